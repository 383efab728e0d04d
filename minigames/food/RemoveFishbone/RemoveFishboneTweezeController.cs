/*
 * Turns one finger's press, drag and release into moves of the tweezers, and passes the pull on to
 * the held bone and the page. The held bone decides what a drag does: with none the tweezers
 * follow the finger and look for one, otherwise the drag goes to the bone. While clipped, the
 * tweezers are a child of the bone's touch point and travel with it; letting go puts them back
 * under the page. Drags are ignored while they snap on.
 */
namespace Plinkaroo.Levels.RemoveFishbone;

/// <summary>
/// The tweezers. Dragged free, they snap onto the nearest bone within reach of their tip and close on it; dragged while they hold
/// one, they pull it. Let go, they spring back to where they lay; after the last bone they are tossed away.
/// </summary>
sealed class RemoveFishboneTweezeController : Controller<RemoveFishbonePage>,
    ISinglePointerDownHandler, ISinglePointerDragHandler, ISinglePointerUpHandler
{
    /// <summary>The jaws' turn, closed on a bone and open.</summary>
    const float ClosedJaw = 2, OpenJaw = 4;
    const float Snap = 0.1f;

    public Node _rt = null!, _rtLeft = null!, _rtRight = null!, _rtTouchPoint = null!;
    public UIItemPointerLocker _pointer = null!;
    /// <summary>
    /// From the finger to the tweezers' position, taken at the press so that they don't jump to the
    /// fingertip.
    /// </summary>
    public Vector2 _deltaWorldPos;
    public RemoveFishboneController? _curClipingFishbone;
    public bool _isPauseDrag;
    public Vector2 _originLocalPos;
    public Vector3 _originLocalRotation;
    /// <summary>
    /// Zero marks the first drag handled after a clip, which starts the pull; later ones continue
    /// it.
    /// </summary>
    public int _dragTickCount;
    public bool _wasThrow;

    public bool IsDraging => _pointer.IsUsing;

    protected override void OnCreate()
    {
        _rt = Node;
        _rtLeft = Node["left"];
        _rtRight = Node["right"];
        _rtTouchPoint = Node["touchPoint"];
        _pointer = Node.Get<UIItemPointerLocker>();
        // The rest pose is read here, so the node must already be placed when the controller is
        // created.
        _originLocalPos = Node.Anchored;
        _originLocalRotation = Node.LocalEuler;
    }

    public bool OnSingleDown(PointerEvent e)
    {
        _deltaWorldPos = (Vector2)Node.Position - (Vector2)e.World;
        Node.KillTweens();
        Node.ScaleTo(1.1f, 0.1f);
        Node.LocalTurnTo(new Vector3(0, 0, 0), 0.1f).Ease(Ease.InOutSine);
        return true;
    }

    public void OnSingleDrag(PointerEvent e)
    {
        if (_isPauseDrag)
            return;
        if (_curClipingFishbone is { } bone)
        {
            if (_dragTickCount == 0)
                bone.Down(e);
            else
                bone.Drag(e, OnBoneOut);
            // OnBoneOut clears the field, so it is read again after the drag. Subtracting the
            // converted zero point leaves a pure offset in page units, whatever the page's
            // position.
            if (_curClipingFishbone is not null)
                page.DragTo((Vector2)page.Node.ToLocal((Vector3)bone.DragWorldOffset) - (Vector2)page.Node.ToLocal(Vector3.Zero));
            else
                page.BroundAnim("");
            _dragTickCount++;
            return;
        }
        var at = (Vector2)e.World + _deltaWorldPos;
        Node.Position = (at.x, at.y, 0);
        if (page.TryClipFishBone(_rtTouchPoint, out var found) && found is not null)
            ClipOnto(found);
    }

    void ClipOnto(RemoveFishboneController bone)
    {
        _isPauseDrag = true;
        _curClipingFishbone = bone;
        Node.SetParent(bone.TouchPoint, keepWorldPose: true);
        Node.LocalTurnTo(new Vector3(0, 0, 0), Snap);
        // Moving by the tip's negated, scaled offset lays the tip on the bone's touch point: a tip
        // at (0, -400) at scale 1 gives (0, 400).
        Node.LocalMoveTo(-(Vector3)(Vector2)_rtTouchPoint.LocalPosition * Node.Scale.x, Snap).OnComplete(() => _isPauseDrag = false);
        Clip();
        _dragTickCount = 0;
    }

    /// <summary>The bone came out: the tweezers let go of it and follow the finger on.</summary>
    void OnBoneOut()
    {
        Node.KillTweens();
        Node.SetParent(page.Node, keepWorldPose: true);
        Node.LocalTurnTo(new Vector3(0, 0, 0), 0.1f);
        Node.ScaleTo(1.1f, 0.1f);
        // The snap moved the tweezers under the finger, so the offset from the press no longer
        // holds.
        _deltaWorldPos = Vector2.Zero;
        var finger = Input.World;
        Node.Position = (finger.x, finger.y, 0);
        UnClip();
        _curClipingFishbone = null;
        _isPauseDrag = false;
    }

    public void OnSingleUp(bool isLostFocus, PointerEvent? e)
    {
        if (page.IsRemoveAllFishBone)
        {
            Throw();
            Node.SetParent(page.Node, keepWorldPose: true);
            _isPauseDrag = false;
            return;
        }
        _isPauseDrag = false;
        Node.KillTweens();
        Node.SetParent(page.Node, keepWorldPose: true);
        Node.ScaleTo(1.1f, 0.1f);
        Node.AnchorTo(_originLocalPos, 0.1f);
        Node.LocalTurnTo(_originLocalRotation, 0.1f);
        // Must be asked before the field is cleared: only a held bone has stretched the fish.
        if (_curClipingFishbone is not null)
            page.BroundAnim("");
        _curClipingFishbone = null;
        UnClip();
    }

    /// <summary>
    /// The jaws mirror each other: the left goes from -4 open to 2 closed, the right from 4 to -2.
    /// </summary>
    public void Clip()
    {
        _rtLeft.KillTweens();
        _rtRight.KillTweens();
        _rtLeft.LocalTurnTo(ClosedJaw, 0.1f);
        _rtRight.LocalTurnTo(-ClosedJaw, 0.1f);
    }

    public void UnClip()
    {
        _rtLeft.KillTweens();
        _rtRight.KillTweens();
        _rtLeft.LocalTurnTo(-OpenJaw, 0.1f);
        _rtRight.LocalTurnTo(OpenJaw, 0.1f);
    }

    /// <summary>Tossed off the nearer side of the screen in an arc, once.</summary>
    public void Throw()
    {
        // Both the release and the page's ending call this, and the first one wins.
        if (_wasThrow)
            return;
        _wasThrow = true;
        Node.SetParent(page.Node, keepWorldPose: true);
        // Right of the page's middle, with a width of 2000, the jump ends at x = 600 + 1000 =
        // 1600.
        float sign = Maths.Sign(Node.Position.x - page.Node.Position.x), w = page.Node.Width;
        Node.KillTweens();
        Node.ScaleTo(1, 0.15f);
        Node.LocalTurnTo(new Vector3(0, 0, -60 * sign), 0.5f).Ease(Ease.InOutSine);
        Node.LeavesTheScreen();
        Node.LocalJumpTo((sign * 600 + sign * w * 0.5f, Node.LocalPosition.y, 0), 600, 1, 0.5f).Link(Node).OnComplete(() => Node.Hide());
        UnClip();
        CloseInteractable();
    }

    public void CloseInteractable()
    {
        _pointer.Lock();
        foreach (var part in Node.Descendants())
            if (part.Has<Image>())
                part.HitTarget = false;
    }
}
