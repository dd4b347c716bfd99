using Zorvan.Art.Level;

namespace Zorvan.Gameplay.Field;

/// <summary>The two pictures in their frame, as large as the view allows. It reports taps and shows what the rules make of them.</summary>
public sealed partial class FieldView : View, IClickHandler
{
    private const float Border = 8.5f;

    private static readonly Sprite FrameSprite = Sprites.Surface(BoardArt.Frame, bleed: 26);

    private readonly AspectFitter _aspectRatioFitter = new(1.7f);
    private readonly ColorFill _frameStick = new(BoardArt.Mount);
    private bool _horizontalLayout;
    private Node? _rehearsal;

    public FieldView()
    {
        CatchesPresses = false;
        Add(_aspectRatioFitter.Fill().Holding(new HollowImage(FrameSprite, Interior).Fill(), Interior.Fill(Border)));
        Interior.Holding(_frameStick, HalfA, HalfB);
        this.Holding(_fieldLossAnimation, _fieldAnimation.Holding(_fieldParticles));
        _fieldParticles.SiblingIndex = 0;
        ConfigureImagesLayout(width: 5, height: 6);
    }

    public event Action<Touch>? ToggleField;

    public FieldHalf HalfA { get; } = new(ImageLayer.LayerA);
    public FieldHalf HalfB { get; } = new(ImageLayer.LayerB);

    /// <summary>The pictures and the divider between them, which cover whatever lies behind.</summary>
    public Node Interior { get; } = new();

    private FieldHalf[] Halves => [HalfA, HalfB];

    public void Initialize(RoundImage image)
    {
        UpdateImage(image);
        _rehearsal = HalfA.Picture.AddChild(DifferenceView.Rehearsal());
    }

    /// <summary>Gets the pair ready that <see cref="UpdateImage"/> will be given next.</summary>
    public void PrepareImage(RoundImage image)
    {
        foreach (var half in Halves) half.Prepare(image);
    }

    public void UpdateImage(RoundImage image, Rect[]? foundDifferences = null)
    {
        foreach (var half in Halves) half.Show(image);
        _hintsRegistry.Clear();
        ConfigureImagesLayout(image.MainSlot.SourceBounds.Width, image.MainSlot.SourceBounds.Height);
        foreach (var difference in foundDifferences ?? [])
            foreach (var half in Halves) half.Picture.Add(new DifferenceView(difference, half.Picture.RectSize, score: 0));
    }

    /// <summary>The size of the framed pictures in a view of the given size.</summary>
    public Vector2 BoardSize(Vector2 room) => _aspectRatioFitter.Fit(room);

    public Image PictureAt(int index) => (index == 0 ? HalfA : HalfB).Picture;

    void IClickHandler.OnPointerClick(PointerEvent pointer)
    {
        var index = Array.FindIndex(Halves, half => half.Picture == pointer.Target);
        if (index >= 0) ToggleField?.Invoke(new Touch(index, Halves[index].Normalize(pointer.Position)));
    }

    /// <summary>Wide pictures are stacked and all others stand side by side. Each curtain gathers at its outer edge.</summary>
    private void ConfigureImagesLayout(float width, float height)
    {
        const float Half = Border / 2;
        _horizontalLayout = width > height;
        if (_horizontalLayout)
        {
            _aspectRatioFitter.AspectRatio = width / (2 * height);
            _aspectRatioFitter.Padding = Insets.Symmetric(Border, Border + Half);
            _frameStick.Stretch(Anchor.Left, Anchor.Right, Insets.Symmetric(0, -Border));
            Place(HalfA.Stretch(Anchor.Left, Anchor.TopRight, new Insets(Bottom: Half)), Anchor.Top);
            Place(HalfB.Stretch(Anchor.BottomLeft, Anchor.Right, new Insets(Top: Half)), Anchor.Bottom);
        }
        else
        {
            _aspectRatioFitter.AspectRatio = 2 * width / height;
            _aspectRatioFitter.Padding = Insets.Symmetric(Border + Half, Border);
            _frameStick.Stretch(Anchor.Bottom, Anchor.Top, Insets.Symmetric(-Border, 0));
            Place(HalfA.Stretch(Anchor.BottomLeft, Anchor.Top, new Insets(Right: Half)), Anchor.Left);
            Place(HalfB.Stretch(Anchor.Bottom, Anchor.TopRight, new Insets(Left: Half)), Anchor.Right);
        }

        static void Place(FieldHalf half, Vector2 outerEdge) => half.Curtain.Pivot = outerEdge;
    }
}
