namespace Plinkaroo.Levels.InsertIceCream;

/// <summary>One ice lolly: pulled up out of its slot, carried, and pushed down into a slot again.</summary>
sealed class InsertIceCreamController : Controller<InsertIceCreamPage>
{
    /// <summary>The order of a lolly carried free, over the drawer's fronts.</summary>
    const int CarriedOrder = 50;

    /// <summary>Seconds of each slide: down a slot, or back to a slot's mouth.</summary>
    const float SlideTime = 0.3f;

    /// <summary>How far a lolly must rise off a slot's bottom before the next push down knocks again.</summary>
    const float KnockAgain = 10;

    public bool isOk;
    public Node rt = null!;
    public UIDepth uIDepth = null!;
    public Vector2 posDelta;
    public bool playOneceSFX01;
    public Node? currentSlot;
    public bool isLimit;
    public float fixedX, maxY, minY;

    protected override void OnCreate()
    {
        rt = Node;
        uIDepth = Node.Get<UIDepth>();
    }

    protected override void OnStart()
    {
        page.CheckRange(rt);
        rt.Anchored = (fixedX, minY);
    }

    public void SetLimit(float fixedX, float maxY, float minY, Node slot)
    {
        if (currentSlot != null && currentSlot.Name.Contains('_'))
            Free(currentSlot);
        currentSlot = slot;
        if (!slot.Name.Contains('_'))
            Take(slot);
        (this.fixedX, this.maxY, this.minY) = (fixedX, maxY, minY);
    }

    public void EnabledLimit(int order)
    {
        uIDepth.SetOrder(SortingLayer.GameUI, order);
        isLimit = true;
    }

    public override void OnPointerDown(PointerEvent e)
    {
        if (page.currentIce != null || IsPausedOrWon)
            return;
        page.currentIce = Node;
        rt.KillTweens();
        posDelta = (rt.Position - e.World).XY;
        Services.Plugin.Vibrate(15, 0, 0.8f, 0.8f);
    }

    public override void OnBeginDrag(PointerEvent e)
    {
        Services.Sounds.StopEFF("choutihua");
        Services.Sounds.PlayEFF("choutilachu", 1, 1);
    }

    public override void OnDrag(PointerEvent e)
    {
        if (page.currentIce != Node || IsPausedOrWon)
            return;
        var world = e.World;
        rt.Position = (world.x + posDelta.x, world.y + posDelta.y, 0);
        var (x, y) = (rt.Anchored.x, rt.Anchored.y);
        if (isLimit)
        {
            x = fixedX;
            y = Maths.Clamp(y, minY, maxY);
            if (y >= maxY)
            {
                isLimit = false;
                uIDepth.SetOrder(SortingLayer.GameUI, CarriedOrder);
                if (currentSlot != null)
                    Free(currentSlot);
                Services.Sounds.StopEFF("choutilachu");
            }
            if (y <= minY && !playOneceSFX01)
            {
                playOneceSFX01 = true;
                Services.Sounds.StopEFF("choutilachu");
                Services.Sounds.PlayEFF("choutida", 1, 1);
            }
            if (y >= minY + KnockAgain)
                playOneceSFX01 = false;
        }
        else
        {
            var half = rt.Size / 2;
            float w = Screen.Width / 2f, hh = Screen.Height / 2f;
            float cx = Maths.Clamp(x, -w + half.x, w - half.x), cy = Maths.Clamp(y, -hh + half.y, hh - half.y);
            page.CheckRange(rt);
            (x, y) = (cx, cy);
        }
        rt.Anchored = (x, y);
    }

    public override void OnPointerUp(PointerEvent e)
    {
        if (page.currentIce != Node || page.IsWin)
            return;
        page.currentIce = null;
        Services.Sounds.StopEFF("choutilachu");
        if (isLimit)
        {
            Services.Sounds.PlayEFF("choutihua", 1, 1);
            rt.AnchorTo((fixedX, minY), SlideTime).OnComplete(() =>
            {
                Services.Plugin.Vibrate(15, 0, 0.8f, 0.7f);
                Home();
            });
        }
        else if (currentSlot != null)
        {
            var slot = currentSlot;
            rt.AnchorTo((fixedX, maxY), SlideTime).OnComplete(() =>
            {
                isLimit = true;
                Services.Sounds.PlayEFF("choutihua", 1, 1);
                if (!slot.Name.Contains('_'))
                    Take(slot);
                uIDepth.SetOrder(SortingLayer.GameUI, slot.Get<UIDepth>().order);
                rt.AnchorTo((fixedX, minY), SlideTime).OnComplete(() =>
                {
                    Home();
                    Services.Plugin.Vibrate(15, 0, 0.8f, 0.7f);
                    // The lolly was judged as it left the finger, before it had its slot back; one that came home to its own
                    // flavour's slot counts now, so the level is not left waiting for a touch it needs no more.
                    if (!isOk && IsInOwnSlot())
                    {
                        isOk = true;
                        page.CheckWin();
                    }
                });
            });
        }
        isOk = IsInOwnSlot();
        page.CheckWin();
    }

    /// <summary>The lolly's slot is taken by a lolly of the slot's own flavour, this one.</summary>
    bool IsInOwnSlot()
    {
        if (currentSlot == null || !currentSlot.Name.Contains('_'))
            return false;
        var name = currentSlot.Name;
        var after = name[(name.IndexOf('_') + 1)..].Split('_')[0];
        return name.StartsWith(after) && after == Node.Name;
    }

    void Home()
    {
        Services.Sounds.StopEFF("choutihua");
        Services.Sounds.PlayEFF("choutida", 1, 1);
        playOneceSFX01 = true;
    }

    void Take(Node slot) => slot.Name = slot.Name + "_" + Node.Name;

    static void Free(Node slot) => slot.Name = slot.Name.Split('_')[0];
}
