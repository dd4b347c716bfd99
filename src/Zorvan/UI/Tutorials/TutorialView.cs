/*
 * Shows and hides one tutorial step over the screen. ShowTutorial sets the dimming, lifts tagged
 * elements above the overlay, fills the speech view and aims the arrow, then fades the shared
 * container in; HideTutorial plays that fade backwards and gives the lifted elements their old
 * state. Blocking presses is separate: only LockUI and ReleaseUI switch the backdrop. Added
 * pointers sit in the same container, so they show only while it is active, and stay until
 * RemovePointer.
 */
using Zorvan.UI.Fitting;
using static Zorvan.UI.Tutorials.TutorialOptions;

namespace Zorvan.UI.Tutorials;

/// <summary>The overlay that tutorials drive: it blocks and dims the screen, lifts elements out of it, points and speaks.</summary>
public class TutorialView : View
{
    private const float BackdropAlpha = 0.5f;

    private readonly Pressable _backdropButton = new();
    private readonly Node _container = new();
    private readonly ColorFill _blackout = new(Palette.Dusk);
    private readonly TutorialSpeechView _speechView = new();
    private readonly TutorialPointer _elementPointer = new();
    private readonly Tween _fade;
    private readonly Stack<PulledElement> _pulledElements = [];
    private readonly Dictionary<ElementPointerData, TutorialPointer> _additionalPointers = [];

    public TutorialView()
    {
        SortOrder = SortOrders.Tutorial;
        this.Fill().Holding(
            _backdropButton.Fill().Hidden(),
            _container.Fill().Hidden().Holding(new ScreenLayer { _blackout.Fill() }, _speechView, _elementPointer));
        // One kept tween serves both directions, and rewinding it fully is what turns the
        // container off.
        _fade = _container.FadeTo(1, 0.2f).From(0).Keep().Pause().OnRewind(() => _container.Active = false);
        _backdropButton.Clicked += () => BackdropClicked?.Invoke();
        _speechView.ConfirmButtonClicked += () => ConfirmButtonClicked?.Invoke();
    }

    public event Action? ConfirmButtonClicked;

    public event Action? BackdropClicked;

    /// <summary>The tag of the figure on the screen who says the narrator's words; without one, the dog's portrait says them.</summary>
    public string? Speaker { get; init; }

    /// <summary>From now on the overlay takes every press that no lifted element takes.</summary>
    public void LockUI() => _backdropButton.Active = true;

    public void ReleaseUI() => _backdropButton.Active = false;

    public virtual void ShowTutorial(TutorialOptions options)
    {
        _blackout.Alpha = options.Blackout ? BackdropAlpha : 0;
        foreach (var element in options.PulledElements) Pull(element);

        _speechView.Active = options.Narrator is not null;
        if (options.Narrator is { } narrator)
        {
            _speechView.CenterOn(narrator.Position).UpdateView(narrator.Speech, narrator.ConfirmText, narrator.BubbleImage);
            // This follows UpdateView because SpeakThrough places the bubble by the size of its
            // content, which the words affect.
            _speechView.SpeakThrough(Speaker is null ? null : Runtime.Current.Scenes.FindByTag(Speaker));
        }

        _elementPointer.PointAt(options.ElementPointer);
        _container.Active = true;
        _fade.PlayForward();
    }

    public virtual void HideTutorial()
    {
        _fade.PlayBackwards();
        // If the rewind has nothing to play, the container goes off here instead of waiting for
        // the tween's callback.
        _container.Active &= _fade.IsPlaying;
        // Last in, first out matters when an element is lifted twice: with order 5 the first
        // record holds 5 and the second the lifted order, so 5 is restored last.
        while (_pulledElements.TryPop(out var pulled))
            (pulled.Element.SortOrder, pulled.Element.BlocksPresses) = (pulled.SortOrder, pulled.BlocksPresses);
    }

    /// <summary>Adding the same pointer twice is an error.</summary>
    public void AddPointer(ElementPointerData data)
    {
        _additionalPointers.Add(data, new TutorialPointer());
        _container.AddChild(_additionalPointers[data]).PointAt(data);
    }

    public void RemovePointer(ElementPointerData data)
    {
        if (_additionalPointers.Remove(data, out var pointer)) pointer.Destroy();
    }

    private void Pull(PulledElementData data)
    {
        // A tag that finds nothing is skipped, leaving nothing to restore.
        if (Runtime.Current.Scenes.FindByTag(data.Element) is not { } element) return;

        _pulledElements.Push(new PulledElement(element, element.SortOrder, element.BlocksPresses));
        (element.SortOrder, element.BlocksPresses) = (SortOrder + 1, data.Interactive);
    }

    private sealed record PulledElement(Node Element, int? SortOrder, bool BlocksPresses);
}
