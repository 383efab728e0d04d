namespace Plinkaroo.Levels.Kiwi;

[Template("KiwiPage")]
sealed class KiwiScene : LevelScene<KiwiPage>
{
    /// <summary>Rows of feathers over the bird, from its middle: each row's height, first x and count.</summary>
    static readonly (float y, float x, int count)[] Rows =
        [(360, -70, 2), (280, -140, 3), (160, -280, 5), (40, -350, 6), (-80, -350, 6), (-200, -280, 5), (-300, -140, 3)];

    protected override void Build(Node page)
    {
        page.Backdrop();
        var kiwi = page.Child("kiwi").Sized(840, 760).At(0, 0);
        kiwi.Image("foot").Named("leftFoot").At(-245.8876f, -232).NoHit();
        kiwi.Image("foot").Named("rightFoot").At(264.152f, -174).NoHit();
        // The head waits inside the body, its mask keeping it from showing below.
        var mask = kiwi.Child("headMask").Sized(440, 700).At(0, 300).Clipping();
        var head = mask.Image("head").At(35, -420).NoHit();
        var faces = Page.faces = head.Child("faces").At(0, 176).NoHit();
        faces.Image("faceCalm").Named("calm");
        faces.Image("faceOuch").Named("ouch").Hide();
        faces.Image("faceJoy").Named("joy").Hide();
        kiwi.Image("kiwiBody").Named("body").NoHit();
        kiwi.Image("beak").Named("beak").At(-20, 459.5f).NoHit();

        var features = kiwi.Child("features");
        int n = 0;
        foreach (var (y, x0, count) in Rows)
            for (int i = 0; i < count; i++)
            {
                var feather = features.Image("feather").Named($"feather{++n}").At(x0 + 140 * i, y).Scaled(1.25f).Turned((n % 3 - 1) * 8).NoHit()
                    .Body(BodyType.Kinematic, gravity: 3, mass: 2).BoxCollider(100, 140);
                feather.Depth(11);
            }
        page.Child("throwedFeature");

        var razor = page.Image("razor").Named("kiwiShave").At(480, -720)
            .Body(BodyType.Kinematic).BoxCollider(250, 110, at: (0, 215)).AsTrigger()
            .With<KiwiShaveController>();
        razor.Depth(10);
        page.FirstMoveHint(razor, features["feather13"], delay: 0);
    }
}
