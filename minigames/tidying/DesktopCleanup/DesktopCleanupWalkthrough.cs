/*
 * Solves the desk by tapping the bag open, since pens are refused before that, then carrying every
 * item to its place.
 */
namespace Plinkaroo.Levels.DesktopCleanup;

sealed class DesktopCleanupWalkthrough : Walkthrough<DesktopCleanupPage>
{
    protected override void Play()
    {
        Tap(Root["bag"]);
        Wait(0.4f);
        // Copied first, because placed items leave this parent during the loop.
        foreach (var item in Root["dragableItems"].Children.ToList())
        {
            string name = item.Name;
            if (name.StartsWith("book", StringComparison.Ordinal))
                Carry(item, (Vector3)Root["bookshelf"].ToWorld(page.NextBookPlace));
            else if (name.StartsWith("paper", StringComparison.Ordinal))
                Carry(item, Root["trashBin"]);
            else if (name.StartsWith("straw", StringComparison.Ordinal))
                Carry(item, Root["theCup/screw"]);
            else
                Carry(item, Root["bag"][1][name]);
            // Outlasts the longest flight, 0.3 seconds, so the next carry starts on a settled
            // desk.
            Wait(0.35f);
        }
    }
}
