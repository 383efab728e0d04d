namespace Plinkaroo.Levels.AfterNoonTeaPuzzle;

[Template("AfterNoonTeaPuzzlePage")]
sealed class AfterNoonTeaPuzzleScene : LevelScene<AfterNoonTeaPuzzlePage>
{
    const int ToastOrder = 900;

    /// <summary>Where the two cups meet: between the guests, at the height of their faces.</summary>
    static readonly Vector2 ClinkAt = (0, 380);

    /// <summary>The pieces "01" to "017".</summary>
    static readonly (string Sprite, Vector2 Place)[] Setting =
    [
        ("platter", (-30, -200)), ("doily", (-30, -195)), ("cake", (-30, -140)),
        ("teaTray", (0, -530)), ("teapot", (-130, -480)), ("jug", (70, -495)), ("sugar", (205, -505)),
        ("plate", (-500, -180)), ("napkin", (-500, -175)), ("fork", (-545, -170)), ("spoon", (-455, -170)),
        ("saucer", (500, -540)), ("cup", (510, -485)), ("sidePlate", (-510, -540)), ("cupcake", (-510, -460)),
        ("vase", (570, -170)), ("towel", (345, -200)),
    ];

    protected override void Build(Node page)
    {
        page.Backdrop().Named("garden");
        // The two guests sit across the table with room to either side of them.
        // Each sits just outside where its cup is raised, so that the arm that holds it runs from its own shoulder.
        page.Image("girl").At(-420, 470).Scaled(0.85f).IsAFace(220).With(new SmilesAtEachDish { glad = page.Art["girlJoy"] });
        page.Image("girlJoy").At(-420, 470).Scaled(0.85f).Hide().IsAFace(220);
        page.Image("verovCalm").At(430, 390).Scaled(0.7f).IsAFace(240).With(new SmilesAtEachDish { glad = page.Art["verovJoy"] });
        // In the toast his near paw is the one holding the cup, so this pose waves only the far one.
        page.Image("verovToast").Named("verovJoy").At(430, 390).Scaled(0.7f).Hide().IsAFace(240);
        page.Image("tableTop").At(0, -560);
        // The dishes wait on a picnic blanket below the table, which is cleared away once all is laid.
        page.Image("blanket").At(0, -930);
        var places = page.Child("bg");
        var puzzle = new PuzzleBuilder<AfterNoonTeaPuzzleController>(page) { Slots = places, Look = SlotLook.Shade, Setup = piece => piece.winOrder = 2 };
        foreach (var (sprite, place) in Setting)
            puzzle.Piece(sprite, place, name: $"0{puzzle.Pieces.Count + 1}");
        // A kitten keeps the party company from the rug, clear of the dishes.
        var kitten = page.Image("kitten").At(600, -1170).Scaled(0.7f).IsAFace(100);
        kitten.SmilesOnWin("kittenJoy");
        puzzle.KeepClear(kitten);
        // The basket the tea things came in, so that the cloth below the table is not bare once they are laid.
        puzzle.KeepClear(page.Image("hamper").At(-580, -1160).Scaled(0.62f).NoHit());
        puzzle.Scatter(Rect.Between((-690, -1250), (690, -660)), tilt: 10, smallest: 0.72f);
        foreach (var carrier in puzzle.Pieces)
        {
            foreach (string name in carrier.Carried)
            {
                places[name].Depth(carrier.winOrder + 1).Hide();
                page[name].Get<AfterNoonTeaPuzzleController>().winOrder = carrier.winOrder + 2;
            }
        }
        foreach (var piece in puzzle.Pieces)
            ShowWhatStandsOn(page, places[piece.Node.Name], piece, Setting[int.Parse(piece.Node.Name) - 1].Place);
        AddToast(page);
    }

    /// <summary>Until a dish is down, its place shows faintly all that will stand on it.</summary>
    static void ShowWhatStandsOn(Node page, Node place, AfterNoonTeaPuzzleController carrier, Vector2 origin)
    {
        foreach (string name in carrier.Carried)
        {
            var (sprite, at) = Setting[int.Parse(name) - 1];
            place.Image(page.Art[sprite].EmptyPlace()).At(at - origin).NoHit();
            ShowWhatStandsOn(page, place, page[name].Get<AfterNoonTeaPuzzleController>(), origin);
        }
    }

    void AddToast(Node page)
    {
        // Turned on its side and drawn small, so that the girl's arm and Verov's paw each come up from
        // its own shoulder, and their cups meet over the middle of the table.
        var panel = page.Child("Panel").At(ClinkAt).Turned(-90).Scaled(0.6f).Depth(ToastOrder).Hide();
        // While the guests toast, nothing under them takes a touch: a clear cover over the whole screen, drawn in the
        // panel's turned and shrunk units (the panel's middle is at ClinkAt, so the screen's middle lies 250 / 0.6 to its side).
        panel.HitArea("cover", 2700 / 0.6f, 1600 / 0.6f).At(ClinkAt.y / 0.6f, 0);
        AddHand(panel.Child("handUp").At(0, 1900), "toastPaw").Scale = (1, -1, 1);
        AddHand(panel.Child("handDown").At(0, -1900), "toastHandGirl");
        page.Image("star").At(ClinkAt + (0, 80)).Sized(260, 260).Scaled(0).Depth(ToastOrder + 1);
        page.Image("clink").Named("rippleCircle").Hide();
        page.Image("dropWhite").Named("water").Tinted(Hue.Wood).Hide();
    }

    Node AddHand(Node hand, string arm)
    {
        Vector2 cup = (-120, 400);
        hand.Image(arm).At(cup - (0, 320) + Art[arm].Rect.Center * 0.8f).Scaled(0.8f);
        hand.Image("circle").Named("mask").Sized(36, 124).At(cup).Masking(showPicture: false).Image("tea");
        hand.Child("pos").At(cup);
        return hand;
    }
}

/// <summary>A guest beams for a moment each time another dish is laid, then waits calmly again.</summary>
sealed class SmilesAtEachDish : Component
{
    /// <summary>How long the smile lasts, in seconds.</summary>
    const float Beam = 0.8f;

    public Sprite glad = null!;

    Sprite? calm;
    Vector2 rest;
    List<AfterNoonTeaPuzzleController> dishes = [];
    int laid;
    float since;

    protected override void OnStart()
    {
        (calm, rest) = (Node.Sprite, Node.Scale.XY);
        dishes = Node.InParents<AfterNoonTeaPuzzlePage>().Node.InChildrenAll<AfterNoonTeaPuzzleController>(includeInactive: true);
    }

    protected override void OnFrame()
    {
        if (Node.InParents<AfterNoonTeaPuzzlePage>().IsWin)
            return;
        int now = dishes.Count(dish => dish.isOk);
        if (now > laid)
        {
            laid = now;
            since = 0;
            Node.Sprite = glad;
            Node.Squash(1.06f, 0.1f, 0.2f, rest: rest);
        }
        else if (Node.Sprite == glad && (since += Time.Delta) > Beam)
            Node.Sprite = calm;
    }
}
