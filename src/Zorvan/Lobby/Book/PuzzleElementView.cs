/*
 * Shows single jigsaw pieces, either loose as a prize or in place on a page. The piece on a page
 * stacks a shadow, the picture, a flare and a shine over a sparkle trail. Its PlayCollectAnimation
 * fills one timeline through FlyIn, Hover and Land, whose steps stand at absolute seconds, so a
 * change of timing in one method has to be checked against the others.
 */
using Zorvan.Art.Book;

namespace Zorvan.Lobby.Book;

/// <summary>A jigsaw piece shown as a prize. Its knobs reach out of its square by a third.</summary>
public sealed class WindowPuzzleElementView : View
{
    private readonly Image _image;

    public WindowPuzzleElementView(float size = 84) => _image = this.Sized(size, size).AddChild(new Image().Fill());

    public void Initialize(int id, Sprite? sprite) => _image.Sprite = sprite is null ? null : BookSprites.LoosePiece(id, sprite);
}

/// <summary>A jigsaw piece on a page of the book.</summary>
public sealed class PuzzleElementView : View
{
    private const float Bob = 34;

    private static readonly Ease Smooth = Ease.InOutSine;

    private readonly Image _shadowImage = Layer().Hidden();
    private readonly Image _image = Layer();
    private readonly Image _flareImage = Layer().Hidden();
    private readonly Image _shineImage = Layer().Hidden();
    private readonly ParticleEmitter _particleSystem = new ParticleEmitter(Flourishes.SparkleTrail).Sized(90, 90).Hidden();

    public PuzzleElementView() => this.Holding(_particleSystem, _shadowImage, _image, _flareImage, _shineImage);

    public void Initialize(int id, Sprite? sprite)
    {
        // Without a sprite the picture stays empty, while the shadow, flare and shine need only
        // the id.
        _image.Sprite = sprite is null ? null : BookSprites.Piece(id, sprite);
        _shadowImage.Sprite = BookSprites.PieceShadow(id);
        _flareImage.Sprite = BookSprites.PieceFlare(id);
        _shineImage.Sprite = BookSprites.PieceShine(id);
    }

    /// <summary>Flies in, shows itself off at the middle point and drops into the place that it has now.</summary>
    public void PlayCollectAnimation(Vector2 startWorldPosition, Vector2 middleWorldPosition, float delay, Action onComplete)
    {
        // The resting place is read here because the next line overwrites it. The piece must
        // already have a parent and stand in its cell, since all three points are in the parent's
        // space.
        var (start, middle, place) = (Parent!.ToLocal(startWorldPosition), Parent.ToLocal(middleWorldPosition), LocalPosition);
        (LocalPosition, SortOrder) = (start, 1);
        (_particleSystem.Active, _shadowImage.Active, _shadowImage.Position) = (true, true, new Vector2(50, -50));

        // The steps end at 1.516 + 0.066 = 1.582 seconds, which the time scale of 0.5 stretches to
        // about 3.2.
        var timeline = this.Sequence();
        FlyIn(timeline, start, middle);
        Hover(timeline);
        Land(timeline, middle, place);
        timeline.Delay(delay).TimeScale(0.5f).OnComplete(() => _particleSystem.Active = false).OnComplete(onComplete);
    }

    private static Image Layer() => new(null, JigsawArt.CellWidth, JigsawArt.CellHeight);

    private void FlyIn(Sequence timeline, Vector2 start, Vector2 middle)
    {
        // The control points make the path leave the start sideways and reach the middle point
        // vertically.
        var halfway = (start + middle) / 2;
        timeline
            .Insert(0, this.CurveLocalTo(start with { X = halfway.X }, middle with { Y = halfway.Y }, middle, 0.333f, Smooth))
            .InsertCallback(0.01f, () => _particleSystem.Emitting = true)
            .Insert(0.066f, this.RotateTo(0, 0.266f, Smooth).From(80))
            .Insert(0.1f, this.ScaleTo(new Vector2(1.285f, 1.129f), 0.25f, Smooth).From(new Vector2(0.177f, 1.2f)))
            .InsertCallback(0.35f, () => _particleSystem.Emitting = false)
            .Insert(0.35f, this.ScaleTo(new Vector2(1.152f, 1.26f), 0.083f, Smooth))
            .Insert(0.433f, this.ScaleTo(1.2f, 0.1f, Smooth));
    }

    /// <summary>
    /// The bob goes down from 0.333, up from 0.483 and down again from 0.8. Each move begins only
    /// after the one before has ended, so these relative moves do not add up. The flare and the
    /// shine are active just for their own fades.
    /// </summary>
    private void Hover(Sequence timeline) => timeline
        .Insert(0.333f, this.MoveBy(new Vector2(0, -Bob), 0.116f, Smooth))
        .Insert(0.45f, _flareImage.FadeTo(0.5f, 0.1f).From(0).OnStart(() => _flareImage.Active = true))
        .Insert(0.483f, this.MoveBy(new Vector2(0, Bob), 0.316f, Smooth))
        .Insert(0.5f, _shineImage.FadeTo(1, 0.1f).From(0).OnStart(() => _shineImage.Active = true))
        .Insert(0.5f, _shineImage.ScaleTo(1.53f, 0.333f, Smooth).From(1.2f))
        .Insert(0.55f, _flareImage.FadeTo(0, 0.1f).OnComplete(() => _flareImage.Active = false))
        .Insert(0.6f, _shineImage.FadeTo(0, 0.333f).OnComplete(() => _shineImage.Active = false))
        .Insert(0.8f, this.MoveBy(new Vector2(0, -Bob), 0.316f, Smooth));

    private void Land(Sequence timeline, Vector2 middle, Vector2 place)
    {
        // The side is -1, 0 or 1 and sets the tilt. A place 100 to the left gives -1, so the piece
        // leans by 17, then by -3, then straightens. Rounding makes an offset such as 0.4 count as
        // none, and the piece drops without a tilt.
        var (side, halfway) = (Math.Sign(MathF.Round(place.X - middle.X)), (middle + place) / 2);
        // The curve mirrors the one in FlyIn: it leaves vertically and arrives sideways. The
        // shadow slides under the piece and goes out on contact, and the last step gives up the
        // raised sort order.
        timeline
            .Insert(1.01f, this.RotateTo(-17 * side, 0.2f, Smooth))
            .Insert(1.083f, this.CurveLocalTo(middle with { Y = halfway.Y }, place with { X = halfway.X }, place, 0.333f, Smooth))
            .Insert(1.083f, this.ScaleTo(1.1f, 0.35f, Smooth))
            .Insert(1.083f, _shadowImage.MoveTo(Vector2.Zero, 0.333f, Smooth).OnComplete(() => _shadowImage.Active = false))
            .Insert(1.216f, this.RotateTo(3 * side, 0.15f, Smooth))
            .Insert(1.366f, this.RotateTo(0, 0.116f, Smooth))
            .Insert(1.433f, this.ScaleTo(0.95f, 0.083f, Smooth))
            .Insert(1.516f, this.ScaleTo(1, 0.066f, Smooth).OnStart(() => SortOrder = null));
    }
}
