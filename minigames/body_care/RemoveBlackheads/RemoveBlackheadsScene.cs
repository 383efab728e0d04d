namespace Plinkaroo.Levels.RemoveBlackheads;

[Template("RemoveBlackheadsPage")]
sealed class RemoveBlackheadsScene : LevelScene<RemoveBlackheadsPage>
{
    /// <summary>
    /// The pores, from the nose's middle: rows that widen from the bridge to the tip, each blackhead about a fingertip from the
    /// next.
    /// </summary>
    static readonly Vector2[] Pores =
    [
        (-56, 420), (56, 420),
        (-112, 285), (0, 285), (112, 285),
        (-168, 150), (-56, 150), (56, 150), (168, 150),
        (-224, 15), (-112, 15), (0, 15), (112, 15), (224, 15),
        (-168, -120), (-56, -120), (56, -120), (168, -120),
        (-56, -255), (56, -255),
    ];

    /// <summary>How far from its pore a blackhead may be drawn: a little beyond where it comes out.</summary>
    const float PoreReach = RemoveBlackheadsController.PullOutDistance + 30;

    /// <summary>A plug on the tissue is drawn at the size of the dark dot it was in his nose.</summary>
    public const float PlugOnTissue = 0.45f;

    /// <summary>The waxy colour of a plug as it stretches out of its pore.</summary>
    static readonly Color Wax = Color.Hex("#f4dc96");

    protected override void Build(Node page)
    {
        page.Backdrop();
        page.Image("head").NoHit();
        var face = page.Child("face");
        var eyes = face.Child("eyes").At(0, 612);
        foreach (var mood in new[] { "calm", "ouch", "joy" })
            eyes.Image($"eyes_{mood}").Named(mood).NoHit();
        var nose = page.Child("nose").At(0, 60);
        nose.Image("noseSkin").NoHit();
        nose.Child("model").Image("noseDirt").Named("Image").NoHit();
        // Blotches and specks on top of the grime, which thin out with each blackhead that comes out.
        nose.Image("noseSpecks").Named("specks").NoHit();
        var holes = nose.Child("holeCollection");
        string[] kinds = ["bh1", "bh2", "bh3", "bh4"];
        string[] pores = ["pore", "pore2", "pore3"];
        for (int i = 0; i < Pores.Length; i++)
        {
            // A little off the rows, so that the nose looks clogged rather than printed.
            var jog = new Vector2(i * 37 % 25 - 12, i * 23 % 21 - 10);
            Pore(holes, i, Pores[i] + jog, pores[i * 5 % pores.Length], kinds[i * 7 % kinds.Length], turn: i * 53 % 40 - 20);
        }
        nose.Image("noseShine").Named("shine").NoHit().Hide();
        var mouth = face.Child("mouth").At(0, -390);
        foreach (var mood in new[] { "calm", "ouch", "joy" })
            mouth.Image($"mouth_{mood}").Named(mood).NoHit();
        eyes.ShowOnly("calm");
        mouth.ShowOnly("calm");
        eyes.SmilesOnWin("joy");
        mouth.SmilesOnWin("joy");
        // A clean nose shines.
        nose["noseSkin"].CelebratesOnWin(0.3f, kind: Celebration.Shine);

        // The tweezers lie ready in a steel dish on the basin's edge; they close on each blackhead that is pulled.
        page.Image("dish").At(-370, -1090).Scaled(1.1f).NoHit();
        var tweezers = page.Child("tweezers").At(-90, -1090).Turned(84).Depth(500).NoHit();
        tweezers.Image("tweezers").Named("open").At(0, 280).Scaled(1.1f).NoHit();
        tweezers.Image("tweezersShut").Named("shut").At(0, 280).Scaled(1.1f).NoHit().Hide();
        tweezers.With<RemoveBlackheadsTweezers>().PutsAwayOnWin();
        // The first blackhead comes up a moment in, in a pore of its own choosing: the hand waits for it and shows the pull.
        page.FirstMoveHint([.. holes.Children.Select(pore => pore["blackHead"])], by: (0, -450));
        // A tissue spread on the basin's edge takes each plug that comes out, so the count shows.
        var tissue = page.Child("tissue").At(370, -1090).Depth(400).NoHit();
        tissue.Image("tissue").Scaled(1.05f).NoHit();
        for (int i = 0; i < Pores.Length; i++)
        {
            // They heap up from the middle of the tissue outwards, each where it happened to land, lying about as they fell.
            float angle = i * 2.4f, reach = MathF.Sqrt((i + 0.5f) / Pores.Length);
            var at = new Vector2(190 * reach * MathF.Cos(angle), 10 + 62 * reach * MathF.Sin(angle));
            tissue.Image($"plug{i * 3 % kinds.Length + 1}").Named($"plug{i + 1}").At(at).Scaled(PlugOnTissue)
                .Turned(i * 67 % 180 + 45 + (i % 2) * 90).NoHit().Hide();
        }
        page.With<GladOfEachPlug>();
    }

    static void Pore(Node holes, int index, Vector2 at, string look, string kind, float turn)
    {
        var pore = holes.Child($"pore{index + 1}").At(at).Depth(10).Rope(Wax, 32, (0, 0), (0, 0));
        pore.CircleCollider(PoreReach).AsTrigger();
        pore.Image(look).Named("holeModel").Turned(turn * 4).NoHit();
        pore.Child("endPoint");
        var blackHead = pore.Child("blackHead").Body(BodyType.Kinematic, gravity: 4, mass: 8);
        // A soft ring round a blackhead that is up, so the eye finds the one to pull.
        blackHead.Image("halo").Named("halo").NoHit();
        blackHead.Image("plugTail").Named("theImg").At(0, -21).NoHit().Hide();
        blackHead.Image(kind).Named("blackHeadModel").Turned(turn).NoHit();
        blackHead.Child("topPoint").At(0, -20);
        blackHead.HitArea("grip", 170, 170);
        pore.Add<RemoveBlackheadsController>();
    }
}

/// <summary>
/// Each blackhead out clears a share of the blotches and specks and makes him smile for a moment, so that the nose looks better with every
/// pull, not only at the end; the plug joins the heap on the tissue as it comes down past it.
/// </summary>
sealed class GladOfEachPlug : Controller<RemoveBlackheadsPage>
{
    /// <summary>Seconds after it comes out by which a plug lies on the tissue, wherever it flew: before the last one's win.</summary>
    const float LandsWithin = 0.45f;

    /// <summary>How far above the tissue's middle, in its own units, a falling plug is taken to have reached it.</summary>
    const float TissueTop = 90;

    Node specks = null!, tissue = null!;
    int seen, landed;
    float smiling;
    readonly List<(RemoveBlackheadsController Pore, float Since)> falling = [];

    protected override void OnStart()
    {
        specks = page.Node["nose/specks"];
        tissue = page.Node["tissue"];
    }

    protected override void OnFrame()
    {
        Land();
        if (page.IsWin)
            return;
        // The ring only marks a blackhead waiting to be pulled: the one in the tweezers needs none, nor one on its way out.
        foreach (var pore in page._blackHeads)
            pore.BlackHead.Find("halo")?.Show(!pore.IsHeld && !pore.IsOk);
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

    /// <summary>Puts a plug on the heap for each flying one that has come down to the tissue, or has been flying long enough.</summary>
    void Land()
    {
        for (int i = landed; i < falling.Count; i++)
        {
            var (pore, since) = falling[i];
            bool down = tissue.ToLocal(pore.BlackHead.Position).y < TissueTop || !pore.BlackHead.ActiveInTree;
            if (!down && Time.Now - since < LandsWithin)
                break;
            // Each lands at the size it is drawn on the tissue.
            tissue.Find($"plug{++landed}")?.PopIn(1.2f, 0.15f, 0.1f, rest: new Vector2(RemoveBlackheadsScene.PlugOnTissue, RemoveBlackheadsScene.PlugOnTissue));
        }
    }
}
