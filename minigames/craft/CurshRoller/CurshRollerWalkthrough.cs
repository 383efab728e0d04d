namespace Plinkaroo.Levels.CurshRoller;

sealed class CurshRollerWalkthrough : Walkthrough<CurshRollerPage>
{
    protected override void Play()
    {
        var roller = Root["Roller"];
        var head = roller["RollerBoard"];
        // Row by row across the wall, from the top down, each row overlapping the last.
        var rows = new List<Spot>();
        bool leftwards = true;
        for (float y = 930; y > -920; y -= 108)
        {
            rows.Add(new Vector2(leftwards ? 540 : -540, y));
            rows.Add(new Vector2(leftwards ? -540 : 540, y));
            leftwards = !leftwards;
        }
        Press(((Spot)roller).Offset((0, -85)));
        MoveTo(rows[0], tip: head);
        Trace(rows, tip: head);
        // Back up over the finished wall before letting go, so that the roller rests whole on screen.
        MoveTo(new Vector2(100, -400), tip: head);
        Release();
    }
}
