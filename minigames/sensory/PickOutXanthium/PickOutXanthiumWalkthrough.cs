namespace Plinkaroo.Levels.PickOutXanthium;

sealed class PickOutXanthiumWalkthrough : Walkthrough<PickOutXanthiumPage>
{
    /// <summary>How far the finger pulls each bur, and the sheep's middle that it pulls away from.</summary>
    const float Pull = 640;
    static readonly Vector2 Middle = (0, -150);

    protected override void Play()
    {
        foreach (var bur in All<PickOutXanthiumController>().ToList())
        {
            var at = (Vector2)bur.Node.ScreenPosition - Screen.Center;
            Press(bur);
            MoveBy(Away(at) * Pull);
            Release();
        }
    }

    /// <summary>Straight out from the sheep, turned as little as needed to keep the finger on the screen.</summary>
    static Vector2 Away(Vector2 at)
    {
        var outward = (at - Middle).Normalized;
        return Enumerable.Range(0, 16).Select(i => Vector2.FromAngle(i * 22.5f))
            .Where(way => Inside(at + way * Pull))
            .OrderByDescending(way => Vector2.Dot(way, outward)).First();
    }

    static bool Inside(Vector2 p) => MathF.Abs(p.x) < 660 && p.y > -900 && p.y < 940;
}
