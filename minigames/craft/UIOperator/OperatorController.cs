/*
 * Moves a plug between hanging loose and sitting in a socket, and redraws its cable as it goes.
 * Seating makes the plug a child of the socket, so a socket's child count tells whether it is
 * taken; beginning a drag hands the plug back to originalParent. OnStart puts it at targetParent,
 * if there is one, and the drag events then go through SeatIn and Loose. Each seating asks the
 * page to check for a win, even in mid-drag. This class only reads originalParent and
 * targetParent, so they must be set before OnStart.
 */
namespace Plinkaroo.Levels.UIOperator;

/// <summary>A cable's plug: dragged about inside the box, it snaps into a free socket near the finger and stays if let go there.</summary>
sealed class OperatorController : Controller
{
    /// <summary>How near, in world units, the finger must come to a socket for the plug to snap in while dragged, and the plug
    /// itself when it is let go.</summary>
    const float SnapWhileDragged = 1.7f, SnapOnRelease = 0.5f;

    /// <summary>The cable runs from this far right of a carried plug's middle, in world units.</summary>
    static readonly Vector3 CarriedCable = (0.5f, 0);

    public Wire_OperatorController wireCtrl = null!;
    public bool isInHole = true;
    public Vector3 PointPos;
    public Image HeadImage = null!;
    public UIOperatorPage page = null!;
    public Node originalParent = null!;
    public Node? targetParent;
    public Node rt = null!;
    public bool inited;
    /// <summary>
    /// Holds isInHole as the previous drag event left it before any loosening, so that the snap
    /// sound plays on entering a socket and not on each event spent there.
    /// </summary>
    public bool lastState;

    protected override void OnCreate()
    {
        base.OnCreate();
        // Looked up while the plug still hangs under its wire; Place and SeatIn give it other
        // parents later.
        wireCtrl = Node.Parent!.Get<Wire_OperatorController>();
        HeadImage = Node.Get<Image>();
        page = Node.InParents<UIOperatorPage>();
        rt = Node;
        PointPos = Node.Position;
    }

    protected override void OnStart()
    {
        base.OnStart();
        Place();
        Node.Position = Node.Position.WithZ(-1);
        wireCtrl.RenderLine(Node.Position.z + 0.1f);
        inited = true;
        StartRoutine(PlaceAgain());
    }

    /// <summary>
    /// Reads the socket's position afresh after one second, so a socket that has moved since
    /// OnStart still gets its plug.
    /// </summary>
    IEnumerator PlaceAgain()
    {
        yield return 1f;
        Place();
        wireCtrl.RenderLine(Node.Position.z + 0.1f);
    }

    void Place()
    {
        PointPos = Node.Position;
        Node.SetParent(originalParent, keepWorldPose: true);
        if (targetParent is null)
            return;
        Node.SetParent(targetParent, keepWorldPose: true);
        Node.Position = targetParent.Position;
        PointPos = Node.Position;
    }

    protected override void OnFrame()
    {
        if (inited)
            wireCtrl.RenderLine(Node.Position.z + 0.1f);
    }

    public override void OnBeginDrag(PointerEvent e)
    {
        if (IsGameLevelPaused)
            return;
        wireCtrl.isSelect = true;
        Loose();
        PointPos = Node.Position + CarriedCable;
        Node.SetParent(originalParent, keepWorldPose: true);
        wireCtrl.RenderLine(Node.Position.z + 0.1f);
        isInHole = false;
        Vibrate(15);
    }

    public override void OnDrag(PointerEvent e)
    {
        if (page.IsWin || IsGameLevelPaused)
            return;
        wireCtrl.isSelect = true;
        var finger = (Vector2)Camera.Main.ScreenToWorld(e.Position);
        bool taken = false;
        foreach (var hit in Input.HitsAt(e.Position))
        {
            // Measured from the finger, not the plug: a finger 1.2 units from the socket's middle
            // seats it here, while a plug 1.2 units away at release stays out.
            if (IsUsable(hit) && Vector2.Distance(hit.Position.XY, finger) < SnapWhileDragged)
            {
                SeatIn(hit);
                taken = true;
                break;
            }
            Node.SetParent(originalParent, keepWorldPose: true);
        }
        if (isInHole && !lastState)
        {
            Services.Sounds.CheckEff("chatou", 1, 1);
            Vibrate(15);
        }
        lastState = isInHole;
        if (taken)
            return;
        Loose();
        Node.Position = finger.WithZ(0);
        // A zero size means no limit. Otherwise the anchored position stays within half the box
        // each way: a box of 800 by 600 allows ±400 and ±300.
        if (page.BackBoxWH != Vector2.Zero)
        {
            var half = page.BackBoxWH / 2;
            Node.Anchored = Vector2.Clamp(Node.Anchored, -half, half);
        }
        // Taken after the clamp, so the cable's end follows the plug and not a finger outside the
        // box.
        PointPos = Node.Position + CarriedCable;
        isInHole = false;
        wireCtrl.isSelect = false;
    }

    public override void OnEndDrag(PointerEvent e)
    {
        Vibrate(15);
        wireCtrl.isSelect = false;
        foreach (var hit in Input.HitsAt(e.Position))
        {
            if (IsSocket(hit) && hit.ChildCount == 0 && Vector2.Distance(hit.Position.XY, Node.Position.XY) < SnapOnRelease)
            {
                SeatIn(hit);
                Services.Sounds.PlayEFF("chatou", 1, 1);
                return;
            }
            isInHole = false;
        }
    }

    /// <summary>
    /// Sockets are known by both tag and parent name, so renaming either in the scene stops plugs
    /// from seating.
    /// </summary>
    static bool IsSocket(Node node) => node.Tag == "puzzlechip" && node.Parent?.Name == "interface";

    /// <summary>
    /// The plug's own socket counts as usable, or it would drop out at the next drag event after
    /// snapping in.
    /// </summary>
    bool IsUsable(Node socket) => IsSocket(socket) && (socket.ChildCount == 0 || socket[0] == Node);

    void SeatIn(Node socket)
    {
        isInHole = true;
        Node.SetParent(socket, keepWorldPose: true);
        Node.Position = socket.Position.WithZ(0);
        PointPos = Node.Position;
        wireCtrl.RenderLine(Node.Position.z + 0.1f);
        HeadImage.Sprite = wireCtrl.circleSprite;
        Node.Size = wireCtrl.circleSize;
        HeadImage.Color = wireCtrl.LineR1.Color;
        // Comes last, once the plug's parent, position and isInHole are settled.
        page.CheckWin();
    }

    void Loose()
    {
        HeadImage.Sprite = wireCtrl.dragSprite;
        HeadImage.Color = Color.White;
        Node.Size = wireCtrl.dragSprite.Size;
    }
}
