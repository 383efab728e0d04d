/*
 * Builds one crowded screen, lets it run in, then reports the average time and allocation of a
 * logic frame, without drawing.
 */
namespace Plinkaroo.Workbench;

/// <summary>Measures a logic frame with 500 objects, 100 tweens and 50 bodies in a tray.</summary>
static class LogicBenchmark
{
    const int Frames = 2400;

    public static string Run()
    {
        using var game = new Game();
        var screen = Canvas.CreateScreen("Benchmark").Node;
        // These 450 discs and the 50 in the tray make the 500; the first 100 scale back and forth
        // without end.
        foreach (var (i, spot) in Layout.Grid(18, 25, (70, 90)).Index())
        {
            var node = screen.Image(Sprite.Disc).At(spot);
            if (i < 100)
                node.ScaleTo(1.2f, 0.5f).Yoyo(-1);
        }
        var tray = screen.Child("tray").Sized(1200, 2000).Walls();
        foreach (var spot in Layout.Grid(10, 5, (110, 120), center: (5, -660)))
            tray.Image(Sprite.Disc).At(spot + Rand.InUnitCircle * 4).Body().CircleCollider().Get<Body>().CanSleep = false;
        game.Step(Frames * 4);
        // Counts this thread's allocations only; the whole-number division below shows anything
        // under 2400 bytes in all as 0.
        long before = GC.GetAllocatedBytesForCurrentThread();
        double each = Timing.Milliseconds(() => game.Step(Frames)) / Frames;
        long bytes = (GC.GetAllocatedBytesForCurrentThread() - before) / Frames;
        return $"a logic frame with 500 objects, 100 tweens and 50 bodies: {each:0.000} ms (under 0.3), {bytes} bytes allocated";
    }
}
