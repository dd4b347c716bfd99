using System.Diagnostics.CodeAnalysis;

namespace Zorvan.UI.Windows;

/// <summary>The windows that a scene can show, each with its mediator if it has one.</summary>
public sealed class WindowTemplates
{
    private readonly Dictionary<Type, Func<Container, BaseWindow>> _makers = [];

    /// <summary>The windows listed, each with how a scene's container makes it.</summary>
    public IReadOnlyDictionary<Type, Func<Container, BaseWindow>> Makers => _makers;

    public void Add<[DynamicallyAccessedMembers(DynamicallyAccessedMemberTypes.PublicConstructors)] TWindow>()
        where TWindow : BaseWindow => _makers.Add(typeof(TWindow), static container => container.Create<TWindow>());

    public void Add<[DynamicallyAccessedMembers(DynamicallyAccessedMemberTypes.PublicConstructors)] TWindow,
        [DynamicallyAccessedMembers(DynamicallyAccessedMemberTypes.PublicConstructors)] TMediator>()
        where TWindow : BaseWindow where TMediator : Mediator =>
        _makers.Add(typeof(TWindow), static container => (BaseWindow)container.Create<TWindow>().MediatedBy<TMediator>());
}

/// <summary>Makes windows through the scene's container, so a window's constructor may ask for what it needs.</summary>
public sealed class WindowFactory(WindowTemplates templates, Container container)
{
    public BaseWindow Create(Type windowType)
    {
        if (!templates.Makers.TryGetValue(windowType, out var make))
        {
            Log.Error("Unable to get window with type {0}", windowType.Name);
            throw new InvalidOperationException("Unknown window type");
        }

        return make(container);
    }
}
