namespace Plinkaroo.Levels.MakeCupNoddles;

[Template("MakeCupNoddlesPage")]
sealed class MakeCupNoddlesScene : LevelScene<MakeCupNoddlesPage>
{
    static readonly Vector2 CupAt = (0, -380);

    /// <summary>The dried pieces in the packet, in order; "cong" is the spring onion, which does not swell.</summary>
    static readonly string[] Kinds = ["carrot", "pea", "corn", "cong", "egg", "shrimp"];

    protected override void Build(Node page)
    {
        page.Backdrop();
        page.Child("walls").Stretch().Walls(openTop: true);

        var cup = page.Child("cup").At(CupAt);
        cup.Image("mat").At(0, -720).NoHit();
        // The lid, once peeled, stands up behind the rim.
        cup.Image("cover02").Named("cover02").At(-40, 300).Turned(8).NoHit().Hide();
        cup.Image("cupInside").At(0, 110).NoHit();
        cup.Image("soup").Named("soup").At(9, -421).Tinted(new Color(0.7921f, 0.9137f, 0.949f, 1)).NoHit();
        var block = cup.Child("noddle");
        var noddles = block.Image("noddles").Named("noddles").At(0, -209).NoHit();
        var refs = noddles.Child("pars_ref");
        noddles.Child("pars_pos_new");
        // Dropped in at the win, a bite of noodles lifted over the rim.
        cup.Image("chopsticks").Named("chopsticks").At(150, 260).Turned(-8).NoHit().Hide();
        cup.Image("cupFront").At(0, -300).NoHit();
        cup.Image("cupRim").At(0, 110).NoHit();
        cup.Image("cover01").Named("cover01").At(0, 60).NoHit();
        // The lid's pull tab, and where a peel would take it.
        cup.Child("tab").At(290, -40);
        cup.Child("peelTo").At(-120, 380);
        cup.Child("checkPos").At(0, 90);

        var pocket = page.Child("pocket").At(-249, -1700).Turned(-90);
        var pars = pocket.Child("pars");
        for (int i = 0; i < 18; i++)
        {
            string kind = Kinds[i % Kinds.Length];
            var piece = pars.Child(kind == "cong" ? "cong" : $"{kind}{i}").At(-120 + (i * 53) % 240, -180 + (i * 71) % 300).NoHit();
            piece.Image(kind + "Dry").NoHit();
            piece.Image(kind + "Wet").NoHit().Hide();
            // On the noodle block, spread over its top.
            int row = i / 6, col = i % 6;
            refs.Child($"ref{i}").At(-250 + col * 100 + row * 30, 60 + row * 40 - (col % 2) * 20).Turned((i * 37) % 60 - 30);
        }
        pocket.Image("packet").Named("pocket");
        pocket.Image("strip").Named("head").At(0, 250);
        pocket.HitArea("grab", 440, 600);
        pocket.Body(BodyType.Kinematic, gravity: 3).BoxCollider(400, 560);
        pocket.With<MakeNoddlePocketController>();

        var kettle = page.Child("kettle").At(1200, 540).With<MakeNoddleKettleController>();
        var body = kettle.Image("kettle").Named("body");
        body.Child("head").At(-270, 90);

        var lines = page.Child("linesPool");
        lines.PouringLine("linePrefab", Color.Hex("e6f6ff"), 44).Add<PouringStream>();

        var puffs = page.Child("parPool");
        puffs.Child("par").Hide().Image("steam").NoHit();

        // How full the cup is: the kettle is held until the bar reaches the cup of noodles at its end.
        page.ProgressBar("fill", head: "icon").Follows(() => Page.Ratio);

        page.Child("dropTo").At(0, 0);
        page.FirstMoveHint(cup["tab"], cup["peelTo"], until: () => Page.Stage > 0);
        cup.CelebratesOnWin(delay: 0.3f);
    }
}
