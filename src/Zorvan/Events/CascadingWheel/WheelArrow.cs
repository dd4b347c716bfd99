using Zorvan.Art.Events;
using Zorvan.Lobby.SideButtons;

namespace Zorvan.Events.CascadingWheel;

/// <summary>The knob on the wheel's axle, which points at the winning sector and says what a tap on it will do.</summary>
public sealed class WheelArrow : Rig
{
    /// <summary>Raised in <see cref="WheelRig.ChangeClip"/> when the new prizes are out.</summary>
    public const string TapeActionEvent = "tape_action";

    private const float Diameter = 220;

    private const string StartClip = "action_start";
    private const string MiddleClip = "action_middle";
    private const string EndClip = "action_end";

    private static readonly Sprite Knob = WheelRig.Piece(WheelArt.Arrow);

    private readonly Label _text = new Label(TextStyle.On(Tone.Green).Sized(36)) { MaxLines = 1 }.Sized(118, 50);
    private readonly Node _star = new Image(Sprites.Star, 92).At(0, 2).Scaled(0);

    public WheelArrow()
    {
        var knob = AddChild(new Image(Knob, Diameter));
        Caption = AddChild(new Node { _text });
        Add(_star);
        AddClip(new Clip(StartClip, 0.3f).Scale(knob, (0, 1), (0.12f, 0.94f), (0.3f, 1.04f)));
        AddClip(new Clip(MiddleClip, 0.5f).Scale(knob, (0, 1.04f)).Rotate(knob, (0, 0), (0.125f, 4), (0.375f, -4), (0.5f, 0)));
        AddClip(new Clip(EndClip, 0.43f).Scale(knob, (0, 1.04f), (0.15f, 1.1f), (0.43f, 1)));
        AddClip(new Clip(WheelRig.ChangeClip, 1.4f)
            .Scale(knob, (0, 1), (0.5f, 1.25f), (0.8f, 0.9f), (1.2f, 1, Ease.OutBack))
            .Event(1, TapeActionEvent));
    }

    /// <summary>The bone that carries the text, for scaling it.</summary>
    public Node Caption { get; }

    public string Text
    {
        get => _text.Text;
        set => _text.Text = value;
    }

    /// <summary>Puts the arrow into a button.</summary>
    public Node AsButton(Action onClick) => new AnimatedButtonView { this }.Sized(170, 170).With(button => button.OnClick += onClick);

    /// <summary>Wobbles and pulses, asking for a tap.</summary>
    public void Beckon() => Play(StartClip).OnComplete(() =>
    {
        Play(MiddleClip, loop: true);
        Caption.ScaleTo(1.1f, 0.5f, Ease.Linear).From(1).Yoyo();
    });

    public void Settle()
    {
        Play(EndClip);
        Caption.KillTweens();
        Caption.ScaleTo(1, 0.43f);
    }

    /// <summary>Whirls the text round, and exchanges it half-way.</summary>
    public void TurnTo(string text)
    {
        _text.RotateTo(360, 0.3f, Ease.InOutElastic).From(0);
        After(0.15f, () => Text = text);
    }

    /// <summary>Puts a star in the place of the text, as there is nothing more to tap for.</summary>
    public void Retire()
    {
        Caption.KillTweens();
        Caption.ScaleTo(0, 0.3f, Ease.OutBack).OnComplete(() => Caption.Active = false).Then(_star.ScaleTo(1, 0.3f, Ease.OutBack));
    }
}
