namespace Plinkaroo.Levels.CurshRoller;

sealed class CurshRollerWalkthrough : Walkthrough<CurshRollerPage>
{
    protected override void Play()
    {
        var roller = Root["Roller"];
        var head = roller["RollerBoard"];
        // Strip by strip, as wallpaper is hung: up the first from the bucket, then along the top and down the next.
        float[] strips = [520, 175, -175, -520];
        const float Top = 930, Bottom = -920;
        var path = new List<Spot>();
        foreach (var (i, x) in strips.Index())
        {
            bool up = i % 2 == 0;
            path.Add(new Vector2(x, up ? Bottom : Top));
            path.Add(new Vector2(x, up ? Top : Bottom));
        }
        Press(((Spot)roller).Offset((0, -85)));
        MoveTo(path[0], tip: head);
        Trace(path, tip: head);
        // Back up over the finished wall before letting go, so that the roller rests whole on screen.
        MoveTo(new Vector2(100, -400), tip: head);
        Release();
    }
}
