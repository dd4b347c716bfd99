/*
 * Draws each location into a bitmap and checks the pixels: the picture fills its rectangle, is
 * unlike the others and shows against the jigsaw's paper in each piece.
 */
using Zorvan.Art.Book;
using Zorvan.Art.Pictures;
using Zorvan.Art.Pictures.Differences;

namespace Zorvan.Tests.Art;

public sealed class LocationsTests
{
    [Fact]
    public void Every_location_has_a_picture_of_its_own_that_fills_its_rectangle_and_no_more()
    {
        var pictures = Locations.All.Select(location =>
        {
            // One column wider than the drawing, so that column 180 catches paint spilling over
            // the right edge.
            using var bitmap = new SKBitmap(181, 116);
            using var canvas = new SKCanvas(bitmap);
            canvas.Clear();
            Locations.Draw(location.Sid, canvas, new SKSize(180, 116));

            var wrong = bitmap.Pixels.Where((pixel, index) => index % 181 == 180 ? pixel.Alpha > 0 : pixel.Alpha < 128);
            Assert.False(wrong.Any(), location.Sid);
            return Convert.ToBase64String(bitmap.Bytes);
        });

        // The query is lazy, so the pixel checks above run only during this count; Base64 text
        // compares by content, as byte arrays would not.
        Assert.Equal(24, pictures.Distinct().Count());
    }

    [Fact]
    public void Every_piece_of_every_location_stands_out_from_the_empty_board() => Assert.All(Locations.All, location =>
    {
        const int side = 30, width = side * JigsawArt.Columns;
        using var bitmap = new SKBitmap(width, side * JigsawArt.Rows);
        using var canvas = new SKCanvas(bitmap);
        Locations.Draw(location.Sid, canvas, bitmap.Info.Size);

        var pieces = bitmap.Pixels.Index().GroupBy(pixel => (pixel.Index % width / side, pixel.Index / width / side), pixel => pixel.Item);
        var faintest = pieces.Min(piece => piece.Count(colour => Perception.Differ(colour, JigsawArt.Paper)));
        // Even the faintest piece needs 450 of its 900 pixels to differ from the paper.
        Assert.InRange(faintest, side * side / 2, side * side);
    });
}
