/*
 * Takes the player through three lots, each gated by the one before. OnCreate lists the pieces,
 * OnStart throws in the first lot, and every LevelCheckWin walks the gates from the top again.
 * Repeated checks are therefore normal: the canSFX flags keep the drawer sound from repeating, and
 * an emptied lot node is not thrown again.
 */
namespace Plinkaroo.Levels.PencilCaseSorting;

/// <summary>Fill the pencil case's top tray, then its two drawers; each lot of things is thrown in when its turn comes. Won with the third lot.</summary>
sealed class PencilCaseSortingPage : NormalPuzzlePageTemplate
{
    const float OpenY = -775;
    const float ClosedY = -2.34f;

    public Node drawer2Trans = null!, drawer3Trans = null!;
    readonly List<PencilCasePieceController> pieces01 = [], pieces02 = [], pieces03 = [];
    bool canSFX2 = true, canSFX3 = true;

    Node Objects01 => Node["01"];

    Node Objects02 => Node["02"];

    Node Objects03 => Node["03"];

    protected override void OnCreate()
    {
        drawer2Trans = Node["drawer1/drawer2"].At(-0.93f, ClosedY).Show();
        // A child of drawer 2, so it rides along with it and its own y is measured from there.
        drawer3Trans = drawer2Trans["drawer3"].At(-1.37f, 0);
        // Listed while the pieces still sit under their lot nodes; they leave them once thrown in.
        AddChildObjectsToList(Objects01, pieces01);
        AddChildObjectsToList(Objects02, pieces02);
        AddChildObjectsToList(Objects03, pieces03);
    }

    protected override void OnStart() => HandleObjectsIn(Objects01);

    protected override void LevelCheckWin()
    {
        if (!pieces01.TrueForAll(piece => piece.isOk))
            return;
        // Runs on later checks too; once lot 2 is complete, HandleDrawer3Show kills this opening
        // and shuts the drawer instead.
        HandleDrawer2Show();
        if (!pieces02.TrueForAll(piece => piece.isOk))
            return;
        HandleDrawer3Show();
        if (!pieces03.TrueForAll(piece => piece.isOk))
            return;
        // Lets the drawer sound play once more, as the call below stops the closing just begun and
        // slides drawer 2 out for the ending.
        canSFX2 = true;
        HandleDrawer2Show();
        Win();
    }

    static void AddChildObjectsToList(Node parent, List<PencilCasePieceController> list) =>
        list.AddRange(parent.InChildrenAll<PencilCasePieceController>());

    void HandleDrawer2Show()
    {
        drawer2Trans.KillTweens();
        Open(drawer2Trans, ref canSFX2, Objects02);
    }

    void HandleDrawer3Show()
    {
        drawer2Trans.KillTweens();
        drawer3Trans.KillTweens();
        // Drawer 3 waits for the 0.2 s closing, so the two do not slide against each other.
        drawer2Trans.LocalMoveYTo(ClosedY, 0.2f).OnComplete(() => Open(drawer3Trans, ref canSFX3, Objects03));
    }

    void Open(Node drawer, ref bool canSound, Node group)
    {
        if (canSound)
            _PlaySFX("choutihua");
        canSound = false;
        drawer.LocalMoveYTo(OpenY, 0.4f).Ease(Ease.OutBack);
        // Things leave the group when their throw ends or is cut short, so a later check finds it
        // empty.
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
