namespace Plinkaroo.Levels.CurshRoller;

sealed class CurshRollerWalkthrough : Walkthrough<CurshRollerPage>
{
    protected override void Play()
    {
        var roller = Root["Roller"];
        var head = roller["RollerBoard"];
        // Strip by strip between the pencil lines, the way each arrow points: up the first from the skirting to the ceiling, down
        // the next, and so on, so that the paper runs on behind the roller and its edges run straight. The head's footprint is
        // one strip wide and lies a little left of the roller's middle. The last one stops above the little one's head rather
        // than roll over her.
        float[] strips = [504, 175, -155, -485];
        const float Top = 920, Bottom = -960, AboveBaby = -540;
        var path = new List<Spot>();
        foreach (var (i, x) in strips.Index())
        {
            bool up = i % 2 == 0;
            float low = i == strips.Length - 1 ? AboveBaby : Bottom;
            path.Add(new Vector2(x, up ? low : Top));
            path.Add(new Vector2(x, up ? Top : low));
        }
        Press(((Spot)roller).Offset((0, -110)));
        MoveTo(path[0], tip: head);
        Trace(path, tip: head, speed: 1200);
        // Back up over the finished wall before letting go, so that the roller rests whole on screen.
        MoveTo(new Vector2(100, -400), tip: head);
        Release();
    }
}
