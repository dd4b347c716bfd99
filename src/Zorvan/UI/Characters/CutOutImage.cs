using System.Runtime.CompilerServices;
using Zorvan.Art.Characters;

namespace Zorvan.UI.Characters;

/// <summary>Shows a piece of a character, with the node's pivot on the piece's own.</summary>
public sealed class CutOutImage : Image
{
    // One sprite for each piece, so that all who wear it share its baked copy.
    private static readonly ConditionalWeakTable<CutOut, Sprite> SharedSprites = [];

    public CutOutImage(CutOut piece) => Wear(piece);

    public void Wear(CutOut piece)
    {
        var bounds = piece.Bounds;
        Sprite = SharedSprites.GetValue(piece, SpriteOf);
        Size = Sprite.Size;
        Pivot = new Vector2(-bounds.Left / bounds.Width, bounds.Bottom / bounds.Height);
    }

    private static Sprite SpriteOf(CutOut piece) => new(piece.Bounds.Width, piece.Bounds.Height, (canvas, _) =>
    {
        canvas.Translate(-piece.Bounds.Left, -piece.Bounds.Top);
        piece.Draw(canvas);
    });
}
