namespace Plinkaroo.Levels.Hammeringblocks;

[Template("HammeringblocksPage")]
sealed class HammeringblocksScene : LevelScene<HammeringblocksPage>
{
    /// <summary>The tower, bottom first: name, width and height. "01", "05" and "09" are the friends that must stay.</summary>
    static readonly (string Name, float Width, float Height)[] Tower =
    [
        ("01", 470, 170), ("02", 430, 140), ("03", 400, 160), ("04", 440, 140), ("05", 450, 160),
        ("06", 420, 150), ("07", 400, 140), ("08", 430, 150), ("09", 360, 260),
    ];

    /// <summary>The blocks are drawn narrow and stretched to a size a finger's eye takes in.</summary>
    const float Wider = 1.35f;

    protected override void Build(Node page)
    {
        page.Backdrop();
        var root = page.Child("root").Sized(1440, 2560);
        root.Image("shadow").Named("shadow").At(0, -1000).Sized(900, 300).Scaled(1.025f, 0.43f).NoHit();
        root.Image("base").Named("under").Pivoted(0.5f, 0).At(0, -1010).Sized(760, 120);
        foreach (var (name, width, height) in Tower)
        {
            var block = root.Image($"block{name}").Named(name).Sized(width * Wider, height).Pivoted(0.5f, 0).NoHit()
                .With<HammeringblocksController>();
            block.Image("hitBurst").Named("par").At(width * Wider / 2 - 20, 0).NoHit().Hide();
        }
        var character = root["09"];
        var calm = character.Child("face01").At(0, -10);
        foreach (var (side, x) in new[] { ("eyeL", -70f), ("eyeR", 70f) })
            calm.Image("eyeWhite").Named(side).At(x, 20).NoHit().Image("eyeball").NoHit();
        calm.Image("smile").At(0, -60).NoHit();
        character.Image("faceOuch").Named("face02").At(0, -10).NoHit().Hide();
        root.CelebratesOnWin(delay: 0.2f);

        page.Child("heightestPos").At(460, 420);
        page.Child("lowestPos").At(460, -815);
        var hammer = page.Child("hammer").At(460, 1580).Sized(220, 220).With<HammeringblocksHammerController>().ReachesInFromEdge();
        hammer.Image("hammer").Named("visual").Pivoted(0.95f, 0.5f).At(327 * 1.25f, 0).Scaled(1.25f).NoHit();

        page.FirstMoveHint(hammer, delay: 2.5f);
        page.Cheer("toddler", (-500, -1235)).Scaled(0.62f);
    }
}
