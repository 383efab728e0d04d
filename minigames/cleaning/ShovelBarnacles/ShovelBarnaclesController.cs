/*
 * Moves the shovel with the finger and counts its hits on the barnacles. While held it is
 * kinematic and follows the pointer; let go, it turns dynamic and falls. A hit counts only on an
 * upward move and while the page is not paused, and either loosens the barnacle or breaks it off.
 */
namespace Plinkaroo.Levels.ShovelBarnacles;

/// <summary>The shovel. It drops onto the jetty when it is let go.</summary>
sealed class ShovelBarnaclesController : GrabController<ShovelBarnaclesPage>
{
    const float LuckyBreakChance = 0.2f;

    /// <summary>The hits that each barnacle already struck still needs.</summary>
    [Transient] readonly Dictionary<Collider, int> _hashCollider = [];

    Vector2 _lastPointerDownLocalPos;
    bool _isMoveUp;
    Cooldown modelShake, scrapeSound;

    public void Fall()
    {
        Lock();
        Node.Get<Body>().Type = BodyType.Dynamic;
        // Without colliders nothing catches the shovel, so this last fall is not stopped by the
        // jetty.
        Node.InChildrenAll<Collider>().ForEach(collider => collider.Enabled = false);
    }

    protected override void OnGrab(PointerEvent e)
    {
        // Kept in the shovel's own space, so the same spot stays under the finger while the shovel
        // turns and grows.
        _lastPointerDownLocalPos = Node.ToLocal(e.World);
        Node.Get<Body>().Type = BodyType.Kinematic;
        Node.Get<Body>().Stop();
        Node.Lift(1.1f, 0.1f);
        // Turning shifts the shovel's edges even when the finger is still, so the limit is applied
        // at each step of the turn too.
        Node.LocalTurnTo(0, 0.1f).OnUpdate(KeepAboveGround);
        _PlaySFX("jinshukala2");
        Vibrate();
    }

    protected override void OnMove(PointerEvent e)
    {
        Node.Position = e.World + (Node.Position - Node.ToWorld(_lastPointerDownLocalPos)).XY;
        KeepAboveGround();
        _isMoveUp = e.Delta.y > 0;
    }

    protected override void OnRelease()
    {
        Node.Lift(1, 0.1f);
        Node.Get<Body>().Type = BodyType.Dynamic;
        _isMoveUp = false;
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (page.IsGamePause || !_isMoveUp)
            return;
        bool known = _hashCollider.TryGetValue(other, out int needed);
        // If the first hit stores 2, the second lowers it to 1 and the third breaks the barnacle.
        // Luck is tried on the first hit alone.
        if (known && needed <= 1)
            Break(other);
        else if (!known && Rand.Chance(LuckyBreakChance))
        {
            Break(other);
            page.HardScreenShake();
        }
        else
        {
            _hashCollider[other] = known ? needed - 1 : Rand.Int(2, 4);
            Loosen(other.Node[0]);
        }
    }

    void KeepAboveGround() => Node.Anchored = Node.ClampRectToCanvas(page.Node, 0, 0, page.BottomY - Node.Height / 2, 0);

    void Loosen(Node shell)
    {
        // A shake cut short would leave the shell at an odd scale, from which the next one would
        // start.
        shell.KillTweens();
        shell.Scaled(1).ShakeScale(0.15f, 0.35f, 10, 90);
        page.LightScreenShake();
        PlayShovelSfx();
    }

    void PlayShovelSfx()
    {
        Vibrate(Rand.Int(8, 15));
        if (scrapeSound.Ready(0.1f))
            _PlayRandomSFX("ka01", "ka02", "ka03");
    }

    void Break(Collider barnacle)
    {
        _hashCollider.Remove(barnacle);
        page.Exp(barnacle.Node);
        // Leaving its group lowers the group's child count, and the page moves on when that
        // reaches zero.
        barnacle.Node.Hide().SetParent(page.Node["throwedBarnacles"]);
        ShakeModel();
        _PlayRandomSFX("kaca01", "kaca02");
        Vibrate(20);
    }

    void ShakeModel()
    {
        if (!modelShake.Ready(0.1f))
            return;
        var model = Node["model"];
        model.KillTweens();
        model.At(0, 0).Scaled(1);
        model.ShakePosition(0.1f, new Vector3(10, 50, 0), 30, 90);
        model.ShakeScale(0.1f, new Vector3(0.1f, 0.25f, 0), 20, 90, fadeOut: false);
    }
}
