using System.Globalization;
using Zorvan.Backend.Profile;
using Zorvan.Gameplay.Content;

namespace Zorvan.Gameplay;

/// <summary>The state of the level being played. Its time stamps are real time, and a stamp of 0 is not set.</summary>
public sealed class Game(GameSettings settings)
{
    private int _uiLockingCounter;
    private int _animationsCounter;

    /// <summary>False in a scene that was opened without a level: it has nothing to show and goes back to the lobby.</summary>
    public bool Prepared { get; set; }

    public bool Started { get; set; }
    public bool Finished { get; set; }
    public Level LevelData { get; set; } = new();

    /// <summary>Shown in place of the level's number when it is not empty.</summary>
    public string? CustomLevelId { get; set; }

    public LevelType LevelType { get; set; }

    /// <summary>Every pair of the level, round by round.</summary>
    public ImageBundle[] PreloadedImages { get; set; } = [];

    public PlayerInfo[] PreloadedEnemyProfiles { get; set; } = [];
    public PlayerProfile PlayerProfile { get; set; } = new();

    /// <summary>The rivals that are still in the level.</summary>
    public List<PlayerProfile> EnemyProfiles { get; } = [];

    public double RoundStartTime { get; set; }
    public double ImageStartTime { get; set; }

    /// <summary>When the pair's time-out began: with the pair, and again with moves bought, so that they can be played.</summary>
    public double TimeoutStartTime { get; set; }

    /// <summary>The seconds for which the rivals have been paused in this level.</summary>
    public float AdsTime { get; set; }

    /// <summary>The rounds that the player has won.</summary>
    public int Stars { get; set; }

    /// <summary>Counts the seconds of a pause of the rivals while it lasts.</summary>
    public Routine? AdsRoutine { get; set; }

    public bool RivalsPaused => AdsRoutine is not null;

    public List<RoundImageSlot> DifferencesUsedInHints { get; } = [];
    public List<Rect> ShadedRects { get; } = [];
    public int CurrentRound { get; set; }
    public int CurrentRoundImage { get; set; }
    public List<RoundImageSlot> BagUsedBulbDiffers { get; } = [];
    public RoundImage RoundImage { get; set; } = new();
    public ImageBundle RoundImageBundle { get; set; } = new();

    /// <summary>The length of the current chain of quick misses.</summary>
    public int MissesCount { get; set; }

    public double LastMissTime { get; set; }
    public int WarningsCount { get; set; }

    /// <summary>The level is held until the player takes more moves or declines them.</summary>
    public bool OutOfMoves { get; private set; }

    public double LastFoundDifferenceTime { get; set; }
    public int NumOfMovesPurchases { get; set; }
    public int NumOfImageMovesPurchases { get; set; }
    public List<BoosterType> UsedBoosters { get; } = [];
    public List<BoosterType> ImageUsedBoosters { get; } = [];

    /// <summary>The pair's time at each find, by the name of the difference.</summary>
    public Dictionary<string, float> DifferencesFoundTime { get; } = [];

    public int FinishedImages { get; set; }

    /// <summary>Stops the rivals and the hints of the first level.</summary>
    public bool Offline { get; set; }

    public float OfflineTime { get; set; }
    public LosingState LosingState { get; set; }

    /// <summary>Whether the bulb button is asking for attention.</summary>
    public bool HintState { get; set; }

    /// <summary>Frame time without a find.</summary>
    public float HintTime { get; set; }

    public bool MainIterationRequested { get; set; }
    public float MainIterationTime { get; set; }

    /// <summary>The statistics have been told of the current pair's start, but not yet of its end.</summary>
    public bool ContentEventMustBeSended { get; set; }

    /// <summary>The player's lives just after this level took its own.</summary>
    public float HealthOnGameStart { get; set; }

    public int RoundsCount => LevelData.Data.Settings.RoundsCount;
    public int RoundImagesCount => LevelData.Data.Settings.ImagesCount;
    public string[] AvailableDifferenceNames => LevelData.Data.Differences;
    public int ImageDifferencesCount => AvailableDifferenceNames.Length;
    public bool IsLastRoundImage => CurrentRoundImage + 1 == RoundImagesCount;
    public bool IsLastRound => CurrentRound + 1 == RoundsCount;
    public bool UILockedNow => _uiLockingCounter != 0;
    public bool AnimatedNow => _animationsCounter != 0;
    public int RemainMissWarnings => settings.NumOfWarningsBeforeLosing - WarningsCount;

    /// <summary>What the screen calls the level.</summary>
    public string LevelLabel => string.IsNullOrEmpty(CustomLevelId) ? LevelData.Id.ToString(CultureInfo.InvariantCulture) : CustomLevelId;

    /// <summary>Play is under way and nothing holds it: the condition under which the rules act.</summary>
    public bool AtRest => Started && !Finished && FieldAtRest();

    /// <summary>The rivals, and then the player.</summary>
    public IEnumerable<PlayerProfile> Participants => EnemyProfiles.Append(PlayerProfile);

    /// <summary>Somebody has found every difference of the round, which ends it.</summary>
    public bool RoundOver => Participants.Any(profile => profile.RoundProgress.IsAllDifferencesFound());

    /// <summary>The differences of the current pair that the player has still to find.</summary>
    public IEnumerable<RoundImageSlot> UnfoundDifferences =>
        RoundImage.Differences.Where((_, index) => !PlayerProfile.RoundProgress.IsDifferenceFound(CurrentRoundImage, index));

    public float GetRoundTime() => Since(RoundStartTime);

    /// <summary>The time that the rivals play with.</summary>
    public float GetUnpausedRoundTime() => Math.Max(0, GetRoundTime() - AdsTime);

    public float GetImageTime() => Since(ImageStartTime);

    public float GetTimeoutTime() => Since(TimeoutStartTime);

    public float GetLastFoundDifferenceTime() => Since(LastFoundDifferenceTime);

    public ImageBundle GetImageBundle(int roundIndex, int imageIndex) => PreloadedImages[imageIndex + roundIndex * RoundImagesCount];

    public bool FieldAtRest() => !MainIterationRequested && !AnimatedNow;

    public void Animate(bool withUILocking)
    {
        _animationsCounter++;
        if (withUILocking) LockUI();
    }

    public void Release(bool withUILocking)
    {
        _animationsCounter--;
        if (withUILocking) ReleaseUI();
    }

    public void LockUI() => _uiLockingCounter++;

    public void ReleaseUI() => _uiLockingCounter--;

    /// <summary>
    /// Holds the rules until the returned action is called, which then runs <paramref name="then"/>. Further calls do nothing.
    /// </summary>
    public Action Hold(bool withUILocking, Action? then = null)
    {
        Animate(withUILocking);
        var held = true;
        return () =>
        {
            if (!held) return;

            held = false;
            Release(withUILocking);
            then?.Invoke();
        };
    }

    /// <summary>
    /// Holds the rules and the field for one step of a change of pair or round. A quit in the meantime drops the next step.
    /// </summary>
    public Action HoldUntilNextStep(Action next) => Hold(withUILocking: true, () =>
    {
        if (!Finished) next();
    });

    /// <summary>Ends play and holds the rules for good, so that no second result can follow.</summary>
    public void Conclude()
    {
        Finished = true;
        Animate(withUILocking: false);
    }

    public void RunOutOfMoves()
    {
        OutOfMoves = true;
        Animate(withUILocking: true);
    }

    /// <summary>Ends the wait for the player's decision; false when there was none, as on the second click of a double click.</summary>
    public bool LeaveOutOfMoves()
    {
        if (!OutOfMoves) return false;

        OutOfMoves = false;
        Release(withUILocking: true);
        return true;
    }

    /// <summary>Forgives the misses and the warnings of a player who was out of moves, and lets play go on.</summary>
    public void GrantMoves()
    {
        if (!LeaveOutOfMoves()) return;

        MissesCount = 0;
        WarningsCount = 0;
        TimeoutStartTime = Time.Real;
        NumOfMovesPurchases++;
        NumOfImageMovesPurchases++;
    }

    private static float Since(double stamp) => stamp <= 0 ? 0 : (float)Math.Max(0, Time.Real - stamp);
}
