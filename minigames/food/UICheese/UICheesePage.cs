namespace Plinkaroo.Levels.UICheese;

/// <summary>
/// Lift the block of cheese off its plate and rub it down the grater's blade: every downward stroke shaves it shorter and sends
/// crumbs onto the heap below. Won once only a tenth of the block is left; the rest goes at once.
/// </summary>
sealed class UICheesePage : UILevel
{
    public Node toolRect = null!, cheeseChip = null!;

    /// <summary>Where the crumbs come to rest, and how much the heap grows with each.</summary>
    public Node heap = null!;

    /// <summary>Crumbs that have landed on the heap.</summary>
    public int landed;

    /// <summary>One crumb out of the grater, somewhere along its blade.</summary>
    public void CreateCheeseChip()
    {
        Vibrate(15);
        var chip = cheeseChip.Clone(toolRect);
        chip.X = Rand.Float(-0.5f * toolRect.Width + 200, 0);
        chip.Show();
    }
}

/// <summary>The block of cheese, held by one finger and moved as a body, so it presses on the grater rather than through it.</summary>
sealed class CheeseController : Controller<UICheesePage>
{
    /// <summary>How far, in world units, the block must move down in one step for it to be a stroke.</summary>
    public const float StrokeStep = 0.03f;

    /// <summary>The share of the block that one stroke step shaves off.</summary>
    public const float ShavePerStep = 0.005f;

    /// <summary>What is left of the block when the rest goes and the level is won.</summary>
    public const float LeftAtWin = 0.1f;

    /// <summary>One crumb in so many stroke steps, on average.</summary>
    const int ChipOdds = 3;

    public Node img_cheese = null!, shadow = null!, img_shadow = null!;
    public BoxCollider boxCollider = null!;
    public Body rig2D = null!;

    public Vector2 posDelta;
    public bool lockedY;
    public float boundY;
    public Vector3 lastTransPos;
    public bool firstSound = true;

    int pointerId = -1000;

    /// <summary>Solid things the block touches now.</summary>
    int touching;

    public override void OnPointerDown(PointerEvent e)
    {
        if (IsGameLevelPaused || pointerId != -1000)
            return;
        pointerId = e.Id;
        posDelta = rig2D.Position - e.World.XY;
        shadow.Hide();
        rig2D.GravityScale = 0;
        rig2D.Stop();
        Vibrate(15);
    }

    public override void OnDrag(PointerEvent e)
    {
        if (IsGameLevelPaused || e.Id != pointerId)
            return;
        var target = e.World.XY + posDelta;
        if (lockedY)
            target.y = MathF.Max(target.y, boundY);
        rig2D.MovePosition(target);
    }

    public override void OnPointerUp(PointerEvent e)
    {
        if (e.Id != pointerId)
            return;
        pointerId = -1000;
        rig2D.Stop();
        Vibrate(15);
    }

    protected override void OnFocus(bool focused)
    {
        base.OnFocus(focused);
        if (!focused)
            pointerId = -1000;
    }

    protected override void OnCollisionEnter(Collision hit)
    {
        touching++;
        if (hit.Node.Name == "plate")
            shadow.Show();
    }

    protected override void OnCollisionExit(Collision hit)
    {
        if (--touching <= 0)
        {
            touching = 0;
            shadow.Hide();
        }
    }

    protected override void OnTriggerExit(Collider other)
    {
        if (other.Node.Name != "Bound")
            return;
        lockedY = true;
        boundY = 0;
        other.Node.Destroy();
    }

    protected override void OnCollisionStay(Collision hit)
    {
        if (hit.Node.Name != "tool" || page.IsWin || !lockedY)
            return;
        var now = Node.Position;
        if (now.y < lastTransPos.y - StrokeStep)
            Shave();
        else
            firstSound = true;
        lastTransPos = Node.Position;
    }

    void Shave()
    {
        if (firstSound)
            Services.Sounds.PlayEFF("casi", 1, 1);
        firstSound = false;
        img_cheese.FillAmount -= ShavePerStep;
        img_shadow.FillAmount -= ShavePerStep;
        float f = img_shadow.FillAmount;
        var (w, h) = (img_cheese.Width, img_cheese.Height);
        boxCollider.Size = (f * w, h);
        boxCollider.Offset = ((1 - f) * w * -0.5f, 0);
        if (Rand.Int(0, ChipOdds) == 0)
            page.CreateCheeseChip();
        if (img_cheese.FillAmount > LeftAtWin)
            return;
        float left = img_cheese.FillAmount;
        Tween.Value(left, 0, 0.2f, v => img_cheese.FillAmount = img_shadow.FillAmount = v).Link(Node);
        page.Win();
    }
}

/// <summary>A crumb: it tumbles out of the grater and settles on the heap, which grows with it.</summary>
sealed class CheeseChipController : Controller<UICheesePage>
{
    /// <summary>The heap's size once the cheese is grated: the spaghetti and the meatballs still show round it.</summary>
    const float FullHeap = 0.72f;

    protected override void OnStart()
    {
        // Somewhere on the heap as it now stands.
        var heap = page.heap;
        float grown = heap["mound"].Scale.x;
        var spot = heap.ToWorld((Rand.Float(-0.4f, 0.4f) * heap.Width * grown, -heap.Height / 2 + Rand.Float(0.1f, 0.6f) * heap.Height * grown));
        Node.LocalAngle = Rand.Float(0, 360);
        Node.TurnBy(Rand.Float(-200, 200), 0.5f);
        Node.MoveTo(spot, 0.5f).Ease(Ease.InQuad).OnComplete(Land);
    }

    void Land()
    {
        Node.SetParent(page.heap, keepWorldPose: true);
        page.landed++;
        var grown = Maths.Lerp(0.2f, FullHeap, Maths.Clamp01(page.landed / 55f));
        page.heap["mound"].ScaleTo(grown, 0.15f);
    }
}
