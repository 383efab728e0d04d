namespace Plinkaroo.Levels.SheepJump;

sealed class SheepJumpWalkthrough : Walkthrough<SheepJumpPage>
{
    /// <summary>How far out the sliding block is, in world units, when it is time to jump.</summary>
    const float JumpAt = 4.4f;

    static readonly Vector2 Thumb = (450, -1050);

    protected override void Play()
    {
        MoveTo(Thumb);
        for (int i = 0; i < page.grassCount; i++)
        {
            Until(() => page.grassParent.ChildCount > i && MathF.Abs(page.grassParent[i].Position.x) < JumpAt);
            Tap(Thumb);
        }
        Wait(1.4f);
        Tap(Thumb);
    }
}
