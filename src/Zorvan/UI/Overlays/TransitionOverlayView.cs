using Zorvan.Core.SceneSwitching;
using Zorvan.UI.Fitting;

namespace Zorvan.UI.Overlays;

/// <summary>Covers a switch of scenes. It stops presses from the start, while it is still invisible.</summary>
public sealed class TransitionOverlayView : View
{
    private readonly Logo _logo = new();

    public TransitionOverlayView()
    {
        (Alpha, CatchesPresses) = (0, true);
        // The bars round a narrowed screen fade to the overlay's wallpaper with it, whatever scene lies under both.
        this.Fill().Holding(
            new ScreenLayer { new Image(ScreenFitting.Wallpaper).Fill() },
            Flourishes.Sunburst(860).With(rays => rays.Alpha = 0.55f),
            _logo.At(0, 14));
    }

    public void InitializeByMediator(string locale) => _logo.IsRussian = locale == "ru";

    public void Show() => this.FadeTo(1, SceneSwitcher.AnimationTime);

    public void Hide() => this.FadeTo(0, SceneSwitcher.AnimationTime);
}

public sealed class TransitionOverlayViewMediator(
    TransitionOverlayShowSignal show, TransitionOverlayHideSignal hide, LocalizationService localization) : Mediator<TransitionOverlayView>
{
    protected override void OnRegister()
    {
        Listen(show, View.Show);
        Listen(hide, View.Hide);
        View.InitializeByMediator(localization.LocaleFull);
    }
}
