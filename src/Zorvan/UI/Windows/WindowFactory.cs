namespace Zorvan.UI.Windows;

/// <summary>The windows that a scene can show, each with its mediator if it has one.</summary>
public sealed class WindowTemplates
{
    private readonly Dictionary<Type, Type?> _mediators = [];

    public IReadOnlyDictionary<Type, Type?> MediatorsByWindow => _mediators;

    public void Add<TWindow>() where TWindow : BaseWindow => _mediators.Add(typeof(TWindow), null);

    public void Add<TWindow, TMediator>() where TWindow : BaseWindow where TMediator : Mediator =>
        _mediators.Add(typeof(TWindow), typeof(TMediator));
}

/// <summary>Makes windows through the scene's container, so a window's constructor may ask for what it needs.</summary>
public sealed class WindowFactory(WindowTemplates templates, Container container)
{
    public BaseWindow Create(Type windowType)
    {
        if (!templates.MediatorsByWindow.TryGetValue(windowType, out var mediator))
        {
            Log.Error("Unable to get window with type {0}", windowType.Name);
            throw new InvalidOperationException("Unknown window type");
        }

        var window = (BaseWindow)container.Create(windowType);
        if (mediator is not null) window.MediatedBy(mediator);
        return window;
    }
}
