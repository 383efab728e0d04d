namespace Plinkaroo.Levels.BadgeMachine;

[Template("BadgeMachinePage")]
sealed class BadgeMachineScene : LevelScene<BadgeMachinePage>
{
    /// <summary>The three badges' pictures, in the order they are made.</summary>
    public static readonly string[] Pictures = ["cat", "rocket", "flower"];

    /// <summary>Where the pieces of each badge wait on the mat, in page units: the picture and the cutter on the near side, and the
    /// back and the film come up into their places once the picture is cut.</summary>
    static readonly Vector2 PictureAt = (-445, -375), CutterAt = (425, -385), ShellAt = (-445, -375), FilmAt = (425, -385);

    /// <summary>The mat, with the cutting mark at the page's middle.</summary>
    static readonly Vector2 MatAt = (0, -340);

    /// <summary>The press's parts in its own units.</summary>
    static readonly Vector2 LeverPivot = (320, 300), SlotAt = (102, -280);

    /// <summary>Where the lever turns, and where its knob is, from its left end in its art.</summary>
    public const float LeverPivotInArt = 50, LeverKnob = 330, LeverArtWidth = 540;

    /// <summary>How far the cutter's knob is from its middle: it runs on the ring.</summary>
    public const float CutterKnob = 214;

    /// <summary>The press stands at the back of the bench on the left, at this share of its drawn size, from the opening to the end.</summary>
    static readonly Vector2 PressAt = (-410, 590);
    public const float PressScale = 0.55f;

    /// <summary>Where each made badge waits on the rack for the press, and how big a badge is on the rack and in the press.</summary>
    static readonly Vector2[] MadeAt = [(-350, -805), (0, -805), (350, -805)];
    public const float MadeSize = 250;

    /// <summary>The rack at the near edge of the mat, where each badge waits once it is made.</summary>
    static readonly Vector2 TrayAt = (0, -805);

    /// <summary>The jacket, hung on the wall from the opening, waiting for the pressed badges, and its size.</summary>
    static readonly Vector2 JacketAt = (515, 640);
    const float JacketScale = 0.35f;

    /// <summary>Where each pressed badge goes on the jacket, in its units, and how big it is there.</summary>
    static readonly Vector2[] Pins = [(-170, 190), (170, 190), (0, -230)];
    const float PinSize = 150 / JacketScale;

    /// <summary>Where the girl stands behind the bench, so that her head and shoulders show over its far edge, and her size.</summary>
    static readonly Vector2 GirlAt = (140, 470);
    const float GirlScale = 0.62f;

    protected override void Build(Node page)
    {
        page.Backdrop();
        page.With<UISingleItemPointerScope>();
        // The girl whose jacket it is waits behind the bench, between the press and her jacket, and lights up at each badge
        // made and pressed; the bench hides her below the chest.
        page.Image("girlCalm").Named("kid").At(GirlAt).Scaled(GirlScale).NoHit().SmilesOnWin("girlJoy")
            .With(new RejoicesAsItGrows { count = () => Page.Steps, joy = "girlWow" }).With(new BackToCalm { seconds = 0.8f });
        // The cheer keeps off her face and her raised hands.
        page["kid"].Child("head").Sized(560, 460).At(0, 150).NoHit().IsAFace(300);
        page.Image("bgBench").At(0, 115).NoHit();
        page.Image("mat").At(MatAt).NoHit();
        page.Image("matTarget").At(MatAt).NoHit().With<BadgeMachineMarkGoes>();
        BuildRack(page);

        // The press waits in the corner, and is the one that works once the badges are made.
        var waiting = page.Child("waitingPress").At(PressAt).Scaled(PressScale).NoHit();
        page.Child("pressWatch").NoHit().With<BadgeMachinePressWaits>();
        PressArt(waiting);
        BuildJacket(page);
        foreach (var (i, picture) in Pictures.Index())
            Bundle(page, i, picture);

        var cutter = page.Image("cutterBase").Named("paperCutter").At(CutterAt).Ordered(20).With<UIItemPointerLocker>();
        cutter.Image("turnArrow").Named("turnHint").NoHit().Hide();
        cutter.Image("cutterHandle").Named("handle").AlphaHit();
        cutter.Add<BadgeMachineCutterController>();

        BuildPress(page);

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
        // The slot's mark is a plain badge back: any of the three goes in.
        machine.Image("catBadge").Named("slotMark").Sized(MadeSize / PressScale, MadeSize / PressScale).At(SlotAt).NoHit().Sprite = Art["shell"].EmptyPlace();
        // A badge in the slot keeps the size it had on the tray and will have on the jacket.
        machine.Child("items").At(SlotAt).Scaled(1 / PressScale);
        var rays = machine.Child("completeVfx").At(SlotAt).NoHit();
        foreach (var (k, spot) in Ring(8, 250).Index())
            rays.Image("ray").At(spot).Turned(spot.Angle - 90).Scaled(1, 0).NoHit();
        machine.Image("ram").Named("press").At(102, 311).NoHit();
        machine.Image("collar").At(102, 420).NoHit();
        machine.Image("lever").Named("handle").Pivoted(LeverPivotInArt / LeverArtWidth, 0.5f).At(LeverPivot).Turned(50);
        machine.Image("leverHub").At(LeverPivot).NoHit();
        machine.Add<BadgeMachineController>();

        foreach (var (i, picture) in Pictures.Index())
        {
            var badge = game2.Child($"badge{i + 1}").Sized(MadeSize, MadeSize).At(MadeAt[i]).Turned(8 - 8 * i).Ordered(12).With<UISingleItemPointerLocker>();
            badge.Image($"{picture}Loose").Named("plain").Stretch();
            badge.Image($"{picture}Badge").Named("pressed").Stretch().Hide();
            badge.Add<BadgeMachineBadgeController>();
        }
    }

    /// <summary>The rack at the near edge of the mat: an empty place for each badge, where each shows once it is made and hops
    /// off to the right, so that the player sees how many are done.</summary>
    void BuildRack(Node page)
    {
        var rack = page.Image("badgeTray").Named("rack").At(TrayAt).NoHit().With<BadgeMachineRackFills>();
        foreach (var (i, picture) in Pictures.Index())
        {
            var well = rack.Child($"well{i + 1}").Sized(MadeSize, MadeSize).At(MadeAt[i] - TrayAt).Turned(8 - 8 * i).NoHit();
            well.Image("shell").Named("place").Stretch().NoHit().Sprite = Art["shell"].EmptyPlace();
            well.Image($"{picture}Loose").Named("made").Stretch().NoHit().Hide();
        }
    }

    /// <summary>The press's pictures alone, as it waits in the corner.</summary>
    static void PressArt(Node press)
    {
        press.Image("machine").NoHit();
        press.Image("ram").At(102, 311).NoHit();
        press.Image("collar").At(102, 420).NoHit();
        press.Image("lever").Pivoted(LeverPivotInArt / LeverArtWidth, 0.5f).At(LeverPivot).Turned(50).NoHit();
        press.Image("leverHub").At(LeverPivot).NoHit();
    }

    /// <summary>The jacket on its hanger, with a place for each badge, and over it the pressed badges that drop on at the end.</summary>
    void BuildJacket(Node page)
    {
        var jacket = page.Image("jacket").At(JacketAt).Scaled(JacketScale).NoHit();
        // Each place on the denim is a cream round in a bold dashed yellow rim, like the jacket's stitching, so that it shows on the blue.
        for (int i = 0; i < Pictures.Length; i++)
        {
            var pin = jacket.Child($"pin{i + 1}").Sized(PinSize, PinSize).At(Pins[i]).Turned(-10 + 10 * i).NoHit();
            pin.Image("placeDisc").Stretch().NoHit();
            pin.Image("placeRing").Stretch().NoHit();
            pin.Image($"{Pictures[i]}Badge").Named("worn").Stretch().NoHit().Hide();
        }
        jacket.With<BadgeMachineJacketFills>();
        var panel = page.Child("winPanel").Sized(jacket.Width, jacket.Height).At(JacketAt).Scaled(JacketScale).NoHit().With<BadgeMachinePinsFill>();
        foreach (var (i, picture) in Pictures.Index())
            panel.Image($"{picture}Badge").Sized(PinSize, PinSize).At(Pins[i]).Turned(-10 + 10 * i).NoHit().Hide();
        jacket.CelebratesOnWin(delay: 0.6f, kind: Celebration.Shine);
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

/// <summary>The picture of the press stands in its corner whenever the working press is not out: before the badges are made
/// and once they are on the jacket.</summary>
sealed class BadgeMachinePressWaits : Controller<BadgeMachinePage>
{
    protected override void OnFrame()
    {
        var waiting = page.Node["waitingPress"];
        bool working = page.Node["game2"].Active;
        if (waiting.Active == working)
            waiting.Active = !working;
    }
}

/// <summary>A place on the jacket stops looking empty as its badge drops onto it.</summary>
sealed class BadgeMachinePinsFill : Controller<BadgeMachinePage>
{
    protected override void OnFrame()
    {
        var jacket = page.Node["jacket"];
        for (int i = 0; i < Node.ChildCount; i++)
            if (Node[i].Active && jacket[$"pin{i + 1}"].Active)
                jacket[$"pin{i + 1}"].Hide();
    }
}

/// <summary>Each badge shows on the rack from the moment it has hopped off the mat until the press comes out with the badges
/// themselves, which then lie over the places; a place looks empty whenever no badge is drawn in it, until the badges are on
/// the jacket.</summary>
sealed class BadgeMachineRackFills : Controller<BadgeMachinePage>
{
    /// <summary>The press has come out: from then on the badges it brought are the ones drawn.</summary>
    bool pressing;

    protected override void OnFrame()
    {
        pressing |= page.Node["game2"].Active;
        // Once the badges are on the jacket the rack has done its work, and its places no longer wait for anything.
        bool done = page.IsWin;
        for (int i = 0; i < Node.ChildCount; i++)
        {
            var well = Node[i];
            bool made = !pressing && i < page.Made && !page.Node[$"badge{i + 1}/badgeShell"].Active;
            if (well["made"].Active != made)
                well["made"].Active = made;
            if (well["place"].Active != (!made && !done))
                well["place"].Active = !made && !done;
        }
    }
}

/// <summary>Each pressed badge is pinned on the jacket as soon as it has flown out of the press, so that the jacket fills up
/// badge by badge.</summary>
sealed class BadgeMachineJacketFills : Controller<BadgeMachinePage>
{
    protected override void OnFrame()
    {
        for (int i = 0; i < page.Badges.Count; i++)
        {
            var badge = page.Badges[i].Node;
            var pin = Node[$"pin{i + 1}"];
            bool worn = !badge.Active && badge["pressed"].Active;
            if (pin["worn"].Active == worn)
                continue;
            pin["worn"].Active = worn;
            pin["placeDisc"].Active = !worn;
            pin["placeRing"].Active = !worn;
        }
    }
}
