using Zorvan.UI.Flyers;

namespace Zorvan.UI.Counters;

/// <summary>The way to the next star chest, as a bar between a star and the chest.</summary>
public sealed class WindowStarCasePanelView : View
{
    private static readonly Vector2 LandingOffset = new(-90, 0);

    private readonly Image _chestIcon = new(Sprites.Chest, 78);
    private int _starsPerChest;

    public WindowStarCasePanelView(float width = 420)
    {
        Size = new Vector2(width, 72);
        // The bar begins where the star ends, so that the first stars show.
        Bar = AddChild(new ProgressBar(width - 132).At(4, 0));
        Add(new Image(Sprites.Star, 66).CenterOn(Anchor.Left, 33));
        Add(new Node { _chestIcon }.CenterOn(Anchor.Right, -36));
    }

    public ProgressBar Bar { get; }

    public void Initialize(int starsPerChest, int totalStarsAmount)
    {
        _starsPerChest = starsPerChest;
        UpdateState(totalStarsAmount, force: true);
    }

    public void UpdateState(int totalStarsAmount, bool force)
    {
        var full = totalStarsAmount >= _starsPerChest;
        var share = full ? 1 : (float)totalStarsAmount / _starsPerChest;
        Bar.Text = full ? T.GetString("Reward!") : $"{totalStarsAmount}/{_starsPerChest}";
        Bar.KillTweens();
        if (force || full) Bar.Value = share;
        else Bar.FillTo(share, 0.2f);
    }

    /// <param name="startPosition">In world space.</param>
    public void PlayCollectStarsAnimation(Vector2 startPosition, Action? onComplete) =>
        AddChild(new FlyingCaseStarView()).Initialize(startPosition).StartFly(this, LandingOffset, ShakeChest + onComplete);

    private void ShakeChest()
    {
        _chestIcon.KillTweens();
        _chestIcon.MoveXTo(6, 0.2f).From(0).Yoyo(2);
    }
}
