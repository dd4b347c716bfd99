namespace Zorvan.Gameplay.Field;

/// <summary>For a board of square tiles, in world units, whose first tile is centred on the origin. The pictures' field is none.</summary>
public static class FieldViewUtils
{
    public const float TileSize = 0.78f;

    /// <summary>The layers of such a board, from the back to the front.</summary>
    public enum Layer
    {
        Board,
        Tiles,
        DraggedTile,
        Effects,
    }

    public static Vector2 GridToWorld(SKPointI cell) => new Vector2(cell.X, cell.Y) * TileSize;

    public static SKPointI WorldToGrid(Vector2 point) => new((int)MathF.Round(point.X / TileSize), (int)MathF.Round(point.Y / TileSize));

    /// <summary>The step to the neighbouring tile that a drag points at, along its longer axis.</summary>
    public static SKPointI GetDragDirection(Vector2 drag) =>
        Math.Abs(drag.X) >= Math.Abs(drag.Y) ? new SKPointI(Math.Sign(drag.X), 0) : new SKPointI(0, Math.Sign(drag.Y));
}
