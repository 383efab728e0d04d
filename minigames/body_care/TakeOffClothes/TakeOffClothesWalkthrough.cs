namespace Plinkaroo.Levels.TakeOffClothes;

sealed class TakeOffClothesWalkthrough : Walkthrough<TakeOffClothesPage>
{
    protected override void Play()
    {
        // Outermost first: the hat and boots, the socks, the long coat, then layer by layer down to his swimming trunks.
        foreach (var name in new[] { "hat", "leftShoe", "rightShoe", "leftSocket", "rightSocket", "cloth5", "scarf", "cloth4", "pants2", "pants1", "cloth3", "cloth2", "cloth1" })
        {
            Tap(Root["human/" + name]);
            Wait(0.25f);
        }
    }
}
