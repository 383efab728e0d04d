namespace Plinkaroo.Levels.PasteGrapes;

sealed class PasteGrapesWalkthrough : Walkthrough<PasteGrapesPage>
{
    protected override void Play()
    {
        foreach (var sticker in All<PasteGrapesController>().ToList())
        {
            var place = Root[PasteGrapesScene.Places.First(p => sticker.Node.Name.StartsWith(p.Place)).Place];
            // Lift a corner, pull the bunch free, and lay it on the place of its shape.
            Press(sticker);
            MoveBy((36, 40), speed: 150);
            MoveTo(place);
            Wait(0.1f);
            Release();
            Wait(0.1f);
        }
    }
}
