namespace Plinkaroo.Levels.TinkerTeddyBear;

sealed class TinkerTeddyBearWalkthrough : Walkthrough<TinkerTeddyBearPage>
{
    protected override void Play()
    {
        // Tuft after tuft onto the hole in his belly, waiting for each new batch to land.
        while (!page.IsWin)
        {
            Until(() => page.canClick);
            var tuft = All<TinkerTeddyBearCottonController>().FirstOrDefault(t => t.Node.ActiveInTree && !t.isOk);
            if (tuft == null)
            {
                Wait(0.2f);
                continue;
            }
            Carry(tuft, Root["randomArea"]);
            Wait(0.3f);
        }
    }
}
