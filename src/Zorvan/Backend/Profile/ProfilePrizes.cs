namespace Zorvan.Backend.Profile;

/// <summary>
/// The stable name of a prize that the profile pays by itself. The prizes of a kind come one after another, each numbered after the
/// one before, so a profile that has paid a number has paid every name of that kind up to it.
/// </summary>
public readonly record struct PrizeName(string Kind, int Number)
{
    /// <summary>Numbered from 1, as the chests are.</summary>
    public const string StarChest = "star_chest";

    /// <summary>The location's id plus one.</summary>
    public const string Picture = "picture";

    /// <summary>The claim's number in the profile's life.</summary>
    public const string DailyDay = "daily_day";

    /// <summary>The additional prize that a claim reached, named by that claim.</summary>
    public const string DailyPrize = "daily_prize";

    /// <summary>The gift of an absence, named by the time of the save that began it.</summary>
    public const string WelcomeBack = "welcome_back";

    /// <summary>A round of the lobby's coin wheel, named by the time its amount was drawn.</summary>
    public const string Roulette = "roulette";

    public override string ToString() => $"{Kind}:{Number}";
}

/// <summary>An additional daily prize that a claim reached and that has not been taken yet.</summary>
/// <param name="Claim">The claim's number, which names the prize.</param>
/// <param name="Prize">Its place in the settings' list of additional prizes.</param>
public sealed record OwedDailyPrize(int Claim, int Prize);

/// <summary>
/// What a copy of the profile has paid of the prizes it pays by itself, and the daily streak that they follow. Two states join into
/// one that has paid everything either has paid: the later streak, the latest name of every kind, and the additional prizes that
/// either owes and neither has paid. A claim's number only names it: the streak says when the next is due. The profile itself is
/// chosen whole (see <c>PublishingPlayerRepository.Choose</c>), since its coins are whole too: a copy names as paid exactly what
/// it holds the payment of.
/// </summary>
public sealed record ProfilePrizes(
    int StarChests,
    int Pictures,
    int DailyClaims,
    int DailyPrizes,
    int WelcomeBack,
    int Roulette,
    DailyStreak Daily,
    IReadOnlyList<OwedDailyPrize> OwedDailyPrizes)
{
    /// <summary>The prizes that the streak's claims reached and that nothing has paid, oldest first.</summary>
    public IReadOnlyList<OwedDailyPrize> OwedDailyPrizes { get; } =
        [.. OwedDailyPrizes.Where(owed => owed.Claim > DailyPrizes).Distinct().OrderBy(owed => (owed.Claim, owed.Prize))];

    public static ProfilePrizes Of(UserState state) => new(
        state.OpenedStarChests,
        state.UnlockedPuzzles,
        state.DailyBonusClaims,
        state.DailyBonusPaidPrizes,
        state.WelcomeBackBonusPaidAbsence,
        state.LastRouletTime,
        DailyStreak.Of(state),
        state.DailyBonusOwedPrizes ?? []);

    public bool IsPaid(PrizeName name) => name.Number <= Latest(name.Kind);

    public ProfilePrizes Join(ProfilePrizes other) => new(
        Math.Max(StarChests, other.StarChests),
        Math.Max(Pictures, other.Pictures),
        Math.Max(DailyClaims, other.DailyClaims),
        Math.Max(DailyPrizes, other.DailyPrizes),
        Math.Max(WelcomeBack, other.WelcomeBack),
        Math.Max(Roulette, other.Roulette),
        Daily.CompareTo(other.Daily) >= 0 ? Daily : other.Daily,
        [.. OwedDailyPrizes, .. other.OwedDailyPrizes]);

    /// <summary>Every name that this copy has paid of a kind is at most this.</summary>
    public int Latest(string kind) => kind switch
    {
        PrizeName.StarChest => StarChests,
        PrizeName.Picture => Pictures,
        PrizeName.DailyDay => DailyClaims,
        PrizeName.DailyPrize => DailyPrizes,
        PrizeName.WelcomeBack => WelcomeBack,

        // The wheel is spun after its amount is drawn, so the time of the last spin is at least the name of the round it paid.
        PrizeName.Roulette => Roulette,
        _ => throw new ArgumentOutOfRangeException(nameof(kind), kind, "No prize of the profile has this kind"),
    };

    public bool Equals(ProfilePrizes? other) =>
        other is not null
        && (StarChests, Pictures, DailyClaims, DailyPrizes, WelcomeBack, Roulette)
            == (other.StarChests, other.Pictures, other.DailyClaims, other.DailyPrizes, other.WelcomeBack, other.Roulette)
        && Daily.Equals(other.Daily)
        && OwedDailyPrizes.SequenceEqual(other.OwedDailyPrizes);

    public override int GetHashCode() => HashCode.Combine(StarChests, Pictures, DailyClaims, DailyPrizes, WelcomeBack, Roulette, Daily, OwedDailyPrizes.Count);

    public void WriteTo(UserState state)
    {
        (state.OpenedStarChests, state.UnlockedPuzzles, state.DailyBonusClaims) = (StarChests, Pictures, DailyClaims);
        (state.DailyBonusPaidPrizes, state.WelcomeBackBonusPaidAbsence, state.LastRouletTime) = (DailyPrizes, WelcomeBack, Roulette);
        Daily.WriteTo(state);
        state.DailyBonusOwedPrizes = [.. OwedDailyPrizes];
        state.DailyBonusAdditionalDue = state.DailyBonusOwedPrizes.Length > 0;
    }
}

/// <summary>
/// The daily bonus's progress, which moves as one: the copy whose last claim is the later has made the claims of the other, whatever
/// an older writer counted. Equal times are ordered by what follows, so that of any two streaks one is the later.
/// </summary>
public sealed record DailyStreak(int LastTime, int Day, IReadOnlyList<int> UsedBags, int Points) : IComparable<DailyStreak>
{
    public static DailyStreak Of(UserState state) => new(
        state.DailyBonusLastTime,
        state.DailyBonusCurrentDay,
        [.. state.DailyBonusUsedBags ?? []],
        state.DailyBonusCurentPoints);

    public int CompareTo(DailyStreak? other)
    {
        if (other is null) return 1;

        var order = (LastTime, Day, Points).CompareTo((other.LastTime, other.Day, other.Points));
        foreach (var (bag, otherBag) in UsedBags.Zip(other.UsedBags))
            if (order == 0) order = bag.CompareTo(otherBag);
        return order != 0 ? order : UsedBags.Count.CompareTo(other.UsedBags.Count);
    }

    public bool Equals(DailyStreak? other) => CompareTo(other) == 0;

    public override int GetHashCode() => HashCode.Combine(LastTime, Day, Points, UsedBags.Count);

    public void WriteTo(UserState state)
    {
        (state.DailyBonusLastTime, state.DailyBonusCurrentDay) = (LastTime, Day);
        (state.DailyBonusUsedBags, state.DailyBonusCurentPoints) = ([.. UsedBags], Points);
    }
}
