namespace Zorvan.UI.Helpers;

/// <summary>Repeats the click of its <see cref="Pressable"/> while that is held.</summary>
public sealed class RepeatButton(float timeout) : Component
{
    private float _currentTimeout;
    private bool _pressed;

    public float Timeout { get; set; } = timeout;

    private Pressable Button => (Pressable)Node;

    public void ResetTimeout() => _currentTimeout = 0;

    protected override void Start() => Button.PressChanged += pressed => (_pressed, _currentTimeout) = (pressed, 0);

    protected override void Update()
    {
        _pressed = _pressed && Node.Contains(Runtime.Current.Input.PointerPosition);
        if (!_pressed || (_currentTimeout += Time.Delta) <= Timeout) return;

        ResetTimeout();
        Button.Click();
    }
}

/// <summary>Makes its <see cref="Pressable"/> ignore presses for a moment after each click.</summary>
public sealed class ThrottledButton(float timeout = 1) : Component
{
    protected override void Start() => ((Pressable)Node).Clicked += Rest;

    protected override void OnDisable() => Node.Interactable = true;

    private void Rest()
    {
        // An earlier handler of the click may have hidden the button, and then no routine would wake it again.
        Node.Interactable = !Node.ActiveInHierarchy;
        After(timeout, () => Node.Interactable = true);
    }
}
