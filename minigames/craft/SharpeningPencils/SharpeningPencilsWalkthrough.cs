namespace Plinkaroo.Levels.SharpeningPencils;

sealed class SharpeningPencilsWalkthrough : Walkthrough<SharpeningPencilsPage>
{
    protected override void Play()
    {
        var grip = Root["knife/grip"];
        // Carry the knife across by its handle and push it up into the pencil's end.
        Press(grip);
        MoveTo(((Spot)Root["pencil/pencillCheckRange"]).Offset((0, 150)), speed: 900);
        Release();
        while (page.TopLeather is { } shaving)
        {
            // Bring the blade down below the shaving, then push it up through the wood, a short stroke at a time, until the
            // shaving flies off.
            Press(grip);
            MoveBy((0, -420), speed: 1200);
            Release();
            while (page.TopLeather == shaving)
            {
                Press(grip);
                MoveBy((0, 260), speed: 700);
                Release();
            }
        }
    }
}
