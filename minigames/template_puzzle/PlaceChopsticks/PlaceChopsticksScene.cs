namespace Plinkaroo.Levels.PlaceChopsticks;

[Template("PlaceChopsticksPage")]
sealed class PlaceChopsticksScene : LevelScene<PlaceChopsticksPage>
{
    static readonly string[] Jumbled = ["heartR", "catL", "nightL", "bloomR", "catR", "heartL", "nightR", "bloomL"];

    /// <summary>The picture that each place of the box shows faintly, so that a child sees which pair lies where.</summary>
    static readonly string[] Pictures = ["bloom", "cat", "heart", "night"];

    protected override void Build(Node page)
    {
        page.Backdrop();
        var tray = page.Image("tray").At(-170, -730).NoHit().With<PuzzleTray>();
        var puzzle = new PuzzleBuilder<PlaceChopsticksController>(page) { Free = true, Slots = page.Child("BG") };
        var places = new Dictionary<string, Node>();
        foreach (var (i, spot) in Row(4, (-480, 545), (480, 545)).Index())
        {
            places[$"{Pictures[i]}L"] = Lengthen(puzzle.Slot($"{i},L", spot + (-68, 0), ghost: $"{Pictures[i]}L"));
            places[$"{Pictures[i]}R"] = Lengthen(puzzle.Slot($"{i},R", spot + (68, 0), ghost: $"{Pictures[i]}R"));
        }
        // the noodles wait hot in grandma's pot; when the table is laid they go into the bowl, and the empty pot stops steaming
        var pot = page.Image("pot").At(470, -120).NoHit();
        pot.Image("potNoodles").NoHit().Add(new GoesIntoTheBowl { page = Page });
        pot.Image("potSteam").NoHit().Add(new GoesIntoTheBowl { page = Page });
        page.Image("meal").Named("meal").At(-170, -600).NoHit().Depth(60).Hide();
        // grandma, who cooked the noodles, waits by her pot for the table to be laid, and looks up at each stick
        var grandma = page.Person("grandmaCalm", (505, -1210)).Scaled(0.6f).SmilesOnWin();
        grandma.With(new BackToCalm { seconds = 0.7f }).Add(new GladOfEachStick { box = page["BG"] });
        page.StarRoot((-560, 960 - 60), (560, 880), (-600, 180), (600, 180)).Depth(70);
        // the loose sticks stand side by side on the mat as they stand in the box, head beside tip as they were tipped out,
        // so that a wide head always has a thin tip beside it and each stick has room round it for a finger
        foreach (var (i, name) in Jumbled.Index())
        {
            bool headUp = i % 2 == 0;
            var stick = puzzle.Start(puzzle.Loose(name, name: name.Insert(name.Length - 1, ",")), (-170 + (i - 3.5f) * 120, -730), tilt: headUp ? 0 : 180).Node.HitMargin(16);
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

/// <summary>Grandma brightens each time another stick lies in the box.</summary>
sealed class GladOfEachStick : Component
{
    public Node box = null!;

    int home;

    protected override void OnFrame()
    {
        int now = box.Children.Count(slot => SlotNames.Occupant(slot) is not null);
        if (now > home && !Node.InParents<PlaceChopsticksPage>()!.IsWin)
            Node.Rejoice("grandmaWow");
        home = now;
    }
}

/// <summary>The noodles leave the pot, and its steam fades, once they are served.</summary>
sealed class GoesIntoTheBowl : Component
{
    public PlaceChopsticksPage page = null!;

    bool served;

    protected override void OnFrame()
    {
        if (served || !page.IsWin)
            return;
        served = true;
        Node.FadeTo(0, 0.4f);
    }
}
