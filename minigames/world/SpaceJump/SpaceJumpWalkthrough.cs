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
            // Follow the astronaut round his planet, and touch down just before he faces the target.
            Repeat(() => Steer(player), () => Miss(target) < 30);
            Press(Pointer);
            Until(() => Miss(target) < Aim);
            Release();
            Wait(0.2f);
        }
    }

    static float Miss(Node target) => Vector2.AngleBetween(page.playerCol.Node.Up, target.Position - page.playerCol.Node.Position);
}
