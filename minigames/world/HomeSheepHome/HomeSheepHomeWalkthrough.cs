/*
 * Plays the level along Way: a tap starts the sheep, then each slanted leg gets its button held;
 * straight legs need none.
 */
namespace Plinkaroo.Levels.HomeSheepHome;

sealed class HomeSheepHomeWalkthrough : Walkthrough<HomeSheepHomePage>
{
    protected override void Play()
    {
        var sheep = page.sheepCol;
        Until(() => sheep.canStart);
        Tap(Lower(sheep.btnR));
        foreach (var (from, to) in HomeSheepHomeScene.Way.Zip(HomeSheepHomeScene.Way.Skip(1)).Where(leg => leg.First.x != leg.Second.x))
        {
            float side = Maths.Sign(to.x - from.x);
            var button = side > 0 ? sheep.btnR : sheep.btnL;
            Repeat(() => Steer(Lower(button)), () => sheep.Node.Y >= from.y - 0.2f);
            // Multiplying by side lets one test serve both directions: going left to -3, an x of
            // -2.95 leaves 0.05, so the button is let go.
            Hold(Lower(button), () => (to.x - sheep.Node.X) * side < 0.1f);
        }
    }

    /// <summary>The button's lower rim, so that the finger leaves its arrow in sight.</summary>
    static Spot Lower(LevelUIButtonCtrl button) => ((Spot)button.Node).Offset((0, -60));
}
