namespace Zorvan.App;

/// <summary>The windows that each scene can show.</summary>
public static class SceneWindows
{
    public static WindowTemplates Lobby()
    {
        var windows = Common();
        return windows;
    }

    public static WindowTemplates Game()
    {
        var windows = Common();
        return windows;
    }

    private static WindowTemplates Common()
    {
        var windows = new WindowTemplates();
        windows.Add<AlertWindow>();
        windows.Add<ConfirmWindow>();
        return windows;
    }
}
