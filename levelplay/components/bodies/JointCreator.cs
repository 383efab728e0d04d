namespace Plinkaroo.LevelPlay;

/// <summary>Links the object and its descendants, depth first, into a chain that hangs from the world.</summary>
public sealed class JointCreator : Component
{
    public List<Node> allBones = [];

    public void CreateJoints()
    {
        allBones = [.. DepthFirst(Node)];
        Node? previous = null;
        foreach (var bone in allBones)
        {
            bone.GetOrAdd<Body>();
            bone.Hinge(previous).Joint(new DistanceJoint(), previous);
            previous = bone;
        }
    }

    static IEnumerable<Node> DepthFirst(Node node) => node.Children.SelectMany(DepthFirst).Prepend(node);
}
