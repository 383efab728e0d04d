namespace Plinkaroo.Levels.DressingUpScarecrow;

[Template("DressingUpScarecrowPage")]
sealed class DressingUpScarecrowScene : LevelScene<DressingUpScarecrowPage>
{
    /// <summary>Where the post enters the ground.</summary>
    const float Foot = -620;

    /// <summary>The middle of the crossbeam, round which the garments are drawn.</summary>
    static readonly Vector2 Origin = (0, 330);

    /// <summary>From the innermost out.</summary>
    static readonly (int Number, string Sprite)[] Garments =
    [
        (2, "strawLeft"), (5, "strawRight"), (7, "skirt"), (4, "shirt"), (6, "waistcoat"), (8, "patch"), (10, "scarf"), (1, "hat"), (9, "sunflower"),
    ];

    /// <summary>What goes on over what: the place of the first shows only once the second is on, so the opening is not a heap of outlines.</summary>
    static readonly Dictionary<string, string> WornOver = new() { ["waistcoat"] = "shirt", ["scarf"] = "shirt", ["patch"] = "skirt", ["sunflower"] = "hat" };

    protected override void Build(Node page)
    {
        var field = page.Image("bg");
        field.Child("targetArea").Sized(760, 60).At(-100, -700);
        var objs = field.Child("objs");
        for (int i = 0; i < DressingUpScarecrowPage.Stalks; i++)
            objs.Image("rice").Pivoted(0.5f, 0.05f).At(-690 + i * 38.3f, -360 - i * 5 % 3 * 110 - i % 2 * 20).Scaled(i % 2 == 0 ? 1 : -1, 1);
        var beam = objs.Child("beam").At(0, Foot);
        beam.Image("post").At(0, 330);
        var figure = beam.Image("figure").At(Origin - (0, Foot)).Depth(11);
        // The head and the hat above it: the cheer keeps off them.
        figure.Child("face").Sized(420, 420).At(0, 330).IsAFace(260);
        foreach (var spot in Row(4, (-430, -720), (250, -760)))
        {
            var body = objs.Child("bird").At(spot).With<DressingUpScarecrowBirdController>().Child("root").Image("sparrow").Named("body").Pivoted(0.5f, 0.15f);
            body.Image("sparrowWing").Named("wing").Pivoted(0.2f, 0.5f).At(-4, -6);
        }

        // The farmer who made it waits at the field's edge and is glad when the birds go.
        var farmer = page.Person("grandpaCalm", (540, -850)).Scaled(0.44f).NoHit().SmilesOnWin();

        var board = new StorageBuilder<DressingUpScarecrowObjController>(page);
        var placed = new Dictionary<string, DressingUpScarecrowObjController>();
        foreach (var (layer, (number, sprite)) in Garments.Index())
        {
            board.Order = 12 + layer;
            var garment = board.Item(sprite, Origin + Art[sprite].Rect.Center, number);
            placed[sprite] = garment;
            if (sprite == "waistcoat")
                garment.Node.Image("lining").Named("back").NoHit();
        }
        // He looks up, pleased, as each piece goes on.
        farmer.With(new BackToCalm { seconds = 0.7f }).With(new NoticesEachPiece { placed = () => placed.Values.Count(item => item.isOk) });
        foreach (var (outer, inner) in WornOver)
        {
            var (over, under) = (placed[outer], placed[inner]);
            page.Find("triggers/" + over.Node.Name)!.Faded(0).With(new ShowsWhen { ready = () => under.isOk, done = () => over.isOk });
        }
    }
}

/// <summary>A place that fades in once what it goes over is on.</summary>
sealed class ShowsWhen : Controller
{
    public Func<bool> ready = () => true, done = () => false;

    public bool Shown { get; private set; }

    protected override void OnFrame()
    {
        if (Shown || done() || !ready())
            return;
        Shown = true;
        Node.FadeTo(1, 0.3f);
    }
}

/// <summary>Someone who shows surprise each time another piece is on.</summary>
sealed class NoticesEachPiece : Controller
{
    public Func<int> placed = () => 0;

    int seen;

    protected override void OnFrame()
    {
        int now = placed();
        if (now <= seen)
            return;
        seen = now;
        Node.Rejoice("grandpaWow");
    }
}
