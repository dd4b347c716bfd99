/*
 * Seats the player and one opponent card per round, then keeps the search animation going until
 * the rivals are known. After the entrance the sequel raises WindowReady, whose listener is
 * expected to start the search, and then waits for the rivals field to be filled.
 * PlayStartGameAnimation only fills that field and stores the callback, so the answer may come at
 * any time, even while the event is still being raised. The sequel then reveals the rivals in turn
 * and calls back after the last one.
 */
using Zorvan.Backend.Profile;
using Zorvan.Gameplay.Content;

namespace Zorvan.Gameplay.Lineup;

public sealed class LaunchLevelWindowOptions : WindowOptions
{
    public LaunchLevelWindowOptions() => Fixed = true;

    public Level Level { get; init; } = new();
    public string? PlayerName { get; init; }
    public string? PlayerAvatar { get; init; }
    public LevelType LevelType { get; init; }

    /// <summary>Shown in place of the level's number when it is not empty.</summary>
    public string? LevelId { get; init; }

    public int[] DefaultPlayerAvatarsRange { get; init; } = [0, 0];
}

/// <summary>The matchmaking between the lobby and a level, which plays while the level's pictures and rivals are fetched.</summary>
public sealed class LaunchLevelWindow : LineupWindow<LaunchLevelWindowOptions>
{
    private const float CardFadeSeconds = 0.3f;
    private const int SearchPulses = 100;

    private readonly List<LaunchLevelPlayerInfoView> _enemyProfileViews = [];
    private readonly Label _searchLabel = new(TextStyle.Caption.Sized(34), T.GetString("Searching for opponents...")) { MaxLines = 1 };

    /// <summary>Stays while the line pulses, so that the line reads over the rays even at its faintest.</summary>
    private readonly Image _searchPlate = new Image(Sprites.Well(30, Palette.Dusk.WithAlpha(210)), 720, 60).At(0, -300).Hidden();
    private LaunchLevelPlayerInfoView? _playerInfoView;
    /// <summary>
    /// Null means that the search is still on; the sequel checks this field to learn when it may go
    /// on.
    /// </summary>
    private PlayerInfo[]? _rivals;
    private Action? _onRevealed;

    public LaunchLevelWindow() : base(LineupHeader.LaunchClip, Versus(), hideSeconds: 0.3f) =>
        this.Holding(_searchPlate, _searchLabel.Sized(680, 50).At(0, -300).Hidden());

    /// <summary>Raised once, when the entrance is over.</summary>
    public event Action? WindowReady;

    public void PlayMatchMakingAnimation()
    {
        (_searchLabel.Active, _searchPlate.Active) = (true, true);
        _searchPlate.FadeTo(1, 0.8f).From(0);
        _searchLabel.FadeTo(1, 0.8f).From(0).Then(_searchLabel.FadeTo(0.5f, 1).Yoyo(SearchPulses));
        // The reels run on the opponents' cards only, so Present must have seated them before this
        // is called.
        foreach (var card in _enemyProfileViews) card.PlayMatchingAnimation(Options.DefaultPlayerAvatarsRange);
    }

    /// <summary>Reveals the rivals one after another.</summary>
    public void PlayStartGameAnimation(PlayerInfo[] rivals, Action onComplete) => (_rivals, _onRevealed) = (rivals, onComplete);

    protected override void Present(LaunchLevelWindowOptions options)
    {
        SetCaptions(string.IsNullOrEmpty(options.LevelId) ? $"{options.Level.Id}" : options.LevelId, round: 1);
        var name = string.IsNullOrEmpty(options.PlayerName) ? T.GetString("You") : options.PlayerName;
        // Being seated first puts the player at the head of the left column. With three rounds,
        // opponents 1 and 3 go to the right and opponent 2 goes below the player.
        _playerInfoView = Seat(new LaunchLevelPlayerInfoView(name, isRight: false, isPlayer: true));
        _playerInfoView.UpdateAvatar(options.PlayerAvatar);
        for (var i = 0; i < options.Level.Data.Settings.RoundsCount; i++)
            _enemyProfileViews.Add(Seat(new LaunchLevelPlayerInfoView(T.GetString("Opponent {0}", i + 1), i % 2 == 0, isPlayer: false)));
    }

    protected override IEnumerable<Wait> DealCards(Wait interval)
    {
        // The player's card comes in without a wait, and each opponent's follows one interval
        // after the card before it.
        _playerInfoView!.PlayFadeInAnimation(CardFadeSeconds);
        foreach (var card in _enemyProfileViews)
        {
            yield return interval;
            card.PlayFadeInAnimation(CardFadeSeconds);
        }
    }

    protected override IEnumerable<Wait> Sequel()
    {
        WindowReady?.Invoke();
        yield return Wait.Until(() => _rivals is not null);

        // Gives the wait after the loop something to yield when there is no card or no rival to
        // reveal.
        var lastReveal = Wait.NextFrame;
        // Zip stops at the shorter list, so a surplus card stays unrevealed and a surplus rival is
        // not shown.
        foreach (var (card, rival) in _enemyProfileViews.Zip(_rivals!))
        {
            yield return Wait.Seconds(0.7f);
            // Reveals start 0.7 seconds apart but run about 1.85 seconds each, so they overlap.
            // Only the last one is waited for, which keeps the callback from cutting it short.
            lastReveal = card.PlayInitializeAnimation(rival, () => GiveDefaultAvatar(card, rival));
        }

        yield return lastReveal;
        _onRevealed?.Invoke();
    }

    private static Label Versus() => new Label(TextStyle.Headline, T.GetString("VS")) { MaxLines = 1 }.Sized(140, 110).At(0, 4).Rotated(6);

    /// <summary>The rival keeps it, so that the level shows the same face.</summary>
    private void GiveDefaultAvatar(LineupCard card, PlayerInfo rival)
    {
        rival.Avatar = PlayerIdentityUtils.GeneratePlayerAvatar(Options.DefaultPlayerAvatarsRange);
        // No failure callback is passed this time, so a default face that also fails to load does
        // not start another round of replacements.
        card.UpdateAvatar(rival.Avatar);
    }
}
