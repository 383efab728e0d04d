namespace Plinkaroo.Levels.SpaceJump;

sealed class SpaceJumpWalkthrough : Walkthrough<SpaceJumpPage>
{
    /// <summary>Degrees off the target at which to let go.</summary>
    const float Aim = 5;

    protected override void Play()
    {
        var player = page.playerCol;
        foreach (var target in page.spaces.Skip(1).Select(space => space.Node).Append(player.planeTrans))
        {
            Until(() => !player.isJumping);
            Wait(0.6f);
            // Rest the finger on the jump pad, and touch down just before he faces the target.
            MoveTo(Pad);
            Until(() => Miss(target) < 30);
            Press(Pad);
            Until(() => Miss(target) < Aim);
            Release();
            if (target == player.planeTrans)
                break;
        }
    }

    static Node Pad => Root["CanvasUI/jump"];

    static float Miss(Node target) => Vector2.AngleBetween(page.playerCol.Node.Up, target.Position - page.playerCol.Node.Position);
}
