namespace Plinkaroo.Levels.Sharpening;

[Template("SharpeningPage")]
sealed class SharpeningScene : LevelScene<SharpeningPage>
{
    /// <summary>The whetstone's middle across; the blade's middle lies on it.</summary>
    const float StoneX = -270;

    /// <summary>Where the blade sits in the knife, from the knife's middle; the handle is to its right.</summary>
    static readonly Vector2 BladeAt = (-180, 0);

    /// <summary>How far right of its place the clean blade starts, hidden past the blade's outline.</summary>
    const float CleanStartX = 660;

    /// <summary>The scale that the knife's pictures are drawn at within its span.</summary>
    const float ArtScale = 0.9f;

    protected override void Build(Node page)
    {
        page.Backdrop();
        page.Image("stone").At(StoneX, -60).NoHit();
        // Chalked on the bench beside the stone: the stroke that grinds is the one down.
        page.Image("strokeArrow").At(470, 80).NoHit().ClearsOnWin();
        page.Child("knivfDragRange").At(0, -30).Sized(1440, 1000);
        // Shown off at the end laid across the far end of the stone, its shadow under it.
        page.Child("knivfTarget").At(-90, 480).Turned(-4);

        // Grandpa stands at the bench waiting for his knife, and looks up surprised each time a patch of rust comes away.
        Node? rusts = null;
        page.Person("grandpaCalm", (505, -1230)).Scaled(0.52f).SmilesOnWin()
            .With(new BackToCalm { seconds = 0.7f }).With(new RejoicesAsItGrows { count = () => rusts == null ? 0 : 5 - rusts.Children.Count(), joy = "grandpaWow" });

        var knife = page.HitArea("knife", 1000, 260).At(StoneX - BladeAt.x, 400).With<SharpeningKnivfController>();
        // The blade and handle are drawn a little under their own size, so that the knife is nearer grandpa's.
        knife.Image("knifeShadow").At(-20, -24).Scaled(ArtScale).NoHit();
        // The handle butts against the blade's heel: half the blade's width and half its own from the blade's middle.
        var handle = knife.Image("handle").At(BladeAt.x + ArtScale * (320 + 200), 0).Scaled(ArtScale).NoHit();
        var blade = knife.Image("bladeRusty").Named("blade").At(BladeAt).Scaled(ArtScale).NoHit().Masking();
        var clean = blade.Image("bladeClean").Named("new").At(CleanStartX, 0).NoHit();
        clean.Image("shine").NoHit().Hide();
        blade.Child("newMask").At(0, 0);
        blade.Image("light").At(-700, 0).NoHit();
        knife.Image("bladeEdge").At(BladeAt).Scaled(ArtScale).NoHit();

        // Five patches of rust along the blade, each of a few flakes, breaking off from the heel to the tip as the clean steel slides in.
        // The flakes of a patch sit above and below its middle, so that they spring up or drop rather than fly off the sides.
        rusts = knife.Child("rusts").At(BladeAt).Scaled(ArtScale);
        for (int g = 0; g < 5; g++)
        {
            var group = rusts.Child($"rust{g + 1}").At(240 - g * 115, 0).Sized(140, 160);
            for (int f = 0; f < 3; f++)
            {
                var at = new Vector2((f - 1) * 10, f % 2 == 0 ? 26 : -28) + new Vector2(0, g % 2 == 0 ? 0 : 8);
                group.Image($"rust{(g + f) % 3 + 1}").At(at).Turned((g * 37 + f * 53) % 40 - 20).NoHit().Body(BodyType.Kinematic, gravity: 4);
            }
        }

        // Sparks where the edge runs on the stone.
        foreach (var name in new[] { "flash", "flash1", "flash2" })
            knife.Image("spark").Named(name).At(BladeAt + new Vector2(0, -100)).Scaled(0).NoHit().Add<CanvasGroup>().Alpha = 0;

        page.StarRoot((-400, 700), (300, 700), (-160, 420), (420, 480));
        knife.CelebratesOnWin(delay: 0.8f, kind: Celebration.Shine);
        // The hint takes the knife by its handle and pushes it straight down the stone.
        page.FirstMoveHint(handle, to: page.Child("strokeTo").At(knife.Anchored.x + handle.Anchored.x, -420));
    }
}
