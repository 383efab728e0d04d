namespace Plinkaroo.Levels.CupCover;

/// <summary>
/// Four glass animal cups stand on the party table, each wearing another animal's head as its lid. Drag a head onto another head
/// and the two trade cups; a head let go anywhere else glides back. Won when every head sits on its own animal's cup.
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

    /// <summary>A lid belongs on the cup whose name ends in the same two characters.</summary>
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
