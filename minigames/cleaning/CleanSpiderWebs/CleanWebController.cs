/*
 * Lets the finger drag the middle of a web and tears it once the pull is long enough. The finger
 * moves col, and a routine started on grab copies that position to ADPoints each frame and
 * measures the distance. Past the limit the web flies off and locks, and the page is told. Letting
 * go earlier stops the routine.
 */
namespace Plinkaroo.Levels.CleanSpiderWebs;

/// <summary>A web whose middle stretches after the finger, until it tears loose.</summary>
sealed class CleanWebController : GrabController<CleanSpiderWebsPage>
{
    /// <summary>The points that stick to the finger.</summary>
    public List<Node> ADPoints = [];

    /// <summary>The pull, in world units from where it was grabbed, that tears it.</summary>
    public float maxDistance = 15;

    public Node col = null!;

    Vector2 originColPos;
    bool cansfx = true;

    protected override bool IsExclusive => true;

    protected override void OnCreate()
    {
        base.OnCreate();
        originColPos = col.LocalPosition;
    }

    protected override void OnGrab(PointerEvent e)
    {
        col.KillTweens();
        // Set before the routine starts, since the routine takes its origin from col.
        col.Position = Finger;
        StartRoutine(nameof(ADFllowing));
    }

    protected override void OnMove(PointerEvent e)
    {
        if (cansfx)
            _PlaySFX("zizi");
        // One zizi per grab: OnRelease sets the flag again.
        cansfx = false;
        Vibrate(Rand.Int(5, 15));
        col.Position = Finger;
    }

    protected override void OnRelease()
    {
        _StopSFX("zizi");
        cansfx = true;
        StopRoutine(nameof(ADFllowing));
        // Only col goes home; the points stay where they were pulled.
        col.LocalMoveTo(originColPos, 0.1f);
    }

    IEnumerator ADFllowing()
    {
        // Each grab measures afresh: with the scene's limit of 7, two separate pulls of 5 do not
        // tear the web.
        Vector2 origin = col.Position;
        while (true)
        {
            foreach (var point in ADPoints)
                point.Position = col.Position;
            if (Vector2.Distance(col.Position, origin) > maxDistance)
                break;
            yield return null;
        }
        // Only the direction of the pull counts here: the web slides 60 units that way, however
        // far it was pulled, and is hidden at the end.
        Node.MoveTo((col.Position.XY - origin).Normalized * 60, 0.3f).Relative().OnComplete(() => Node.Hide());
        WebOut();
    }

    void WebOut()
    {
        // IsLocked is also the sign of a torn web for the wisp, the watching girl and the
        // walkthrough.
        Lock();
        page.CheckWin();
        ShakeScreen(page, 0.1f, (10, 14), 40);
        // The scene switched this constraint off so that the hub could follow the finger;
        // switching it on lets the rim hold the hub again.
        foreach (var point in ADPoints)
            point.Get<PositionConstraint>().Enabled = true;
        _PlaySFX("bo01");
        _StopSFX("zizi");
        Vibrate();
        page.RattleBehind(Node.Name);
    }
}
