/*
 * Brakes a piece that sinks below the drain or drifts outwards beyond its lane, and at the drain
 * freezes it, shrinks it and drops it from the page's list, which must be empty for a win.
 */
namespace Plinkaroo.Levels.CleaningWaterPool;

/// <summary>A hair or a loose piece. It slows down whenever it strays from the drain's lane, and is swallowed at the drain.</summary>
sealed class CleaningWaterPoolColliderController : Controller<CleaningWaterPoolPage>
{
    Body Body => Node.Get<Body>();

    protected override void OnFixedStep()
    {
        if (Body.Type == BodyType.Static)
            return;
        var velocity = Body.Velocity;
        var fromHole = Node.Position - page.Hole.Position;
        // A smaller factor brakes harder; a step of 0.02 s gives 0.8.
        float brake = Maths.Clamp(Time.FixedStep * 40, 0.3f, 1);
        if (velocity.y < 0 && fromHole.y < 0)
            velocity.y *= brake;
        // Equal signs mean it is moving further out; movement back towards the lane keeps its
        // speed.
        if (MathF.Abs(fromHole.x) > page.XOffset && velocity.x * fromHole.x > 0)
            velocity.x *= brake;
        Body.Velocity = velocity;
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Node.Name != "holeCollider")
            return;
        Body.Type = BodyType.Static;
        Node.Get<Collider>().Enabled = false;
        Node.KillTweens();
        Node.MoveTo(other.Node.Position, 0.2f).OnFixedStep();
        Node.ScaleTo(0, 0.2f).OnFixedStep();
        page.ReleaseDirtyPiece(Node);
        page.EnterAnim();
    }
}
