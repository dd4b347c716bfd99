namespace Zorvan.Gameplay.Lineup;

public sealed class NextRoundWindowOptions : WindowOptions
{
    public NextRoundWindowOptions() => Fixed = true;

    public string LevelId { get; init; } = "";

    /// <summary>The round just played, from 1.</summary>
    public int Round { get; init; }

    public PlayerProfile PlayerProfile { get; init; } = new();

    /// <summary>The one who is about to drop out is still among them.</summary>
    public PlayerProfile[] EnemyProfiles { get; init; } = [];

    /// <summary>Run after the window has closed itself.</summary>
    public Action? OnSubmit { get; init; }
}

/// <summary>The standings after a round, from which the last player drops out. It runs and closes by itself.</summary>
public sealed class NextRoundWindow()
    : LineupWindow<NextRoundWindowOptions>(LineupHeader.NextRoundClip, new Image(Sprites.Icon(Icons.Trophy), 128), hideSeconds: 0.5f)
{
    private readonly List<NextRoundPlayerInfoView> _profileViews = [];

    /// <summary>Plays the result without waiting for the entrance.</summary>
    public void PlayMatchMakingAnimation() => StartRoutine(Sequel());

    protected override void Present(NextRoundWindowOptions options)
    {
        SetCaptions(options.LevelId, options.Round);
        foreach (var (index, profile) in options.EnemyProfiles.Append(options.PlayerProfile).OrderBy(profile => profile.Place).Index())
            _profileViews.Add(Seat(new NextRoundPlayerInfoView(profile, index % 2 == 1, isPlayer: profile == options.PlayerProfile)));
    }

    protected override IEnumerable<Wait> DealCards(Wait interval)
    {
        foreach (var card in _profileViews)
        {
            yield return interval;
            card.PlayFadeInAnimation(fadeSeconds: 0.2f);
        }
    }

    protected override IEnumerable<Wait> Sequel()
    {
        foreach (var card in _profileViews) card.CountScore();
        yield return Wait.Seconds(1.5f);

        Unseat(_profileViews[^1]);
        _profileViews[^1].PlayFadeOutAnimation();
        foreach (var card in _profileViews.SkipLast(1)) card.PlayThroughAnimation();
        yield return Wait.Seconds(2.3f);

        CloseRanks();
        yield return Wait.Seconds(1.3f);

        Close();
        Options.OnSubmit?.Invoke();
    }
}
