namespace Plinkaroo.Levels.BoxSort;

/// <summary>
/// Toys lie all over the playroom floor beside six open boxes. Drag each toy into a box; won once all 24 lie in the
/// boxes and no box holds two kinds of toy. A toy's kind is the first five letters of its name.
/// </summary>
sealed class BoxSortPage : UILevel
{
    /// <summary>How many toys must be in the boxes for the level to be won.</summary>
    public const int ToyCount = 24;

    /// <summary>How many letters of a toy's name tell its kind.</summary>
    public const int KindLength = 5;

    public List<BoxSortingObjectController> allObjects = [];
    public List<Node> allAreas = [];
    public List<BoxSortingObjectController> area01 = [], area02 = [], area03 = [], area04 = [], area05 = [], area06 = [];

    /// <summary>Where the boxes stand, in page units: the cheer goes round them.</summary>
    public Rect boxesRect;

    IEnumerable<List<BoxSortingObjectController>> Lists => [area01, area02, area03, area04, area05, area06];

    protected override void OnStart()
    {
        base.OnStart();
        CheckWin();
    }

    public void CheckWin()
    {
        ClearAllAreas();
        foreach (var obj in allObjects)
        {
            var center = obj.Node.Anchored;
            var area = allAreas.FirstOrDefault(a => IsInArea(center, a));
            if (area is not null)
                AddToArea(obj, area);
        }
        CheckAllAreasFilled();
    }

    /// <summary>Lower and left edges count as inside, upper and right ones as outside.</summary>
    public static bool IsInArea(Vector2 objectCenter, Node area)
    {
        var min = area.Anchored - area.Size / 2;
        var max = min + area.Size;
        return objectCenter.x >= min.x && objectCenter.x < max.x && objectCenter.y >= min.y && objectCenter.y < max.y;
    }

    public void AddToArea(BoxSortingObjectController obj, Node area) => ListOf(area.Name)?.Add(obj);

    List<BoxSortingObjectController>? ListOf(string name) => name switch
    {
        "Area01" => area01,
        "Area02" => area02,
        "Area03" => area03,
        "Area04" => area04,
        "Area05" => area05,
        "Area06" => area06,
        _ => null,
    };

    public void ClearAllAreas()
    {
        foreach (var list in Lists)
            list.Clear();
    }

    /// <summary>Takes a toy out of the first box list that holds it, as it is lifted.</summary>
    public void RemoveFromAreas(BoxSortingObjectController obj)
    {
        foreach (var list in Lists)
            if (list.Remove(obj))
                return;
    }

    public void CheckAllAreasFilled()
    {
        if (IsWin || Lists.Sum(list => list.Count) != ToyCount)
            return;
        foreach (var list in Lists)
        {
            if (list.Count == 0)
                continue;
            string kind = Kind(list[0]);
            if (list.Any(obj => !obj.Node.Name.StartsWith(kind, StringComparison.Ordinal)))
                return;
        }
        Win();
        this.Celebrate(boxesRect);
    }

    static string Kind(BoxSortingObjectController obj) => obj.Node.Name[..Math.Min(KindLength, obj.Node.Name.Length)];
}
