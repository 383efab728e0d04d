namespace Plinkaroo.Levels.Sharpening;

[Template("SharpeningPage")]
sealed class SharpeningScene : LevelScene<SharpeningPage>
{
    /// <summary>The whetstone's middle across; the blade's middle lies on it.</summary>
    const float StoneX = -240;

    /// <summary>Where the blade sits in the knife, from the knife's middle; the handle is to its right.</summary>
    static readonly Vector2 BladeAt = (-180, 0);

    /// <summary>How far right of its place the clean blade starts, hidden past the blade's outline.</summary>
    const float CleanStartX = 660;

    /// <summary>The scale that the knife's pictures are drawn at within its span.</summary>
    const float ArtScale = 0.8f;

    protected override void Build(Node page)
    {
        page.Backdrop();
        page.Image("camp").At(420, -230).NoHit();
        page.Image("stone").At(StoneX, -170).NoHit();
        page.Child("knivfDragRange").At(0, -30).Sized(1440, 1000);
        // Shown off at the end lying across the far end of the stone, on the dark pines, rather than in the air.
        page.Child("knivfTarget").At(-60, 470).Turned(-4);

        // A scout stands by the stump waiting for the camp knife.
        page.Person("kidCapCalm", (470, -1240)).Scaled(0.64f).SmilesOnWin();

        var knife = page.HitArea("knife", 1000, 260).At(StoneX - BladeAt.x, 400).With<SharpeningKnivfController>();
        // The blade and handle are drawn at four fifths of the knife's span, so that the knife is nearer the scout's size.
        knife.Image("handle").At(BladeAt.x + ArtScale * (320 - BladeAt.x), 0).Scaled(ArtScale).NoHit();
        var blade = knife.Image("bladeRusty").Named("blade").At(BladeAt).Scaled(ArtScale).NoHit().Masking();
        var clean = blade.Image("bladeClean").Named("new").At(CleanStartX, 0).NoHit();
        clean.Image("shine").NoHit().Hide();
        blade.Child("newMask").At(0, 0);
        blade.Image("light").At(-700, 0).NoHit();
        knife.Image("bladeEdge").At(BladeAt).Scaled(ArtScale).NoHit();

        // Five patches of rust along the blade, each of a few flakes, breaking off from the heel to the tip as the clean steel slides in.
        var rusts = knife.Child("rusts").At(BladeAt).Scaled(ArtScale);
        for (int g = 0; g < 5; g++)
        {
            var group = rusts.Child($"rust{g + 1}").At(250 - g * 125, 0).Sized(140, 160);
            for (int f = 0; f < 3; f++)
            {
                var at = new Vector2((f - 1) * 46, f % 2 == 0 ? 30 : -34) + new Vector2(0, g % 2 == 0 ? 0 : 10);
                group.Image($"rust{(g + f) % 3 + 1}").At(at).Turned(g * 40 + f * 70).NoHit().Body(BodyType.Kinematic, gravity: 3);
            }
        }

        // Sparks where the edge runs on the stone.
        foreach (var name in new[] { "flash", "flash1", "flash2" })
            knife.Image("spark").Named(name).At(BladeAt + new Vector2(0, -100)).Scaled(0).NoHit().Add<CanvasGroup>().Alpha = 0;

        page.StarRoot((-400, 700), (300, 700), (-160, 420), (420, 480));
        knife.CelebratesOnWin(delay: 0.8f, kind: Celebration.Shine);
        page.FirstMoveHint(knife, to: page.Child("strokeTo").At(0, -420));
    }
}
