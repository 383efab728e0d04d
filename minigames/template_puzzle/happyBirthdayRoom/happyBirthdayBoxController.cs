/*
 * Opens the present when pressed: the opened parts appear, confetti and party things fly out, and
 * routines then brake the things and fade the box over two seconds. The node pressed is a child of
 * the gift, whose other parts are reached through the parent.
 */
namespace Plinkaroo.Levels.happyBirthdayRoom;

/// <summary>The present: a press bursts it open, and then it fades away.</summary>
sealed class happyBirthdayBoxController : Controller
{
    /// <summary>
    /// Must hold at least one prefab while fragmentsCount is above zero, since the index is taken
    /// modulo its length.
    /// </summary>
    public Node[] fragmentPrefabs = [];
    public Node[] openObjects = [];
    public int fragmentsCount = 5;

    /// <summary>The greatest impulses of the confetti, sideways and up; the party things get multiples of them.</summary>
    public float x_range = 5, y_range = 15;

    Node Gift => Node.Parent!;

    Node[] OpenParts => [Gift["xiangzi (1)"], Gift["xiangzi (2)"]];

    public override void OnPointerDown(PointerEvent e)
    {
        _PlaySFX("lihuabaokaipengsi");
        Vibrate();
        foreach (var part in OpenParts)
            part.Get<Image>().Enabled = true;
        // Prefabs are reused in turn: with two of them and five fragments the order is 0, 1, 0, 1,
        // 0.
        for (int i = 0; i < fragmentsCount; i++)
            ThrowConfetti(fragmentPrefabs[i % fragmentPrefabs.Length]);
        foreach (var thing in openObjects)
            ThrowOut(thing);
        Node.ToBack();
        StartRoutine(MoveBox());
    }

    void ThrowConfetti(Node prefab)
    {
        var fragment = prefab.Clone(Gift, Node.Position);
        fragment.Active = true;
        fragment.Get<lihuaController>().isOpen = true;
        // With the default ranges this gives -5 to 5 sideways and 0 to 15 up.
        fragment.Get<Body>().AddImpulse(Rand.Float(-x_range, x_range), Rand.Float(y_range - 15, y_range));
    }

    void ThrowOut(Node thing)
    {
        thing.Active = true;
        thing.ScaleTo(1, 1).Ease(Ease.InBounce);
        // A balloon gets no impulse or braking; it is only marked as no longer first.
        if (thing.TryGet(out BalloonController? balloon))
        {
            balloon.isFirst = false;
            return;
        }
        var body = thing.Get<Body>();
        // With the defaults this gives -40 to 40 sideways and 30 to 45 up, far stronger than the
        // confetti.
        body.AddImpulse(Rand.Float(-8 * x_range, 8 * x_range), Rand.Float(3 * y_range - 15, 3 * y_range));
        StartRoutine(DownPower(body));
    }

    /// <summary>
    /// Stops a thrown thing dead after half a second, so the strong impulse does not carry it on.
    /// </summary>
    static IEnumerator DownPower(Body body)
    {
        yield return 0.5f;
        body.Velocity = Vector2.Zero;
    }

    IEnumerator MoveBox()
    {
        yield return 1f;
        foreach (var part in OpenParts.Append(Gift).Append(Node))
            part.FadeTo(0, 1);
        // Waits out the one-second fade before the box stops taking presses.
        yield return 1f;
        Node.HitTarget = false;
    }
}
