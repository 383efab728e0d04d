namespace Plinkaroo.Levels.BallDodge;

/// <summary>The balloon's string: its first child is the balloon, and the rest are jointed points.</summary>
sealed class BallDodgeRopeController : Component
{
    List<PointMono> points = [];

    public void ChangePointsGravity(float gravityScale)
    {
        foreach (var point in points)
            point.Node.Get<Body>().GravityScale = gravityScale;
    }

    protected override void OnCreate() => points = [.. Node.Children.Skip(1).Select(point => point.Add<PointMono>())];

    /// <summary>Draws the string from here to the point above.</summary>
    sealed class PointMono : Component
    {
        protected override void OnLateFrame()
        {
            if (Node.Get<DistanceJoint>() is { Connected: { } above, ConnectedAnchor: { } knot })
                Node.Get<Line>().SetPoints(Vector3.Zero, Node.ToLocal(above.Node.ToWorld(knot)));
        }
    }
}
