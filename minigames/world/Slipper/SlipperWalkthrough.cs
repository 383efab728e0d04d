/*
 * Plays the level by dragging slipper1 to the left foot, then slipper2 to the right.
 */
namespace Plinkaroo.Levels.Slipper;

sealed class SlipperWalkthrough : Walkthrough<SlipperPage>
{
    protected override void Play()
    {
        PutOn(page.slipper1, Root["feet/" + SlipperPage.LeftFoot]);
        PutOn(page.slipper2, Root["feet/" + SlipperPage.RightFoot]);
    }

    void PutOn(Node slipper, Node foot)
    {
        // Pressing at the pivot leaves almost no offset, so it ends on the foot.
        Press(slipper.Position);
        Trace([foot.Position + new Vector3(0, 5, 0), foot.Position], speed: 700);
        Wait(0.2f);
        Release();
    }
}
