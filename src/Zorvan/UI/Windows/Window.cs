namespace Zorvan.UI.Windows;

/// <summary>The standard pop-up, which springs in and out. A <see cref="Kit.CloseButton"/> anywhere in it closes it.</summary>
public abstract class Window : BaseWindow
{
    private Tween? _animation;

    public CloseButton? CloseButton { get; private set; }

    public override void Initialize(WindowOptions options)
    {
        base.Initialize(options);
        CloseButton = Descendants().OfType<CloseButton>().FirstOrDefault();
        CloseButton?.RemoveClickHandlers();
        CloseButton?.Clicked += Close;
    }

    public override void Show(Action? onComplete)
    {
        _animation?.Kill();
        _animation = this.ScaleTo(1.03f, 0.13f).From(0.7f)
            .And(this.FadeTo(1, 0.13f).From(0.1f))
            .Then(this.ScaleTo(0.98f, 0.08f))
            .Then(this.ScaleTo(1, 0.08f))
            .OnComplete(onComplete);
        PlayShowSound();
    }

    public override void Hide(Action? onComplete)
    {
        _animation?.Kill();
        _animation = this.ScaleTo(1.03f, 0.1f)
            .Then(this.ScaleTo(0.7f, 0.116f))
            .And(this.FadeTo(0, 0.116f))
            .OnComplete(onComplete);
        PlayHideSound();
    }

    public void HideCloseButton() => CloseButton?.Active = false;
}

/// <summary>A pop-up that is filled from options of its own.</summary>
public abstract class Window<TOptions> : Window where TOptions : WindowOptions
{
    public new TOptions Options => (TOptions)base.Options;

    public sealed override void Initialize(WindowOptions options)
    {
        base.Initialize(options);
        Present(Options);
    }

    /// <summary>Shows what the options say. Called once, before the window is first shown.</summary>
    protected virtual void Present(TOptions options)
    {
    }
}
