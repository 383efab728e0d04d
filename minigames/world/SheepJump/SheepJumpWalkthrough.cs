namespace Plinkaroo.Levels.SheepJump;

sealed class SheepJumpWalkthrough : Walkthrough<SheepJumpPage>
{
    /// <summary>How far out the sliding block is, in world units, when it is time to jump.</summary>
    const float JumpAt = 4.4f;

    protected override void Play()
    {
        // Any touch makes the sheep hop: tap the hop button on its left rim, so the finger leaves its arrow in sight.
        var hop = Root["CanvasUI"]["hopHolder"]["hop"]["rim"];
        for (int i = 0; i < page.grassCount; i++)
        {
            MoveTo(hop);
            Until(() => page.grassParent.ChildCount > i && MathF.Abs(page.grassParent[i].Position.x) < JumpAt);
            Tap(Pointer);
        }
        Wait(1.4f);
        MoveTo(hop);
        Tap(Pointer);
    }
}
