namespace Plinkaroo.Levels.PeelChestNuts;

sealed class PeelChestNutsWalkthrough : Walkthrough<PeelChestNutsPage>
{
    protected override void Play()
    {
        var nut = page.nut["frame"];
        // The top comes off upward, the bottom downward, and the side piece any way.
        DragBy(nut["upShell"], (0, 860));
        DragBy(nut["downShell"], (0, -860));
        DragBy(nut["middle"], (300, 0));
    }
}
