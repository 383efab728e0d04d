namespace Plinkaroo.Levels.UIHamburger;

/// <summary>
/// Drag the ingredients one by one off the board and drop them over the plate, where they fall and pile up. Won when the
/// pile reads, from the bottom: bun, tomato, cheese, patty, pickles, and the bun's top.
/// </summary>
sealed class UIHamburgerPage : UILevel
{
    /// <summary>The stack that wins, from the bottom up.</summary>
    public static readonly string[] Order = ["down", "tomato", "cheese", "pork", "cucumber", "up"];

    public Node areaRect = null!, AreaDown = null!;

    protected override void OnCreate()
    {
        areaRect = Node["Area"];
        AreaDown = Node["AreaDown"];
    }

    /// <summary>Every ingredient starts on the board and is played from the one area.</summary>
    protected override void OnStart()
    {
        for (int i = AreaDown.ChildCount - 1; i >= 0; i--)
        {
            var child = AreaDown.Children[i];
            if (child.Has<hamburgerController>())
                child.SetParent(areaRect, keepWorldPose: true);
        }
    }

    public void CheckWin()
    {
        var dropped = areaRect.Children.Where(c => c.Get<BoxCollider>() is { IsTrigger: false }).ToList();
        if (dropped.Count != areaRect.ChildCount)
            return;
        dropped.Sort((a, b) => a.Anchored.y.CompareTo(b.Anchored.y));
        for (int i = 0; i < Order.Length; i++)
            if (i >= dropped.Count || dropped[i].Name != Order[i])
                return;
        foreach (var piece in dropped)
            piece.MoveXTo(0, 0.5f);
        Win();
    }
}

/// <summary>An ingredient: picked up it floats under the finger; dropped off the board it falls onto the pile.</summary>
sealed class hamburgerController : DragComponent
{
    const float Gravity = 9.8f, HeldScale = 1.05f;

    public UIHamburgerPage page = null!;

    /// <summary>The ingredient's last sorting order; each pick-up raises it.</summary>
    public int maxOrder = 160;

    public Body rig2D = null!;
    public BoxCollider boxCollider2D = null!;
    public UIDepth uIDepth = null!;

    /// <summary>The ingredient is off the board.</summary>
    public bool isExit;

    protected override void OnCreate()
    {
        page ??= Node.InParents<UIHamburgerPage>();
        target = Node;
        rig2D = Node.Get<Body>();
        boxCollider2D = Node.Get<BoxCollider>();
        uIDepth = Node.Get<UIDepth>();
    }

    public override void OnBeginDrag(PointerEvent e)
    {
        if (IsGameLevelPaused)
            return;
        Services.Plugin.Vibrate(15, 0, 0.8f, 0.8f);
        rig2D.GravityScale = 0;
        // A piece lifted while it still falls would drift on under the finger and after a drop on the board.
        rig2D.Stop();
        boxCollider2D.IsTrigger = true;
        Node.ScaleTo(HeldScale, 0.2f);
        Services.Sounds.PlayEFF("yitanrou", 1, 1);
        maxOrder += 1;
        uIDepth.SetOrder(SortingLayer.GameUI, maxOrder);
        base.OnBeginDrag(e);
    }

    public override void OnEndDrag(PointerEvent e)
    {
        Services.Plugin.Vibrate(15, 0, 0.8f, 0.4f);
        if (isExit)
        {
            rig2D.GravityScale = Gravity;
            boxCollider2D.IsTrigger = false;
        }
        Node.ScaleTo(1, 0.2f).OnComplete(() =>
        {
            if (isExit)
                page.CheckWin();
        });
        base.OnEndDrag(e);
    }

    protected override void OnTriggerStay(Collider other)
    {
        if (other.Node.Name == "AreaDown")
            isExit = false;
    }

    protected override void OnTriggerExit(Collider other)
    {
        if (other.Node.Name == "AreaDown")
            isExit = true;
    }

    protected override void OnCollisionEnter(Collision hit) => Services.Sounds.CheckEff("roufangxia", 1, 1);
}
