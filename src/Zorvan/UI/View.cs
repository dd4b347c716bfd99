using System.Diagnostics.CodeAnalysis;

namespace Zorvan.UI;

/// <summary>A screen element. It owns its look and its animations, and knows nothing of services or signals.</summary>
public class View : Node
{
    /// <summary>Gives the view a mediator, which the scene's container makes and registers when the view starts.</summary>
    public View MediatedBy<[DynamicallyAccessedMembers(DynamicallyAccessedMemberTypes.PublicConstructors)] TMediator>()
        where TMediator : Mediator => this.With(new MediatorSlot(static container => container.Create<TMediator>()));

    private sealed class MediatorSlot(Func<Container, Mediator> make) : Component
    {
        protected override void Start() =>
            Node.Scene!.WhenInjected(container =>
            {
                if (!Destroyed) Node.AddComponent(make(container)).Register();
            });
    }
}

public static class ViewExtensions
{
    /// <summary>Plays an effect once. Outside a scene that has an audio player, nothing happens.</summary>
    public static void PlaySound(this Node node, string soundId) => node.Scene?.Container?.TryResolve<IAudioPlayer>()?.Play(soundId, false);

    /// <summary>Listens to a signal until the listener's node is destroyed.</summary>
    public static void Listen<TListener>(this Behaviour owner, SignalBase<TListener> signal, TListener listener, int priority = 0)
        where TListener : Delegate
    {
        signal.Listen(listener, priority);
        owner.WhenDestroyed(() => signal.Unlisten(listener));
    }
}
