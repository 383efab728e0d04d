namespace Plinkaroo.Levels.UICans;

/// <summary>An empty can: thrown in, dragged into the holder, squeezed by the boot and crushed flat.</summary>
sealed class CansController : Controller<UICansPage>
{
    /// <summary>Height of a can crushed flat, and what the boot's height adds to the can it presses.</summary>
    const float FlatHeight = 200;

    /// <summary>Gravity of a loose can, and of a crushed one dropping out of the holder.</summary>
    const float LooseGravity = 3, CrushedGravity = 9.8f;

    public Sprite bad_cans1 = null!;
    public Sprite bad_cans2 = null!;
    public Node cansNode = null!;
    public Node legRect = null!;
    public int maxOrder = 170;
    public Body rig2D = null!;
    public Image image_cans = null!;
    public BoxCollider boxcCollider2D = null!;
    public UIDepth uidepth = null!;
    public Node target = null!;
    public bool isSquash;
    public bool isTrigger;
    public bool canSFX;
    public bool IsDrag;
    public Vector2 posDelta;
    public bool isDown;
    public float lastheight;

    /// <summary>The flat can lies in the bin.</summary>
    public bool inBin;

    protected override void OnCreate()
    {
        bad_cans1 = Services.Resources.Load<Sprite>("atles/ui/page/check/cansPage/img_canspage_2")!;
        bad_cans2 = Services.Resources.Load<Sprite>("atles/ui/page/check/cansPage/img_canspage_3")!;
        cansNode = Node.Parent!;
        legRect = page.Node["leg"];
        rig2D = Node.Get<Body>();
        image_cans = Node.Get<Image>();
        boxcCollider2D = Node.Get<BoxCollider>();
        uidepth = Node.Get<UIDepth>();
        target = Node;
        lastheight = target.Height;
    }

    public void PushOut()
    {
        rig2D.AddTorque(Rand.Int(-100, 100));
        target.LocalAngle = Rand.Int(0, 360);
        target.AnchorJumpTo((Rand.Int(-500, 500), target.Anchored.y + 300), Rand.Int(400, 800), 1, 0.6f).Linear();
        Node.After(0.2f, () =>
        {
            canSFX = true;
            _PlaySFX("guantouda02");
        });
    }

    public override void OnPointerDown(PointerEvent e)
    {
        if (IsGameLevelPaused || isTrigger || page.IsWin)
            return;
        target.KillTweens();
        inBin = false;
        isDown = true;
        IsDrag = true;
        Services.Sounds.PlayEFF("jinshubeizi", 1, 1);
        Vibrate(15);
        rig2D.GravityScale = 0;
        boxcCollider2D.IsTrigger = false;
        target.LocalTurnTo(0, 0.2f).OnFixedStep();
        rig2D.FreezeRotation = true;
        uidepth.SetOrder(SortingLayer.GameUI, ++maxOrder);
        posDelta = rig2D.Position - (Vector2)Input.World;
    }

    public override void OnDrag(PointerEvent e)
    {
        if (!IsDrag || IsGameLevelPaused || isTrigger || page.IsWin)
            return;
        rig2D.MovePosition((Vector2)Input.World + posDelta);
        canSFX = true;
    }

    protected override void OnFrame()
    {
        if (isDown)
            rig2D.Velocity = Vector2.Zero;
    }

    public override void OnPointerUp(PointerEvent e)
    {
        isDown = false;
        uidepth.SetOrder(SortingLayer.GameUI, 150);
        rig2D.GravityScale = isTrigger ? 0 : LooseGravity;
        rig2D.FreezeRotation = false;
        IsDrag = false;
        Services.Plugin.Vibrate(15, 0, 0.8f, 0.4f);
    }

    protected override void OnCollisionEnter(Collision hit)
    {
        if (hit.Other.Node.Name != "land" || !canSFX)
            return;
        canSFX = false;
        Services.Sounds.PlayEFF("jinshubeizi", 1, 1);
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Node.Name == "triggerNode")
        {
            if (IsDrag && !isSquash && !isTrigger)
                TryPlace(other.Node);
            return;
        }
        if (other.Node.Name == "leg" && isTrigger && page.allowDrag && !isSquash)
        {
            image_cans.Sprite = bad_cans1;
            _CheckSFX("caiyilaguan", 1, 1);
            Services.Plugin.Vibrate(18, 0, 0.7f, 0.8f);
        }
    }

    protected override void OnTriggerStay(Collider other)
    {
        if (other.Node.Name == "triggerNode")
        {
            // A can picked up where it already lay over the empty holder goes in as well, without being dragged out and back.
            if (IsDrag && !isSquash && !isTrigger)
                TryPlace(other.Node);
            // A can in a holder moves on to another empty one it is dragged over, while the boot is held.
            else if (isTrigger && IsDrag && page.allowDrag && !isSquash && other.Node != Node.Parent)
                TryPlace(other.Node);
            return;
        }
        if (other.Node.Name == "leg" && isTrigger && page.allowDrag && !isSquash)
            Squeeze();
    }

    /// <summary>The can takes an empty holder and stands in it.</summary>
    void TryPlace(Node slot)
    {
        if (slot.ChildCount > 0)
            return;
        isTrigger = true;
        rig2D.GravityScale = 0;
        boxcCollider2D.IsTrigger = true;
        Node.SetParent(slot, keepWorldPose: true);
        rig2D.MoveTo(slot.Position, 0.2f).OnComplete(() => rig2D.Velocity = Vector2.Zero);
    }

    /// <summary>The boot presses the can down to its own height, and at the bottom crushes it flat.</summary>
    void Squeeze()
    {
        float h = page.Leg.Anchored.y + FlatHeight;
        if (lastheight >= h)
        {
            target.Size = (target.Width, h);
            boxcCollider2D.Offset -= new Vector2(0, lastheight - h);
            lastheight = h;
        }
        if (page.Leg.Anchored.y != 0)
            return;
        _PlaySFX("caiyilaguan");
        Vibrate(15);
        page.Shake();
        target.Size = (target.Width, FlatHeight);
        boxcCollider2D.Size = target.Size;
        boxcCollider2D.Offset = new Vector2(0, FlatHeight / 2);
        image_cans.Sprite = bad_cans2;
        Services.Plugin.Vibrate(20, 0, 1, 0.9f);
        Node.SetParent(cansNode, keepWorldPose: true);
        isSquash = true;
        isTrigger = false;
        page.count++;
        page.CheckWin();
        page.PushCans();
        rig2D.GravityScale = CrushedGravity;
        boxcCollider2D.IsTrigger = false;
        // Once it has dropped off the plate, the flat can is tossed into the bin.
        Node.After(0.3f, IntoBin);
    }

    /// <summary>Scale of a flat can in the bin.</summary>
    const float BinnedScale = 0.8f;

    /// <summary>Where a flat can slides to off the plate, clear of the boot, and how high it then hops over the bin's rim.</summary>
    const float SlideOffX = 240, BinHop = 480;

    /// <summary>The flat can hops into the bin and lies there among the others.</summary>
    void IntoBin()
    {
        if (isDown)
            return;
        rig2D.Stop();
        rig2D.GravityScale = 0;
        boxcCollider2D.IsTrigger = true;
        var spot = page.NextBinSpot();
        uidepth.SetOrder(SortingLayer.GameUI, 145);
        target.LocalTurnTo(Rand.Int(-25, 25), 0.6f);
        target.ScaleTo(Vector3.One * BinnedScale, 0.6f);
        // It first slides off the plate to the bin's side, out from under the boot, so that it never hops up through it.
        target.AnchorTo((SlideOffX, target.Anchored.y - 30), 0.15f).OnComplete(() =>
            target.AnchorJumpTo(spot, BinHop, 1, 0.45f).OnComplete(() =>
            {
                rig2D.Stop();
                inBin = true;
                _PlaySFX("guantouda02");
                if (page.IsWin && page.binned == UICansPage.CansToCrush)
                    page.ShowFullBin();
            }));
    }
}
