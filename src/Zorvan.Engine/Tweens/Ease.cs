/*
 * Wraps a function from time to progress and derives further curves from a few basic ones. Out and
 * InOut work on the raw function, while callers go through At, which pins the ends. Static fields
 * initialise from top to bottom, so a curve must stand above those derived from it.
 */
namespace Zorvan.Engine.Tweens;

/// <summary>An easing curve: maps the share of time gone, 0 to 1, to the share of the way covered.</summary>
public sealed class Ease(Func<float, float> curve)
{
    private const float StandardOvershoot = 1.70158f;

    public static readonly Ease Linear = new(t => t);
    public static readonly Ease InSine = new(t => 1 - MathF.Cos(t * MathF.PI / 2)), OutSine = InSine.Out(), InOutSine = InSine.InOut();
    public static readonly Ease InQuad = new(t => t * t), OutQuad = InQuad.Out(), InOutQuad = InQuad.InOut();
    public static readonly Ease InCubic = new(t => t * t * t), OutCubic = InCubic.Out(), InOutCubic = InCubic.InOut();
    public static readonly Ease InQuart = new(t => t * t * t * t), OutQuart = InQuart.Out(), InOutQuart = InQuart.InOut();
    public static readonly Ease InExpo = new(t => MathF.Pow(2, 10 * t - 10)), OutExpo = InExpo.Out(), InOutExpo = InExpo.InOut();
    public static readonly Ease InCirc = new(t => 1 - MathF.Sqrt(1 - t * t)), OutCirc = InCirc.Out(), InOutCirc = InCirc.InOut();
    public static readonly Ease InBack = Back(StandardOvershoot), OutBack = InBack.Out();
    /// <summary>
    /// InOut halves the dip below zero, so a larger overshoot makes up for it: about 0.2 here,
    /// halved to the 0.1 of InBack.
    /// </summary>
    public static readonly Ease InOutBack = Back(StandardOvershoot * 1.525f).InOut();
    public static readonly Ease OutElastic = new(t => 1 + MathF.Pow(2, -10 * t) * MathF.Sin((t * 10 - 0.75f) * MathF.Tau / 3));
    /// <summary>
    /// Out undoes itself, so here it turns the decelerating curve into the accelerating one that
    /// InOut expects.
    /// </summary>
    public static readonly Ease InOutElastic = OutElastic.Out().InOut();
    public static readonly Ease OutBounce = new(Bounce);

    /// <summary>Holds the start until the time is up, then jumps.</summary>
    public static readonly Ease Step = new(_ => 0);

    public static Ease InBackBy(float overshoot) => Back(overshoot);

    public static Ease OutBackBy(float overshoot) => Back(overshoot).Out();

    /// <summary>
    /// Step reaches 1 only through this, and InExpo would otherwise start at 2^-10.
    /// </summary>
    public float At(float t) => t <= 0 ? 0 : t >= 1 ? 1 : curve(t);

    private static Ease Back(float overshoot) => new(t => t * t * ((overshoot + 1) * t - overshoot));

    private static float Bounce(float t)
    {
        // As 7.5625 is 2.75², each arc is height + (x - middle)² with x = 2.75t, and neighbours
        // meet at 1. At t = 0.5, x is 1.375 and the result 0.75 + 0.125² = 0.765625.
        var (middle, height) = (t * 2.75f) switch
        {
            < 1 => (0f, 0f),
            < 2 => (1.5f, 0.75f),
            < 2.5f => (2.25f, 0.9375f),
            _ => (2.625f, 0.984375f),
        };
        return height + 7.5625f * MathF.Pow(t - middle / 2.75f, 2);
    }

    private Ease Out() => new(t => 1 - curve(1 - t));

    private Ease InOut() => new(t => t < 0.5f ? curve(2 * t) / 2 : 1 - curve(2 - 2 * t) / 2);
}
