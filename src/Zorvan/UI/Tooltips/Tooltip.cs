namespace Zorvan.UI.Tooltips;

/// <summary>A bubble as large as the row, or the stack, of things added to it. It is placed by, and grows from, the side with its tail.</summary>
public class Tooltip : BaseTooltip
{
    private readonly Image _bubble = new Image().Fill();

    /// <param name="stacked">Lays the content out one under another instead of side by side.</param>
    public Tooltip(BubbleTail tail = BubbleTail.Bottom, bool stacked = false)
    {
        Container = stacked ? new Column(Theme.Gap / 2) : new Row(Theme.Gap);
        Container.Padding = stacked ? Insets.Symmetric(14, 14) : Insets.Symmetric(18, 14);
        base.Add(_bubble);
        base.Add(Container);
        Turn(tail);
    }

    protected LayoutGroup Container { get; }

    /// <summary>Points the tail another way, for a tooltip that opens on whichever side has room.</summary>
    public void Turn(BubbleTail tail)
    {
        Pivot = tail switch
        {
            BubbleTail.Top => Anchor.Top,
            BubbleTail.Right => Anchor.Right,
            BubbleTail.Bottom => Anchor.Bottom,
            BubbleTail.Left => Anchor.Left,
            _ => Anchor.Center,
        };
        _bubble.Sprite = Sprites.Bubble(tail);
    }

    public override void Add(Node? child) => Container.Add(child);

    protected override Vector2 Measure(Vector2 given) => Container.RectSize;

    protected override Tween Show() =>
        this.ScaleTo(1.1f, 0.12f).From(0.7f).And(this.FadeTo(1, 0.12f).From(0.1f)).Then(this.ScaleTo(1, 0.08f));

    protected override Tween Hide() =>
        this.ScaleTo(1.1f, 0.08f).From(1).Then(this.FadeTo(0.1f, 0.12f).From(1)).And(this.ScaleTo(0.7f, 0.12f));
}

public class TextTooltip : Tooltip
{
    private readonly Label _label;

    public TextTooltip(string message = "", BubbleTail tail = BubbleTail.Bottom, float maxWidth = 320)
        : this(new Label(TextStyle.Body, message), tail, maxWidth)
    {
    }

    private protected TextTooltip(Label label, BubbleTail tail, float maxWidth) : base(tail) =>
        _label = AddChild(label.With(text => text.MaxWidth = maxWidth));

    public void UpdateMessage(string message) => _label.Text = message;
}

public sealed class RichTextTooltip(string message = "", BubbleTail tail = BubbleTail.Bottom, float maxWidth = 320)
    : TextTooltip(new RichLabel(TextStyle.Body, message), tail, maxWidth);

public sealed class ImageTooltip : Tooltip
{
    private readonly SpriteAtlas _atlas;

    public ImageTooltip(SpriteAtlas atlas, BubbleTail tail = BubbleTail.Bottom) : base(tail) =>
        (_atlas, Image) = (atlas, AddChild(new Image(null, 80)));

    public Image Image { get; }

    /// <param name="spriteName">In camel case; the atlas has it in snake case.</param>
    public void Initialize(string spriteName) => Image.Sprite = _atlas.GetSprite(ChangeCase.CamelCaseToSnakeCase(spriteName));
}

/// <summary>A tooltip whose content is filled in at every opening.</summary>
public sealed class DynamicTooltip(BubbleTail tail = BubbleTail.Bottom, bool stacked = false) : Tooltip(tail, stacked)
{
    private Action<Node>? _buildMethod;

    /// <param name="buildMethod">Is handed the container, with whatever it held before.</param>
    public void Initialize(Action<Node> buildMethod) => _buildMethod = buildMethod;

    protected override void PrepareForOpening() => _buildMethod?.Invoke(Container);
}
