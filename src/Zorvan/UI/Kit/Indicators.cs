namespace Zorvan.UI.Kit;

/// <summary>
/// The cream ground of a counter, with an icon breaking out of its left end. Whatever is added sits on the room beside the icon.
/// </summary>
public class Pill : Node
{
    private readonly Node _face;

    public Pill(float width, Sprite? icon = null, float height = Theme.BarHeight) : base(width, height)
    {
        base.Add(new Image(Sprites.Pill).Fill(new Insets(Left: icon is null ? 0 : height * 0.375f)));
        Icon = new Image(icon, height * 1.2f).CenterOn(Anchor.Left, height * 0.54f);
        base.Add(Icon);
        _face = new Node().Fill(new Insets(Left: icon is null ? height * 0.3f : height * 1.15f, Right: height * 0.3f, Bottom: 4));
        base.Add(_face);
    }

    public Image Icon { get; }

    public override void Add(Node? child) => _face.Add(child);

    /// <summary>The icon's answer to something that has landed on it.</summary>
    public void Bounce()
    {
        Icon.KillTweens();
        Icon.ScaleTo(1, 0.4f, Ease.OutBack).From(1.3f);
    }
}

/// <summary>A stopwatch and the time that is left.</summary>
public sealed class TimerPill : Pill
{
    private readonly Label _label;

    public TimerPill(float width = 210, float height = 46) : base(width, Sprites.Clock, height) =>
        _label = AddChild(new Label(TextStyle.Timer.Sized(height * 0.5f)) { MaxLines = 1 }.Fill());

    public string Text
    {
        get => _label.Text;
        set => _label.Text = value;
    }

    public void ShowTime(TimeSpan left) => Text = (left < TimeSpan.Zero ? TimeSpan.Zero : left).FormatTime();
}

/// <summary>A small round plate with a count, a place or an exclamation mark.</summary>
public sealed class Badge : Image
{
    private readonly Label _label = new(TextStyle.Caption) { MaxLines = 1 };

    public Badge(string text, Tone tone, float size = 28) : base(null, size)
    {
        Add(_label.Sized(size * 0.86f, size).At(0, 1));
        Show(text, tone);
    }

    public void Show(string text, Tone tone) =>
        (Sprite, _label.Text, _label.Style) = (Sprites.Badge(tone), text, TextStyle.On(tone).Sized(Size.Y * 0.54f));
}

/// <summary>A striped bar in a sunken track, with a text across it.</summary>
public class ProgressBar : Image
{
    private readonly Label _label;
    private Sprite? _fill;

    public ProgressBar(float width, float height = 38, Tone? tone = null) : base(Sprites.ProgressTrack, width, height)
    {
        Tone = tone ?? Tone.Green;
        _label = AddChild(new Label(TextStyle.On(Palette.Cocoa).Sized(Math.Min(height * 0.66f, 25))) { MaxLines = 1 }
            .Fill(Insets.Symmetric(12, 0)));
    }

    /// <summary>From 0 to 1.</summary>
    public float Value { get; set => Refill(ref field, Math.Clamp(float.IsNaN(value) ? 0 : value, 0, 1)); }

    public Tone Tone { get; set => Refill(ref field, value); }

    public string Text
    {
        get => _label.Text;
        set => _label.Text = value;
    }

    /// <summary>Shows "count/total" and the share that it makes.</summary>
    public void Show(int count, int total) => (Value, Text) = ((float)count / total, $"{count}/{total}");

    public ValueTween<float> FillTo(float value, float seconds, Ease? ease = null) =>
        this.TweenValue(() => Value, v => Value = v, value, seconds, ease);

    protected override void Draw(DrawContext context, SKRect bounds)
    {
        base.Draw(context, bounds);
        if (Value > 0) context.DrawSprite(_fill ??= NewFill(Tone, Value), bounds);
    }

    private static Sprite NewFill(Tone tone, float share) =>
        Sprites.Surface((canvas, rect) => Surfaces.ProgressFill(canvas, rect, tone, share), bleed: 0);

    private void Refill<T>(ref T stored, T value)
    {
        if (!Change(ref stored, value) || _fill is null) return;

        Runtime.Current.Renderer.Sprites.Drop(_fill);
        _fill = null;
    }
}

/// <summary>A line of text to type in.</summary>
public sealed class InputField : TextField
{
    public InputField(float width, string placeholder = "", float height = 58)
        : base(TextStyle.Strong.Sized(24), Tone.Blue.Base, margin: 18)
    {
        (Size, Placeholder) = (new Vector2(width, height), placeholder);
        var ground = AddChild(new Image(Sprites.TextField(focused: false)).Fill());
        ground.SiblingIndex = 0;
        FocusChanged += focused => ground.Sprite = Sprites.TextField(focused);
    }
}
