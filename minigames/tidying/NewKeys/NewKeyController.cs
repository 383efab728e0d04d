namespace Plinkaroo.Levels.NewKeys;

/// <summary>
/// A key on its ring. Held, it hangs upright from the finger; let go, it falls, and a ring dropped over a hook catches
/// on it. A key counts as hung once it has touched its hook for longer than <see cref="HangTime"/>.
/// </summary>
sealed class NewKeyController : GrabController<NewKeysPage>
{
    /// <summary>Seconds of unbroken contact with a hook before the key counts as hung.</summary>
    public const float HangTime = 1.5f;

    Collider subColl = null!;
    Body rb = null!;

    public bool isOn;
    float stayTimer;

    protected override void OnCreate()
    {
        subColl = Node["sub"].Get<Collider>();
        subColl.Enabled = false;
        rb = Node.Get<Body>();
    }

    protected override void OnGrab(PointerEvent e)
    {
        rb.GravityScale = 0;
        rb.Stop();
        Node.KillTweens();
        rb.Angle = 0;
        rb.FreezeRotation = true;
        subColl.Enabled = false;
        Node.SetParent(page.Node, keepWorldPose: true);
        Services.Sounds.PlayEFF("yaoshinaqi", 1, 1);
        Vibrate();
    }

    protected override void OnMove(PointerEvent e) => rb.MovePosition(Finger + GrabOffset);

    protected override void OnRelease()
    {
        if (page.IsWin)
            return;
        rb.GravityScale = 1;
        rb.FreezeRotation = false;
        subColl.Enabled = true;
        Vibrate();
    }

    static bool IsHook(Collision hit) => hit.Node.Name is { Length: >= 2 } name && name.StartsWith("L_", StringComparison.Ordinal);

    protected override void OnCollisionEnter(Collision hit)
    {
        if (!IsHook(hit))
            return;
        hit.Node.Get<Canvas>().SortingOrder = 100;
        Node.SetParent(hit.Node, keepWorldPose: true);
        Services.Sounds.PlayEFF("yaoshifangxia", 1, 1);
    }

    protected override void OnCollisionStay(Collision hit)
    {
        if (!IsHook(hit))
            return;
        stayTimer += Time.FixedStep;
        if (stayTimer > HangTime)
            isOn = true;
    }

    protected override void OnCollisionExit(Collision hit)
    {
        if (!IsHook(hit))
            return;
        hit.Node.Get<Canvas>().SortingOrder = 1;
        isOn = false;
        stayTimer = 0;
    }
}
