namespace Plinkaroo.Levels.NutsClassify;

/// <summary>
/// A nut or a dried fruit. Lifted, it grows a little and its shadow drops further; dropped, it nudges the nuts under
/// it aside so they do not stay heaped, and turns slowly to a small tilt as it settles.
/// </summary>
sealed class NutsClassifyController : GrabController<NutsClassifyPage>
{
    /// <summary>Canvas units kept free at the top and bottom of the screen.</summary>
    const float ScreenMargin = 192;

    Body rb = null!;
    Collider coll = null!;
    PieceShadow shadow = null!;

    public float pushForce = 200;
    public float checkTime = 0.5f;
    public float time;
    public bool isDown;
    public bool canCheck = true;

    protected override void OnCreate()
    {
        rb = Node.Get<Body>();
        coll = rb.Colliders().First();
        shadow = new PieceShadow(Node);
    }

    protected override void OnFrame()
    {
        time += Time.FixedStep;
        if (time < checkTime)
            return;
        var clamped = shadow.OnScreen(ScreenMargin);
        // Only a nut that strays off the screen is put back: writing the place teleports the body.
        if (clamped != Node.Anchored)
            Node.Anchored = clamped;
    }

    protected override void OnGrab(PointerEvent e)
    {
        shadow.Lift(1.01f);
        coll.IsTrigger = true;
        isDown = true;
        canCheck = false;
        Services.Sounds.PlayEFF("qizinaqi", 1, 1);
    }

    protected override void OnMove(PointerEvent e) => rb.MovePosition(Finger + GrabOffset);

    protected override void OnRelease()
    {
        if (page.IsWin)
            return;
        shadow.Land();
        canCheck = true;
        coll.IsTrigger = false;
        Node.TurnTo(Rand.Float(-15, 15), 1);
        // Whatever it lands on is nudged out from under it.
        foreach (var other in Physics.Overlap(rb))
        {
            if (other.Node.Name.StartsWith("Area", StringComparison.Ordinal) || other.Node.Name == "Plate" || other.Body is not { } body)
                continue;
            var away = ((Vector2)(other.Node.Position - Node.Position)).Normalized;
            body.AddForce(away * pushForce);
        }
        isDown = false;
        Services.Sounds.PlayEFF(Rand.Coin ? "qizifangxia" : "diaoruhuagui", 1, 1);
        Vibrate();
    }

    protected override void OnTriggerStay(Collider other)
    {
        if (time < checkTime || !other.Node.Name.StartsWith("Area", StringComparison.Ordinal) || isDown || !canCheck)
            return;
        var area = page.Area(other.Node.Name);
        if (area is not null && !area.Contains(this))
            area.Add(this);
    }

    protected override void OnTriggerExit(Collider other) => page.Area(other.Node.Name)?.Remove(this);
}
