namespace Plinkaroo.Levels.RemoveBlackheads;

sealed class RemoveBlackheadsWalkthrough : Walkthrough<RemoveBlackheadsPage>
{
    protected override void Play()
    {
        // Pull whichever blackhead is up down towards the tissue, far enough that it pops out and drops there.
        // Wait over the nose for the first one to come up.
        MoveTo(Root["nose"]);
        while (!page.IsWin)
        {
            Until(() => page.IsWin || page._blackHeads.Any(pore => pore.IsPressable), seconds: 10);
            if (page._blackHeads.FirstOrDefault(pore => pore.IsPressable) is not { } pore)
                break;
            var towards = (Root["tissue"].ScreenPosition - pore.BlackHead.ScreenPosition).Normalized;
            DragBy(pore.BlackHead, towards * 800, speed: 1400);
        }
    }
}
