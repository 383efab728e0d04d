namespace Plinkaroo.Levels.CombingHair;

/// <summary>
/// The comb. Held, it floats where the finger takes it and catches the first messy lock that it touches; let go, it
/// drops onto the dresser with a spin, and a lock it held half combed bounces back messy.
/// </summary>
sealed class CombingHairCombController : DragController<CombingHairPage>
{
    /// <summary>World units a second of downward stroke that leave a streak.</summary>
    const float StreakSpeed = 10;

    /// <summary>World units above a lock's root at which the comb has left it upwards.</summary>
    const float AboveRoot = 0.05f;

    public Body rb = null!;
    public Collider visualCollider = null!;

    /// <summary>A streak above the teeth on quick downward strokes.</summary>
    public Node? lineObj;

    public bool isLineAnimating;

    /// <summary>The teeth's tips.</summary>
    public Node checkPos = null!;

    /// <summary>The level is won: the comb is down for good.</summary>
    public bool isok;

    /// <summary>Canvas units that the comb keeps below the top band.</summary>
    public float topMargin;

    Vector3 lastPos;

    protected override bool CanGrab(PointerEvent e) => !isok;

    protected override void OnGrab(PointerEvent e)
    {
        rb.Type = BodyType.Kinematic;
        rb.Stop();
        visualCollider.Enabled = false;
        Node.KillTweens();
        Node.ScaleTo(1.1f, 0.15f);
        Node.TurnTo(0, 0.15f);
        lastPos = Node.Position;
        _PlaySFX("suliaoda");
        Vibrate(15);
    }

    protected override void OnMove(PointerEvent e)
    {
        if (isok)
            return;
        Node.Position = Node.Position.WithZ(-0.01f);
        Node.Anchored = Node.ClampRectToCanvas(MainCanvas, 0, 0, -196, -topMargin);
        if (page.currentHairPiece is { } piece)
        {
            piece.DeformToward(Node.Position);
            if (piece.IsFinished)
                page.currentHairPiece = null;
        }
        page.brushScreenPos = Camera.Main.WorldToScreen(Node.Position).WithZ(0);
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (!IsHeld || page.currentHairPiece != null)
            return;
        if (other.Node.GetOrNull<CombingHairPieceController>() is { IsFinished: false } piece)
        {
            page.currentHairPiece = piece;
            piece.Activate();
        }
    }

    protected override void OnFrame()
    {
        if (!IsHeld)
            return;
        var at = Node.Position;
        float speed = Time.Delta > 0 ? Vector3.Distance(at, lastPos) / Time.Delta : 0;
        bool down = lastPos.y - at.y > 0.001f;
        lastPos = at;
        var piece = page.currentHairPiece;
        if (speed > StreakSpeed && down && piece != null)
            HandleLineEffect(speed);
        if (piece != null && !piece.IsFinished && checkPos.Position.y > piece.Node.Position.y + AboveRoot)
        {
            piece.TriggerFailExit();
            page.currentHairPiece = null;
        }
    }

    public void HandleLineEffect(float speed)
    {
        if (lineObj == null)
        {
            Log.Warning("⚠️ lineObj 丢失！");
            return;
        }
        if (isLineAnimating)
            return;
        float k = Maths.Clamp01(speed / 100);
        isLineAnimating = true;
        lineObj.Scale = (1, 0.01f, 1);
        lineObj.LocalPosition = Vector3.Zero;
        lineObj.Show();
        lineObj.KillTweens();
        lineObj.ScaleTo(1, Maths.Lerp(0.8f, 1.6f, k), Maths.Lerp(0.08f, 0.2f, k)).Ease(Ease.OutSine)
            .Then(lineObj.ScaleTo(1, 0.01f, 0.15f).Delay(0.05f).Ease(Ease.InSine))
            .OnComplete(() =>
            {
                lineObj.Hide();
                isLineAnimating = false;
            });
    }

    protected override void OnRelease() => PointUp();

    /// <summary>Lets the comb drop, and a lock that it held half combed bounce back.</summary>
    void PointUp()
    {
        Node.KillTweens();
        Node.ScaleTo(1, 0.15f);
        Vibrate(15);
        rb.Type = BodyType.Dynamic;
        rb.Stop();
        rb.AddAngularImpulse(-5);
        visualCollider.Enabled = true;
        if (page.currentHairPiece is { IsFinished: false } piece)
            piece.TriggerFailBounce();
        page.currentHairPiece = null;
    }

    /// <summary>The level is won: the comb drops away for good.</summary>
    public void HandleOK()
    {
        isok = true;
        Lock();
        PointUp();
        // It falls clear of the dresser and out of the picture.
        visualCollider.Enabled = false;
        Node.After(2, () => Node.Hide());
    }
}
