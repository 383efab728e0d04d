namespace Plinkaroo.Levels.Sharpening;

/// <summary>
/// Grandpa's workbench, seen from the front and a little above: he stands behind it, waiting for his knife, and only his head and
/// shoulders show over its back edge. The whetstone lies along the bench in its wooden holder, and the rusty knife lies across it,
/// its handle to the right, to be worked down the stone towards us.
/// </summary>
[Template("SharpeningPage")]
sealed class SharpeningScene : LevelScene<SharpeningPage>
{
    /// <summary>The bench's back edge, behind which grandpa stands.</summary>
    const float RimY = 450;

    /// <summary>The whetstone's middle; the blade's middle lies on it.</summary>
    static readonly Vector2 StoneAt = (-230, -340);

    /// <summary>The heights between which the knife's middle may travel: the blade stays on the stone's top at both ends.</summary>
    const float KnifeTop = 200, KnifeBottom = -650;

    /// <summary>Where the blade sits in the knife, from the knife's middle; the handle is to its right.</summary>
    static readonly Vector2 BladeAt = (-170, 0);

    /// <summary>How far right of its place the clean blade starts, hidden past the blade's outline.</summary>
    const float CleanStartX = 600;

    protected override void Build(Node page)
    {
        // Grandpa stands behind the bench and looks up surprised each time a patch of rust comes away.
        Node? rusts = null;
        page.Backdrop().Person("grandpaCalm", (350, -230)).Scaled(0.95f).NoHit().SmilesOnWin()
            .With(new BackToCalm { seconds = 0.7f }).With(new RejoicesAsItGrows { count = () => rusts == null ? 0 : 5 - rusts.Children.Count(), joy = "grandpaWow" })
            .KeepsCheerOff(460);
        page.Image("bench").At(0, (RimY - 1280) / 2).NoHit();
        page.Image("stone").At(StoneAt).NoHit();
        // Chalked on the bench beside the stone: the stroke that grinds is the one down.
        page.Image("strokeArrow").At(590, -260).NoHit().ClearsOnWin();
        page.Child("knivfDragRange").At(0, (KnifeTop + KnifeBottom) / 2).Sized(1440, KnifeTop - KnifeBottom);
        // Shown off at the end lying straight across the middle of the stone.
        page.Child("knivfTarget").At(StoneAt.x - BladeAt.x, (KnifeTop + KnifeBottom) / 2 + 40);

        var knife = page.HitArea("knife", 980, 240).At(StoneAt.x - BladeAt.x, KnifeTop).With<SharpeningKnivfController>();
        knife.Image("knifeShadow").At(-10, -22).NoHit();
        // The handle butts against the blade's heel: half the blade's width and half its own from the blade's middle.
        var handle = knife.Image("handle").At(BladeAt.x + 300 + 190 - 14, 0).NoHit();
        var blade = knife.Image("bladeRusty").Named("blade").At(BladeAt).NoHit().Masking();
        var clean = blade.Image("bladeClean").Named("new").At(CleanStartX, 0).NoHit();
        clean.Image("shine").NoHit().Hide();
        blade.Child("newMask").At(0, 0);
        blade.Image("light").At(-700, 0).NoHit();

        // Five patches of rust scale along the blade, each of three flakes, breaking off from the heel to the tip as the clean
        // steel slides in. The flakes lie inside the blade's outline, smaller towards the tip, so that the knife's shape reads
        // through the rust; those of a patch sit above and below its middle, so that they spring up or drop rather than fly off
        // the sides, and once free they fall off the bench's near edge.
        rusts = knife.Child("rusts").At(BladeAt);
        for (int g = 0; g < 5; g++)
        {
            float size = 0.92f - 0.07f * g;
            var group = rusts.Child($"rust{g + 1}").At(230 - g * 100, g < 3 ? 0 : 6 * (g - 2)).Sized(140, 150);
            for (int f = 0; f < 3; f++)
            {
                var at = new Vector2((f - 1) * 30, (f % 2 == 0 ? 20 : -24) * size) + new Vector2(0, g % 2 == 0 ? 0 : 4);
                group.Image($"rust{(g + f) % 3 + 1}").At(at).Turned((g * 37 + f * 53) % 30 - 15).Scaled(size + 0.06f * ((g + f) % 3))
                    .NoHit().Body(BodyType.Kinematic, gravity: 8);
            }
        }

        // The blade's outline lies over the rust, so the knife keeps its shape under it.
        knife.Image("bladeEdge").At(BladeAt).NoHit();

        // Sparks where the edge runs on the stone.
        foreach (var name in new[] { "flash", "flash1", "flash2" })
            knife.Image("spark").Named(name).At(BladeAt + new Vector2(0, -90)).Scaled(0).NoHit().Add<CanvasGroup>().Alpha = 0;

        page.StarRoot((-560, -30), (160, 10), (-480, -510), (200, -530));
        knife.CelebratesOnWin(delay: 0.8f, kind: Celebration.Shine);
        // The hint takes the knife by its handle and pushes it straight down the stone.
        page.FirstMoveHint(handle, to: page.Child("strokeTo").At(knife.Anchored.x + handle.Anchored.x, KnifeBottom));
    }
}
