namespace Plinkaroo.Levels;

/// <summary>A puzzle whose pieces start in a heap.</summary>
abstract class HeapPage : NormalPuzzlePageTemplate
{
    protected List<HeapPiece> allPiece = [];

    protected override void OnCreate()
    {
        base.OnCreate();
        (sortID, ZDepth) = (100, -100);
        allPiece = Node.InChildrenAll<HeapPiece>();
    }
}

/// <summary>A piece that lies above its earlier siblings, and below any that has been picked up.</summary>
abstract class HeapPiece : BuzzingPiece
{
    protected override void OnStart()
    {
        base.OnStart();
        int fromTop = Node.Parent!.ChildCount - Node.SiblingIndex;
        SetOrder(page.sortID - fromTop);
        Node.LocalPosition = Node.LocalPosition.WithZ(page.ZDepth + fromTop + 1);
    }
}
