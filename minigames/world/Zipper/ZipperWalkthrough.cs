/*
 * Grips the slider 1.2 below its node and drags far enough to press it against Bottom.
 */
namespace Plinkaroo.Levels.Zipper;

sealed class ZipperWalkthrough : Walkthrough<ZipperPage>
{
    protected override void Play()
    {
        var tab = One<ZipperController>().Node.Position + new Vector3(0, -1.2f, 0);
        Drag(tab, tab.WithY(ZipperController.Bottom - 1.6f), speed: 450);
    }
}
