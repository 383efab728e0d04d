namespace Plinkaroo.Levels.CatClawFish;

sealed class CatClawFishWalkthrough : Walkthrough<CatClawFishPage>
{
    protected override void Play()
    {
        // The red fish first, as the opening's hint shows.
        foreach (var fish in All<CatClawFishController>().OrderBy(f => f.fishRt.Name != "FishRed").ToList())
        {
            string colour = fish.fishRt.Name["Fish".Length..];
            var catch_ = Root["paw" + colour + "/arm/" + colour];
            // Pick the fish up: the paws reach up, and it is carried down onto the paw with the cuff of its colour.
            Press(fish);
            Wait(0.3f);
            MoveTo(catch_, tip: fish.Node);
            Release();
            Wait(0.5f);
        }
    }
}
