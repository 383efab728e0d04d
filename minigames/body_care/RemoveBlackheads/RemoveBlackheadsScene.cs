namespace Plinkaroo.Levels.RemoveBlackheads;

[Template("RemoveBlackheadsPage")]
sealed class RemoveBlackheadsScene : LevelScene<RemoveBlackheadsPage>
{
    /// <summary>The pores, from the nose's middle: rows down the bridge and across the tip, each a fingertip from the next.</summary>
    static readonly Vector2[] Pores =
    [
        (-90, 340), (90, 340),
        (-190, 180), (0, 180), (190, 180),
        (-285, 20), (-95, 20), (95, 20), (285, 20),
        (-300, -140), (-100, -140), (100, -140), (300, -140),
        (-285, -300), (-95, -300), (95, -300), (285, -300),
        (-170, -440), (0, -440), (170, -440),
    ];

    /// <summary>How far from its pore a blackhead may be drawn: a little beyond where it comes out.</summary>
    const float PoreReach = RemoveBlackheadsController.PullOutDistance + 30;

    /// <summary>A plug on the tissue is drawn near the size it had in his nose.</summary>
    public const float PlugOnTissue = 0.6f;

    protected override void Build(Node page)
    {
        page.Backdrop();
        page.Image("head").NoHit();
        var face = page.Child("face");
        var eyes = face.Child("eyes").At(0, 540);
        foreach (var mood in new[] { "calm", "ouch", "joy" })
            eyes.Image($"eyes_{mood}").Named(mood).NoHit();
        var nose = page.Child("nose").At(0, -160);
        nose.Image("noseSkin").NoHit();
        nose.Child("model").Image("noseDirt").Named("Image").NoHit();
        var holes = nose.Child("holeCollection");
        string[] kinds = ["bh1", "bh2", "bh3", "bh4"];
        for (int i = 0; i < Pores.Length; i++)
            Pore(holes, i, Pores[i], kinds[i * 7 % kinds.Length], turn: i * 53 % 40 - 20);
        nose.Image("noseShine").Named("shine").NoHit().Hide();
        face.Image("moustache").At(0, -820).Scaled(0.9f).NoHit();
        var mouth = face.Child("mouth").At(0, -1005);
        foreach (var mood in new[] { "calm", "ouch", "joy" })
            mouth.Image($"mouth_{mood}").Named(mood).NoHit();
        eyes.ShowOnly("calm");
        mouth.ShowOnly("calm");
        eyes.SmilesOnWin("joy");
        mouth.SmilesOnWin("joy");
        nose["noseSkin"].CelebratesOnWin(0.3f);
        // The first blackhead comes up a moment in, in a pore of its own choosing: the hand waits for it and shows the pull.
        page.FirstMoveHint([.. holes.Children.Select(pore => pore["blackHead"])], by: (0, -450));

        // The tweezers lie ready across his collar; they close on each blackhead that is pulled.
        var tweezers = page.Child("tweezers").At(-110, -1120).Turned(-96).Depth(500).NoHit();
        tweezers.Image("tweezers").At(0, 365).Scaled(1.25f).NoHit();
        tweezers.With<RemoveBlackheadsTweezers>().PutsAwayOnWin();
        // A tissue tucked in his collar takes each plug that comes out, so the count shows.
        var tissue = page.Child("tissue").At(440, -1090).Depth(400).NoHit();
        tissue.Image("tissue").Scaled(1.2f).NoHit();
        for (int i = 0; i < Pores.Length; i++)
        {
            // They heap up from the middle of the tissue outwards, each where it happened to land.
            float angle = i * 2.4f, reach = 150 * MathF.Sqrt((i + 0.5f) / Pores.Length);
            var at = new Vector2(reach * 1.3f * MathF.Cos(angle), reach * 0.75f * MathF.Sin(angle));
            tissue.Image(kinds[i * 3 % kinds.Length]).Named($"plug{i + 1}").At(at).Scaled(PlugOnTissue).Turned(i * 67 % 120 - 60).NoHit().Hide();
        }
        page.With<GladOfEachPlug>();
    }

    static void Pore(Node holes, int index, Vector2 at, string kind, float turn)
    {
        var pore = holes.Child($"pore{index + 1}").At(at).Depth(10).Rope(Hue.Cream, 32, (0, 0), (0, 0));
        pore.CircleCollider(PoreReach).AsTrigger();
        pore.Image("pore").Named("holeModel").Turned(turn * 4).NoHit();
        pore.Child("endPoint");
        var blackHead = pore.Child("blackHead").Body(BodyType.Kinematic, gravity: 4, mass: 8);
        // A soft ring round a blackhead that is up, so the eye finds the one to pull.
        blackHead.Image("halo").Named("halo").NoHit();
        blackHead.Image("plugTail").Named("theImg").At(0, -46).NoHit().Hide();
        blackHead.Image(kind).Named("blackHeadModel").Turned(turn).NoHit();
        blackHead.Child("topPoint").At(0, -20);
        blackHead.HitArea("grip", 170, 170);
        pore.Add<RemoveBlackheadsController>();
    }
}

/// <summary>
/// Each blackhead out clears a share of the grey specks and makes him smile for a moment, so that the nose looks better with every
/// pull, not only at the end.
/// </summary>
sealed class GladOfEachPlug : Controller<RemoveBlackheadsPage>
{
    /// <summary>How much of the specks is left when the last blackhead is out; the win wipes the rest.</summary>
    const float SpecksLeft = 0.3f;

    Node specks = null!, tissue = null!;
    int seen;
    float smiling;

    protected override void OnStart()
    {
        specks = page.Node["nose/model/Image"];
        tissue = page.Node["tissue"];
    }

    protected override void OnFrame()
    {
        if (page.IsWin)
            return;
        // The ring only marks a blackhead waiting to be pulled: the one in the tweezers needs none.
        foreach (var pore in page._blackHeads)
            pore.BlackHead.Find("halo")?.Show(!pore.IsHeld);
        int out_ = page._blackHeads.Count(pore => pore.IsOk);
        for (int i = seen; i < out_; i++)
        {
            // Each lands at the size it is drawn on the tissue.
            tissue.Find($"plug{i + 1}")?.PopIn(1.2f, 0.15f, 0.1f, rest: new Vector2(RemoveBlackheadsScene.PlugOnTissue, RemoveBlackheadsScene.PlugOnTissue));
        }
        if (out_ > seen)
        {
            specks.Alpha = 1 - (1 - SpecksLeft) * out_ / page._blackHeads.Count;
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
}
