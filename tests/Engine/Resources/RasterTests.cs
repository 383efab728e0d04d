using SkiaSharp;

namespace Plinkaroo.Tests;

/// <summary>
/// A sprite is drawn from the part of its pixels that holds anything; that part must draw what the whole draws, to a step of a shade
/// where the image is scaled upright.
/// </summary>
public sealed class RasterTests
{
    /// <summary>A soft-edged blob in the upper right of clear pixels, and a speck in the lower left.</summary>
    static Raster Blob()
    {
        var bitmap = new SKBitmap(new SKImageInfo(160, 120, SKColorType.Bgra8888, SKAlphaType.Premul));
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear(SKColors.Transparent);
        using var paint = new SKPaint { IsAntialias = true, Color = new SKColor(200, 80, 40, 230) };
        canvas.DrawOval(new SKRect(70, 12, 140, 60), paint);
        canvas.DrawCircle(40.5f, 80.5f, 3, paint);
        return new Raster(bitmap);
    }

    public static TheoryData<string> Placings() => ["upright", "shrunk", "enlarged", "turned", "turned and flipped"];

    [Theory]
    [MemberData(nameof(Placings))]
    public void The_inked_part_draws_what_the_whole_draws(string placing)
    {
        var raster = Blob();
        // Round the blob and the speck, with a clear rim, and little more.
        Assert.True(raster.Inked.Contains(new SKRectI(35, 10, 142, 86)) && raster.Inked.Width * raster.Inked.Height < 112 * 80, $"{raster.Inked}");
        var matrix = placing switch
        {
            "upright" => SKMatrix.CreateTranslation(20.3f, 10.6f),
            "shrunk" => SKMatrix.CreateScaleTranslation(0.66f, 0.71f, 30.25f, 20.4f),
            "enlarged" => SKMatrix.CreateScaleTranslation(1.37f, 1.37f, -5.5f, 3.2f),
            "turned" => SKMatrix.CreateTranslation(110.7f, -20.2f).PreConcat(SKMatrix.CreateRotationDegrees(50)).PreConcat(SKMatrix.CreateScale(0.8f, 0.8f)),
            _ => new SKMatrix(0.424f, 0.506f, 40.9f, -0.506f, 0.424f, 150.03f, 0, 0, 1),
        };
        foreach (bool smooth in new[] { false, true })
        {
            using var paint = new SKPaint { IsAntialias = smooth };
            var (whole, inked) = (Drawn(raster.Image, 0, 0), Drawn(raster.InkedImage, raster.Inked.Left, raster.Inked.Top));
            // A scaled image's sampling steps along each row from the left of what is drawn, which can move a shade by one step.
            int most = whole.Zip(inked, (a, b) => Math.Abs(a - b)).Max();
            Assert.True(most <= (placing.StartsWith("turned") || placing == "upright" ? 0 : 1), $"a shade differs by {most}");

            byte[] Drawn(SKImage image, float x, float y)
            {
                using var into = new SKBitmap(new SKImageInfo(200, 200, SKColorType.Bgra8888, SKAlphaType.Premul));
                using var canvas = new SKCanvas(into);
                canvas.Clear(new SKColor(30, 120, 160));
                canvas.SetMatrix(in matrix);
                canvas.DrawImage(image, x, y, new SKSamplingOptions(SKFilterMode.Linear), paint);
                return into.Bytes;
            }
        }
    }

    [Fact]
    public void Pixels_that_are_mostly_inked_or_all_clear_are_drawn_whole()
    {
        foreach (var fill in new[] { SKColors.Red, SKColors.Transparent })
        {
            var bitmap = new SKBitmap(new SKImageInfo(40, 30, SKColorType.Bgra8888, SKAlphaType.Premul));
            bitmap.Erase(fill);
            var raster = new Raster(bitmap);
            Assert.Equal(SKRectI.Create(40, 30), raster.Inked);
            Assert.Same(raster.Image, raster.InkedImage);
        }
    }
}
