/*
 * Moves the padlock by tweens that keep themselves going: Squash loops, and Glance starts itself
 * again after each look. Shake stills the eyes, rattles the lock, then centres them, resumes
 * Glance and tells its caller that the lock has settled.
 */
namespace Plinkaroo.LevelPlay;

/// <summary>The padlock of a locked page: it bobs, glances about and rattles when it is tapped.</summary>
public sealed class LockFigure : Component
{
    const float Stretch = 1.1f;
    const float GlanceReach = 20;

    public Node black01 = null!;
    public Node black02 = null!;

    Tween? squash;

    public void Squash()
    {
        squash?.Kill();
        // Stretching one side by 1.1 and shrinking the other to 1 / 1.1, about 0.91, keeps the
        // area the same. A round takes 3 x 0.15 + 0.3 = 0.75 s.
        squash = Tween.Sequence()
            .Append(Node.Scaled(1).ScaleTo(Stretch, 1 / Stretch, 0.15f))
            .Append(Node.ScaleTo(1 / Stretch, Stretch, 0.15f))
            .Append(Node.ScaleTo(1, 0.15f))
            .AppendInterval(0.3f).Loops(-1).Link(Node);
    }

    public void Glance()
    {
        var look = Rand.InUnitCircle * GlanceReach;
        float delay = Rand.Float(1.5f, 3);
        // Clears the pending look, so that a call from outside replaces the running chain instead
        // of adding a second.
        StillEyes();
        black01.AnchorTo(look, 0.3f).Delay(delay).OnComplete(Glance);
        black02.AnchorTo(look, 0.3f).Delay(delay);
    }

    public void Shake(Action onSettled)
    {
        StillEyes();
        var turn = Node.Turned(0).ShakeRotation(0.3f, new Vector3(0, 0, 20), 25);
        Node.ShakePosition(0.28f, 40, 25).OnComplete(() =>
        {
            // The position settles at 0.28 s, before the turn's 0.3 s are up, so the turn is cut
            // short and the lock set upright by hand.
            turn.Kill();
            Node.Turned(0);
            black01.At(0, 0);
            black02.At(0, 0);
            Glance();
            onSettled();
        });
    }

    void StillEyes()
    {
        black01.KillTweens();
        black02.KillTweens();
    }
}
