namespace Plinkaroo.Levels.CatBottleSmash;

[Template("CatBottleSmashPage")]
sealed class CatBottleSmashScene : LevelScene<CatBottleSmashPage>
{
    /// <summary>The bottles' looks, in turn along the table.</summary>
    static readonly string[] Kinds = ["bottleGreen", "bottleSky", "bottleAmber"];

    /// <summary>The layer a tipped bottle puts its glass on.</summary>
    const string Glass = "OtherCollider";
    const string GlassWall = "GlassWall";

    /// <summary>The cat's fur, the sheet's light slate.</summary>
    static readonly Color CatGrey = Color.Hex("#8987a5");

    protected override void Build(Node page)
    {
        page.Backdrop();
        // The bottom of the open crate, well under the top of its front board, takes the glass. The crate's end walls are floor
        // too, up to just under the board's top: a bottle that tips off the table's end breaks there, inside the crate, and
        // no piece can come to rest on a ledge above its rim.
        page.Child("ground").At(0, -1150).Sized(1440, 60).Body(BodyType.Static).BoxCollider();
        page.Child("ground").Named("ground").At(0, -1130).Sized(1440, 300).Body(BodyType.Static)
            .BoxCollider(200, 300, (-760, 0)).BoxCollider(200, 300, (760, 0)).Surface(friction: 0);
        // In line with them, from the floor to the ceiling, walls that stop only the glass, and never a standing bottle leaning
        // out over the table's end: no piece flies out of view.
        page.Child("glassWalls").Sized(1440, 2560).Body(BodyType.Static)
            .BoxCollider(200, 2560, (-760, 0)).BoxCollider(200, 2560, (760, 0)).Surface(friction: 0).OnLayer(GlassWall);
        // Under the front board the crate's bottom rises a little towards each end, so that the glass slides in towards the
        // middle and lies spread out in the crate instead of heaping up in its corners.
        foreach (int side in (int[])[-1, 1])
            page.Child("slope").At(500 * side, -1110).Turned(10 * side).Sized(420, 40).Body(BodyType.Static).BoxCollider()
                .Surface(friction: 0).OnLayer(GlassWall);
        Physics.CollideOnly(GlassWall, Layers.Of(Glass));

        // The glass falls through the table as the bottles do: no piece is left lying on it.
        var table = page.Image("table").At(0, -470).NoHit().OnLayer("Table");
        Physics.IgnoreLayers(Glass, "Table");
        table.Body(BodyType.Static).BoxCollider(1400, 60, at: (0, 110));
        table.Child("pos").At(0, -480);

        // The cat's shelf hangs just over the bottles, so the paw has only a short way to reach. A basket of yarn and a vase
        // of flowers keep the cat company at its ends.
        page.Image("shelf").At(-60, 300).NoHit();
        page.Image("basket").At(-400, 420).NoHit();
        page.Image("vase").At(440, 445).NoHit();
        var cat = page.Image("catCalm").Named("cat").At(-60, 625).Scaled(1.25f).NoHit();
        cat.SmilesOnWin("catJoy");
        cat.CelebratesOnWin(kind: Celebration.Hearts);

        for (int i = 0; i < CatBottleSmashPage.Bottles; i++)
        {
            string kind = Kinds[i % Kinds.Length];
            var bottle = page.Image(kind).Named($"0{i + 1}").At(-560 + 140 * i, -182).NoHit()
                .Body(BodyType.Dynamic, gravity: 3, mass: 1).BoxCollider(104, 290).Surface(friction: 0.8f, bounce: 0);
            bottle.Image($"{kind}Label").Named("label").NoHit();
            foreach (var j in Enumerable.Range(1, 4))
                bottle.Image($"shard{kind[6..]}{j}").At(j % 2 == 0 ? 24 : -24, -130 + 60 * j).Turned(70 * j).Scaled(1.3f).NoHit()
                    .Body(BodyType.Kinematic, mass: 8).BoxCollider(64, 52).Surface(friction: 0.1f).Hide();
            bottle.With<CatSmashBottleController>();
        }

        // The cat's right front leg hangs from its shoulder over the shelf's edge and stretches down towards the finger: one
        // furry grey limb, tapering to a white paw, with a soft bend at the elbow and a thin tabby stripe every hand's breadth.
        var paw = page.Child("pawArm").At(52, 437).Pivoted(0.5f, 1).Sized(170, 240).Body(BodyType.Kinematic);
        var shoulder = paw.Child("shoulder").AnchoredTo(0.5f, 1);
        var elbow = paw.Child("elbow").AnchoredTo(0.5f, 0.55f).At(26, 0);
        var tip = paw.Child("paw").AnchoredTo(0.5f, 0);
        var taper = new Curve((0, 1), (1, 0.8f));
        paw.Child("arm").Rope(CatGrey, 104).Through(shoulder, elbow, tip).Styled(line =>
        {
            line.Shine = false;
            line.WidthCurve = taper;
        });
        paw.Child("fur").Line(Color.White, 128).Through(shoulder, elbow, tip).Styled(line =>
        {
            line.Sprite = Art["legFur"];
            line.Tiled = true;
            line.WidthCurve = taper;
        });
        tip.ToFront();
        tip.Image("pawPad").At(0, -12).NoHit();
        tip.HitArea("grab", 200, 200);
        tip.CircleCollider(55).AsTrigger();
        paw.With<SmashCatPawController>();
        paw.ToFront();
        // The crate's front board stands over the glass inside it, and the leg reaches over the board; its recycling badge
        // lights up once the table is clear.
        page.Image("crateFront").At(0, -1115).Scaled(1.03f, 1).NoHit().Depth(5).SmilesOnWin("crateFrontLit");
        paw.Depth(6);
        // The shoulder's fur lies over the top of the leg, so it grows out of the cat.
        page.Image("catShoulder").At(-60, 625).Scaled(1.25f).NoHit().Depth(7);
        // Along the whole row: gone once the first bottle tips.
        page.Image("sweepCue").At(0, 110).NoHit();
        page.FirstMoveHint(tip, to: page.Child("hintTo").At(-420, -200));
    }
}
