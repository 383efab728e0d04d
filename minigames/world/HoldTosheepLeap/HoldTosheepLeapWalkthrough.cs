/*
 * Plays the level through by holding for each island until the computed reach carries her to its
 * middle.
 */
namespace Plinkaroo.Levels.HoldTosheepLeap;

sealed class HoldTosheepLeapWalkthrough : Walkthrough<HoldTosheepLeapPage>
{
    static float SheepX => page.sheepCol.Node.Position.x;

    protected override void Play()
    {
        Until(() => page.isStart);
        var islands = Root["plats"].Children.Where(child => child.Name.StartsWith("plat", StringComparison.Ordinal));
        // She starts on the first island and the demonstration takes her to the second.
        foreach (var island in islands.Skip(2))
        {
            Until(() => !page.isInAnim);
            Wait(0.4f);
            Hold(HoldTosheepLeapPage.HoldSpot, () => SheepX + Reach(page.ratio) >= island.Position.x || page.ratio >= 1);
            Wait(0.1f);
        }
    }

    /// <summary>How far a leap of this charge carries on the level.</summary>
    static float Reach(float ratio)
    {
        var speed = HoldSheepController.ImpulseAt(ratio);
        // Flight time is twice the upward speed over gravity; taking the impulse as speed holds
        // for a mass of one.
        return 2 * speed.x * speed.y / (-Physics.Gravity.y * HoldSheepController.GravityScale);
    }
}
