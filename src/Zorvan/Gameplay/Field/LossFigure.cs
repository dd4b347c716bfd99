using Zorvan.Art.Level;
using Zorvan.UI.Characters;

namespace Zorvan.Gameplay.Field;

/// <summary>The dog under a rain cloud, for a round that a rival has won.</summary>
public sealed class LossFigure : Rig
{
    public const string LossClip = "loss";

    private const float Seconds = 2;

    private static readonly ParticleEffect Rain = new([Sprites.Icon(MarkArt.Raindrop)])
    {
        Rate = 26,
        Lifetime = (0.5f, 0.75f),
        Size = (14, 22),
        Speed = 260,
        Direction = 270,
        Gravity = new Vector2(0, -700),
    };

    public LossFigure()
    {
        var dog = new Dog(DogMood.Sad) { Pivot = Anchor.Bottom }.At(0, -240);

        // A pool of light on the floor and a shadow to stand on, so that he is not left hanging over the seam of the pictures.
        var pool = new Image(Sprites.Glow(Palette.Cream), 440, 110) { Detail = 0.25f }.At(0, -240);
        var ground = new Image(Sprites.GroundShadow, 250, 40).At(0, -238);
        var rain = new ParticleEmitter(Rain) { Emitting = true }.Sized(230, 10).At(0, -40);
        var cloud = new Node { rain, new Image(Sprites.Icon(MarkArt.RainCloud), 290) }.At(0, 190);
        var scene = AddChild(new Node { pool, new Image(Sprites.Glow(Palette.Cream), 620) { Detail = 0.25f }, ground, dog, cloud });
        AddClip(new Clip(LossClip, Seconds)
            .Scale(dog, (0, 0.4f), (0.35f, 1, Ease.OutBack))
            .Scale(ground, (0, 0.4f), (0.35f, 1, Ease.OutBack))
            .MoveX(cloud, (0, -260), (0.5f, 10, Ease.OutQuad), (1.2f, -10), (Seconds, 8))
            .Scale(cloud, (0, 0.5f), (0.5f, 1.05f), (0.9f, 0.97f), (1.4f, 1.03f), (Seconds, 1))
            .Fade(scene, (Seconds - 0.2f, 1), (Seconds, 0)));
    }
}
