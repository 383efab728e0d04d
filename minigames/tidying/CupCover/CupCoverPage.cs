namespace Plinkaroo.Levels.CupCover;

/// <summary>
/// Four glasses of juice stand on the café counter with their lids on the wrong glasses. Drag a lid onto another lid and the
/// two trade glasses; a lid let go anywhere else glides back. Won when every lid sits on the glass of its own fruit.
/// </summary>
sealed class CupCoverPage : UILevel
{
    public Node? currentObj;
    public List<CupCoverController> controllers = [];

    protected override void OnCreate()
    {
        base.OnCreate();
        foreach (var child in Node.Children)
        {
            if (child.TryGet(out CupCoverController? lid))
                controllers.Add(lid!);
        }
    }

    /// <summary>A lid belongs on the glass whose name ends in the same two characters.</summary>
    public static bool Matches(string lid, string cup) => lid.Length >= 2 && cup.Length >= 2 && lid[^2..] == cup[^2..];

    public void CheckWin()
    {
        foreach (var lid in controllers)
        {
            if (lid.currentCup is not { } cup || !Matches(lid.Node.Name, cup.Name))
                return;
        }
        Win();
    }
}
