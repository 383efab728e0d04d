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
            // Rest the finger on the planet he stands on, clear of him, and touch down just before he faces the target.
            Repeat(() => Steer(FarSide()), () => Miss(target) < 30);
            Press(Pointer);
            Until(() => Miss(target) < Aim);
            Release();
            if (target == player.planeTrans)
                break;
            // The finger goes along to the planet he is flying to, and waits across it from where he will land.
            Repeat(() => Steer(FarSide(target)), () => !player.isJumping);
        }
    }

    /// <summary>A point on this planet (his own by default) across its middle from him, so that the finger never hides him.</summary>
    static Vector3 FarSide(Node? planetNode = null)
    {
        var planet = (planetNode ?? page.playerCol.currentSpace!.Node).Position.XY;
        var away = (planet - page.playerCol.Node.Position.XY).Normalized;
        var at = planet + away * 2;
        return new Vector3(at.x, at.y);
    }

    static float Miss(Node target) => Vector2.AngleBetween(page.playerCol.Node.Up, target.Position - page.playerCol.Node.Position);
}
