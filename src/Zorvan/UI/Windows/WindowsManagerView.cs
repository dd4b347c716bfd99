/*
 * Keeps a list of requested windows and brings the screen in line with its last entry. Pushes,
 * pops, closings and changes in world animations only alter state and then call Actualize, which
 * hides the active window or shows the top one. Hiding takes time, so its callback calls Actualize
 * again to take the next step. The mediator feeds in the push and pop signals and the animation
 * check.
 */
namespace Zorvan.UI.Windows;

/// <summary>A scene's stack of windows. It shows the top one over a dimming backdrop; a window leaves by closing itself.</summary>
public sealed class WindowsManagerView : View
{
    private readonly WindowFactory _windowFactory;
    private readonly FrostedGlass _frost = new FrostedGlass().Fill();
    private readonly Pressable _backdrop;
    private readonly Tween _backdropTween;
    /// <summary>
    /// The last entry is the top. The active item may already be missing from here while its window
    /// is still hiding.
    /// </summary>
    private readonly List<WindowStackItem> _stack = [];
    /// <summary>
    /// Items popped from the stack whose windows, if they were made, still have to be destroyed.
    /// </summary>
    private readonly List<WindowStackItem> _itemsToRemove = [];
    private Func<bool> _checkForWorldAnimations = () => false;
    private WindowStackItem? _activeItem;
    private bool _hidingAnimationInProcess;
    private bool _lastWorldAnimationsState;

    public WindowsManagerView(WindowFactory windowFactory)
    {
        _windowFactory = windowFactory;
        SortOrder = SortOrders.Windows;
        this.Fill();
        _backdrop = AddChild(new Pressable(OnBackdropPressed) { _frost }.Fill().Hidden());
        _backdropTween = _backdrop.FadeTo(1, 0.15f).From(0).Keep().Pause().OnRewind(() => _backdrop.Active = false);
    }

    /// <summary>The window that is shown or being hidden.</summary>
    public BaseWindow? ActiveWindow => _activeItem?.Instance;

    public bool IsEmpty => _stack.Count == 0 && _activeItem is null;

    public void Initialize(Func<bool> checkForWorldAnimations) => _checkForWorldAnimations = checkForWorldAnimations;

    public void PushWindow(Type windowType, WindowOptions options)
    {
        // A reused item keeps the options it was first pushed with; the new ones decide only the
        // reuse and the place in the stack.
        var item = (options.Single ? _stack.FindLast(other => other.Type == windowType) : null) ?? new WindowStackItem(windowType, options);
        _stack.Remove(item);
        // With A and B stacked, pushing C gives A, B, C, but a secondary C gives C, A, B and waits
        // for both.
        _stack.Insert(options.Secondary ? 0 : _stack.Count, item);
        // Forgetting a covered window without hiding it keeps it visible and lets Actualize show
        // the new one straight away.
        if (_activeItem is { Options.Covered: true } && _activeItem != _stack[^1]) _activeItem = null;
        Actualize();
    }

    public void PopWindow(Type? windowType) => Pop(_stack.FindLast(item => windowType is null || item.Type == windowType));

    protected override void Update()
    {
        if (_checkForWorldAnimations() == _lastWorldAnimationsState) return;

        // The state is a bool known to differ, so flipping it records the new value; the pass that
        // follows can then show a window that was held back.
        _lastWorldAnimationsState = !_lastWorldAnimationsState;
        Actualize();
    }

    private void Pop(WindowStackItem? item)
    {
        if (item is null || !_stack.Remove(item)) return;

        _itemsToRemove.Add(item);
        Actualize();
    }

    private void Actualize()
    {
        // Changes made during a hide only touch the lists; the hide's callback picks them up.
        if (_hidingAnimationInProcess || Destroyed) return;

        var top = _stack.LastOrDefault();
        if (_activeItem is not null && _activeItem != top) HideWindow(_activeItem.Instance!);
        else if (_activeItem is null && top is not null && !IsHeldBack(top)) ShowWindow(top);

        UpdateBackdrop();
        ClearRemovedWindows();
    }

    private bool IsHeldBack(WindowStackItem item)
    {
        // Noted here too, or an animation that begins and ends between two frames would hold the window back for good.
        var heldBack = item.Options.WaitForAnimations && _checkForWorldAnimations();
        _lastWorldAnimationsState |= heldBack;
        return heldBack;
    }

    private void ShowWindow(WindowStackItem item)
    {
        // A window that was hidden but not destroyed returns as it was, without a second
        // Initialize.
        if (item.Instance is { Destroyed: false } hidden) hidden.Active = true;
        else CreateWindow(item);

        // Set before Show, which may call back at once: the nested Actualize must find this item
        // active, or it would show it again.
        _activeItem = item;
        _frost.Refresh();
        item.Instance!.Show(Actualize);
    }

    private void CreateWindow(WindowStackItem item)
    {
        try
        {
            item.Instance = AddChild(_windowFactory.Create(item.Type));
            item.Instance.Initialize(item.Options);
        }
        catch
        {
            // Left on the stack, a window that cannot be made would block every window under it.
            item.Instance?.Destroy();
            // Pop also runs Actualize, so the next window may already be showing when the
            // exception reaches the caller.
            Pop(item);
            throw;
        }

        // Its own item, not its type: closing a window that lies under another of its type must not pop the upper one.
        item.Instance.CloseWindow += () => Pop(item);
    }

    private void HideWindow(BaseWindow window)
    {
        (_hidingAnimationInProcess, Interactable) = (true, false);
        window.Hide(() =>
        {
            window.Active = false;
            _activeItem = null;
            (_hidingAnimationInProcess, Interactable) = (false, true);
            // The flag and the active item are cleared first, since Actualize would otherwise
            // return early or try to hide the same window again.
            Actualize();
        });
    }

    /// <summary>The bars round a narrowed screen dim with the backdrop, so that a window never stands beside a bright room.</summary>
    protected override void LateUpdate() => Runtime.Current.Camera.SurroundVeil =
        _backdrop.ActiveInHierarchy ? Theme.Backdrop.WithAlpha((byte)(Theme.Backdrop.Alpha * _backdrop.Alpha)) : SKColors.Transparent;

    private void UpdateBackdrop()
    {
        // The backdrop goes only when no window is active and the stack is empty or its top waits
        // for animations. Between two ordinary windows it therefore stays up.
        if (_activeItem is null && _stack is [] or [.., { Options.WaitForAnimations: true }])
        {
            _backdropTween.PlayBackwards();
            _backdrop.Active &= _backdropTween.IsPlaying;
        }
        else
        {
            _backdrop.Active = true;
            _backdropTween.PlayForward();
        }
    }

    private void ClearRemovedWindows()
    {
        // While any window is active, popped ones are kept; they are destroyed in a pass that ends
        // with none active.
        if (_activeItem is not null) return;

        var removed = _itemsToRemove.ToArray();
        _itemsToRemove.Clear();
        // An item popped before its turn came has no instance.
        foreach (var item in removed) item.Instance?.Destroy();
    }

    private void OnBackdropPressed()
    {
        if (_activeItem is { Options.Fixed: false, Instance: { } window }) window.Close();
    }

    private sealed class WindowStackItem(Type type, WindowOptions options)
    {
        public Type Type => type;
        public WindowOptions Options => options;
        public BaseWindow? Instance { get; set; }
    }
}

/// <summary>
/// Passes the animation state as a function, so the view reads its current value at each check.
/// </summary>
public sealed class WindowsManagerViewMediator(PushWindowSignal pushWindow, PopWindowSignal popWindow, ViewState viewState)
    : Mediator<WindowsManagerView>
{
    protected override void OnRegister()
    {
        Listen(pushWindow, View.PushWindow);
        Listen(popWindow, View.PopWindow);
        View.Initialize(() => viewState.AnimatedNow);
    }
}
