namespace Plinkaroo.Levels.ThornRemoval;

[Template("ThornRemovalPage")]
sealed class ThornRemovalScene : LevelScene<ThornRemovalPage>
{
    /// <summary>Where each thorn went in, on the palm, how it leans, and which kind it is.</summary>
    static readonly (Vector2 at, float tilt, string kind)[] Thorns =
    [
        ((-260, -300), 24, "thornRose"), ((160, -470), -14, "thornSpine"), ((380, -120), -30, "thornSplinter"),
        ((-120, 120), 8, "thornSpine"), ((200, 260), -12, "thornRose"),
    ];

    protected override void Build(Node page)
    {
        page.With<UISingleItemPointerScope>().Backdrop();
        var scared = page.Image("handScared").Named("hand1").At(0, -330);
        scared.Image("trembleL").Named("shakeL").At(-470, 300).NoHit();
        scared.Image("trembleR").Named("shakeR").At(470, 240).NoHit();
        scared.Image("sweat").Named("shakeDrop").At(-330, 620).NoHit();

        var palm = page.Image("palm").Named("hand2").At(0, -220).NoHit().Hide();
        for (int i = 0; i < Thorns.Length; i++)
        {
            var (at, tilt, kind) = Thorns[i];
            var thorn = palm.Child($"thorn{i + 1}").At(at).Turned(tilt);
            thorn.Image("bump").Named("skin").NoHit();
            thorn.Image(kind).Named("prick").At(0, 60).NoHit().Body(BodyType.Kinematic, gravity: 4);
            thorn.Image("bumpLip").Named("lip").At(0, -10).NoHit();
            thorn.HitArea("grip", 180, 420).At(0, 120);
            thorn.With<UISingleItemPointerLocker>().With<ThornRemovalPirckController>();
        }
        var mended = page.Image("palmClean").Named("hand3").At(0, -220).NoHit().Hide();
        mended.Image("plaster").Named("bandAid").At(60, -160).Turned(-20).Scaled(0).NoHit();
        mended.Image("twinkle").Named("twinkle").At(-380, 40).NoHit();
        page.Child("fallPricks");
        // Its owner watches from the corner, wincing at every pull.
        Page.owner = page.Person("kidBunchesCalm", (-540, -1230)).Named("owner").Scaled(0.42f).NoHit();
        Page.owner.SmilesOnWin();
        mended.CelebratesOnWin(0.1f);
        page.FirstMoveHint(scared);
    }
}
