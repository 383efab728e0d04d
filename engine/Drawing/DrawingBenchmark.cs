/*
 * Times whole frames drawn by the engine on the processor against the backdrop and stars drawn
 * straight to Skia, then an erasing stroke on a texture. Run builds one scene and steps the game
 * once before timing; BuildScene hands back the stars' places and angles, so that DrawBare can
 * repeat them exactly. Both write to the same bitmap in turns, and Medians turns the timings into
 * one figure each.
 */
using System.Diagnostics;
using SkiaSharp;

namespace Plinkaroo.Engine;

/// <summary>Measures drawing without a graphics card: a backdrop, 150 turned sprites, 5 texts and a mask at 540 x 960.</summary>
public static class DrawingBenchmark
{
    const int Width = 540;
    const int Height = 960;
    const int Runs = 200;

    const string Art = """
        <symbol id="bg" viewBox="0 0 1440 2560"><path d="M0 0h1440v2560H0z" class="woodL f"/><path d="M0 0h1440v2560H0z" class="planks"/></symbol>
        <symbol id="star" viewBox="0 0 160 160"><use href="#Star" x="80" y="84" class="yellow s"/></symbol>
        <symbol id="plate" viewBox="0 0 500 500"><circle cx="250" cy="250" r="236" class="white s"/></symbol>
        """;

    /// <summary>The figures, a line each; all are medians.</summary>
    public static List<string> Run()
    {
        using var game = new Game();
        var sheet = Sheet.FromText(Art);
        var stars = BuildScene(sheet);
        using var pixels = new SKBitmap(Skia.Info(Width, Height));
        var surface = new CpuSurface();
        game.Step();
        // The scene stands still, and a surface draws nothing of a picture it already shows: each run draws it whole.
        var (engine, bare) = Medians(
            () =>
            {
                surface.Forget();
                surface.Draw(game, pixels.GetPixels(), Width, Height, pixels.RowBytes);
            },
            () => DrawBare(sheet, stars, pixels));
        // One texture serves all the strokes, so erasures pile up in it. The empty partner only
        // fills the second place, and its median is dropped.
        var (stroke, _) = Medians(Stroke(new Texture(1024, 1024, Color.Red)), () => { });
        // Times are in milliseconds, so 4 ms reads as 250 a second. The limits are only printed,
        // not checked.
        return
        [
            $"drawing: {engine:0.00} ms a frame ({1000 / engine:0} a second) on {Environment.ProcessorCount} cores",
            $"the sprites alone in a bare loop on the same threads: {bare:0.00} ms; the engine takes {engine / bare:0.00} times that (at most 1.3)",
            $"a stroke on a 1024 x 1024 texture, upload included: {stroke:0.00} ms (under 2)",
        ];
    }

    static List<(Vector2 Place, float Angle)> BuildScene(Sheet sheet)
    {
        var screen = Canvas.CreateScreen("Benchmark").Node;
        screen.Image(sheet["bg"]);
        List<(Vector2 Place, float Angle)> stars = [.. Layout.Grid(10, 15, (135, 160)).Select(place => (place, Rand.Float(0, 360)))];
        foreach (var (place, angle) in stars)
            screen.Image(sheet["star"]).At(place).Turned(angle);
        // The star's box spans 120 to 280 from the plate's middle and the disc ends at 236, so the
        // mask really cuts something.
        screen.Image(sheet["plate"]).Masking().Image(sheet["star"]).At(200, 0);
        foreach (var place in Layout.Row(5, (0, -1000), (0, 1000)))
            screen.Label("Level 1116", 90).At(place);
        return stars;
    }

    /// <summary>
    /// Leaves out the plate and the texts, so the ratio charges their cost to the engine. Recording
    /// the picture is timed too.
    /// </summary>
    static void DrawBare(Sheet sheet, List<(Vector2 Place, float Angle)> stars, SKBitmap pixels)
    {
        const float Scale = Height / Screen.Height;
        var star = sheet["star"].RasterAt(Scale).Image;
        using var recorder = new SKPictureRecorder();
        var canvas = recorder.BeginRecording(SKRect.Create(Width, Height));
        canvas.DrawImage(sheet["bg"].RasterAt(Scale).Image, 0, 0, Skia.Nearest);
        foreach (var (place, angle) in stars)
        {
            canvas.Save();
            // Places count from the middle with y upwards, the canvas from the top left with y
            // downwards: (0, 0) lands at (270, 480). The angle changes sign for the same reason.
            canvas.Translate(Width / 2 + place.x * Scale, Height / 2 - place.y * Scale);
            canvas.RotateDegrees(-angle);
            canvas.DrawImage(star, -star.Width / 2f, -star.Height / 2f, Skia.Linear);
            canvas.Restore();
        }
        using var picture = recorder.EndRecording();
        Bands.Play(picture, pixels.GetPixels(), Width, Height, pixels.RowBytes);
    }

    static Action Stroke(Texture texture) => () =>
    {
        var from = Rand.In(new Rect(200, 200, 624, 624));
        texture.Erase(from, from + Rand.OnUnitCircle * 150, radius: 60);
        texture.ImageAt(Height / Screen.Height);
    };

    /// <summary>Takes the two in turns, so that other work on the machine slows both alike.</summary>
    static (double First, double Second) Medians(Action first, Action second)
    {
        // ToList makes the lazy query run here: 400 pairs, of which the first 200 only warm up and
        // are cut off.
        var times = Enumerable.Range(0, Runs * 2).Select(_ => (First: Time(first), Second: Time(second))).ToList()[Runs..];
        // Each side is sorted by itself; index 100 of 200 is the upper of the two middle times.
        return (times.Select(run => run.First).Order().ElementAt(Runs / 2), times.Select(run => run.Second).Order().ElementAt(Runs / 2));
    }

    static double Time(Action action)
    {
        long start = Stopwatch.GetTimestamp();
        action();
        return Stopwatch.GetElapsedTime(start).TotalMilliseconds;
    }
}
