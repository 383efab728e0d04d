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
        // The bottom of the open crate, just under the top of its front board, takes the glass. The room's walls are floor
        // too, from well under the table's top down: a bottle that tips off the end breaks there, and its pieces drop into
        // the crate rather than onto the table.
        page.Child("ground").At(0, -1040).Sized(1440, 60).Body(BodyType.Static).BoxCollider();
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

        // The cat's shelf hangs just over the bottles, so the paw has only a short way to reach.
        page.Image("shelf").At(-60, 300).NoHit();
        page.Image("vase").At(440, 445).NoHit();
        var cat = page.Image("catCalm").Named("cat").At(-60, 612).Scaled(1.2f).NoHit();
        cat.SmilesOnWin("catJoy");
        cat.CelebratesOnWin(kind: Celebration.Hearts);

        for (int i = 0; i < CatBottleSmashPage.Bottles; i++)
        {
            string kind = Kinds[i % Kinds.Length];
            var bottle = page.Image(kind).Named($"0{i + 1}").At(-580 + 145 * i, -182).NoHit()
                .Body(BodyType.Dynamic, gravity: 3, mass: 1).BoxCollider(104, 290).Surface(friction: 0.8f, bounce: 0);
            bottle.Image($"{kind}Label").Named("label").NoHit();
            foreach (var j in Enumerable.Range(1, 4))
                bottle.Image($"shard{kind[6..]}{j}").At(j % 2 == 0 ? 24 : -24, -130 + 60 * j).Turned(70 * j).Scaled(1.3f).NoHit()
                    .Body(BodyType.Kinematic, mass: 8).BoxCollider(64, 52).Hide();
            bottle.With<CatSmashBottleController>();
        }

        // The paw hangs from the cat's chest and stretches down towards the finger.
        var paw = page.Child("pawArm").At(-30, 390).Pivoted(0.5f, 1).Sized(170, 240).Body(BodyType.Kinematic);
        // One smooth furry leg in the cat's own grey: its fur runs along the whole of it, with a thin tabby stripe every
        // hand's breadth, however far it reaches.
        var arm = paw.Child("arm");
        var shoulder = paw.Child("shoulder").AnchoredTo(0.5f, 1);
        var tip = paw.Child("paw").AnchoredTo(0.5f, 0);
        arm.Rope(Color.White, 120).Through(shoulder, tip).Styled(line =>
        {
            line.Sprite = Art["legFur"];
            line.Tiled = true;
            line.Shine = false;
        });
        tip.Image("pawCuff").At(0, 70).NoHit();
        tip.Image("pawPad").NoHit();
        tip.HitArea("grab", 200, 200);
        tip.CircleCollider(55).AsTrigger();
        paw.With<SmashCatPawController>();
        paw.ToFront();
        // The crate's front board stands over the glass inside it, and the leg reaches over the board; its recycling badge
        // lights up once the table is clear.
        page.Image("crateFront").At(0, -1115).NoHit().Depth(5).SmilesOnWin("crateFrontLit");
        paw.Depth(6);
        // Along the whole row: gone once the first bottle tips.
        page.Image("sweepCue").At(0, 110).NoHit();
        page.FirstMoveHint(tip, to: page.Child("hintTo").At(-420, -200));
    }
}
