namespace Plinkaroo.Levels.DoodleSpaceJump;

/// <summary>A platform, whose object lies on its top edge, or a black hole. Either vanishes once it has been left behind.</summary>
sealed class PlatFormController : Controller<DoodleSpaceJumpPage>
{
    /// <summary>World units that the feet can sink into a platform in one step of the fastest fall.</summary>
    const float DeepestLanding = 0.7f;

    public bool IsHole => Node.Name.StartsWith("hole");

    public void Reset() => SetPresent(true);

    protected override void OnStart()
    {
        if (IsHole)
            Node.TurnBy(360 * Rand.Sign, 1.5f).Linear().Loops(-1);
    }

    protected override void OnFrame() => CheckOutScreen();

    /// <summary>A platform lets the doodle through from below, and is solid from when it comes down on it.</summary>
    protected override void OnFixedStep()
    {
        if (IsHole)
            return;
        var (collider, body) = (Node.Get<Collider>(), page.doodle.rb);
        float feetAbove = body.Position.y - Node.Position.y;
        collider.IsTrigger = feetAbove < (collider.IsTrigger ? 0 : -DeepestLanding) || (collider.IsTrigger && body.Velocity.y > 0);
    }

    void CheckOutScreen()
    {
        if (!page.isInResetTime && Node.IsLeftBehind(page.screenBottomOffset))
            SetPresent(false);
    }

    void SetPresent(bool present) => Node.Get<Renderer>().Enabled = Node.Get<Collider>().Enabled = present;
}
