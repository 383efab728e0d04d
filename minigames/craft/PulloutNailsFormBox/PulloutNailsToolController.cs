namespace Plinkaroo.Levels.PulloutNailsFormBox;

/// <summary>
/// The pincers. They lie loose under physics until picked up; carried onto a nail they bite on its head, and from then on a
/// downward drag draws the nail out at a tenth of the finger's travel, the crate shaking as the nail resists.
/// </summary>
sealed class PulloutNailsToolController : Controller<PulloutNailsFormBoxPage>
{
    /// <summary>How far a nail is drawn, in page units, before it pops out; the last one comes easier.</summary>
    public const float PullOutLength = 130, LastPullOutLength = 60;

    /// <summary>The share of the finger's downward travel that the pincers follow while they pull.</summary>
    public const float PullShare = 0.1f;

    /// <summary>The most the pincers lean towards the finger while pulling, in degrees.</summary>
    const float MaxLean = 5;

    /// <summary>The jaws' turn when open, in degrees.</summary>
    const float JawsOpen = 25;

    public Node box = null!;
    public Vector2 lastMousePos;
    public Node rt = null!;
    public int pointID = -1000;
    public Node toolL = null!, toolR = null!;
    public Node img = null!;
    public Node pos = null!;
    public Body rb = null!;
    public UIDepth depth = null!;
    public Node? currentNail;
    public float startY;
    public int count;
    public Quaternion imgTargetRotation = Quaternion.Identity;
    public bool isInArea;
    public bool isDown;
    public bool canDrag;
    public bool cansfx = true;
    public bool isShake;

    /// <summary>The nail whose pull-out has begun; a second request for it while the jerk runs is ignored.</summary>
    Node? pullingOut;

    public bool IsPullingOut => pullingOut is not null;

    protected override void OnCreate()
    {
        box = page.Node["box"];
        rb = Node.Get<Body>();
        rt = Node;
        depth = Node.Get<UIDepth>();
        img = Node["tool"];
        (toolL, toolR, pos) = (img["L"], img["R"], img["pos"]);
    }

    protected override void OnFrame()
    {
        if (!isInArea || !canDrag || currentNail is null)
            return;
        img.LocalRotation = Quaternion.Slerp(img.LocalRotation, imgTargetRotation, 30 * Time.Delta);
        if (currentNail.Find("pos") is { } grip)
            currentNail.Position += pos.Position - grip.Position;
    }

    public override void OnPointerDown(PointerEvent e)
    {
        if (pointID != -1000)
            return;
        pointID = e.Id;
        lastMousePos = e.Position;
        isDown = true;
        if (isInArea)
            return;
        rb.IsKinematic = true;
        rb.Stop();
        Node.KillTweens();
        Node.ScaleTo(1.1f, 0.15f);
        Node.TurnTo(0, 0.15f);
        TurnJaws(0);
        _PlaySFX("jinshukala2");
        Vibrate();
    }

    public override void OnDrag(PointerEvent e)
    {
        if (!isDown || e.Id != pointID)
            return;
        var w = Camera.Main.ScreenToWorld(e.Position).WithZ(0);
        var w0 = Camera.Main.ScreenToWorld(lastMousePos).WithZ(0);
        float dy = w.y - w0.y;
        if (!isInArea)
        {
            Node.ScaleTo(1, 0.1f);
            Node.Position = (Node.Position + new Vector3(w.x - w0.x, dy, 0)).ClampToScreen(0, 0, 0, 0, rt);
        }
        else if (canDrag)
            Pull(w, dy);
        lastMousePos = e.Position;
    }

    public override void OnPointerUp(PointerEvent e)
    {
        if (isDown && e.Id == pointID)
            PointUp();
    }

    protected override void OnFocus(bool focused)
    {
        base.OnFocus(focused);
        if (!focused && isDown)
            PointUp();
    }

    /// <summary>One drag step on a gripped nail: only the downward part of the finger's motion counts.</summary>
    void Pull(Vector3 finger, float dy)
    {
        if (cansfx)
        {
            _PlaySFX("zizizi");
            cansfx = false;
        }
        ShakeTool();
        dy = MathF.Min(dy, 0);
        float needed = count == PulloutNailsFormBoxPage.NailCount - 1 ? LastPullOutLength : PullOutLength;
        if (currentNail is { } nail && nail.Y - startY <= -needed && pullingOut != nail)
        {
            pullingOut = nail;
            HandleNailOut(nail["end"].Position.XY);
        }
        Node.Position += new Vector3(0, -PullShare * MathF.Abs(dy), 0);
        var toFinger = finger.XY - pos.Position.XY;
        float lean = Maths.Clamp(MathF.Atan2(toFinger.y, toFinger.x) * 180 / MathF.PI + 90, -MaxLean, MaxLean);
        imgTargetRotation = Quaternion.AboutZ(lean);
        Vibrate(Rand.Int(5, 15));
    }

    public void ShakeTool()
    {
        if (isShake)
            return;
        isShake = true;
        box.ShakePosition(0.1f, new Vector3(10, 10, 0), 10, 90, snapping: false, fadeOut: true).OnFixedStep();
        box.ShakeRotation(0.1f, new Vector3(0, 0, 0.5f), 10, 90, fadeOut: true);
        img.ShakeRotation(0.1f, new Vector3(0, 0, 3), 10, 90, fadeOut: true).Link(Node).OnComplete(() => isShake = false);
    }

    /// <summary>The last jerk: the pincers snap down and the nail comes free.</summary>
    public void HandleNailOut(Vector2 parPos)
    {
        Node.LocalMoveTo(new Vector3(0, -50, 0), 0.1f).Additive().Link(Node).OnComplete(() => NailReleased(parPos));
    }

    void NailReleased(Vector2 parPos)
    {
        if (currentNail is not { } nail)
            return;
        page.BornPar(parPos, 5);
        depth.SetOrder(SortingLayer.GameUI, 100);
        page.Node.ShakePosition(0.1f, new Vector3(0, 100, 0), 10, 90, snapping: false, fadeOut: true).OnFixedStep();

        currentNail = null;
        pullingOut = null;
        // The nail drops out of the board under its own weight, spinning, and falls out of the picture.
        nail.SetParent(page.Node, keepWorldPose: true);
        var nailBody = nail.Get<Body>();
        foreach (var collider in nailBody.Colliders())
            collider.Enabled = false;
        nailBody.IsKinematic = false;
        nailBody.AddAngularImpulse(Rand.Int(-5, 5));
        nail.LeavesTheScreen();

        isInArea = false;
        canDrag = false;
        PointUp();

        count++;
        _PlaySFX("dingzixialuo");
        Vibrate(20);
        var cover = box["cover"];
        if (count < PulloutNailsFormBoxPage.NailCount)
        {
            cover.LocalMoveTo(new Vector3(0, -5, 0), 0.15f).Additive();
            return;
        }
        _PlaySFX("mutoudiaoluo");
        Node.After(0.3f, FinalStep);
        // The board swings down and away out of the picture, clear of the ducks.
        cover.LeavesTheScreen();
        cover.MoveOutWithPhysics((0, 0), -2, 2);
    }

    void FinalStep()
    {
        foreach (var collider in rb.Colliders())
            collider.Enabled = false;
        // With nothing to land on, the dropped pincers fall out of the picture.
        Node.LeavesTheScreen();
        page.HandleOK();
    }

    public void PointUp()
    {
        isDown = false;
        isShake = false;
        pointID = -1000;
        cansfx = true;
        _StopSFX("zizizi");
        imgTargetRotation = Quaternion.Identity;
        if (isInArea)
            return;
        rb.IsKinematic = false;
        Node.KillTweens();
        Node.ScaleTo(1, 0.15f);
        rb.AddAngularImpulse(-5);
        TurnJaws(JawsOpen);
        Vibrate();
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (!other.Node.Name.StartsWith("nail") || currentNail is not null || canDrag)
            return;
        _PlaySFX("jinshu0" + Rand.Int(2, 4));
        Vibrate();
        isInArea = true;
        Node.KillTweens();
        // Pincers that drop onto a nail stop falling there, as carried ones do.
        rb.IsKinematic = true;
        rb.Stop();
        currentNail = other.Node;
        depth.SetOrder(SortingLayer.GameUI, 10);
        PointUp();
        TurnJaws(JawsOpen);
        var grip = currentNail["pos"];
        Node.MoveTo(Node.Position + (grip.Position - pos.Position), 0.1f).Link(Node).OnComplete(() =>
        {
            canDrag = true;
            startY = grip.Parent!.Y;
        });
    }

    void TurnJaws(float open)
    {
        toolL.KillTweens();
        toolR.KillTweens();
        toolL.LocalTurnTo(open, 0.15f);
        toolR.LocalTurnTo(-open, 0.15f);
    }
}
