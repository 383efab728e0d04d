namespace Plinkaroo.Levels.UICactus;

[Template("UICactusPage")]
sealed class UICactusScene : LevelScene<UICactusPage>
{
    /// <summary>Where each thorn grows on the cactus, and how it leans (degrees, anticlockwise).</summary>
    static readonly (Vector2 At, float Lean)[] Thorns =
    [
        ((0, 620), 0), ((-170, 450), 25), ((-170, 180), 25), ((170, 320), -25), ((170, -250), -25), ((-170, -400), 25),
        ((-320, 350), 0), ((-410, 150), 25), ((320, 450), 0), ((410, 250), -25), ((0, 200), 8), ((0, -200), -8),
    ];

    protected override void Build(Node page)
    {
        page.Backdrop();
        var cactus = page.Image("cactus").Named("cactus").At(0, -300).NoHit();
        foreach (var (i, (at, lean)) in Thorns.Index())
        {
            var thorn = cactus.HitArea($"thorn{i + 1}", 160, 200).Pivoted(0.5f, 0).At(at).Turned(lean).With<ThornController>();
            thorn.Image(i % 3 == 0 ? "thornLong" : "thorn").NoHit();
        }
        page.Image("pot").At(0, -1080).NoHit();
        page.Image("flower").Named("flower").Sized(540, 476).At(0, 380).NoHit().Hide();
        page.Cheer("mum", (-470, -1250)).Scaled(0.42f);
        cactus.CelebratesOnWin(delay: 0.2f, kind: Celebration.Petals);
        page.FirstMoveHint([.. cactus.Children], by: (0, 300));
    }
}
