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
        // The crate stands on the floor in front of the table. Its bottom, just under the top of its front board, takes the
        // bottles, and its end walls, up to its back rim, are floor too: a bottle that tips off the table's end lands there,
        // inside the crate, and nothing comes to rest on a ledge above its rim.
        page.Child("ground").At(0, -1020).Sized(1440, 60).Body(BodyType.Static).BoxCollider();
        page.Child("ground").Named("ground").At(0, -1000).Sized(1440, 360).Body(BodyType.Static)
            .BoxCollider(200, 360, (-700, 0)).BoxCollider(200, 360, (700, 0)).Surface(friction: 0);
        // In line with them, from the floor to the ceiling, walls that stop only the caps and bottles in the crate, and never
        // a standing bottle: nothing flies out of the crate or out of view.
        page.Child("glassWalls").Sized(1440, 2560).Body(BodyType.Static)
            .BoxCollider(200, 2560, (-700, 0)).BoxCollider(200, 2560, (700, 0)).Surface(friction: 0).OnLayer(GlassWall);
        // The crate's bottom rises a little towards each end, so that what lands slides in towards the middle and lies spread
        // out instead of heaping up in the corners.
        foreach (int side in (int[])[-1, 1])
            page.Child("slope").At(400 * side, -975).Turned(16 * side).Sized(440, 40).Body(BodyType.Static).BoxCollider()
                .Surface(friction: 0).OnLayer(GlassWall);
        Physics.CollideOnly(GlassWall, Layers.Of(Glass));

        // What a bottle leaves falls through the table as the bottles do: nothing is left lying on it.
        var table = page.Image("table").At(0, -420).NoHit().OnLayer("Table");
        Physics.IgnoreLayers(Glass, "Table");
        table.Body(BodyType.Static).BoxCollider(1400, 60, at: (0, 110));
        // Far below the cat's shoulder, so the paw reaches the row's ends; a finger near the bottles keeps it short.
        table.Child("pos").At(57, -1480);

        // The cat sits on a stack of books at the back of the table, just behind the bottles, so its paw has only a short way
        // to reach. A basket of yarn and a vase of flowers stand at the table's ends, clear of the row.
        page.Image("books").At(-60, -72).Scaled(1, 1.16f).NoHit();
        page.Image("basket").At(-610, -226).Scaled(0.6f).NoHit();
        page.Image("vase").At(625, -170).Scaled(0.62f).NoHit();
        var cat = page.Image("catCalm").Named("cat").At(-60, 442).Scaled(1.3f).NoHit();
        cat.SmilesOnWin("catJoy");
        cat.CelebratesOnWin(kind: Celebration.Hearts);

        for (int i = 0; i < CatBottleSmashPage.Bottles; i++)
        {
            string kind = Kinds[i % Kinds.Length];
            var bottle = page.Image(kind).Named($"0{i + 1}").At(-500 + 125 * i, -135).NoHit()
                .Body(BodyType.Dynamic, gravity: 3, mass: 1).BoxCollider(104, 290).Surface(friction: 0.8f, bounce: 0);
            bottle.Image($"{kind}Label").Named("label").NoHit();
            // What lands in the crate: the bottle itself, lying down, then its cap, its label and its stopper.
            foreach (var j in Enumerable.Range(1, 4))
            {
                var piece = bottle.Image($"shard{kind[6..]}{j}").At(j % 2 == 0 ? 24 : -24, -130 + 60 * j).Turned(70 * j)
                    .Scaled(j == 1 ? 1.6f : 1f).NoHit().Body(BodyType.Kinematic, mass: 8);
                (j == 1 ? piece.BoxCollider(112, 42) : piece.BoxCollider(40, 30)).Surface(friction: 0.4f).Hide();
            }
            bottle.With<CatSmashBottleController>();
        }

        // The cat's right front leg hangs from its shoulder over the books and stretches down towards the finger: one
        // furry grey limb, tapering to a white paw, with a soft bend at the elbow and a thin tabby stripe every hand's breadth.
        var paw = page.Child("pawArm").At(57, 260).Pivoted(0.5f, 1).Sized(170, 180).Body(BodyType.Kinematic);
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
        tip.Image("pawPad").At(0, -16).Scaled(1.2f).NoHit();
        tip.HitArea("grab", 200, 200);
        tip.CircleCollider(55).AsTrigger();
        paw.With<SmashCatPawController>();
        paw.ToFront();
        // The crate's front board stands over what lies inside it, and the leg reaches over the board; its recycling badge
        // lights up once the table is clear.
        page.Image("crateFront").At(0, -1095).NoHit().Depth(5).SmilesOnWin("crateFrontLit");
        paw.Depth(6);
        // The shoulder's fur lies over the top of the leg, so it grows out of the cat.
        page.Image("catShoulder").At(-60, 442).Scaled(1.3f).NoHit().Depth(7);
        // Along the whole row: gone once the first bottle tips.
        page.Image("sweepCue").At(0, 150).NoHit();
        page.FirstMoveHint(tip, to: page.Child("hintTo").At(-440, -60));
    }
}
