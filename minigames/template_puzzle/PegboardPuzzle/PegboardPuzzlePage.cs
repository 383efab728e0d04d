namespace Plinkaroo.Levels.PegboardPuzzle;

/// <summary>Hang everything on the pegboard, drop the pencils and the brush into the holder and slide the book into its rack. Won when all is tidy.</summary>
sealed class PegboardPuzzlePage : NormalPuzzlePageTemplate
{
    /// <summary>The sorting order between a pocket's back and its front.</summary>
    const int InsideOrder = 9;

    /// <summary>The next sorting order for a pencil or special piece that is picked up.</summary>
    public int sortNum = 101;

    public Node penArea = null!, book = null!;
    public List<PegboardSpecialController> Specialcols = [];
    public List<PegboardNormalController> NormLcols = [];
    public List<PegboardPencilController> penHolderCols = [];

    public static Rect AreaOf(Node pocket) => Rect.Around(pocket.Anchored, pocket.Size);

    public bool IsPencilInPocket(Node pencil)
    {
        if (!AreaOf(penArea).Contains(pencil.Anchored))
            return false;
        pencil.Get<UIDepth>().SetOrder(SortingLayer.GameUI, InsideOrder);
        foreach (var part in penArea.Children)
            part.Active = true;
        return true;
    }

    public void CheckPocket(Node piece)
    {
        switch (piece.Name.Split('_')[0])
        {
            case "book":
                Offer(piece, book, headroom: 0, InsideOrder, floorFactor: 0.76f);
                break;
            case "pencil" or "brush":
                Offer(piece, penArea, headroom: 200, order: 4, floorFactor: 0.18f);
                break;
        }
    }

    protected override void LevelCheckWin()
    {
        if (Specialcols.TrueForAll(piece => piece.isOk) && NormLcols.TrueForAll(piece => piece.isOk) && penHolderCols.TrueForAll(piece => piece.isOk))
        {
            if (!IsWin)
            {
                // The board stays where it hangs, and its owner comes up into the room the tray leaves.
                this.Present(Finished(Node["board"]), (0, 340));
                ShowOff();
            }
            Win();
        }
    }

    /// <summary>The arrows go and the emptied tray slides away; its owner pops up by herself, pleased with the tidy board.</summary>
    void ShowOff()
    {
        Node["chute1"].FadeTo(0, 0.3f);
        Node["chute2"].FadeTo(0, 0.3f);
        Node["tray"].SlideOut(by: (0, -1000));
        Node["starRoot"].StarAnim();
    }

    /// <summary>A piece that enters may sink below the pocket's area by <paramref name="floorFactor"/> of its own height.</summary>
    static void Offer(Node piece, Node pocket, float headroom, int order, float floorFactor)
    {
        var area = AreaOf(pocket);
        var mouth = Rect.Between(area.Min, area.Max + (0, headroom));
        if (SlotNames.Occupant(pocket) is not null || !mouth.Contains(piece.Anchored))
            return;
        piece.Get<PegboardSpecialController>().EnterPocket(pocket, Rect.Between(mouth.Min - (0, piece.Height * floorFactor), mouth.Max));
        piece.Get<UIDepth>().SetOrder(SortingLayer.GameUI, order);
    }
}
