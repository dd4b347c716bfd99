/*
 * Integer points and a rectangle that compare by value; Max is the origin plus the size.
 */
namespace Zorvan.Core.Utilities;

public readonly record struct Vector2Int(int X, int Y);

public readonly record struct Vector3Int(int X, int Y, int Z);

public readonly record struct RectInt(int X, int Y, int Width, int Height)
{
    public Vector2Int Min => new(X, Y);
    public Vector2Int Max => new(X + Width, Y + Height);
}
