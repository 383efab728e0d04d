namespace Plinkaroo.Levels.CatClawFish;

sealed class CatClawFishWalkthrough : Walkthrough<CatClawFishPage>
{
    protected override void Play()
    {
        // The red fish first, as the opening's hint shows.
        foreach (var fish in All<CatClawFishController>().OrderBy(f => f.fishRt.Name != "FishRed").ToList())
        {
            string colour = fish.fishRt.Name["Fish".Length..];
            var paws = Root["paw" + colour + "/arm/" + colour];
            // Pick the fish up by its tail, so the hand keeps off the cats: they stand up, and it is carried into the paws of the cat with its collar's colour.
            Press(((Spot)fish.Node).Offset((90, -20)));
            Wait(0.3f);
            MoveTo(paws, tip: fish.Node);
            Release();
            Wait(0.5f);
        }
    }
}
