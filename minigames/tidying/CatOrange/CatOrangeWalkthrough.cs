namespace Plinkaroo.Levels.CatOrange;

sealed class CatOrangeWalkthrough : Walkthrough<CatOrangePage>
{
    /// <summary>Where each orange is let go over the cat: the middle of the hollow of her back first, where they roll to, then its ends, then one on top.</summary>
    static readonly Vector2[] Drops = [(10, 40), (190, 64), (-170, 60), (-80, 240)];

    /// <summary>How far out from her middle an orange is lifted, clear of her back and the seat but inside the screen.</summary>
    const float Lane = 600;

    protected override void Play()
    {
        var oranges = All<CatOrangeController>().OrderByDescending(o => MathF.Abs(o.Node.X)).ThenBy(o => o.Node.X).ToList();
        foreach (var (i, orange) in oranges.Index())
        {
            // Out beside the sofa's arm, up past her, then over her back, and let go.
            float side = orange.Node.X < 0 ? -Lane : Lane;
            // Held low, so that the finger leaves the orange in sight.
            Press(((Spot)orange.Node).Offset((0, -55)));
            MoveTo((side, orange.Node.Y + 60));
            MoveTo((side, 200));
            MoveTo(Drops[i]);
            Release();
            Wait(1.2f);
        }
    }
}
