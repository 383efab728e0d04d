namespace Plinkaroo.Levels.SharpeningPencils;

sealed class SharpeningPencilsWalkthrough : Walkthrough<SharpeningPencilsPage>
{
    protected override void Play()
    {
        var knife = One<SharpeningPencilsController>();
        // Carry the knife across and push it up into the pencil's end.
        Press(knife);
        MoveTo(((Spot)Root["pencil/pencillCheckRange"]).Offset((0, 150)), speed: 900);
        Release();
        while (page.TopLeather is { } shaving)
        {
            // Bring the blade down below the shaving, then push it up through the wood until the shaving flies off.
            Press(knife);
            MoveBy((0, -420), speed: 1200);
            Release();
            while (page.TopLeather == shaving)
            {
                Press(knife);
                MoveBy((0, 650), speed: 900);
                Release();
            }
        }
    }
}
