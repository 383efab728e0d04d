namespace Plinkaroo.Levels.UICactus;

[Template("UICactusPage")]
sealed class UICactusScene : LevelScene<UICactusPage>
{
    /// <summary>Where each thorn grows on the cactus (from the cactus's middle), and how it leans (degrees, anticlockwise).</summary>
    static readonly (Vector2 At, float Lean)[] Thorns =
    [
        ((0, 780), 0), ((-420, 470), 0), ((420, 600), 0), ((-515, 250), 20), ((515, 380), -20), ((-90, 450), 12),
        ((100, 260), -12), ((-195, -200), 25), ((195, -100), -25), ((0, -450), 0), ((195, -520), -25),
    ];

    /// <summary>The cactus's middle; it grows out of the sand bank at the bottom of the screen.</summary>
    static readonly Vector2 CactusAt = (0, -150);

    /// <summary>Where the pail of pulled thorns stands on the sand.</summary>
    static readonly Vector2 PailAt = (460, -1010);

    /// <summary>The size of a thorn's picture, which is also where it takes a press.</summary>
    static readonly Vector2 ThornSize = (200, 300);

    protected override void Build(Node page)
    {
        page.Backdrop();
        // A big saguaro in the desert, its foot in the sand bank that runs across the bottom.
        var cactus = page.Image("cactus").Named("cactus").At(CactusAt).NoHit();
        foreach (var (i, (at, lean)) in Thorns.Index())
        {
            var thorn = cactus.HitArea($"thorn{i + 1}", ThornSize.x, ThornSize.y).Pivoted(0.5f, 0).At(at).Turned(lean).With<ThornController>();
            thorn.Image(i % 3 == 0 ? "thornLong" : "thorn").NoHit();
        }
        var face = page.Child("face").At(CactusAt + new Vector2(0, 60)).Sized(540, 432);
        face.Image("faceCross").Named("cross").NoHit();
        face.Image("faceCalm").Named("calm").NoHit().Hide();
        face.Image("faceJoy").Named("joy").NoHit().Hide();
        face.IsAFace(200);
        face.SmilesOnWin("joy");
        page.Image("flower").Named("flower").Sized(480, 426).At(CactusAt + new Vector2(0, 840)).NoHit().Hide();

        // Fallen thorns drop behind the pail and the sand; each one turns up standing in the pail.
        var inPail = page.Child("cupThorns").At(PailAt + new Vector2(0, 60)).Sized(300, 200);
        for (int i = 0; i < Thorns.Length; i++)
        {
            float turn = (i - (Thorns.Length - 1) / 2f) * 6;
            inPail.Image(i % 3 == 0 ? "thornLong" : "thorn").Pivoted(0.5f, 0).At((turn * -3.2f, 0)).Turned(turn).Scaled(0.55f).NoHit().Hide();
        }
        page.Image("sand").At(0, -1280 + 220).NoHit();
        page.Image("pail").Named("pail").At(PailAt).NoHit();

        // Mum stands on the sand beside it: a little start at each thorn pulled, a cheer when it flowers.
        page.Person("mumCalm", (-470, -1200)).Scaled(0.55f).NoHit().SmilesOnWin()
            .With(new BackToCalm { seconds = 0.7f })
            .With(new RejoicesAsItGrows { count = () => cactus.Children.Count(t => !t.Get<ThornController>().isFirst), joy = "mumWow" });

        cactus.CelebratesOnWin(delay: 0.2f, kind: Celebration.Petals);
        page.FirstMoveHint([.. cactus.Children], to: page["pail"]);
    }
}
