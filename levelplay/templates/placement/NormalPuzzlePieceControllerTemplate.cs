namespace Plinkaroo.LevelPlay;

/// <summary>
/// A piece that is picked up, dragged within the screen and let go. Over a slot it springs into place and is judged; elsewhere it
/// stays where it falls. A level adds its sounds in <see cref="OnDown"/>, <see cref="OnUp"/> and <see cref="OnOk"/>.
/// </summary>
public abstract partial class NormalPuzzlePieceControllerTemplate : Controller<NormalPuzzlePageTemplate>
{
    const float OvershootTime = 0.07f;
    const float HeldShadowAlpha = 0.65f;
    const float RestingShadowAlpha = 0.9f;

    /// <summary>Behind every loose collider piece.</summary>
    const float SettledDepth = -5;

    public bool moveEnable = true;

    /// <summary>The piece rests on a matching slot.</summary>
    public bool isOk;

    /// <summary>True for a piece with one slot, of its own name; false for a free piece, which rests on any open slot (see <see cref="SlotNames"/>).</summary>
    public bool isFixedPositionPuzzle = true;

    /// <summary>The piece hears presses on its collider, and not the pointer events of its image.</summary>
    public bool useColliderToMove;

    /// <summary>A collider piece is dragged through its body, and so pushes others.</summary>
    public bool usePhysicMove;

    /// <summary>The sorting order once it has settled: below every loose piece.</summary>
    public int winOrder = 5;
    public bool canDragFromOk = true;

    /// <summary>The angle in the hand and on the slot. All angles are degrees, all times seconds.</summary>
    public float basicRotate;

    public bool hasDownAnim = true;
    public float downScale = 1.05f;
    public float downAnimTime = 0.1f;

    public bool hasUpAnim = true;
    public float upScale = 1;

    /// <summary>The most that it tilts, either way, when it is dropped beside the slots.</summary>
    public float upRotate = 15;
    public float upAnimTime = 0.1f;

    /// <summary>It overshoots its slot and springs back.</summary>
    public bool hasResilience = true;
    public float resilienceRotate = 5;

    /// <summary>The overshoot, as a share of the way to the slot.</summary>
    public float resilienceStrength = 0.6f;
    public float resilienceTime = 0.17f;

    /// <summary>It has a child "shadow": an image with a <see cref="UIDepth"/>.</summary>
    public bool needShadow;
    public Vector2 shadowDirection = (1, -1);
    public float shadowDefaultDistance = 1;
    public float shadowMoveDistance = 10;

    /// <summary>The piece minus the pointer at the pick-up, in the world.</summary>
    public Vector2 posDelta;

    /// <summary>The body, for a piece that has one.</summary>
    protected Body rb = null!;
    protected UIDepth uIDepth = null!;

    /// <summary>The shadow, with <see cref="needShadow"/>.</summary>
    protected Node shadowRT = null!;

    float min0ffsetX, maxOffsetX, minOffsetY, maxOffsetY;

    /// <summary>Whether a release is heard. A pause does not stop one, so that no piece is left hanging.</summary>
    protected bool CanRelease => moveEnable && !page.IsWin && (canDragFromOk || !isOk);

    /// <summary>Whether a press or a drag is heard.</summary>
    protected bool CanMove => CanRelease && !IsGameLevelPaused;

    protected override void OnCreate()
    {
        rb = Node.GetOrNull<Body>()!;
        uIDepth = Node.GetOrAdd<UIDepth>();
        if (!needShadow)
            return;
        shadowRT = Node["shadow"];
        shadowRT.Get<UIDepth>().SetOrder(SortingLayer.GameUI, uIDepth.order - 1);
        shadowRT.Anchored = shadowDirection.Normalized * shadowDefaultDistance;
    }

    protected override void OnStart()
    {
        uIDepth.SetOrder(SortingLayer.GameUI, page.sortID);
        if (useColliderToMove)
            SetDepth(page.ZDepth);
    }

    public override void OnPointerDown(PointerEvent e)
    {
        if (!useColliderToMove && CanMove)
            PickUp(e.World);
    }

    public override void OnDrag(PointerEvent e)
    {
        if (!useColliderToMove && CanMove)
            Follow(e.World);
    }

    public override void OnPointerUp(PointerEvent e)
    {
        if (!useColliderToMove && CanRelease)
            PutDown();
    }

    protected override void OnPress()
    {
        if (useColliderToMove && CanMove)
            PickUp(Input.World);
    }

    protected override void OnPressDrag()
    {
        if (useColliderToMove && CanMove)
            Follow(Input.World);
    }

    protected override void OnPressRelease()
    {
        if (useColliderToMove && CanRelease)
            PutDown();
    }

    /// <summary>Shifts the edges of the area that the piece is kept in, in canvas units: (0, 0, 192, -192) takes 192 off the bottom and the top.</summary>
    public void SetMoveLimitOffset(float min0ffsetX, float maxOffsetX, float minOffsetY, float maxOffsetY) =>
        (this.min0ffsetX, this.maxOffsetX, this.minOffsetY, this.maxOffsetY) = (min0ffsetX, maxOffsetX, minOffsetY, maxOffsetY);

    /// <summary>Keeps the piece's rectangle on the screen. Its parent must be centred on the page.</summary>
    public void MoveLimit() => Node.Anchored = WithinLimits(Node.Anchored);

    /// <summary>The world point nearest to <paramref name="pos"/> at which the piece's rectangle is on the screen.</summary>
    public Vector3 MoveLimitWorldPos(Vector3 pos)
    {
        var local = page.Node.ToLocal(pos);
        return page.Node.ToWorld(WithinLimits(local).WithZ(local.z));
    }

    /// <summary>The piece has been picked up.</summary>
    protected abstract void OnDown();

    /// <summary>The piece has been let go, over a slot or not. It has yet to snap.</summary>
    protected abstract void OnUp(bool isEnterArea);

    /// <summary>The piece has settled on a matching slot.</summary>
    protected abstract void OnOk();

    /// <summary>Gives the piece a sorting order, and its shadow the one below.</summary>
    protected void SetOrder(int order)
    {
        uIDepth.SetOrder(SortingLayer.GameUI, order);
        if (needShadow)
            shadowRT.Get<UIDepth>().SetOrder(SortingLayer.GameUI, order - 1);
    }

    /// <summary>The whole pick-up, without its guard, for a pointer at a world point.</summary>
    protected void PickUp(Vector2 pointer)
    {
        LeaveSlot();
        Node.KillTweens();
        Node.TurnTo(basicRotate, downAnimTime);
        if (hasDownAnim)
            Node.ScaleTo(downScale, downAnimTime);
        MoveShadow(shadowMoveDistance, downAnimTime, HeldShadowAlpha, downAnimTime);
        posDelta = Node.Position.XY - pointer;
        BringToTop();
        isOk = false;
        OnDown();
    }

    /// <summary>The whole release, without its guard.</summary>
    protected void PutDown()
    {
        if (hasUpAnim)
        {
            Node.KillTweens();
            Node.ScaleTo(upScale, upAnimTime);
        }
        ClaimSlot();
        if (!isEnterArea)
            Drop();
        else if (hasResilience)
            SpringOntoSlot();
        else
            GlideOntoSlot();
        OnUp(isEnterArea);
    }

    /// <summary>Ends a snap: judges the piece, lays it below the loose ones and asks the page for the win.</summary>
    protected void Settle()
    {
        if (isFixedPositionPuzzle || MatchesItsSlot())
        {
            isOk = true;
            OnOk();
        }
        SetOrder(winOrder);
        if (useColliderToMove)
            SetDepth(SettledDepth);
        page.CheckWin();
    }

    void BringToTop()
    {
        if (useColliderToMove)
        {
            SetOrder(page.sortID + 1);
            SetDepth(page.ZDepth--);
            page.sortID += 2;
            return;
        }
        page.sortID += needShadow ? 2 : 1;
        SetOrder(page.sortID);
    }

    void Follow(Vector2 pointer)
    {
        var wanted = (pointer + posDelta).WithZ(Node.Position.z);
        if (useColliderToMove && usePhysicMove)
        {
            rb.MovePosition(MoveLimitWorldPos(wanted));
            return;
        }
        Node.Position = wanted;
        MoveLimit();
    }

    void Drop()
    {
        Node.TurnTo(Tilt(upRotate), upAnimTime);
        MoveShadow(shadowDefaultDistance, upAnimTime, RestingShadowAlpha, upAnimTime);
    }

    void SpringOntoSlot()
    {
        var slot = targetPos;
        var beyond = (slot.XY + (slot.XY - Node.Position.XY) * resilienceStrength).WithZ(Node.Position.z);
        Node.TurnTo(Tilt(resilienceRotate), OvershootTime).OnComplete(() => Node.TurnTo(basicRotate, resilienceTime));
        Node.MoveTo(beyond, OvershootTime).OnComplete(() => MoveAndSettle(slot));
        MoveShadow(0, resilienceTime + OvershootTime, RestingShadowAlpha, upAnimTime + OvershootTime);
    }

    void GlideOntoSlot()
    {
        Node.TurnTo(basicRotate, resilienceTime);
        MoveAndSettle(targetPos);
        MoveShadow(0, resilienceTime, RestingShadowAlpha, upAnimTime);
    }

    void MoveAndSettle(Vector3 slot) => Node.MoveTo(slot, resilienceTime).OnComplete(() =>
    {
        // A move of no length holds nothing up, so a heavy piece let go right on its slot has fallen meanwhile.
        Node.Position = slot;
        Settle();
    });

    void MoveShadow(float distance, float moveTime, float alpha, float fadeTime)
    {
        if (!needShadow)
            return;
        shadowRT.KillTweens();
        shadowRT.KillFades();
        shadowRT.AnchorTo(shadowDirection.Normalized * distance, moveTime);
        shadowRT.FadeTo(alpha, fadeTime);
    }

    float Tilt(float most) => basicRotate + Rand.Float(-most, most);

    void SetDepth(float z) => Node.LocalPosition = Node.LocalPosition.XY.WithZ(z);

    Vector2 WithinLimits(Vector2 point) => Vector2.Clamp(
        point,
        new Vector2(min0ffsetX, minOffsetY) - Screen.Size / 2 - Node.Rect.Min,
        new Vector2(maxOffsetX, maxOffsetY) + Screen.Size / 2 - Node.Rect.Max);
}

/// <summary>A piece whose rules need more of its page than the template has.</summary>
public abstract class NormalPuzzlePieceControllerTemplate<TPage> : NormalPuzzlePieceControllerTemplate where TPage : NormalPuzzlePageTemplate
{
    public new TPage page => (TPage)base.page;
}
