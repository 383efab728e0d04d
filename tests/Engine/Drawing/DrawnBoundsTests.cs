using SkiaSharp;

namespace Plinkaroo.Tests;

/// <summary>What a thing is recorded as drawing must hold every pixel that it draws: a screen that keeps its pixels draws again only there.</summary>
public sealed class DrawnBoundsTests : DrawingFixture
{
    /// <summary>A mat whose picture fills most of its square, with a clear margin round it.</summary>
    static readonly Sheet Mats = Sheet.FromText("""
        <symbol id="mat" viewBox="0 0 400 400"><path d="M10 10h380v380H10z" fill="#f0f" class="f"/></symbol>
        """);

    /// <summary>Sprites whose inked part is small, most of them, or all; upright, barely turned and turned; at a few scales.</summary>
    public static TheoryData<string, float, float> Poses() => new()
    {
        { "disc", 0, 1 },
        { "disc", -0.33f, 2.5f },
        { "disc", 30, 0.8f },
        { "mat", 0, 2.5f },
        { "mat", -0.33f, 2.5f },
        { "mat", 30, 1.2f },
        { "mat shadow", -0.5f, 2.5f },
        { "flag", 0.04f, 0.37f },
    };

    [Theory]
    [MemberData(nameof(Poses))]
    public void Every_pixel_that_a_sprite_draws_lies_within_its_bounds(string sprite, float angle, float scale)
    {
        var art = sprite switch { "mat" => Mats["mat"], "mat shadow" => Mats["mat"].Ghost(), _ => Art[sprite] };
        var thing = screen.Image(art).Sized(400, 400).Scaled(scale);
        var recorder = game.Service<SceneRecorder>();
        // A few places a fraction of a pixel apart, since where a pixel's edge falls decides whether it is touched.
        for (int step = 0; step < 6; step++)
        {
            thing.At(131.3f + step * 0.37f, -70.6f - step * 0.53f).Turned(angle + step * 0.01f).Show(true);
            using var with = Drawn();
            var bounds = recorder.Drawn.Single(drawn => drawn.Key == thing.Get<Image>()).Bounds;
            thing.Hide();
            using var without = Drawn();
            var reach = SKRectI.Empty;
            for (int y = 0; y < without.Height; y++)
            {
                for (int x = 0; x < without.Width; x++)
                {
                    if (with.GetPixel(x, y) != without.GetPixel(x, y))
                        reach = reach.IsEmpty ? SKRectI.Create(x, y, 1, 1) : SKRectI.Union(reach, SKRectI.Create(x, y, 1, 1));
                }
            }
            Assert.False(reach.IsEmpty);
            Assert.True(bounds.Contains(reach), $"at step {step} it drew on {reach}, outside its bounds {bounds}");
        }
    }

    SKBitmap Drawn()
    {
        game.Step();
        using var picture = game.Service<SceneRecorder>().RecordScreen(540, 960, windowScale: null);
        var pixels = new SKBitmap(Skia.Info(540, 960));
        Bands.Play(picture, pixels.GetPixels(), pixels.Width, pixels.Height, pixels.RowBytes);
        return pixels;
    }
}
