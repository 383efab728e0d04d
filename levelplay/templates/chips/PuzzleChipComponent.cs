namespace Plinkaroo.LevelPlay;

/// <summary>
/// A chip that jumps into an empty seat as soon as it touches one. Its own seat bears its name and "_"; a seat with
/// <see cref="PuzzleChipTag"/> takes any chip without making it right.
/// </summary>
public class PuzzleChipComponent : Controller<puzzlebase>
{
    const float MoveTime = 0.2f;
    const int FirstLooseOrder = 150;

    /// <summary>World units either way from the middle of the screen.</summary>
    static readonly Vector2 Range = (6.5f, 13);

    /// <summary>The object that is dragged: the chip itself, unless the scene sets another.</summary>
    public Node target = null!;

    /// <summary>Added to the lower (x) and the upper (y) bound of the range, in world units.</summary>
    public Vector2 xOffset, yOffset;

    public bool dragEnable = true;
    public bool isOk;
    public int WinOrder = 140;
    public string PuzzleChipTag = "puzzlechip";

    /// <summary>A seated chip's rotation against its seat.</summary>
    public Vector3 WinEuler;

    /// <summary>Screen pixels that the finger must travel, from where the chip was seated, to pull it out again.</summary>
    public float DragDistance = 200;

    /// <summary>Clip names; an empty one is silent.</summary>
    public string BeginDragSound = "", EndDragSound = "", OkDragSound = "", TriggerSound = "";

    protected UIDepth uidepth = null!;

    /// <summary>The chip minus the finger at the grab, and the chip's own depth.</summary>
    protected Vector3 DragOffset;

    /// <summary>The seat entered during this drag.</summary>
    protected Node? parent;

    /// <summary>The pointer's screen position when the chip was seated; zero for a loose chip.</summary>
    protected Vector2 TriggerPos;

    /// <summary>The chip was seated during this drag, and no longer follows the finger.</summary>
    protected bool IsTriggerEnter;

    public Node chipNode => page.chipNode;

    bool IsSeated => TriggerPos != Vector2.Zero;

    bool CanDrag => dragEnable && !page.IsWin && !IsGameLevelPaused;

    protected override void OnStart()
    {
        uidepth = Node.GetOrNull<UIDepth>() ?? Node.Add(new UIDepth { order = Node.SiblingIndex + FirstLooseOrder });
        target ??= Node;
    }

    protected override void OnFrame()
    {
        var place = Node.Position;
        var inRange = Vector2.Clamp(place, new Vector2(xOffset.x, yOffset.x) - Range, new Vector2(xOffset.y, yOffset.y) + Range);
        if (inRange != place.XY)
            Node.Position = inRange.WithZ(place.z);
    }

    public override void OnBeginDrag(PointerEvent e)
    {
        if (!CanDrag)
            return;
        Vibrate();
        parent = null;
        IsTriggerEnter = false;
        uidepth.SetOrder(SortingLayer.GameUI, ++Game.Current.Service<Orders>().maxOrder);
        DragOffset = (target.Position.XY - (Vector2)e.World).WithZ(target.Position.z);
        Play(BeginDragSound);
    }

    public override void OnDrag(PointerEvent e)
    {
        if (!CanDrag || IsTriggerEnter || (IsSeated && Vector2.Distance(e.Position, TriggerPos) <= DragDistance))
            return;
        if (IsSeated)
            ComeLoose();
        target.Position = ((Vector2)e.World + DragOffset.XY).WithZ(DragOffset.z);
    }

    public override void OnEndDrag(PointerEvent e)
    {
        if (!dragEnable || IsGameLevelPaused)
            return;
        Vibrate();
        if (parent is { } seat)
        {
            DropInto(seat);
            return;
        }
        // A chip that was tugged too little to come loose keeps its seat, or another could be put on top of it.
        if (!IsSeated)
            Node.SetParent(chipNode, keepWorldPose: true);
        Node.ScaleTo(1, MoveTime);
        Play(EndDragSound);
    }

    protected override void OnTriggerEnter(Collider other)
    {
        var seat = other.Node;
        if ((!IsOwnSeat(seat) && seat.Tag != PuzzleChipTag) || !HasRoom(seat))
            return;
        JumpInto(seat);
        if (isOk)
        {
            OnDargTrue();
            Play(OkDragSound);
        }
        else if (seat.ChildCount == 0)
        {
            Play(TriggerSound);
        }
    }

    /// <summary>The chip has jumped into its own seat.</summary>
    protected virtual void OnDargTrue() { }

    /// <summary>Whether a seat is empty, or holds only this chip.</summary>
    protected bool HasRoom(Node seat) => seat.ChildCount == 0 || (seat.ChildCount == 1 && seat[0] == Node);

    /// <summary>Leaves the finger, glides onto the seat and is judged.</summary>
    protected void JumpInto(Node seat)
    {
        IsTriggerEnter = true;
        TriggerPos = Input.Position;
        parent = seat;
        GlideTo(seat, seat.Euler + WinEuler);
        isOk = IsOwnSeat(seat);
    }

    bool IsOwnSeat(Node seat) => seat.Name == Node.Name + "_";

    void ComeLoose()
    {
        TriggerPos = Vector2.Zero;
        isOk = false;
        Node.KillTweens();
        Node.ScaleTo(1.1f, MoveTime);
        Node.LocalTurnTo(Node.LocalAngle + Rand.Int(-10, 10), MoveTime);
    }

    void DropInto(Node seat)
    {
        Node.SetParent(seat, keepWorldPose: true);
        GlideTo(seat, WinEuler);
        Vibrate();
        uidepth.SetOrder(SortingLayer.GameUI, WinOrder);
        page.CheckWin();
        parent = null;
    }

    void GlideTo(Node seat, Vector3 localEuler)
    {
        Node.KillTweens();
        Node.MoveTo(seat.Position, MoveTime);
        Node.LocalTurnTo(localEuler, MoveTime);
        Node.ScaleTo(1, MoveTime);
    }

    void Play(string clip)
    {
        if (clip != "")
            _PlaySFX(clip);
    }

    /// <summary>The last sorting order given to a dragged chip. It counts on from level to level.</summary>
    sealed class Orders
    {
        public int maxOrder = 160;
    }
}
