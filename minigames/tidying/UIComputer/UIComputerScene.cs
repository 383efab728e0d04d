namespace Plinkaroo.Levels.UIComputer;

[Template("UIComputerPage")]
sealed class UIComputerScene : LevelScene<UIComputerPage>
{
    /// <summary>The monitor's screen, where the desktop shows.</summary>
    static readonly Vector2 ScreenAt = (0, 300);
    const float ScreenWidth = 1240;

    /// <summary>How far the monitor's middle lies below its screen's, for its stand.</summary>
    const float StandDrop = 110;

    static readonly string[] Apps = ["folder", "paint", "music", "mail", "ashbin"];

    /// <summary>Where each icon sits on the desktop, from the middle of its top strip: the four programs in a block at the
    /// top left, the full bin big at the bottom right, where it is looked for.</summary>
    static readonly Vector2[] AppAt = [(-490, 40), (-260, 40), (-490, -190), (-260, -190), (400, -560)];

    /// <summary>The bin's rubbish, one card each in a grid of two by two: a crumpled drawing, a banana peel, an apple core
    /// and an empty juice box.</summary>
    static readonly Vector2[] CardAt = [(-285, 155), (285, 155), (-285, -155), (285, -155)];

    /// <summary>Where the spilled rubbish lies on the desktop round the bin, in the order of the cards.</summary>
    static readonly Vector2[] LitterAt = [(50, -250), (-110, -370), (120, -380), (-440, -330)];

    /// <summary>The full bin is drawn larger than the programs, so that it is the one to tap.</summary>
    public const float BinScale = 1.45f;

    protected override void Build(Node page)
    {
        page.Backdrop();
        page.Image("monitor").At(ScreenAt.x, ScreenAt.y - StandDrop).NoHit();

        var computer = page.Image("desktop").Named("computer").At(ScreenAt);
        var apps = computer.Child("app").Sized(ScreenWidth, 200).At(0, 300);
        for (int i = 0; i < Apps.Length; i++)
        {
            string sprite = Apps[i] == "ashbin" ? "img_computerpage_ashbin1" : $"app_{Apps[i]}";
            var app = apps.Image(sprite).Named(Apps[i]).At(AppAt[i]).With<Button>();
            if (Apps[i] == "ashbin")
                app.Scaled(BinScale);
        }

        // The bin is too full to take more: its rubbish has spilled onto the desktop, and each piece goes when it is
        // swept away in the bin's window.
        for (int i = 0; i < LitterAt.Length; i++)
            computer.Image($"litter{i + 1}").At(LitterAt[i]).Scaled(0.7f).NoHit();

        // The recycle bin's window, shut until the bin is tapped.
        var window = computer.Image("window").Named("ashbin").At(0, 0);
        window.Image("btn_close").Named("btn_close").At(490, 390).With<Button>();
        var files = window.Child("files").Sized(1140, 620).At(0, 0);
        for (int i = 0; i < CardAt.Length; i++)
        {
            var file = files.Image($"file{i + 1}").At(CardAt[i]).With<Button>();
            var box = file.Image("box").Named("box").At(-158, 0).NoHit();
            box.Image("tick").Named("choose").At(8, 10).NoHit().Hide();
        }
        window.Image("btn_clear").Named("btn_clear").At(0, -390).With<Button>();
        // The rubbish being swept into the bin while a clear runs.
        var skel = window.Child("skel_ashbin").Sized(600, 600).At(0, 10);
        skel.Image("sweepBin").NoHit().At(60, 40).Scaled(1.2f);
        skel.Image("broom").Pivoted(0.5f, 0.9f).At(330, 170).NoHit();
        skel.Image("dust").At(-80, -190).NoHit().Scaled(1.2f);
        skel.Clip("lajiqingli", 1.4f).Turn("broom", 0, -35, 25, -35, 25, 0).Fade("dust", 1, 0.6f, 0.2f, 0).Event(0.35f, "sweep").Event(0.95f, "sweep");
        skel.Hide();
        window.Hide();

        var cards = files.Children.ToList();
        for (int i = 0; i < LitterAt.Length; i++)
        {
            var card = cards[i];
            computer[$"litter{i + 1}"].With(new ShowsWhile { when = () => card.Active });
        }
        apps["ashbin"].CelebratesOnWin(delay: 0.3f);
        // With the rubbish gone, a rainbow comes out over the desktop's hills.
        page.Cheer("rainbow", (120, 430), order: 20);
        page.Child("cues").With<BinCues>();
        page.FirstMoveHint([apps["ashbin"]]);
    }
}

/// <summary>Shows what to do next in the bin's window: the empty boxes nod in turn until each is ticked, then the sweep
/// button does; the emptied bin swells a little at the end.</summary>
sealed class BinCues : Controller<UIComputerPage>
{
    /// <summary>Seconds between two nods.</summary>
    const float Every = 1.3f;

    float since;
    bool swelled;

    protected override void OnFrame()
    {
        var open = page.ashbinWindow.Active;
        var sweeping = page.skel_ashbin.Node.Active;
        if (page.IsWin && !swelled)
        {
            swelled = true;
            float big = UIComputerScene.BinScale;
            page.app_Ashbin.Node.ScaleThrough(((big * 1.3f, big * 1.3f), 0.25f), ((big * 1.15f, big * 1.15f), 0.15f));
        }
        if (!open || sweeping || page.IsWin)
            return;
        since += Time.Delta;
        if (since < Every)
            return;
        since = 0;
        var unticked = page.ashbinWindow["files"].Children.FirstOrDefault(f => f.Active && !f["box/choose"].Active);
        if (unticked is not null)
            unticked["box"].Pulse(1.2f, 0.12f, 0.16f);
        else if (page.btn_clear.Node.Active)
            page.btn_clear.Node.Pulse(1.1f, 0.12f, 0.16f);
    }
}
