/*
 * Runs a cow as four routines started together: one times the beam and ends in the flight to the
 * saucer, while the others wander, bob the body and swing the tail until isFollow is set. The
 * trigger callbacks keep isEnterArea, which CheckAbduction turns into time under the beam. Once
 * set, isFollow stays set, which leaves the cow's position to the flight.
 */
namespace Plinkaroo.Levels.UfosuckingCow;

/// <summary>A cow: it ambles about its own patch, starts when the beam finds it, and is sucked up if the beam stays.</summary>
sealed class UfosuckingCowsController : Controller<UfosuckingCowPage>
{
    /// <summary>Seconds that the beam has to stay on the cow.</summary>
    const float BeamSeconds = 0.2f;

    const float FlightSeconds = 0.4f;
    const float WalkSpeed = 2;

    public Collider movementBounds = null!;
    public bool isFollow;

    CowState currentState;
    Vector2 targetPosition;
    float timer, idleTimer;
    bool isEnterArea, isInAnim;
    bool isFacingRight;

    enum CowState { Idle, Walking }

    Node cowImgTrans => Node["cow"];

    float Facing => isFacingRight ? 1 : -1;

    /// <summary>
    /// Uses order - 1 to order + 1. The page hands out orders 5 apart, so a cow at 10 fills 9 to 11
    /// and the next 14 to 16, and their parts never interleave.
    /// </summary>
    public void UpdateCowOrder(int order)
    {
        Node["shadow"].SortAt(order - 1);
        var body = cowImgTrans.SortAt(order);
        body["tail"].SortAt(order);
        body["face01"][0].SortAt(order + 1);
        body["face01"][1].SortAt(order + 1);
        body["face02"].SortAt(order + 1);
    }

    protected override void OnStart()
    {
        isFacingRight = Node.Scale.x > 0;
        StartRoutine(CheckAbduction());
        StartRoutine(Wander());
        StartRoutine(BodyAnim());
        StartRoutine(TailAnim());
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Node.Name != "UFO" || isFollow)
            return;
        _PlayRandomSFX("bo01", "bo02", "bo03");
        isEnterArea = true;
        // A beam that returns during the bounce sounds again but starts no second bounce, which
        // would fight the first over the scale.
        if (!isInAnim)
            Startle();
    }

    protected override void OnTriggerExit(Collider other)
    {
        if (other.Node.Name == "UFO" && !isFollow)
            isEnterArea = false;
    }

    void Startle()
    {
        ShowStartled(true);
        // Each squash keeps the cow's area, as 1.2 times 1 / 1.2 is 1, and Facing keeps the
        // mirroring.
        Node.ScaleThrough(((1.2f * Facing, 1 / 1.2f), 0.1f), ((Facing / 1.2f, 1.2f), 0.1f), ((Facing, 1), 0.1f)).OnComplete(() =>
        {
            // The cow may have turned round during the bounce.
            if (!isFollow)
                Node.Scale = (Facing, 1, 1);
            ShowStartled(false);
        });
    }

    void ShowStartled(bool startled)
    {
        isInAnim = startled;
        Node["par"].Show(startled);
        Node["cow/face01"].Show(!startled);
        Node["cow/face02"].Show(startled);
    }

    IEnumerator CheckAbduction()
    {
        // Time off the beam resets the timer, so short touches don't add up. With frames of 0.06
        // seconds it reads 0.06, 0.12, 0.18, and 0.24 ends the wait.
        while ((timer = isEnterArea ? timer + Time.Delta : 0) <= BeamSeconds)
            yield return null;
        _PlayRandomSFX("xipan1", "xipan2");
        isFollow = true;
        Node.After(0.1f, () => _PlaySFX("niu02").SetPitch(Rand.Float(0.8f, 1.2f)));
        var hatch = page.ufoCol.Node["followPos"];
        var (from, size) = (Node.Position, Node.Scale);
        for (float elapsed = 0; elapsed < FlightSeconds; elapsed += Time.Delta)
        {
            // The start is fixed but the hatch is read afresh each frame, so the cow still reaches
            // a moving saucer. After 0.1 of the 0.4 seconds it is a quarter of the way and at
            // three quarters of its size.
            Node.Position = Vector3.Lerp(from, hatch.Position, elapsed / FlightSeconds);
            Node.Scale = size * (1 - elapsed / FlightSeconds);
            Node.LocalAngle -= 1000 * Time.Delta;
            yield return null;
        }
        page.ufoCol.HandleEatOneCow();
        page.Tally(Node["cow"].Get<SpriteRenderer>().Sprite!);
        (Node.Position, Node.Scale) = (hatch.Position, Vector3.Zero);
    }

    IEnumerator Wander()
    {
        while (!isFollow)
        {
            if (currentState == CowState.Walking)
                Walk();
            else if (idleTimer > 0)
                idleTimer -= Time.Delta;
            else
                (targetPosition, currentState) = (GetRandomPositionInRect(), CowState.Walking);
            yield return null;
        }
    }

    void Walk()
    {
        var way = targetPosition - Node.Position.XY;
        if (way.Length <= 0.1f)
        {
            (currentState, idleTimer) = (CowState.Idle, Rand.Float(3, 5));
            return;
        }
        Node.Position = Vector2.MoveTowards(Node.Position, targetPosition, WalkSpeed * Time.Delta);
        // A negative product means that the target lies behind: facing right with way.x at -2
        // gives -2, so it turns. Straight up or down gives 0 and keeps the facing.
        if (way.x * Facing < 0)
            Flip();
    }

    Vector2 GetRandomPositionInRect()
    {
        var box = Rect.Around(movementBounds.Bounds.Center, movementBounds.Bounds.Size);
        for (int tries = 0; tries < 10; tries++)
        {
            var point = Rand.In(box);
            if (movementBounds.Contains(point))
                return point;
        }
        // After ten misses the cow's own position serves as the target, so Walk arrives at once
        // and goes idle.
        return Node.Position;
    }

    void Flip()
    {
        // The flag and the sign of the scale must change together, since Facing and the bounce
        // rebuild the scale from the flag.
        isFacingRight = !isFacingRight;
        Node.Scale = Node.Scale.WithX(-Node.Scale.x);
    }

    IEnumerator BodyAnim()
    {
        while (!isFollow)
        {
            // The state is read once for each bob, so a change between idling and walking shows
            // only from the next one.
            yield return currentState == CowState.Idle
                ? cowImgTrans.ScaleThrough(((1, 0.96f), 0.5f), ((1, 1), 0.5f))
                : cowImgTrans.ScaleThrough(((1.05f, 1 / 1.05f), 0.5f), ((1 / 1.05f, 1.05f), 0.5f));
            yield return null;
        }
    }

    IEnumerator TailAnim()
    {
        var tail = Node["cow/tail"];
        while (!isFollow)
        {
            float swing = currentState == CowState.Idle ? 0.8f : 0.5f;
            yield return tail.LocalTurnTo(28, swing);
            yield return tail.LocalTurnTo(60, swing);
        }
    }
}
