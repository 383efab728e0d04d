/*
 * Carries one card from its first touch to its place on the pile. The first press and release turn
 * it face up; a later press lifts it, dragging moves it, and a release either leaves it on the
 * table or, inside the "pos" trigger, sends it gliding to the pile. CheckRight runs when that
 * glide ends and keeps the card or throws it back. Cards share the page's uiDepthIndex, index and
 * currentDownCard, and currentDownCard must be set before the first drop on the pile.
 */
namespace Plinkaroo.Levels.SortingCards;

sealed partial class SortingCardsPage
{
    /// <summary>One card. Face down it only turns over; face up it can be carried onto the pile, where it stays if it is next.</summary>
    public sealed class CardController : Controller<SortingCardsPage>
    {
        /// <summary>How far each card on the pile lies from the one under it, in world units: the pile fans to the top left.</summary>
        static readonly Vector2 PileStep = (-0.1f, 0.1f);

        /// <summary>Share of the way to the pile that a dropped card overshoots before it settles.</summary>
        const float Overshoot = 0.6f;

        /// <summary>The space kept clear at the screen's left and right while a card is dragged, in world units.</summary>
        const float SideMargin = 4;

        public Vector2 posDelta;
        public Node randomRt = null!;
        public Node rt = null!;
        /// <summary>
        /// Cleared on release, not on press, so the press that turns the card over can't also drag
        /// it.
        /// </summary>
        public bool isBack = true;
        public bool isok;
        public UIDepth frontUIDepth = null!;
        public UIDepth shadowUIDepth = null!;
        /// <summary>
        /// Set by a drop on the pile and cleared once a wrong card has landed back; input is
        /// ignored meanwhile. A right card leaves it set, as isok blocks input by then.
        /// </summary>
        public bool isInAnim;
        public bool isEnterArea;
        public bool isDragging;

        Node Visual => Node["card"];
        Node Shadow => Node["card/shadow"];

        protected override void OnCreate()
        {
            randomRt = page.Node["randomRt"];
            rt = Node;
            // This card counts as placed from the start, so presses, drags and releases pass it
            // by.
            if (Node.Name == "A")
                isok = true;
            frontUIDepth = Node["card/front"].Get<UIDepth>();
            shadowUIDepth = Node["card/shadow"].Get<UIDepth>();
            Shadow.KillTweens();
            Shadow.LocalPosition = (8, -8, 0);
        }

        void SetOrders(int front, int back, int shadow)
        {
            frontUIDepth.SetOrder(SortingLayer.GameUI, front);
            Node["card/back"].Get<UIDepth>().SetOrder(SortingLayer.GameUI, back);
            shadowUIDepth.SetOrder(SortingLayer.GameUI, shadow);
        }

        public override void OnPointerDown(PointerEvent e)
        {
            if (isok || isInAnim)
                return;
            // Each press claims four orders, which puts the latest card above those pressed
            // before: from 20 the index goes to 24, giving front 24, back 22 and shadow 21, and
            // the next card's shadow gets 25.
            page.uiDepthIndex += 4;
            Services.Plugin.Vibrate(15, 0, 0.8f, 0.8f);
            int order = page.uiDepthIndex;
            if (isBack)
            {
                _PlaySFX("fapai" + Rand.Int(2, 5));
                Visual.ScaleTo(1.5f, 0.1f).OnComplete(() => Visual.ScaleTo(1, 0.1f));
                rt.ScaleXTo(-1, 0.2f);
                // The front comes above the back near the middle of the 0.2-second turn, while the
                // card is narrow.
                Node.After(0.08f, () => SetOrders(order, order - 2, order - 3));
                return;
            }
            _PlaySFX("zhinaqi");
            page.isAnyCardBeingDragged = true;
            isDragging = true;
            if (page.isInShakeState)
                page.StopShake();
            rt.KillTweens();
            Shadow.KillTweens();
            Shadow.LocalMoveTo((-20, -20, 0), 0.15f);
            rt.TurnTo(0, 0.15f);
            // x stays negative because a face-up card rests at -1; a positive value would flip it
            // over again.
            rt.ScaleTo((-1.1f, 1.1f, 1.1f), 0.15f);
            frontUIDepth.SetOrder(SortingLayer.GameUI, order);
            shadowUIDepth.SetOrder(SortingLayer.GameUI, order - 3);
            // Keeps the card from jumping to centre on the finger: pressed at (2, 1) with its
            // middle at (3, 1), it stays 1 to the right of the finger.
            posDelta = rt.Position.XY - e.World;
        }

        public override void OnDrag(PointerEvent e)
        {
            if (isok || isBack || isInAnim)
                return;
            var to = new Vector3(e.World.x + posDelta.x, e.World.y + posDelta.y, -0.01f);
            rt.Position = to.ClampToScreen(SideMargin, SideMargin, 0, 0, rt);
        }

        protected override void OnTriggerEnter(Collider other)
        {
            if (other.Node.Name == "pos")
                isEnterArea = true;
        }

        protected override void OnTriggerExit(Collider other)
        {
            if (other.Node.Name == "pos")
                isEnterArea = false;
        }

        public override void OnPointerUp(PointerEvent e)
        {
            if (isok || isInAnim)
                return;
            if (isBack)
            {
                isBack = false;
                Tilt();
                return;
            }
            isDragging = false;
            page.isAnyCardBeingDragged = false;
            page.CheckAllCardsReleased();
            if (!isEnterArea)
            {
                // After a quick tap the lifting tweens may still be running and would work against
                // the shrinking below.
                rt.KillTweens();
                rt.ScaleTo((-1, 1, 1), 0.15f);
                Tilt();
                return;
            }
            page.isLearn = true;
            isInAnim = true;
            Shadow.KillTweens();
            Shadow.LocalMoveTo((-5, -5, 0), 0.1f);
            var target = page.currentDownCard!.Node.Position.XY + PileStep;
            var from = rt.Position.XY;
            float distance = Vector2.Distance(from, target);
            var toward = (target - from).Normalized;
            rt.TurnTo(Rand.Float(-5, 5), 0.15f).OnComplete(() => rt.TurnTo(0, 0.17f));
            _PlaySFX("zhifangxia");
            Services.Plugin.Vibrate(15, 0, 0.8f, 0.8f);
            // From 5 units away the card first travels 8, 3 past its target, then slides back.
            rt.MoveTo((target + toward * (Overshoot * distance)).WithZ(0), 0.15f)
                .Then(rt.MoveTo(target.WithZ(0), 0.17f))
                .OnComplete(CheckRight);
        }

        /// <summary>A card let go on the table lies a little askew.</summary>
        void Tilt()
        {
            rt.TurnBy(Rand.Int(-25, 25), 0.15f);
            Shadow.KillTweens();
            Shadow.LocalMoveTo((-8, -8, 0), 0.15f);
        }

        public void CheckRight()
        {
            // The next card is the first one left under "cards". Moving a right card to handTrans
            // makes its follower the first child, so the sibling order there is the order of play.
            if (Node.SiblingIndex == 0 && Node.Parent == page.Node["cards"])
            {
                isok = true;
                page.currentDownCard = this;
                Node.SetParent(page.handTrans, keepWorldPose: true);
                Node.NoHit();
                page.index += 1;
                page.CheckWin();
                SetOrders(page.index + 9, 0, page.index + 8);
                return;
            }
            // A new entry into the trigger is needed before another release counts as a drop on
            // the pile.
            isEnterArea = false;
            rt.KillTweens();
            rt.LocalTurnTo(Rand.Int(-45, 45), 0.5f);
            var landing = Services.Geometry.GetRandomPosOnRect(randomRt, 1, 1);
            rt.JumpTo((landing.x, landing.y, 0), 3, 1, 0.5f).OnComplete(() => isInAnim = false);
            Shadow.KillTweens();
            Shadow.LocalMoveTo((-8, -8, 0), 0.1f);
            _PlaySFX("cuowu");
            Services.Plugin.Vibrate(15, 0, 0.8f, 0.8f);
        }
    }
}
