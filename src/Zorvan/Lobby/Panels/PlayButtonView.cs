/*
 * Shows the level number on a button that can swell and sparkle as the number goes up. The rig
 * holds the whole button body, so slab, button and label move as one. The mediator sets the label
 * directly with UpdateLevel, or has LevelUp change it in mid-animation and report when the clip is
 * over.
 */
using Zorvan.UI.Flyers;

namespace Zorvan.Lobby.Panels;

/// <summary>The big green button with the number of the level to play.</summary>
public sealed class PlayButtonView : View
{
    public const string PlayButtonTag = "PlayButton";

    private const string NextLevelClip = "PlayButtonNextLevel";

    private readonly Rig _animator;
    private readonly ParticleEmitter _sparkles = new ParticleEmitter(Flourishes.SparkleBurst).Sized(300, 60);
    private readonly Label _levelLabel = new(TextStyle.On(Tone.Green).Sized(45)) { MaxLines = 1 };

    public PlayButtonView()
    {
        (Size, Tag) = (new Vector2(364, 94), PlayButtonTag);
        // Thirteen units smaller than the slab each way, which leaves a gold rim around the 351 by
        // 81 button.
        Button = new Button(Tone.Green, "", () => PlayButtonClicked?.Invoke(), Size.X - 13, Size.Y - 13) { Corner = 32 };
        Button.Add(_levelLabel.Sized(Size.X - 60, 64));
        var body = new Image(Sprites.Slab(Tone.Gold, radius: 38, lip: 3), Size.X, Size.Y) { Button.At(0, 1) };
        _animator = AddChild(new LevelUpRig(body));
        Add(_sparkles);
    }

    public event Action? PlayButtonClicked;

    public Button Button { get; }

    public void UpdateLevel(int level) => _levelLabel.Text = T.GetString("Level {0}", level);

    public void PlayLevelIncrementAnimation(int level, Action? onComplete) => StartRoutine(LevelUp(level, onComplete));

    public void CollectBonus(BaseFlyBonusView flyer, Action onComplete)
    {
        flyer.SetParent(Parent!);
        flyer.StartFly(this, Vector2.Zero, onComplete);
    }

    private IEnumerable<Wait> LevelUp(int level, Action? onComplete)
    {
        yield return Wait.Seconds(0.2f);
        _animator.Play(NextLevelClip);
        yield return Wait.Seconds(0.15f);
        // The number changes 0.15 seconds into the clip, just past its tightest squeeze at 0.12,
        // so the swelling reveals the new level.
        UpdateLevel(level);
        _sparkles.Burst(22);
        // Together with the 0.15 above this makes 0.8, the length of the clip, so the callback
        // comes as the motion ends.
        yield return Wait.Seconds(0.65f);
        onComplete?.Invoke();
    }

    private sealed class LevelUpRig : Rig
    {
        /// <summary>
        /// The body joins the rig inside the Scale argument, so the constructor's caller must not
        /// add it anywhere itself.
        /// </summary>
        public LevelUpRig(Node body) => AddClip(new Clip(NextLevelClip, 0.8f)
            .Scale(AddChild(body), (0, 1), (0.12f, 0.88f), (0.3f, 1.18f), (0.52f, 0.96f), (0.8f, 1))
            .Rotate(body, (0, 0), (0.2f, 0), (0.32f, 3), (0.48f, -2), (0.7f, 0)));
    }
}
