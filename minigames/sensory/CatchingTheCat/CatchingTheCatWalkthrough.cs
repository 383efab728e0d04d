namespace Plinkaroo.Levels.CatchingTheCat;

sealed class CatchingTheCatWalkthrough : Walkthrough<CatchingTheCatPage>
{
    protected override void Play()
    {
        // Take the crane's grip on the cable and bring the grabber down onto the cat's back, then pull up in short strokes on the
        // cat's body, so that the finger stays on the cat while the hand lifts it, until the paws let go.
        Drag(page._rtHand["knob"], Root["knobGoal"], speed: 1400);
        Until(() => !page._isLocket);
        while (!page.IsCaught)
        {
            Press(((Spot)page._rtCat["catBodyArt"]).Offset((-90, -70)));
            MoveBy((0, 240), speed: 1000);
            Release();
        }
    }
}
