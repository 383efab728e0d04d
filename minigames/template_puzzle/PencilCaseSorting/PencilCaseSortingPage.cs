namespace Plinkaroo.Levels.PencilCaseSorting;

/// <summary>Fill the pencil case's top tray, then its two drawers; each lot of things is thrown in when its turn comes. Won with the third lot.</summary>
sealed class PencilCaseSortingPage : NormalPuzzlePageTemplate
{
    const float OpenY = -775;
    const float ClosedY = -2.34f;

    public Node drawer2 = null!, drawer3 = null!;
    List<PencilCasePieceController> pieces01 = [], pieces02 = [], pieces03 = [];
    bool canSFX2 = true, canSFX3 = true;

    protected override void OnCreate()
    {
        drawer2 = Node["drawer1/drawer2"].At(-0.93f, ClosedY).Show();
        drawer3 = drawer2["drawer3"].At(-1.37f, 0);
        (pieces01, pieces02, pieces03) = (PiecesOf("01"), PiecesOf("02"), PiecesOf("03"));

        List<PencilCasePieceController> PiecesOf(string group) => Node[group].InChildrenAll<PencilCasePieceController>();
    }

    protected override void OnStart() => HandleObjectsIn(Node["01"]);

    protected override void LevelCheckWin()
    {
        if (!pieces01.TrueForAll(piece => piece.isOk))
            return;
        HandleDrawer2Show();
        if (!pieces02.TrueForAll(piece => piece.isOk))
            return;
        HandleDrawer3Show();
        if (!pieces03.TrueForAll(piece => piece.isOk))
            return;
        canSFX2 = true;
        HandleDrawer2Show();
        Win();
    }

    void HandleDrawer2Show()
    {
        drawer2.KillTweens();
        Open(drawer2, ref canSFX2, Node["02"]);
    }

    void HandleDrawer3Show()
    {
        drawer2.KillTweens();
        drawer3.KillTweens();
        drawer2.LocalMoveYTo(ClosedY, 0.2f).OnComplete(() => Open(drawer3, ref canSFX3, Node["03"]));
    }

    void Open(Node drawer, ref bool canSound, Node group)
    {
        if (canSound)
            _PlaySFX("choutihua");
        canSound = false;
        drawer.LocalMoveYTo(OpenY, 0.4f).Ease(Ease.OutBack);
        if (group.ChildCount > 0)
            HandleObjectsIn(group);
    }

    void HandleObjectsIn(Node group)
    {
        _PlaySFX("panziyidong");
        var centerArea = Node["centerArea"];
        foreach (var thing in group.Children)
        {
            thing.JumpTo(centerArea.ToWorld(Rand.In(centerArea.Rect)) + Rand.InUnitCircle, 2, 1, 0.5f);
            // Also when a quick hand catches it in flight, or it would be thrown in again.
            thing.TurnTo(Rand.Int(-50, 50), 0.5f).OnKill(() => thing.SetParent(Node));
        }
    }
}
