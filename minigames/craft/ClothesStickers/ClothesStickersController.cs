namespace Plinkaroo.Levels.ClothesStickers;

/// <summary>A sticker of the board. Peeled off, it follows the finger; let go, it stays where the page says.</summary>
sealed class ClothesStickersController : FlapPeel<ClothesStickersPage>
{
    const int CarriedOrder = 50;

    /// <summary>Its press or drop number: within its side, a later one lies on top.</summary>
    public int DepthId;

    /// <summary>Where its last placement found it: 0 on the board, 1 on the T-shirt off its mark, 2 on its mark.</summary>
    public int _curStateId;

    [Transient] bool losingFocus;

    public bool IsUp => canMove;

    protected override bool ByPointerEvents => true;

    Canvas _canvas => Node.Get<Canvas>();

    protected override void OnStart()
    {
        base.OnStart();
        (material.NeedReverse, material.K, material.B) = (1, 0, 1);
    }

    protected override bool CanGrab() => page.HaveTshirt;

    protected override void OnGrab()
    {
        DepthId = page.depthId++;
        page.UpdateSortId();
    }

    protected override void OnPeelStart()
    {
        base.OnPeelStart();
        Vibrate();
    }

    protected override void OnPeelOff(Vector2 direction)
    {
        base.OnPeelOff(direction);
        _canvas.SortingOrder = CarriedOrder;
        page.StickerUp(this);
        Node.SetParent(page.Node, keepWorldPose: true);
        if (_curStateId is 1 or 2)
            page.TShirtShake();
    }

    protected override void Carry(Vector2 finger)
    {
        var reach = (Vector2)Node.VectorToWorld(Node.Size) * 0.25f;
        reach = (MathF.Abs(reach.x), MathF.Abs(reach.y));
        Node.Position = page.ClampWorldPosToScreenWorld(finger, reach).WithZ(0);
    }

    protected override void OnRelease(bool wasCarried)
    {
        if (!page.HaveTshirt)
            return;
        int state = page.CheckStickerState(this, out var parent);
        _curStateId = state;
        if (state > 0)
        {
            if (wasCarried)
            {
                page.TShirtShake2();
                Node.SetParent(parent, keepWorldPose: true);
            }
            if (state == 2 && !losingFocus)
                page.Node.After(0.1f, () => _PlaySFX("ding"));
        }
        if (wasCarried)
        {
            _PlaySFX("tiezhifangxia");
            Vibrate();
            DepthId = page.depthId++;
            page.UpdateSortId();
        }
    }

    protected override void OnFocus(bool focused)
    {
        losingFocus = !focused;
        base.OnFocus(focused);
        losingFocus = false;
    }

    /// <summary>Takes the next sorting order, unless it is being carried.</summary>
    public void UpdateSort(ref int sortId)
    {
        if (canMove)
            return;
        _canvas.SortingOrder = sortId++;
    }

    /// <summary>Its middle, a quarter of its width and height, in the world.</summary>
    public Rect GetWorldRect()
    {
        var whole = Node.WorldRect;
        return Rect.Around(whole.Center, whole.Size / 4);
    }
}
