namespace Plinkaroo.Levels.KingColored;

sealed class KingColoredWalkthrough : Walkthrough<KingColoredPage>
{
    protected override void Play()
    {
        // Each paint onto the area that shows its number, from the back of the picture to the front.
        foreach (var area in Root["obj/RefColors"].Children)
        {
            Drag(Root["Palette/Use_" + area.Name], area["num"]);
            Wait(0.4f);
        }
    }
}
