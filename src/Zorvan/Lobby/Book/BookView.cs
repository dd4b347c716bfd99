using Zorvan.Art.Book;

namespace Zorvan.Lobby.Book;

/// <summary>The open book in the middle of the lobby, with a button on each side to turn its pages.</summary>
public sealed class BookView : View
{
    /// <summary>The pages are laid out in the picture's own units, which are a little larger than the screen has room for.</summary>
    private const float Zoom = 0.907f;

    private const float RightPageFlipTime = 0.9f;
    private const float LeftPageFlipTime = 0.8f;
    private const float ShadowHideTime = 0.3f;
    private const float ShadowAlpha = 0.5f;
    private const float MinHeight = -80;
    private const float OffButtonAlpha = 0.3f;

    private readonly Node _bookPanel;
    private readonly GlyphButton _leftFlipButton;
    private readonly GlyphButton _rightFlipButton;
    private LocationPuzzleView _turnPage = new LocationPuzzleView().Hidden();

    public BookView()
    {
        var cover = BookArt.CoverBounds;
        Size = new Vector2(cover.Width, cover.Height) * Zoom;
        _bookPanel = AddChild(new Node { Detail = Zoom }.Scaled(Zoom).At(0, cover.MidY * Zoom));
        _bookPanel.Holding(new Image(BookSprites.Cover).At(0, -cover.MidY), MainPage, _turnPage);
        _leftFlipButton = new GlyphButton(Tone.Orange, Glyphs.Previous, () => LeftFlipButtonClicked?.Invoke());
        _rightFlipButton = new GlyphButton(Tone.Orange, Glyphs.Next, () => RightFlipButtonClicked?.Invoke());
        this.Holding(_leftFlipButton.CenterOn(Anchor.Left, 9, -10), _rightFlipButton.CenterOn(Anchor.Right, -9, -10));
    }

    public event Action? LeftFlipButtonClicked;
    public event Action? RightFlipButtonClicked;

    public LocationPuzzleView MainPage { get; private set; } = new();
    public bool IsFlipping { get; private set; }

    public void Initialize(Location? location, int collectedElementsCount, int totalElementsCount, bool firstPage, bool lastPage)
    {
        MainPage.Reinitialize(location, collectedElementsCount, totalElementsCount);
        UpdateButtons(firstPage, lastPage);
    }

    /// <summary>Turns to a location. While a turn runs it is ignored, and never calls back.</summary>
    public void FlipPage(
        Location? location,
        int collectedElementsCount,
        int totalElementsCount,
        bool isFirstPage,
        bool isLastPage,
        FlipMode mode,
        Action onComplete)
    {
        if (IsFlipping) return;

        IsFlipping = true;
        UpdateButtons(isFirstPage, isLastPage);
        _turnPage.Reinitialize(location, collectedElementsCount, totalElementsCount);
        StartRoutine(Turn(mode, () =>
        {
            IsFlipping = false;
            UpdateButtons(isFirstPage, isLastPage);
            onComplete();
        }));
    }

    public void PlayFinishPuzzleAnimation(Action onComplete) => MainPage.PlayFinishPuzzleAnimation(onComplete);

    private IEnumerable<Wait> Turn(FlipMode mode, Action release)
    {
        var curl = _bookPanel.AddChild(new PageCurl(MainPage, _turnPage, mode).Hidden());

        // Painting the new page takes a while, and the turn must not spend that time.
        yield return Wait.NextFrame;

        var (seconds, side) = mode == FlipMode.RightToLeft ? (RightPageFlipTime, 1) : (LeftPageFlipTime, -1);
        var edge = curl.RectSize / 2;
        (MainPage.Active, curl.Active) = (false, true);
        Follow(0);
        yield return curl.Animate(seconds, Follow, Ease.InOutSine)
            .And(curl.Animate(0.3f, Shade))
            .Insert(seconds - ShadowHideTime, curl.Animate(ShadowHideTime, share => Shade(1 - share), Ease.InOutSine));

        curl.Destroy();
        (MainPage, _turnPage) = (_turnPage, MainPage);
        MainPage.Active = true;
        release();

        void Shade(float share) => curl.ShadowAlpha = ShadowAlpha * share;

        // The corner is dragged along a parabola, from near its own edge to the opposite one.
        void Follow(float share)
        {
            var reach = 0.9f * edge;
            var x = side * float.Lerp(reach.X, -edge.X, share);
            curl.FollowPoint = new Vector2(x, Math.Clamp(-reach.Y * MathF.Pow(x / reach.X, 2), 1 - edge.Y, MinHeight));
        }
    }

    private void UpdateButtons(bool firstPage, bool lastPage)
    {
        (_leftFlipButton.Interactable, _leftFlipButton.Alpha) = (!firstPage && !IsFlipping, firstPage ? OffButtonAlpha : 1);
        (_rightFlipButton.Interactable, _rightFlipButton.Alpha) = (!lastPage && !IsFlipping, lastPage ? OffButtonAlpha : 1);
    }
}
