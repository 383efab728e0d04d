/*
 * Carries a coin under the pointer and hands it to physics once it is let go inside the purse.
 * While page.currentObj holds a coin, no other can be picked up. Each drag step stores the page's
 * answer on whether the coin is in the pocket, and Release acts on that stored answer, whether the
 * pointer lifts or the coin is pushed through the purse.
 */
namespace Plinkaroo.Levels.StoringCoins;

/// <summary>A coin. Let go over the purse it drops in and stays; anywhere else it settles at a slight angle.</summary>
sealed class StoringCoinsController : Controller<StoringCoinsPage>
{
    /// <summary>How far from the top and bottom edges of the screen a coin is kept, in canvas units.</summary>
    const float EdgeMargin = 192;

    /// <summary>A coin pushed down through the purse to this many units above its bottom edge goes in by itself.</summary>
    const float PushedThrough = 3;

    public bool isOk;
    public Node rt = null!;
    public UIDepth uIDepth = null!;
    public Node coinWalletRt = null!;
    public bool isEnterArea, islastEnterArea;
    public Vector2 posDelta;

    protected override void OnCreate()
    {
        rt = Node;
        uIDepth = Node.Get<UIDepth>();
        coinWalletRt = page.Node["CoinWallet"];
    }

    public override void OnPointerDown(PointerEvent e)
    {
        if (isOk || page.currentObj != null || IsPausedOrWon)
            return;
        page.currentObj = Node;
        rt.KillTweens();
        rt.LocalTurnTo(0, 0.1f);
        rt.ScaleTo(1.1f, 0.1f);
        uIDepth.SetOrder(SortingLayer.GameUI, page.TakeSortNum());
        posDelta = rt.Position.XY - e.World.XY;
        Services.Plugin.Vibrate(15, 0, 0.8f, 0.8f);
        Services.Sounds.PlayEFF("yingbi" + Rand.Int(1, 3), 1, 1);
    }

    public override void OnDrag(PointerEvent e)
    {
        if (isOk || page.currentObj != Node || IsPausedOrWon)
            return;
        rt.Position = (e.World.XY + posDelta).WithZ(0);
        // Tests the position before clamping, with the previous step's answer. For a purse 300
        // high anchored at y 0 the coin goes in below -147; isEnterArea is still true for Release,
        // and isOk then ends the drag.
        if (islastEnterArea && rt.Anchored.y < coinWalletRt.Anchored.y - (coinWalletRt.Height / 2 - PushedThrough))
        {
            Release();
            Services.Sounds.PlayEFF("yinbicharu", 1, 1);
            return;
        }
        // Screen pixels become canvas units: 1080 wide at scale 0.5 gives halfW 1080, so a coin
        // 200 wide stays within 980 either side.
        float s = page.scaleFactor, halfW = Screen.Width / s / 2, halfH = Screen.Height / s / 2;
        float x = Maths.Clamp(rt.Anchored.x, -halfW + rt.Width / 2, halfW - rt.Width / 2);
        float y = Maths.Clamp(rt.Anchored.y, -halfH + rt.Height / 2 + EdgeMargin, halfH - rt.Height / 2 - EdgeMargin);
        rt.Anchored = (x, y);
        rt.LocalPosition = rt.LocalPosition.WithZ(0);
        isEnterArea = page.IsCoinInPocket(rt);
        if (islastEnterArea && !isEnterArea)
            uIDepth.SetOrder(SortingLayer.GameUI, page.sortNum);
        islastEnterArea = isEnterArea;
    }

    public override void OnPointerUp(PointerEvent e)
    {
        // Pausing is not checked here, so a coin let go during a pause still frees page.currentObj
        // for the next one.
        if (isOk || page.currentObj != Node)
            return;
        Release();
    }

    void Release()
    {
        page.currentObj = null;
        rt.KillTweens();
        if (isEnterArea)
        {
            isOk = true;
            page.CheckWin();
            // The killed tween may have stopped anywhere up to 1.1, so the size is set outright.
            rt.Scale = Vector3.One;
            rt.Get<CircleCollider>().Enabled = true;
            var body = rt.Get<Body>();
            body.GravityScale = 5;
            body.AddForce((0, -10));
            Services.Sounds.PlayEFF("yinbicharu", 1, 1);
        }
        else
        {
            rt.LocalTurnTo(Rand.Int(-10, 10), 0.2f);
            rt.ScaleTo(1, 0.2f);
        }
        Services.Plugin.Vibrate(15, 0, 0.8f, 0.4f);
    }
}
