namespace Zorvan.UI.Windows;

/// <summary>The one way to open a window.</summary>
public sealed class PushWindowSignal : Signal<Type, WindowOptions>
{
    public void Fire<TWindow>(WindowOptions? options = null) where TWindow : BaseWindow =>
        Fire(typeof(TWindow), options ?? WindowOptions.Empty);
}

/// <summary>Takes the topmost window of a type off the stack, or with null the top one.</summary>
public sealed class PopWindowSignal : Signal<Type?>;
