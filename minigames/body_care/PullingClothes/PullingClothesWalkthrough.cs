namespace Plinkaroo.Levels.PullingClothes;

sealed class PullingClothesWalkthrough : Walkthrough<PullingClothesPage>
{
    protected override void Play()
    {
        // Take the jumper above his face and tug it up: the first tug, leaning right, bends it and slides the collar up
        // his face, where it stays; the second, leaning the other way, pulls it off.
        var shirt = One<PullingClothesController>();
        var grip = Root["Boy/Head/Clothes/grip"];
        Press(grip);
        Repeat(() => MoveBy((7, 24), speed: 900), () => shirt.isHalfOut);
        Release();
        Wait(0.3f);
        Press(grip);
        Repeat(() => MoveBy((-6, 24), speed: 900), () => shirt.isOut);
        Release();
    }
}
