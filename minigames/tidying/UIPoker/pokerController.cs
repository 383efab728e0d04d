/*
 * Moves a card's face with the finger and works out which slot the card holds. A press sets
 * isDrag, then OnFrame places the face each frame and asks the page to swap slots when it passes a
 * neighbour; the release slides the face home and only then has the page test for a win. The card
 * node turns about the fan's centre, so its angle decides where the face rests. pokerIndex must
 * equal the card's sibling index, because neighbours are looked up by it.
 */
namespace Plinkaroo.Levels.UIPoker;

/// <summary>
/// One card of the fan. Held, its face follows the finger and trades slots with a neighbour whose face it passes; let go,
/// the face slides home and the card turns to its slot's angle.
/// </summary>
sealed class pokerController : Controller<UIPokerPage>
{
    /// <summary>The last slot of the hand.</summary>
    const int LastSlot = 5;

    /// <summary>Sorting order of the first slot; each later slot draws one above.</summary>
    const int BaseOrder = 160;

    public Vector3 curPosition;
    public UIDepth uidepth = null!;
    public UIDepth childUIDepth = null!;
    public int pokerIndex;
    public float minX, maxX, minY, maxY;
    public Vector2 offset;
    public Node target = null!;
    public Node? container;
    public bool allowDrag = true;
    public bool isDrag;
    public Vector2 posDelta;
    public Vector3 lastPos;
    public Vector3 lastAnchorPos;
    /// <summary>
    /// 100 lies outside slots 0 to 5, so the first Move always sets the order and angle.
    /// </summary>
    public int lastPokerIndex = 100;

    /// <summary>The angle of a slot: the fan runs from 20° on the left to −30° on the right.</summary>
    public static float SlotAngle(int index) => 20 - 10 * index;

    protected override void OnCreate()
    {
        target = Node["Image"];
        uidepth = Node.Get<UIDepth>();
        childUIDepth = target.Get<UIDepth>();
        curPosition = target.Position;
        minX = -Screen.Height;
        maxX = Screen.Height;
        minY = -Screen.Width;
        maxY = Screen.Width;
        // Each card lowers the page's shared floor to its own face if that is lower; OnFrame holds
        // faces above it.
        if (target.Position.y < page.minY)
            page.minY = target.Position.y;
        lastPokerIndex = 100;
    }

    /// <summary>
    /// Does nothing unless the slot changed since the last call. The page calls it at once for the
    /// card pushed aside, but the held card turns only on release.
    /// </summary>
    public void Move()
    {
        if (lastPokerIndex == pokerIndex)
            return;
        lastPokerIndex = pokerIndex;
        SetOrder(pokerIndex);
        Node.KillTweens();
        Node.LocalTurnTo(new Vector3(0, 0, SlotAngle(pokerIndex)), 0.3f);
    }

    public void SetOrder(int index)
    {
        uidepth.SetOrder(SortingLayer.GameUI, BaseOrder + index);
        childUIDepth.SetOrder(SortingLayer.GameUI, BaseOrder + index);
    }

    public override void OnPointerDown(PointerEvent e)
    {
        if (page.IsWin || IsGameLevelPaused)
            return;
        isDrag = true;
        Services.Sounds.PlayEFF("paiyidong", 1, 1);
        // Gap from finger to face in world units, added back each frame so the face does not jump
        // to the fingertip.
        posDelta = target.Position.XY - e.World.XY;
    }

    public override void OnDrag(PointerEvent e)
    {
        if (!allowDrag || IsGameLevelPaused)
            return;
        float scale = this.GetSystem<IUISystem>().UIScale;
        target.Anchored = (Maths.Clamp(e.Position.x / scale + offset.x, minX, maxX), Maths.Clamp(e.Position.y / scale + offset.y, minY, maxY));
        lastPos = target.Anchored;
    }

    public override void OnPointerUp(PointerEvent e)
    {
        isDrag = false;
        Services.Sounds.StopEFF("paiyidong");
        Services.Sounds.PlayEFF("paifangxia", 1, 1);
        target.KillTweens();
        target.LocalTurnTo(Vector3.Zero, 0.3f);
        // The order is tested when the face arrives, 0.3 seconds after release, not at the swap
        // itself.
        target.AnchorTo(Vector2.Zero, 0.3f).OnComplete(page.CheckWin);
        page.EndDragOtherPoker();
        Move();
        SetOrder(pokerIndex);
        Services.Plugin.Vibrate(18, 0, 1, 0.3f);
    }

    protected override void OnFrame()
    {
        // A win while this card is held ends the drag, sends the face home and makes later drag
        // events do nothing.
        if (page.IsWin && isDrag)
        {
            isDrag = false;
            target.LocalTurnTo(Vector3.Zero, 0.3f);
            target.AnchorTo(Vector2.Zero, 0.3f);
            allowDrag = false;
            return;
        }
        if (IsGameLevelPaused)
            return;
        if (isDrag)
        {
            var finger = Input.World;
            target.Position = new Vector3(finger.x + posDelta.x, finger.y + posDelta.y, 0);
            // Cancels the card's tilt, so the face stands upright while held.
            target.Euler = Vector3.Zero;
            float x = target.Position.x;
            var cards = page.pokerNode;
            // The end slots have one neighbour each, so they are handled apart to keep the lookups
            // within 0 to 5. At most one swap happens a frame: passing the face in slot 3 from
            // slot 2 makes this card 3 and the other 2.
            if (pokerIndex == 0)
            {
                if (x > cards[1][0].Position.x)
                    page.DragOtherPoker(this, 0, 1);
            }
            else if (pokerIndex == LastSlot)
            {
                if (x < cards[LastSlot - 1][0].Position.x)
                    page.DragOtherPoker(this, LastSlot, LastSlot - 1);
            }
            else if (x > cards[pokerIndex + 1][0].Position.x)
                page.DragOtherPoker(this, pokerIndex, pokerIndex + 1);
            else if (x < cards[pokerIndex - 1][0].Position.x)
                page.DragOtherPoker(this, pokerIndex, pokerIndex - 1);
            SetOrder(pokerIndex);
        }
        if (target.Position.y < page.minY)
            target.Position = target.Position.WithY(page.minY);
    }
}
