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

    /// <summary>Where the hand sits in the lens, every picture of it alike.</summary>
    const float HandY = -100;

    protected override void Build(Node page)
    {
        page.With<UISingleItemPointerScope>().Backdrop();
        // A close-up of her hand in a round-cornered lens, its tail on the girl who holds it out below.
        var scared = page.Image("handScared").Named("hand1").At(0, HandY);
        scared.Image("trembleL").Named("shakeL").At(-600, 420).NoHit();
        scared.Image("trembleR").Named("shakeR").At(560, 320).NoHit();
        scared.Image("sweat").Named("shakeDrop").At(-470, 640).NoHit();
        // The same thorns, sitting still, so that the hand looks the same before and after it comes up close.
        foreach (var (at, tilt, kind) in Thorns)
        {
            var shown = scared.Child("stuck").At(at).Turned(tilt);
            shown.Image("bump").NoHit();
            shown.Image(kind).At(0, 60).NoHit();
            shown.Image("bumpLip").At(0, -10).NoHit();
        }

        var palm = page.Image("palm").Named("hand2").At(0, HandY).NoHit().Hide();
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
        var mended = page.Image("palmClean").Named("hand3").At(0, HandY).NoHit().Hide();
        mended.Image("plaster").Named("bandAid").At(60, -160).Turned(-20).Scaled(0).NoHit();
        mended.Image("twinkle").Named("twinkle").At(-380, 40).NoHit();
        // Pulled thorns fly off within the lens.
        page.Child("fallPricks").Sized(1348, 1728).At(0, 100).Clipping();
        page.Image("lens").Named("lens").NoHit();
        // Its owner stands under the lens, holding the hand out and wincing at every pull.
        Page.owner = page.Person("kidBunchesCalm", (-440, -1250)).Named("owner").Scaled(0.44f).NoHit();
        Page.owner.SmilesOnWin();
        mended.CelebratesOnWin(0.1f);
        page.FirstMoveHint(scared);
    }
}
