namespace Plinkaroo.Levels.PokingTheMilkBottle;

[Template("PokingTheMilkBottlePage")]
sealed class PokingTheMilkBottleScene : LevelScene<PokingTheMilkBottlePage>
{
    /// <summary>The foil's rim, in the bottle's units: the top of the push.</summary>
    const float LidY = 470 * Size;

    /// <summary>The bottle's size against its art: it stands on the table beside the toddler, a little shorter than a grown-up's arm.</summary>
    const float Size = 0.8f;

    /// <summary>How far down the straw goes before the foil gives.</summary>
    const float PushDepth = 120;

    protected override void Build(Node page)
    {
        page.Backdrop();
        page.Image("table").At(150, -1042).NoHit();

        var bottle = page.Child("bottle").At(230, -430).Sized(560 * Size, 1100 * Size);
        bottle.Image("bottleBack").Scaled(Size).NoHit();
        var inside = bottle.Image("bottleInside").Scaled(Size).Masking(showPicture: false).NoHit();
        inside.Named("milkMask");
        inside.Image("milk").Pivoted(0.5f, 0).At(0, -560).NoHit().Add<WaterSurfaceVisual>();
        bottle.Image("bottleFront").Scaled(Size).NoHit().Depth(15);

        var foil = bottle.Child("visualParent").At(0, LidY).Depth(16);
        foil.Image("foil").Named("visual").At(0, -30 * Size).Scaled(Size).NoHit();
        foil.Image("foilBroken").Named("broken").At(0, -50 * Size).Scaled(Size).NoHit().Hide();
        bottle.Child("strawRef_start").At(0, LidY);
        bottle.Child("strawRef_ok").At(0, LidY - PushDepth);

        // The straw lies on the table in front of the bottle's foot; its pivot is the tip that goes in, at the right.
        var straw = bottle.Image("straw").Sized(200 * Size, 640 * Size).Pivoted(0.5f, 0).At(390, -470).Turned(90).Depth(20)
            .Shadowed(12, -16).With<PokingTheMilkStrawController>();
        straw.Image("strawMilk").Sized(200 * Size, 640 * Size).Filled(Fill.FromBottom, 0).NoHit().With<MilkUpTheStraw>();

        // The toddler waits for the drink beside the table, and reaches out for it once the straw stands in the lid.
        page.Person("toddlerCalm", (-400, -1230)).NoHit().SmilesOnWin().With<EagerForTheMilk>();
        bottle.CelebratesOnWin();
        page.FirstMoveHint(straw, bottle["strawRef_start"]);
    }
}

/// <summary>Once the foil is through, the milk runs up the straw, ready to drink.</summary>
sealed class MilkUpTheStraw : OnWinOnce
{
    protected override void Act() => Node.FillTo(0.92f, 0.6f).Ease(Ease.OutSine);
}

/// <summary>The toddler's look: calm while the straw lies on the table, eager once it stands on the lid.</summary>
sealed class EagerForTheMilk : Controller<PokingTheMilkBottlePage>
{
    bool eager;

    protected override void OnFrame()
    {
        if (eager || page.IsWin || page.bottle.Find("straw")?.Get<PokingTheMilkStrawController>() is not { isAttached: true })
            return;
        eager = true;
        Node.Get<Image>().Sprite = Art["toddlerWow"];
    }
}
