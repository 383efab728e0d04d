/*
 * Controls the cupboard, book, grandpa, globe, chest and glasses, which depend on one another
 * through flags on the page. Sliding the cupboard open makes its box tappable, and the box, the
 * book and the globe's note open close-up windows through OpenWindow. The globe and chest wait for
 * the page to call RotateGlobal and OpenDoor. Opening the chest sets isChestOpen, which lets the
 * glasses be dragged, and dropping them on grandpa's face wins the level.
 */
namespace Plinkaroo.Levels.GlassesTouchPuzzle;

// The things in the room.
sealed partial class GlassesTouchPuzzlePage
{
    /// <summary>The cupboard: its door slides up, and the box inside opens the lock's window.</summary>
    sealed class OakBoxController : Controller<GlassesTouchPuzzlePage>
    {
        const float ShutY = 16;
        const float OpenY = 296;

        /// <summary>Let go above this height, the door opens for good.</summary>
        const float CatchY = 235;

        Node door = null!;
        Node BoxInOak = null!;
        Vector2 initialPointerPos;
        Vector2 currentPos;
        float lastPlaySoundPosY;

        /// <summary>
        /// True until the door catches open. After that a press can reach the box, until the key
        /// has been used.
        /// </summary>
        bool Slides => page.isOakLocked && !page.isKeyGet;

        public override void OnPointerDown(PointerEvent e)
        {
            if (Slides)
                (initialPointerPos, currentPos) = (e.Position, door.Anchored);
            else if (!page.isKeyGet && e.Hit == BoxInOak)
                page.OpenWindow(page.subWindow01, BoxInOak, "mutoukala");
        }

        public override void OnDrag(PointerEvent e)
        {
            if (!Slides)
                return;
            // The door follows the pointer from where both were at the press: from 16, a rise of
            // 100 puts it at 116, and it stops at 296.
            door.Y = Maths.Clamp(currentPos.y + e.Position.y - initialPointerPos.y, ShutY, OpenY);
            // Sound and vibration come once per 30 units of travel, not on every drag event. From
            // 16, the first is due at 46.
            if (MathF.Abs(door.Y - lastPlaySoundPosY) < 30)
                return;
            _CheckSFX("chuanlianda");
            Vibrate(10);
            lastPlaySoundPosY = door.Y;
        }

        public override void OnPointerUp(PointerEvent e)
        {
            if (!Slides)
                return;
            // A door let go at 235 or lower stays there, and the next drag starts from that
            // height.
            currentPos = door.Anchored;
            if (door.Y <= CatchY)
                return;
            door.AnchorYTo(OpenY, 0.15f);
            // The box could not be hit behind the shut door. Clearing isOakLocked then ends the
            // sliding, so presses go to the box.
            BoxInOak.HitTarget = true;
            page.isOakLocked = false;
        }

        protected override void OnCreate()
        {
            door = Node["mask/door"];
            BoxInOak = Node["mask/box"];
            BoxInOak.HitTarget = false;
            currentPos = door.Anchored;
            lastPlaySoundPosY = door.Y;
        }
    }

    sealed class BatteryBookController : Controller<GlassesTouchPuzzlePage>
    {
        public override void OnPointerDown(PointerEvent e)
        {
            // The press must land on the book itself, and the window no longer opens once the
            // battery has been taken.
            if (!page.isBatteryGet && e.Hit == Node)
                page.OpenWindow(page.subWindow03, Node, "fanye");
        }
    }

    /// <summary>Grandpa peers about and knits his brows.</summary>
    sealed class PersonController : Controller
    {
        protected override void OnStart()
        {
            StartRoutine(Peer(Node["person/face/eyeball"]));
            StartRoutine(Frown(Node["person/face/up"]));
        }

        static IEnumerator Peer(Node eyeball)
        {
            while (true)
            {
                yield return Rand.Float(0.5f, 2);
                yield return eyeball.LocalMoveXTo(Rand.Int(-12, 10), Rand.Float(0.5f, 1));
            }
        }

        static IEnumerator Frown(Node brows)
        {
            while (true)
            {
                yield return Rand.Float(2, 3);
                float y = Rand.Float(-5.4f, -3.6f);
                // The time is split evenly between lowering and raising: 1.4 seconds gives 0.7
                // each way.
                float seconds = Rand.Float(1, 2);
                yield return brows.LocalMoveYTo(y, seconds / 2);
                yield return brows.LocalMoveYTo(0, seconds / 2);
            }
        }
    }

    /// <summary>The motorised globe, which has a note stuck on its far side.</summary>
    sealed class GlobalController : Controller<GlassesTouchPuzzlePage>
    {
        Node globalImg = null!;
        Node paperKey = null!;
        IAMB amb_jixieyidong = null!;

        public override void OnPointerDown(PointerEvent e)
        {
            if (e.Hit == paperKey)
                page.OpenWindow(page.subWindow02, paperKey, "tiezhi2");
        }

        /// <summary>
        /// Slides the map from x 264 to -264 behind the round mask. The note sits at 264 on the
        /// map, so it travels from 528 to 0 and ends in the middle. The motor sound starts fading
        /// at 4 seconds and is silent at 4.5, just before the map stops at 5.
        /// </summary>
        public void RotateGlobal()
        {
            globalImg.KillTweens();
            amb_jixieyidong.FadeVolumeTo(1, 0.2f);
            globalImg.LocalMoveXTo(-264, 5);
            Node.After(4, () => amb_jixieyidong.FadeVolumeTo(0, 0.5f));
        }

        protected override void OnCreate()
        {
            globalImg = Node["Circle/globalImg"];
            paperKey = globalImg["paper"];
        }

        /// <summary>
        /// The loop starts silent and is kept, so RotateGlobal only has to fade it in and out.
        /// </summary>
        protected override void OnStart() => amb_jixieyidong = _PlayAMB("jixieyidong").SetVolume(0);
    }

    sealed class ChestController : Controller<GlassesTouchPuzzlePage>
    {
        /// <summary>
        /// Called through the page once the key has slid in. The glasses move to the page, keeping
        /// their place, and become draggable only when the door has finished turning. The open door
        /// picture then replaces the turned one.
        /// </summary>
        public void OpenDoor()
        {
            var door01 = Node["door01"];
            door01.LocalMoveXTo(-242, 0.3f);
            door01.LocalTurnTo(new Vector3(0, -96, 0), 0.3f).OnComplete(() =>
            {
                Node["glass"].SetParent(page.Node, keepWorldPose: true);
                page.isChestOpen = true;
                door01.Active = false;
                Node["door02"].Active = true;
            });
        }
    }

    sealed class GlassController : DraggableObjectBaseController
    {
        protected override void SetupTargetArea() => targetArea = page.Node["person/glassArea"];

        protected override bool CanMove() => page.isChestOpen;

        protected override void OnDown() => Feedback("suliaokala");

        protected override void DownToGroud() => Feedback("suliaokala", 10);

        protected override void OnDropInTargetArea()
        {
            // Stops the page's timed thinking sounds, the last of which could otherwise play over
            // the ending.
            page.StopCor();
            page.Win();
            _StopAMB("zhentanbgm");
            var winPage = page.Node["winPage"].Scaled(1.5f).Show(true);
            winPage.ScaleTo(1, 0.3f);
            _PlaySFX("malewahou");
            var hand = winPage["hand"];
            // The thumb swings to -25 degrees, overshoots to 15 and settles at 0.
            hand.TurnTo(-25, 0.2f).Delay(0.1f).Then(hand.TurnTo(15, 0.15f)).Then(hand.TurnTo(0, 0.12f));
        }
    }
}
