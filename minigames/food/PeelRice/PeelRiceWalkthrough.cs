namespace Plinkaroo.Levels.PeelRice;

sealed class PeelRiceWalkthrough : Walkthrough<PeelRicePage>
{
    protected override void Play()
    {
        // Rub along the grains still in their husks; lift and rub again for the ones on the back of the ears.
        Repeat(() =>
        {
            var left = page.allRices.Keys.Where(grain => grain.Name != "ok").ToList();
            Press(left[0]);
            Trace(left.Skip(1).Select(grain => (Spot)grain));
            Release();
        }, () => page.allRices.Keys.All(grain => grain.Name == "ok"));
    }
}
