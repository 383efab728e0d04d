namespace Plinkaroo.Levels.SawWood;

/// <summary>The saw follows the finger sideways and sinks as it goes, until it touches the trigger under the log's first slice.</summary>
sealed class SawController : Controller<SawWoodPage>
{
    /// <summary>World units.</summary>
    public const float SliceThickness = 0.436f;

    /// <summary>Finger travel, in screen pixels, that moves the saw or a slice by one world unit.</summary>
    public const float PixelsPerUnit = 300;

    const float TravelPerDepth = 20;
    const int Cuts = 9;

    public Node wood = null!;
    public Particles ps = null!;

    /// <summary>A slice has just come off, and the saw is on its way back.</summary>
    public bool isAnim;

    Vector3 selfOriginalPos;
    int currentWoodIndex;

    /// <summary>The pointer's x at the press, and the saw's place then, lowered by what it has cut since.</summary>
    float originX;
    Vector3 originPos;

    float lastX;
    Vector2 lastPos;
    Vector2 lastMousePos;
    float stopSfxTimer;
    float vibrateTimer;

    protected override void OnCreate() => selfOriginalPos = originPos = Node.Position;

    protected override void OnFrame()
    {
        if (isAnim || IsPausedOrWon)
            return;
        HushWhenStill();
        if (Input.Down)
            TakeHold();
        if (Input.Held)
            Saw();
        else
            ps.Rate = 0;
    }

    protected override void OnTriggerEnter3D(Collider3D other)
    {
        if (isAnim || other.Node.Parent != wood)
            return;
        (isAnim, ps.Rate) = (true, 0);
        DropSlice(impulse: 2.5f);
        Node.MoveTo(selfOriginalPos, 0.5f).OnComplete(FeedLog);
        if (++currentWoodIndex < Cuts)
            return;
        page.thisCamera.Get<Skeleton>().Play("Start", loop: false);
        Node.After(1, EndSawing);
    }

    void TakeHold() => (originX, originPos, lastX, lastPos) = (Input.Position.x, Node.Position, Node.Position.x, Input.Position);

    void HushWhenStill()
    {
        stopSfxTimer = Vector2.Distance(Input.Position, lastMousePos) < 0.1f ? stopSfxTimer + Time.Delta : 0;
        lastMousePos = Input.Position;
        if (stopSfxTimer <= 0.1f)
            return;
        _StopSFX("WoodDrop_01");
        StopRasping();
    }

    void Saw()
    {
        float stroke = Node.Position.x - lastX;
        if (stroke != 0)
            Rasp(stroke);
        (lastX, lastPos) = (Node.Position.x, Input.Position);
        Node.Position = originPos.WithX(Maths.Clamp(originPos.x + (Input.Position.x - originX) / PixelsPerUnit, -1, 2));
        float depth = MathF.Abs(stroke) / TravelPerDepth;
        originPos.y -= depth;
        ps.Rate = depth * 1000;
    }

    void Rasp(float stroke)
    {
        if (Vector2.Distance(Input.Position, lastPos) > 8)
            _CheckSFX(stroke < 0 ? "SawnWood_01" : "SawnWood_02");
        vibrateTimer += Time.Delta;
        if (vibrateTimer <= 0.05f)
            return;
        Vibrate(Rand.Int(15, 25));
        vibrateTimer = 0;
    }

    void StopRasping()
    {
        _StopSFX("SawnWood_01");
        _StopSFX("SawnWood_02");
    }

    void DropSlice(float impulse)
    {
        var slice = wood[0];
        slice.SetParent(page.Node);
        slice.Add<WoodMono>().Fall(impulse);
        _PlaySFX("WoodDrop_01");
    }

    void FeedLog() => wood.MoveTo((0, 0, -SliceThickness), 0.2f).Relative().OnComplete(() =>
    {
        isAnim = currentWoodIndex == Cuts;
        TakeHold();
    });

    void EndSawing()
    {
        StopRasping();
        DropSlice(impulse: 3.3f);
        page.stage2 = true;
        page.Node["hint"].Show();
        foreach (string part in new[] { "Cube", "Cube (1)", "Cube (2)", "Cube (3)" })
            page.Node[part].Hide();
        Node.Destroy();
    }
}
