using Zorvan.Art.Drawing;

namespace Zorvan.Tests.Art;

public sealed class NumbersTests
{
    /// <summary>
    /// Where a fused multiply and add rounds otherwise than the two steps would, interpolation takes the fused result on every
    /// processor: pictures were always drawn so on this project's machines, and a native build or an older processor must agree.
    /// </summary>
    [Theory]
    [InlineData(240f, 630f, .37f, 384.30002f)]
    [InlineData(-58f, 300f, .1f, -22.199999f)]
    [InlineData(-58f, 300f, 0f, -58f)]
    [InlineData(-58f, 300f, 1f, 300f)]
    public void Interpolation_rounds_as_one_fused_step_on_every_processor(float from, float to, float share, float expected) =>
        Assert.Equal(BitConverter.SingleToInt32Bits(expected), BitConverter.SingleToInt32Bits(Numbers.Lerp(from, to, share)));
}
