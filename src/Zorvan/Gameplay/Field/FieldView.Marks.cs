using Zorvan.Gameplay.Boosters;

namespace Zorvan.Gameplay.Field;

// What is drawn on the pictures. Rectangles are in shares of a picture's size, and marks are anchored by them to follow a resize.
public sealed partial class FieldView
{
    private const string WrongMoveSoundId = "wrong_move";
    private const string DifferenceFoundSoundId = "difference_found";

    private readonly List<(Rect Difference, HintView Hint)> _hintsRegistry = [];

    public event Action? BulbAnimationShown;

    public void ShowFoundDifference(int differenceScore, Rect difference, int imageIndex, Action onComplete)
    {
        foreach (var entry in _hintsRegistry.Where(entry => entry.Difference == difference)) entry.Hint.Destroy();
        foreach (var (index, half) in Halves.Index())
        {
            var mark = half.Picture.AddChild(new DifferenceView(difference, half.Picture.RectSize, differenceScore));
            mark.PlayAnimation(withScoreAnimation: index == imageIndex);
        }

        this.PlaySound(DifferenceFoundSoundId);
        onComplete();
    }

    public void ShowWrongMove(Touch touch)
    {
        PictureAt(touch.Image).AddChild(new MissView().CenterOn(touch.Position)).PlayAnimation();
        this.PlaySound(WrongMoveSoundId);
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
