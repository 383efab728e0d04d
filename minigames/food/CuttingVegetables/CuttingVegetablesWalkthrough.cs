namespace Plinkaroo.Levels.CuttingVegetables;

sealed class CuttingVegetablesWalkthrough : Walkthrough<CuttingVegetablesPage>
{
    protected override void Play()
    {
        Tap(page._rtKitchenKnife1);
        // Each tap chops at the knife, wherever it is pressed: the hand taps the knife's handle.
        var handle = page._rtK2Model;
        while (page._curVegetableIndex < CuttingVegetablesPage.VegetableCount)
        {
            Until(() => !page._isGamePause || page._curVegetableIndex >= CuttingVegetablesPage.VegetableCount);
            if (page._curVegetableIndex >= CuttingVegetablesPage.VegetableCount)
                break;
            Tap(handle, pause: 0.05f);
        }
    }
}
