namespace Plinkaroo.Levels.Scavenger;

sealed class ScavengerWalkthrough : Walkthrough<ScavengerPage>
{
    protected override void Play()
    {
        Press(page.scavengerCol);
        // The loose leaves first, each the nearest to the mouth, then the slime lane by lane.
        Repeat(SwimToLeftovers, () => page.allLeafs.Count == 0 || page.isok);
        Trace([new Vector2(-470, 700)], speed: 500);
        // The top first, then the bottom from the sand up, so that the last of the slime is eaten mid-water,
        // where the fish stays, whole and swimming, when the tank is clean.
        int[] lanes = [0, 1, 2, 3, 4, 13, 12, 11, 10, 9, 8, 7, 6, 5];
        for (int i = 0; i < lanes.Length && !page.isok; i++)
        {
            float y = 760 - lanes[i] * 130, x = i % 2 == 0 ? 470 : -470;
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
