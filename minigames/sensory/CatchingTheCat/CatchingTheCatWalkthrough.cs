namespace Plinkaroo.Levels.CatchingTheCat;

sealed class CatchingTheCatWalkthrough : Walkthrough<CatchingTheCatPage>
{
    protected override void Play()
    {
        // Take the arm by its cuff and bring the hand down onto the cat's back, then pull it up again in long strokes until the paws let go.
        Drag(page._rtHand["cuffSpot"], ((Spot)page._rtCat["catBodyArt"]).Offset((-40, 40)), speed: 1400);
        Until(() => !page._isLocket);
        while (!page.IsCaught)
        {
            Press(((Spot)page._rtCat["catBodyArt"]).Offset((0, -60)));
            MoveBy((0, 900), speed: 1500);
            Release();
        }
    }
}
