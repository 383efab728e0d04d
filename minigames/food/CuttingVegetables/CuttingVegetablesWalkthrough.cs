namespace Plinkaroo.Levels.CuttingVegetables;

sealed class CuttingVegetablesWalkthrough : Walkthrough<CuttingVegetablesPage>
{
    protected override void Play()
    {
        Tap(page._rtKitchenKnife1);
        // Each tap chops at the knife, wherever it is pressed: the hand taps the middle of the knife's handle,
        // just below the top of its picture, where it hangs from.
        var handle = ((Spot)page._rtK2Model).Offset((0, -170));
        int cutting = 0;
        while (page._curVegetableIndex < CuttingVegetablesPage.VegetableCount)
        {
            Until(() => !page._isGamePause || page._curVegetableIndex >= CuttingVegetablesPage.VegetableCount);
            if (page._curVegetableIndex >= CuttingVegetablesPage.VegetableCount)
                break;
            // Once a new vegetable lies on the board, look at it a moment before the first chop.
            if (page._curVegetableIndex != cutting)
            {
                cutting = page._curVegetableIndex;
                Wait(1);
            }
            // The chop that frees the tail is held a moment on the knife, until the cut vegetable is about to go.
            var info = page.Current;
            if (info._curCurIndex == info._totalCutCount - 1)
                Hold(handle, 0.5f);
            else
                Tap(handle, pause: 0.05f);
        }
    }
}
