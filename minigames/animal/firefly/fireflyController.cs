/*
 * Moves one firefly between roaming, being held and living in the jar. Fly starts two endless
 * routines, one for the wing beats and one for curved hops inside a rectangle. A grab stops both,
 * and each drag step asks CheckOK whether the jar is reached. If so, the firefly is locked,
 * counted and set flying in limitRect02; if not, the release sends it back to limitRect01.
 */
namespace Plinkaroo.Levels.firefly;

/// <summary>A firefly. It roams the sky until it is held, and the jar for good once it has been dragged in.</summary>
sealed class fireflyController : GrabController<fireflyPage>
{
    // World units a second.
    const float FreeSpeed = 8;
    const float JarSpeed = 3;

    public Node limitRect01 = null!;
    public Node limitRect02 = null!;
    public PolygonCollider poly = null!;
    public Node _light = null!;
    public Node visual01 = null!;
    public Node visual02 = null!;
    public Node visual03 = null!;
    public bool isok;

    Vector2 lastPointerWorld;

    protected override void OnStart()
    {
        Fly(limitRect01, FreeSpeed);
        _light.ScaleTo(1.5f, 0.3f).Ease(Ease.InOutSine).Yoyo(-1);
    }

    protected override void OnGrab(PointerEvent e)
    {
        lastPointerWorld = Finger;
        // Neither routine ends by itself. Left running, they would pull against the finger and
        // replace the held look.
        StopAllRoutines();
        Node.Lift(1.2f);
        Node.ToFront();
        ShowLook(visual03);
        Vibrate();
    }

    protected override void OnMove(PointerEvent e)
    {
        // Adds the finger's step instead of jumping to the finger, so a firefly caught off its
        // centre keeps that offset until the polygon stops it.
        Node.Position = (Node.Position.XY + Finger - lastPointerWorld).ClampToPolygon(poly);
        lastPointerWorld = Finger;
        CheckOK();
    }

    protected override void OnRelease()
    {
        Node.Lift(1);
        Fly(limitRect01, FreeSpeed);
    }

    void CheckOK()
    {
        if (!page.IsInsideRect(Node.Position))
            return;
        // SettlesInJar watches this flag to shrink the body.
        isok = true;
        Lock();
        Node.Lift(1);
        // The catch counts at once, before the slide to the centre ends.
        page.CheckOK();
        Node.MoveTo(page.center.Position, 0.15f).OnComplete(() => Fly(limitRect02, JarSpeed));
    }

    /// <summary>
    /// Starts a new pair of routines without stopping an older one, so call it only when none runs:
    /// at the start, or after OnGrab.
    /// </summary>
    void Fly(Node limitRT, float speed)
    {
        StartRoutine(FlyAnim());
        StartRoutine(RandomFly(limitRT, speed));
    }

    IEnumerator FlyAnim()
    {
        while (true)
        {
            ShowLook(visual01);
            yield return 0.05f;
            ShowLook(visual02);
            yield return 0.05f;
        }
    }

    IEnumerator RandomFly(Node limitRT, float speed)
    {
        while (true)
        {
            Vector2 start = Node.Position;
            Vector2 target = Services.Geometry.GetRandomPosOnRect(limitRT, 1);
            // A tenth of the distance, held between 20 and 100: 600 gives 60, so the bend is up to
            // 60 to either side.
            float swing = Maths.Clamp(Vector2.Distance(start, target) * 0.1f, 20, 100);
            var aside = (target - start).Normalized.Rotated(-90) * Rand.Float(-swing, swing);
            // The midpoint pushed sideways, then held inside the rectangle so that the bend does
            // not lead out of it.
            var control = ((start + target) / 2 + aside).ClampToTargetRect(limitRT);
            // The two straight legs stand in for the curve's length. Legs of 12 and 12 at speed 8
            // take 3 seconds, so long and short hops look equally fast.
            float length = Vector2.Distance(start, control) + Vector2.Distance(control, target);
            yield return Node.FollowPath([control, target], length / speed, PathKind.CatmullRom, facing: 0, resolution: 20).Linear();
        }
    }

    /// <summary>The first two looks are the wing beats; the third is for being held.</summary>
    void ShowLook(Node look)
    {
        visual01.Active = look == visual01;
        visual02.Active = look == visual02;
        visual03.Active = look == visual03;
    }
}
