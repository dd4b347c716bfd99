using Zorvan.Lobby.Queue;
using Zorvan.Store.Purchasing;

namespace Zorvan.Events.PiggyBank;

public sealed class PiggyBankEventKind() : EventKind<PiggyBankEvent>(
    PiggyBankEvent.EventType, analyticsCode: 1, EventSettings.Of<PiggyBankEventSetting>("Config/PiggyBankEvent"))
{
    public override Node Button() => Button<PiggyBankButtonView, PiggyBankButtonViewMediator>();

    public override void AddWindows(WindowTemplates windows)
    {
        windows.Add<PiggyBankEventWindow, PiggyBankEventWindowMediator>();
        windows.Add<PiggyBankInfoWindow>();
    }

    /// <summary>Its window comes up until the player has seen it, and again when a win has filled the piggy bank or made it for sale.</summary>
    public override IEnumerable<QueueEntry> Entries(Container lobby)
    {
        if (Running(lobby) is not { } piggyBank || (!piggyBank.ShowWindow && piggyBank.Runned)) yield break;

        piggyBank.ShowWindow = false;
        yield return QueueEntry.Of<PiggyBankEventWindow>();
    }

    public override void BindLobbySignals(Container lobby) => lobby.BindSignal<BuyPiggyBankSignal>().To<BuyPiggyBankCommand>();
}
