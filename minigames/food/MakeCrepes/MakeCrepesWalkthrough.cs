namespace Plinkaroo.Levels.MakeCrepes;

sealed class MakeCrepesWalkthrough : Walkthrough<MakeCrepesPage>
{
    protected override void Play()
    {
        // Take the spreader by its grip and turn it round the plate, always the same way, until the crepe has spread.
        Press(page.beamCol.Node["grip"]);
        Circle(page.pan, 400, () => page.isStep01OK, clockwise: false, speed: 2400);
        Release();

        // Then roll it up from the right edge to the left, and let go.
        var roll = page.rollCol;
        Until(() => roll.Enabled);
        Wait(0.4f);
        Drag(roll.hintFrom, roll.hintTo, speed: 900);
    }
}
