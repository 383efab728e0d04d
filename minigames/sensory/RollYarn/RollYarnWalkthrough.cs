namespace Plinkaroo.Levels.RollYarn;

sealed class RollYarnWalkthrough : Walkthrough<RollYarnPage>
{
    /// <summary>How far back along the strand the ball is led, in points.</summary>
    const int Ahead = 8;

    protected override void Play()
    {
        // Once the ball has rolled out, roll it back along the strand, a little ahead of where it is wound to.
        Until(() => page.animEnd);
        Press(page.yarn);
        Repeat(() => Steer(Next(), tip: page.yarn, speed: 1000), () => page.IsWin);
        Release();
    }

    Vector3 Next()
    {
        var list = page.segPosList;
        return list.Count == 0 ? page.yarn.Position : list[Math.Max(0, list.Count - 1 - Ahead)].WithZ(0);
    }
}
