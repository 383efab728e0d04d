namespace Plinkaroo.Levels.DesignSkirt;

[Template("DesignSkirtPage")]
sealed class DesignSkirtScene : LevelScene<DesignSkirtPage>
{
    /// <summary>The stencil by which the patches show only on the skirt's cloth.</summary>
    const int ClothStencil = 3;

    static readonly string[] Patches = ["flower", "star", "heart", "leaf", "bow"];

    /// <summary>The hanger's hook rests on the rail, a little left of the middle; mum stands on the floor at the right.</summary>
    static readonly Vector2 HangerAt = (-150, 340), MumFeet = (328, -590);

    /// <summary>Mum's size, the same through play and at the end.</summary>
    public const float MumScale = 1.06f;

    /// <summary>The skirt is the subject: it hangs big, near the front, across most of the shop.</summary>
    public const float SkirtScale = 0.86f;

    public static readonly Vector2 SkirtAt = HangerAt + new Vector2(0, 160 - 800) * SkirtScale;

    /// <summary>The ten places marked on the cloth, from the skirt's middle in its own units, waist to hem in four rows, each wholly on it and clear of the others,
    /// with the patch drawn faintly in each.</summary>
    public static readonly Vector2[] Places = [(-115, 270), (115, 270), (-215, 50), (0, 60), (215, 50), (-250, -160), (0, -150), (250, -160), (-170, -360), (170, -360)];

    protected override void Build(Node page)
    {
        page.Backdrop();
        // Mum waits beside the rail for her skirt, a step behind it.
        var mum = page.Person("mumCalm", MumFeet).Named("mum").Scaled(MumScale).NoHit();
        mum.CelebratesOnWin();
        var hanger = page.Image("hanger").Named("coatHanger").At(HangerAt).Scaled(SkirtScale).NoHit();
        var skirt = hanger.Image("skirt").At(0, 160 - 800).WithMaterial(new StencilMaskMaterial(ClothStencil) { ShowsPicture = true }).NoHit();
        skirt.OutlineCollider();
        // Faint chalked places for the ten patches; one goes as each patch is sewn on.
        var spots = skirt.Child("spots");
        foreach (var (i, place) in Places.Index())
        {
            var spot = spots.Image(page.Art[Patches[i % Patches.Length]].EmptyPlace()).Named($"{Patches[i % Patches.Length]}Place{i}").At(place).NoHit();
            // A chalk ring in white and dark plum, so that the place stands out on the teal cloth.
            spot.Image("placeRing").NoHit();
        }
        skirt.Child("model");
        hanger.Image("clips").NoHit();
        Page._patternMat = new MaskableMaterial(ClothStencil);
        // The price tag counts the patches: a dot for each, ten in all.
        var tag = hanger.Image("tag").Named("tag").At(-470, -170).Scaled(1.3f).NoHit();
        foreach (var (i, spot) in Grid(columns: 2, rows: 5, step: (80, 48), center: (0, -60)).Index())
        {
            tag.Image("tagDot").At(spot).Scaled(0.7f).NoHit();
            tag.Image("tagDotOn").Named($"dot{i}").At(spot).Scaled(0.7f).NoHit().Hide();
        }

        page.Image("trimBox").Named("trimBox").At(0, -880).NoHit();
        var slots = page.Child("slots").At(0, -860);
        foreach (var (i, (name, spot)) in Patches.Zip(Row(5, (-552, 0), (552, 0))).Index())
        {
            var swatch = slots.Image("swatch").Named(name).At(spot);
            // A few more of the same lie under the top one: the compartment never runs dry.
            swatch.Image(name).At(-18, -6).Scaled(0.7f).Turned(-14 + 6 * i).NoHit();
            swatch.Image(name).At(20, 14).Scaled(0.7f).Turned(12 - 5 * i).NoHit();
            swatch.Image(name).Named("pattern").At(0, 0).Scaled(0.8f).NoHit().OutlineCollider();
            // Drawn out at the size it will have on the skirt.
            swatch.Image(name).Named("patternPrefab").Scaled(SkirtScale).Ordered(50).NoHit().Hide();
            swatch.Add<DesignSkirtSlotController>();
        }
        page.FirstMoveHint(slots["flower"], spots["flowerPlace0"]);
    }
}
