namespace Plinkaroo.Levels.PeelChestNuts;

sealed class PeelChestNutsWalkthrough : Walkthrough<PeelChestNutsPage>
{
    protected override void Play()
    {
        var nut = page.nut["frame"];
        // The side piece comes off any way, the bottom downward and the top upward; each is pressed on its shell.
        DragBy(nut["middle"], (160, -210));
        DragBy(((Spot)nut["downShell"]).Offset((-150, -20)), (-150, -840));
        DragBy(((Spot)nut["upShell"]).Offset((200, 40)), (300, 752));
    }
}
