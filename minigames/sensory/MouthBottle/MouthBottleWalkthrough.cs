namespace Plinkaroo.Levels.MouthBottle;

sealed class MouthBottleWalkthrough : Walkthrough<MouthBottlePage>
{
    protected override void Play()
    {
        var bottle = One<BottleMouthController>();
        // The same grip that the opening hint shows, on the bottle's body, so that the hand leaves its neck and his lips in view.
        var grip = (Spot)bottle.Node["hold"];
        // One steady pull sideways and down, away from his face, never letting go, and no further than it takes to pop it off.
        Press(grip);
        Repeat(() => MoveBy((-18, -15), speed: 650), () => bottle.isOut);
        // The finger stays on the bottle a moment as it flies off, then lets go.
        Wait(0.08f);
        Release();
    }
}
