namespace Plinkaroo.Levels.PokingTheMilkBottle;

[Template("PokingTheMilkBottlePage")]
sealed class PokingTheMilkBottleScene : LevelScene<PokingTheMilkBottlePage>
{
    /// <summary>The foil's rim, in the bottle's units: the top of the push.</summary>
    const float LidY = 470;

    /// <summary>How far down the straw goes before the foil gives.</summary>
    const float PushDepth = 120;

    protected override void Build(Node page)
    {
        page.Backdrop();
        page.Image("table").At(270, -1010).NoHit();

        var bottle = page.Child("bottle").At(330, -250).Sized(560, 1100);
        bottle.Image("bottleBack").NoHit();
        var inside = bottle.Image("bottleInside").Masking(showPicture: false).NoHit();
        inside.Named("milkMask");
        inside.Image("milk").Pivoted(0.5f, 0).At(0, -560).NoHit().Add<WaterSurfaceVisual>();
        bottle.Image("bottleFront").NoHit().Depth(15);

        var foil = bottle.Child("visualParent").At(0, LidY).Depth(16);
        foil.Image("foil").Named("visual").At(0, -26).NoHit();
        foil.Image("foilBroken").Named("broken").At(0, -50).NoHit().Hide();
        bottle.Child("strawRef_start").At(0, LidY);
        bottle.Child("strawRef_ok").At(0, LidY - PushDepth);

        // The straw lies on the table in front of the bottle; its pivot is the tip that goes in.
        bottle.Image("straw").Pivoted(0.5f, 0).At(100, -600).Turned(90).Depth(20).Shadowed(12, -16)
            .With<PokingTheMilkStrawController>();

        page.Person("kidCapCalm", (-450, -1230)).Scaled(0.7f).NoHit().SmilesOnWin();
        bottle.CelebratesOnWin();
        page.FirstMoveHint(bottle["straw"], bottle["strawRef_start"]);
    }
}
