namespace Plinkaroo.Levels.DesignSkirt;

[Template("DesignSkirtPage")]
sealed class DesignSkirtScene : LevelScene<DesignSkirtPage>
{
    /// <summary>The stencil by which the patches show only on the skirt's cloth.</summary>
    const int ClothStencil = 3;

    static readonly string[] Patches = ["flower", "star", "heart", "leaf", "bow"];

    static readonly Vector2 HangerAt = (-90, 800);

    /// <summary>The skirt hangs a little smaller than drawn, so that mum has room beside it.</summary>
    public const float SkirtScale = 0.92f;

    public static readonly Vector2 SkirtAt = HangerAt + new Vector2(0, 160 - 800) * SkirtScale;

    protected override void Build(Node page)
    {
        page.Backdrop();
        var hanger = page.Image("hanger").Named("coatHanger").At(HangerAt).Scaled(SkirtScale).NoHit();
        var skirt = hanger.Image("skirt").At(0, 160 - 800).WithMaterial(new StencilMaskMaterial(ClothStencil) { ShowsPicture = true }).NoHit();
        skirt.OutlineCollider();
        skirt.Child("model");
        hanger.Image("clips").NoHit();
        Page._patternMat = new MaskableMaterial(ClothStencil);
        // The price tag counts the patches: a dot for each, ten in all.
        var tag = hanger.Image("tag").Named("tag").At(440, -150).NoHit();
        foreach (var (i, spot) in Grid(columns: 2, rows: 5, step: (80, 48), center: (0, -60)).Index())
        {
            tag.Image("tagDot").At(spot).Scaled(0.7f).NoHit();
            tag.Image("tagDotOn").Named($"dot{i}").At(spot).Scaled(0.7f).NoHit().Hide();
        }
        // Mum waits beside the rail for her skirt.
        var mum = page.Person("mumCalm", (545, -600)).Named("mum").Scaled(0.42f).NoHit();
        mum.CelebratesOnWin();

        page.Image("trimBox").Named("trimBox").At(0, -880).NoHit();
        var slots = page.Child("slots").At(0, -860);
        foreach (var (i, (name, spot)) in Patches.Zip(Row(5, (-552, 0), (552, 0))).Index())
        {
            var swatch = slots.Image("swatch").Named(name).At(spot);
            // A few more of the same lie under the top one: the compartment never runs dry.
            swatch.Image(name).At(-18, -6).Scaled(0.7f).Turned(-14 + 6 * i).NoHit();
            swatch.Image(name).At(20, 14).Scaled(0.7f).Turned(12 - 5 * i).NoHit();
            swatch.Image(name).Named("pattern").At(0, 0).Scaled(0.8f).NoHit().OutlineCollider();
            swatch.Image(name).Named("patternPrefab").Scaled(0.85f).Ordered(50).NoHit().Hide();
            swatch.Add<DesignSkirtSlotController>();
        }
        page.FirstMoveHint(slots["flower"], skirt);
    }
}
