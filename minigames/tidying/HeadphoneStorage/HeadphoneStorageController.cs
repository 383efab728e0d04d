/*
 * Lets the player drag an earbud and, on release, either sets it in the open case or throws it
 * back to where it began. Both a lifted finger and lost focus end in PointUp, which turns a drop
 * near the case into a claim in page.slotOccupyMap and starts DownAnim; Landed then keeps the bud
 * or sends it off through HandleBack. The buds share the page's hasObj, currentBox and
 * slotOccupyMap, so one bud is held at a time and a hollow has one claimant. The landing that
 * finds both hollows rightly filled closes the case.
 */
namespace Plinkaroo.Levels.HeadphoneStorage;

/// <summary>One earbud: picked up off the desk and dropped on the case in the middle, into the hollow of its side.</summary>
sealed class HeadphoneStorageController : Controller<HeadphoneStoragePage>
{
    /// <summary>The pointer id meaning no finger holds the bud.</summary>
    const int Free = -1000;

    /// <summary>The time of each stage of the bounce back.</summary>
    const float BounceTime = 0.2f;

    /// <summary>
    /// Set by a drop within reach of the case and cleared by HandleBack; a bud that fits keeps it
    /// set.
    /// </summary>
    public bool isInAnim;
    public Node objsParent = null!;
    public float checkDistanceX = 3.5f, checkDistanceY = 5;
    public Node rt = null!;
    public UIDepth depth = null!, shadowDepth = null!;
    /// <summary>
    /// One below the shut lid's depth of 7, so the lid covers a stored bud.
    /// </summary>
    public int targetDepth = 6;
    public bool isok, isDown;
    public int pointID = Free;
    public bool isArea;
    public Node shadow = null!;
    public Vector2 originShadowPos, posDelta, originAnchorPos;
    public Quaternion originAnchorRot;

    protected override void OnCreate()
    {
        objsParent = Node.Parent!;
        rt = Node;
        depth = Node.Get<UIDepth>();
        shadow = Node["shadow"];
        shadowDepth = shadow.Get<UIDepth>();
        originShadowPos = shadow.LocalPosition.XY;
        originAnchorPos = rt.Anchored;
        originAnchorRot = rt.LocalRotation;
    }

    public override void OnPointerDown(PointerEvent e)
    {
        if (isInAnim || page.hasObj || isok || pointID != Free)
            return;
        page.hasObj = true;
        isDown = true;
        pointID = e.Id;
        // Keeps the grip point under the finger, so the bud doesn't jump to centre itself on it.
        posDelta = (rt.Position - e.World).XY;
        depth.SetOrder(SortingLayer.GameUI, page.sortID++);
        shadow.KillTweens();
        shadow.LocalMoveTo((20, -20, 0), 0.1f);
        shadowDepth.SetOrder(depth.layer, depth.order - 1);
        rt.KillTweens();
        rt.ScaleTo(1.1f, 0.1f);
        rt.LocalTurnTo(0, 0.1f);
        _PlaySFX("suliaonaqi");
        Services.Plugin.Vibrate(15, 0, 0.8f, 0.8f);
    }

    public override void OnDrag(PointerEvent e)
    {
        if (!isDown || e.Id != pointID)
            return;
        rt.Position = (e.World.x + posDelta.x, e.World.y + posDelta.y, -0.01f);
        CheckAttachArea();
    }

    public override void OnPointerUp(PointerEvent e)
    {
        if (isDown && e.Id == pointID)
            PointUp();
    }

    /// <summary>
    /// Losing focus counts as a drop on the spot; otherwise hasObj could stay set and block every
    /// bud.
    /// </summary>
    protected override void OnFocus(bool focused)
    {
        if (!focused && (isDown || pointID != Free))
            PointUp();
    }

    public void CheckAttachArea()
    {
        // Between cases isArea keeps its last value, which is why PointUp tests the case again.
        if (page.currentBox == null)
            return;
        var check = page.currentBox["checkPos"].Position;
        var p = rt.Position;
        isArea = MathF.Abs(p.x - check.x) < checkDistanceX && MathF.Abs(p.y - check.y) < checkDistanceY;
    }

    public void PointUp()
    {
        page.hasObj = false;
        pointID = Free;
        isDown = false;
        var box = page.currentBox;
        if (!isArea || box == null)
        {
            HandleBack(null);
            return;
        }
        isInAnim = true;
        HandleOK();
        string side = Node.Name.StartsWith('L') ? "L" : "R";
        // The side picks the hollow and the number decides the fit: L_03 dropped on box_01 claims
        // box_01_L but does not match.
        bool match = IsSuffixMatch(Node.Name, box.Name);
        string key = box.Name + "_" + side;
        if (slotTaken(key))
        {
            HandleBack(null);
            return;
        }
        if (match)
            isok = true;
        // A stranger's bud also holds the slot while it drops, until Landed frees it.
        page.slotOccupyMap[key] = Node;
        var visual = box["visual"];
        rt.SetParent(visual, keepWorldPose: true);
        var slot = visual["triggers/" + side];
        var target = box.ToLocal(slot.Position);
        DownAnim(Node, () => Landed(box, key, match), target, slot.Scale, slot.LocalRotation);
    }

    bool slotTaken(string key) => page.slotOccupyMap.ContainsKey(key);

    void Landed(Node box, string key, bool match)
    {
        var visual = box["visual"];
        visual.ShakeRotation(0.1f, new Vector3(0, 0, 8), 20, 90);
        if (!match)
        {
            page.slotOccupyMap.Remove(key);
            // The home position was recorded under this parent, so the bud must return to it
            // before HandleBack moves it by anchor.
            rt.SetParent(objsParent, keepWorldPose: true);
            HandleBack(() => isInAnim = false);
            _PlaySFX("cuowu");
            Services.Plugin.Vibrate(15, 0, 0.8f, 0.8f);
            return;
        }
        _PlaySFX("suliaoka");
        Services.Plugin.Vibrate(15, 0, 0.8f, 0.8f);
        visual.ScaleTo(1.1f, 0.9090909f, 0.1f).Link(Node).Then(visual.ScaleTo(1, 0.1f).Link(Node));
        // With both buds dropping at once, the first landing already sees both claims and closes
        // the case; the second stops here.
        if (page.currentBox is not { } current)
            return;
        var s = current.Name[(current.Name.LastIndexOf('_') + 1)..];
        if (page.slotOccupyMap.TryGetValue(current.Name + "_L", out var left) && page.slotOccupyMap.TryGetValue(current.Name + "_R", out var right)
            && left.Name.EndsWith("_" + s) && right.Name.EndsWith("_" + s))
        {
            Log.Info("🎯 当前 box 已完成配对！");
            page.CloseCurrentBox();
        }
    }

    public static bool IsSuffixMatch(string a, string b) => Suffix(a) == Suffix(b);

    /// <summary>
    /// Both "L_01" and "box_01" give "01"; a name without an underscore is compared whole.
    /// </summary>
    static string Suffix(string s) => s.Contains('_') ? s[(s.LastIndexOf('_') + 1)..] : s;

    public void HandleOK()
    {
        depth.SetOrder(SortingLayer.GameUI, targetDepth);
        shadowDepth.SetOrder(SortingLayer.GameUI, targetDepth - 1);
        shadow.LocalMoveTo(originShadowPos, 0.1f);
    }

    /// <summary>
    /// Clears isInAnim at once, so the bud can be caught in flight. It lands 100 units from home in
    /// a random direction, then hops back, 0.2 seconds each way.
    /// </summary>
    public void HandleBack(Action? onComplete)
    {
        isInAnim = false;
        isArea = false;
        rt.KillTweens();
        float half = BounceTime / 2;
        Bounce(shadow, half);
        rt.ScaleTo(2, half).Then(rt.ScaleTo(1, half).Delay(half));
        rt.TurnTo((originAnchorRot * Quaternion.Euler(0, 0, Rand.Int(-30, 30))).EulerAngles, BounceTime);
        var away = originAnchorPos + Rand.InUnitCircle.Normalized * 100;
        rt.AnchorTo(away, BounceTime).Link(Node).OnComplete(() =>
        {
            Bounce(shadow, half);
            rt.ScaleTo(1.1f, half).Then(rt.ScaleTo(1, half).Delay(half));
            rt.TurnTo(originAnchorRot.EulerAngles, BounceTime);
            rt.AnchorTo(originAnchorPos, BounceTime).Link(Node).OnComplete(() => onComplete?.Invoke());
        });
    }

    void Bounce(Node s, float half) =>
        s.LocalMoveTo((0, 0, 0), half).Then(s.LocalMoveTo(originShadowPos, half).Delay(half));

    /// <summary>
    /// Rises to 100 units above the target while turning and scaling to the hollow, then drops;
    /// onComplete runs after about 0.22 seconds.
    /// </summary>
    public static void DownAnim(Node? obj, Action onComplete, Vector3 localTargetPos, Vector3 targetScale, Quaternion targetRotation)
    {
        if (obj == null)
            return;
        Tween.Sequence()
            .Append(obj.LocalMoveTo(localTargetPos + new Vector3(0, 100, 0), 0.1f))
            .Join(obj.ScaleTo(targetScale.x, targetScale.y, 0.1f))
            .Join(obj.LocalTurnTo(targetRotation.EulerAngles, 0.1f))
            .Append(obj.LocalMoveTo(localTargetPos, 0.12f).Ease(Ease.InQuad))
            .AppendCallback(onComplete)
            .Link(obj);
    }
}
