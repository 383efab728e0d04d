/*
 * Turns one card over and back, with a hop and a shadow that moves along. A press runs Rise, then
 * Settle, and only then hands the card to the deck's ClickCard, which decides whether it waits, is
 * turned back or is cleared away. isFront and isOK shut out further presses meanwhile.
 */
namespace Plinkaroo.Levels.MemoryGame;

sealed partial class MemoryCardsController
{
    /// <summary>A card on the table; it is added once the deal is over.</summary>
    public sealed class CardMono : Controller
    {
        const float Hop = 0.5f;

        public bool isOK;

        /// <summary>Face up, or turning up.</summary>
        public bool isFront;

        public Node shadow = null!;

        MemoryCardsController parentCtrl = null!;
        Quaternion originalRot;

        protected override void OnCreate()
        {
            // TurnBack returns to this pose, dealt tilt included, so the component must be added
            // after the card has landed.
            originalRot = Node.Rotation;
            parentCtrl = Node.InParents<MemoryCardsController>();
        }

        protected override void OnStart()
        {
            shadow = parentCtrl.cardShadow.Clone(parentCtrl.page.Node, Node.Position + new Vector3(0.2f, -0.2f, 5));
            shadow.Active = true;
        }

        protected override void OnFrame()
        {
            // ClearCardCoroutine destroys the shadow once the card reaches the pile, while the
            // card lives on.
            if (shadow.IsAlive())
                shadow.Rotation = Node.Rotation;
        }

        protected override void OnPress()
        {
            if (isFront || isOK || IsGameLevelPaused)
                return;
            _PlaySFX("fanpai");
            Vibrate();
            isFront = true;
            Rise(FaceUp, LiftedScale, 0.15f).OnComplete(() => Settle(0.05f).OnComplete(() => parentCtrl.ClickCard(this)));
        }

        public void TurnBack(bool isFast)
        {
            float seconds = isFast ? 0.05f : 0.15f;
            // A fast turn frees the card for a new press at once; a slow one keeps it shut until
            // the rise is over, 0.15 seconds later.
            isFront = !isFast;
            Rise(originalRot, isFast ? RestScale : LiftedScale, seconds).OnComplete(() =>
            {
                Settle(seconds);
                if (!isFast)
                    isFront = false;
            });
        }

        public Tween TurnTo(Quaternion pose, float seconds)
        {
            var from = Node.Rotation;
            return Tween.Value(0, 1, seconds, share => Node.Rotation = Quaternion.Slerp(from, pose, share)).Link(Node);
        }

        Tween Rise(Quaternion pose, float scale, float seconds)
        {
            // Relative and additive, so that this +0.5 and the -0.5 in Settle cancel out.
            Node.MoveTo(new Vector3(0, Hop, 0), seconds).Relative().Additive();
            Node.ScaleTo(scale, seconds);
            ShadowOut();
            return TurnTo(pose, seconds);
        }

        Tween Settle(float seconds)
        {
            Node.MoveTo(new Vector3(0, -Hop, 0), seconds).Relative().Additive();
            ShadowIn();
            return Node.ScaleTo(RestScale, seconds);
        }

        void ShadowOut() => MoveShadow(new Vector3(0.5f, -0.2f, 5), 0.15f);

        /// <summary>The card is still at the top of its hop.</summary>
        void ShadowIn() => MoveShadow(new Vector3(0.2f, -0.2f - Hop, 5), 0.05f);

        void MoveShadow(Vector3 offset, float seconds)
        {
            if (!shadow.IsAlive())
                return;
            shadow.KillTweens();
            // The target is fixed from where the card is at this moment: at the top of a hop from
            // y 0, ShadowIn gives 0.5 - 0.2 - 0.5 = -0.2, the resting offset.
            shadow.MoveTo(Node.Position + offset, seconds);
        }
    }
}
