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
        hanger.CelebratesOnWin();
        // Mum waits by the mirror for her skirt.
        page.Person("mumCalm", (545, -600)).Scaled(0.42f).NoHit().SmilesOnWin();

        var slots = page.Child("slots").At(0, -860);
        foreach (var (name, spot) in Patches.Zip(Row(5, (-540, 0), (540, 0))))
        {
            var swatch = slots.Image("swatch").Named(name).At(spot);
            swatch.Image(name).Named("pattern").At(0, 10).Scaled(0.8f).NoHit().OutlineCollider();
            swatch.Image(name).Named("patternPrefab").Scaled(0.85f).Ordered(50).NoHit().Hide();
            swatch.Add<DesignSkirtSlotController>();
        }
        page.FirstMoveHint(slots["flower"], skirt);
    }
}
