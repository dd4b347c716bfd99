using System.Globalization;

namespace Zorvan.Engine.ImmediateGui;

/// <summary>
/// An immediate-mode interface for tools. Its owner describes all of it anew in every frame, and a control reports its use in the
/// call that shows it. Behind the calls stand ordinary nodes, so a pass that changes nothing causes no drawing.
/// The screen is <see cref="ScreenHeight"/> units high, with y down, or on one narrower than 4:3 <see cref="MinScreenWidth"/>
/// wide and taller, so that its rows keep their room. A width is a share of the screen's; without one, an element stretches
/// over the room that is free.
/// </summary>
public sealed class Gui : Node
{
    public const float ScreenHeight = 768;
    public const float MinScreenWidth = ScreenHeight * 4 / 3;

    private readonly GuiSkin _skin;
    private readonly Action<Gui> _pass;
    private readonly GuiScreen _screen;
    private readonly Stack<GuiGroup> _open = [];

    /// <param name="pass">Describes the interface. If it throws, the rest of it is missing for that frame.</param>
    public Gui(GuiSkin skin, Action<Gui> pass)
    {
        (_skin, _pass) = (skin, pass);
        _screen = AddChild(new GuiScreen(skin.Plain));
    }

    public SKRect Screen => SKRect.Create(Size.X, Size.Y);

    /// <summary>A column over a rectangle of the screen. Areas are the outermost groups.</summary>
    public Scope Area(SKRect bounds, GuiStyle? style = null)
    {
        var area = Take(style ?? _skin.Plain, static style => new GuiArea(style));
        area.Bounds = bounds;
        return Open(area);
    }

    public Scope Horizontal(GuiStyle? style = null, float? width = null) =>
        Open(Take(style ?? _skin.Plain, static style => new GuiRow(style), width));

    /// <param name="fills">Takes the height that is free in the column around it.</param>
    public Scope Vertical(GuiStyle? style = null, bool fills = false) =>
        Open(Take(style ?? _skin.Plain, static style => new GuiColumn(style), fills: fills));

    /// <summary>A scrolling column in the height that is free.</summary>
    public Scope ScrollView(ref float offset)
    {
        var view = Take(_skin.Field, static style => new GuiScrollView(style), fills: true);
        offset = view.Exchange(offset);
        return Open(view.Content);
    }

    public void FlexibleSpace() => Take(_skin.Plain, static style => new GuiElement(style), fills: true);

    public void Label(string text, float? width = null, GuiStyle? style = null, bool fills = false) =>
        Take(style ?? _skin.Label, static style => new GuiLabel(style), width, fills).Text = text;

    /// <summary>True in the pass after a click.</summary>
    public bool Button(string text, float? width = null, bool fills = false, bool chosen = false)
    {
        var button = Take(_skin.Button, static style => new GuiButton(style), width, fills);
        (button.Text, button.Chosen) = (text, chosen);
        return button.TakeClick();
    }

    /// <summary>A row of buttons of which one is chosen, or none with -1. True when the choice has changed.</summary>
    public bool Toolbar(ref int chosen, ReadOnlySpan<string> texts, float? width = null)
    {
        var before = chosen;
        using var row = Horizontal(width: width);
        for (var i = 0; i < texts.Length; i++)
            if (Button(texts[i], chosen: i == before)) chosen = i;
        return chosen != before;
    }

    public string TextField(string text, float? width = null)
    {
        var field = TakeField(width);
        if (!field.TakeEdit()) field.Show(text);
        return field.Text;
    }

    /// <summary>A text that is not a whole number counts as 0. It stays while it is typed, or no number could begin with a minus.</summary>
    public T NumberField<T>(T value, float? width = null) where T : struct, IBinaryInteger<T>
    {
        var field = TakeField(width);
        var typed = T.TryParse(field.Text, CultureInfo.InvariantCulture, out var number) ? number : T.Zero;
        if (field.TakeEdit()) return typed;

        if (!field.Focused || typed != value) field.Show(value.ToString(null, CultureInfo.InvariantCulture));
        return value;
    }

    /// <summary>The value that the handle has been moved to since the last pass, if it has.</summary>
    public float? Slider(float value, float min, float max) =>
        min + Take(_skin.Field, static style => new GuiSlider(style)).Exchange((value - min) / (max - min)) * (max - min);

    protected internal override void Update()
    {
        var canvas = Runtime.Current.Camera.CanvasSize;
        Detail = Math.Min(canvas.Y / ScreenHeight, canvas.X / MinScreenWidth);
        (Scale, Size) = (new Vector2(Detail), canvas / Detail);

        using (Open(_screen)) _pass(this);
        _screen.Arrange(Size.X, Size.Y);
    }

    private GuiTextField TakeField(float? width) => Take(_skin.Field, static style => new GuiTextField(style), width);

    private T Take<T>(GuiStyle style, Func<GuiStyle, T> create, float? width = null, bool fills = false) where T : GuiElement
    {
        var element = _open.Peek().Take(style, create);
        (element.FixedWidth, element.Fills) = (width * Size.X, fills);
        return element;
    }

    private Scope Open(GuiGroup group)
    {
        group.Begin();
        _open.Push(group);
        return new Scope(this);
    }

    /// <summary>An open group; disposing it closes the group.</summary>
    public readonly struct Scope(Gui gui) : IDisposable
    {
        public void Dispose() => gui._open.Pop().End();
    }
}
