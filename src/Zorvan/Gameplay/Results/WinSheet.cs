using Zorvan.Lobby.Book;
using Zorvan.UI.Counters;

namespace Zorvan.Gameplay.Results;

/// <summary>What a won level has earned. Every part keeps its room from the start and is brought in by a step of the show.</summary>
internal sealed class WinSheet : Image
{
    private const float TrayWidth = 420;
    private const int MaxPieces = 3;
    private const float BadgeSlot = 64;

    // A piece's tabs reach past its square by up to a fifth of its width on each side, and further once it is tilted.
    private const float PieceReach = 1.45f;
    private static readonly Ease Settle = Ease.OutBackBy(1);

    private readonly Node _stars = new(TrayWidth, 138);
    private readonly List<Node> _activeStarPlates = [];
    private readonly RichLabel _totalScoreLabel = new(TextStyle.Strong.Sized(25)) { MaxLines = 1, Alpha = 0 };
    private readonly Image _tray = new Image(Sprites.Well(), TrayWidth, 160).Hidden();
    private readonly Node _puzzleElementsContainer = new Node { Alpha = 0 }.At(0, -20);
    private readonly WindowStarCasePanelView _starCaseView = new(TrayWidth) { Alpha = 0 };
    private readonly Column _column = new(spacing: 14);

    private readonly Label _puzzleElementsLabel =
        new Label(TextStyle.Strong.Sized(21), T.GetString("New puzzle pieces!")) { MaxLines = 1, Alpha = 0 }.Sized(TrayWidth - 40, 30);

    private int _chestStars;

    public WinSheet() : base(Sprites.Panel(Tone.Blue), ResultStage.SheetWidth, ResultStage.SheetWidth)
    {
        _tray.Holding(_puzzleElementsContainer, _puzzleElementsLabel.At(0, 60));
        Add(_column.At(0, -12).Holding(_stars, _totalScoreLabel.Sized(TrayWidth, 34), _tray, _starCaseView));
    }

    public void SetResult(CompleteLevelWindowOptions result)
    {
        _totalScoreLabel.Text = T.GetString("Points earned: <sprite name=\"medal\">{0}", result.TotalScore);
        _totalScoreLabel.Active = result.ScoreTournamentAvailable;
        _stars.Add(new Image(Sprites.Glow(Tone.Gold.Base.WithAlpha(130)), 300, 190));
        Node[] plates = result.Stars switch
        {
            <= 0 => [],
            1 => [Plate(0, 0, 141, 0)],
            2 => [Plate(-72, 0, 128, 10), Plate(72, 0, 128, -10)],
            _ => [Plate(-132, -12, 111, 14), Plate(0, 3, 141, 0), Plate(132, -12, 111, -14)],
        };
        _activeStarPlates.AddRange(plates);
        _stars.Holding(plates is [] ? [new Image(Sprites.Icon(Icons.EmptyStar), 141)] : plates);
        Space();
    }

    /// <param name="chestStars">What the chest held before this level.</param>
    public void SetChest(int starsPerChest, int chestStars) => _starCaseView.Initialize(starsPerChest, _chestStars = chestStars);

    public void SetPieces(Sprite? picture, IReadOnlyList<int> ids)
    {
        // Beyond three the pieces grow too small to make out: a badge beside them then counts the ones that are not shown.
        var shown = ids.Take(MaxPieces).ToList();
        var badge = shown.Count < ids.Count ? BadgeSlot : 0;
        var pitch = Math.Min(132, (TrayWidth - 24 - badge) / Math.Max(shown.Count, 1));
        var left = -(shown.Count * pitch + badge) / 2;

        foreach (var (index, id) in shown.Index())
        {
            // Far enough apart that no two pieces' tabs touch, and inside the tray.
            var piece = new WindowPuzzleElementView(Math.Min(84, pitch / PieceReach))
                .At(left + (index + 0.5f) * pitch, 0)
                .Rotated(index % 2 == 0 ? 7 : -5);
            _puzzleElementsContainer.AddChild(piece).Initialize(id, picture);
        }

        if (badge > 0)
            _puzzleElementsContainer.Add(new Badge($"+{ids.Count - shown.Count}", Tone.Purple, 62).At(left + shown.Count * pitch + badge / 2, 0).Rotated(-5));

        _tray.Active = true;
        Space();
    }

    public IEnumerable<Wait> Present()
    {
        yield return ShowStars();
        if (_totalScoreLabel.Active) yield return Stamp(_totalScoreLabel);
        if (_tray.Active) yield return Stamp(_puzzleElementsLabel).Then(_puzzleElementsContainer.FadeTo(1, 0.5f));
        yield return _starCaseView.MoveFromOffset(new Vector2(0, 100), 0.3f, Ease.OutBack).And(_starCaseView.FadeTo(1, 0.15f));
        yield return CollectStars();
    }

    private static Node Plate(float x, float y, float size, float tilt) =>
        new Node { new Image(Sprites.Star, size).Rotated(tilt) }.At(x, y).Hidden();

    private static Sequence Stamp(Label label) => label.FadeTo(1, 0.2f).And(label.ScaleTo(1, 0.5f, Settle).From(2.5f));

    /// <summary>Spreads whatever there is to show over the whole sheet.</summary>
    private void Space()
    {
        _column.Spacing = (_tray.Active, _totalScoreLabel.Active) switch
        {
            (true, true) => 2,
            (true, false) => 14,
            _ => 80,
        };

        // Under the ribbon, the middle of what is left of the sheet lies a little lower.
        _column.Y = _tray.Active ? -12 : -30;
        _stars.Scale = new Vector2(_tray.Active ? 1 : _activeStarPlates.Count > 1 ? 1.15f : 1.5f);
    }

    private Sequence ShowStars()
    {
        var timeline = this.Sequence();
        foreach (var (index, plate) in _activeStarPlates.Index())
        {
            timeline
                .Insert(index * 0.13f, plate.ScaleTo(1, 0.3f, Settle).From(0).OnStart(() => plate.Active = true))
                .Insert(index * 0.13f, plate.RotateTo(-8, 0.15f).Then(plate.RotateTo(0, 0.15f)));
        }

        return timeline;
    }

    private Sequence CollectStars()
    {
        var timeline = this.Sequence();
        foreach (var (index, plate) in _activeStarPlates.Index())
        {
            var start = index * 0.5f;
            timeline
                .Insert(start, plate.ScaleTo(1.1f, 0.16f, Ease.OutSine))
                .Insert(start, plate.RotateTo(-6, 0.16f).Yoyo(2))
                .InsertCallback(start + 0.15f, () => SendStar(plate))
                .Insert(start + 0.26f, plate.ScaleTo(1, 0.3f, Ease.OutBack));
        }

        return timeline.AppendInterval(1);
    }

    private void SendStar(Node plate)
    {
        var count = ++_chestStars;
        _starCaseView.PlayCollectStarsAnimation(plate.WorldPosition, () => _starCaseView.UpdateState(count, force: false));
    }
}
