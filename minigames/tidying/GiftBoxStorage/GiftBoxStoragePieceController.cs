/*
 * Takes a toy from press to final place, while the page holds what the toys share: the finger
 * lock, the draw-order counters, the compartments and the slots. A press lifts the toy out of its
 * compartment and stops its gravity, and a release has three outcomes: the dancer joins the music
 * box, a fitting compartment takes the toy, or it falls. Toys with a slot of their own are
 * finished by a routine begun in OnStart, dice and the dancer by the release itself. Each
 * finishing path sets isOk before its last move ends in the page's CheckWin.
 */
namespace Plinkaroo.Levels.GiftBoxStorage;

/// <summary>A toy. Held, it follows the finger; let go, it drops, and over a compartment that fits it, it drops in. Resting on its own place it snaps there.</summary>
sealed class GiftBoxStoragePieceController : Controller<GiftBoxStoragePage>, IHitFilter
{
    public Node? rtArea;
    public bool isOk, isNeedPuzzle;
    public Node? targetSlot;
    /// <summary>
    /// Refuses presses and drags once set; no method here clears it.
    /// </summary>
    public bool isLocket;
    Node rt = null!;
    UIDepth uIDepth = null!;
    Body rb = null!;
    public Collider coll2d = null!;
    float defaultGravityScale;
    string? areaIgnoreTag;
    public bool useColliderCheck = true;
    public int onTableUIDepth = 5;

    /// <summary>How near its place, in world units, a resting toy snaps in.</summary>
    public float adsorptionMinDis = 0.3f;

    Vector2 deltaPos;
    public string PieceTag { get; private set; } = "";
    public bool isDice;
    public Node? rtDiceSlot;

    protected override void OnCreate()
    {
        PieceTag = Node.Name.Split('_')[0];
        uIDepth = Node.InParents<UIDepth>()!;
        rb = Node.Get<Body>();
        rt = Node;
        coll2d = Node.Get<Collider>();
    }

    protected override void OnStart()
    {
        // Read before any press, since a press sets gravity to 0 and a release puts this value
        // back.
        defaultGravityScale = rb.GravityScale;
        // The twelve toys start at 19988 to 19999, under the 20000 that the first lift takes.
        uIDepth.SetOrder(uIDepth.layer, page.sortID + Node.SiblingIndex - Node.Parent!.ChildCount);
        string name = Node.Name;
        if (PieceTag == "bubbleCar")
        {
            Ignore("cat", "car_");
            if (name == "bubbleCar_02")
                Ignore("left3");
        }
        else if (PieceTag.Contains("flower"))
            Ignore("car_");
        else if (name.Contains("music_01"))
            Ignore("flower", "left2", "hat_", "cat_");
        if (name == "music_02")
        {
            Ignore("flower", "left2", "hat_", "cat_");
            isOk = false;
            isNeedPuzzle = true;
        }
        else
            isNeedPuzzle = false;
        // CheckInArea passes over compartments whose name holds this tag, so cat_area never takes
        // a hat, nor flower_area a die.
        areaIgnoreTag = PieceTag.Contains("hat") ? "cat_" : null;
        // Dice may take any free slot and the dancer's place moves with the music box, so neither
        // gets a fixed slot or the watching routine.
        if (!name.Contains("dice") && name != "music_02")
        {
            targetSlot = page.GetTargetSlot(name);
            StartRoutine(CheckOnRange());
        }
        isDice = name.Contains("dice");
        if (isDice)
            areaIgnoreTag = "flower";
    }

    /// <summary>
    /// Each fragment switches off collision with the first collider whose name contains it,
    /// barriers before compartments; one that matches nothing has no effect.
    /// </summary>
    void Ignore(params string[] fragments)
    {
        foreach (var fragment in fragments)
            page.SetColliderIgnore(coll2d, fragment, true);
    }

    public bool AdmitsHit(Vector2 screenPoint) =>
        !useColliderCheck || coll2d.Contains(Camera.Main.ScreenToWorld(screenPoint).XY);

    /// <summary>
    /// PieceTag is the name up to its first underscore, so bubbleCar_02 belongs in bubbleCar_area
    /// and dice_3 in dice_area.
    /// </summary>
    public bool OnRightRange => rtArea is not null && rtArea.Name.Contains(PieceTag);

    /// <summary>
    /// A die counts as right in any slot, as the page's CheckDice judges the order.
    /// </summary>
    public bool IsRight => Node.Name == "music_02" ? isOk : OnRightRange && (!isDice || isOk) && (targetSlot is null || isOk);

    public string DownAudioClip() => Clip(press: true);

    public string UpAudioClip() => Clip(press: false);

    string Clip(bool press)
    {
        string name = Node.Name;
        if (name.Contains("music-02"))
            return press ? "suliaoka" : "suliaoda";
        if (name.Contains("dice"))
            return press ? "zhuzipenzhuang01" : "naqizhuzi";
        if (name.Contains("music_01"))
            return press ? "zhongwunaqi" : "zhongwufangxia";
        if (name.Contains("cat_02"))
            return press ? "bolipingnaqi" : "bolipingfangxia";
        if (name.Contains("flower"))
            return press ? "boliguanda3" : "bolideng";
        return press ? "shunaqi" : "shufangxia";
    }

    static Vector2 Finger(PointerEvent e) => Camera.Main.ScreenToWorld(e.Position).XY;

    static void Buzz() => Services.Plugin.Vibrate(15, 0, 0.8f, 0.6f);

    void SetLayer(string layer) => Node.Layer = layer;

    public override void OnPointerDown(PointerEvent e)
    {
        if (page.Pointer.CannotDown(e) || isLocket)
            return;
        page.Pointer.Lock(e);
        _PlaySFX(DownAudioClip());
        Buzz();
        deltaPos = rt.Position.XY - Finger(e);
        uIDepth.SetOrder(uIDepth.layer, page.sortID++);
        rt.KillTweens();
        rt.ScaleTo(1.05f, 0.1f);
        SetLayer(page.DefaultMask);
        // Makes OnRightRange false, so the watching routine does not snap a toy just lifted beside
        // its slot.
        rtArea = null;
        rb.Velocity = Vector2.Zero;
        rb.GravityScale = 0;
        if (isDice)
        {
            isOk = false;
            if (rtDiceSlot is not null)
            {
                // A taken slot carries its die in its name: dice2&dice_4 becomes dice2 again, and
                // GetDiceTargetSlot can offer it once more.
                rtDiceSlot.Name = rtDiceSlot.Name.Split('&')[0];
                rtDiceSlot = null;
            }
        }
    }

    public override void OnDrag(PointerEvent e)
    {
        if (page.Pointer.CannotDragOrUp(e) || isLocket)
            return;
        rt.Position = ((Vector3)(Finger(e) + deltaPos).WithZ(0)).ClampToScreen(0, 0, 1.4f, 0, rt);
    }

    public override void OnPointerUp(PointerEvent e)
    {
        if (page.Pointer.CannotDragOrUp(e))
            return;
        // Comes before the locked check, because a finger still held by a locked toy would make
        // CannotDown refuse every later press.
        page.Pointer.Reset();
        if (isLocket)
            return;
        rt.KillTweens();
        rt.ScaleTo(1, 0.1f);
        _PlaySFX(UpAudioClip());
        Buzz();
        if (isNeedPuzzle && page.TryGetTargetSlot(this, out var place))
        {
            isOk = true;
            rb.GravityScale = 0;
            coll2d.Enabled = false;
            rb.Type = BodyType.Static;
            rb.Simulated = false;
            if (Node.GetOrNull<Canvas>() is { } canvas)
                canvas.OverrideSorting = false;
            isLocket = true;
            // Parented first, so that the move and place.LocalPosition are measured in the same
            // space.
            rt.SetParent(place!.Parent!, keepWorldPose: true);
            rt.LocalMoveTo(place.LocalPosition, 0.11f).OnComplete(page.CheckWin);
            _PlaySFX("ding");
            return;
        }
        if (page.CheckInArea(rt, areaIgnoreTag, out float offsetX, out var area))
        {
            // Must be set before the dice branch, which reads it through OnRightRange.
            rtArea = area;
            uIDepth.SetOrder(uIDepth.layer, page.tableSortId++);
            if (isDice)
            {
                if (OnRightRange)
                    page.DiceOnTargetTable(this);
                else
                    page.DiceOnOtherTable(this);
                if (page.GetDiceTargetSlot(rt, adsorptionMinDis, out var slot))
                {
                    TakeDiceSlot(slot!);
                    return;
                }
            }
            rb.GravityScale = defaultGravityScale;
            // A toy 300 wide let go at -350 over the compartment from -565 to -215 sticks out 15
            // on the right, so offsetX is -15. The layer changes only after the slide; until then
            // the toy still passes through others on the held layer.
            rt.LocalMoveTo(new Vector3(offsetX, 0, 0), 0.1f).Relative().OnComplete(() => SetLayer(isDice ? page.DiceMask : page.OnTableMask));
            return;
        }
        rb.GravityScale = defaultGravityScale;
    }

    void TakeDiceSlot(Node slot)
    {
        isOk = true;
        rtDiceSlot = slot;
        // The mark keeps other dice out until this one is lifted.
        slot.Name = slot.Name + "&" + Node.Name;
        rb.GravityScale = 0;
        rb.Velocity = Vector2.Zero;
        var d = (slot.Position - rt.Position).Normalized;
        // Runs 0.1 past the slot and settles back; CheckDice measures positions, so it waits for
        // the end.
        rt.MoveTo(slot.Position + new Vector3(d.x, d.y, 0) * 0.1f, 0.1f)
            .Then(rt.MoveTo(slot.Position, 0.1f)).OnComplete(page.CheckWin);
    }

    /// <summary>Takes the compartment the toy lies in now, or, when it has come out of one, raises it out of the box's order.</summary>
    public void UpdateRange()
    {
        if (Node.Name == "music_02")
            return;
        if (page.CheckInArea(rt, areaIgnoreTag, out _, out var area))
            rtArea = area;
        else if (rtArea is not null)
        {
            // Cleared so that the toy is raised once on coming out, not at every call.
            rtArea = null;
            SetLayer(page.DefaultMask);
            uIDepth.SetOrder(uIDepth.layer, page.sortID++);
        }
    }

    /// <summary>Watches, every frame, for the toy coming to rest on its own place in its own compartment.</summary>
    IEnumerator CheckOnRange()
    {
        while (true)
        {
            // The dome's slot stays hidden until the base has snapped, so the dome cannot snap
            // first.
            if (OnRightRange && targetSlot is not null && targetSlot.ActiveInTree
                && Vector2.Distance(targetSlot.Position.XY, rt.Position.XY) < adsorptionMinDis)
                break;
            yield return null;
        }
        isLocket = true;
        if (Node.Name.Contains("bubbleCar_02"))
            page.GetTargetPiece("bubbleCar_01")?.coll2d.Enabled = false;
        // The base keeps its collider for the dome to rest on: floor 480 plus base 130 plus half
        // the dome, 85, gives 695, the dome's place. The dome's own snap then turns that collider
        // off.
        if (Node.Name.Contains("bubbleCar_01"))
        {
            rb.Type = BodyType.Static;
            page.SetTriggerCheckerActive("bubbleCar_02", true);
        }
        else
        {
            coll2d.Enabled = false;
            SetLayer(page.DefaultMask);
        }
        _PlaySFX("ding");
        Buzz();
        isOk = true;
        rb.Type = BodyType.Static;
        // Stops a drop slide still running, which would pull against the snap; the release's
        // shrink may stop with it, hence the new scaling to 1.
        rt.KillTweens();
        var slot = targetSlot.Position;
        var d = (slot - rt.Position).Normalized;
        rt.ScaleTo(1, 0.1f);
        rt.MoveTo(slot + new Vector3(d.x, d.y, 0) * 0.15f, 0.1f).Then(rt.MoveTo(slot, 0.1f)).OnComplete(() =>
        {
            uIDepth.SetOrder(uIDepth.layer, onTableUIDepth);
            page.CheckWin();
        });
    }
}
