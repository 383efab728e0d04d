/*
 * Lets one fish at a time be dragged, and settles on release whether a cat keeps it. Pointer down
 * claims page.currentObj and raises the paws, and drag and release do nothing for a fish that is
 * not held there. Meanwhile the trigger callbacks keep the touched collider's node in clawObj,
 * whose name release compares with the fish's. A match parents the fish to the paws for good, a
 * mismatch tosses it away, and no contact leaves it lying there.
 */
namespace Plinkaroo.Levels.CatClawFish;

/// <summary>A fish: lifted by the finger, and caught by the paw of its colour.</summary>
sealed class CatClawFishController : Controller<CatClawFishPage>
{
    /// <summary>How askew a loose fish lies, either way, in degrees.</summary>
    const float Askew = 15;

    /// <summary>How near a dragged fish may come to the sides, and to the top and bottom.</summary>
    const float SideMargin = 100, EndMargin = 200;

    public UIDepth uIDepth = null!;
    public UIDepth shadowDepth = null!;
    public Node rt = null!;
    public Node fishRt = null!;
    public Node shadowRt = null!;
    public float scaleFactor;
    public bool isOK { get; private set; }
    public Vector3 posDelta;
    public Node? clawObj;

    protected override void OnCreate()
    {
        rt = Node;
        fishRt = Node[1];
        shadowRt = Node["Shadow"];
        uIDepth = Node.Get<UIDepth>();
        shadowDepth = shadowRt.Get<UIDepth>();
        scaleFactor = this.GetSystem<IUISystem>().UIScale;
    }

    protected override void OnStart() => rt.Euler = (0, 0, Rand.Float(-Askew, Askew));

    public override void OnPointerDown(PointerEvent e)
    {
        if (isOK || page.currentObj != null || IsPausedOrWon)
            return;
        page.currentObj = Node;
        Raise();
        page.ExtandAllClaws();
        posDelta = rt.Position - e.World;
        KillTweens();
        rt.TurnTo(0, 0.1f);
        fishRt.ScaleTo(1.1f, 0.1f);
        fishRt.AnchorYTo(30, 0.1f);
        shadowRt.AnchorTo((6, -14), 0.1f);
        Vibrate();
        Services.Sounds.PlayEFF("putongnaqi", 1, 1);
    }

    public override void OnDrag(PointerEvent e)
    {
        if (isOK || page.currentObj != Node || IsPausedOrWon)
            return;
        rt.Position = ((Vector2)e.World + posDelta.XY).WithZ(0);
        rt.Anchored = Clamped(rt.Anchored, rt.Size, Screen.Width, Screen.Height, scaleFactor);
    }

    /// <summary>Keeps a fish of the given size away from the screen's edges: 100 from the sides and 200 from the top and bottom.</summary>
    public static Vector2 Clamped(Vector2 at, Vector2 size, float width, float height, float s)
    {
        // Limits for the fish's centre, in canvas units: a 320 wide fish on a 1000 wide screen at
        // scale 1 gets 500 - 160 - 100 = 240, so x stays within -240 to 240.
        float x = width / s / 2 - size.x / 2 - SideMargin, y = height / s / 2 - size.y / 2 - EndMargin;
        return (Maths.Clamp(at.x, -x, x), Maths.Clamp(at.y, -y, y));
    }

    public override void OnPointerUp(PointerEvent e)
    {
        // A pause does not block the release, or currentObj would stay set and no other fish could
        // be lifted.
        if (isOK || page.currentObj != Node || page.IsWin)
            return;
        page.currentObj = null;
        // Must come before SetOk below: RetractClaw skips a cat that is already fed, which would
        // leave her standing.
        page.RetractAllClaws();
        KillTweens();
        rt.TurnTo(Rand.Float(-Askew, Askew), 0.1f);
        fishRt.ScaleTo(1, 0.1f);
        fishRt.AnchorYTo(0, 0.1f);
        shadowRt.AnchorTo((3, -7), 0.1f);
        Services.Plugin.Vibrate(15, 0, 0.8f, 0.4f);
        Services.Sounds.PlayEFF("bufangxia", 1, 1);
        // The collider between the paws is named by colour alone, so "FishRed" matches "Red".
        if (clawObj != null && fishRt.Name == "Fish" + clawObj.Name)
        {
            isOK = true;
            Services.Sounds.PlayEFF("maojiao", 1, 1);
            rt.SetParent(clawObj);
            rt.AnchorTo((0, 0), 0.1f);
            clawObj.InParents<CatClawFishClawController>().SetOk();
            page.CheckWin();
        }
        else if (clawObj != null)
        {
            Services.Sounds.PlayEFF("so", 1, 1);
            rt.AnchorJumpTo((Rand.Int(-200, 199), Rand.Int(-300, 299)), 400, 1, 0.3f);
        }
        else
            Raise();
    }

    protected override void OnTriggerStay(Collider other) => clawObj = other.Node;

    protected override void OnTriggerExit(Collider other) => clawObj = null;

    void Raise()
    {
        // With sortID 10 the fish gets 10 and its shadow 9; the next one raised gets 12 and 11, so
        // even its shadow lies over this fish.
        uIDepth.SetOrder(SortingLayer.GameUI, page.sortID);
        shadowDepth.SetOrder(SortingLayer.GameUI, page.sortID - 1);
        page.sortID += 2;
    }

    void KillTweens()
    {
        rt.KillTweens();
        fishRt.KillTweens();
        shadowRt.KillTweens();
    }
}
