/*
 * Shows the progress towards the next star chest and opens the matching window on a tap. The
 * mediator reads the figures from the player and hands them to Initialize once, then to
 * UpdateState at every StarChestUpdateSignal. The view itself remembers only how many stars a
 * chest takes, so Initialize has to come before any other update.
 */
using Zorvan.Backend.Profile;
using Zorvan.Core.Configuration;
using Zorvan.UI.Rewards;

namespace Zorvan.Lobby.StarCase;

/// <summary>The top bar's way to the next star chest. A full chest hops until it is opened.</summary>
public sealed class StarCasePanelView : View
{
    public const string StarsPanelTag = "StarsPanel";

    private readonly ProgressBar _bar = new(124, 30);
    private readonly Image _chest = new(Sprites.Chest, 64);
    private int _starsPerChest;

    public StarCasePanelView()
    {
        (Size, Tag) = (new Vector2(240, Theme.BarHeight), StarsPanelTag);
        Add(new PictureButton(Size.X, Size.Y, () => OnButtonClicked?.Invoke())
        {
            new Pill(Size.X, Sprites.Star) { _bar.Pin(Anchor.Left, 2) },
            new Node { _chest }.CenterOn(Anchor.Right, -21, 1),
        });
    }

    public event Action? OnButtonClicked;

    public void Initialize(bool chestCanBeOpened, int starsPerChest, int currentChestProgress)
    {
        _starsPerChest = starsPerChest;
        UpdateState(chestCanBeOpened, currentChestProgress);
    }

    public void UpdateState(bool chestCanBeOpened, int currentChestProgress)
    {
        _bar.Show(currentChestProgress, _starsPerChest);
        // Stops the hop and restores the size first, so that pulses don't pile up and a chest that
        // is no longer due comes to rest.
        _chest.KillTweens();
        _chest.Scale = Vector2.One;
        // A due chest replaces the count just shown with a full bar, whatever the current progress
        // is.
        if (!chestCanBeOpened) return;

        (_bar.Value, _bar.Text) = (1, T.GetParticularString("chest", "Full"));
        _chest.Pulsing(1.15f, 0.4f);
    }
}

public sealed class StarCasePanelViewMediator(
    Player player,
    ViewState viewState,
    ApplicationSettings settings,
    StarChestOffer chest,
    PushWindowSignal pushWindow,
    StarChestUpdateSignal starChestUpdate) : Mediator<StarCasePanelView>
{
    protected override void OnRegister()
    {
        Listen(starChestUpdate, () => View.UpdateState(player.StarChestRewardExists(), player.GetCurrentStarChestProgress()));
        View.OnButtonClicked += OnButtonClicked;
        View.Initialize(player.StarChestRewardExists(), settings.StarsPerChest, player.GetCurrentStarChestProgress());
    }

    private void OnButtonClicked()
    {
        // A tap during an animation is dropped, not kept for later.
        if (viewState.AnimatedNow) return;

        // Asked at the moment of the tap, so the choice follows the player's present state and not
        // what the panel last drew. Null means that no reward is due.
        if (chest.WindowOptions() is { } reward) pushWindow.Fire<RewardWindow>(reward);
        else
        {
            pushWindow.Fire<StarChestInfoWindow>(new StarChestInfoWindowOptions
            {
                StarsPerChest = settings.StarsPerChest,
                CurrentChestProgress = player.GetCurrentStarChestProgress(),
            });
        }
    }
}
