namespace Zorvan.App;

/// <summary>Carries the overlay that covers a switch of scenes.</summary>
public sealed class TransitionScene : Scene
{
    public override int Layer => 1;
}
