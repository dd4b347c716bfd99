namespace Zorvan.Lobby;

/// <summary>What the lobby is entered with. A lobby that is opened without options has none in its container.</summary>
public sealed record LobbySceneOptions
{
    public bool Win { get; init; }
    public int WithStars { get; init; }
    public int WithPuzzleElements { get; init; }
    public bool InstantExit { get; init; }

    /// <summary>The lobby is reloaded because it had been open for too long.</summary>
    public bool ReloadAfterTimeOut { get; init; }

    /// <summary>The entry does not end a level, so leaving the game scene books nothing.</summary>
    public bool IgnoreOptions { get; init; }

    public bool NeedReLoginToFb { get; init; }
    public bool ReturnFromMatchThree { get; init; }

    /// <summary>The level has only just been won, rather than before a visit to another mode.</summary>
    public bool IsFreshWin => Win && !ReturnFromMatchThree;
}

public sealed class SwitchToLobbySignal : Signal<LobbySceneOptions?>;
