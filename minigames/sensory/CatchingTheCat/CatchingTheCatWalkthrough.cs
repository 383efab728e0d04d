namespace Plinkaroo.Levels.CatchingTheCat;

sealed class CatchingTheCatWalkthrough : Walkthrough<CatchingTheCatPage>
{
    protected override void Play()
    {
        // Take the hand down from just under its fingertips onto the cat's back, then pull up in short strokes from the cat's
        // belly, so that the finger stays on the cat while the hand lifts it, until the paws let go.
        Drag(page._rtHand["reachSpot"], page._rtCat["backSpot"], speed: 1400);
        Until(() => !page._isLocket);
        while (!page.IsCaught)
        {
            Press(((Spot)page._rtCat["catBodyArt"]).Offset((-20, -150)));
            MoveBy((0, 380), speed: 1200);
            Release();
        }
    }
}
