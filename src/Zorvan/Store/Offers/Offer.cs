using Zorvan.Backend.Profile;

namespace Zorvan.Store.Offers;

/// <summary>What timed and dont-give-up offers share: a catalogue product sold as a special deal.</summary>
public abstract record OfferBase
{
    /// <summary>Stored in the player's profile; above 0.</summary>
    public int Id { get; init; }

    public string Product { get; set; } = "";

    /// <summary>Shown as it stands, untranslated.</summary>
    public string Sale { get; set; } = "";
}

public abstract record OfferConditionsBase
{
    /// <summary>The name of the payer class that the offer is for.</summary>
    public string PayerType { get; set; } = "";

    /// <summary>It may come again after it has been made once.</summary>
    public bool Reusable { get; init; }

    public PayerType PayerTypeValue => Enum.Parse<PayerType>(PayerType);
}

/// <summary>An offer that the lobby starts and that runs for a time.</summary>
public sealed record Offer : OfferBase
{
    /// <summary>Seconds.</summary>
    public int Duration { get; init; }

    public OfferConditions Conditions { get; set; } = new();

    /// <summary>Makes this the player's running offer. The caller saves the profile.</summary>
    public void StartFor(Player player)
    {
        player.Offer = Id;
        player.OfferTime = Duration;
        player.IsExpiredOfferShowed = false;
        if (!player.ShowingOffers.Contains(Id)) player.ShowingOffers.Add(Id);
    }
}

public sealed record OfferConditions : OfferConditionsBase
{
    public int MinLevel { get; init; }

    /// <summary>Seconds that must have passed since the previous offer ended.</summary>
    public int Timeout { get; init; }

    /// <summary>It starts only on coming back from a lost level.</summary>
    public bool ShowAfterLose { get; init; }
}

/// <summary>An offer made in a level that is about to be lost. Its coins and bulbs are for show: the product's payouts count.</summary>
public sealed record DontGiveUpOffer : OfferBase
{
    public DontGiveUpOfferConditions Conditions { get; set; } = new();
    public int Coins { get; init; }
    public int FreeLamp { get; init; }

    /// <summary>Levels without such an offer after this one has been declined.</summary>
    public int CloseWaitLevels { get; init; }
}

public sealed record DontGiveUpOfferConditions : OfferConditionsBase;
