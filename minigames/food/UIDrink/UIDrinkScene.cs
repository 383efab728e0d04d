namespace Plinkaroo.Levels.UIDrink;

[Template("UIDrinkPage")]
sealed class UIDrinkScene : LevelScene<UIDrinkPage>
{
    /// <summary>The back edge of the picnic table's top; the tumbler stands on the top in front of her, its foot on <see cref="GlassFoot"/>.</summary>
    const float TableBack = -530, GlassFoot = -760;
    /// <summary>Where the straw's foot stands in the tumbler; it grows upward from there to her lips.</summary>
    static readonly Vector2 StrawFoot = (0, -650);
    /// <summary>She stands behind the table, drawn large; her lips are this high over her soles, in her picture's units.</summary>
    const float Lips = 682, GirlScale = 2, GirlFeet = -1225;

    protected override void Build(Node page)
    {
        page.Backdrop();

        var girl = page.Child("skel_down");
        var body = girl.Person("kidBunchesCalm", (0, GirlFeet)).Named("body").Scaled(GirlScale).NoHit();
        girl.Clip("idle", 2.4f).Scale("body", (1, 1), (1.015f, 0.99f), (1, 1));
        girl.Clip("xi2", 0.4f).Move("body", (0, 0), (0, -16));
        girl.Clip("smile", 0.5f).Sprites("body", "kidBunchesJoy", "kidBunchesJoy").Scale("body", (1, 1), (1.05f, 0.96f), (1, 1));

        // The table top hides her hands while she waits; they come up in surprise as each bellow snaps open.
        page.Image("table").At(0, TableBack - 380).NoHit();

        var juice = page.Child("Juice").At(0, GlassFoot + 240).Sized(600, 480);
        juice.Image("glassBack").NoHit();
        juice.Image("glassJuice").Named("water").NoHit().Filled(Fill.FromBottom, 1);
        // The tumbler's inside: the straw, let go once the juice is gone, drops onto its bottom and leans in the empty glass.
        juice.Child("bottom").At(0, -222).Sized(440, 20).Body(BodyType.Static).BoxCollider();
        juice.Child("wallL").At(-265, 0).Sized(20, 440).Body(BodyType.Static).BoxCollider();
        juice.Child("wallR").At(265, 0).Sized(20, 440).Body(BodyType.Static).BoxCollider();

        // How long the straw will be once it is pulled out all the way: up to her lips.
        page.Image(page.Art["strawGhost"].EmptyPlace()).Named("goal").Pivoted(0.5f, 0).At(StrawFoot).NoHit();

        var straw = page.Child("duct").Pivoted(0.5f, 0).At(StrawFoot).Sized(220, 0)
            .With(new DuctComponent { ExpandSprite = page.Art["strawOpen"], FoldSprite = page.Art["strawFold"] });
        straw.Image("strawTop").Named("up").NoHit().With<DuctController>();
        straw.Image("strawFold").Named("center").NoHit();
        straw.Image("strawFoot").Named("down").NoHit().With<DuctController>();

        juice.Image("glassFront").Named("front").NoHit().Depth(5);

        var sip = page.Child("skel_up").At(0, GirlFeet + Lips * GirlScale + 60);
        sip.Image("lips").NoHit();
        sip.Clip("xi", 0.4f).Scale("lips", (0.5f, 0.5f), (1.15f, 1.15f), (1, 1));

        int OpenBellows() => (int)((Page.component.CurHeight - Page.component.MinHeight + 0.5f) / (page.Art["strawOpen"].Size.y - page.Art["strawFold"].Size.y));
        body.With(new RejoicesAsItGrows { count = () => Page.component is null ? 0 : OpenBellows(), joy = "kidBunchesWow" })
            .With(new BackToCalm { seconds = 0.6f });

        page.Image("pullArrow").Named("arrow").At(250, StrawFoot.y + 640).NoHit();
        page.FirstMoveHint(straw["up"], page.Child("pullTo").At(0, StrawFoot.y + 800));
        juice.CelebratesOnWin(kind: Celebration.Hearts);
    }
}
