/*
 * Decides where an automatic player clicks, one frame at a time. Act makes plans once for each new
 * scene, waits out a random pause, and lets Choose answer the front window first and the scene
 * behind it otherwise. Press and Note record each choice in the journal and return its point; the
 * caller does the clicking. The plan made for a level lasts into the lobby, where InLosingStreak
 * still reads it. Chance comes from the one Random passed in, so adding or reordering draws
 * changes what follows for the same seed.
 */
using Zorvan.App;
using Zorvan.Backend.Facebook.Sdk;
using Zorvan.Backend.Linking;
using Zorvan.Backend.Profile;
using Zorvan.Gameplay.Boosters;
using Zorvan.Gameplay.Field;
using Zorvan.Lobby.Panels;
using Zorvan.Lobby.Settings;
using Zorvan.Store.TestStore;
using Zorvan.Tools.Driving;
using Zorvan.UI.Menu;

namespace Zorvan.Tools.Play;

/// <summary>
/// A curious and careless player. It knows how to find differences and where the play button is;
/// everything else it gets through by pressing whatever can be pressed.
/// </summary>
/// <param name="keepsAccount">Leaves the account that the device is signed in to, as the player of several devices does.</param>
internal sealed class Bot(GameSession game, Random random, Journal journal, bool keepsAccount = false)
{
    private const double StrayClicks = 0.03;
    private const double DoubleClicks = 0.12;
    /// <summary>
    /// Seconds of play that the bot lets pass before it goes on finding differences.
    /// </summary>
    private const float LongestDawdle = 100;
    private const string Name = "Ada";

    /// <summary>Never pays, wastes bulbs and loses in streaks, and so meets what the game offers to those who have run out.</summary>
    private readonly bool _poor = random.Happens(0.5);

    private Scene? _scene;
    private Plan _plan;
    /// <summary>
    /// How many presses the bot spends on other things in the lobby before it looks for the play
    /// button.
    /// </summary>
    private int _errands;
    private int _misses;
    private float _pause;
    private float _dawdle;
    private Vector2? _secondClick;

    /// <summary>
    /// Win comes first because it is the default of _plan, so no losing streak is seen before the
    /// first level.
    /// </summary>
    private enum Plan
    {
        Win,
        Dawdle,
        OverlookTheLast,
        Miss,
        Quit,
    }

    /// <summary>A player who is burning through their lives does not leave to let them grow back.</summary>
    public bool InLosingStreak =>
        _poor && _plan != Plan.Win && game.Host.Runtime.Project?.TryResolve<Player>() is { InfinityLivesTime: 0, Health: >= 1 };

    /// <summary>Where to click in the next frame, if anywhere.</summary>
    public Vector2? Act(Screen screen, float seconds)
    {
        if (screen.Scene is { } scene && scene != _scene) MakePlans(scene);
        if (Dawdling(screen)) _dawdle -= seconds;
        // The second click goes to the same point in the very next frame, without a pause and
        // whatever has appeared there since.
        if (_secondClick is { } again)
        {
            _secondClick = null;
            journal.Note("click again");
            return again;
        }

        if ((_pause -= seconds) > 0) return null;

        // With a window in front the bot waits up to 2 seconds, otherwise up to 0.6.
        _pause = random.Between(0, screen.Front is null ? 0.6f : 2);
        var point = Choose(screen);
        if (random.Happens(DoubleClicks)) _secondClick = point;
        return point;
    }

    private void MakePlans(Scene scene)
    {
        _scene = scene;
        if (scene is not GameScene)
        {
            _errands = random.Pick([0, 0, 1, 2, 4]);
            // Running out of lives ends the streak. With the old plan kept, InLosingStreak would
            // hold again as soon as Health is back at 1.
            if (game.Player.Health < 1) _plan = Plan.Win;
            return;
        }

        // Reads the plan of the level before, so it must run before _plan is replaced. A poor
        // player who is losing wins one level in ten, others eight in ten.
        var wins = random.Happens(InLosingStreak ? 0.1 : 0.8);
        // Miss is listed twice and so is drawn in two of five lost levels.
        _plan = wins ? Plan.Win : random.Pick([Plan.Dawdle, Plan.OverlookTheLast, Plan.Miss, Plan.Miss, Plan.Quit]);
        (_misses, _dawdle) = (_plan == Plan.Miss ? random.Next(3, 40) : 0, LongestDawdle);
    }

    private bool Dawdling(Screen screen) => _dawdle > 0 && screen.Scene is GameScene && _plan switch
    {
        Plan.Dawdle => game.Level.Started,
        Plan.OverlookTheLast => game.Level is { Started: true, IsLastRound: true, PlayerProfile.RoundProgress.RemainingAmount: 1 },
        _ => false,
    };

    private Vector2? Choose(Screen screen)
    {
        // A slip here would throw progress away with the player's consent.
        if (screen.Front is SelectSharedProfileTypeWindow choice) return Press(FurtherProfile(choice));
        if (random.Happens(StrayClicks)) return Note("stray click", random.PointIn(game.WholeScreen));

        // The order of the cases matters: windows come before scenes, and a sign-in or settings
        // window whose chance fails falls through to InWindow. A poor player's chance of 0 makes
        // them always cancel a purchase.
        return screen switch
        {
            { Scene: null } => null,
            { Front: PurchaseSheet } => Press(Captioned(random.Happens(_poor ? 0 : 0.6) ? "Buy" : "Cancel")),
            { Front: SignInSheet } when keepsAccount => Press(Within<CloseButton>(Targets())),
            { Front: SignInSheet sheet } when random.Happens(0.7) => Press(CreateAccount(sheet)),
            { Front: SettingsWindow } when random.Happens(0.3) && !keepsAccount => Press(Within<AccountCard>(Targets())),
            { Front: not null } => Press(InWindow()),
            { Scene: GameScene } => game.Level.Started && !Dawdling(screen) ? InLevel() : null,
            _ => Press(InLobby()),
        };
    }

    /// <summary>
    /// Keeps the profile with the higher level. At equal levels it takes the local one, unless the
    /// window hides its close button: 12 against 9 picks the account, 9 against 9 the local
    /// profile.
    /// </summary>
    private Target? FurtherProfile(SelectSharedProfileTypeWindow window)
    {
        var (account, local) = (window.Options.FacebookUserLevel, window.Options.LocalUserLevel);
        var leavingAccount = window.Options.HideCloseButton;
        return Captioned(account > local || (account == local && leavingAccount) ? "Facebook" : "Local");
    }

    private Target? CreateAccount(SignInSheet sheet)
    {
        if (sheet.NameField.Text == "") game.Host.Runtime.Input.PostText(Name);
        return Captioned("Create");
    }

    private Target? InWindow()
    {
        var targets = Targets();
        if (random.Happens(0.3) && targets.Find(target => target.Node is CloseButton) is { } close) return close;

        // Backdrops close most windows unanswered, and would be pressed far too often.
        var controls = targets.FindAll(target => target.Node.Parent is not WindowsManagerView || target.Node is BaseWindow);
        return Any(random.Happens(0.85) ? controls : targets);
    }

    private Target? InLobby()
    {
        // Returns before an errand is counted, so waiting for an animation uses none up.
        if (game.Resolve<ViewState>().AnimatedNow && random.Happens(0.8)) return null;

        var targets = Targets();
        // Two errands mean two other presses first. If the play button cannot be pressed, anything
        // else will do.
        if (_errands-- <= 0) return Within<PlayButtonView>(targets) ?? Any(targets);

        return random.Happens(0.15) ? Within<SettingsView>(targets) : Any(targets);
    }

    private Vector2? InLevel()
    {
        var picture = random.Next(2);
        var pictureNode = game.Find<FieldView>().PictureAt(picture);
        if (_plan == Plan.Quit && random.Happens(0.3)) return Press(WayOut());
        // The count falls only while the level is at rest, so no planned miss is spent on a click
        // made too early.
        if (game.Level.AtRest && _misses-- > 0) return Note("miss", game.EmptySpot(picture));
        if (_poor && random.Happens(0.06)) return Press(Within<BoosterButtonView>(Targets()));
        // A picture that cannot be clicked is probably covered, so the bot tries other targets
        // five times as often.
        if (random.Happens(game.CanClick(pictureNode) ? 0.02 : 0.1)) return Press(Any(Targets()));

        return game.Level.UnfoundDifferences.ToList() is { Count: > 0 } left
            ? Note("find", game.PointOnPicture(random.Pick(left).Bounds.Center, picture))
            : null;
    }

    /// <summary>
    /// Falls back to the main button while the exit button is not among the targets, so leaving may
    /// take several turns.
    /// </summary>
    private Target? WayOut()
    {
        var (menu, targets) = (game.Find<MenuView>(), Targets());
        return targets.Find(target => target.Node == menu.ExitButton) ?? targets.Find(target => target.Node == menu.MainButton);
    }

    /// <summary>
    /// Gathered anew for each choice. Removing the account card's targets here keeps every random
    /// press off it when the account must stay.
    /// </summary>
    private List<Target> Targets()
    {
        var targets = Target.AllOn(game, random);
        if (keepsAccount) targets.RemoveAll(target => target.Node.Ancestor<AccountCard>() is not null);
        return targets;
    }

    private Target? Captioned(string text) => Targets().Find(target => target.Node is Button && target.Caption == T.GetString(text));

    private Target? Within<TView>(List<Target> targets) where TView : Node =>
        Any(targets.FindAll(target => target.Node.Ancestor<TView>() is not null));

    /// <summary>
    /// The check is needed because Pick would index into the empty list.
    /// </summary>
    private Target? Any(List<Target> targets) => targets.Count == 0 ? null : random.Pick(targets);

    /// <summary>
    /// No target means no click and no journal entry for this turn. If a field has the focus, half
    /// the presses type the name first.
    /// </summary>
    private Vector2? Press(Target? target)
    {
        if (target is null) return null;

        if (game.Host.Runtime.Input.Focus is not null && random.Happens(0.5)) game.Host.Runtime.Input.PostText(Name);
        return Note($"press {target}", target.Point);
    }

    private Vector2 Note(string what, Vector2 point)
    {
        journal.Note(what);
        return point;
    }
}
