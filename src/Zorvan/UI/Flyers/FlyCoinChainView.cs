/*
 * Launches up to five coins, 0.1 seconds apart, which swoop to the target or, without one, rise
 * and fade. Initialize comes before StartFly, because Animate reads the start position and count
 * it sets.
 */
namespace Zorvan.UI.Flyers;

/// <summary>A few coins that fly one after another.</summary>
public sealed class FlyCoinChainView : BaseFlyBonusView
{
    private const int MostCoins = 5;
    private const float CoinInterval = 0.1f;

    private int _count;

    /// <param name="startPosition">In world space.</param>
    public FlyCoinChainView Initialize(int amount, Vector2 startPosition)
    {
        Enter();
        (StartPosition, _count) = (startPosition, Math.Clamp(amount, 0, MostCoins));
        return this;
    }

    protected override void Animate()
    {
        var timeline = this.Sequence();
        for (var i = 0; i < _count; i++) timeline.AppendCallback(LaunchCoin).AppendInterval(CoinInterval);
        // Completion comes 1.5 - 0.1 * _count seconds after the start: 1 second for five coins,
        // 1.5 for none. The 2 seconds after it leave the last coins time to finish before Dispose,
        // which then finds no completion left to run.
        timeline.AppendInterval(1.5f - 0.2f * _count).AppendCallback(RunCompletion).AppendInterval(2).OnComplete(Dispose);
    }

    private void LaunchCoin()
    {
        var coin = AddChild(new Image(Sprites.Coin, 72));
        coin.WorldPosition = StartPosition;
        coin.FadeTo(1, 0.3f).From(0);
        coin.ScaleTo(Vector2.One / Scale, 0.2f).From(0.1f);
        (Target is null ? Evaporate(coin) : Flight(coin)).Delay(CoinInterval / 2);
    }

    private Sequence Flight(Node coin)
    {
        var seconds = FlightSeconds(acrossScreen: 2);
        return coin.Sequence()
            .Append(Swoop(coin, seconds, sweep: 0.6f))
            .Insert(0.9f * seconds, coin.ScaleTo(0.4f, 0.1f * seconds))
            .Append(Vanish(coin, 0.01f));
    }
}
