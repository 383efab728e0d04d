/*
 * Gravity is switched by the hand: a grab zeroes it and stops the body, and a release restores it
 * and wakes the body so that the tool falls. The shadow follows contact instead, fading in on
 * touching a node whose name contains "table" and out on leaving it.
 */
namespace Plinkaroo.Levels.CleanWindows;

/// <summary>A tool that is weightless in the hand and drops onto the table, where it has a shadow. One is held at a time.</summary>
abstract class WindowTool(float left, float right, float bottom) : DragController<CleanWindowsPage>
{
    public const string Layer = "Tool";
    public const float Gravity = 6;

    protected override bool IsExclusive => true;

    protected override Vector2 Limit(Vector2 wanted) => page.Node.ToWorld(MoveLimit(page.Node.ToLocal(wanted)));

    protected override void OnGrab(PointerEvent e)
    {
        Node.Get<Body>().GravityScale = 0;
        Node.Get<Body>().Stop();
        Vibrate();
    }

    protected override void OnRelease()
    {
        Node.Get<Body>().GravityScale = Gravity;
        Node.Get<Body>().WakeUp();
        Vibrate();
    }

    protected override void OnCollisionEnter(Collision hit) => FadeShadow(hit, 1);

    protected override void OnCollisionExit(Collision hit) => FadeShadow(hit, 0);

    Vector2 MoveLimit(Vector2 anchored)
    {
        // Half the room the tool leaves on the screen, added beyond each bound: 1000 wide less a
        // 200 wide tool gives 400, so a left of -50 lets x go down to -450.
        var reach = (Screen.Size - Node.Size) / 2;
        return Vector2.Clamp(anchored, new Vector2(left, bottom) - reach, new Vector2(right, 0) + reach);
    }

    void FadeShadow(Collision hit, float alpha)
    {
        if (!hit.Node.Name.Contains("table"))
            return;
        Node["shadow"].KillFades();
        Node["shadow"].FadeTo(alpha, 0.1f);
    }
}
