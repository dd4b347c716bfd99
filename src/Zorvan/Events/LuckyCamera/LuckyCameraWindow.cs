/*
 * Shows the streak's track with a reward card above each paying stage, and starts the player's
 * next level. The constructor lays out the fixed parts; the mediator then passes the event to
 * InitializeByMediator, which adds the badges and cards that depend on the stage and settings.
 * Cards, badges and slider share SliderValues, so they stay aligned.
 */
using Zorvan.Backend.Profile;
using Zorvan.Gameplay.Fetching;
using Zorvan.UI.Helpers;

namespace Zorvan.Events.LuckyCamera;

/// <summary>The three tiers of the streak, with the player's own lit, and a way into the next level.</summary>
public sealed class LuckyCameraWindow : EventWindow
{
    private const float PopupWidth = 760;
    private const float InnerWidth = PopupWidth - 2 * Popup.SidePadding;
    private const float TrackWidth = 484;

    /// <summary>Where each stage lies along the track.</summary>
    private static readonly float[] SliderValues = [0, 0.36f, 0.68f, 1];

    private readonly Stage _stage = new(InnerWidth, 262) { new FlashingCamera(170).At(XOf(0), 14) };
    private readonly ProgressBar _slider = new(TrackWidth, 30, Tone.Gold);

    public LuckyCameraWindow() => Add(new Popup(T.GetString("Lucky Camera"), PopupWidth)
    {
        _stage,
        new Node(InnerWidth, 46) { _slider },
        new Label(TextStyle.Strong.Sized(25), T.GetString("Win levels in a row to get a bonus with every next win!")).Sized(InnerWidth, 36),
        new Label(TextStyle.Body.Sized(20), T.GetString("If you lose or leave a level, the streak starts over.")).Sized(InnerWidth, 28),
        new Row(Theme.Gap * 3) { Timer, new Button(Tone.Green, T.GetString("Play"), () => OnPlayButtonClick?.Invoke(), width: 270) },
    });

    public event Action? OnPlayButtonClick;

    /// <summary>
    /// Call it once for each window: it adds badges and cards without removing earlier ones.
    /// </summary>
    public void InitializeByMediator(LuckyCameraEvent camera)
    {
        // A stage outside the table leaves the slider at 0 instead of throwing.
        _slider.Value = SliderValues.ElementAtOrDefault(camera.Stage);
        for (var stage = 0; stage <= LuckyCameraEvent.MaxStage; stage++)
        {
            _slider.Add(new Badge($"{stage}", stage <= camera.Stage ? Tone.Orange : Tone.Grey, 46).At(XOf(stage), 0));
            // Stage 0 pays nothing and has the flashing camera in its place. A win pays for the
            // stage held before it, so the lit card is what the next counted win brings; at stage
            // 0 none is lit.
            if (stage > 0) _stage.Add(Tier(stage, camera.RewardOf(stage), lit: stage == camera.Stage).At(XOf(stage), 0));
        }
    }

    /// <summary>
    /// Turns a share of the track into an offset from its centre: stage 0 lies at -242, stage 1 at
    /// (0.36 - 0.5) * 484 = -67.76 and stage 3 at 242.
    /// </summary>
    private static float XOf(int stage) => (SliderValues[stage] - 0.5f) * TrackWidth;

    private static Image Tier(int stage, LuckyCameraEvent.Reward reward, bool lit)
    {
        var card = new Image(Sprites.Card(own: lit), 142, 222)
        {
            new Image(FlashingCamera.AtStage(stage), 104).At(0, 50),
            // Hung from its top, so that every card's first amount is on one line, however many it has.
            new Column(2) { Pivot = Anchor.Top }.Holding(Amount(Sprites.Star, reward.Stars), Amount(Sprites.Coin, reward.Coins)).At(0, -7),
        };
        if (lit) card.Pulsing(1.04f).Add(new ParticleEmitter(Flourishes.Twinkle) { Emitting = true }.Sized(120, 90).At(0, 54));
        return card;
    }

    /// <summary>
    /// Gives null for an amount of zero or less, so that a card shows no "+0".
    /// </summary>
    private static Node? Amount(Sprite icon, int amount) => amount <= 0
        ? null
        : new Node(120, 42)
        {
            new Image(icon, 40).At(-32, 0),
            new Label(TextStyle.Strong, $"+{Amounts.Format(amount)}") { MaxLines = 1, Align = Anchor.Left }.Sized(66, 40).At(27, 0),
        };
}

public sealed class LuckyCameraWindowMediator(
    IEventsManager events, TryStartRunnableEventSignal tryStart, Player player, FetchLevelSignal fetchLevel)
    : RunnableEventWindowMediator<LuckyCameraEvent, LuckyCameraWindow>(events, tryStart)
{
    protected override void OnRegister()
    {
        // The level and cohort are read at the click, not when the window opens.
        View.OnPlayButtonClick += () => fetchLevel.Fire(new FetchLevelOptions(player.Level, player.Cohort));
        base.OnRegister();
    }

    protected override void Present(LuckyCameraEvent camera) => View.InitializeByMediator(camera);
}
