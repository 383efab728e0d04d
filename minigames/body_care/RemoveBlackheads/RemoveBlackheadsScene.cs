namespace Plinkaroo.Levels.RemoveBlackheads;

[Template("RemoveBlackheadsPage")]
sealed class RemoveBlackheadsScene : LevelScene<RemoveBlackheadsPage>
{
    /// <summary>
    /// The pores, from the bridge down to the round tip and out over both wings, each with its look: a small dark plug in a slightly
    /// raised, pinkish pore, some large, some oval, some middling and some small. Few sit on the narrow bridge and more lower down, with
    /// skin showing between any two of them.
    /// </summary>
    static readonly (Vector2 At, string Look)[] Pores =
    [
        ((-30, 350), "poreM"), ((-103, 232), "poreS"), ((108, 234), "poreM"),
        ((-134, 68), "poreO"), ((12, 119), "poreL"), ((144, 61), "poreS"),
        ((-171, -73), "poreM"), ((-56, -144), "poreS"), ((29, -35), "poreO"), ((170, -72), "poreM"),
        ((-315, -255), "poreS"), ((-176, -223), "poreL"), ((2, -266), "poreM"), ((145, -219), "poreL"), ((299, -225), "poreS"),
        ((-285, -389), "poreS"), ((-119, -362), "poreM"), ((19, -411), "poreO"), ((160, -369), "poreM"), ((295, -375), "poreS"),
    ];

    /// <summary>Where the nose's middle lies on the page.</summary>
    static readonly Vector2 NoseAt = (0, 150);

    /// <summary>How far from its pore a blackhead may be drawn: a little beyond where it comes out.</summary>
    const float PoreReach = RemoveBlackheadsController.PullOutDistance + 30;

    /// <summary>The plugs on the tissue lie at half the size they are drawn: small waxy grains.</summary>
    public const float PlugOnTissue = 0.5f;

    /// <summary>Where his waving hand stands: its sleeve ends on the basin's edge, beside his cheek.</summary>
    static readonly Vector2 WaveAt = (440, -960);

    /// <summary>His hand, about as tall as his nose.</summary>
    public const float WaveScale = 0.58f;

    /// <summary>The waxy colour of a plug as it stretches out of its pore.</summary>
    static readonly Color Wax = Color.Hex("#f4dc96");

    protected override void Build(Node page)
    {
        page.Backdrop();
        page.Image("head").NoHit();
        var face = page.Child("face");
        var eyes = face.Child("eyes").At(0, 690).Scaled(0.9f);
        foreach (var mood in new[] { "calm", "ouch", "joy" })
            eyes.Image($"eyes_{mood}").Named(mood).NoHit();
        var nose = page.Child("nose").At(NoseAt);
        nose.Image("noseSkin").NoHit();
        nose.Child("model").Image("noseDirt").Named("Image").NoHit();
        // Blotches and specks on top of the grime, which thin out with each blackhead that comes out.
        nose.Image("noseSpecks").Named("specks").NoHit();
        var holes = nose.Child("holeCollection");
        string[] kinds = ["bh1", "bh2", "bh3", "bh4"];
        for (int i = 0; i < Pores.Length; i++)
            Pore(holes, i, Pores[i].At, Pores[i].Look, kinds[i * 7 % kinds.Length], turn: i * 53 % 40 - 20);
        nose.Image("noseShine").Named("shine").NoHit().Hide();
        var mouth = face.Child("mouth").At(0, -585);
        foreach (var mood in new[] { "calm", "ouch", "joy" })
            mouth.Image($"mouth_{mood}").Named(mood).NoHit();
        eyes.ShowOnly("calm");
        mouth.ShowOnly("calm");
        eyes.SmilesOnWin("joy");
        mouth.SmilesOnWin("joy");
        // A clean nose shines, and the sparkles keep off the rest of his face: the brow and cheeks, then the jaw and chin.
        nose["noseSkin"].CelebratesOnWin(0.3f, kind: Celebration.Shine);
        face.Child("keepClear").At(0, 430).IsAFace(reach: 600);
        face.Child("keepClearLow").At(0, -330).IsAFace(reach: 560);

        // The tweezers lie ready in a steel dish on the basin's edge; they close on each blackhead that is pulled.
        page.Image("dish").At(-380, -1090).NoHit();
        var tweezers = page.Child("tweezers").At(-100, -1090).Turned(90).Depth(500).NoHit();
        tweezers.Image("tweezers").Named("open").At(0, 280).NoHit();
        tweezers.Image("tweezersShut").Named("shut").At(0, 280).NoHit().Hide();
        tweezers.With<RemoveBlackheadsTweezers>().PutsAwayOnWin();
        // A dashed arrow from the dish up to the nose says where the tweezers go; it goes once the first blackhead is taken.
        page.Image("cue").Named("cue").At(-330, -700).NoHit();
        // The first blackhead comes up a moment in, in a pore of its own choosing: the hand waits for it and shows the pull.
        // Until it is up, the hand shows the tweezers in the dish and the way to the nose.
        page.FirstMoveHint(tweezers["open"], to: nose, until: () => Page._blackHeads.Any(pore => pore.IsPressable || pore.IsHeld || pore.IsOk));
        page.FirstMoveHint([.. holes.Children.Select(pore => pore["blackHead"])], by: (0, -450));
        // A tissue spread on the basin's edge takes each plug that comes out, so the count shows.
        var tissue = page.Child("tissue").At(370, -1090).Depth(400).NoHit();
        tissue.Image("tissue").Named("flat").Scaled(0.95f).NoHit();
        // Once the nose is clean he folds the tissue over the plugs, ready for the bin.
        tissue.Image("tissueFolded").Named("folded").Scaled(0.95f).NoHit().Hide();
        for (int i = 0; i < Pores.Length; i++)
        {
            // They are laid out in two neat rows of dots as they come, ten to a row, each a little turned.
            int row = i / 10, column = i % 10;
            var at = new Vector2(-225 + column * 50 + row * 12, 34 - row * 64);
            tissue.Image($"plug{i * 3 % kinds.Length + 1}").Named($"plug{i + 1}").At(at).Scaled(PlugOnTissue)
                .Turned(i * 37 % 16 - 8).NoHit().Hide();
        }
        // His own hand, hidden behind the basin's edge until the nose is clean; then he raises it and waves.
        page.Hand("handPalmUp", Skin.Light, Hue.Violet).Named("wave").Pivoted(0.5f, 0).At(WaveAt).Scaled(WaveScale).NoHit().Hide().KeepsCheerOff(700);
        page.With<GladOfEachPlug>();
    }

    static void Pore(Node holes, int index, Vector2 at, string look, string kind, float turn)
    {
        var pore = holes.Child($"pore{index + 1}").At(at).Depth(10).Rope(Wax, 32, (0, 0), (0, 0));
        pore.CircleCollider(PoreReach).AsTrigger();
        pore.Image(look).Named("holeModel").Turned(turn).NoHit();
        // The skin swells round a blackhead that has come up, so the one to pull stands out as a bump a fingertip wide.
        pore.Image("bump").Named("bump").NoHit().Hide();
        pore.Child("endPoint");
        var blackHead = pore.Child("blackHead").Body(BodyType.Kinematic, gravity: 4, mass: 8);
        // A soft ring round a blackhead that is up, so the eye finds the one to pull.
        blackHead.Image("halo").Named("halo").NoHit();
        blackHead.Image("plugTail").Named("theImg").At(0, -24).NoHit().Hide();
        blackHead.Image(kind).Named("blackHeadModel").Turned(turn).NoHit();
        blackHead.Child("topPoint").At(0, -22);
        blackHead.HitArea("grip", 170, 170);
        pore.Add<RemoveBlackheadsController>();
    }
}

/// <summary>
/// Each blackhead out clears a share of the blotches and specks and makes him smile for a moment, so that the nose looks better with every
/// pull, not only at the end; the plug takes its place in the rows on the tissue as it comes down past it.
/// </summary>
sealed class GladOfEachPlug : Controller<RemoveBlackheadsPage>
{
    /// <summary>Seconds after it comes out by which a plug lies on the tissue, wherever it flew: before the last one's win.</summary>
    const float LandsWithin = 0.45f;

    /// <summary>How far above the tissue's middle, in its own units, a falling plug is taken to have reached it.</summary>
    const float TissueTop = 90;

    /// <summary>Seconds after the win at which the tissue is folded over the plugs.</summary>
    const float FoldsAfter = 0.1f;

    Node specks = null!, tissue = null!, cue = null!;
    bool folded;
    float? wonAt;
    int seen, landed;
    float smiling;
    readonly List<(RemoveBlackheadsController Pore, float Since)> falling = [];

    protected override void OnStart()
    {
        specks = page.Node["nose/specks"];
        cue = page.Node["cue"];
        tissue = page.Node["tissue"];
    }

    protected override void OnFrame()
    {
        Land();
        if (page.IsWin)
        {
            Fold();
            return;
        }
        if (page._blackHeads.Any(pore => pore.IsHeld || pore.IsOk))
            cue.Hide();
        // The ring only marks a blackhead waiting to be pulled: the one in the tweezers needs none, nor one on its way out.
        foreach (var pore in page._blackHeads)
        {
            pore.BlackHead.Find("halo")?.Show(!pore.IsHeld && !pore.IsOk);
            // The swelling shows round a blackhead waiting to be pulled, like its ring.
            pore.Node.Find("bump")?.Show(pore.BlackHead.Active && !pore.IsHeld && !pore.IsOk);
        }
        var outNow = page._blackHeads.Where(pore => pore.IsOk).ToList();
        foreach (var pore in outNow.Where(pore => !falling.Any(one => one.Pore == pore)))
            falling.Add((pore, Time.Now));
        int out_ = outNow.Count;
        if (out_ > seen)
        {
            specks.Alpha = 1 - (float)out_ / page._blackHeads.Count;
            if (!page._blackHeads.Any(pore => pore.IsHeld))
            {
                foreach (var mood in page.moods)
                    mood.ShowOnly("joy");
                smiling = 0.6f;
            }
        }
        seen = out_;
        if (smiling <= 0)
            return;
        smiling -= Time.Delta;
        if (smiling <= 0 && page.moods[0]["joy"].Active)
        {
            foreach (var mood in page.moods)
                mood.ShowOnly("calm");
        }
    }

    /// <summary>Folds the tissue over the plugs a moment after the win, once every one of them lies on it.</summary>
    void Fold()
    {
        if (folded || landed < page._blackHeads.Count || (wonAt ??= Time.Now) > Time.Now - FoldsAfter)
            return;
        folded = true;
        var wave = page.Node["wave"];
        wave.PopIn(1.08f, 0.15f, 0.1f, rest: new Vector2(RemoveBlackheadsScene.WaveScale, RemoveBlackheadsScene.WaveScale));
        wave.LocalTurnTo(-10, 0.25f).Ease(Ease.InOutSine).Yoyo(4).Delay(0.25f);
        for (int i = 1; i <= landed; i++)
            tissue[$"plug{i}"].Hide();
        tissue["flat"].Hide();
        tissue["folded"].PopIn(1.1f, 0.12f, 0.1f, rest: new Vector2(0.95f, 0.95f));
    }

    /// <summary>Lays a plug in the rows for each flying one that has come down to the tissue, or has been flying long enough.</summary>
    void Land()
    {
        for (int i = landed; i < falling.Count; i++)
        {
            var (pore, since) = falling[i];
            bool down = tissue.ToLocal(pore.BlackHead.Position).y < TissueTop || !pore.BlackHead.ActiveInTree;
            if (!down && Time.Now - since < LandsWithin)
                break;
            // Each lands at the size it lies at in the rows.
            tissue.Find($"plug{++landed}")?.PopIn(1.2f, 0.15f, 0.1f, rest: new Vector2(RemoveBlackheadsScene.PlugOnTissue, RemoveBlackheadsScene.PlugOnTissue));
        }
    }
}
