using Zorvan.App;
using Zorvan.Gameplay;
using Zorvan.Gameplay.Content;
using Zorvan.Gameplay.Fetching;
using Zorvan.Gameplay.Field;
using Zorvan.Gameplay.Rivals;
using Zorvan.Gameplay.Start;

namespace Zorvan.Tools.Driving;

// Playing a level by clicks.
public partial class GameSession
{
    /// <summary>The model of the level on the screen.</summary>
    public Game Level => Resolve<Game>();

    /// <summary>Goes from the lobby into the player's level without the launch window, up to the moment that it can be played.</summary>
    /// <param name="adjust">Changes what has been fetched.</param>
    public void EnterLevel(Func<GameSceneOptions, GameSceneOptions>? adjust = null)
    {
        var levels = Resolve<ILevelDataManager>();
        var manifest = Await(levels.LoadManifestCachedAsync(Player.Chain)) ?? throw Stuck("The manifest did not load");
        var level = Await(levels.LoadLevelDataAsync(Player.Level, Player.Cohort, Player.Chain, manifest.Time))!;
        var options = new GameSceneOptions
        {
            LevelData = level,
            Images = Await(Resolve<ImageBundleLoader>().GetImages(level)),
            EnemyProfiles = Await(Resolve<RivalsLoader>().LoadRivalsAsync(level.Data.Settings.RoundsCount)),
        };
        Resolve<SwitchToGameSignal>().Fire(adjust?.Invoke(options) ?? options);
        WaitForSwitch();
        WaitForField();
    }

    /// <summary>Steps until the curtains are open and the rules take taps.</summary>
    public void WaitForField() => RunUntil(
        () => Scene is GameScene && Level.AtRest && Find<FieldHalf>().Curtain.Scale is { X: 0 } or { Y: 0 },
        what: "the field opens");

    /// <summary>The world point at shares of a picture's size.</summary>
    public Vector2 PointOnPicture(Vector2 share, int picture = 0) => Find<FieldView>().PictureAt(picture).WorldRect.At(share);

    /// <summary>
    /// A world point of a picture that belongs to no difference, and if there is room, lies well clear of those already found: a miss
    /// beside a found frame's tick is moved off it.
    /// </summary>
    public Vector2 EmptySpot(int picture = 0)
    {
        const float clear = .12f;
        var spots = (from y in Enumerable.Range(3, 15) from x in Enumerable.Range(3, 15) select new Vector2(x, y) / 20.5f)
            .Where(spot => !Level.RoundImage.Differences.Any(slot => slot.TapBounds.Contains(spot))).ToArray();
        var found = Level.RoundImage.Differences.Except(Level.UnfoundDifferences)
            .Select(slot => new Rect(slot.Bounds.Min - new Vector2(clear), slot.Bounds.Size + new Vector2(clear * 2))).ToArray();
        return PointOnPicture(spots.FirstOrDefault(spot => !found.Any(near => near.Contains(spot)), spots[0]), picture);
    }

    /// <summary>Clicks the first difference that is still to be found, at once.</summary>
    public void ClickDifference(int picture = 0) => Click(PointOnPicture(Level.UnfoundDifferences.First().Bounds.Center, picture));

    /// <summary>Finds what is left of the pair on show, as soon as the field is open.</summary>
    public void FinishPair()
    {
        WaitForField();
        RunUntil(() => CanClick(Find<FieldHalf>().Picture), ClickTimeout);
        for (var left = Level.UnfoundDifferences.Count(); left > 0 && Level.UnfoundDifferences.Any(); left--) ClickDifference();
        if (Level.UnfoundDifferences.Any()) throw Stuck("The field takes no clicks");
    }

    /// <summary>Finds everything in the current round, and returns when its ending has begun.</summary>
    public void WinRound()
    {
        while (!Level.PlayerProfile.RoundProgress.IsAllDifferencesFound())
        {
            FinishPair();
            RunUntil(() => Level.UILockedNow);
        }
    }

    /// <summary>Wins every remaining round, and returns when the win has been booked.</summary>
    public void WinLevel()
    {
        var level = Player.Level;
        for (WinRound(); !Level.IsLastRound; WinRound())
        {
            var round = Level.CurrentRound;
            RunUntil(() => Level.CurrentRound > round);
        }

        RunUntil(() => Player.Level > level);
    }

    /// <summary>Makes the first rival complete the round, and returns when its ending has begun.</summary>
    public void LetRivalWinRound()
    {
        WaitForField();
        Level.EnemyProfiles[0].Strategy = new Unbeatable();
        RunUntil(() => Level.UILockedNow);
    }

    private sealed class Unbeatable : IPlayerStrategy
    {
        public bool Slowdown { get; set; }

        public int GetProgress(float time, int playerProgress) => int.MaxValue;
    }
}
