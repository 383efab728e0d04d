/*
 * Runs the level in two phases divided by one shared flag on the page, OpenDragArea. While it is
 * false, the drawer follows the finger and loose things are held to the desk's bounds; when the
 * drawer's opening tween ends, the flag turns true, the drawer stops taking input and things may
 * go anywhere across the screen. A let-go thing is seated by its trigger contact with the
 * compartment of the same name, not by the release itself. Seating sets the thing's isOk and asks
 * the page to check for the win.
 */
namespace Plinkaroo.Levels.OrganizeDrawers;

/// <summary>
/// Kitchen things lie about on the worktop and the cutlery drawer is shut above it. Pull the drawer down by its handle
/// until it stays open, then carry each thing to the compartment drawn in its shape and let go: it drops in. Won when
/// every thing lies in its own compartment.
/// </summary>
sealed class OrganizeDrawersPage : UILevel
{
    /// <summary>
    /// Set only when the opening tween completes, and not cleared again here, so the drawer cannot
    /// be shut once open.
    /// </summary>
    public bool OpenDragArea;
    /// <summary>
    /// Drops by one at each press and becomes the pressed thing's local z, while uiDepth rises by
    /// one for its sorting order. The first press takes order 16 and the next 17, so the latest
    /// thing picked up has the highest order.
    /// </summary>
    public int ZDepth;
    public int uiDepth = 16;
    public bool isAllOrganized;
    public List<DrawersItemController> itemList = [];
    Node deskRT = null!;

    protected override void OnCreate() => deskRT = Node["Desk"];

    protected override void OnStart()
    {
        base.OnStart();
        // Only direct children of the page are gathered, so the compartments, which carry the same
        // names deeper down under the drawer, are left out. The things must exist before this
        // runs.
        itemList = [.. Node.Children.Where(child => child.Name.StartsWith("Item", StringComparison.Ordinal))
            .Select(child => child.Get<DrawersItemController>())];
    }

    /// <summary>
    /// Called after each seating. The whole list is tested afresh because a thing that was in place
    /// can be taken out again.
    /// </summary>
    public void CheckItemsOk()
    {
        if (IsWin)
            return;
        if (itemList.All(item => item.isOk))
            Win();
    }

    public Vector2 GetDeskRect() => deskRT.Size;

    public Vector2 GetDeskAnchorPos() => deskRT.Anchored;
}

/// <summary>The drawer: dragged up and down by the finger until it is let go low enough to stay open.</summary>
sealed class DrawersController : Controller<OrganizeDrawersPage>
{
    /// <summary>Anchored heights of the drawer: fully shut, peeking in at the start, and open.</summary>
    public const float ShutY = 1200, PeekY = 1000, OpenY = -350;

    /// <summary>Let go at or below this anchored height, the drawer opens.</summary>
    public const float OpensBelow = 100;

    Node rt = null!;
    Collider coll = null!;
    /// <summary>
    /// Offset from finger to drawer at the press, in world units, so the drawer doesn't jump to the
    /// finger.
    /// </summary>
    Vector2 posDelta;
    /// <summary>
    /// Height at the previous drag call rather than at the press, so it measures movement per call.
    /// </summary>
    float startY;
    float timer;

    protected override void OnCreate()
    {
        rt = Node;
        coll = Node.Get<Collider>();
        rt.AnchorYTo(PeekY, 0.5f).Delay(0.3f);
    }

    protected override void OnPress()
    {
        if (page.IsWin || page.OpenDragArea || IsGameLevelPaused)
            return;
        // A peek or closing slide still running would pull against the finger.
        rt.KillTweens();
        posDelta = (Vector2)rt.Position - (Vector2)Input.World;
        startY = rt.Y;
    }

    protected override void OnPressDrag()
    {
        if (page.IsWin || page.OpenDragArea || IsGameLevelPaused)
            return;
        // Only the height follows the finger. It is set in world space first, then read back in
        // local units, where the limits OpenY and ShutY apply.
        rt.Position = (rt.Position.x, Input.World.y + posDelta.y, 0);
        rt.Anchored = (rt.X, Maths.Clamp(rt.Y, OpenY, ShutY));
        // More than 2 units since the last call counts as sliding and keeps the sound up; the
        // sound stops once slower calls add up to over 0.1 seconds.
        if (MathF.Abs(rt.Y - startY) > 2)
        {
            Services.Sounds.CheckEff("chouti", 1, 1);
            timer = 0;
        }
        else
        {
            timer += Time.Delta;
            if (timer > 0.1f)
            {
                timer = 0;
                Services.Sounds.StopEFF("chouti");
            }
        }
        startY = rt.Y;
    }

    protected override void OnPressRelease()
    {
        if (page.IsWin || page.OpenDragArea)
            return;
        Services.Sounds.PlayEFF("choutiting", 1, 1);
        // Let go at 101 the drawer springs back to 1200; at 100 it goes on down to -350.
        if (rt.Y > OpensBelow)
        {
            rt.AnchorYTo(ShutY, 0.25f).Ease(Ease.OutQuad).OnComplete(() => Services.Plugin.Vibrate(18, 0, 0.8f, 0.2f));
            return;
        }
        // The flag waits for the end of the slide, so things stay confined to the desk until the
        // drawer has come to rest.
        rt.AnchorYTo(OpenY, 0.2f).Ease(Ease.OutQuad).OnComplete(() =>
        {
            coll.Enabled = false;
            page.OpenDragArea = true;
            Services.Plugin.Vibrate(18, 0, 0.8f, 0.2f);
        });
    }
}

/// <summary>A kitchen thing. It stays on the worktop until the drawer is open, and drops into its compartment when let go there.</summary>
sealed class DrawersItemController : Controller<OrganizeDrawersPage>
{
    /// <summary>World distance from its compartment within which a let-go thing drops in.</summary>
    const float DropDistance = 1;

    /// <summary>
    /// Looked up by node name; a thing without an entry, such as Item06, makes no sound when
    /// pressed.
    /// </summary>
    static readonly Dictionary<string, string> PressSounds = new()
    {
        ["Item01"] = "choutibaozi",
        ["Item02"] = "choutihaimian",
        ["Item03"] = "choutidaoluoxia",
        ["Item04"] = "choutiganmianzhang",
        ["Item05"] = "choutikuaizi",
        ["Item09"] = "choutibaozi",
        ["Item10"] = "choutidaoluoxia",
        ["Item11"] = "choutidaoluoxia",
        ["Item12"] = "choutiqiecaiban",
    };

    Body rb = null!;
    Collider coll = null!;
    Node rt = null!;
    UIDepth uIDepth = null!;
    public bool isDown;
    Vector2 posDelta;
    /// <summary>
    /// True only while the thing sits in its own compartment; OnTriggerStay both sets and clears
    /// it.
    /// </summary>
    public bool isOk;

    protected override void OnCreate()
    {
        rt = Node;
        rb = Node.Get<Body>();
        coll = rb.Colliders().First();
        uIDepth = Node.Get<UIDepth>();
    }

    /// <summary>
    /// Pulls the thing back inside its bounds on every frame, even while it is carried. With a desk
    /// 1440 wide, a thing 380 wide keeps its x between -530 and 530. The upper limit lets a quarter
    /// of its height pass the top of the screen.
    /// </summary>
    protected override void OnFrame()
    {
        if (page.IsWin || IsGameLevelPaused)
            return;
        float halfW = Screen.Width / 2f, halfH = Screen.Height / 2f;
        float w = rt.Width, h = rt.Height;
        float minX, maxX, lowY;
        if (page.OpenDragArea)
            (minX, maxX, lowY) = (-halfW + w / 2, halfW - w / 2, -halfH);
        else
        {
            var desk = page.GetDeskRect();
            (minX, maxX, lowY) = (w / 2 - desk.x / 2, desk.x / 2 - w / 2, page.GetDeskAnchorPos().y - desk.y / 2);
        }
        Vector2 clamped = (Maths.Clamp(rt.X, minX, maxX), Maths.Clamp(rt.Y, lowY + h / 2, halfH - h / 4));
        if (clamped != rt.Anchored)
            rt.Anchored = clamped;
    }

    protected override void OnPress()
    {
        if (IsPausedOrWon)
            return;
        rt.KillTweens();
        rt.ScaleTo(1.05f, 0.1f);
        rt.TurnTo(0, 0.1f);
        posDelta = (Vector2)rt.Position - (Vector2)Input.World;
        // The collider is a trigger only while the thing is carried with the drawer open; the
        // release turns it back.
        if (page.OpenDragArea)
            coll.IsTrigger = true;
        isDown = true;
        uIDepth.SetOrder(SortingLayer.GameUI, page.uiDepth++);
        rt.LocalPosition = (rt.LocalPosition.x, rt.LocalPosition.y, page.ZDepth--);
        PlayEFF();
    }

    public void PlayEFF()
    {
        if (PressSounds.TryGetValue(Node.Name, out var clip))
            Services.Sounds.PlayEFF(clip, 1, 1);
    }

    protected override void OnPressDrag()
    {
        if (IsPausedOrWon || !isDown)
            return;
        var finger = (Vector2)Input.World + posDelta;
        rt.Position = (finger.x, finger.y, rt.Position.z);
    }

    /// <summary>
    /// Only ends the carry. Clearing isDown is what lets the next OnTriggerStay seat the thing.
    /// There is no pause test, so a thing held when the game pauses can still be let go.
    /// </summary>
    protected override void OnPressRelease()
    {
        if (page.IsWin || !isDown)
            return;
        if (page.OpenDragArea)
            coll.IsTrigger = false;
        isDown = false;
        rt.KillTweens();
        rt.TurnTo(Rand.Float(-15, 15), 0.1f);
        rt.ScaleTo(1, 0.1f);
        Services.Plugin.Vibrate(18, 0, 0.7f, 0.3f);
    }

    /// <summary>
    /// Runs for each collider touched. Within 1 world unit of its own compartment a let-go thing is
    /// seated; any other contact, including its own compartment while it is held, marks it as out
    /// of place.
    /// </summary>
    protected override void OnTriggerStay(Collider other)
    {
        if (page.IsWin)
            return;
        bool own = other.Node.Name == Node.Name && other.Node.Parent?.Name == "Drawers" && !isDown && page.OpenDragArea;
        if (own && Vector2.Distance(other.Node.Position, rt.Position) < DropDistance)
        {
            // A seated thing becomes the compartment's child, so later calls skip this block and
            // the tweens are not restarted.
            if (!isOk && other.Node.ChildCount == 0)
            {
                // Keeping the world pose avoids a jump before the short move to the middle. The
                // new child is also what tells the outline to fade.
                rt.SetParent(other.Node, keepWorldPose: true);
                rt.KillTweens();
                rt.TurnTo(0, 0.1f);
                rt.MoveTo(other.Node.Position, 0.1f);
                rt.ScaleTo(1, 0.1f);
                isOk = true;
                // Order 3 lies below the 16 and up given to carried things, so those pass over the
                // seated ones.
                uIDepth.SetOrder(SortingLayer.GameUI, 3);
                rt.LocalPosition = (rt.LocalPosition.x, rt.LocalPosition.y, 0);
                page.CheckItemsOk();
            }
            return;
        }
        // Going back under the page empties the compartment, which brings its outline back and
        // lets the thing be seated there again.
        isOk = false;
        if (rt.Parent != page.Node)
            rt.SetParent(page.Node, keepWorldPose: true);
    }
}

/// <summary>Hides its targets while a collider of the named object lies in its trigger.</summary>
sealed class OrganizeDrawersItemTriggerController : Controller<OrganizeDrawersPage>
{
    public List<Node> targetTriggers = [];
    public Node? triggerTarget;

    /// <summary>
    /// The match is by name, so any object sharing the target's name counts; with no target set
    /// nothing is hidden or shown.
    /// </summary>
    protected override void OnTriggerStay(Collider other)
    {
        if (triggerTarget is not null && other.Node.Name == triggerTarget.Name)
            targetTriggers.ForEach(target => target.Active = false);
    }

    protected override void OnTriggerExit(Collider other)
    {
        if (triggerTarget is not null && other.Node.Name == triggerTarget.Name)
            targetTriggers.ForEach(target => target.Active = true);
    }
}
