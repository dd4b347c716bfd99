using Zorvan.UI.Overlays;

namespace Zorvan.App;

/// <summary>Carries the overlay that covers a switch of scenes.</summary>
public sealed class TransitionScene : Scene
{
    public override int Layer => 1;

    protected override void Build(Container container) => Add(new TransitionOverlayView().MediatedBy<TransitionOverlayViewMediator>());
}
