namespace Plinkaroo.Levels.MouthBottle;

sealed class MouthBottleWalkthrough : Walkthrough<MouthBottlePage>
{
    protected override void Play()
    {
        var bottle = One<BottleMouthController>();
        // The same grip that the opening hint shows, on the bottle's body, so that the hand leaves its neck and his lips in view.
        var grip = (Spot)bottle.Node["hold"];
        // One pull sideways and down, away from his face, in heaves with a breath between, never letting go:
        // first his lips draw out, then he screws up his eye and cries, then his head leans after it until it pops.
        Press(grip);
        MoveBy((-22, -14), speed: 300);
        Wait(1);
        MoveBy((-50, -38), speed: 400);
        Wait(1);
        MoveBy((-50, -38), speed: 400);
        Wait(1);
        Repeat(() => MoveBy((-18, -15), speed: 500), () => bottle.isOut);
        // The finger stays put as the bottle springs off and lets go once it is free, so the hand is left on its base.
        Until(() => page.people2.Active);
        Wait(0.2f);
        Release();
    }
}
