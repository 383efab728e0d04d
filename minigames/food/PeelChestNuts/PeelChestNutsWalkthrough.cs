namespace Plinkaroo.Levels.PeelChestNuts;

sealed class PeelChestNutsWalkthrough : Walkthrough<PeelChestNutsPage>
{
    protected override void Play()
    {
        var nut = page.nut["frame"];
        // The side piece comes off any way: out and down towards the paper.
        DragBy(((Spot)nut["middle"]).Offset((0, 110)), (160, -210));
        // The cap is gripped at its left flank and pulled up over the top, so the chestnut rolls after the finger.
        Press(((Spot)nut["upShell"]).Offset((-324, -114)));
        Trace([(-276, 405), (-171, 520), (-18, 587), (161, 590), (338, 518), (480, 374)]);
        Release();
        Wait(0.6f);
        // The bottom is gripped right of the middle and pulled down onto the paper, clear of the cap.
        DragBy(((Spot)nut["downShell"]).Offset((200, 0)), (330, -740));
    }
}
