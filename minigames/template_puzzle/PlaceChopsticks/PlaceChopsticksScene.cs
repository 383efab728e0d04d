namespace Plinkaroo.Levels.PlaceChopsticks;

[Template("PlaceChopsticksPage")]
sealed class PlaceChopsticksScene : LevelScene<PlaceChopsticksPage>
{
    static readonly string[] Jumbled = ["heartR", "catL", "nightL", "bloomR", "catR", "heartL", "nightR", "bloomL"];

    /// <summary>The picture that each place of the box shows faintly, so that a child sees which pair lies where.</summary>
    static readonly string[] Pictures = ["bloom", "cat", "heart", "night"];

    /// <summary>Room between two sticks on the mat, so that each can be taken alone and the outer ones clear the rim.</summary>
    const float MatStep = 160;

    protected override void Build(Node page)
    {
        page.Backdrop();
        // grandma sits at the far side of her table, seen over its edge, waiting for her noodles
        var grandma = page.Person("grandmaCalm", (-330, -70)).Scaled(0.75f).SmilesOnWin();
        grandma.With(new BackToCalm { seconds = 0.7f }).Add(new GladOfEachStick { page = Page });
        page.Image("table").At(0, -450).NoHit();
        // the lacquered case lies open, its lid swung back on its hinges towards grandma
        page.Image("lid").At(0, 520).NoHit();
        page.Image("case").At(0, 90).NoHit();
        var tray = page.Image("tray").At(0, -795).NoHit().With<PuzzleTray>();
        tray.Add(new ClearsTheTable { page = Page });
        var puzzle = new PuzzleBuilder<PlaceChopsticksController>(page) { Free = true, Slots = page.Child("BG") };
        var places = new Dictionary<string, Node>();
        foreach (var (i, spot) in Row(4, (-500, 90), (500, 90)).Index())
        {
            places[$"{Pictures[i]}L"] = Lengthen(puzzle.Slot($"{i},L", spot + (-70, 0), ghost: $"{Pictures[i]}L"));
            places[$"{Pictures[i]}R"] = Lengthen(puzzle.Slot($"{i},R", spot + (70, 0), ghost: $"{Pictures[i]}R"));
        }
        page.Image("meal").Named("meal").At(0, -820).NoHit().Depth(60).Hide();
        page.StarRoot((-560, 900), (560, 880), (-620, -300), (620, -300)).Depth(70);
        // the loose sticks lie on the mat picture up, every other one further back, so that no head lies beside another
        foreach (var (i, name) in Jumbled.Index())
        {
            var stick = puzzle.Start(puzzle.Loose(name, name: name.Insert(name.Length - 1, ",")), ((i - 3.5f) * MatStep, i % 2 == 0 ? -750 : -930)).Node.HitMargin(8);
            // the first stick on the mat shows where it goes: up into the place that shows its half picture
            if (i == 0)
                page.FirstMoveHint(stick, places[name]);
        }
    }

    /// <summary>A place is too narrow for a round target to be fair to so long a stick.</summary>
    static Node Lengthen(Node slot)
    {
        slot.Get<CircleCollider>().Enabled = false;
        slot.BoxCollider(100, 400).AsTrigger();
        return slot;
    }
}

/// <summary>Grandma brightens each time another stick lies in the box, and the faint picture of that place goes.</summary>
sealed class GladOfEachStick : Component
{
    public PlaceChopsticksPage page = null!;

    readonly HashSet<Node> filled = [];

    protected override void OnFrame()
    {
        foreach (var slot in page.Node["BG"].Children)
        {
            if (SlotNames.Occupant(slot) is null || !filled.Add(slot))
                continue;
            slot.FadeTo(0, 0.15f);
            if (!page.IsWin)
                Node.Rejoice("grandmaWow");
        }
    }
}

/// <summary>Once the box is full the empty mat is taken away, and the noodles are served where it lay.</summary>
sealed class ClearsTheTable : Component
{
    public PlaceChopsticksPage page = null!;

    bool cleared;

    protected override void OnFrame()
    {
        if (cleared || !page.IsWin)
            return;
        cleared = true;
        Node.LeavesTheScreen().SlideOut(by: (0, -1300), 0.35f);
    }
}
