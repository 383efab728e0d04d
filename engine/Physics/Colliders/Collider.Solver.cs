/*
 * Keeps a collider's Aether fixtures in step with its object. Enabling registers it with the
 * current PhysicsWorld; Sync then attaches it to a host and rebuilds the fixtures only when
 * fixturesStale is set, here or by InFrameOf. The host is the solver body of the owning Body, with
 * that Body as its Tag, or a body created for this collider alone, whose Tag stays null.
 * LeaveSolver depends on that difference to decide whether the host goes too.
 */
using nkast.Aether.Physics2D.Collision.Shapes;
using nkast.Aether.Physics2D.Common;
using nkast.Aether.Physics2D.Dynamics;

namespace Plinkaroo.Engine;

public abstract partial class Collider
{
    [Transient] readonly List<Fixture> fixtures = [];
    [Transient] PhysicsWorld? world;
    [Transient] AetherBody? host;
    [Transient] Frame staticFrame;
    [Transient] (int Pose, int Shape) syncedVersion;
    [Transient] string? syncedLayer;
    [Transient] bool fixturesStale;

    /// <summary>Rises with each enabling, so that contacts have an order and a pooled object's begin afresh.</summary>
    [field: Transient]
    internal int Serial { get; private set; }

    [field: Transient]
    internal HashSet<Collider>? Ignored { get; set; }

    protected sealed override void OnEnable()
    {
        world = PhysicsWorld.Current;
        owner = (null, -1);
        Serial = world.Add(this);
    }

    protected sealed override void OnDisable()
    {
        LeaveSolver();
        world?.Remove(this);
    }

    protected sealed override void OnParentChanged() => owner = (null, -1);

    /// <summary>Brings the solver's copy up to date. Triggers have none.</summary>
    internal void Sync(AetherWorld solver)
    {
        var body = Body;
        // A host that no longer matches the owner is left first. For a collider without a body
        // both sides are null, so its own static host stays.
        if (IsTrigger || !IsInPlay || (host is not null && host.Tag != body))
            LeaveSolver();
        if (IsTrigger || !IsInPlay)
            return;
        if (host is not null && syncedVersion == (Node.PoseVersion, shapeVersion) && syncedLayer == Node.Layer)
            return;
        // Compared before the next line overwrites syncedLayer. A changed pose alone does not set
        // this: a collider riding on its body keeps its placement there, and so its fixtures.
        fixturesStale |= host is null || syncedLayer != Node.Layer;
        (syncedVersion, syncedLayer) = ((Node.PoseVersion, shapeVersion), Node.Layer);
        host = body?.Solver ?? PlaceStaticHost(solver);
        var figure = InFrameOf(body?.Node ?? Node);
        if (fixturesStale)
            RebuildFixtures(host, figure);
    }

    internal void LeaveSolver()
    {
        if (host is null)
            return;
        RemoveFixtures(host);
        if (host.Tag is null)
            host.World.Remove(host);
        host = null;
    }

    internal void LeaveSolverIfOn(AetherBody body)
    {
        if (host == body)
            LeaveSolver();
    }

    AetherBody PlaceStaticHost(AetherWorld solver)
    {
        var frame = Frame.Of(Node);
        // Moving or turning teleports the host with its fixtures; a new scale reaches them through
        // InFrameOf instead.
        if (host is not null && frame != staticFrame)
            host.Teleport(frame);
        staticFrame = frame;
        return host ?? solver.CreateBody(frame.Origin.ToAether(), frame.Angle * Maths.Deg2Rad);
    }

    void RemoveFixtures(AetherBody from)
    {
        from.WakeNeighbours();
        (from.Tag as Body)?.ShapesChanged();
        foreach (var fixture in fixtures)
            from.Remove(fixture);
        fixtures.Clear();
    }

    void RebuildFixtures(AetherBody on, Figure figure)
    {
        RemoveFixtures(on);
        for (int i = 0; i < figure.Count; i++)
        {
            var piece = figure[i];
            if (piece.Radius > 0)
                AttachRound(on, piece);
            else
                Attach(on, piece.Points.Length == 2 ? Edge(figure, i) : Polygon(piece.Points));
        }
        fixturesStale = false;
    }

    void AttachRound(AetherBody on, Convex piece)
    {
        foreach (var end in piece.Points)
            Attach(on, new CircleShape(piece.Radius, 0) { Position = end.ToAether() });
        // A circle has one point and is done; a capsule also needs the box between its ends. With
        // radius 0.5 from (0, 0) to (2, 0), its corners are (0, -0.5), (2, -0.5), (2, 0.5) and (0,
        // 0.5).
        if (piece.Points is not [var from, var to])
            return;
        var side = (to - from).Normalized.Perpendicular * piece.Radius;
        Attach(on, Polygon([from - side, to - side, to + side, from + side]));
    }

    void Attach(AetherBody on, Shape shape)
    {
        // Friction and bounce are copied, so a later change reaches the solver only because
        // Reshape raises shapeVersion and Sync then rebuilds.
        var fixture = new Fixture(shape) { Tag = this, Friction = Friction, Restitution = Bounce };
        on.Add(fixture);
        fixtures.Add(fixture);
    }

    static PolygonShape Polygon(ReadOnlySpan<Vector2> corners)
    {
        var vertices = new Vertices(corners.Length);
        foreach (var corner in corners)
            vertices.Add(corner.ToAether());
        // The library finds a polygon's centroid only while it has a density, and without one may push a body out of the wrong side.
        return new PolygonShape(vertices, density: 1) { Density = 0 };
    }

    /// <summary>Single edges that know their neighbours slide as smoothly as the library's chain, which is not thread-safe.</summary>
    static EdgeShape Edge(Figure chain, int index)
    {
        var edge = new EdgeShape(chain[index].Points[0].ToAether(), chain[index].Points[1].ToAether());
        // In a chain through A, B, C and D, the edge from B to C gets A and D as neighbours; the
        // first edge has none before it and the last none after.
        if (index > 0)
            (edge.HasVertex0, edge.Vertex0) = (true, chain[index - 1].Points[0].ToAether());
        if (index + 1 < chain.Count)
            (edge.HasVertex3, edge.Vertex3) = (true, chain[index + 1].Points[1].ToAether());
        return edge;
    }
}
