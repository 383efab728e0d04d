namespace Plinkaroo.Levels.ButterflySeal;

/// <summary>The butterfly under a stamp, which finds the outlines of its own kind that it lies over.</summary>
sealed class ButterflySealShadowController : Controller<ButterflySealPage>
{
    Node parentTrans = null!;
    readonly HashSet<Node> overlappingAreas = [];
    public Node? targetArea;

    protected override void OnCreate() => parentTrans = Node.Parent!;

    public Node? GetTargetPosition() => targetArea?.IsAlive() == true ? targetArea : null;

    bool IsOwn(Collider other) => other.Node.Name == parentTrans.Name;

    protected override void OnTriggerEnter(Collider other)
    {
        if (!IsOwn(other))
            return;
        overlappingAreas.Add(other.Node);
        UpdateTargetArea();
    }

    protected override void OnTriggerStay(Collider other)
    {
        if (IsOwn(other))
            targetArea = other.Node;
    }

    protected override void OnTriggerExit(Collider other)
    {
        if (!overlappingAreas.Remove(other.Node))
            return;
        UpdateTargetArea();
    }

    public void UpdateTargetArea()
    {
        // The outlines of a sheet that has gone leave without a word.
        overlappingAreas.RemoveWhere(area => !area.IsAlive());
        targetArea = overlappingAreas.FirstOrDefault();
    }
}
