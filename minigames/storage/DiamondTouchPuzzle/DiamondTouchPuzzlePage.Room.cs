/*
 * Holds the tap behaviour of the lamp, the safe, the pillow and the loose clip, each as a
 * controller nested in the page so that it can reach the page's private members. The page's
 * OnPointerDown calls their OnClick, and each keeps its own count of taps. They raise IsInAnim
 * while something moves, which makes the page drop taps, and pass a found clip to the page's
 * ShowClip.
 */
namespace Plinkaroo.Levels.DiamondTouchPuzzle;

// The four things that hide a clip.
sealed partial class DiamondTouchPuzzlePage
{
    /// <summary>The first tap lights it and shows a shadow in the shade; the second shakes that clip out.</summary>
    sealed class LampController : Controller<DiamondTouchPuzzlePage>
    {
        int clickStep;
        Node obj = null!;

        public void OnClick()
        {
            if (clickStep == 0)
                SwitchOn();
            else if (clickStep == 1)
                DropClip();
            // Counts on past 1, so a third tap and later ones do nothing.
            clickStep++;
        }

        protected override void OnCreate() => obj = Node["obj"];

        void SwitchOn()
        {
            _PlaySFX("dengpaoliang");
            // Stays up through both halves of the cord's pull, so the second tap can't come before
            // the lamp is lit.
            page.IsInAnim = true;
            obj.ShakeRotation(0.1f, new Vector3(0, 0, 8), 20, 90);
            var cord = obj["line"];
            cord.AnchorYTo(cord.Y - 200, 0.1f).OnComplete(() =>
            {
                obj["red"].Get<CanvasGroup>().FadeTo(0, 0.1f);
                obj["yellow"].Get<CanvasGroup>().FadeTo(1, 0.1f);
                // Y is read again after the pull, so adding 200 brings the cord back to its start:
                // from -90 down to -290 and up to -90.
                cord.AnchorYTo(cord.Y + 200, 0.1f).OnComplete(() => page.IsInAnim = false);
            });
        }

        void DropClip()
        {
            page.Clink();
            page.IsInAnim = true;
            var clip = obj["yellow/clip01"];
            var silhouette = obj["yellow/clip01_mask"];
            // The clip and its silhouette fall by the same 300 in the same time, so the shadow
            // fades while keeping to its piece.
            clip.AnchorYTo(clip.Y - 300, 0.2f);
            silhouette.FadeTo(0, 0.2f);
            silhouette.AnchorYTo(silhouette.Y - 300, 0.2f).OnComplete(() => Node.After(0.1f, () =>
            {
                // No tap slips in between these two calls, as ShowClip clears canClick at once.
                page.IsInAnim = false;
                page.ShowClip(clip);
            }));
        }
    }

    /// <summary>The safe. Taps knock its poster off, take the clip that was under it, and then bring up the lock.</summary>
    sealed class BoxController : Controller<DiamondTouchPuzzlePage>
    {
        int clickStep;

        public void OnClick()
        {
            // The third tap and each one after it land in the default case, so the lock can be
            // brought up again.
            switch (clickStep++)
            {
                case 0:
                    KnockPaperOff();
                    break;
                case 1:
                    page.Clink();
                    page.ShowClip(Node["clip03"]);
                    break;
                default:
                    _PlaySFX("jinshukala2");
                    page.ShowSubWindow();
                    break;
            }
        }

        /// <summary>
        /// Reached through the page's OpenBoxDoor once the lock is solved. The doors are swapped at
        /// the peak of the squash.
        /// </summary>
        public void Box_OpenDoor() => Node.ScaleTo(1.03f, 1 / 1.03f, 0.05f).OnComplete(() =>
        {
            Node["door/openDoor"].Active = true;
            Node["door/closeDoor"].Active = false;
            Node.ScaleTo(1, 0.15f);
            Node.Get<Image>().Enabled = false;
            // From here on the diamond itself takes the finger.
            Node["door/diamond"].HitTarget = true;
        });

        void KnockPaperOff()
        {
            _PlaySFX("zhi02");
            page.IsInAnim = true;
            var paper = Node["paper"];
            paper.MoveOutWithPhysics((10, 1), torque: -1, lifetime: 3);
            paper.Squash(1 / 1.1f, 0.05f, 0.15f);
            // Taps return after 0.2 seconds, while the paper may still be falling; its lifetime is
            // 3 seconds.
            Node.After(0.2f, () => page.IsInAnim = false);
        }
    }

    /// <summary>The first tap tosses it aside; the second takes the clip that was behind it.</summary>
    sealed class PillowController : Controller<DiamondTouchPuzzlePage>
    {
        int clickStep;

        public void OnClick()
        {
            if (clickStep == 0)
            {
                TossAside();
            }
            else if (clickStep == 1)
            {
                page.Clink();
                page.ShowClip(Node["clip04"]);
            }
            // As with the lamp, taps after the second find no step and do nothing.
            clickStep++;
        }

        void TossAside()
        {
            _PlaySFX("bunaqi");
            page.IsInAnim = true;
            var pillow = Node["pillow"];
            pillow.ScaleThrough(((1.1f, 1 / 1.1f), 0.05f), ((1 / 1.1f, 1.1f), 0.1f), ((1, 1), 0.1f));
            pillow.LocalTurnTo(-30, 0.15f);
            // Relative, so the pillow ends 100 to the right of and 200 above wherever it lay.
            pillow.LocalMoveTo((100, 200), 0.15f).Relative().OnComplete(() => page.IsInAnim = false);
        }
    }

    /// <summary>The clip that peeps out from behind the painting.</summary>
    sealed class Clip02Controller : Controller<DiamondTouchPuzzlePage>
    {
        bool isok;

        public void OnClick()
        {
            // The clip can be found once only; a second run would pull it off the carpet again.
            if (isok)
                return;
            page.Clink();
            isok = true;
            page.IsInAnim = true;
            Node.AnchorYTo(Node.Y - 300, 0.15f);
            // The slide takes 0.15 seconds, and the clip then rests as long again before it is
            // held up.
            Node.After(0.3f, () =>
            {
                page.IsInAnim = false;
                page.ShowClip(Node);
            });
        }
    }
}
