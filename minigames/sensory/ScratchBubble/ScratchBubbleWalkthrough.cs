namespace Plinkaroo.Levels.ScratchBubble;

sealed class ScratchBubbleWalkthrough : Walkthrough<ScratchBubblePage>
{
    protected override void Play()
    {
        // Lift the scraper to the top of the pane and pull it down in three lanes, up again between them.
        var scraper = Root["scraper"];
        Press(scraper);
        foreach (float x in (float[])[-310, 0, 310])
        {
            MoveTo((x, 580), speed: 2200);
            MoveTo((x, -640), speed: 1100);
        }
        Release();
    }
}
