namespace Plinkaroo.Levels.OrganizeButtons;

/// <summary>
/// A sewing button: lifted it grows and its shadow drops further and fainter; let go it lands with a small tilt and
/// a click, and a moment later it counts in the section it lies in.
/// </summary>
sealed class OrganizeButtonsController : DragController<OrganizeButtonsPage>
{
    /// <summary>Canvas units kept free at the top and bottom of the screen.</summary>
    const float ScreenMargin = 192;

    Body rb = null!;
    Collider coll = null!;
    PieceShadow shadow = null!;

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
        // The button stays on the screen, clear of a band at the top and the bottom.
        Node.Anchored = shadow.OnScreen(ScreenMargin);
    }

    protected override void OnGrab(PointerEvent e)
    {
        shadow.Lift(1.1f);
        coll.IsTrigger = true;
        isDown = true;
        canCheck = false;
        Services.Sounds.PlayEFF("niukounaqi", 1, 1);
    }

    protected override void OnRelease()
    {
        if (page.IsWin)
            return;
        shadow.Land();
        Node.TurnTo(Rand.Float(-15, 15), 0.1f).OnComplete(() =>
        {
            coll.IsTrigger = false;
            Node.After(0.3f, () => canCheck = true);
        });
        isDown = false;
        Services.Sounds.PlayEFF("niukoufangxia" + Rand.Int(1, 4), 1, 1);
        Vibrate();
    }

    protected override void OnTriggerStay(Collider other)
    {
        if (!other.Node.Name.StartsWith("Area", StringComparison.Ordinal) || isDown || !canCheck)
            return;
        var section = page.Section(other.Node.Name);
        if (section is null || section.Contains(this))
            return;
        section.Add(this);
        page.CheckWin();
    }

    protected override void OnTriggerExit(Collider other) => page.Section(other.Node.Name)?.Remove(this);
}
