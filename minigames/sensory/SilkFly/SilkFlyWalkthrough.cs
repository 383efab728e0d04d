namespace Plinkaroo.Levels.SilkFly;

sealed class SilkFlyWalkthrough : Walkthrough<SilkFlyPage>
{
    /// <summary>A little more than the pull that tears a bug free, and the web's middle that the pull leads away from.</summary>
    const float Pull = 680;
    static readonly Vector2 Middle = (0, 40);

    protected override void Play()
    {
        foreach (var bug in All<SilkFlyController>().OrderByDescending(bug => bug.Node.Position.y).ToList())
        {
            var at = (Vector2)bug.Node.ScreenPosition - Screen.Center;
            Press(bug);
            MoveBy(Away(at) * Pull);
            Release();
        }
    }

    /// <summary>Straight out from the web's middle, turned as little as needed to keep the finger on the screen.</summary>
    static Vector2 Away(Vector2 at)
    {
        var outward = (at - Middle).Normalized;
        return Enumerable.Range(0, 16).Select(i => Vector2.FromAngle(i * 22.5f))
            .Where(way => Inside(at + way * Pull))
            .OrderByDescending(way => Vector2.Dot(way, outward)).First();
    }

    static bool Inside(Vector2 p) => MathF.Abs(p.x) < 660 && p.y > -1220 && p.y < 940;
}
