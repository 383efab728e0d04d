namespace Plinkaroo.Levels.Scavenger;

sealed class ScavengerWalkthrough : Walkthrough<ScavengerPage>
{
    protected override void Play()
    {
        Press(page.scavengerCol);
        Trace([new Vector2(-540, 740)], speed: 500);
        for (int lane = 0; lane < 14 && !page.isok; lane++)
        {
            float y = 760 - lane * 130, x = lane % 2 == 0 ? 560 : -560;
            Trace([new Vector2(-x, y), new Vector2(x, y)], speed: 490);
        }
        Repeat(SwimToLeftovers, () => page.isok);
    }

    void SwimToLeftovers()
    {
        var mouth = page.scavengerCol.checkPos.Position;
        var food = page.allLeafs.Count > 0 ? page.allLeafs.Select(leaf => leaf.Node.Position) : page.raw_water.DirtyPoints();
        MoveTo(food.DefaultIfEmpty().MinBy(point => MathF.Abs(Vector2.Distance(point, mouth) - 3)));
        Wait(0.4f);
    }
}
