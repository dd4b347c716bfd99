/*
 * Spells the name as two rows of letters on top of each other, the outlined halos below and the
 * faces above. Both rows go through Word with the same Bounce values, so each face lies exactly on
 * its halo. Setting IsRussian to a new value spells the whole name again.
 */
using Zorvan.Art.Characters;
using Zorvan.UI.Characters;

namespace Zorvan.UI.Overlays;

/// <summary>The game's name in bouncing golden letters, with the dog's magnifier for its "o".</summary>
public sealed class Logo : Node
{
    private const string LatinName = "Zorvan";
    private const string RussianName = "Зорван";
    private const float LetterSize = 168;

    private static readonly TextStyle Face = TextStyle.Title with { Size = LetterSize, Tracking = 0, Fatten = 0.05f };
    private static readonly TextStyle Halo = Face with { Outlines = [TextStyle.Headline.Outlines[0]] };
    private static readonly Sprite LensHalo = new(84, 134, DrawLensHalo);

    /// <summary>How far each letter is raised, turned and enlarged.</summary>
    private static readonly (float Y, float Degrees, float Scale)[] Bounce =
        [(-2, 7, 1.16f), (4, 0, 1), (16, 2, 1), (12, -2, 1), (12, 3, 1), (0, -6, 1)];

    public Logo() : base(700, 220) => Spell(LatinName);

    public bool IsRussian
    {
        get;
        set
        {
            if (Change(ref field, value)) Spell(value ? RussianName : LatinName);
        }
    }

    private static Row Word(string name, TextStyle style, Node lens)
    {
        var word = new Row(10);
        // Zip stops at the shorter side, so a name longer than Bounce would lose its last letters;
        // both names have six.
        foreach (var (letter, (y, degrees, scale)) in name.Zip(Bounce))
        {
            // Compares characters, not positions. The second letter must occur once in a name, as
            // there is only one lens node to place.
            var shape = letter == name[1] ? lens : new Label(style, letter.ToString());
            word.Add(shape.At(0, y).Rotated(degrees).Scaled(scale));
        }

        return word;
    }

    /// <summary>
    /// The pivot, at about 0.71 of the height, is near the centre of the halo's ring (1 - 39 /
    /// 134), so turning and doubling keep the ring in place.
    /// </summary>
    private static Node Lens(Node picture) =>
        new Node(134, 134) { picture.With(lens => lens.Pivot = lens.Pivot with { Y = 1 - 36 / 125f }).At(6, -14).Rotated(-28).Scaled(2) };

    private static void DrawLensHalo(SKCanvas canvas, SKRect rect)
    {
        using var paint = new SKPaint { Color = Palette.Cream, IsAntialias = true };
        canvas.DrawCircle(rect.MidX, 39, 39, paint);
        canvas.DrawRoundRect(rect.MidX - 12, 60, 24, 72, 12, 12, paint);
    }

    private void Spell(string name)
    {
        DestroyChildren();

        // All halos lie under all faces, so that the letters share one outline.
        Add(Word(name, Halo, Lens(new Image(LensHalo) { Detail = 2 })));
        Add(Word(name, Face, Lens(new CutOutImage(DogArt.Magnifier) { Detail = 2 })));
    }
}
