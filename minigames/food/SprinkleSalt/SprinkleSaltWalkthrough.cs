namespace Plinkaroo.Levels.SprinkleSalt;

sealed class SprinkleSaltWalkthrough : Walkthrough<SprinkleSaltPage>
{
    protected override void Play()
    {
        // Tear the strip off from its left end, knock the cap off the jar, then keep the jar under the grain that will land next.
        var strip = page.pocketCol;
        Drag(((Spot)strip).Offset((-460, 0)), ((Spot)strip).Offset((500, 0)), speed: 1200);
        var jar = page.bottleCol;
        // Held by its foot, so that the salt piling up inside stays in view.
        Press(((Spot)jar).Offset((0, -300)));
        Repeat(() => Steer(Catching(jar), tip: jar, speed: 3000), () => page.hitCount >= SprinkleSaltPage.GrainsToWin, seconds: 150);
        Release();
    }

    /// <summary>Below the grain that will land first, at the jar's height; where the jar is when none falls.</summary>
    Vector2 Catching(SaltBottleController jar)
    {
        var mouth = page.checkArea.WorldCorners()[1].y;
        var falling = All<SaltController>().Where(s => !s.isIn && s.Node.Position.y > mouth).OrderBy(s => s.Node.Position.y).FirstOrDefault();
        var at = falling?.Node ?? jar.Node;
        return (Root.ToLocal(at.Position).x, jar.Node.Y);
    }
}
