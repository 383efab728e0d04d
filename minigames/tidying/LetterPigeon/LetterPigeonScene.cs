namespace Plinkaroo.Levels.LetterPigeon;

/// <summary>
/// The pigeon loft behind the village: four carrier pigeons on the loft's two perches, each with a satchel in its own colour,
/// and sixteen letters on the sorting table below, each tied and sealed in one pigeon's colour. Up on the hill four cottages
/// wait for their post: as a pigeon flies off it is seen landing on its own cottage, whose window lights up.
/// </summary>
[Template("LetterPigeonPage")]
sealed class LetterPigeonScene : LevelScene<LetterPigeonPage>
{
    /// <summary>The pigeons by colour, where each stands, which way it flies off and where its cottage is on the hill.</summary>
    static readonly (string Colour, Vector2 At, int Direction, Vector2 Home)[] Pigeons =
    [
        ("red", (-340, 480), -1, (-405, 812)), ("blue", (340, 480), 1, (405, 812)),
        ("green", (-340, 0), -1, (-135, 800)), ("yellow", (340, 0), 1, (135, 800)),
    ];

    /// <summary>The drop zone's edges round a pigeon, in canvas units from its middle.</summary>
    const int ZoneLeft = -200, ZoneRight = 200;

    /// <summary>The cottages are far off on the hill.</summary>
    public const float HouseScale = 0.9f;

    protected override void Build(Node page)
    {
        page.Backdrop();
        var village = page.Child("Village").At(0, 812).Sized(1040, 230).NoHit().With<VillageOnWin>();
        foreach (var (colour, _, direction, home) in Pigeons)
            Cottage(page, colour, home, direction);

        page.Image("nestMother").At(0, 322).NoHit();
        page.Image("nestChicks").At(0, -158).NoHit();
        foreach (var (colour, at, direction, _) in Pigeons)
            Pigeon(page, colour, at, direction);

        var spots = Layout.Grid(4, 4, (340, 230), (0, -765)).ToList();
        int n = 0;
        foreach (var (colour, _, _, _) in Pigeons)
            for (int i = 1; i <= 4; i++)
            {
                var spot = spots[(n * 7) % 16];
                n++;
                var letter = page.Image("envelope").Named($"{colour}_{i}").At(spot).Depth(21).With<LetterPigeonLetterController>();
                letter.Image("letter" + Cap(colour)).Named("Letter").At(10, 13).NoHit();
            }

        village.CelebratesOnWin(1.0f);
        page.FirstMoveHint(page.Children.First(c => c.Name.StartsWith("red_")), to: page["redPigeon"]);
    }

    static void Pigeon(Node page, string colour, Vector2 at, int direction)
    {
        var pigeon = page.Child(colour + "Pigeon").At(at).Sized(460, 420).Depth(1)
            .With(new LetterPigeonController { direction = direction, minXOffset = ZoneLeft, maxXOffset = ZoneRight });
        if (direction > 0)
            pigeon.Mirrored();
        pigeon.Image("shadow").Named("Shadow").At(10, -244).NoHit();
        pigeon.Image("feet").Named("Feet").At(10, -180).NoHit();
        var body = pigeon.Image("pigeon" + Cap(colour)).Named("Pigeon").NoHit();
        body.Image("wing" + Cap(colour)).Named("Wing").Pivoted(0.2f, 0.6f).At(-26, 40).Scaled(0.88f).NoHit();
        var bag = pigeon.Child("Bag").At(-40, -115).Depth(1);
        bag.Image("satchelBack").Named("Image").At(0, 39).Depth(1).NoHit();
        bag.Image("satchel" + Cap(colour)).Named("Front").At(0, -60).Depth(30).NoHit();
    }

    static void Cottage(Node page, string colour, Vector2 home, int direction)
    {
        var house = page.Image("house" + Cap(colour)).At(home).Scaled(HouseScale).NoHit();
        var lit = house.Image("windowLit").At(-52, -41).Hide();
        var landed = house.Image("pigeonHome" + Cap(colour)).At(40 * direction, 70);
        var flier = page.Image("pigeonFar" + Cap(colour)).At(direction * 800, 620).NoHit();
        if (direction < 0)
        {
            landed.Mirrored();
            flier.Mirrored();
        }
        landed.Hide();
        flier.Hide();
        house.Add(new Delivery { colour = colour, flier = flier, landed = landed, lit = lit, house = house, facing = direction });
    }

    static string Cap(string s) => char.ToUpperInvariant(s[0]) + s[1..];
}

/// <summary>When a pigeon takes off with its letters, it is seen far off flying to its cottage; the window lights as it lands.</summary>
sealed class Delivery : Controller<LetterPigeonPage>
{
    public string colour = "";
    public Node flier = null!, landed = null!, lit = null!, house = null!;
    public int facing = 1;
    bool sent;

    protected override void OnFrame()
    {
        if (sent)
            return;
        var pigeon = page.pigeonControllers.FirstOrDefault(p => p.IsAlive() && p.Node.Name.StartsWith(colour));
        if (pigeon == null || !pigeon.isOK)
            return;
        sent = true;
        var to = house.Anchored + landed.Anchored * LetterPigeonScene.HouseScale;
        // It comes into view once the pigeon has left the loft; the last one sooner, so the village is whole as the round ends.
        float wait = page.IsWin ? 0.55f : 0.85f;
        flier.After(wait, () => flier.Show(true));
        flier.AnchorTo(to, 0.35f).Delay(wait).Ease(Ease.OutSine).OnComplete(Arrive);
    }

    void Arrive()
    {
        flier.Hide();
        landed.PopIn(1.15f, 0.15f, 0.1f, rest: (facing, 1));
        lit.PopIn(1.2f, 0.15f, 0.1f);
        house.Squash(1.06f, 0.1f, 0.15f, rest: (LetterPigeonScene.HouseScale, LetterPigeonScene.HouseScale));
        Vibrate();
    }
}

/// <summary>Once the last pigeon is off, the view goes up to the village, where every window now shines.</summary>
sealed class VillageOnWin : Controller<LetterPigeonPage>
{
    /// <summary>The four cottages with the pigeons on their roofs, in page units.</summary>
    static readonly Rect Cottages = Rect.Around((0, 812), (1040, 230));

    bool shown;

    protected override void OnFrame()
    {
        if (shown || !page.IsWin)
            return;
        shown = true;
        Node.After(0.5f, () => page.Showcase(Cottages, 0.6f));
    }
}
