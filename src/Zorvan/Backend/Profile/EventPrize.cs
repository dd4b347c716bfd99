namespace Zorvan.Backend.Profile;

/// <summary>
/// A prize that an event has paid into the profile, under the name that the event gave it, with what it paid. The event keeps the
/// name too, but its state is merged across the account's devices while the profile is taken whole: a profile that the player gives
/// up takes its payments along, and the profile that goes on is owed those that it lacks.
/// </summary>
public sealed record EventPrize(string Name, int Coins, int Lives, Dictionary<BoosterType, int>? Boosters, int Stars = 0)
{
    /// <summary>The event's type key, with which every name of its prizes begins.</summary>
    public string EventType => Name.Split(':')[0];
}

/// <summary>The event prizes that one copy of the profile has been paid, and those that it is owed from a copy given up for it.</summary>
public static class EventPrizes
{
    /// <summary>The prizes that the given-up copy was paid or owed, and that the copy that goes on neither holds nor owes.</summary>
    public static List<EventPrize> Unheld(
        IEnumerable<EventPrize>? givenUpPaid, IEnumerable<EventPrize>? givenUpCarried, IEnumerable<EventPrize>? paid, IEnumerable<EventPrize>? carried)
    {
        var held = (paid ?? []).Concat(carried ?? []).Select(prize => prize.Name).ToHashSet(StringComparer.Ordinal);
        return [.. (givenUpPaid ?? []).Concat(givenUpCarried ?? []).Where(prize => prize.Name is not null && held.Add(prize.Name))];
    }

    /// <summary>
    /// The copy that goes on owes what the copy given up for it was paid and it lacks, and still owes the prizes that the other
    /// copy was owed for wins that the events have counted: a level won again there counts for them no more.
    /// </summary>
    public static void CarryFrom(this UserState state, UserState givenUp)
    {
        var owes = Owed(state.OwedEventPrizes);
        state.CarriedEventPrizes = [.. state.CarriedEventPrizes ?? [],
            .. Unheld(givenUp.PaidEventPrizes, givenUp.CarriedEventPrizes, [.. state.PaidEventPrizes ?? [], .. owes], state.CarriedEventPrizes)];
        state.OwedEventPrizes = [.. state.OwedEventPrizes ?? [],
            .. UnheldOwed(givenUp.OwedEventPrizes, [.. state.PaidEventPrizes ?? [], .. state.CarriedEventPrizes, .. owes])];
    }

    /// <inheritdoc cref="CarryFrom(UserState, UserState)"/>
    public static void CarryFrom(this Player player, UserState givenUp)
    {
        var owes = Owed(player.OwedEventPrizes);
        player.CarriedEventPrizes.AddRange(
            Unheld(givenUp.PaidEventPrizes, givenUp.CarriedEventPrizes, [.. player.PaidEventPrizes, .. owes], player.CarriedEventPrizes));
        player.OwedEventPrizes.AddRange(UnheldOwed(givenUp.OwedEventPrizes, [.. player.PaidEventPrizes, .. player.CarriedEventPrizes, .. owes]));
    }

    /// <summary>An owed prize, for the names that a copy holds.</summary>
    private static IEnumerable<EventPrize> Owed(IEnumerable<OwedPrize>? owed) =>
        (owed ?? []).Where(prize => prize.Name is not null).Select(prize => new EventPrize(prize.Name, prize.Coins, 0, null, prize.Stars));

    private static List<OwedPrize> UnheldOwed(IEnumerable<OwedPrize>? givenUp, IEnumerable<EventPrize> held)
    {
        var names = held.Select(prize => prize.Name).ToHashSet(StringComparer.Ordinal);
        return [.. (givenUp ?? []).Where(prize => prize.Name is not null && names.Add(prize.Name))];
    }
}
