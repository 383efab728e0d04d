namespace Plinkaroo.Levels.DesignSkirt;

[Template("DesignSkirtPage")]
sealed class DesignSkirtScene : LevelScene<DesignSkirtPage>
{
    /// <summary>The stencil by which the patches show only on the skirt's cloth.</summary>
    const int ClothStencil = 3;

    static readonly string[] Patches = ["flower", "star", "heart", "leaf", "bow"];

    static readonly Vector2 HangerAt = (0, 800);
    public static readonly Vector2 SkirtAt = (0, 160);

    protected override void Build(Node page)
    {
        page.Backdrop();
        var hanger = page.Image("hanger").Named("coatHanger").At(HangerAt).NoHit();
        var skirt = hanger.Image("skirt").At(SkirtAt - HangerAt).WithMaterial(new StencilMaskMaterial(ClothStencil) { ShowsPicture = true }).NoHit();
        skirt.OutlineCollider();
        skirt.Child("model");
        hanger.Image("clips").NoHit();
        Page._patternMat = new MaskableMaterial(ClothStencil);
        hanger.CelebratesOnWin();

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
