namespace Zorvan.Art.Drawing;

/// <summary>Arithmetic that gives the same bits on every processor, so that a seed paints the same picture on any machine.</summary>
public static class Numbers
{
    /// <summary>
    /// The point <paramref name="share"/> of the way from <paramref name="from"/> to <paramref name="to"/>. The runtime's own
    /// <see cref="float.Lerp"/> fuses its multiply and add only where the processor can, and so rounds differently on a processor
    /// without that instruction, and in a native build made for every processor; this always fuses them, as the pictures were drawn.
    /// </summary>
    public static float Lerp(float from, float to, float share) => MathF.FusedMultiplyAdd(from, 1 - share, to * share);
}
