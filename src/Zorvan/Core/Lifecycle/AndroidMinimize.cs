namespace Zorvan.Core.Lifecycle;

/// <summary>The back key sends the application to the background; it never quits.</summary>
public sealed class AndroidMinimize : Component
{
    protected override void Update()
    {
        if (Runtime.Current.Input.WentDown(Key.Back)) Runtime.Current.Host.Device.MoveToBackground();
    }
}
