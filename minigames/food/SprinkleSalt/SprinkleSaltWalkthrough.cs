namespace Plinkaroo.Levels.SprinkleSalt;

sealed class SprinkleSaltWalkthrough : Walkthrough<SprinkleSaltPage>
{
    protected override void Play()
    {
        // Tear the strip off from its left end, knock the cap off the shaker, then keep the shaker under the grain that will land next.
        var strip = page.pocketCol;
        Drag(((Spot)strip).Offset((-380, 0)), ((Spot)strip).Offset((540, 0)), speed: 1200);
        var jar = page.bottleCol;
        // Held by its metal foot, so that the salt piling up inside stays in view.
        Press(((Spot)jar).Offset((0, -185)));
        Repeat(() => Steer(Catching(jar), tip: jar, speed: 3000), () => page.hitCount >= SprinkleSaltPage.GrainsToWin, seconds: 150);
        Release();
    }

    /// <summary>Where across the jar's floor the next grain is let fall, so the salt spreads into a heap rather than a stack.</summary>
    static readonly float[] Across = [0, -70, 55, -35, 80, -85, 25, 65, -20, -60];

    /// <summary>Below the grain that will land first, at the jar's height, shifted so it falls on another part of the floor; where the jar is when none falls.</summary>
    Vector2 Catching(SaltBottleController jar)
    {
        var mouth = page.checkArea.WorldCorners()[1].y;
        var falling = All<SaltController>().Where(s => !s.isIn && s.Node.Position.y > mouth).OrderBy(s => s.Node.Position.y).FirstOrDefault();
        if (falling == null)
            return (jar.Node.X, jar.Node.Y);
        // No further than the jar can slide, so the finger stays on it.
        float reach = 720 - jar.Node.Width * 0.5f;
        float x = Root.ToLocal(falling.Node.Position).x - Across[page.hitCount % Across.Length];
        return (Maths.Clamp(x, -reach, reach), jar.Node.Y);
    }
}
