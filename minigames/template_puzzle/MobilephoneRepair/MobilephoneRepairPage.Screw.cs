/*
 * Takes each screw through two passes, both driven by OnFrame from flags that the pointer events
 * set. On the first, holding the screw runs range from 0 to 1, where PopOut flings it off and
 * raises the page's ScrewsCount. Once the new cover fits, the page calls HandleScrewIn, and
 * holding runs range down again until Finish takes over, sets isOk and asks the page for a win
 * check.
 */
namespace Plinkaroo.Levels.MobilephoneRepair;

sealed partial class MobilephoneRepairPage
{
    /// <summary>Turns out while it is held and pops off; sent back, it turns in the same way.</summary>
    public sealed class ScrewController : Controller<MobilephoneRepairPage>
    {
        /// <summary>Shares of the whole thread a second.</summary>
        const float TurnRate = 2;

        /// <summary>From this far in, it finishes by itself.</summary>
        const float AutoRange = 0.3f;

        /// <summary>It has been turned back in.</summary>
        public bool isOk;

        /// <summary>It has popped out.</summary>
        public bool isEnd;

        /// <summary>How far it is out, from 0 to 1.</summary>
        float range;
        bool isDown, isSecond, hasTriggerAuto, isSounding;
        Vector2 originPos;
        Node img = null!, shadow = null!;
        IAMB amb_ningluosi = null!;

        bool IsRight => Node.Name.EndsWith('R');

        protected override void OnCreate() => (originPos, img, shadow) = (Node.LocalPosition, Node["img"], Node["shadow"]);

        protected override void OnStart() => amb_ningluosi = _PlayAMB("ningluosi").SetVolume(0);

        public override void OnPointerDown(PointerEvent e) => isDown = true;

        public override void OnDrag(PointerEvent e) => isDown = true;

        public override void OnPointerUp(PointerEvent e) => isDown = false;

        /// <summary>
        /// The phone must be the parent before the position is set, because originPos was read in
        /// the phone's space. range is still 1 from popping out, so the whole thread is left to
        /// turn.
        /// </summary>
        public void HandleScrewIn()
        {
            SetOrder(10);
            Node.Get<Body>().Type = BodyType.Static;
            Node.SetParent(page.phone, keepWorldPose: true);
            Node.LocalPosition = new Vector2(IsRight ? 2000 : -2000, 800);
            Node.LocalJumpTo(originPos, 800, 1, 0.5f);
            (isSecond, isEnd) = (true, false);
        }

        protected override void OnFrame()
        {
            if (isOk || IsGameLevelPaused)
                return;
            // On the way in, a screw at 0.3 or less finishes even if the finger lifts. From 1 that
            // takes 0.7 / 2 = 0.35 seconds of holding.
            bool isFinishing = isSecond && range <= AutoRange;
            bool isTurning = isDown && !isEnd && !isFinishing;
            Sound(isTurning);
            if (isFinishing)
                Finish();
            if (!isTurning)
                return;
            Turn(isSecond ? -1 : 1);
            Vibrate(Rand.Int(5, 15));
            if (!isSecond && range >= 1)
                PopOut();
        }

        void Sound(bool on)
        {
            // A fade starts only when the state flips, not on every frame of turning.
            if (on != isSounding)
                amb_ningluosi.FadeVolumeTo(on ? 1 : 0, 0.1f);
            isSounding = on;
        }

        void Turn(int outwards)
        {
            range = Maths.Clamp01(range + outwards * TurnRate * Time.Delta);
            Node.Scaled(Maths.Lerp(0.8f, 1, range));
            shadow.LocalPosition = new Vector2(0, -30 * range);
            img.LocalAngle += outwards * 400 * Time.Delta;
        }

        /// <summary>
        /// OnFrame calls this each frame until isOk, so the screw keeps spinning while one tween,
        /// guarded by hasTriggerAuto, brings range to 0.
        /// </summary>
        void Finish()
        {
            Turn(-1);
            if (hasTriggerAuto)
                return;
            hasTriggerAuto = true;
            Tween.Value(range, 0, 0.15f, left => range = left).OnComplete(() =>
            {
                isOk = true;
                page.CheckWin();
            });
        }

        /// <summary>
        /// Clearing isDown means that the screw needs a new press or drag once it is back on the
        /// phone.
        /// </summary>
        void PopOut()
        {
            page.ShakePhone();
            (isDown, isEnd) = (false, true);
            page.ScrewsCount++;
            SetOrder(page.FlyingOrder);
            Node.SetParent(page.Node, keepWorldPose: true);
            Node.Launch((IsRight ? Rand.Int(30, 50) : Rand.Int(-50, -30), Rand.Int(30, 60)), spin: 0, gravity: 15);
            Tween.After(3, () => Node.Get<Body>().Type = BodyType.Static);
        }

        void SetOrder(int order)
        {
            img.Get<UIDepth>().SetOrder(SortingLayer.GameUI, order);
            shadow.Get<UIDepth>().SetOrder(SortingLayer.GameUI, order - 1);
        }
    }
}
