using Zorvan.UI.Counters;

namespace Zorvan.Gameplay.Lineup;

/// <summary>A card in the standings of a round, with the place and the score that the player had when it was made.</summary>
public sealed class NextRoundPlayerInfoView : LineupCard
{
    private static readonly SKColor Alarm = new(253, 99, 99);

    private readonly Label _nameLabel = NameLabel(TextStyle.Strong);
    private readonly GradualCounterLabel _scoreLabel = new(TextStyle.Strong.Sized(38));
    private readonly int _score;

    public NextRoundPlayerInfoView(PlayerProfile profile, bool isRight, bool isPlayer) : base(isRight, isPlayer)
    {
        _score = profile.RoundScore;
        UpdateName(profile.Info.Name);
        UpdateAvatar(profile.Info.Avatar);
        Portrait.Add(new Badge($"{profile.Place}", Tone.ForPlace(profile.Place), 46).At(isRight ? 48 : -48, 48));
        Texts.Holding(
            _nameLabel.At(0, 27),
            new Image(Sprites.Well(24), 170, 50)
            {
                new Image(Sprites.Medal, 56).At(-72, 0),
                _scoreLabel.Sized(116, 48).At(14, 0),
            }.At(6, -23));
        _scoreLabel.LabelUpdated += () => _scoreLabel.ScaleTo(1.1f, 0.08f).From(1).Yoyo(2);
    }

    public void UpdateName(string name) => _nameLabel.Text = name;

    public void CountScore() => UpdateScore(_score, force: false);

    /// <param name="force">Shows the score at once, instead of counting up to it.</param>
    public void UpdateScore(int score, bool force)
    {
        if (force) _scoreLabel.Value = score;
        else _scoreLabel.UpdateGradually(score, duration: 1.5f, interval: 0.2f);
    }

    /// <summary>Shows that the player goes on to the next round.</summary>
    public void PlayThroughAnimation() => TurnSealInto(SeatStatus.Ready);

    /// <summary>Blinks red, is crossed out and falls from the table.</summary>
    public void PlayFadeOutAnimation()
    {
        const float fadeSeconds = 0.2f;
        var timeline = this.Sequence()
            .Append(Plate.TintTo(Alarm, 0.2f).Yoyo(4))
            .AppendInterval(0.3f)
            .Append(TurnSealInto(SeatStatus.Out))
            .AppendInterval(0.5f)
            .Append(this.MoveYTo(-250, 0.48f, Ease.InBackBy(1)));
        timeline.Insert(timeline.TotalDuration - fadeSeconds, this.FadeTo(0, fadeSeconds));
    }
}
