namespace Plinkaroo.Levels.GoodsShelves;

/// <summary>
/// The corner shop's goods lie in a heap on the floor below its shelves. Pick one up, carry it over the shelves and let go: it
/// falls, and an article that comes to rest by a free place of its own kind glides onto it. Won when eighteen stand tidied at once.
/// </summary>
sealed class GoodsShelvesPage : UILevel
{
    /// <summary>How many articles must stand on their places at one moment.</summary>
    public const int ToTidy = 18;

    public int goodsCount;
    public int sortID = 20;
    public int ZDepth = -1;

    protected override void OnFrame()
    {
        if (goodsCount == ToTidy && !IsWin)
            Win();
    }
}

/// <summary>One article: carried within the shelves, dropped to fall, and glided onto a free place of its kind nearby.</summary>
sealed class GoodsController : Controller<GoodsShelvesPage>
{
    /// <summary>The world distance from a place within which a resting article glides onto it.</summary>
    const float PlaceReach = 0.8f;

    /// <summary>The order of an article on its place.</summary>
    const int PlacedOrder = 15;

    public string pickSfx = "", putSfx = "";
    public bool isOk;
    public string TriggerName = "";
    public Body rb = null!;
    public BoxCollider coll = null!;
    public Node rt = null!;
    public UIDepth uIDepth = null!;
    public float downLimit, upLimit, leftLimit, rightLimit;
    public bool lastIsOk;
    public bool isDown;
    public Vector2 posDelta;
    public bool isIn;

    protected override void OnCreate()
    {
        rt = Node;
        rb = Node.Get<Body>();
        coll = Node.Get<BoxCollider>();
        uIDepth = Node.Get<UIDepth>();
        var shelves = page.Node["shelves"].Size;
        var own = rt.Size;
        downLimit = (own.y - shelves.y) / 2;
        upLimit = (shelves.y - own.y) / 2;
        leftLimit = (own.x - shelves.x) / 2;
        rightLimit = (shelves.x - own.x) / 2;
    }

    protected override void OnFrame()
    {
        if (isOk != lastIsOk)
            page.goodsCount += isOk ? 1 : -1;
        lastIsOk = isOk;
    }

    public void SetZDepth(float z) => rt.LocalPosition = (rt.LocalPosition.x, rt.LocalPosition.y, z);

    protected override void OnPress()
    {
        if (IsPausedOrWon)
            return;
        Services.Sounds.PlayEFF(pickSfx, 1, 1);
        Services.Plugin.Vibrate(15, 0, 0.8f, 0.8f);
        isOk = false;
        isDown = true;
        isIn = false;
        rt.KillTweens();
        rt.ScaleTo(1.05f, 0.1f);
        rb.GravityScale = 0;
        rb.Stop();
        (rb.FreezeX, rb.FreezeY, rb.FreezeRotation) = (true, true, true);
        coll.IsTrigger = true;
        rt.Euler = (0, 0, 0);
        posDelta = (rt.Position - Input.World).XY;
        uIDepth.SetOrder(SortingLayer.GameUI, page.sortID++);
        SetZDepth(page.ZDepth--);
    }

    protected override void OnPressDrag()
    {
        if (IsPausedOrWon)
            return;
        var p = Input.World;
        rt.Position = (p.x + posDelta.x, p.y + posDelta.y, rt.Position.z);
        rt.Anchored = (Maths.Clamp(rt.Anchored.x, leftLimit, rightLimit), Maths.Clamp(rt.Anchored.y, downLimit, upLimit));
    }

    protected override void OnPressRelease()
    {
        if (page.IsWin)
            return;
        Services.Sounds.PlayEFF(putSfx, 1, 1);
        Services.Plugin.Vibrate(15, 0, 0.8f, 0.4f);
        isDown = false;
        rt.KillTweens();
        rt.Scale = (1, 1, 1);
        coll.IsTrigger = false;
        (rb.FreezeX, rb.FreezeY, rb.FreezeRotation) = (false, false, false);
        rb.GravityScale = 2;
    }

    protected override void OnTriggerStay(Collider other)
    {
        var name = other.Node.Name;
        var claimed = TriggerName + "_" + Node.Name;
        if ((name != TriggerName && name != claimed) || isDown)
            return;
        var d = Vector2.Distance(rt.Position.XY, other.Node.Position.XY);
        if (d >= PlaceReach)
        {
            isIn = false;
            isOk = false;
            return;
        }
        if (!isIn)
        {
            rt.KillTweens();
            rt.MoveTo(other.Node.Position, 0.1f);
            isIn = true;
            if (!name.Contains('_'))
                other.Node.Name = claimed;
            uIDepth.SetOrder(SortingLayer.GameUI, PlacedOrder);
        }
        if (other.Node.Name.Contains(Node.Name))
            isOk = true;
    }

    protected override void OnTriggerExit(Collider other)
    {
        if (other.Node.Name != TriggerName + "_" + Node.Name)
            return;
        isIn = false;
        isOk = false;
        other.Node.Name = other.Node.Name.Split('_')[0];
    }
}
