namespace Plinkaroo.Levels.BadgeMachine;

[Template("BadgeMachinePage")]
sealed class BadgeMachineScene : LevelScene<BadgeMachinePage>
{
    /// <summary>The three badges' pictures, in the order they are made.</summary>
    public static readonly string[] Pictures = ["cat", "rocket", "flower"];

    /// <summary>Where the pieces of each badge wait on the table, in page units.</summary>
    static readonly Vector2 PictureAt = (-360, -670), CutterAt = (90, -860), ShellAt = (40, -880), FilmAt = (390, 440);

    /// <summary>The tin of badge backs on the near edge of the bench.</summary>
    static readonly Vector2 TinAt = (-90, -1165);

    /// <summary>How far each picture in the pile lies from the one above it.</summary>
    static readonly Vector2 PileStep = (26, -24);

    /// <summary>The press's parts in its own units.</summary>
    static readonly Vector2 LeverPivot = (320, 390), SlotAt = (102, -300);

    /// <summary>Where the lever turns, and where its knob is, from its left end in its art.</summary>
    public const float LeverPivotInArt = 50, LeverKnob = 300;

    /// <summary>How far the cutter's knob is from its hub.</summary>
    public const float CutterKnob = 218;

    /// <summary>The press stands at the mat's far left corner, clear of the cutting in the middle, at this share of its drawn
    /// size, from the opening to the end.</summary>
    static readonly Vector2 PressAt = (-380, 470);
    public const float PressScale = 0.68f;

    /// <summary>Where each badge waits in the clear tray beside the press once it is put together, not yet pressed, and how big.</summary>
    static readonly Vector2[] MadeAt = [(375, 761), (565, 761), (470, 596)];
    public const float MadeSize = 160;

    /// <summary>The board the made badges wait on, hung on the wall, and its size.</summary>
    static readonly Vector2 BoardAt = (470, 720);
    const float BoardScale = 1.1f;

    /// <summary>The jacket, on its stand beside the bench from the opening, waiting for the pressed badges, and its size.</summary>
    static readonly Vector2 JacketAt = (450, -150);
    const float JacketScale = 0.34f;

    /// <summary>The size of each place on the jacket, in its units: a fingertip and more on the screen.</summary>
    const float PinSize = 470;

    protected override void Build(Node page)
    {
        page.Backdrop();
        page.With<UISingleItemPointerScope>();
        page.Image("mat").At(0, -280).NoHit();
        page.Image("matTarget").At(0, -280).NoHit().With<BadgeMachineMarkGoes>();
        // The backs come up one by one out of their tin at the near edge of the bench.
        // It sits on the near edge between the pile of pictures and the boy, so that its backs are seen whole.
        var tin = page.Child("tin").At(TinAt).Scaled(0.8f).Ordered(11).NoHit();
        foreach (var (i, x) in new[] { -100f, 0, 100 }.Index())
            tin.Image("tinBack").Named($"back{i + 1}").At(x, 62 + 14 * (i % 2)).Turned(8 - 8 * i).NoHit();
        tin.Image("shellTin").NoHit();

        // The boy who will wear the badges waits at the end of the bench, and lights up at each badge made and pinned.
        page.Person("kidCapCalm", (470, -1240)).Named("kid").Scaled(0.6f).NoHit().SmilesOnWin("kidCapJoy").With<BadgeMachineKidCalms>().With<BadgeMachineKidGlad>();

        var waiting = page.Child("waitingPress").At(PressAt).Scaled(PressScale).NoHit();
        PressArt(waiting);
        // Once its badges are all on the jacket, the empty board is taken down.
        page.Image("badgeBoard").At(BoardAt).Scaled(BoardScale).NoHit().ClearsOnWin();
        var made = page.Child("made").NoHit();
        foreach (var (i, picture) in Pictures.Index())
        {
            var place = made.Image($"{picture}Loose").Named($"place{i + 1}").Sized(MadeSize, MadeSize).At(MadeAt[i]).NoHit();
            place.Sprite = Art[$"{picture}Loose"].EmptyPlace();
            place.Image("placeRing").Stretch().NoHit();
            made.Image($"{picture}Loose").Named($"badge{i + 1}").Sized(MadeSize, MadeSize).At(MadeAt[i]).Turned(8 - 8 * i).NoHit().Hide();
        }

        // The pictures still to come wait in a pile under the first, the next on top.
        for (int i = Pictures.Length - 1; i > 0; i--)
        {
            var card = page.Image(Pictures[i]).Named($"pile{i + 1}").At(PictureAt + PileStep * i).Turned(-6 + 4 * i).NoHit();
            card.Image($"{Pictures[i]}Paper").NoHit();
        }
        foreach (var (i, picture) in Pictures.Index())
            Bundle(page, i, picture);

        var cutter = page.Image("cutterBase").Named("paperCutter").At(CutterAt).Ordered(20).With<UIItemPointerLocker>();
        cutter.Image("turnArrow").Named("turnHint").NoHit().Hide();
        cutter.Image("cutterHandle").Named("handle").AlphaHit();
        cutter.Add<BadgeMachineCutterController>();
        // Once every circle is cut, the cutter is laid back on the mat where it waited, so that it never simply vanishes.
        var cutterRest = page.Child("cutterRest").At(CutterAt).Ordered(9).NoHit().With<BadgeMachineCutterRests>().Image("cutterBase").Named("art").NoHit().Hide();
        cutterRest.Image("cutterHandle").NoHit();

        BuildPress(page);
        BuildWinPanel(page);

        page.FirstMoveHint(page["badge1/badgeQuadImage"], to: page.Child("hintTo").At(0, 0));
    }

    static void Bundle(Node page, int i, string picture)
    {
        var bundle = page.Child($"badge{i + 1}");
        var shell = bundle.Image("shell").Named("badgeShell").At(ShellAt).Ordered(12).With<UISingleItemPointerLocker>().Hide();
        shell.Add<BadgeMachineItemController>();
        var film = bundle.Image("film").Named("badgeFilm").At(FilmAt).Ordered(13).With<UISingleItemPointerLocker>().Hide();
        film.Add<BadgeMachineItemController>();

        var image = bundle.Image(picture).Named("badgeQuadImage").At(PictureAt).Turned(-6 + 4 * i).Ordered(10).With<UISingleItemPointerLocker>();
        image.Image($"{picture}Paper").Named("circleMask");
        image.Image("cutGuide").Named("circleImg").NoHit().Hide();
        image.Image("cutLine").Named("cutCircle").Filled(Fill.RadialFromTop, 0).NoHit();
        image.Add<BadgeMachineImageController>();
        if (i > 0)
            image.Hide();
    }

    void BuildPress(Node page)
    {
        var game2 = page.Child("game2").Stretch().Hide();
        // The press that works is the one that has stood in the corner all along, at its place and size.
        var machine = game2.Image("machine").Named("machine").At(PressAt).Scaled(PressScale).With<UIItemPointerLocker>();
        machine.Image("anvil").At(SlotAt + (0, -150)).NoHit();
        // The slot's mark is a plain badge back: any of the three goes in.
        machine.Image("catBadge").Named("slotMark").At(SlotAt).NoHit().Sprite = Art["shell"].EmptyPlace();
        // A badge in the slot keeps the size it had on the board and will have on the jacket.
        machine.Child("items").At(SlotAt).Scaled(MadeSize / 300 / PressScale);
        var rays = machine.Child("completeVfx").At(SlotAt).NoHit();
        foreach (var (k, spot) in Ring(8, 250).Index())
            rays.Image("ray").At(spot).Turned(spot.Angle - 90).Scaled(1, 0).NoHit();
        machine.Image("ram").Named("press").At(102, 311).NoHit();
        machine.Image("collar").At(102, 385).NoHit();
        machine.Image("lever").Named("handle").Pivoted(LeverPivotInArt / 500, 0.5f).At(LeverPivot).Turned(50);
        machine.Image("leverHub").At(LeverPivot).NoHit();
        machine.Add<BadgeMachineController>();

        foreach (var (i, picture) in Pictures.Index())
        {
            // Each waits in the tray where it was put when it was made.
            var badge = game2.Child($"badge{i + 1}").Sized(300, 300).At(MadeAt[i]).Scaled(MadeSize / 300).Turned(8 - 8 * i).Ordered(12).With<UISingleItemPointerLocker>();
            badge.Image($"{picture}Loose").Named("plain");
            badge.Image($"{picture}Badge").Named("pressed").Hide();
            badge.Add<BadgeMachineBadgeController>();
        }
    }

    /// <summary>The press's pictures alone, as it waits on the shelf.</summary>
    static void PressArt(Node press)
    {
        press.Image("machine").NoHit();
        press.Image("anvil").At(SlotAt + (0, -150)).NoHit();
        press.Image("ram").At(102, 311).NoHit();
        press.Image("collar").At(102, 385).NoHit();
        press.Image("lever").Pivoted(LeverPivotInArt / 500, 0.5f).At(LeverPivot).Turned(50).NoHit();
        press.Image("leverHub").At(LeverPivot).NoHit();
    }

    /// <summary>The jacket on its stand that the pressed badges are pinned on: it waits beside the bench from the opening.</summary>
    void BuildWinPanel(Node page)
    {
        var panel = page.Image("jacket").Named("winPanel").At(JacketAt).Scaled(JacketScale).NoHit();
        // Each place on the denim is a pale round with a dark dashed rim, so that it shows on the blue.
        foreach (var (i, picture) in Pictures.Index())
        {
            var pin = panel.Child($"pin{i + 1}").Sized(PinSize, PinSize).At(BadgeMachinePage.Pins[i]).Turned(-10 + 10 * i).NoHit();
            pin.Image("placeDisc").Stretch().NoHit();
            pin.Image($"{picture}Badge").Stretch().NoHit().Sprite = Art[$"{picture}Badge"].EmptyPlace();
            pin.Image("placeRing").Stretch().NoHit();
        }
        foreach (var (i, picture) in Pictures.Index())
            panel.Image($"{picture}Badge").Sized(PinSize, PinSize).At(BadgeMachinePage.Pins[i]).Turned(-10 + 10 * i).Hide();
        panel.CelebratesOnWin(delay: 0.6f, kind: Celebration.Shine);
    }
}

/// <summary>The boy's amazement at the press is a moment: then back to calm watching until the jacket is done.</summary>
sealed class BadgeMachineKidCalms : Controller<BadgeMachinePage>
{
    const float Amazed = 1;

    float since = -1;

    protected override void OnFrame()
    {
        if (page.IsWin)
            return;
        if (Node.Sprite?.Name != "kidCapWow")
        {
            since = -1;
            return;
        }
        if (since < 0)
            since = Time.Now;
        else if (Time.Now - since > Amazed)
            Node.Sprite = Art["kidCapCalm"];
    }
}

/// <summary>The cutting mark is only for the cutting: once the press is in use it is not wanted on the mat.</summary>
sealed class BadgeMachineMarkGoes : Controller<BadgeMachinePage>
{
    protected override void OnFrame()
    {
        if (Node.Active && page.Node["game2"].Active)
            Node.Hide();
    }
}

/// <summary>Shows the cutter at rest on the mat once the working one has been put away for the press, until the jacket is held up.</summary>
sealed class BadgeMachineCutterRests : Controller<BadgeMachinePage>
{
    protected override void OnFrame()
    {
        var art = Node["art"];
        // At the win the jacket is held up over the mat, and the cutter is out of its way.
        if (page.IsWin)
        {
            if (art.Active)
                art.Hide();
            return;
        }
        if (!art.Active && page.Node["game2"].Active && !page.Node["paperCutter"].ActiveInTree)
            art.Show();
    }
}

/// <summary>The boy is delighted each time a badge goes up on the board and each time one is pinned on the jacket.</summary>
sealed class BadgeMachineKidGlad : Controller<BadgeMachinePage>
{
    /// <summary>The jacket's first children are its empty places; the pinned badges follow them.</summary>
    const int EmptyPins = 3;

    int done = -1;

    protected override void OnFrame()
    {
        if (page.IsWin)
            return;
        var made = page.Node["made"];
        var jacket = page.Node["winPanel"];
        int now = 0;
        for (int i = 1; i <= BadgeMachineScene.Pictures.Length; i++)
            if (made[$"badge{i}"].Active)
                now++;
        for (int i = EmptyPins; i < jacket.Children.Count; i++)
            if (jacket.Children[i].Active)
                now += 2;
        if (done >= 0 && now > done)
            Node.Rejoice("kidCapWow");
        done = now;
    }
}
