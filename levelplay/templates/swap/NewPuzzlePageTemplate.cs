namespace Plinkaroo.LevelPlay;

/// <summary>
/// A picture in scrambled tiles: drop one on another to swap them. Neighbours that are both at home lock and join, and the last lock wins.
/// A cell is named "column,row", counted from the lower left; a tile is named after its home cell.
/// </summary>
public sealed class NewPuzzlePageTemplate : UILevel
{
    public Sprite puzzleSprite = null!;

    /// <summary>A sliced frame to go round the grid.</summary>
    public Sprite? borderSprite;

    /// <summary>The share of the frame's border that lies outside the grid.</summary>
    public float borderScale = 0.5f;
    public int col, row;

    /// <summary>The grid's centre on the page.</summary>
    public Vector2 puzzleOffset;

    /// <summary>Of the tiles, and of the finished picture; 1 is half a tile.</summary>
    public float cornerRadius = 0.25f;

    /// <summary>The scale of a resting tile's picture within its outline.</summary>
    public float puzzleScale = 1;

    /// <summary>The brightness of a tile that is neither held nor locked.</summary>
    public float initGray = 0.8f;
    public Color outlineColor = Color.Black;

    /// <summary>The tile in the hand.</summary>
    public Node? currentPuzzle;

    readonly Dictionary<string, NewPuzzleControllerTemplate> puzzleDict = [];
    int completeCount;

    public Color RestingColor => new(initGray, initGray, initGray, 1);

    Vector2 CellSize => puzzleSprite.Size / new Vector2(col, row);

    protected override void OnCreate() => SliceAndSetup();

    /// <summary>The tiles in two cells exchange cells. Neither moves yet.</summary>
    public void SwapPuzzle(string selfName, string targetName)
    {
        (puzzleDict[selfName], puzzleDict[targetName]) = (puzzleDict[targetName], puzzleDict[selfName]);
        puzzleDict[selfName].currentIndexStr = selfName;
        puzzleDict[targetName].currentIndexStr = targetName;
    }

    /// <summary>The place of the cell that holds a tile.</summary>
    public Vector2 GetAnchorPosByIndexStr(NewPuzzleControllerTemplate piece)
    {
        var (c, r) = CellOf(piece.currentIndexStr);
        return puzzleOffset + (CellSize - puzzleSprite.Size) / 2 + CellSize * new Vector2(c, r);
    }

    /// <summary>Locks a tile that has come home, and its neighbours at home, if it has any.</summary>
    public void CheckByTargetPuzzle(NewPuzzleControllerTemplate piece)
    {
        var (c, r) = CellOf(piece.currentIndexStr);
        foreach (string cell in (string[])[NameOf(c, r + 1), NameOf(c, r - 1), NameOf(c - 1, r), NameOf(c + 1, r)])
        {
            if (puzzleDict.GetValueOrDefault(cell) is not { IsHome: true } neighbour)
                continue;
            neighbour.CompleteAnim();
            piece.CompleteAnim();
        }
    }

    public void AddCompleteCount()
    {
        if (++completeCount < puzzleDict.Count)
            return;
        Log.Info("拼图完成!");
        Win();
    }

    /// <summary>The radius that one corner of a locked tile keeps: only the picture's four outer corners stay round.</summary>
    public float LockedRadius(NewPuzzleControllerTemplate piece, bool top, bool left) =>
        piece.Node.Name == NameOf(left ? 0 : col - 1, top ? row - 1 : 0) ? cornerRadius : 0;

    static string NameOf(int c, int r) => $"{c},{r}";

    static (int Column, int Row) CellOf(string name) => (int.Parse(name.Split(',')[0]), int.Parse(name.Split(',')[1]));

    void SliceAndSetup()
    {
        var pieces = new List<NewPuzzleControllerTemplate>();
        for (int r = 0; r < row; r++)
        {
            for (int c = 0; c < col; c++)
                pieces.Add(CreatePuzzle(puzzleSprite.Cell(c, row - 1 - r, col, row), NameOf(c, r)));
        }
        ShufflePuzzles(pieces);
        CreateBorder();
        Log.Info("裁剪初始化完成!");
    }

    NewPuzzleControllerTemplate CreatePuzzle(Sprite sprite, string name)
    {
        var tile = Node.Image(sprite).Named(name).Tinted(outlineColor).WithMaterial(new RoundedCornerMaterial(cornerRadius) { IsPureColor = true });
        var main = tile.Image(sprite).Named("Main").Scaled(puzzleScale).Tinted(RestingColor).WithMaterial(new RoundedCornerMaterial(cornerRadius));
        main.Shadowed(0, 0, Color.Black.WithAlpha(0.5f)).NoHit();
        return puzzleDict[name] = tile.Add(new NewPuzzleControllerTemplate { currentIndexStr = name, _mainImage = main });
    }

    /// <summary>Each tile swaps with one strictly before it, which makes a single cycle: none starts at home.</summary>
    void ShufflePuzzles(List<NewPuzzleControllerTemplate> pieces)
    {
        for (int k = pieces.Count - 1; k > 0; k--)
            SwapPuzzle(pieces[k].currentIndexStr, pieces[Rand.Int(0, k)].currentIndexStr);
        pieces.ForEach(piece => piece.MoveToSelfPos(isSelf: false, needAnim: false));
    }

    void CreateBorder()
    {
        if (borderSprite is not { Border: var border })
            return;
        var rim = new Vector2(border.Left + border.Right, border.Bottom + border.Top) * borderScale;
        Node.Image(borderSprite).Named("Border").Sized(puzzleSprite.Size + rim).At(puzzleOffset).NoHit();
    }
}
