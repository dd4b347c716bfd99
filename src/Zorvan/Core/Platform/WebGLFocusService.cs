using Zorvan.Core.Routines;

namespace Zorvan.Core.Platform;

/// <summary>For builds that run in a web page: keeps the game silent while the page has no focus.</summary>
public sealed class WebGLFocusService(IAudioPlayer audio, IRoutineRunner routines, StoredSettings stored, Runtime runtime)
{
    private Routine? _muting;

    public void Start() => runtime.FocusChanged += focused =>
    {
        if (focused) Unmute();
        else Mute();
    };

    /// <summary>Mutes anew every frame, because a scene that starts meanwhile restores the player's switches.</summary>
    public void Mute()
    {
        _muting?.Stop();
        audio.SwitchBothOff();
        _muting = routines.SetInterval(0, audio.SwitchBothOff);
    }

    public void Unmute()
    {
        _muting?.Stop();
        audio.RestoreSwitches(stored);
    }
}

public sealed class InitializeWebGLFocusServiceCommand(WebGLFocusService service) : ICommand
{
    public void Execute() => service.Start();
}
