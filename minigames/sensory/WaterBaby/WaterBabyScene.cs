namespace Plinkaroo.Levels.WaterBaby;

[Template("WaterBabyPage")]
sealed class WaterBabyScene : LevelScene<WaterBabyPage>
{
    /// <summary>The jar's middle: it stands on the table at y -600, its floor is at -560 inside, its water stands at 200 (just
    /// under the shoulders) and its mouth, where the cap sits, is at 560.</summary>
    static readonly Vector2 BottleAt = (-23, -20);
    /// <summary>The beads' hues, each with a small and a grown picture.</summary>
    static readonly string[] Hues = ["Pink", "Lime", "Sky", "Yellow", "Violet"];
    static readonly float[] BeadX = [-560, -280, 0, 280, 560];
    /// <summary>Drawing orders: the arrow over the mouth lies under every bead, so that one dropped in falls in front of it;
    /// the glass's front lies over the beads in the jar and under those on the table or in the hand.</summary>
    const int CueOrder = WaterBabyController.BottleOrder - 1, FrontOrder = 9, GroundOrder = 10, CapOrder = 11;

    protected override void Build(Node page)
    {
        page.Backdrop();
        var barriers = page.Child("barriers");
        // The table top that the beads lie on runs across the whole page.
        barriers.Child("ground").At(0, -1105).Sized(1440, 350).Body(BodyType.Static).BoxCollider();
        barriers.Child("walls").Body(BodyType.Static).BoxCollider(100, 2600, (-770, 0)).BoxCollider(100, 2600, (770, 0));

        // The girl stands behind the table, beside the jar, and gasps at every step: the cap off, each bead in, each bead grown.
        var girl = page.Image("girlCalm").Named("girl").At(450, -172).Scaled(0.88f).NoHit()
            .With(new RejoicesAsItGrows { count = () => StepsDone(), joy = "girlWow" })
            .With(new BackToCalm { seconds = 0.8f })
            .SmilesOnWin("girlJoy")
            .IsAFace(420);
        page.Image("table").At(0, -840).NoHit();

        // The jar: its glass is a band round the inside, its water a trigger that carries the beads.
        var bottle = page.Child("bottle").At(BottleAt).Sized(700, 1160);
        bottle.Image("bottleBack").NoHit();
        var model = bottle.Child("model").Stretch();
        model.Image("water").Named("waterMask1").Pivoted(0.5f, 0).At(0, -560).NoHit();
        bottle.Child("topPoint").At(0, 200);
        bottle.Body(BodyType.Static)
            .PolygonCollider(
                (-150, 580), (-150, 450), (-330, 310), (-330, -560), (330, -560), (330, 310), (150, 450), (150, 580),
                (180, 580), (180, 462), (350, 322), (350, -580), (-350, -580), (-350, 322), (-180, 462), (-180, 580))
            // The water's trigger fills the jar up to the neck, so a bead is in as soon as it is through the mouth; the water
            // itself stands under the shoulders, where the small beads bob and keep the neck clear, and a grown bead, heavier
            // than the water, settles to the floor.
            .BoxCollider(660, 1120, (0, 0))
            .Effector(new BuoyancyEffector { Drag = 2, AngularDrag = 2, SurfaceLevel = 200 });
        // The glass's front is drawn over the beads in the jar, and wobbles with the jar when the cap pops.
        bottle.Image("bottleFront").NoHit().With(new Canvas { SortingOrder = FrontOrder });

        // Bubbles rise from their bead and soon slow sideways, so that they stay in the water round it.
        var bubbles = page.Child("bubbleCollection").Stretch().With(new Canvas { SortingOrder = WaterBabyController.BottleOrder }).NoHit();
        bubbles.Image("bubble").Named("bubbleTemp").Sized(54, 54).NoHit().Body(BodyType.Dynamic, gravity: -0.8f, drag: 4).Hide();

        var beads = page.Child("waterBabys").Stretch();
        for (int i = 0; i < Hues.Length; i++)
        {
            // A stiff angular drag keeps knocks and the rocking gentle, so the grown beads' faces stay near upright.
            var bead = beads.Child($"waterBaby{i + 1}").At(BeadX[i], -850).Sized(160, 160)
                .With(new Canvas { SortingOrder = GroundOrder })
                .Body(BodyType.Dynamic, gravity: 2, drag: 0.3f, angularDrag: 20);
            bead.Get<Body>().AutoMass = true;
            var small = bead.Image("bead" + Hues[i]).Named("small").Shadowed(0, -12);
            small.Get<Shadow>().Color = Color.Hex("5a2850").WithAlpha(0.2f);
            small.CircleCollider(80).Get<Collider>().Density = 0.9f;
            var grown = bead.Image("grown" + Hues[i]).Named("grown").NoHit();
            grown.CircleCollider(80).Get<Collider>().Density = 1.6f;
            grown.Hide();
            bead.Add(new WaterBabyController { _bubbleGenRadius = 60 });
        }

        page.Image("cap").At(-23, 600).With(new Canvas { SortingOrder = CapOrder });
        page.Child("bottomCheckRange").At(-23, 760).Sized(420, 360);
        page.Image("dropCue").At(-23, 800).NoHit().With(new Canvas { SortingOrder = CueOrder }).Add<DropCue>();

        bottle.CelebratesOnWin(delay: 0.2f, kind: Celebration.Shine);
        page.FirstMoveHint(page["cap"]);
        // Once the cap is off, a hand shows a bead carried up to the mouth, until the first one is in.
        page.FirstMoveHint(beads[3], page["bottomCheckRange"],
            until: () => Page.Beads.Any(b => b.IsInBottle), when: () => !Page.IsGamePause);
    }

    /// <summary>What the girl has seen happen so far: the cap coming off, then each bead going in and each one growing.</summary>
    int StepsDone() => (Page.IsGamePause ? 0 : 1) + Page.Beads.Count(b => b.IsInBottle) + Page.Beads.Count(b => b.IsOk);
}

/// <summary>An arrow over the open mouth, bobbing, from when the cap is off until the last bead is in.</summary>
sealed class DropCue : Controller<WaterBabyPage>
{
    protected override void OnStart()
    {
        Node.Alpha = 0;
        Node.AnchorYTo(Node.Anchored.y - 40, 0.5f).Ease(Ease.InOutSine).Loops(-1, Loop.Yoyo);
    }

    protected override void OnFrame()
    {
        bool wanted = !page.IsGamePause && page.Beads.Any(b => !b.IsInBottle);
        Node.Alpha = Maths.MoveTowards(Node.Alpha, wanted ? 1 : 0, Time.Delta * 4);
    }
}
