/*
 * Holds the straw by its grip and keeps steering its tip to the highest remaining pearl until
 * BubbleList is empty.
 */
namespace Plinkaroo.Levels.SuckingBubbleTea;

sealed class SuckingBubbleTeaWalkthrough : Walkthrough<SuckingBubbleTeaPage>
{
    protected override void Play()
    {
        var straw = One<SuckingBubbleStrawController>();
        Press(straw.Node["theModel/grip"]);
        Repeat(() => Steer(page.BubbleList.MaxBy(pearl => pearl.Y)!, straw._rtPointer, speed: 450), until: () => page.BubbleList.Count == 0);
    }
}
