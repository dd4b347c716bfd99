/*
 * Finds the cut-out properties of each listed character by reflection and checks that neither a
 * piece nor its mirror image paints beyond its declared bounds. A new property of that type is
 * covered without changing the test.
 */
using Zorvan.Art.Characters;

namespace Zorvan.Tests.Art.Characters;

public sealed class CutOutTests
{
    [Theory]
    [InlineData(typeof(DogArt))]
    [InlineData(typeof(GiftBoxArt))]
    [InlineData(typeof(StarChestArt))]
    public void No_piece_is_cut_off_by_its_bounds(Type character)
    {
        var pieces = character.GetProperties().Where(property => property.PropertyType == typeof(CutOut)).ToList();

        Assert.NotEmpty(pieces);
        Assert.All(pieces, property =>
        {
            // The gift box's pieces belong to a wrapping; a static property ignores it.
            var piece = (CutOut)property.GetValue(GiftBoxArt.Red)!;
            Assert.False(DrawsOutsideBounds(piece), property.Name);
            Assert.False(DrawsOutsideBounds(piece.Mirrored()), $"{property.Name}, mirrored");
        });
    }

    private static bool DrawsOutsideBounds(CutOut piece)
    {
        // The origin moves to the middle, leaving 200 units on each side for stray paint to show.
        using var bitmap = new SKBitmap(new SKImageInfo(400, 400, SKColorType.Alpha8));
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        canvas.Translate(200, 200);
        // Difference keeps only the area outside the bounds drawable, so whatever is painted is
        // overflow.
        canvas.ClipRect(piece.Bounds, SKClipOperation.Difference);
        piece.Draw(canvas);
        // Alpha of 0 to 4 is tolerated as faint edge coverage; a single pixel at 5 counts as
        // outside.
        return bitmap.GetPixelSpan().ContainsAnyExceptInRange<byte>(0, 4);
    }
}
