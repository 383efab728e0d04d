/*
 * Carries the cream tube under the finger and pipes the spots of the page one at a time. OnFrame
 * watches for a spot near the nozzle and starts Extrusion, which owns the tube until
 * isInAdsorption is cleared. The body is kinematic while held and dynamic again after PointUp.
 */
namespace Plinkaroo.Levels.CreamGlue;

/// <summary>The tube. It jumps to each bare spot that its nozzle comes near, and tumbles when it is let go.</summary>
sealed class CreamGlueController : GrabController<CreamGluePage>
{
    /// <summary>World units from the nozzle within which a spot is piped.</summary>
    const float Reach = 2;

    public Node checkPos = null!;

    Node visual = null!;
    Body rb = null!;
    bool isInAdsorption, isReorienting;

    protected override void OnCreate() => (visual, checkPos, rb) = (Node["visual/visual"], Node["visual/checkpos"], Node.Get<Body>());

    protected override bool CanGrab(PointerEvent e) => !isInAdsorption;

    protected override void OnGrab(PointerEvent e)
    {
        rb.Type = BodyType.Kinematic;
        rb.Stop();
        visual.Get<Collider>().Enabled = false;
        Node.KillTweens();
        // Turning swings the nozzle about, so OnFrame pipes nothing until the tube is upright.
        isReorienting = true;
        Node.ScaleTo(1.1f, 0.15f);
        Node.TurnTo(0, 0.15f).OnComplete(() => isReorienting = false);
        _PlaySFX("sisuliaodai01");
        Vibrate();
    }

    protected override void OnMove(PointerEvent e)
    {
        if (isInAdsorption)
            return;
        Node.Position = (Finger + GrabOffset).WithZ(-0.01f);
        Node.Anchored = Node.ClampRectToCanvas(MainCanvas, bottomOffset: -196);
    }

    protected override void OnRelease()
    {
        // A release in the middle of piping is left to Extrusion, which calls PointUp when it
        // ends.
        if (!isInAdsorption)
            PointUp();
    }

    protected override void OnFrame()
    {
        if (IsHeld && !isInAdsorption && !isReorienting && page.creams.MinBy(DistanceTo) is { } nearest && DistanceTo(nearest) < Reach)
            StartRoutine(Extrusion(nearest));
    }

    float DistanceTo(Node cream) => Vector2.Distance(checkPos.Position, cream.Position);

    IEnumerator Extrusion(Node nearestCream)
    {
        isInAdsorption = true;
        // Measured against this point at the end, the new GrabOffset carries over whatever the
        // finger travelled during the piping.
        var lastMouseWorldPos = Finger;
        // Leaves the list before the first yield, so CheckCreamOK below counts this spot as piped.
        page.creams.Remove(nearestCream);
        _PlayRandomSFX("monaiyou4", "monaiyou5");
        Vibrate();
        // Subtracting the nozzle's offset puts the nozzle, not the tube's centre, on the corner:
        // with the nozzle at (0, -3) from the tube, a corner at (1, 2) sends the tube to (1, 5).
        yield return Node.MoveTo(GetCreamLeftPosition(nearestCream) - (checkPos.Position.XY - Node.Position.XY), 0.05f);
        visual.ShowOnly(1);
        nearestCream.ScaleTo(1, 0.2f).Ease(Ease.OutBack);
        yield return visual.ScaleTo(1.2f, 1 / 1.2f, 0.1f);
        visual.ShowOnly(0);
        yield return visual.ScaleTo(1, 0.1f);
        isInAdsorption = false;
        if (page.CheckCreamOK())
            HandleOK();
        else if (IsHeld)
            GrabOffset = Node.Position.XY - lastMouseWorldPos;
        else
            PointUp();
    }

    static Vector2 GetCreamLeftPosition(Node cream) => cream.WorldCorners()[0];

    void PointUp()
    {
        Node.KillTweens();
        // A turn cut short must not leave the flag set, or the next piping would wait on it.
        isReorienting = false;
        Node.ScaleTo(1, 0.15f);
        Vibrate();
        rb.Type = BodyType.Dynamic;
        visual.Get<Collider>().Enabled = true;
        rb.AddAngularImpulse(-5);
    }

    /// <summary>Without its collider the tube falls out of the picture.</summary>
    void HandleOK()
    {
        Lock();
        PointUp();
        // Has to follow PointUp, which switches the collider on.
        visual.Get<Collider>().Enabled = false;
    }
}
