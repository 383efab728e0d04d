namespace Plinkaroo.Levels.PullingClothes;

sealed class PullingClothesWalkthrough : Walkthrough<PullingClothesPage>
{
    protected override void Play()
    {
        // Take the shirt above his face and pull it straight up until it pops off.
        Press(Root["Boy/Head/Clothes/grip"]);
        MoveBy((0, 700));
        Release();
    }
}
