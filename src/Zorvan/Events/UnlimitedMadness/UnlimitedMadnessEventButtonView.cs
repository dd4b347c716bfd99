/*
 * Gives the event its orange button with the endless heart. A press only opens the event's window
 * and does not itself set the event running.
 */
using Zorvan.Events.Buttons;

namespace Zorvan.Events.UnlimitedMadness;

public sealed class UnlimitedMadnessEventButtonView() : EventButtonView(Tone.Orange, Sprites.InfinityHeart);

public sealed class UnlimitedMadnessEventButtonViewMediator(EventButtonContext context)
    : EventButtonViewMediator<UnlimitedMadnessEvent, UnlimitedMadnessEventButtonView>(context)
{
    protected override void OnEventButtonClicked(UnlimitedMadnessEvent madness) => PushWindow.Fire<UnlimitedMadnessWindow>();
}
