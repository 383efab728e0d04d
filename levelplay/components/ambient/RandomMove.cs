/*
 * Keeps itself going without a frame method: each move's completion callback calls randomMove
 * again, which draws a new place, duration and wait.
 */
namespace Plinkaroo.LevelPlay;

/// <summary>Wanders from one random place to the next. Each range is (low, high).</summary>
public class RandomMove : Controller
{
    public Action? OnBeginMove;
    public Action? OnComplete;
    public Vector2 RangeWidth = new(-Screen.Width / 2, Screen.Width / 2);
    public Vector2 RangeHeight = new(-Screen.Height / 2, Screen.Height / 2);
    public Vector2 MoveTime = new(1, 5);
    public Vector2 WaitTime = new(0.1f, 0.5f);

    protected override void OnStart() => randomMove();

    protected virtual void randomMove()
    {
        OnBeginMove?.Invoke();
        Node.AnchorTo((Draw(RangeWidth), Draw(RangeHeight)), Draw(MoveTime)).Delay(Draw(WaitTime)).OnComplete(() =>
        {
            // Runs before the next move's values are drawn, so a handler that changes the ranges
            // already affects that move.
            OnComplete?.Invoke();
            randomMove();
        });
    }

    static float Draw(Vector2 range) => Rand.Float(range.x, range.y);
}
