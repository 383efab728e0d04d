namespace Plinkaroo.Levels.RemoveBlackheads;

sealed class RemoveBlackheadsWalkthrough : Walkthrough<RemoveBlackheadsPage>
{
    protected override void Play()
    {
        // Pull whichever blackhead is up down and across the nose, towards the roomier side, until it pops out.
        // Wait over the nose for the first one to come up.
        MoveTo(Root["nose"]);
        while (!page.IsWin)
        {
            Until(() => page.IsWin || page._blackHeads.Any(pore => pore.IsPressable), seconds: 10);
            if (page._blackHeads.FirstOrDefault(pore => pore.IsPressable) is not { } pore)
                break;
            float across = pore.BlackHead.ScreenPosition.x <= Screen.Width / 2 ? 1 : -1;
            DragBy(pore.BlackHead, (across * 560, -560), speed: 1400);
        }
    }
}
