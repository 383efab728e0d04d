namespace Plinkaroo.Levels.PlaceUtensils;

/// <summary>
/// A kitchen tool. Held, it is weightless and upright; let go with its hanging hole at a free hook it hangs there, and
/// anywhere else it falls to the floor with a clatter.
/// </summary>
sealed class PlaceUtensilsControler : Controller<PlaceUtensilsPage>
{
    /// <summary>How near, in world units, a hook must lie to the hanging hole to take the tool.</summary>
    public const float HangDistance = 1;

    /// <summary>How far past the screen's left and right edges a dragged tool may reach, in canvas units.</summary>
    const float LeftReach = 150, RightReach = 120;

    const float FallGravity = 5;

    /// <summary>The hanging hole; its first child, the hook through the hole, shows only while the tool hangs.</summary>
    public Node offsetRt = null!;
    public Node rt = null!;
    public Body rb = null!;
    public UIDepth uIDepth = null!;
    public bool isDown;
    public Vector2 posDelta;
    public bool isEnter;
    public Node? triggerTarget;
    public bool isDownSfx = true;

    protected override void OnCreate()
    {
        rt = Node;
        rb = Node.Get<Body>();
        offsetRt = Node["Offset"];
        uIDepth = Node.Get<UIDepth>();
    }

    protected override void OnPress()
    {
        if (IsPausedOrWon)
            return;
        uIDepth.SetOrder(SortingLayer.GameUI, page.sortNum++);
        rt.LocalPosition = rt.LocalPosition.WithZ(page.zDepth);
        page.zDepth -= 0.2f;
        isDown = true;
        rt.KillTweens();
        if (isEnter && triggerTarget != null)
        {
            triggerTarget.Name = PlaceUtensilsPage.Freed;
            triggerTarget[0].Active = true;
            offsetRt[0].Active = false;
        }
        posDelta = (Vector2)rt.Position - (Vector2)Input.World;
        rb.GravityScale = 0;
        rb.Stop();
        rt.LocalEuler = Vector3.Zero;
        Freeze(true);
        Services.Plugin.Vibrate(15, 0, 0.8f, 0.8f);
        Services.Sounds.PlayEFF("mutoudongdong", 1, 1);
    }

    protected override void OnPressDrag()
    {
        if (IsPausedOrWon || !isDown)
            return;
        rt.Position = ((Vector2)Input.World + posDelta).WithZ(0);
        float s = this.GetSystem<IUISystem>().UIScale;
        float halfW = Screen.Width / s * 0.5f - rt.Width * 0.5f, halfH = Screen.Height / s * 0.5f - rt.Height * 0.5f;
        rt.Anchored = (Maths.Clamp(rt.Anchored.x, -halfW - LeftReach, halfW + RightReach), Maths.Clamp(rt.Anchored.y, -halfH, halfH));
        rt.LocalPosition = rt.LocalPosition.WithZ(0);
    }

    protected override void OnTriggerStay(Collider other)
    {
        var place = other.Node;
        // Only the hooks of the rail are places: another tool or the floor is never one, whatever its name.
        if (place.Parent?.Name != PlaceUtensilsPage.Places)
            return;
        bool near = Vector2.Distance(place.Position, offsetRt.Position) < HangDistance;
        bool free = !place.Name.Contains('_') || place.Name == PlaceUtensilsPage.Taken + Node.Name;
        if (near && free)
        {
            isEnter = true;
            triggerTarget = place;
        }
        else
        {
            isEnter = false;
        }
    }

    protected override void OnTriggerExit(Collider other)
    {
        if (other.Node == triggerTarget)
            isEnter = false;
    }

    protected override void OnPressRelease()
    {
        if (page.IsWin || !isDown)
            return;
        isDownSfx = true;
        isDown = false;
        if (isEnter && triggerTarget is { } place)
        {
            place.Name = PlaceUtensilsPage.Taken + Node.Name;
            rt.KillTweens();
            var by = (Vector2)place.Position - (Vector2)offsetRt.Position;
            rt.MoveTo(((Vector2)rt.Position + by).WithZ(0), 0.2f).OnComplete(() =>
            {
                // Hung: the hook's outline is covered, and its dashed rim would only ring the tool.
                offsetRt[0].Active = true;
                place[0].Active = false;
            });
            page.CheckWin();
            Services.Plugin.Vibrate(15, 0, 1, 1);
        }
        else
        {
            rb.GravityScale = FallGravity;
            Freeze(false);
            rb.WakeUp();
            Services.Plugin.Vibrate(15, 0, 0.8f, 0.3f);
        }
        Services.Sounds.PlayEFF("shitouda2", 1, 1);
    }

    protected override void OnCollisionEnter(Collision hit)
    {
        if (isDown || !isDownSfx || hit.Other.Node.Name != "Down")
            return;
        isDownSfx = false;
        Services.Sounds.PlayEFF("mutoudala", Rand.Float(0.8f, 1.1f), Rand.Float(0.7f, 1));
    }

    void Freeze(bool on)
    {
        rb.FreezeX = on;
        rb.FreezeY = on;
        rb.FreezeRotation = on;
    }
}
