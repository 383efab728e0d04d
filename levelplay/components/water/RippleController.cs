/*
 * Plays one splash on copies of two hidden children. RippleAnim starts the drops and rings
 * together, waits a fixed time and destroys the whole node. OnStart runs it with three rings and
 * no drops; a further call to BornRipple plays on the same node, so the run that ends first takes
 * the other's copies with it.
 */
using System.Collections;

namespace Plinkaroo.LevelPlay;

/// <summary>A splash of rings and drops, copied from the children "rippleCircle" and "rippleDrop". It plays by itself and is then destroyed.</summary>
public sealed class RippleController : Component
{
    /// <summary>
    /// Must outlast the rings: of three, the last starts at 0.6 s, runs for 1 s and ends at 1.6 s.
    /// A fourth would end at 1.9 s, but a fifth, at 2.2 s, would be cut off.
    /// </summary>
    const float Lifetime = 1.95f;
    const float DropSeconds = 0.45f;

    public void BornRipple(bool needDrop, int count) => StartRoutine(RippleAnim(needDrop, count));

    public IEnumerator RippleAnim(bool needDrop, int count)
    {
        if (needDrop)
        {
            AnimateDrop((-80, 80), (1, 1, 1), 25, 0);
            AnimateDrop((70, 70), (-0.8f, 0.8f, 0.8f), -25, Rand.Float(0.02f, 0.05f));
            AnimateDrop((70, -70), (0.8f, -0.8f, 0.8f), 80, Rand.Float(0.05f, 0.08f));
        }
        for (int i = 0; i < count; i++)
            AnimateRing(i * 0.3f);
        yield return Lifetime;
        Node.Destroy();
    }

    protected override void OnStart() => BornRipple(false, 3);

    Node Copy(string template) => Node[template].Clone(Node).Scaled(0).Show();

    void AnimateRing(float delay)
    {
        var ring = Copy("rippleCircle");
        ring.ScaleTo(1.2f, 1).Ease(Ease.OutCubic).Delay(delay);
        ring.FadeTo(0, 1).Ease(Ease.OutCubic).Delay(delay).OnComplete(() => ring.Destroy());
    }

    void AnimateDrop(Vector2 target, Vector3 scale, float turn, float delay)
    {
        var drop = Copy("rippleDrop").At(0, 0).Turned(0);
        drop.ScaleTo(scale, DropSeconds).Linear().Delay(delay);
        drop.TurnBy(turn, DropSeconds).Linear().Delay(delay);
        // The shrink follows the jump, so even the latest drop is gone after 0.08 + 0.45 + 0.2 =
        // 0.73 s.
        drop.LocalJumpTo(target, Rand.Int(20, 40), 1, DropSeconds).Linear().Delay(delay).Then(drop.ScaleTo(0, 0.2f)).OnComplete(() => drop.Destroy());
    }
}
