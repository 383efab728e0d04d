namespace Plinkaroo.Levels.UIDrink;

[Template("UIDrinkPage")]
sealed class UIDrinkScene : LevelScene<UIDrinkPage>
{
    /// <summary>The table top that the glass stands on.</summary>
    const float Table = -450;
    /// <summary>The glass is drawn this much larger, to sit well in the boy's hands' reach.</summary>
    const float GlassScale = 1.2f;
    /// <summary>Where the straw's bottom end rests in the glass; it grows upward from there to the boy's lips.</summary>
    static readonly Vector2 StrawFoot = (0, -380);
    /// <summary>The boy stands behind the table; his lips are this high over his soles, in his picture's units.</summary>
    const float Lips = 712, BoyScale = 1.6f, BoyFeet = -1000;

    protected override void Build(Node page)
    {
        page.Backdrop();

        var boy = page.Child("skel_down");
        boy.Person("kidCapCalm", (0, BoyFeet)).Named("body").Scaled(BoyScale).NoHit();
        boy.Clip("idle", 2.4f).Scale("body", (1, 1), (1.015f, 0.99f), (1, 1));
        boy.Clip("xi2", 0.4f).Move("body", (0, 0), (0, -30));
        boy.Clip("smile", 0.5f).Sprites("body", "kidCapJoy", "kidCapJoy").Scale("body", (1, 1), (1.06f, 0.95f), (1, 1));

        var sip = page.Child("skel_up").At(0, BoyFeet + Lips * BoyScale - 30);
        sip.Image("lips").NoHit();
        sip.Clip("xi", 0.4f).Scale("lips", (0.5f, 0.5f), (1.15f, 1.15f), (1, 1));

        page.Image("table").At(0, (Table - 1280) / 2).NoHit();

        var juice = page.Child("Juice").At(0, Table + 170 * GlassScale).Sized(380, 360).Scaled(GlassScale);
        juice.Image("glassBack").NoHit();
        juice.Image("glassJuice").Named("water").NoHit().Filled(Fill.FromBottom, 1);
        // The glass's bottom inside: the straw, let go once the juice is gone, drops onto it and stands in the empty glass.
        juice.Child("bottom").At(0, -164).Sized(300, 20).Body(BodyType.Static).BoxCollider();
        juice.Child("wallL").At(-150, 0).Sized(20, 360).Body(BodyType.Static).BoxCollider();
        juice.Child("wallR").At(150, 0).Sized(20, 360).Body(BodyType.Static).BoxCollider();

        // Where the straw reaches once it is pulled out to its full length: up to his lips.
        page.Image(page.Art["strawGhost"].EmptyPlace()).Named("goal").Pivoted(0.5f, 0).At(StrawFoot).NoHit();

        var straw = page.Child("duct").Pivoted(0.5f, 0).At(StrawFoot).Sized(160, 0)
            .With(new DuctComponent { ExpandSprite = page.Art["strawOpen"], FoldSprite = page.Art["strawFold"] });
        straw.Image("strawTop").Named("up").NoHit().With<DuctController>();
        straw.Image("strawFold").Named("center").NoHit();
        straw.Image("strawFoot").Named("down").NoHit().With<DuctController>();

        juice.Image("glassFront").Named("front").NoHit().Depth(5);

        page.Image("pullArrow").Named("arrow").At(190, StrawFoot.y + 330).NoHit();
        page.FirstMoveHint(straw["up"], page.Child("pullTo").At(0, StrawFoot.y + 520));
        juice.CelebratesOnWin(kind: Celebration.Hearts);
    }
}
