namespace Zorvan.Analytics;

/// <summary>The codes that the statistics server expects. Those of boosters and live events come from <see cref="ClickerUtils"/>.</summary>
public static class ClickerConstants
{
    public const int DebitSink = 0;
    public const int DebitSource = 1;

    public const int TransactionTypeHardCurrency = 20;

    /// <summary>Counted in seconds.</summary>
    public const int TransactionTypeInfinityLives = 90;

    public const int TransactionRefUseBooster = 2;
    public const int TransactionRefEpisodeReward = 3;
    public const int TransactionRefBuyLives = 4;
    public const int TransactionRefBuyBooster = 5;
    public const int TransactionRefBuyMoves = 6;
    public const int TransactionRefPurchase = 7;
    public const int TransactionRefDailyBonus = 8;
    public const int TransactionRefEventReward = 9;
    public const int TransactionRefStarChestReward = 11;
    public const int TransactionRefFirstRun = 12;
    public const int TransactionRefWelcomeBackBonus = 14;
    public const int TransactionRefExtraDailyBonus = 16;

    public const int PaymentRefStore = 2;

    /// <summary>Stands for a purchase of moves in a list of boosters.</summary>
    public const int BoosterMoves = 50;
}
