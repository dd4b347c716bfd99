/*
 * Draws the marks on the pictures: found frames on both, a cross for a miss on the tapped one, a
 * tutorial frame on HalfA, and a bulb that flies from a booster button. Each call adds a child
 * node to a picture and starts its animation. Misses read the found frames already there, to keep
 * clear of their ticks. Tutorial hints are kept in a registry, so that finding their difference
 * removes them.
 */
using Zorvan.Gameplay.Boosters;
using Zorvan.UI.Helpers;

namespace Zorvan.Gameplay.Field;

// What is drawn on the pictures. Rectangles are in shares of a picture's size, and marks are anchored by them to follow a resize.
public sealed partial class FieldView
{
    private const string WrongMoveSoundId = "wrong_move";
    private const string DifferenceFoundSoundId = "difference_found";

    /// <summary>
    /// Filled by ShowTutorialHint alone. Destroyed hints stay listed until UpdateImage clears the
    /// list for the next pair.
    /// </summary>
    private readonly List<(Rect Difference, HintView Hint)> _hintsRegistry = [];

    public event Action? BulbAnimationShown;

    /// <summary>
    /// Calls onComplete at once, without waiting for the mark's animation, so the rules are not
    /// held by it.
    /// </summary>
    public void ShowFoundDifference(int differenceScore, Rect difference, int imageIndex, Action onComplete)
    {
        foreach (var entry in _hintsRegistry.Where(entry => entry.Difference == difference)) entry.Hint.Destroy();
        foreach (var (index, half) in Halves.Index())
        {
            var mark = half.Picture.AddChild(new DifferenceView(difference, half.Picture.RectSize, differenceScore));
            // The frame appears on both pictures, but the score animates just on the one that was
            // tapped.
            mark.PlayAnimation(withScoreAnimation: index == imageIndex);
        }

        this.PlaySound(DifferenceFoundSoundId);
        onComplete();
    }

    public void ShowWrongMove(Touch touch)
    {
        var picture = PictureAt(touch.Image);
        picture.AddChild(new MissView().CenterOn(ClearOfTicks(picture, touch.Position))).PlayAnimation();
        this.PlaySound(WrongMoveSoundId);
    }

    /// <summary>A miss right beside a found frame moves off the frame's tick, so that the cross does not seem to undo the find.</summary>
    private static Vector2 ClearOfTicks(Node picture, Vector2 share)
    {
        const float apart = 46;
        var size = picture.RectSize;
        var point = share * size;
        foreach (var mark in picture.Children.OfType<DifferenceView>())
        {
            // Brings the tick into the picture's own units, in which the tapped point is measured.
            var tick = mark.Tick.RectRelativeTo(picture).Center - picture.Rect.Min;
            var away = point - tick;
            var distance = away.Length();
            if (distance >= apart) continue;

            // Pushes the point straight away from the tick to 46 units: with a tick at (100, 100),
            // a miss at (130, 100) lands at (146, 100). Closer than 1 there is no usable
            // direction, so it goes diagonally, by about -32.5 on each axis.
            point = tick + (distance < 1 ? new Vector2(-1, -1) / MathF.Sqrt(2) : away / distance) * apart;
        }

        // The push may lead past the edge, so the share is brought back into 0 to 1, even if that
        // ends nearer to the tick.
        return Vector2.Clamp(point / size, Vector2.Zero, Vector2.One);
    }

    public void ShowTutorialHint(Rect hint, Action onComplete)
    {
        var view = HalfA.Picture.AddChild(new HintView(hint, HalfA.Picture.RectSize, usePointer: true));
        view.PlayAnimation();
        _hintsRegistry.Add((hint, view));
        onComplete();
    }

    public void ShowBulbHint(Rect hint, int image, bool isAdsButton, Action onComplete)
    {
        var picture = PictureAt(image);
        // Without such a button in the scene, the bulb starts from the field itself.
        var icon = Runtime.Current.Scenes.FindByTag(isAdsButton ? BoosterButtonView.AdsIconTag : BoosterButtonView.IconTag) ?? this;
        var particle = new BulbParticleView(hint, picture.RectSize);
        picture.Add(particle.MediatedBy<BulbParticleViewMediator>());
        particle.WorldPosition = icon.ToWorld(icon.Rect.Center + new Vector2(-20, 30));
        particle.Emit(onComplete);
        BulbAnimationShown?.Invoke();
    }

    /// <summary>Writes each slot's name on its place, for those who check content.</summary>
    public void DrawDeveloperHints(int image, IEnumerable<RoundImageSlot> slots)
    {
        foreach (var slot in slots)
        {
            var label = PictureAt(image).AddChild(new Label(new TextStyle(15, SKColors.White), slot.Name).CenterOn(slot.Bounds.Center));
            label.Every(0.3f, () => label.Tint = label.Tint == SKColors.Red ? SKColors.Lime : SKColors.Red);
        }
    }
}
