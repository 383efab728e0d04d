namespace Plinkaroo.Levels.BreadShop;

/// <summary>
/// The morning's bakes lie heaped on the counter. Pick each one up and let it go on a free place of its own kind on the
/// shelf, where it settles upright; let go anywhere else it falls back to how it lay. Won when every piece sits in a place.
/// </summary>
sealed class BreadShopPage : UILevel
{
    /// <summary>The children before this index hold the scenery and the places; every one from here on is a piece.</summary>
    public const int FirstPiece = 2;

    /// <summary>The shelf places that pieces have claimed.</summary>
    public List<Node> triggers = [];

    protected override void OnFrame()
    {
        if (IsWin)
            return;
        for (int i = FirstPiece; i < Node.ChildCount; i++)
        {
            // Only pieces count: anything else laid over the page later (a hint, a cheer) does not hold the win back.
            var piece = Node[i].GetOrNull<BreadShopBreadController>();
            if (piece != null && !piece.isOk)
                return;
        }
        Win();
    }
}

/// <summary>A loaf or pastry: carried upright by the finger, it settles on a free place of its kind that it is let go over.</summary>
sealed class BreadShopBreadController : Controller<BreadShopPage>
{
    /// <summary>How near, in world units, a piece must lie to a place of its kind to settle on it.</summary>
    public const float SnapDistance = 0.8f;

    /// <summary>How far the top of the clamping box lies below the screen's half height, in canvas units.</summary>
    const float TopMargin = 192;

    public BoxCollider coll = null!;
    public Vector3 originAngle;
    public Node rt = null!;
    public UIDepth uIDepth = null!;
    public bool isOk;
    public bool isDown;
    public Vector3 posDelta;
    public Node? triggerObj;

    /// <summary>The name of the places that take this piece: its own without the last character.</summary>
    public string Kind => Node.Name[..^1];

    protected override void OnCreate()
    {
        coll = Node.Get<BoxCollider>()!;
        rt = Node;
        uIDepth = Node.Get<UIDepth>()!;
        originAngle = rt.LocalEuler;
    }

    protected override void OnFrame() => rt.Anchored = Clamped(rt.Anchored, (int)Screen.Width, (int)Screen.Height, this.GetSystem<IUISystem>().UIScale);

    /// <summary>
    /// Keeps a piece's anchored position in the box that the screen allows, for a screen of the given pixels and a canvas
    /// scale factor s: half the screen when s is above 1, otherwise that widened by 2 - s.
    /// </summary>
    public static Vector2 Clamped(Vector2 at, int width, int height, float s)
    {
        float a = width / 2, b = height / 2;
        if (s <= 1)
        {
            a *= 2 - s;
            b *= 2 - s;
        }
        return (Maths.Clamp(at.x, -a, a), Maths.Clamp(at.y, -b, b - TopMargin));
    }

    protected override void OnPress()
    {
        if (IsPausedOrWon)
            return;
        Services.Sounds.PlayEFF("shunaqi", 1, 1);
        Vibrate();
        isDown = true;
        isOk = false;
        coll.IsTrigger = true;
        uIDepth.SetOrder(SortingLayer.GameUI, 10);
        rt.KillTweens();
        rt.ScaleTo(1.13f, 0.1f);
        rt.LocalTurnTo(0, 0.1f);
        posDelta = rt.Position - Input.World;
    }

    protected override void OnPressDrag()
    {
        if (IsPausedOrWon || !isDown)
            return;
        rt.Position = Input.World + posDelta;
    }

    protected override void OnPressRelease()
    {
        if (page.IsWin || !isDown)
            return;
        Services.Plugin.Vibrate(15, 0, 0.8f, 0.4f);
        _PlaySFX("dameng3");
        isDown = false;
        rt.KillTweens();
        uIDepth.SetOrder(SortingLayer.GameUI, 1);
        rt.LocalTurnTo(originAngle, 0.1f);
        rt.ScaleTo(1, 0.1f);
        coll.IsTrigger = false;
    }

    protected override void OnTriggerStay(Collider other)
    {
        if (isDown || other.Node.Name != Kind)
            return;
        var place = other.Node;
        var triggers = page.triggers;
        // A place is free to this piece when nobody has claimed it, or when it is the one this piece already holds.
        bool free = triggerObj == place || !triggers.Contains(place);
        if (Vector2.Distance(rt.Position, place.Position) < SnapDistance && free)
        {
            if (!triggers.Contains(place))
                triggers.Add(place);
            if (triggerObj == place && isOk)
                return;
            triggerObj = place;
            isOk = true;
            rt.KillTweens();
            rt.ScaleTo(1, 0.1f);
            rt.LocalTurnTo(0, 0.1f);
            rt.MoveTo(place.Position, 0.1f);
            return;
        }
        // Refused: too far, or the place is another piece's. Only a claim of this piece's own is given up.
        Release(place);
    }

    protected override void OnTriggerExit(Collider other)
    {
        if (other.Node.Name == Kind)
            Release(other.Node);
    }

    void Release(Node place)
    {
        if (triggerObj == place)
            page.triggers.Remove(place);
        if (triggerObj == place || triggerObj == null)
        {
            triggerObj = null;
            isOk = false;
        }
    }
}
