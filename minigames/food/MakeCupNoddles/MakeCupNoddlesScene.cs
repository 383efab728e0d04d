namespace Plinkaroo.Levels.MakeCupNoddles;

[Template("MakeCupNoddlesPage")]
sealed class MakeCupNoddlesScene : LevelScene<MakeCupNoddlesPage>
{
    /// <summary>The cup stands on the mat with its mouth just under the middle of the screen, where the steam rises.</summary>
    static readonly Vector2 CupAt = (0, -40);

    /// <summary>The rim's middle, in the cup's units: the soup and the noodle block rise towards it.</summary>
    const float RimY = -60;

    /// <summary>The pieces are drawn this much larger than their sprites, so that each reads on the noodles.</summary>
    const float PieceSize = 1.3f;

    /// <summary>The dried pieces in the packet, in order; "cong" is the spring onion, which does not swell.</summary>
    static readonly string[] Kinds = ["carrot", "pea", "corn", "cong", "egg", "shrimp"];

    protected override void Build(Node page)
    {
        page.Backdrop();
        page.Child("walls").Stretch().Walls(openTop: true);

        var cup = page.Child("cup").At(CupAt);
        cup.Image("mat").At(0, -880).NoHit();
        // The lid, once peeled, stands up behind the rim.
        cup.Image("cover02").Named("cover02").At(-40, RimY + 210).Turned(8).NoHit().Hide();
        cup.Image("cupInside").At(0, RimY).NoHit();
        // The dry noodle block fills the cup's width, its top in view under the rim, and floats up as the water rises.
        var block = cup.Child("noddle").At(0, -50);
        var noddles = block.Image("noddles").Named("noddles").At(0, -209).NoHit();
        // As the water rises, the pressed dry block softens into loose, shiny strands.
        noddles.Image("noddlesSoft").NoHit().With<NoodlesSoften>();
        var refs = noddles.Child("pars_ref");
        noddles.Child("pars_pos_new");
        // The water rises round the block, so the noodles and the pieces on top stand out of the soup.
        cup.Image("soup").Named("soup").At(9, -421).Tinted(new Color(0.7921f, 0.9137f, 0.949f, 1)).NoHit();
        // Dropped in at the win, a bite of noodles lifted over the rim.
        cup.Image("chopsticks").Named("chopsticks").At(130, 300).Turned(-8).NoHit().Hide();
        cup.Image("cupFront").At(0, RimY - 410).NoHit();
        cup.Image("cupRim").At(0, RimY).NoHit();
        cup.Image("cover01").Named("cover01").At(0, RimY - 50).NoHit();
        // The lid's pull tab, and where a peel would take it.
        cup.Child("tab").At(250, RimY - 130);
        cup.Child("peelTo").At(-100, RimY + 230);
        cup.Child("checkPos").At(0, RimY - 20);

        var pocket = page.Child("pocket").At(-249, -1700).Turned(-90);
        var pars = pocket.Child("pars");
        for (int i = 0; i < 18; i++)
        {
            string kind = Kinds[i % Kinds.Length];
            var piece = pars.Child(kind == "cong" ? "cong" : $"{kind}{i}").At(-100 + (i * 53) % 200, -130 + (i * 71) % 260).NoHit();
            foreach (var look in new[] { piece.Image(kind + "Dry"), piece.Image(kind + "Wet").Hide() })
            {
                var size = look.Sprite!.Size * PieceSize;
                look.NoHit().Sized(size.x, size.y);
            }
            // On the noodle block, in three rows along the curve of its top.
            int row = i / 6, col = i % 6;
            float x = -290 + col * 110 + row * 30;
            refs.Child($"ref{i}").At(x, 168 - 230 * (x / 400) * (x / 400) - row * 36).Turned((i * 37) % 60 - 30);
        }
        pocket.Image("packet").Named("pocket");
        pocket.Image("strip").Named("head").At(0, 190);
        pocket.HitArea("grab", 400, 500);
        pocket.Body(BodyType.Kinematic, gravity: 3).BoxCollider(320, 420);
        pocket.With<MakeNoddlePocketController>();

        // The steam drifts up behind the kettle.
        var puffs = page.Child("parPool");
        puffs.Child("par").Hide().Image("steam").NoHit();

        // The kettle rests on the wall shelf; its stand sits a little left, so that its slide stops with the tipped kettle whole on screen.
        var kettle = page.Child("kettleStand").At(-80, 0).Child("kettle").At(1280, 400).With<MakeNoddleKettleController>();
        var body = kettle.Image("kettle").Named("body");
        body.Child("head").At(-270, 90);
        body.Child("handle").At(230, 10);

        var lines = page.Child("linesPool");
        var stream = lines.PouringLine("linePrefab", Color.Hex("7cc8ee"), 40).Add<PouringStream>();
        // The hot water splashes where the stream's foot lands.
        stream.Node["point2"].Image("splash").At(0, 10).NoHit();
        // Square ends: the stream leaves the spout's cut lip flush, and the splash hides its foot.
        foreach (var half in new[] { stream.Node["line/up"], stream.Node["line/down"] })
            half.Styled(l => l.RoundCaps = false);

        // How full the cup is: the kettle is held until the bar reaches the cup of noodles at its end.
        page.ProgressBar("fill", head: "icon").Follows(() => Page.Ratio);

        page.Child("dropTo").At(0, 0);
        page.FirstMoveHint(cup["tab"], cup["peelTo"], until: () => Page.Stage > 0);
        cup.CelebratesOnWin(delay: 0.3f);
    }
}

/// <summary>Shows the soaked noodles over the dry block as the cup fills.</summary>
sealed class NoodlesSoften : Controller<MakeCupNoddlesPage>
{
    protected override void OnFrame() => Node.Alpha = page.Ratio;
}
