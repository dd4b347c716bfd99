using Zorvan.Tools.Driving;

namespace Zorvan.Tools.Play;

/// <summary>One game of a playthrough, with its player, its referee and what breaks its network.</summary>
internal sealed class Device(string name, GameSession game, Bot bot, Referee referee, Saboteur? saboteur)
{
    public string Name { get; } = name;
    public GameSession Game { get; } = game;
    public Bot Bot { get; } = bot;
    public Referee Referee { get; } = referee;
    public Saboteur? Saboteur { get; } = saboteur;
    public Screen Screen { get; set; } = Screen.Of(game);
    public (float OnScreen, float SinceWin) Waited { get; set; }
    public int FramesToBreak { get; set; }
    public int FramesToDraw { get; set; }

    /// <summary>How the device left at the end of its last turn.</summary>
    public Departure Left { get; set; }

    /// <summary>The frame of the run from which the device was first on the shared account, if it ever was.</summary>
    public int? JoinedAt { get; set; }

    /// <summary>Whether the player is answering the choice of profile and waiting for the linking that follows.</summary>
    public bool Linking { get; set; }

    /// <summary>After a failed linking: the seconds of play before the player tries again, and how often they have tried.</summary>
    public (float? In, int Tries) Retry { get; set; }

    public int FramesPlayed { get; set; }
    public int FramesOnAccount { get; set; }

    /// <summary>What the device says of its time on the shared account, for the end of a run.</summary>
    public string AccountSummary => JoinedAt is { } frame
        ? $"{Name} on the account from frame {frame}, for {FramesOnAccount} of its {FramesPlayed} frames"
        : $"{Name} never on the account, in its {FramesPlayed} frames";
}

internal enum Departure
{
    /// <summary>It is being played.</summary>
    None,

    /// <summary>It waits in the background.</summary>
    Background,

    /// <summary>It was closed, whatever it showed.</summary>
    Quit,

    /// <summary>It was put down as it was, in front, while another device was played.</summary>
    Open,
}
