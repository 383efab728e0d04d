namespace Plinkaroo.Levels.CatBottleSmash;

[Template("CatBottleSmashPage")]
sealed class CatBottleSmashScene : LevelScene<CatBottleSmashPage>
{
    /// <summary>The bottles' looks, in turn along the table.</summary>
    static readonly string[] Kinds = ["bottleGreen", "bottleSky", "bottleAmber"];

    /// <summary>The layer a tipped bottle puts its glass on.</summary>
    const string Glass = "OtherCollider";
    const string GlassWall = "GlassWall";

    protected override void Build(Node page)
    {
        page.Backdrop();
        page.Child("ground").At(0, -1100).Sized(1440, 60).Body(BodyType.Static).BoxCollider();
        // The crate on the floor takes the glass. The room's walls are floor too, from well under the table's top down:
        // a bottle that tips off the end breaks there, and its pieces drop into the crate rather than onto the table.
        page.Child("ground").Named("ground").At(0, -920).Sized(1440, 720).Body(BodyType.Static)
            .BoxCollider(200, 720, (-780, 0)).BoxCollider(200, 720, (780, 0));
        // Just inside them, from the floor to the ceiling, walls that stop only the glass, and never a standing bottle leaning
        // out over the table's end: no piece flies out of view.
        page.Child("glassWalls").Sized(1440, 2560).Body(BodyType.Static)
            .BoxCollider(200, 2560, (-700, 0)).BoxCollider(200, 2560, (700, 0)).OnLayer(GlassWall);
        Physics.CollideOnly(GlassWall, Layers.Of(Glass));

        var table = page.Image("table").At(0, -470).NoHit();
        table.Body(BodyType.Static).BoxCollider(1400, 60, at: (0, 110));
        table.Child("pos").At(0, -480);

        page.Image("shelf").At(-60, 430).NoHit();
        var cat = page.Image("catCalm").Named("cat").At(-60, 690).NoHit();
        cat.SmilesOnWin("catJoy");
        cat.CelebratesOnWin();

        for (int i = 0; i < CatBottleSmashPage.Bottles; i++)
        {
            string kind = Kinds[i % Kinds.Length];
            var bottle = page.Image(kind).Named($"0{i + 1}").At(-580 + 145 * i, -150).Scaled(1.2f).NoHit()
                .Body(BodyType.Dynamic, gravity: 3, mass: 1).BoxCollider(104, 290).Surface(friction: 0.8f, bounce: 0);
            bottle.Image($"{kind}Label").Named("label").NoHit();
            foreach (var j in Enumerable.Range(1, 4))
                bottle.Image($"shard{kind[6..]}{j}").At(j % 2 == 0 ? 24 : -24, -130 + 60 * j).Turned(70 * j).Scaled(1.5f).NoHit()
                    .Body(BodyType.Kinematic, mass: 8).BoxCollider(50, 40).Hide();
            bottle.With<CatSmashBottleController>();
        }

        // The paw hangs from the cat's chest and stretches down towards the finger.
        var paw = page.Child("pawArm").At(-30, 520).Pivoted(0.5f, 1).Sized(170, 240).Body(BodyType.Kinematic);
        // A furry tabby leg in the cat's own grey: shaded down its right side, with tufts and stripes at its edges.
        var arm = paw.Child("arm");
        var shade = paw.Child("armShade");
        var shoulder = paw.Child("shoulder").AnchoredTo(0.5f, 1);
        var tip = paw.Child("paw").AnchoredTo(0.5f, 0);
        arm.Rope(Color.Hex("8987a5"), 120).Through(shoulder, tip);
        shade.Line(Color.Hex("7c7a9b"), 22).Through(paw.Child("shadeTop").AnchoredTo(0.72f, 0.97f), paw.Child("shadeEnd").AnchoredTo(0.72f, 0.12f));
        foreach (var (along, i) in new[] { 0.4f, 0.68f }.Select((along, i) => (along, i)))
            paw.Child($"stripe{i}").AnchoredTo(0.5f, along).Image("armStripe").Scaled(0.8f).NoHit();
        tip.Image("pawCuff").At(0, 70).NoHit();
        tip.Image("pawPad").NoHit();
        tip.HitArea("grab", 200, 200);
        tip.CircleCollider(55).AsTrigger();
        paw.With<SmashCatPawController>();
        paw.ToFront();
        // Along the whole row: gone once the first bottle tips.
        page.Image("sweepCue").At(0, 110).NoHit();
        page.FirstMoveHint(tip, to: page.Child("hintTo").At(-420, -200));
    }
}
