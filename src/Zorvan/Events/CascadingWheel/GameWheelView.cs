namespace Zorvan.Events.CascadingWheel;

/// <summary>A wheel for trying out the feel of a spin away from the event. It always lands on the jackpot, and pays nothing.</summary>
public sealed class GameWheelView : View
{
    private readonly WheelEntrance _entrance;
    private bool _spinning;
    private bool _stop;

    public GameWheelView()
    {
        this.Fill();
        ArrowButton = new WheelArrow().AsButton(() => StartRoutine(Spin()));
        _entrance = AddChild(new WheelEntrance(new Node { WheelRig.NewStand(), Wheel, ArrowButton }).Hidden());
        FirstButton = AddChild(new GlyphButton(Tone.Green, Glyphs.Play, EnterOrStop).Pin(Anchor.BottomRight, -Theme.Margin, Theme.Margin));
    }

    /// <summary>In degrees a second, each second.</summary>
    public float Acceleration { get; init; } = 240;

    public float MaxSpeed { get; init; } = 540;
    public float MinSpeed { get; init; } = 60;

    public WheelRig Wheel { get; } = new WheelRig().WithSamplePrizes();
    public Node ArrowButton { get; }

    /// <summary>Brings the wheel in, and after that stops it.</summary>
    public Node FirstButton { get; }

    private void EnterOrStop()
    {
        _stop = _spinning;
        if (_entrance.Active) return;

        _entrance.Active = true;
        _entrance.Play(restY: 15, loopIdle: false, () => Wheel.Play(WheelRig.SpawnClip));
    }

    private IEnumerable<Wait> Spin()
    {
        if (_spinning) yield break;

        _spinning = true;
        var speed = MinSpeed;
        while (!_stop || speed > MinSpeed || Wheel.AngleTo(CascadingWheelEvent.JackpotIndex) > speed * Time.Delta)
        {
            Wheel.Rotation = (Wheel.Rotation + speed * Time.Delta) % 360;
            speed = Math.Clamp(speed + (_stop ? -Acceleration : Acceleration) * Time.Delta, MinSpeed, MaxSpeed);
            yield return Wait.NextFrame;
        }

        (Wheel.Rotation, _spinning, _stop) = (0, false, false);
    }
}
