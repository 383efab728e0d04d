namespace Plinkaroo.Levels.StoringCoins;

/// <summary>
/// A note or a card. Dragged over a free pocket of its kind it drops into it and can then only slide up and down; let go there
/// it sinks to the bottom. Pulled up out of the top it is free again. It follows a fast finger at a bounded speed.
/// </summary>
sealed class StoringCoinsMoneyCardController : Controller<StoringCoinsPage>
{
    /// <summary>Below the pocket's top by this much, a note makes its rustle, once each time it goes in.</summary>
    const float DeepEnough = 300;

    /// <summary>Speeds, in canvas units a second for centring in a pocket and world units a second for catching up a finger.</summary>
    const float CentringSpeed = 300, CatchUpSpeed = 70;

    /// <summary>Farther than this from where the finger wants it, in world units, it catches up by itself.</summary>
    const float CatchUpFrom = 0.3f;

    public bool isOk;
    public Node rt = null!;
    public UIDepth uIDepth = null!;
    public float maxX, minX, maxY, minY;
    public Node? currentPocket;
    public bool playSFX;
    public bool isEnterPocket;
    public Vector2 posDelta;
    public bool isDown;
    public Vector2 recordPos;
    public bool isAnim;

    protected override void OnCreate()
    {
        rt = Node;
        uIDepth = Node.Get<UIDepth>();
    }

    protected override void OnStart()
    {
        WholeScreen();
        StartRoutine(nameof(MoveCoroutine));
    }

    void WholeScreen()
    {
        maxX = Screen.Width / page.scaleFactor / 2;
        minX = -maxX;
        maxY = Screen.Height / page.scaleFactor / 2;
        minY = -maxY;
    }

    public override void OnPointerDown(PointerEvent e)
    {
        if (page.currentObj != null || IsPausedOrWon)
            return;
        page.currentObj = Node;
        isDown = true;
        isOk = false;
        rt.KillTweens();
        if (!isEnterPocket)
        {
            rt.LocalTurnTo(0, 0.1f);
            uIDepth.SetOrder(SortingLayer.GameUI, page.TakeSortNum());
        }
        posDelta = rt.Position.XY - e.World.XY;
        recordPos = rt.Position.XY;
        Services.Plugin.Vibrate(15, 0, 0.8f, 0.8f);
        if (Node.Name.StartsWith("Card", StringComparison.Ordinal))
            Services.Sounds.PlayEFF("kaso", 1, 1);
        else if (Node.Name.StartsWith("Money", StringComparison.Ordinal))
            Services.Sounds.PlayEFF("zhi", 1, 1);
    }

    public override void OnDrag(PointerEvent e)
    {
        if (page.currentObj != Node || IsPausedOrWon)
            return;
        recordPos = e.World.XY + posDelta;
        if (isAnim)
            return;
        if (isEnterPocket)
        {
            rt.Position = new Vector3(rt.Position.x, recordPos.y, 0);
            float y = MathF.Max(rt.Anchored.y, minY);
            if (y > maxY)
                ResetLimit();
            if (isEnterPocket && playSFX && y < maxY - DeepEnough)
            {
                playSFX = false;
                Services.Sounds.PlayEFF("chaka", 1, 1);
            }
            rt.Anchored = (rt.Anchored.x, y);
        }
        else
        {
            rt.Position = recordPos.WithZ(0);
            var clamped = Clamped(rt.Anchored);
            page.CheckPocket(rt);
            rt.Anchored = clamped;
        }
        rt.LocalPosition = rt.LocalPosition.WithZ(0);
    }

    public override void OnPointerUp(PointerEvent e)
    {
        if (page.currentObj != Node)
            return;
        page.currentObj = null;
        isDown = false;
        rt.KillTweens();
        if (isEnterPocket)
        {
            isOk = true;
            page.CheckWin();
            rt.AnchorTo(((maxX + minX) / 2, minY), 0.3f);
        }
        else
            rt.LocalTurnTo(Rand.Int(-10, 10), 0.2f);
        Services.Plugin.Vibrate(15, 0, 0.8f, 0.4f);
    }

    /// <summary>Every frame: centres itself in its pocket, or, held, catches up with a finger that ran ahead.</summary>
    public IEnumerator MoveCoroutine()
    {
        while (true)
        {
            if (isEnterPocket)
                rt.Anchored = Vector2.MoveTowards(rt.Anchored, ((minX + maxX) / 2, rt.Anchored.y), CentringSpeed * Time.Delta);
            else if (isDown)
            {
                if (Vector2.Distance(rt.Position.XY, recordPos) > CatchUpFrom)
                {
                    isAnim = true;
                    rt.Position = Vector2.MoveTowards(rt.Position.XY, recordPos, CatchUpSpeed * Time.Delta).WithZ(0);
                    rt.Anchored = Clamped(rt.Anchored);
                }
                else
                    isAnim = false;
            }
            yield return null;
        }
    }

    Vector2 Clamped(Vector2 p) => (Maths.Clamp(p.x, minX, maxX), Maths.Clamp(p.y, minY, maxY));

    public void EnterPocket(Node pocket, float maxx, float minx, float maxy, float miny)
    {
        if (currentPocket != null)
            ResetLimit();
        playSFX = true;
        currentPocket = pocket;
        pocket.Name = pocket.Name + "_" + Node.Name;
        isEnterPocket = true;
        (maxX, minX, maxY, minY) = (maxx, minx, maxy, miny);
    }

    public void ResetLimit()
    {
        if (currentPocket is { } pocket)
            pocket.Name = pocket.Name.Split('_')[0];
        currentPocket = null;
        uIDepth.SetOrder(SortingLayer.GameUI, page.TakeSortNum());
        isEnterPocket = false;
        WholeScreen();
    }
}
