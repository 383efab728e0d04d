namespace Plinkaroo.Levels.LetterPigeon;

/// <summary>
/// The pigeon loft on the post office roof: four carrier pigeons, two on the loft's ledge and two on the roof ridge, each with a
/// satchel in its own colour. Sixteen letters lie on the roof between them, each sealed with one pigeon's colour. Grandma, the
/// postmistress, stands on the roof walk and waves them off.
/// </summary>
[Template("LetterPigeonPage")]
sealed class LetterPigeonScene : LevelScene<LetterPigeonPage>
{
    /// <summary>The pigeons by colour, where each stands and which way it flies off.</summary>
    static readonly (string Colour, Vector2 At, int Direction)[] Pigeons =
    [
        ("red", (-380, 540), -1), ("blue", (380, 540), 1), ("green", (-400, -740), -1), ("yellow", (400, -740), 1),
    ];

    /// <summary>The drop zone's edges round a pigeon, in canvas units from its middle.</summary>
    const int ZoneLeft = -210, ZoneRight = 210;

    protected override void Build(Node page)
    {
        page.Backdrop();
        foreach (var (colour, at, direction) in Pigeons)
        {
            var pigeon = page.Child(colour + "Pigeon").At(at).Sized(460, 500).Depth(1)
                .With(new LetterPigeonController { direction = direction, minXOffset = ZoneLeft, maxXOffset = ZoneRight });
            if (direction > 0)
                pigeon.Mirrored();
            pigeon.Image("shadow").Named("Shadow").At(0, -236).NoHit();
            pigeon.Image("feet").Named("Feet").At(10, -200).NoHit();
            var body = pigeon.Image("pigeon").Named("Pigeon").At(0, 0).NoHit();
            body.Image("wing").Named("Wing").Pivoted(0.2f, 0.8f).At(30, 10).NoHit();
            var bag = pigeon.Child("Bag").At(-60, -110).Depth(1);
            bag.Image("satchelBack").Named("Image").Depth(1).NoHit();
            bag.Image("satchel" + Cap(colour)).Named("Front").At(0, -40).Depth(30).NoHit();
        }

        var rows = Layout.Grid(4, 4, (310, 180), (0, -110)).ToList();
        int n = 0;
        foreach (var (colour, _, _) in Pigeons)
            for (int i = 1; i <= 4; i++)
            {
                var spot = rows[(n * 7) % 16];
                n++;
                var letter = page.Image("envelope").Named($"{colour}_{i}").At(spot).Depth(21).With<LetterPigeonLetterController>();
                letter.Image("letter" + Cap(colour)).Named("Letter").At(10, 13).NoHit();
            }

        page.Person("grandmaCalm", (0, -1240)).Scaled(0.5f).NoHit().SmilesOnWin().CelebratesOnWin(0.2f);
        page.FirstMoveHint(page.Children.First(c => c.Name.StartsWith("red_")), to: page["redPigeon"]);
    }

    static string Cap(string s) => char.ToUpperInvariant(s[0]) + s[1..];
}
