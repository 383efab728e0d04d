namespace Plinkaroo.Levels.UIShredder;

/// <summary>
/// Drag each sheet of paper onto the shredder's slot: there it is caught and can only be pushed down into it, the
/// shredder running and strips falling into the bin while the finger pushes. When every sheet has gone in, the level is won.
/// </summary>
sealed class UIShredderPage : UILevel
{
    public Paper_ShredderController[] ctrls = [];
    public bool isWorking;
    public Node? CurrrentObj;
    public int SortNum = 10;

    /// <summary>Layers of strips that the bin's pile can show, one for each sheet.</summary>
    public const int Layers = 4;

    /// <summary>The pile of strips in the bin, a layer in the colour of each sheet shredded.</summary>
    Node pile = null!;
    LauncherComponent launcher = null!;

    protected override void OnCreate()
    {
        ctrls = [.. Node.InChildrenAll<Paper_ShredderController>(includeInactive: false)];
        pile = Node["shredder/bin/pile"];
        launcher = Node["shredder/bin/launcher"].Get<LauncherComponent>();
    }

    public void CheckWin()
    {
        int done = ctrls.Count(c => c.IsOk);
        if (done is > 0 and <= Layers && pile[$"layer{done}"] is { Active: false } layer)
        {
            layer.Color = launcher.dyeing;
            var full = layer.Scale;
            layer.Show();
            layer.Scale = (full.x, full.y * 0.2f, 1);
            layer.ScaleTo(full.x, full.y, 0.35f).Ease(Ease.OutBack);
        }
        if (done == ctrls.Length)
            Win();
    }

    public override void Win()
    {
        bool first = !IsWin;
        base.Win();
        if (!first)
            return;
        // The full bin is the result: the shredder and its bin come forward to fill the screen.
        var shredder = Node["shredder"];
        this.Showcase(this.Bounds([shredder]));
        shredder.CelebratesOnWin(kind: Celebration.Party);
    }
}

/// <summary>
/// A sheet: dragged about freely until it touches the slot's entrance; then it stays over the slot and goes in as far as
/// the finger pushes it down, eaten from its bottom edge, till it is all in.
/// </summary>
sealed class Paper_ShredderController : Controller<UIShredderPage>
{
    /// <summary>World distance from the end point at which a sheet is all in, and the world x of the slot.</summary>
    public const float DoneWithin = 1, SlotX = 0.2f;

    /// <summary>How much of its collider a sheet loses at each step of pushing, and how far that moves its middle up.</summary>
    const float EatPerStep = 4;

    public LauncherComponent launcher = null!;
    public Node paperImg = null!;
    public Node target = null!;
    public Body rig2D = null!;
    public BoxCollider collider2d = null!;
    public UIDepth uIDepth = null!;
    public Vector2 targetPos;
    public bool IsTrigger;
    public bool IsDrag;
    public bool IsOk;
    public Vector2 posDelta;
    public Vector3 lastAnchorPos;

    /// <summary>The page height of the slot's lip: what lies below it is inside the shredder.</summary>
    float slotY;

    protected override void OnCreate()
    {
        launcher = page.Node["shredder/bin/launcher"].Get<LauncherComponent>();
        paperImg = Node;
        target = Node;
        rig2D = Node.Get<Body>();
        collider2d = Node.Get<BoxCollider>();
        uIDepth = Node.Get<UIDepth>();
        targetPos = page.Node["shredder/Mask"].Position;
        slotY = page.Node.ToLocal(page.Node["shredder/entrance"].Position).y;
    }

    Vector2 Finger => Camera.Main.ScreenToWorld(Input.Position);

    public override void OnPointerDown(PointerEvent e)
    {
        if (page.CurrrentObj is { } held && held != Node || page.isWorking && !IsTrigger || IsOk)
            return;
        page.CurrrentObj = Node;
        page.SortNum++;
        uIDepth.SetOrder(SortingLayer.GameUI, page.SortNum);
        Services.Sounds.PlayEFF("zhinaqi", 1, 1);
        Vibrate();
        if (IsGameLevelPaused)
            return;
        IsDrag = true;
        Node.KillTweens();
        Node.LocalEuler = Vector3.Zero;
        posDelta = (Vector2)Node.Position - Finger;
        collider2d.IsTrigger = false;
        rig2D.Angle = 0;
        (rig2D.FreezeX, rig2D.FreezeY, rig2D.FreezeRotation) = (false, false, true);
        if (IsTrigger)
            lastAnchorPos = Input.Position;
    }

    public override void OnPointerUp(PointerEvent e)
    {
        if (page.isWorking && !IsTrigger || page.CurrrentObj != Node)
            return;
        IsDrag = false;
        page.CurrrentObj = null;
        if (IsTrigger)
            return;
        collider2d.IsTrigger = true;
        rig2D.Stop();
        (rig2D.FreezeX, rig2D.FreezeY, rig2D.FreezeRotation) = (true, true, true);
        float r = Rand.Int(-10, 10);
        Node.LocalTurnTo((r, r, r), 0.2f);
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (IsTrigger || other.Node.Name != "entrance")
            return;
        page.isWorking = true;
        IsTrigger = true;
        rig2D.Angle = 0;
        lastAnchorPos = Input.Position;
        launcher.dyeing = paperImg.Color;
        Services.Sounds.PlayEFF("ding", 1, 1);
    }

    protected override void OnFixedStep()
    {
        if (IsOk)
            return;
        if (IsTrigger)
        {
            if (IsDrag && Input.Position.y >= lastAnchorPos.y)
            {
                Pause(0, 0);
                return;
            }
            if (IsDrag)
            {
                lastAnchorPos = Input.Position;
                launcher.Run();
                Services.Sounds.CheckEff("suizhijixunhuan", 1, 1);
                // Eaten from the bottom edge; never below nothing.
                var size = collider2d.Size;
                float eaten = MathF.Min(EatPerStep, size.y);
                collider2d.Size = (size.x, size.y - eaten);
                collider2d.Offset += (0, eaten / 2);
                if (Vector2.Distance(Node.Position, targetPos) < DoneWithin)
                {
                    IsOk = true;
                    page.isWorking = false;
                    page.CheckWin();
                    Node.MoveYTo(targetPos.y, 0.2f);
                    collider2d.Size = Vector2.Zero;
                    Pause(20, 0.2f);
                    return;
                }
            }
            else
                Pause(0, 0);
        }
        if (!IsDrag)
            return;
        var finger = Finger;
        rig2D.MovePosition(IsTrigger ? new Vector2(SlotX, posDelta.y + finger.y) : posDelta + finger);
    }

    /// <summary>Shows only the part of the sheet still above the slot's lip.</summary>
    protected override void OnLateFrame()
    {
        if (!IsTrigger)
            return;
        float height = Node.Height * Node.Scale.y;
        float top = page.Node.ToLocal(Node.Position).y + height / 2;
        Node.FillAmount = Maths.Clamp01((top - slotY) / height);
    }

    public void Pause(int count, float time)
    {
        Services.Sounds.StopEFF("suizhijixunhuan");
        launcher.Pause(count, time);
    }
}
