/*
 * Shows which differences of the current pair are found and how many remain. Initialize creates
 * the marks, and folding or unfolding later moves and resizes those same marks. The mediator
 * rewrites all of them on progress and on a switch of pair or round, reading the current pair from
 * the game each time. The number of marks is not changed by a refresh.
 */
using Zorvan.Gameplay.Moves;
using Zorvan.Gameplay.Rounds;

namespace Zorvan.Gameplay.Panels;

/// <summary>The differences of the current pair: a mark for each, and behind a magnifier how many are left.</summary>
public sealed class SelfProgressView : BarPanel
{
    private const float RoomForMarks = 270;
    private const float LargestPitch = 40;

    private readonly List<TickMark> _progressToggles = [];
    private readonly Label _counter = new Label(TextStyle.Strong) { MaxLines = 1 }.Sized(40, 36);
    private readonly Image _magnifier = new Image(Sprites.Icon(Icons.Magnifier), 34).At(0, 1);

    public void Initialize(int currentImage, PlayerProgress progress)
    {
        // Created without a size, which SpaceMarks gives them during PlaceParts. Each call adds
        // marks to the list, so Initialize is meant to run once for a view.
        for (var i = 0; i < progress.DifferencesCount; i++) _progressToggles.Add(new TickMark(0));
        PlaceParts();
        UpdateProgress(currentImage, progress);
    }

    /// <summary>Folded, the magnifier and the count stand over the marks, which take the card's width.</summary>
    protected override void OnFolded()
    {
        Content.Holding(Folded is null ? [.. _progressToggles, _magnifier, _counter] : [_magnifier, _counter]);
        if (Folded is not null) SecondLine.Holding([.. _progressToggles]);
        SpaceMarks();
    }

    public void UpdateProgress(int currentImage, PlayerProgress progress)
    {
        _counter.Text = $"{progress.GetImageRemainingAmount(currentImage)}";
        foreach (var (difference, mark) in _progressToggles.Index()) mark.IsOn = progress.IsDifferenceFound(currentImage, difference);
    }

    /// <summary>Each mark takes a pitch, of which 15 % is the gap between it and the next.</summary>
    private void SpaceMarks()
    {
        var count = _progressToggles.Count;
        // The panel can be folded before Initialize has made any marks; this also keeps the
        // division below from meeting a zero.
        if (count == 0) return;

        // No gap follows the last mark, so a card has to fit only count - 0.15 pitches. Ten marks
        // in an inner width of 197 get a pitch of 20: ten marks of 17 and nine gaps of 3 fill it
        // exactly. In the bar, ten share 270 at a pitch of 27, while six would get 45 and are
        // capped at 40.
        var room = Folded is { } width ? (width - SecondLine.Padding.Total.X) * count / (count - 0.15f) : RoomForMarks;
        var pitch = Math.Min(LargestPitch, room / count);
        Content.Spacing = SecondLine.Spacing = pitch * 0.15f;
        foreach (var mark in _progressToggles) mark.Size = new Vector2(pitch * 0.85f);
    }
}

public sealed class SelfProgressViewMediator(
    Game game, PlayerProgressUpdateSignal progressUpdate, RoundImageSwitchedSignal imageSwitched, RoundSwitchedSignal roundSwitched)
    : Mediator<SelfProgressView>
{
    protected override void OnRegister()
    {
        Listen(progressUpdate, _ => Refresh());
        Listen(imageSwitched, Refresh);
        Listen(roundSwitched, Refresh);
        View.Initialize(game.CurrentRoundImage, game.PlayerProfile.RoundProgress);
    }

    private void Refresh() => View.UpdateProgress(game.CurrentRoundImage, game.PlayerProfile.RoundProgress);
}
