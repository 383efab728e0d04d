namespace Plinkaroo.Levels.HorseHoofRepair;

/// <summary>
/// The hoof knife. It follows the finger through its body on every physics step; drawn to the left it scrapes, and each chunk
/// of dirt its blade meets flies off the hoof. Drawn back to the right it passes over the dirt.
/// </summary>
sealed class HorseHoofRepairKnifeController : GrabController<HorseHoofRepairPage>
{
    Body rb2d = null!;
    Canvas _canvas = null!;
    Collider _collider = null!;
    Node _rtModel = null!, rt = null!, _rtCheckRange = null!;

    /// <summary>The resting anchored position, set once the knife has slid in.</summary>
    public Vector2 originAnchorPos;

    Vector3 targetPos;

    /// <summary>It last moved towards smaller x, the way it scrapes.</summary>
    bool isMoveUp;

    /// <summary>A chunk was just cut: the knife holds still for a moment.</summary>
    bool isClean;

    float lastShakeTime;

    protected override void OnCreate()
    {
        base.OnCreate();
        rb2d = Node.Get<Body>();
        _canvas = Node.Get<Canvas>();
        _collider = Node.Get<Collider>();
        _collider.Enabled = false;
        _rtModel = Node["model"];
        _rtCheckRange = Node["checkRange"];
        rt = Node;
        targetPos = Node.Position;
    }

    protected override void OnGrab(PointerEvent e)
    {
        rt.KillTweens();
        rt.ScaleTo(1.1f, 0.1f);
        rt.LocalTurnTo(0, 0.2f);
        targetPos = rt.Position;
        StartRoutine(ShakeCoro());
        _PlaySFX("huidao");
        Vibrate();
    }

    protected override void OnMove(PointerEvent e)
    {
        var previous = targetPos;
        targetPos = new Vector3(e.World.x, e.World.y, 0);
        int old = (int)(100 * previous.x), now = (int)(100 * targetPos.x);
        if (old != now)
        {
            isMoveUp = now < old;
            _collider.Enabled = isMoveUp;
            _canvas.SortingOrder = isMoveUp ? page.SortOrder1 : page.SortOrder2;
        }
        float band = page.GetWorldLength(_rtCheckRange.Height);
        foreach (var group in page.GetDirtyPieceList())
        {
            foreach (var chunk in group.Children)
            {
                bool level = MathF.Abs(chunk.Position.y - _rtCheckRange.Position.y) < band / 2;
                chunk.Get<SortingGroup>().SortingOrder = level ? 6 : 8;
            }
        }
    }

    protected override void OnRelease()
    {
        rt.KillTweens();
        rt.ScaleTo(1, 0.1f);
        rt.AnchorTo(originAnchorPos, 0.2f);
        rt.LocalTurnTo(90 + Rand.Float(-30, 30), 0.2f);
        _PlaySFX("jingshu");
        Vibrate();
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Body is null)
            return;
        if (other.Node.Parent?.Name == "dirt1")
            _PlaySFX("shitou" + Rand.Int(1, 6));
        else
            _PlayRandomSFX("ka01", "ka02", "ka03", "kaca01", "kaca02");
        ShakeModel();
        other.Enabled = false;
        isClean = true;
        page.ThrowDirtPiece(other.Body);
        Vibrate();
        page.CleanDirtyShake();
    }

    /// <summary>The knife follows the finger on every physics step, holding still for a moment at each chunk it cuts.</summary>
    IEnumerator ShakeCoro()
    {
        while (true)
        {
            if (isClean)
            {
                yield return 0.02f;
                isClean = false;
            }
            else
            {
                if (IsHeld)
                    rb2d.MovePosition(targetPos);
                yield return Wait.FixedStep;
            }
        }
    }

    void ShakeModel()
    {
        if (Time.Now - lastShakeTime < 0.1f)
            return;
        lastShakeTime = Time.Now;
        _rtModel.KillTweens();
        _rtModel.Anchored = Vector2.Zero;
        _rtModel.Scale = Vector3.One;
        _rtModel.ShakePosition(0.1f, 8, 30, 90, snapping: false, fadeOut: true);
        _rtModel.LocalTurnTo(Rand.Float(-15, -5), 0.07f).OnComplete(() => _rtModel.LocalTurnTo(0, 0.07f));
        _rtModel.ShakeScale(0.1f, new Vector3(0.03f, 0.1f, 0), 20, 90, fadeOut: false);
    }

    /// <summary>Retires the knife to its rest for good.</summary>
    public void StopKnifeMove()
    {
        StopAllRoutines();
        Lock();
        rt.KillTweens();
        rt.ScaleTo(1, 0.1f);
        rt.AnchorTo(originAnchorPos, 0.2f);
        rt.LocalTurnTo(90 + Rand.Float(-30, 30), 0.2f);
    }

    public void ResetSortOrder() => _canvas.SortingOrder = isMoveUp ? page.SortOrder1 : page.SortOrder2;
}
