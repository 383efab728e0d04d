/*
 * Plays the repair in its needed order: tap off the glass, hold each screw until isEnd, tap away
 * the old cover and both bad batteries, place the pieces, then hold the screws again until isOk.
 */
namespace Plinkaroo.Levels.MobilephoneRepair;

sealed class MobilephoneRepairWalkthrough : PuzzleWalkthrough<MobilephoneRepairPage>
{
    protected override void Play()
    {
        foreach (var shard in page.phone.Children.Where(child => child.Name.StartsWith("glass")).ToList())
            Tap(shard);
        foreach (var screw in page.screws)
            Hold(screw, () => screw.isEnd);
        Tap(page.phone["cover_old"]);
        Wait(0.5f);
        Tap(page.phone["battery_bad_01"]);
        Tap(page.phone["battery_bad_02"]);
        Wait(0.8f);
        PlaceAll();
        Wait(0.6f);
        foreach (var screw in page.screws)
            Hold(screw, () => screw.isOk);
    }
}
