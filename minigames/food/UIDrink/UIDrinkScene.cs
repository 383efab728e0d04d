namespace Plinkaroo.Levels.UIDrink;

[Template("UIDrinkPage")]
sealed class UIDrinkScene : LevelScene<UIDrinkPage>
{
    /// <summary>The back edge of the picnic table's deep top; the tumbler stands near its front, its middle at <see cref="GlassMiddle"/>.</summary>
    const float TableBack = -530, GlassMiddle = -830;
    /// <summary>Where the straw's foot stands in the juice; it grows upward from there, and at full length its mouth end is in her lips.</summary>
    static readonly Vector2 StrawFoot = (0, -735);
    /// <summary>She stands behind the table, drawn large; her mouth is this high over her soles, in her picture's units.</summary>
    const float Mouth = 716, GirlScale = 2, GirlFeet = -1225;
    /// <summary>How far she leans down as she sips ("xi2"), so that the pout sits on her mouth.</summary>
    const float Lean = 16;
    /// <summary>How far right of the straw's middle a finger takes its broad grip.</summary>
    const float GripSide = 70;

    protected override void Build(Node page)
    {
        page.Backdrop();

        var girl = page.Child("skel_down");
        var body = girl.Person("kidBunchesCalm", (0, GirlFeet)).Named("body").Scaled(GirlScale).NoHit();
        girl.Clip("idle", 2.4f).Scale("body", (1, 1), (1.015f, 0.99f), (1, 1));
        girl.Clip("xi2", 0.4f).Move("body", (0, 0), (0, -Lean));
        girl.Clip("smile", 0.5f).Sprites("body", "kidBunchesJoy", "kidBunchesJoy").Scale("body", (1, 1), (1.05f, 0.96f), (1, 1));

        // The table top hides her hands while she waits; they come up in surprise as each bellow snaps open.
        page.Image("table").At(0, TableBack - 390).NoHit();

        // The tumbler's back wall, then the straw standing in it, then the juice that hides the straw's foot, then the front wall.
        page.Image("glassBack").Named("glassBack").At(0, GlassMiddle).NoHit();

        // How long the straw will be once it is pulled out all the way: up to her lips.
        page.Image(page.Art["strawGhost"].EmptyPlace()).Named("goal").Pivoted(0.5f, 0).At(StrawFoot).NoHit();

        var straw = page.Child("duct").Pivoted(0.5f, 0).At(StrawFoot).Sized(240, 0)
            .With(new DuctComponent { ExpandSprite = page.Art["strawOpen"], FoldSprite = page.Art["strawFold"] });
        straw.Image("strawTop").Named("up").NoHit().With<DuctController>();
        straw.Image("strawFold").Named("center").NoHit();
        straw.Image("strawFoot").Named("down").NoHit().With<DuctController>();

        var juice = page.Child("Juice").At(0, GlassMiddle).Sized(560, 680);
        juice.Image("glassJuice").Named("water").NoHit().Filled(Fill.FromBottom, 1);
        // The tumbler's inside: the straw, let go once the juice is gone, drops onto its bottom, well below her chin.
        juice.Child("bottom").At(0, -304).Sized(400, 20).Body(BodyType.Static).BoxCollider();
        juice.Child("wallL").At(-215, -20).Sized(20, 560).Body(BodyType.Static).BoxCollider();
        juice.Child("wallR").At(215, -20).Sized(20, 560).Body(BodyType.Static).BoxCollider();
        page.Image("glassFront").Named("front").At(0, GlassMiddle).NoHit().Depth(5);

        var sip = page.Child("skel_up").At(0, GirlFeet + Mouth * GirlScale - Lean);
        sip.Image("lips").NoHit();
        sip.Clip("xi", 0.4f).Scale("lips", (0.5f, 0.5f), (1.15f, 1.15f), (1, 1));

        int OpenBellows() => (int)((Page.component.CurHeight - Page.component.MinHeight + 0.5f) / (page.Art["strawOpen"].Size.y - page.Art["strawFold"].Size.y));
        body.With(new RejoicesAsItGrows { count = () => Page.component is null ? 0 : OpenBellows(), joy = "kidBunchesWow" })
            .With(new BackToCalm { seconds = 0.6f });

        page.Image("pullArrow").Named("arrow").At(290, StrawFoot.y + 660).NoHit();
        // The hand takes the grip by its right-hand side, so that its palm leaves the straw in view.
        var grip = straw["up"].Child("grip").At(GripSide, -30);
        page.FirstMoveHint(grip, page.Child("pullTo").At(GripSide, StrawFoot.y + 800));
        juice.CelebratesOnWin(kind: Celebration.Hearts);
        // Her dress and raised arms over the glass stay clear of the hearts.
        page.Child("dress").At(0, -250).Sized(20, 20).KeepsCheerOff(300);
    }
}
