using SkiaSharp;
using Zorvan.Art.Pictures;

namespace Zorvan.Tests.Art;

public sealed class LocationsTests
{
    [Fact]
    public void Every_location_has_a_picture_of_its_own_that_fills_its_rectangle_and_no_more()
    {
        var pictures = Locations.All.Select(location =>
        {
            using var bitmap = new SKBitmap(181, 116);
            using var canvas = new SKCanvas(bitmap);
            canvas.Clear();
            Locations.Draw(location.Sid, canvas, new SKSize(180, 116));

            var wrong = bitmap.Pixels.Where((pixel, index) => index % 181 == 180 ? pixel.Alpha > 0 : pixel.Alpha < 128);
            Assert.False(wrong.Any(), location.Sid);
            return Convert.ToBase64String(bitmap.Bytes);
        });

        Assert.Equal(24, pictures.Distinct().Count());
    }
}
