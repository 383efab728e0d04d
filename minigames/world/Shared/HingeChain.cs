namespace Plinkaroo.Levels;

/// <summary>Lays out something long and limp that lies flat, such as a noodle or a tape.</summary>
static class HingeChain
{
    /// <summary>Adds weightless bodies at even steps along a path, each hinged to the one before. The drag keeps the slack where it lies.</summary>
    public static List<Node> Links(this Node parent, IEnumerable<Vector2> path, float step, float drag)
    {
        List<Node> links = [];
        foreach (var point in path)
        {
            if (links.Count == 0)
                Add(point);
            while (Vector2.Distance(links[^1].LocalPosition, point) >= step)
                Add(Vector2.MoveTowards(links[^1].LocalPosition, point, step));
        }
        return links;

        void Add(Vector2 at)
        {
            var link = parent.Child($"link{links.Count}").At(at).Body(gravity: 0, drag: drag).CircleCollider(step / 2).AsTrigger();
            links.Add(links.Count == 0 ? link : link.Hinge(to: links[^1]));
        }
    }
}
