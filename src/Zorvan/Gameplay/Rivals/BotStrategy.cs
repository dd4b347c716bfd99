namespace Zorvan.Gameplay.Rivals;

/// <summary>How a rival plays one round.</summary>
public interface IPlayerStrategy
{
    /// <summary>Set while a window is open over the level.</summary>
    bool Slowdown { get; set; }

    /// <summary>How many differences the rival has found by this time of the round, given how many the player has.</summary>
    int GetProgress(float time, int playerProgress);
}

/// <summary>A rival that tries its luck once a tick, and eases off while it is well ahead of the player.</summary>
public sealed class BotStrategy(BotSettings settings) : IPlayerStrategy
{
    /// <summary>With a tick of 0 in a level file, no time would pass between attempts and they might never end.</summary>
    private const int ShortestTick = 1;

    private float _lastTime;
    private int _lastPlayerProgress;
    private float _playerSilenceTime;
    private int _currentProgress;

    public bool Slowdown { get; set; }
    public BotSettings Settings => settings;

    /// <summary>The seconds left to the next attempt.</summary>
    public float NextTickTime { get; private set; }

    private int Total => settings.ImagesCount * settings.DifferencesCount;

    public int GetProgress(float time, int playerProgress)
    {
        var step = Math.Max(0, time - _lastTime);
        _lastTime = time;
        if (time <= settings.BaseTick) return 0;

        _playerSilenceTime += step;
        if (_lastPlayerProgress < playerProgress)
        {
            _lastPlayerProgress = playerProgress;
            _playerSilenceTime = 0;
            NextTickTime = Math.Min(NextTickTime, GetCurrentTickValue(playerProgress));
        }

        while (step > 0 && _currentProgress < Total)
        {
            var passed = Math.Min(NextTickTime, step);
            NextTickTime -= passed;
            step -= passed;
            if (NextTickTime <= 0) Attempt(playerProgress);
        }

        return Math.Min(_currentProgress, Total);
    }

    public int GetCurrentTickValue(int playerProgress) =>
        Math.Max(ShortestTick, IsLastDifference(_currentProgress) ? settings.LastTick : settings.BaseTick);

    public float GetCurrentChanceValue(int playerProgress)
    {
        var easesOff = _currentProgress - playerProgress >= settings.SlowLineDelta && _playerSilenceTime <= settings.FuryTimeout;
        var chance = IsLastDifference(_currentProgress) ? settings.LastChance : easesOff ? settings.SlowChance : settings.BasicChance;
        return Slowdown ? chance * settings.SlowdownChanceModifier : chance;
    }

    public bool IsLastDifference(int progress) => (progress + 1) % Total == 0;

    public void FindDifferenceForDebug() => _currentProgress++;

    private void Attempt(int playerProgress)
    {
        if (Rand.Value < GetCurrentChanceValue(playerProgress)) _currentProgress++;
        NextTickTime = GetCurrentTickValue(playerProgress);
    }
}
