namespace Plinkaroo.Levels.TinkerTeddyBear;

/// <summary>
/// The nursery rug: the little one's teddy sits limp with his belly torn open, tufts of stuffing lying round him, and his owner
/// stands beside, waiting. Later tufts fly in from the nearer side of the screen.
/// </summary>
[Template("TinkerTeddyBearPage")]
sealed class TinkerTeddyBearScene : LevelScene<TinkerTeddyBearPage>
{
    /// <summary>Where the bear sits on the rug, his feet on the floor, and the middle of the hole in his belly.</summary>
    static readonly Vector2 BearFeet = (-120, -470), Hole = (-120, -217);

    /// <summary>Where each batch's tufts lie: two sets in turn, so that a batch does not land on tufts left from the one before.</summary>
    static readonly Vector2[][] Spots =
    [
        [(-470, 620), (-490, 80), (-480, -640), (-150, -800), (200, -760)],
        [(150, 660), (440, 620), (-300, 700), (-470, -880), (460, -860)],
    ];

    protected override void Build(Node page)
    {
        page.Backdrop();
        page.Person("toddlerCalm", (470, -470)).Scaled(0.75f).NoHit().SmilesOnWin();

        var bear = page.Child("bear").Sized(760, 900).Pivoted(0.5f, 0.03f).At(BearFeet)
            .Body(BodyType.Kinematic).CircleCollider(300, at: (0, -120)).AsTrigger();
        var body = bear.Child("body").Stretch();
        var rim = bear.Child("rim").Stretch().Depth(20);
        for (int i = 0; i <= TinkerTeddyBearPage.Batches; i++)
        {
            body.Image($"bear{i}").NoHit().Show(i == 0);
            rim.Image($"rim{i}").NoHit().Show(i == 0);
        }
        bear.CelebratesOnWin(0.4f, kind: Celebration.Hearts);

        page.Child("staticPos01").At(Hole + (-40, 40));
        page.Child("staticPos02").At(Hole + (40, -40));
        page.Child("randomArea").At(Hole).PolygonCollider((-60, 70), (0, 90), (60, 70), (70, 0), (60, -70), (0, -90), (-60, -70), (-70, 0)).AsTrigger();

        var cottons = page.Child("cottons");
        for (int b = 0; b < TinkerTeddyBearPage.Batches; b++)
        {
            var batch = cottons.Child($"batch{b}").Show(b == 0);
            foreach (var (k, spot) in Spots[b % 2].Index())
            {
                var tuft = batch.Child($"cotton{k + 1}").Sized(220, 200).At(spot).Turned((k * 37 + b * 23) % 40 - 20).Depth(30)
                    .Body(BodyType.Kinematic).CircleCollider(80).AsTrigger();
                tuft.Image($"tuft{(k + b) % 4 + 1}").Named("img").Shadowed(15, -15);
                tuft.Add<TinkerTeddyBearCottonController>();
                // The first batch drops in: it waits hidden until then.
                tuft.Show(b != 0);
            }
        }

        var stars = page.Child("stars").NoHit();
        foreach (var place in Layout.Ring(7, 520, BearFeet + (0, 430)))
            stars.Image("twinkleStar").At(place).Sized(120, 140).Hide();

        page.FirstMoveHint(cottons["batch0/cotton2"], to: bear, delay: 0.8f);
    }
}
