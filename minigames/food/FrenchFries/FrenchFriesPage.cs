namespace Plinkaroo.Levels.FrenchFries;

/// <summary>
/// Lift each of the nine fries up over the box: it drops in and the fries inside stand side by side, in the order the
/// player let them go. Won when all nine stand graded by length, from either end.
/// </summary>
sealed class FrenchFriesPage : UILevel
{
    /// <summary>Fries that must stand in the box.</summary>
    public const int FriesToWin = 9;
    /// <summary>Height above the box's bottom of the line the fries stand on.</summary>
    public const float StandLine = 200;
    /// <summary>How far below the box's top a fry's bottom must come to drop in.</summary>
    public const float DropInDepth = 300;
    /// <summary>Margin kept at the box's sides and the screen's.</summary>
    public const float SideMargin = 25;
    /// <summary>How far above the floor line a loose fry's middle may be pulled down to.</summary>
    const float FloorClearance = 250;

    public Node frontRt = null!;
    public float downLimit;
    public readonly List<FrenchFiresController> pieces = [];

    static readonly Comparison<FrenchFiresController> ByX = (a, b) => a.Node.Anchored.x.CompareTo(b.Node.Anchored.x);

    protected override void OnCreate()
    {
        base.OnCreate();
        frontRt = Node["Front"];
        downLimit = Node["Boundary/Down"].Anchored.y + FloorClearance;
    }

    public void AddToList(FrenchFiresController controller)
    {
        if (!pieces.Contains(controller))
            pieces.Add(controller);
    }

    /// <summary>Stands the fries in the box side by side, centred, in their left-to-right order.</summary>
    public void Sorting()
    {
        pieces.Sort(ByX);
        float sum = pieces.Sum(p => p.Node.Width);
        float x = -sum / 2;
        foreach (var piece in pieces)
        {
            float w = piece.Node.Width, h = piece.Node.Height;
            var slot = new Vector2(x + w / 2, h / 2 - frontRt.Height / 2 + StandLine);
            x += w;
            if (!piece.isDown)
                piece.SortAnchor(BoxToPage(slot));
        }
        CheckWin();
    }

    /// <summary>A point of the box's own frame on the page.</summary>
    public Vector2 BoxToPage(Vector2 p) => frontRt.Anchored + p;
    public Vector2 PageToBox(Vector2 p) => p - frontRt.Anchored;

    /// <summary>True when every place from the left holds its own fry or its mirror, so the lengths run in order.</summary>
    public static bool IsGraded(IReadOnlyList<string> names)
    {
        if (names.Count != FriesToWin)
            return false;
        for (int i = 1; i <= FriesToWin; i++)
            if (names[i - 1] != "Piece0" + i && names[i - 1] != "Piece0" + (10 - i))
                return false;
        return true;
    }

    void CheckWin()
    {
        if (IsGraded(pieces.Select(p => p.Node.Name).ToList()))
            Win();
    }
}
