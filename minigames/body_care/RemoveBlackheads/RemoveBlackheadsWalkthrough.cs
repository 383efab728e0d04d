namespace Plinkaroo.Levels.RemoveBlackheads;

sealed class RemoveBlackheadsWalkthrough : Walkthrough<RemoveBlackheadsPage>
{
    protected override void Play()
    {
        // Pull whichever blackhead is up out and down over the cheek on its side, far enough that it pops out.
        // Wait over the nose for the first one to come up.
        MoveTo(Root["nose"]);
        while (!page.IsWin)
        {
            Until(() => page.IsWin || page._blackHeads.Any(pore => pore.IsPressable), seconds: 10);
            if (page._blackHeads.FirstOrDefault(pore => pore.IsPressable) is not { } pore)
                break;
            var at = Root.ToLocal(pore.BlackHead.Position).XY;
            float side = at.x < 0 ? -1 : 1;
            // Steeply down and a little out, so that the hand passes beside the mouth and the plug drops towards the basin's
            // edge; from the lower pores, which lie just over the mouth, a little more to the side.
            // The hand stays on the screen, for the pores out towards the nose's wings too.
            float across = MathF.Min(at.y < 100 ? 560 : 320, 640 - MathF.Abs(at.x));
            DragBy(pore.BlackHead, new Vector2(side * across, -MathF.Sqrt(800 * 800 - across * across)), speed: 1400);
        }
    }
}
