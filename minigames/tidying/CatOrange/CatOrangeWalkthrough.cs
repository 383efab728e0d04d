namespace Plinkaroo.Levels.CatOrange;

sealed class CatOrangeWalkthrough : Walkthrough<CatOrangePage>
{
    /// <summary>Where each orange is let go over the cat: the hollow of her back first, then one on top.</summary>
    static readonly Vector2[] Drops = [(-180, 330), (170, 340), (0, 320), (0, 560)];

    protected override void Play()
    {
        var oranges = All<CatOrangeController>().OrderBy(o => MathF.Abs(o.Node.X)).ToList();
        foreach (var (i, orange) in oranges.Index())
        {
            // Up past the end of her cushion, then over her back, and let go.
            float side = orange.Node.X < 0 ? -640 : 640;
            Press(orange);
            MoveTo((side, orange.Node.Y + 60));
            MoveTo((side, 560));
            MoveTo(Drops[i]);
            Release();
            Wait(1.2f);
        }
    }
}
