/*
 * Holds the nodes behind the label, button, text field, slider and scroll view calls of a Gui
 * pass. Input changes them between passes, and the next pass collects the change through
 * TakeClick, TakeEdit or Exchange. Gui arranges the tree only after the whole pass, handing
 * ArrangeContent the room inside the padding.
 */
namespace Zorvan.Engine.ImmediateGui;

internal class GuiLabel : GuiElement
{
    private readonly Label _label;

    public GuiLabel(GuiStyle style) : base(style)
    {
        // Turns the padding into an offset from the anchor: with 10 left and 6 right, an Align.X
        // of 0 gives 10, 0.5 gives 2 and 1 gives -6.
        var inset = new Vector2(style.Padding.Left, style.Padding.Bottom) - style.Padding.Total * style.Align;
        _label = AddChild(new Label(style.Text) { Align = style.Align }.Pin(style.Align, inset.X, inset.Y));
    }

    public string Text
    {
        get => _label.Text;
        set => _label.Text = value;
    }

    private protected override float ArrangeContent(float width, float height)
    {
        _label.Size = new Vector2(width, height);
        return _label.Height;
    }
}

internal sealed class GuiButton(GuiStyle style) : GuiLabel(style), IClickHandler, IPressHandler
{
    private bool _clicked;
    private bool _pressed;

    public bool Chosen { get; set => Change(ref field, value); }

    private protected override SKColor Background => Chosen || _pressed ? Style.Accent : Style.Background;

    public bool TakeClick() => Interlocked.Exchange(ref _clicked, false);

    /// <summary>The click acts only in the next pass; a press that came in the same frame must meet what that pass builds.</summary>
    void IClickHandler.OnPointerClick(PointerEvent pointer)
    {
        _clicked = true;
        Runtime.Current.Input.PostponeRest();
    }

    void IPressHandler.OnPointerDown(PointerEvent pointer) => Change(ref _pressed, true);

    void IPressHandler.OnPointerUp(PointerEvent pointer) => Change(ref _pressed, false);
}

internal sealed class GuiTextField : GuiElement
{
    private readonly TextField _field;
    private bool _edited;

    public GuiTextField(GuiStyle style) : base(style)
    {
        _field = AddChild(new TextField(style.Text, style.Accent).Fill());
        _field.Edited += _ => _edited = true;
    }

    public bool Focused => _field.Focused;
    public string Text => _field.Text;

    /// <summary>Whether the text has been typed in since this was last asked.</summary>
    public bool TakeEdit() => Interlocked.Exchange(ref _edited, false);

    /// <summary>The caret stays where it is unless the text changes.</summary>
    public void Show(string text)
    {
        // Gui comes here only when TakeEdit gave false, so a caller's older value cannot overwrite
        // what was just typed.
        if (_field.Text != text) _field.Text = text;
    }
}

internal sealed class GuiSlider : GuiElement
{
    private const float HandleWidth = 24;

    private readonly Slider _slider;
    private float _shown;

    public GuiSlider(GuiStyle style) : base(style)
    {
        // The slider is inset by 12 on both sides; reaching 12 past it lets presses land over the
        // element's full width.
        var overhang = new Node { CatchesPresses = true }.Fill(Insets.Symmetric(-HandleWidth / 2, 0));
        var handle = new ColorFill(style.Accent).Sized(HandleWidth, style.MinHeight);
        _slider = AddChild(new Slider(overhang, handle).Fill(Insets.Symmetric(HandleWidth / 2, 0)));
    }

    /// <summary>Gives the share that the handle has been moved to; if it has not been, puts it at <paramref name="share"/>.</summary>
    public float? Exchange(float share)
    {
        // Shown at 0.25 and dragged to 0.5, it returns 0.5 and ignores the share; the next pass
        // sees no difference and writes the share again.
        var moved = _slider.Value != _shown;
        if (!moved) _slider.Value = share;
        // Read back from the slider, so that a share it adjusts does not pass for a move.
        _shown = _slider.Value;
        return moved ? _shown : null;
    }
}

internal sealed class GuiScrollView : GuiElement
{
    private const float BarWidth = 8;

    private readonly ScrollView _view;
    private readonly ColorFill _bar;
    private float? _startOffset;

    public GuiScrollView(GuiStyle style) : base(style)
    {
        Content = new GuiColumn(new GuiStyle(style.Text));
        _view = AddChild(new ScrollView(Content).Fill(new Insets(Right: BarWidth * 1.5f)));
        _bar = AddChild(new ColorFill(style.Accent).Pin(Anchor.TopRight));
    }

    public GuiColumn Content { get; }

    /// <summary>
    /// Hides only the fill: whether the element catches presses was settled in the base constructor
    /// from the style's own background.
    /// </summary>
    private protected override SKColor Background => SKColors.Empty;

    /// <summary>A new view starts at the given offset; from then on it tells its own.</summary>
    public float Exchange(float offset)
    {
        if (Size != Vector2.Zero) return _view.Offset;

        _startOffset = offset;
        return offset;
    }

    private protected override float ArrangeContent(float width, float height)
    {
        // The view fills this node, so its width is right only once the size is set; Arrange sets
        // the final size afterwards.
        Size = new Vector2(width, height);
        Content.Arrange(_view.Width, 0);
        _view.Offset = _startOffset ?? _view.Offset;
        _startOffset = null;

        // With 300 of 1200 units visible this is 0.25: the bar is 75 high, and an offset of 400
        // moves it down by 100. Empty content counts as 1, which avoids dividing by zero.
        var shown = height / Math.Max(Content.Height, 1);
        _bar.Active = shown < 1;
        _bar.Size = new Vector2(BarWidth, height * shown);
        _bar.Y = -_view.Offset * shown;
        return height;
    }
}
