using System.Runtime.CompilerServices;

namespace Plinkaroo.LevelPlay;

public abstract partial class Walkthrough
{
    /// <summary>The length of stroke that a cleaning hand likes best.</summary>
    const float Stride = 130;

    /// <summary>Rubs wherever the layer is still dirty, until enough is clean. Presses on the dirt if nothing is held.</summary>
    protected void Clean(Erasable layer, Spot? tip = null, float speed = 2600) => Clean([layer], tip, speed);

    protected void Clean(IReadOnlyList<Erasable> layers, Spot? tip = null, float speed = 2600)
    {
        var unfinished = layers.Where(layer => !layer.IsOk && !layer.IsCleanEnough);
        Clean(() => unfinished.SelectMany(layer => layer.DirtyPoints()), () => !unfinished.Any(), tip, speed, "the dirt coming off");
    }

    /// <summary>Rubs wherever the layer is still dirty, until the condition holds.</summary>
    protected void Clean(Erasable layer, Func<bool> until, Spot? tip = null, float speed = 2600, [CallerArgumentExpression(nameof(until))] string what = "") =>
        Clean(layer.DirtyPoints, until, tip, speed, what);

    /// <summary>Goes from one to the next of the world points that are left, in easy strokes, until the condition holds.</summary>
    protected void Clean(
        Func<IEnumerable<Vector3>> left, Func<bool> until, Spot? tip = null, float speed = 2600, [CallerArgumentExpression(nameof(until))] string what = "")
    {
        Dictionary<(int, int), int> tries = [];
        var heading = Vector2.Right;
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
                Press(target - Screen.Center);
            else
                GlideTip(Vector2.Distance(from, target) < 12 ? target + heading * 24 : target, tip, speed, until);
        }

        float Effort(Vector2 move) => MathF.Abs(move.Length - Stride) + Stride * (1 - Vector2.Dot(move.Normalized, heading)) / 2;

        static (int, int) Square(Vector2 point) => ((int)(point.x / 30), (int)(point.y / 30));
    }
}
