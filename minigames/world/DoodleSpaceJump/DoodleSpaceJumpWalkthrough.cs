/*
 * Climbs the course platform by platform, holding the button on the next one's side until he is
 * within 0.7 of its middle.
 */
namespace Plinkaroo.Levels.DoodleSpaceJump;

sealed class DoodleSpaceJumpWalkthrough : Walkthrough<DoodleSpaceJumpPage>
{
    protected override void Play()
    {
        var doodle = page.doodle;
        var platforms = page.plats.Where(plat => !plat.IsHole).Select(plat => plat.Node.Position).ToList();
        foreach (var (from, to) in platforms.Zip(platforms.Skip(1)))
        {
            // Pressed low on the button, so that the hand leaves its arrow in sight.
            var button = ((Spot)(to.x < from.x ? doodle.btnL : doodle.btnR)).Offset((0, -70));
            MoveTo(button, speed: 4000);
            // Height alone would also match him rushing past; the low speed picks out the landing.
            Until(() => MathF.Abs(doodle.rb.Position.y - from.y) < 0.1f && MathF.Abs(doodle.rb.Velocity.y) < 0.1f);
            Hold(button, () => MathF.Abs(doodle.rb.Position.x - to.x) < 0.7f);
        }
    }
}
