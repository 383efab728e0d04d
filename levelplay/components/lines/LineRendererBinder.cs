/*
 * Sets each line, every late frame, to run from the start to the end that share its index. A slot
 * with a part that is null or no longer alive is skipped, so its line's points are left alone.
 */
namespace Plinkaroo.LevelPlay;

/// <summary>Keeps up to nine straight lines between pairs of objects.</summary>
public sealed class LineRendererBinder : Component
{
    const int Pairs = 9;

    /// <summary>
    /// The loops run to Pairs, so an array put in place of these needs at least nine slots.
    /// </summary>
    public Line?[] lineRenderers = new Line?[Pairs];
    public Node?[] startPoints = new Node?[Pairs];
    public Node?[] endPoints = new Node?[Pairs];

    /// <summary>Takes a start and an end for each line in turn.</summary>
    public void AssignFrom18Points(IReadOnlyList<Node> points18)
    {
        // A wrong count leaves the old pairs untouched.
        if (points18.Count != 2 * Pairs)
        {
            Log.Error("❌ 必须正好传入 18 个 Transform！");
            return;
        }
        for (int k = 0; k < Pairs; k++)
            (startPoints[k], endPoints[k]) = (points18[2 * k], points18[2 * k + 1]);
    }

    protected override void OnLateFrame()
    {
        for (int k = 0; k < Pairs; k++)
        {
            if (lineRenderers[k] is { } line && startPoints[k] is { } start && endPoints[k] is { } end && line.IsAlive() && start.IsAlive() && end.IsAlive())
                line.SetPoints(PointOf(start, line), PointOf(end, line));
        }
    }

    static Vector3 PointOf(Node node, Line line) => line.WorldSpace ? node.Position : line.Node.ToLocal(node.Position);
}
