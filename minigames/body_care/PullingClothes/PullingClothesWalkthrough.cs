namespace Plinkaroo.Levels.PullingClothes;

sealed class PullingClothesWalkthrough : Walkthrough<PullingClothesPage>
{
    protected override void Play()
    {
        // Take the jumper above his face and tug it up: the first tug, a little to the side, bends it and slides the collar up
        // his face, where it stays; the second, leaning the other way, pulls it off.
        var shirt = One<PullingClothesController>();
        var grip = Root["Boy/Head/Clothes/grip"];
        Press(grip);
        Repeat(() => MoveBy((3, 24), speed: 900), () => shirt.isHalfOut);
        Release();
        Wait(0.3f);
        Press(grip);
        Repeat(() => MoveBy((-1, 24), speed: 900), () => shirt.isOut);
        Release();
    }
}
