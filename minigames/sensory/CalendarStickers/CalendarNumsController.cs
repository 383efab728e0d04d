namespace Plinkaroo.Levels.CalendarStickers;

/// <summary>
/// A date sticker: a drag first folds it back from the corner behind the pull, and past the peel distance it comes
/// free and follows the finger. Let go over its own day, near enough, it counts as placed.
/// </summary>
sealed class CalendarNumsController : Controller<CalendarStickersPage>
{
    const int NoFinger = -1000;

    public bool isOk;
    /// <summary>How near its day the sticker's middle must lie, in world units.</summary>
    public float checkDistance = 1.2f;
    /// <summary>The peel distance when the pull runs back over the sticker, in its own units.</summary>
    public float setDragDistance = 20;
    /// <summary>The usual peel distance, in the sticker's own units.</summary>
    public float basicDragDistance = 35;
    PeelMaterial material = null!;
    Body rb = null!;
    Vector2 startLocalPoint;
    public bool isDown;
    bool playOneceSFX;
    bool isNeedReverse;
    public bool canMove;
    int finger = NoFinger;

    protected override void OnCreate()
    {
        material = Node.OwnPeel();
        // The sticker's back is plain white paper.
        material.BackColor = Color.Hex("fbf7ef");
        rb = Node.Get<Body>();
    }

    protected override void OnStart() => (material.NeedReverse, material.K, material.B) = (1, 0, 1);

    public override void OnPointerDown(PointerEvent e)
    {
        if (IsPausedOrWon || finger != NoFinger)
            return;
        finger = e.Id;
        rb.Type = BodyType.Static;
        StopRoutine(nameof(ResetCoroutine));
        startLocalPoint = Node.ToLocal(e.World).XY;
        isDown = true;
        isOk = false;
        Node.LocalPosition = Node.LocalPosition.WithZ(page.ZDepth--);
        Node.ToFront();
        Node.KillTweens();
        Node.Squash(1.06f, 0.06f, 0.1f);
        playOneceSFX = true;
    }

    public override void OnDrag(PointerEvent e)
    {
        if (IsPausedOrWon || e.Id != finger)
            return;
        if (canMove)
        {
            Node.Position = e.World.WithZ(Node.Position.z);
            float halfW = Screen.Width / 2f - Node.Width * 0.125f, halfH = Screen.Height / 2f - Node.Height * 0.125f;
            Node.Anchored = (Maths.Clamp(Node.X, -halfW, halfW), Maths.Clamp(Node.Y, -halfH, halfH));
            return;
        }
        Vector2 local = Node.ToLocal(e.World).XY;
        var delta = local - startLocalPoint;
        float angle = Vector2.SignedAngle(local, startLocalPoint);
        float d = angle > 150 || angle < -100 ? setDragDistance : basicDragDistance;
        if (delta.Length > d + 120)
        {
            canMove = true;
            Services.Sounds.PlayEFF("rilisijieshu");
            Services.Plugin.Vibrate(15, 0, 0.6f, 0.4f);
            ShakeScreen(page, 0.08f, 0.5f, 10);
            Node.Squash(1.12f, 0.08f, 0.12f);
            // Off the sheet it lies flat again in the fingers, face out.
            StartRoutine(nameof(ResetCoroutine));
            return;
        }
        if (delta.Length > d)
            return;
        if (playOneceSFX && delta.Length > 20)
        {
            playOneceSFX = false;
            _PlaySFX("rilisikaishi");
        }
        Fold(delta);
    }

    /// <summary>Folds the sticker along the line halfway between a corner and where six times the pull takes it.</summary>
    void Fold(Vector2 delta)
    {
        var rect = Node.Rect;
        float x0 = rect.x, y0 = rect.y;
        bool first = Node.Name == "Num01";
        float back = first ? 3 : 1.1f;
        Vector2 c = (x0, y0);
        if (delta.x >= 0 && delta.y <= 0)
            c = (x0 / 1.1f, -y0 / 1.1f);
        if (delta.x <= 0 && delta.y >= 0)
            c = (-x0 / back, y0 / back);
        if (delta.x <= 0 && delta.y <= 0)
            c = (-x0 / back, -y0 / back);
        if (delta.x == 0)
            delta.x = -0.1f;
        if (delta.y == 0)
            delta.y = -0.1f;
        Vector2 p1 = Node.ToWorld(c).XY, p2 = Node.ToWorld(c + 6 * delta).XY;
        var dir = (p2 - p1).Normalized;
        var m = (p1 + p2) / 2;
        Vector2 q = (m.x - 10 * dir.y, m.y + 10 * dir.x);
        float k = -dir.x / dir.y;
        Vector2 local = Node.ToLocal(q).XY;
        float u = (local.x - x0) / rect.width, v = (local.y - y0) / rect.height;
        float b = v - k * u;
        if (first)
            (k, b) = (Maths.Clamp(k, -0.1f, 0.1f), Maths.Clamp(b, 0.3f, 1));
        material.K = k;
        material.B = b;
        material.NeedReverse = c.y;
        isNeedReverse = c.y < 0;
    }

    public override void OnPointerUp(PointerEvent e)
    {
        if (page.IsWin || e.Id != finger)
            return;
        LetGo();
    }

    protected override void OnFocus(bool focused)
    {
        if (!focused && finger != NoFinger && !page.IsWin)
            LetGo();
    }

    void LetGo()
    {
        finger = NoFinger;
        rb.Type = BodyType.Dynamic;
        canMove = false;
        isDown = false;
        StopRoutine(nameof(ResetCoroutine));
        StartRoutine(nameof(ResetCoroutine));
        _PlaySFX("rilitiezhifangxia");
    }

    /// <summary>The fold springs back flat in a fifth of a second.</summary>
    IEnumerator ResetCoroutine()
    {
        float k0 = material.K, b0 = material.B, t = 0;
        float flat = isNeedReverse ? -0.5f : 1;
        while (t < 1)
        {
            t = MathF.Min(1, t + Time.Delta * 5);
            material.K = Maths.Lerp(k0, 0, t);
            material.B = Maths.Lerp(b0, flat, t);
            yield return null;
        }
    }

    protected override void OnTriggerStay(Collider other)
    {
        if (page.IsWin || other.Node.Name != Node.Name || isDown)
            return;
        if (Vector2.Distance(Node.Position, other.Node.Position) < checkDistance)
        {
            if (isOk)
                return;
            isOk = true;
            // It settles squarely on its day with a pat.
            Node.MoveTo(other.Node.Position.WithZ(Node.Position.z), 0.12f);
            Node.Squash(1.1f, 0.06f, 0.12f);
            _PlaySFX("ding").SetVolume(0.6f);
            page.CheckWin();
        }
        else
            isOk = false;
    }
}
