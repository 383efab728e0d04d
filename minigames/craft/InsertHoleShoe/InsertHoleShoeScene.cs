namespace Plinkaroo.Levels.InsertHoleShoe;

/// <summary>
/// On the beach: a clog lies toe up on the sand with eight holes in its upper, each ringed with the faint print of the charm
/// it takes, and below it the wooden charm box holds the eight charms, each in its own pocket, away from its hole.
/// </summary>
[Template("InsertHoleShoePage")]
sealed class InsertHoleShoeScene : LevelScene<InsertHoleShoePage>
{
    static readonly Vector2 ShoeAt = (0, 230), BoxAt = (0, -955);

    /// <summary>The holes, from the shoe's middle: three across the toe, two between and three across the instep.</summary>
    static readonly (string name, Vector2 at)[] Holes =
    [
        ("moon", (-220, 420)), ("star", (0, 420)), ("fish", (220, 420)),
        ("heart", (-120, 220)), ("drop", (120, 220)),
        ("leaf", (-220, 20)), ("daisy", (0, 20)), ("shell", (220, 20)),
    ];

    /// <summary>The charms' pockets in the box, in page units, top row first, and which charm lies in each.</summary>
    static readonly string[] InBox = ["daisy", "moon", "drop", "star", "fish", "shell", "heart", "leaf"];

    static readonly float[] PocketX = [-505, -165, 165, 505];
    static readonly float[] PocketY = [-828, -1062];

    /// <summary>The charm's head sits this far above its stem's top, which is the point that meets a hole.</summary>
    const float HeadRise = 40;

    protected override void Build(Node page)
    {
        page.Backdrop();
        var shoe = page.Image("clog").Named("leftShoe").At(ShoeAt);
        foreach (var (name, at) in Holes)
            shoe.Child(name).At(at);
        foreach (var (name, at) in Holes)
            shoe.Image("printPad").Named(name + "Pad").At(at + (0, HeadRise)).NoHit();
        foreach (var (name, at) in Holes)
            shoe.Image(page.Art[name].EmptyPlace()).Named(name + "Print").At(at + (0, HeadRise)).NoHit();
        foreach (var (name, at) in Holes)
            shoe.Image("hole").Named(name + "Hole").At(at).NoHit();
        shoe.NoHit();
        shoe.CelebratesOnWin(delay: 0.4f);

        // The clog's owner waits on the sand beside the heel and is glad of every charm that goes in.
        page.Person("toddlerCalm", (-560, -650)).Named("owner").Scaled(0.46f).NoHit()
            .SmilesOnWin().With(new BackToCalm { seconds = 0.7f }).Add(new GladOfEachCharm { shoe = shoe });
        // Once the charm box is packed away, big sister runs up to see the finished clog.
        page.Cheer("kidBunches", (460, -1236), delay: 0.5f).Scaled(0.52f);

        page.Image("box").At(BoxAt).NoHit().ClearsOnWin(delay: 0.2f);
        for (int i = 0; i < InBox.Length; i++)
            Charm(page, InBox[i], (PocketX[i % 4], PocketY[i / 4] - HeadRise));

        page.FirstMoveHint(page[InBox[3]], shoe[InBox[3]]);
    }

    static void Charm(Node page, string name, Vector2 at)
    {
        var charm = page.Child(name).Sized(220, 280).With<HitArea>().At(at).Depth(20);
        charm.Image("charmShadow").Named("shadow").At(0, HeadRise).Scaled(0).NoHit().Hide();
        charm.Image("charmSeat").Named("mask").At(0, HeadRise - 34).NoHit().Hide();
        charm.Image("peg").Named("handle").Pivoted(0.5f, 1).At(0, 0).NoHit();
        charm.Image(name).Named("head").At(0, HeadRise).NoHit();
        charm.Add<InsertHoleShoeNailController>();
    }
}

/// <summary>The toddler lights up each time a charm is pressed into its own hole.</summary>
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
            Node.Rejoice("toddlerWow");
        placed = now;
    }
}
