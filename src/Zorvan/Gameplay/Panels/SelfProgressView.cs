using Zorvan.Gameplay.Moves;
using Zorvan.Gameplay.Rounds;

namespace Zorvan.Gameplay.Panels;

/// <summary>The differences of the current pair: a mark for each, and behind a magnifier how many are left.</summary>
public sealed class SelfProgressView : BarPanel
{
    private const float RoomForMarks = 270;

    private readonly List<TickMark> _progressToggles = [];
    private readonly Label _counter = new Label(TextStyle.Strong) { MaxLines = 1 }.Sized(40, 36);

    public void Initialize(int currentImage, PlayerProgress progress)
    {
        var pitch = Math.Min(40, RoomForMarks / progress.DifferencesCount);
        Content.Spacing = pitch * 0.15f;
        for (var i = 0; i < progress.DifferencesCount; i++) _progressToggles.Add(Content.AddChild(new TickMark(pitch * 0.85f)));
        Content.Holding(new Image(Sprites.Icon(Icons.Magnifier), 34).At(0, 1), _counter);
        UpdateProgress(currentImage, progress);
    }

    public void UpdateProgress(int currentImage, PlayerProgress progress)
    {
        _counter.Text = $"{progress.GetImageRemainingAmount(currentImage)}";
        foreach (var (difference, mark) in _progressToggles.Index()) mark.IsOn = progress.IsDifferenceFound(currentImage, difference);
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
