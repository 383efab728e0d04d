namespace Plinkaroo.Levels.UICactus;

[Template("UICactusPage")]
sealed class UICactusScene : LevelScene<UICactusPage>
{
    /// <summary>Where each thorn grows on the cactus (from the cactus's middle), on a felt tuft drawn in the cactus, and how it leans (degrees, anticlockwise).</summary>
    static readonly (Vector2 At, float Lean)[] Thorns =
    [
        ((0, 615), 0), ((-360, 335), 12), ((360, 185), -12), ((-214, 440), 26), ((214, 380), -26), ((-60, 250), 10),
        ((-456, 130), 22), ((456, -10), -22), ((110, 60), -14), ((-214, -330), 26), ((214, -430), -24),
    ];

    /// <summary>The cactus's middle; its foot stands in the pot on the table.</summary>
    static readonly Vector2 CactusAt = (-40, 70);

    /// <summary>The pot's middle, on the table.</summary>
    static readonly Vector2 PotAt = (-40, -740);

    /// <summary>Where the glass jar for pulled thorns stands on the table.</summary>
    static readonly Vector2 JarAt = (505, -800);

    /// <summary>Where the little bird waits on the table, and where it sits once the cactus is smooth: on top of the left arm.</summary>
    static readonly Vector2 BirdAt = (-540, -850), PerchAt = (-410, 520);

    /// <summary>The size of a thorn's picture, which is also where it takes a press.</summary>
    static readonly Vector2 ThornSize = (200, 300);

    protected override void Build(Node page)
    {
        page.Backdrop();
        // A potted cactus on the table under the window, its thorns in felt tufts.
        page.Image("soil").At(PotAt + new Vector2(0, 210)).NoHit();
        var cactus = page.Image("cactus").Named("cactus").At(CactusAt).NoHit();
        foreach (var (i, (at, lean)) in Thorns.Index())
        {
            var thorn = cactus.HitArea($"thorn{i + 1}", ThornSize.x, ThornSize.y).Pivoted(0.5f, 0).At(at).Turned(lean).With<ThornController>();
            thorn.Image(i % 3 == 0 ? "thornLong" : "thorn").NoHit();
        }
        var face = page.Child("face").At(CactusAt + new Vector2(0, -160)).Sized(300, 240);
        face.Image("faceCross").Named("cross").NoHit();
        face.Image("faceCalm").Named("calm").NoHit().Hide();
        face.Image("faceJoy").Named("joy").NoHit().Hide();
        face.IsAFace(200);
        face.SmilesOnWin("joy");
        page.Image("flower").Named("flower").Sized(400, 340).At(CactusAt + new Vector2(0, 700)).NoHit().Hide();

        // Dropped thorns fall behind the table top; each one turns up standing in the jar's sand, from the middle outwards.
        page.Image("table").At(0, -1280 + 350).NoHit();
        page.Image("pot").At(PotAt).NoHit();
        var jar = page.Image("jarBack").Named("jar").At(JarAt).NoHit();
        var inJar = page.Child("cupThorns").At(JarAt).Sized(260, 340);
        for (int i = 0; i < Thorns.Length; i++)
        {
            int side = (i % 2 == 0 ? 1 : -1) * ((i + 1) / 2);
            inJar.Image(i % 3 == 0 ? "thornLong" : "thorn").Pivoted(0.5f, 0).At((side * 12, -200)).Turned(side * -1.5f).NoHit().Hide();
        }
        page.Image("jarFront").At(JarAt).NoHit();

        // The bird would like to sit on the cactus: it perks up at each thorn, and flies up to the arm once all are out.
        var bird = page.Child("bird").At(BirdAt).Sized(280, 280).With(new FliesUpOnWin { to = PerchAt });
        bird.Image("birdSad").NoHit().IsAFace(160).SmilesOnWin("birdPerch")
            .With(new BackToCalm { seconds = 0.7f })
            .With(new RejoicesAsItGrows { count = () => cactus.Children.Count(t => !t.Get<ThornController>().isFirst), joy = "birdWow" });

        cactus.CelebratesOnWin(delay: 0.2f, kind: Celebration.Petals);
        page.FirstMoveHint([.. cactus.Children], to: jar);
    }
}

/// <summary>The bird hops across onto the cactus's arm once the last thorn is out.</summary>
sealed class FliesUpOnWin : Component
{
    /// <summary>Where it lands, in its parent's units.</summary>
    public Vector2 to;

    bool flown;

    protected override void OnFrame()
    {
        if (flown || Node.InParentsOrNull<Level>() is not { IsWin: true })
            return;
        flown = true;
        Node.AnchorJumpTo(to, 260, 1, 0.6f);
    }
}
