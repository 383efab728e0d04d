namespace Plinkaroo.Levels.PeelChestNuts;

sealed class PeelChestNutsWalkthrough : Walkthrough<PeelChestNutsPage>
{
    protected override void Play()
    {
        var nut = page.nut["frame"];
        // The side piece comes off any way, the bottom downward and the top upward.
        DragBy(nut["middle"], (300, 0));
        DragBy(nut["downShell"], (0, -860));
        DragBy(((Spot)nut["upShell"]).Offset((0, 70)), (0, 830));
    }
}
