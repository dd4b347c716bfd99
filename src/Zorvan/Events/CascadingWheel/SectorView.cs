namespace Zorvan.Events.CascadingWheel;

/// <summary>What stands on a sector of the wheel, and celebrates when it is won.</summary>
public abstract class SectorView : Rig
{
    protected const float IconSize = 92;

    /// <summary>Above the rest of its window, and under the wheel's arrow.</summary>
    public const int CelebrationOrder = SortOrders.Windows + 1;

    private readonly string _winStart;
    private readonly string _winMiddle;
    private readonly string _winEnd;
    private readonly ParticleEmitter _sparkles = new(Flourishes.SparkleBurst);

    /// <param name="clipPrefix">Stands before the names of the three clips of a win.</param>
    /// <param name="growth">How many times its size the icon is while it celebrates.</param>
    protected SectorView(string clipPrefix, float growth, TextStyle amountStyle)
    {
        (_winStart, _winMiddle, _winEnd) = ($"{clipPrefix}win_start", $"{clipPrefix}win_middle", $"{clipPrefix}win_end");
        var rays = new Node { Flourishes.Sunburst(IconSize * growth * 2.6f) }.With(node => node.Alpha = 0);
        Icon = new Image(null, IconSize) { Detail = growth };
        AmountText = new Label(amountStyle) { MaxLines = 1, Detail = 1.5f }.Sized(112, 40);
        var body = AddChild(new Node { rays, Icon, _sparkles });
        var textBone = AddChild(new Node { AmountText });

        var rise = (growth - 1) * IconSize / 2 + 8;
        AddClip(new Clip(_winStart, 0.533f)
            .Scale(Icon, (0, 1), (0.13f, 0.8f), (0.533f, growth, Ease.OutBack))
            .MoveY(body, (0.13f, 0), (0.533f, rise))
            .MoveY(textBone, (0.13f, 0), (0.533f, 14))
            .Fade(rays, (0.13f, 0), (0.533f, 1)));
        AddClip(new Clip(_winMiddle, 0.8f)
            .Scale(Icon, (0, growth), (0.4f, growth * 1.08f), (0.8f, growth))
            .Rotate(Icon, (0, 0), (0.2f, 5), (0.6f, -5), (0.8f, 0))
            .MoveY(body, (0, rise))
            .MoveY(textBone, (0, 14))
            .Fade(rays, (0, 1)));
        AddClip(new Clip(_winEnd, 0.5f)
            .Scale(Icon, (0, growth), (0.5f, 0, Ease.InBack))
            .MoveY(body, (0, rise), (0.5f, rise + 30))
            .Fade(rays, (0, 1), (0.4f, 0)));
        ResetText();
    }

    public Label AmountText { get; }

    protected Image Icon { get; }

    /// <returns>The loop that follows the opening.</returns>
    public virtual TrackEntry StartWinAnimation()
    {
        SortOrder = CelebrationOrder;
        _sparkles.Burst(24);
        Play(_winStart);
        return Queue(_winMiddle, loop: true);
    }

    /// <summary>Makes the prize and its amount vanish.</summary>
    public virtual TrackEntry EndWinAnimation() => Play(_winEnd);

    /// <summary>Shows the prize again as it was before it was won.</summary>
    public void ResetState()
    {
        ClearTracks();
        ResetText();
        (SortOrder, Active) = (null, true);
    }

    private void ResetText()
    {
        AmountText.KillTweens();
        (AmountText.Position, AmountText.Scale, AmountText.Alpha) = (new Vector2(-1.1f, -70.8f), Vector2.One, 1);
    }
}
