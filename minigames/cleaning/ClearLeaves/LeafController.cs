/*
 * Moves one leaf by physics. ColliderMove only notes a push; OnFixedStep applies it with fading
 * force, then brakes the leaf until it rests. A collision with the hole sinks the leaf and counts
 * it, and any other bounces it back towards the middle of the view.
 */
namespace Plinkaroo.Levels.ClearLeaves;

/// <summary>A leaf: pushed for a moment, it drifts to a stop; the yard's walls throw it back, and the hole swallows it.</summary>
sealed class LeafController : Controller<ClearLeavesPage>
{
    /// <summary>Seconds that a push lasts.</summary>
    const float duration = 0.35f;

    /// <summary>A push at least this strong turns the leaf over.</summary>
    const float FlipForce = 53;

    Vector2 direction;
    float initialForce, elapsedTime;
    bool isMoving;
    [Transient] Tween? scaleTween;

    Body rb => Node.Get<Body>();

    /// <summary>
    /// Strength is clamped to 50 to 70. A drag step of 0.05 gives 27.5, raised to 50, with no flip;
    /// 0.1 gives 55, which flips.
    /// </summary>
    public void ColliderMove(Vector2 dir, float force)
    {
        (isMoving, direction, initialForce) = (true, dir, Maths.Clamp(force * 550, 50, 70));
        if (initialForce < FlipForce || scaleTween is not null)
            return;
        scaleTween = Node.ScaleXTo(-1, 0.15f).Linear().OnComplete(() =>
        {
            Node.Scaled(1);
            scaleTween = null;
        });
    }

    protected override void OnFixedStep()
    {
        if (isMoving && elapsedTime < duration)
        {
            float t = elapsedTime / duration;
            // Smoothstep turned upside down: full force at the start, half at t = 0.5, near none
            // at the end.
            float force = (1 - t * t * (3 - 2 * t)) * initialForce;
            rb.AddForce(direction * force);
            rb.AngularVelocity = force * 2.5f;
            elapsedTime += Time.FixedStep;
            return;
        }
        (isMoving, elapsedTime) = (false, 0);
        if (rb.Velocity == Vector2.Zero && rb.AngularVelocity == 0)
            return;
        // Slowing by a share never quite reaches zero, so speeds below 1 are cut to a stop.
        var slowed = rb.Velocity * (1 - Time.FixedStep * 4);
        (rb.Velocity, rb.AngularVelocity) = (slowed.Length < 1 ? Vector2.Zero : slowed, 0);
    }

    protected override void OnCollisionEnter(Collision hit)
    {
        if (rb.IsKinematic)
            return;
        if (hit.Node == page.hole)
            Sink();
        else
            Bounce();
    }

    void Sink()
    {
        // Goes first, so the leaf can neither collide again nor be counted twice.
        Node.Get<Collider>().Enabled = Enabled = false;
        rb.IsKinematic = true;
        rb.Stop();
        Node.KillTweens();
        Node.ScaleTo(0, 0.3f).Ease(Ease.InQuad);
        Node.AnchorTo(page.holePos, 0.3f).Ease(Ease.OutQuart).OnComplete(() =>
        {
            // Counted only when the slide ends; a tween killed before then would leave the page
            // one leaf short of the win.
            page.curLeafCount++;
            Node.Hide();
        });
    }

    void Bounce()
    {
        if (!isMoving)
            rb.Velocity = Vector2.Zero;
        // A flip cut short may have left the x scale negative.
        Node.Scaled(MathF.Abs(Node.Scale.x), 1);
        rb.AddImpulse((Camera.Main.Node.Position - Node.Position).XY.Normalized * Rand.Float(5, 8));
    }
}
