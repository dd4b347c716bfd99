namespace Zorvan.Store.Coins;

public sealed class GameStoreWindowOptions : WindowOptions
{
    /// <summary>What has been bought flies to its panel before the window closes.</summary>
    public bool WithSuccessAnimation { get; set; }
}
