using Zorvan.Backend.Profile;
using Zorvan.Gameplay.Rivals;

namespace Zorvan.Gameplay;

/// <summary>The player or one rival within a level.</summary>
public sealed class PlayerProfile
{
    public PlayerInfo Info { get; set; } = new();

    /// <summary>The standing among those still in the level, from 1.</summary>
    public int Place { get; set; }

    public List<int> RoundScoreStack { get; } = [];

    /// <summary>How a rival plays; the player has none.</summary>
    public IPlayerStrategy? Strategy { get; set; }

    public List<BoosterType> RoundBoosters { get; } = [];
    public PlayerProgress RoundProgress { get; private set; } = new(0, 0);

    public int RoundScore
    {
        get => RoundScoreStack.LastOrDefault();
        set => RoundScoreStack[^1] = value;
    }

    public int TotalScore => RoundScoreStack.Sum();

    public void OpenRound(int imagesCount, int differencesCount)
    {
        RoundScoreStack.Add(0);
        RoundBoosters.Clear();
        RoundProgress = new PlayerProgress(imagesCount, differencesCount);
    }
}

public sealed class PlayerInfo
{
    public string Name { get; set; } = "";

    /// <summary>Empty, the address of a picture when it contains "//", or else the name of a built-in avatar.</summary>
    public string? Avatar { get; set; }
}
