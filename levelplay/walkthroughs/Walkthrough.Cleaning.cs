using System.Runtime.CompilerServices;

namespace Plinkaroo.LevelPlay;

public abstract partial class Walkthrough
{
    /// <summary>The length of stroke that a cleaning hand likes best.</summary>
    const float Stride = 130;

    /// <summary>The reach of a scrubbing hand's loops from its way, at their widest.</summary>
    const float LoopRadius = 40;

    /// <summary>How far the hand gets on its way in one loop, so that each overlaps the last.</summary>
    const float LoopAdvance = 130;

    const int PointsInALoop = 14;

    /// <summary>Rubs wherever the layer is still dirty, until enough is clean. Presses on the dirt if nothing is held.</summary>
    protected void Clean(Erasable layer, Spot? tip = null, float speed = 2600) => Clean([layer], tip, speed);

    protected void Clean(IReadOnlyList<Erasable> layers, Spot? tip = null, float speed = 2600)
    {
        var unfinished = layers.Where(layer => !layer.IsOk && !layer.IsCleanEnough);
        Clean(() => unfinished.SelectMany(layer => layer.DirtyPoints()), () => !unfinished.Any(), tip, speed, what: "the dirt coming off");
    }

    /// <summary>Rubs wherever the layer is still dirty, until the condition holds.</summary>
    protected void Clean(Erasable layer, Func<bool> until, Spot? tip = null, float speed = 2600, [CallerArgumentExpression(nameof(until))] string what = "") =>
        Clean(layer.DirtyPoints, until, tip, speed, what: what);

    /// <summary>
    /// Scrubs from one to the next of the world points that are left, until the condition holds: the hand goes round in loops that
    /// overlap as it goes, widest half way, and so comes right onto the dirt at the end of each stretch.
    /// </summary>
    /// <param name="inLoops">False goes straight from point to point, as a hand that traces a line does.</param>
    protected void Clean(
        Func<IEnumerable<Vector3>> left,
        Func<bool> until,
        Spot? tip = null,
        float speed = 2600,
        bool inLoops = true,
        [CallerArgumentExpression(nameof(until))] string what = "")
    {
        Dictionary<(int, int), int> tries = [];
        var heading = Vector2.Right;
        float turn = 0;
        Repeat(RubNext, until, seconds: 150, what);

        void RubNext()
        {
            var from = tip?.OnScreen ?? pose.Position;
            var targets = left().Select(point => (Vector2)Camera.Main.WorldToScreen(point)).Where(Screen.Rect.Contains);
            var target = targets.DefaultIfEmpty(from - heading * 40).MinBy(point => Effort(point - from) + 2 * Stride * tries.GetValueOrDefault(Square(point)));
            // Dirt that outlasts a visit may be out of reach, so the rest comes first.
            tries[Square(target)] = tries.GetValueOrDefault(Square(target)) + 1;
            heading = target == from ? -heading : (target - from).Normalized;
            if (!pose.IsDown)
            {
                Press(target - Screen.Center);
                return;
            }
            if (!inLoops)
            {
                GlideTip(Vector2.Distance(from, target) < 12 ? target + heading * 24 : target, tip, speed, until);
                return;
            }
            // At least half a loop, so that a spot under the hand is gone round too.
            int points = Math.Max(PointsInALoop / 2, Maths.CeilToInt(Vector2.Distance(from, target) / LoopAdvance * PointsInALoop));
            for (int point = 1; point <= points && !until(); point++)
            {
                float along = (float)point / points;
                turn += 2 * MathF.PI / PointsInALoop;
                GlideTip(Vector2.Lerp(from, target, along) + Loop(turn) * MathF.Sin(MathF.PI * along), tip, speed, until);
            }
        }

        float Effort(Vector2 move) => MathF.Abs(move.Length - Stride) + Stride * (1 - Vector2.Dot(move.Normalized, heading)) / 2;

        static (int, int) Square(Vector2 point) => ((int)(point.x / 30), (int)(point.y / 30));
    }

    /// <summary>Where the hand is on a loop, from its middle, this many radians round: not quite a circle, as a hand draws it.</summary>
    static Vector2 Loop(float turn) => Vector2.FromAngle(turn * Maths.Rad2Deg, LoopRadius * (1 + 0.25f * MathF.Sin(turn * 0.37f)));
}
