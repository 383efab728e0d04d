/*
 * Follows the trail corner by corner, tapping the arrow that points most nearly along each leg.
 */
namespace Plinkaroo.Levels.CameraFollowReference;

sealed class CameraFollowReferenceWalkthrough : Walkthrough<CameraFollowReferencePage>
{
    protected override void Play()
    {
        foreach (var corner in CameraFollowReferenceScene.Trail.Skip(1))
        {
            var leg = corner - page.player.Position.XY;
            var button = Root["CanvasUI/Panel"].Children.MaxBy(key => Vector2.Dot(key.Anchored, leg))!;
            // The first leg, 7.5 units at 0.5 a step, takes 15 taps.
            Tap(button, times: Maths.RoundToInt(leg.Length / CameraFollowReferencePage.StepLength));
        }
    }
}
