namespace Plinkaroo.Levels.UILeghair;

[Template("UILeghairPage")]
sealed class UILeghairScene : LevelScene<UILeghairPage>
{
    static readonly Vector2 HeadAt = (0, 735), BodyAt = (0, 262), LegsAt = (0, -300);

    /// <summary>The middles of her shins, across.</summary>
    const float ShinX = 166;

    /// <summary>The stone edge of the pool that she sits on, and where the razor stands in its cup on it.</summary>
    const float LedgeY = -30;
    static readonly Vector2 RazorAt = (480, 290), CupAt = (480, 106);

    /// <summary>The water's top, at her ankles.</summary>
    const float SurfaceY = -490;

    /// <summary>From the razor's middle to its blade, upright as it is held.</summary>
    internal const float BladeY = 110;

    /// <summary>Above the hairs that fall in front of her legs.</summary>
    const int RazorOrder = 200;

    protected override void Build(Node page)
    {
        page.Backdrop();
        page.Image("ledge").At(0, LedgeY).NoHit();
        // Her thighs lie on the stone under her frill, so the legs go in before her body.
        var legs = page.Image("legs").At(LegsAt).NoHit();
        legs.CelebratesOnWin(0.3f);
        page.Image("body").At(BodyAt).Scaled(1.08f).NoHit();
        var head = page.Image("head").At(HeadAt).Turned(-5).NoHit().IsAFace(190);
        var faces = Page.faces = head.Child("faces").NoHit();
        faces.Image("faceCalm").Named("calm");
        faces.Image("faceWince").Named("wince").Hide();
        faces.Image("faceJoy").Named("joy").Hide();
        faces.SmilesOnWin("joy");

        // Tufts down both shins from the knee to the ankle, zigzagging a little less as the shin narrows.
        var leg = Page.LegNode = page.Child("leg").NoHit();
        int n = 0;
        foreach (float side in new[] { -1f, 1f })
            for (int row = 0; row < 5; row++)
            {
                float x = side * (ShinX + (row % 2 == 0 ? 1 : -1) * (28 - 4 * row));
                float y = -165 - 62 * row - (side > 0 ? 14 : 0);
                leg.Image($"hair{(n + row) % 4 + 1}").Named($"hair{++n}").At(x, y).Turned(((n * 23) % 24) - 12).BoxCollider().AsTrigger();
            }
        page.Image("water").At(0, SurfaceY - 290).NoHit();

        // Smooth shins shine when she is done.
        foreach (float side in new[] { -1f, 1f })
            legs.Image("shine").At(side * (ShinX + 10), -20 - side * 90).NoHit().Cheers(0.2f);

        page.Image("cup").At(CupAt).NoHit();
        var razor = page.Child("razor").Sized(180, 280).At(RazorAt).Turned(10).Depth(RazorOrder);
        razor.Image("ladyRazor").NoHit();
        razor.HitArea("grip", 180, 280);
        razor.Body(BodyType.Kinematic).BoxCollider(140, 50, at: (0, BladeY)).AsTrigger();
        razor.Add<Leghair_ShaverController>();
        razor.Child("blade").At(0, BladeY).NoHit();
        // Where a hand takes it, low on the handle and clear of the blade, just above the cup.
        razor.Child("handle").At(0, -60).NoHit();
        razor.PutsAwayOnWin();
        page.Image("cupFront").At(CupAt).NoHit().Depth(RazorOrder + 1);
        // Rings and a splash on the water where the blade dips in to rinse.
        var rinse = page.Image("rinse").At(RazorAt.x, SurfaceY).Scaled(0.55f).NoHit().Depth(RazorOrder + 2).Faded(0);
        rinse.Add<RinseRings>().razor = razor;
        // To the top of the shin nearer the cup.
        page.FirstMoveHint(razor["handle"], leg[5]);
    }
}

/// <summary>Rings and a splash on the water over the blade while it is under the surface, following it along.</summary>
sealed class RinseRings : Controller<UILeghairPage>
{

    public Node razor = null!;

    protected override void OnFrame()
    {
        float blade = razor.Anchored.y + UILeghairScene.BladeY;
        bool under = !page.IsWin && blade < Node.Anchored.y;
        Node.Anchored = (razor.Anchored.x, Node.Anchored.y);
        Node.Alpha = Maths.MoveTowards(Node.Alpha, under ? 1 : 0, Time.Delta * (under ? 10 : 3));
    }
}
