/*
 * Requests to show or hide the spinner, carried out by SpinnerViewMediator.
 */
namespace Zorvan.UI.Overlays;

public sealed class ShowSpinnerSignal : Signal;

public sealed class HideSpinnerSignal : Signal;
