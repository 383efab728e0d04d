namespace Plinkaroo.Levels.ScratchBubble;

sealed class ScratchBubbleWalkthrough : Walkthrough<ScratchBubblePage>
{
    protected override void Play()
    {
        // Take the scraper off the sill, lift it to the top of the pane and pull it down the right half, then the left,
        // so that it drops back clear of the roll of film.
        var scraper = Root["scraper"];
        Press(scraper);
        foreach (float x in (float[])[230, -230])
        {
            MoveTo((x, 580), speed: 2600);
            MoveTo((x, -640), speed: 1100);
        }
        Release();
    }
}
