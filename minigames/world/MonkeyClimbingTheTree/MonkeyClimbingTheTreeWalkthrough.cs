using Monkey = Plinkaroo.Levels.MonkeyClimbingTheTree.MonkeyClimbingTheTreeMonkeyController;

namespace Plinkaroo.Levels.MonkeyClimbingTheTree;

sealed class MonkeyClimbingTheTreeWalkthrough : Walkthrough<MonkeyClimbingTheTreePage>
{
    /// <summary>World units that the finger draws back, and the share of a full pull that this gives.</summary>
    const float Draw = 2.5f, Force = 0.75f;

    protected override void Play()
    {
        var monkey = One<Monkey>();
        Repeat(() => Shoot(monkey), () => monkey.curTargetPoint == page.theBananer);
    }

    void Shoot(Monkey monkey)
    {
        Vector2 grip = monkey.curTargetPoint.Position;
        var next = page.pointCollection.Children.FirstOrDefault(point => point.Position.y > grip.y) ?? page.theBananer;
        Press(monkey.Node.Position);
        MoveTo((grip - Aim(grip, next.Position) * (Monkey.ArmLength + Draw)).WithZ(0), speed: 700);
        Wait(0.2f);
        Release();
        Wait(1.3f);
    }

    /// <summary>Aims above the goal by as much as the monkey will drop on the way.</summary>
    static Vector2 Aim(Vector2 grip, Vector2 goal)
    {
        var mark = goal;
        for (int pass = 0; pass < 6; pass++)
        {
            float seconds = (Vector2.Distance(grip, mark) + Monkey.ArmLength + 1) / Monkey.LaunchSpeed(Force);
            mark = goal + (0, Monkey.Gravity * seconds * seconds / 2);
        }
        return (mark - grip).Normalized;
    }
}
