namespace Plinkaroo.Levels.RemoveDoorScrews;

sealed class RemoveDoorScrewsWalkthrough : Walkthrough<RemoveDoorScrewsPage>
{
    protected override void Play()
    {
        var boards = Root["boardCollection"];
        // From the top of the heap down: each free screw held until it drops out, the planks falling one by one.
        while (page.BoardsLeft > 0)
        {
            var screw = boards.Children.Where(b => b.Active).Reverse()
                .SelectMany(b => b.Children)
                .Select(child => child.GetOrNull<RemoveDoorScrewControlller>())
                .FirstOrDefault(s => s != null && !s.IsOut && s.Node.Parent != boards);
            if (screw == null)
                break;
            Hold(screw, () => screw.IsOut);
            Wait(0.4f);
        }
    }
}
