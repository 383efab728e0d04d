/*
 * Plays the level through to its win, seating each upper arm before its forearm and each thigh
 * before its calf, because a lower part takes no touches until its parent is home.
 */
namespace Plinkaroo.Levels.Gundam;

sealed class GundamWalkthrough : Walkthrough<GundamPage>
{
    protected override void Play()
    {
        var gundam = Root["gundam"];
        Carry(gundam["head"], gundam["neck"]);
        foreach (var side in new[] { "left", "right" })
        {
            var arm = gundam[$"{side}UpperArm"];
            // The socket is in the robot's frame, so the robot's rest position is added.
            Carry(arm, (Vector2)arm.Get<GundamDragMoveController>()._targetLocalPos + GundamPage.RestAt);
            Wait(0.3f);
            TurnStraight(arm["forearm"]);
        }
        foreach (var side in new[] { "left", "right" })
        {
            var thigh = gundam[$"{side}Thigh"];
            TurnStraight(thigh);
            Wait(0.3f);
            TurnStraight(thigh["calf"]);
        }
    }

    /// <summary>Takes the part near its far end and swings it round its joint, past where it clicks home.</summary>
    void TurnStraight(Node part)
    {
        var joint = part.Get<GundamDragRotateController>();
        Until(() => joint.TakesTouches);
        Press(part["art"]);
        float towards = joint.TargetAngle - Maths.Wrap180(part.LocalAngle);
        // A forearm at 90 with its stop at 0 turns by -95, snapping once under 60 degrees remain.
        Turn(part, towards + Maths.Sign(towards) * 5);
        Release();
        Wait(0.3f);
    }
}
