namespace Plinkaroo.Levels.InsertHoleShoe;

/// <summary>
/// On the beach: a clog lies on its side on the sand, its toe box pierced with eight holes, each in the pale print of the charm
/// it takes; below it the wooden charm box holds the eight charms, each in its own felt pocket, and a crab on the sand watches.
/// </summary>
[Template("InsertHoleShoePage")]
sealed class InsertHoleShoeScene : LevelScene<InsertHoleShoePage>
{
    static readonly Vector2 ShoeAt = (0, 360), BoxAt = (0, -580);

    /// <summary>
    /// Where each charm's head sits on the clog, from the shoe's middle: a row along the top of the toe box and a row along its
    /// side, following the curve of the rubber.
    /// </summary>
    static readonly (string name, Vector2 head)[] Holes =
    [
        ("moon", (-410, 30)), ("heart", (-210, 160)), ("fish", (-10, 180)), ("star", (180, 60)),
        ("daisy", (-420, -190)), ("drop", (-210, -80)), ("leaf", (-10, -60)), ("shell", (180, -170)),
    ];

    /// <summary>The charms' pockets in the box, top row first, and which charm lies in each, away from its hole.</summary>
    static readonly string[] InBox = ["daisy", "moon", "drop", "star", "fish", "shell", "heart", "leaf"];

    static readonly float[] PocketX = [-510, -170, 170, 510];
    static readonly float[] PocketY = [-425, -721];

    /// <summary>The charm's head sits this far above its stem's top, which is the point that meets a hole.</summary>
    const float HeadRise = 40;

    protected override void Build(Node page)
    {
        page.Backdrop();
        var shoe = page.Image("clog").Named("leftShoe").At(ShoeAt);
        foreach (var (name, head) in Holes)
            shoe.Child(name).At(head - (0, HeadRise));
        var marks = new List<(Node hole, Node mark)>();
        foreach (var (name, head) in Holes)
        {
            var mark = shoe.Child(name + "Place").At(head).NoHit();
            mark.Image(page.Art[name].EmptyPlace()).Named("print").NoHit();
            mark.Image("hole").At(0, -6).NoHit();
            marks.Add((shoe[name], mark));
        }
        shoe.NoHit().Add(new PlacesShowEmpty { marks = marks });
        shoe.CelebratesOnWin(delay: 0.4f);

        page.Image("box").At(BoxAt).NoHit().ClearsOnWin(delay: 0.2f);
        for (int i = 0; i < InBox.Length; i++)
            Charm(page, InBox[i], (PocketX[i % 4], PocketY[i / 4] - 5));

        // The crab on the sand waves its claws at every charm that goes home, and cheers the finished clog.
        page.Image("crabCalm").Named("crab").At(-390, -1052).NoHit().IsAFace(200)
            .SmilesOnWin("crabJoy").With(new BackToCalm { seconds = 0.7f }).Add(new GladOfEachCharm { shoe = shoe });

        page.FirstMoveHint(page[InBox[3]], shoe[InBox[3]]);
    }

    static void Charm(Node page, string name, Vector2 at)
    {
        var charm = page.Child(name).Sized(220, 280).With<HitArea>().At(at).Depth(20);
        charm.Image("charmShadow").Named("shadow").At(0, HeadRise).Scaled(0).NoHit().Hide();
        charm.Image("charmSeat").Named("mask").At(0, HeadRise - 70).NoHit().Hide();
        charm.Image("peg").Named("handle").Pivoted(0.5f, 1).At(0, 0).NoHit();
        charm.Image(name).Named("head").At(0, HeadRise).NoHit();
        charm.Add<InsertHoleShoeNailController>();
    }
}

/// <summary>A hole's print and dark mouth show only while no charm sits pressed into it.</summary>
sealed class PlacesShowEmpty : Component
{
    public List<(Node hole, Node mark)> marks = [];

    protected override void OnFrame()
    {
        foreach (var (hole, mark) in marks)
        {
            bool seated = hole.ChildCount > 0 && hole[0].Anchored.Length < 40;
            if (mark.Active == seated)
                mark.Show(!seated);
        }
    }
}

/// <summary>The crab lights up each time a charm is pressed into its own hole.</summary>
sealed class GladOfEachCharm : Component
{
    public Node shoe = null!;

    int placed;

    protected override void OnFrame()
    {
        int now = 0;
        for (int i = 0; i < InsertHoleShoePage.HoleCount; i++)
        {
            var hole = shoe[i];
            if (hole.ChildCount > 0 && hole[0].Name == hole.Name)
                now++;
        }
        if (now > placed && now < InsertHoleShoePage.HoleCount)
            Node.Rejoice("crabWow");
        placed = now;
    }
}
