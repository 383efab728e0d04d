namespace Plinkaroo.Levels.PickOutXanthium;

sealed class PickOutXanthiumWalkthrough : Walkthrough<PickOutXanthiumPage>
{
    /// <summary>How far the finger pulls each bur, towards the pail on the grass.</summary>
    const float Pull = 600;

    protected override void Play()
    {
        foreach (var bur in All<PickOutXanthiumController>().ToList())
        {
            var at = (Vector2)bur.Node.ScreenPosition - Screen.Center;
            Press(bur);
            MoveBy(TowardsPail(at) * Pull);
            Release();
            Wait(0.3f);
        }
    }

    /// <summary>Towards the pail, turned as little as needed to keep the finger on the screen.</summary>
    static Vector2 TowardsPail(Vector2 at)
    {
        var way = (PickOutXanthiumScene.PailAt - at).Normalized;
        return Enumerable.Range(0, 16).Select(i => Vector2.FromAngle(i * 22.5f))
            .Where(w => Inside(at + w * Pull))
            .OrderByDescending(w => Vector2.Dot(w, way)).First();
    }

    static bool Inside(Vector2 p) => MathF.Abs(p.x) < 660 && p.y > -1150 && p.y < 940;
}
