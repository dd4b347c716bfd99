using SkiaSharp;
using Zorvan.Art.Kit;

namespace Zorvan.Services.Accounts;

/// <summary>An account's picture is one of the game's portraits. Its address, which rivals see, names no account.</summary>
internal static class AccountPicture
{
    public const int Size = 256;

    public static int Count => Avatars.Count;

    public static string PathOf(int number) => $"pictures/{number}.png";

    /// <summary>The number of the picture at a path, or -1.</summary>
    public static int NumberAt(string path) => Enumerable.Range(0, Count).FirstOrDefault(number => PathOf(number) == path, -1);

    public static byte[] Draw(int number)
    {
        using var surface = SKSurface.Create(new SKImageInfo(Size, Size));
        Avatars.Draw(surface.Canvas, number, SKRect.Create(Size, Size));
        using var image = surface.Snapshot();
        using var png = image.Encode();
        return png.ToArray();
    }
}
