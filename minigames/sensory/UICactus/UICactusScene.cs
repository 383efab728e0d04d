namespace Plinkaroo.Levels.UICactus;

[Template("UICactusPage")]
sealed class UICactusScene : LevelScene<UICactusPage>
{
    /// <summary>Where each thorn grows on the cactus, and how it leans (degrees, anticlockwise).</summary>
    static readonly (Vector2 At, float Lean)[] Thorns =
    [
        ((0, 620), 0), ((-170, 450), 25), ((-170, 180), 25), ((170, 320), -25), ((170, -250), -25), ((-170, -400), 25),
        ((-320, 350), 0), ((-410, 150), 25), ((320, 450), 0), ((410, 250), -25), ((0, 200), 8), ((0, -340), -8),
    ];

    /// <summary>The cactus's middle, and the table top that its pot and the cup stand on.</summary>
    static readonly Vector2 CactusAt = (0, -60);
    const float TableTop = -990;

    protected override void Build(Node page)
    {
        page.Backdrop();
        Node cactus = null!;
        // Grandpa stands behind the potting bench of his glasshouse: a little start at each prickle pulled, a cheer when it flowers.
        page.Person("grandpaCalm", (-450, -1230)).Scaled(0.6f).SmilesOnWin()
            .With(new BackToCalm { seconds = 0.7f })
            .With(new RejoicesAsItGrows { count = () => cactus.Children.Count(t => !t.Get<ThornController>().isFirst), joy = "grandpaWow" });
        cactus = page.Image("cactus").Named("cactus").At(CactusAt).NoHit();
        foreach (var (i, (at, lean)) in Thorns.Index())
        {
            var thorn = cactus.HitArea($"thorn{i + 1}", 160, 200).Pivoted(0.5f, 0).At(at).Turned(lean).With<ThornController>();
            thorn.Image(i % 3 == 0 ? "thornLong" : "thorn").NoHit();
        }
        var face = page.Child("face").At(CactusAt + new Vector2(0, 60)).Sized(300, 240);
        face.Image("faceCross").Named("cross").NoHit();
        face.Image("faceCalm").Named("calm").NoHit().Hide();
        face.Image("faceJoy").Named("joy").NoHit().Hide();
        face.SmilesOnWin("joy");
        page.Image("pot").At(0, TableTop + 170).NoHit();

        // The pulled thorns gather in a cup beside the pot, one for each.
        var cupAt = new Vector2(510, TableTop + 120);
        var inCup = page.Child("cupThorns").At(cupAt + new Vector2(0, 110)).Sized(200, 200);
        for (int i = 0; i < Thorns.Length; i++)
        {
            float turn = (i - (Thorns.Length - 1) / 2f) * 6;
            inCup.Image(i % 3 == 0 ? "thornLong" : "thorn").Pivoted(0.5f, 0).At((turn * -3, -20)).Turned(turn).Scaled(0.7f).NoHit().Hide();
        }
        page.Image("cup").Named("cup").At(cupAt).NoHit();
        page.Image("table").At(0, TableTop - 130).NoHit();

        page.Image("flower").Named("flower").Sized(540, 476).At(CactusAt + new Vector2(0, 680)).NoHit().Hide();
        cactus.CelebratesOnWin(delay: 0.2f, kind: Celebration.Petals);
        page.FirstMoveHint([.. cactus.Children], by: (0, 300));
    }
}
