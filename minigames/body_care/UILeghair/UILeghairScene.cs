namespace Plinkaroo.Levels.UILeghair;

[Template("UILeghairPage")]
sealed class UILeghairScene : LevelScene<UILeghairPage>
{
    static readonly Vector2 HeadAt = (0, 782), BodyAt = (0, 360), LegsAt = (0, -300), HandsAt = (0, 196);

    /// <summary>The middles of her shins, across.</summary>
    const float ShinX = 140;

    /// <summary>The pool's edge that she sits on, and where the razor stands in its cup there.</summary>
    const float LedgeY = 150;
    static readonly Vector2 RazorAt = (540, 430), CupAt = (540, 270);

    /// <summary>The water's top, where her feet dip in and the shaved hairs float.</summary>
    const float SurfaceY = -600;

    /// <summary>Above the hairs that fall in front of her legs.</summary>
    const int RazorOrder = 200;

    protected override void Build(Node page)
    {
        page.Backdrop();
        page.Image("body").At(BodyAt).NoHit();
        var head = page.Image("head").At(HeadAt).Scaled(0.86f).NoHit().IsAFace(180);
        var faces = Page.faces = head.Child("faces").NoHit();
        faces.Image("faceCalm").Named("calm");
        faces.Image("faceWince").Named("wince").Hide();
        faces.Image("faceJoy").Named("joy").Hide();
        faces.SmilesOnWin("joy");
        page.Image("ledge").At(0, LedgeY).NoHit();
        page.Image("hands").At(HandsAt).NoHit();
        var legs = page.Image("legs").At(LegsAt).NoHit();
        legs.CelebratesOnWin(0.3f);

        // Hairs down both shins, zigzagging across each, the first near the outside of the thigh so that a stroke starts clear of her lap.
        var leg = Page.LegNode = page.Child("leg").NoHit();
        int n = 0;
        foreach (float side in new[] { -1f, 1f })
            for (int row = 0; row < 7; row++)
            {
                float x = side * ShinX + (row % 2 == 0 ? 40 : -40) * side;
                float y = 60 - 92 * row - (side > 0 ? 46 : 0);
                leg.Image($"hair{(n + row) % 4 + 1}").Named($"hair{++n}").At(x, y).Turned(((n * 23) % 30) - 15).BoxCollider().AsTrigger();
            }
        page.Image("water").At(0, SurfaceY - 340).NoHit();

        // Smooth shins shine when she is done.
        foreach (float side in new[] { -1f, 1f })
            legs.Image("shine").At(side * (ShinX + 20), 40 - side * 120).NoHit().Cheers(0.2f);

        page.Image("cup").At(CupAt).NoHit();
        var razor = page.Child("razor").Sized(280, 620).At(RazorAt).Turned(10).Depth(RazorOrder);
        razor.Image("ladyRazor").NoHit();
        razor.HitArea("grip", 280, 620);
        razor.Body(BodyType.Kinematic).BoxCollider(220, 70, at: (0, 240)).AsTrigger();
        razor.Add<Leghair_ShaverController>();
        razor.Child("blade").At(0, 240).NoHit();
        razor.PutsAwayOnWin();
        page.Image("cupFront").At(CupAt).NoHit().Depth(RazorOrder + 1);
        // To the top of the leg nearer the cup.
        page.FirstMoveHint(razor, leg[7]);
    }
}
