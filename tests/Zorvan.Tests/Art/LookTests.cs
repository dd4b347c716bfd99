using Zorvan.Art.Pictures.Scenes;

namespace Zorvan.Tests.Art;

public sealed class LookTests
{
    private static readonly SKColor[] Palette = [SKColors.Red, SKColors.Blue, SKColors.Green, SKColors.Gold];

    /// <summary>
    /// A prop may ask whether it wears a cap and then which colour the cap is, both under the name "cap". Those are two decisions: the
    /// colour is dealt like any other, and a difference that recolours the cap leaves it on the head.
    /// </summary>
    [Fact]
    public void A_detail_and_a_colour_of_one_name_are_two_decisions()
    {
        var dealer = new ColourDealer(new Dice(3UL));
        var looks = Enumerable.Range(0, 40).Select(seed => new Look(dealer, (ulong)seed)).ToList();
        var capped = looks.Where(look => look.Has("cap")).ToList();

        Assert.True(capped.Select(look => look.Colour("cap", Palette)).Distinct().Count() > 1, "every cap came out in one colour");

        var look = capped[0];
        var colour = Assert.Single(look.Features, feature => feature is { Name: "cap", IsColour: true });
        var recoloured = look.With(colour with { Option = (colour.Option + 1) % colour.Count });
        Assert.True(recoloured.Has("cap"));
        Assert.Equal(Palette[(colour.Option + 1) % colour.Count], recoloured.Colour("cap", Palette));
        Assert.Equal(2, recoloured.Features.Count);
    }
}
