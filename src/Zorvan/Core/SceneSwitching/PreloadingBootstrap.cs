namespace Zorvan.Core.SceneSwitching;

/// <summary>Lets the preloader be drawn for a few frames before the slow start of the project's services.</summary>
public sealed class PreloadingBootstrap : Component
{
    private const int FramesToShow = 3;

    protected override void Start() => StartRoutine(RunContext());

    private IEnumerable<Wait> RunContext()
    {
        for (var frame = 0; frame < FramesToShow; frame++) yield return Wait.EndOfFrame;
        Node.Scene!.RunContext();
    }
}
