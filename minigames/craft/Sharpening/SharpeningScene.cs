namespace Plinkaroo.Levels.Sharpening;

/// <summary>
/// Grandpa's kitchen counter, seen from above. His knife roll lies open at the back with the bread knife bright in its row and an
/// empty place stitched for the kitchen knife; in front, the whetstone lies along the counter on a folded tea towel, and the rusty
/// knife lies across it, its handle to the right, to be worked down the stone towards us. Ground clean, it goes back into its row.
/// </summary>
[Template("SharpeningPage")]
sealed class SharpeningScene : LevelScene<SharpeningPage>
{
    /// <summary>The whetstone's middle; the blade's middle lies on it.</summary>
    static readonly Vector2 StoneAt = (-230, -360);

    /// <summary>The heights between which the knife's middle may travel: the blade stays on the stone's top at both ends.</summary>
    const float KnifeTop = 190, KnifeBottom = -690;

    /// <summary>Where the blade sits in the knife, from the knife's middle; the handle is to its right.</summary>
    static readonly Vector2 BladeAt = (-170, 0);

    /// <summary>How far right of its place the clean blade starts, hidden past the blade's outline. From here the clean steel's
    /// front reaches each crack of the rust just as the plate beyond it breaks off.</summary>
    const float CleanStartX = 560;

    /// <summary>The knife roll's middle, and the knife's middle once laid in the roll's lower row, its tip in the pocket.</summary>
    static readonly Vector2 RollAt = (0, 640), KnifeInRoll = (-164, 540);

    /// <summary>The rust's five patches from the heel to the tip: the middle of each across the blade, and its two plates, above and
    /// below the crack along the blade, from the blade's middle (the sheet draws each where it lies).</summary>
    static readonly (float x, Vector2 top, Vector2 bottom)[] Patches =
    [
        (245, (242, 31), (242, -39)),
        (148, (148, 29), (148, -39)),
        (36, (36, 29), (36, -39)),
        (-76, (-76, 31), (-76, -39)),
        (-209, (-206, 32), (-206, -25)),
    ];

    protected override void Build(Node page)
    {
        page.Backdrop();
        Node? rusts = null;
        int Off() => rusts == null ? 0 : 5 - rusts.Children.Count();

        page.Image("towel").At(StoneAt + new Vector2(0, -20)).NoHit();
        page.Image("stone").At(StoneAt).NoHit();
        // The ground-off rust stays: slurry in the stone's wet middle, and flakes heaped on the towel at the stone's near end.
        var slurry = page.Child("slurry").At(StoneAt).Sized(540, 1440).NoHit();
        for (int i = 1; i <= 5; i++)
            slurry.Image($"slurry{i}").NoHit().Hide();
        slurry.With(new ShowsOneEach { count = Off, pops = false });
        var heap = page.Child("heap").At(StoneAt.x, -1160).Sized(420, 200).NoHit();
        for (int i = 1; i <= 5; i++)
            heap.Image($"heap{i}").NoHit().Hide();
        heap.With(new ShowsOneEach { count = Off, delay = 0.35f });

        page.Image("roll").At(RollAt).NoHit();
        page.Image("strokeArrow").At(560, -300).NoHit().ClearsOnWin();
        page.Child("knivfDragRange").At(0, (KnifeTop + KnifeBottom) / 2).Sized(1440, KnifeTop - KnifeBottom);
        page.Child("knivfTarget").At(KnifeInRoll);

        var knife = page.HitArea("knife", 980, 240).At(StoneAt.x - BladeAt.x, KnifeTop).With<SharpeningKnivfController>();
        knife.Image("knifeShadow").At(-10, -22).NoHit();
        // The handle butts against the blade's heel: half the blade's width and half its own from the blade's middle.
        var handle = knife.Image("handle").At(BladeAt.x + 300 + 190 - 14, 0).NoHit();
        var blade = knife.Image("bladeRusty").Named("blade").At(BladeAt).NoHit().Masking();
        var clean = blade.Image("bladeClean").Named("new").At(CleanStartX, 0).NoHit();
        clean.Image("shine").NoHit().Hide();
        blade.Child("newMask").At(0, 0);
        blade.Image("light").At(-700, 0).NoHit();

        // A crust of rust over the whole blade, cracked into five patches from the heel to the tip, each of a plate above and one
        // below the crack along the blade, so that a freed patch springs apart up and down.
        rusts = knife.Child("rusts").At(BladeAt);
        for (int g = 0; g < Patches.Length; g++)
        {
            var (x, top, bottom) = Patches[g];
            var group = rusts.Child($"rust{g + 1}").At(x, -4).Sized(120, 150);
            group.Image($"rust{g + 1}t").At(top - new Vector2(x, -4)).NoHit().Body(BodyType.Kinematic, gravity: 8);
            group.Image($"rust{g + 1}b").At(bottom - new Vector2(x, -4)).NoHit().Body(BodyType.Kinematic, gravity: 8);
        }

        // The blade's outline lies over the rust, so the knife keeps its shape under it.
        knife.Image("bladeEdge").At(BladeAt).NoHit();

        // Sparks where the edge bites the stone.
        foreach (var name in new[] { "flash", "flash1", "flash2" })
            knife.Image("spark").Named(name).At(BladeAt + new Vector2(-40, -120)).Scaled(0).NoHit().Add<CanvasGroup>().Alpha = 0;

        // The roll's pocket lies over the tips of the blades laid in it.
        page.Image("rollPocket").At(RollAt + new Vector2(-680 + 122, 0)).NoHit();

        page.StarRoot((560, 300), (-600, 260), (300, 250), (620, 820));
        knife.CelebratesOnWin(delay: 0.8f, kind: Celebration.Shine);
        // The hint takes the knife by its handle and pushes it straight down the stone.
        page.FirstMoveHint(handle, to: page.Child("strokeTo").At(knife.Anchored.x + handle.Anchored.x, KnifeBottom));
    }
}
