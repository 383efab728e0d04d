/*
 * Plays the wheel cabin by cabin, carrying the two faces whose key matches each cabin onto its
 * seats and waiting on the page's own state before going on.
 */
namespace Plinkaroo.Levels.FerrisWheel;

sealed class FerrisWheelWalkthrough : Walkthrough<FerrisWheelPage>
{
    protected override void Play()
    {
        var wheel = Root["Fence/FerrisWheel"];
        for (int n = 1; n <= FerrisWheelPage.Cabins; n++)
        {
            var cabin = wheel[FerrisWheelPage.SiteName(n)];
            Until(() => page.isRotateOk && cabin["Pos01"].ActiveInTree);
            foreach (var seat in new[] { cabin["Pos01"], cabin["Pos02"] })
            {
                // The waiting face that the seat shows.
                var face = All<FerrisWheelEmojiController>().First(f => !f.isOk && f.Key == $"{n:00}" && f.Node.Parent != seat);
                Carry(face, seat);
                Wait(0.2f);
            }
            // The turn must have been counted; the twelfth cabin raises siteIndex to 13.
            Until(() => page.siteIndex > n);
        }
    }
}
