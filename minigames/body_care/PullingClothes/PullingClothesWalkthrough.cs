namespace Plinkaroo.Levels.PullingClothes;

sealed class PullingClothesWalkthrough : Walkthrough<PullingClothesPage>
{
    protected override void Play()
    {
        // Take the shirt above his face and pull it straight up until it pops off.
        var shirt = One<PullingClothesController>();
        Press(Root["Boy/Head/Clothes/grip"]);
        Repeat(() => MoveBy((0, 30)), () => shirt.isOut);
        Release();
    }
}
