namespace Plinkaroo.Levels.UIBandage;

sealed class UIBandageWalkthrough : Walkthrough<UIBandagePage>
{
    protected override void Play()
    {
        foreach (var plaster in new[] { page.bandage1, page.bandage2, page.bandage3 })
        {
            // Taken by its left end and pulled off to the right.
            Drag(((Spot)plaster.Node).Offset((-100, 0)), plaster.Node.Anchored + new Vector2(450, 10), speed: 700);
            Wait(0.4f);
        }
    }
}
