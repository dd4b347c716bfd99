using Zorvan.Art.Events;

namespace Zorvan.Events.Tournaments;

/// <summary>The tournament's emblem in a wreath on the top step, with gifts on the two below. About 300 by 270 units.</summary>
public sealed class PodiumView : Node
{
    private const float Ground = -132;

    private static readonly Sprite Podium =
        new(TournamentArt.PodiumSize.Width, TournamentArt.PodiumSize.Height, TournamentArt.Podium) { Bleed = 6 };

    private static readonly Sprite[] Prizes =
    [
        Sprites.Icon(TournamentArt.FirstPrize),
        Sprites.Icon(TournamentArt.SecondPrize),
        Sprites.Icon(TournamentArt.ThirdPrize),
        Sprites.Icon(TournamentArt.FourthPrize),
        Sprites.Icon(TournamentArt.SmallPrize),
    ];

    public PodiumView(Sprite emblem) : base(300, 270)
    {
        // It is shown at several sizes, and would blur if it were baked for exactly one.
        Detail = 1.5f;
        Add(new Image(Sprites.GroundShadow, 360, 34).At(0, Ground));
        Add(new Image(Sprites.Icon(TournamentArt.Laurel), 190).At(0, 58).Pulsing(1.03f, 1.3f));
        Add(new Image(Podium).At(0, Ground + Podium.Size.Y / 2));
        AddPlace(1, 0, new Image(emblem, 124).At(0, 66).Floating());
        AddPlace(2, -98, new Image(PrizeOf(2), 72).At(-6, 31));
        AddPlace(3, 98, new Image(PrizeOf(3), 64).At(4, 28));
        Add(new ParticleEmitter(Flourishes.Twinkle) { Emitting = true }.Sized(220, 150).At(0, 50));
    }

    /// <summary>The gift of a rank, in the wrapping that its reward window will show.</summary>
    public static Sprite PrizeOf(int rank) => Prizes[Math.Min(rank, Prizes.Length) - 1];

    private void AddPlace(int place, float x, Node holder)
    {
        var height = TournamentArt.StepHeights[place - 1];
        Add(new Node { holder }.At(x, Ground + height));
        Add(new Badge($"{place}", Tone.ForPlace(place), 52 - 6 * place).At(x, Ground + height / 2 - 8));
    }
}
