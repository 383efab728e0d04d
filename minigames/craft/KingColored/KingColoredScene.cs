namespace Plinkaroo.Levels.KingColored;

/// <summary>
/// A palace gallery: the king's portrait stands on a painter's easel, drawn in lines with a number in each area, and the
/// painter's palette below holds a blob of each paint, numbered to match.
/// </summary>
[Template("KingColoredPage")]
sealed class KingColoredScene : LevelScene<KingColoredPage>
{
    /// <summary>The middle of the portrait's frame.</summary>
    static readonly Vector2 PortraitAt = (0, 150);

    /// <summary>The paints, numbered from 1.</summary>
    static readonly Color[] Paints = [Hue.Red, Hue.Yellow, Hue.Skin, Hue.Blue, Hue.Orange];

    /// <summary>The areas, back to front: sprite, paint number, and where its number sits in the frame (its middle at (0, 0)).</summary>
    static readonly (string Sprite, int Number, Vector2 NumberAt)[] Areas =
    [
        ("cape", 1, (-330, -260)),
        ("tunic", 4, (0, -380)),
        ("face", 3, (0, 345)),
        ("beard", 5, (0, -80)),
        ("crown", 2, (0, 520)),
    ];

    protected override void Build(Node page)
    {
        page.Backdrop();
        page.Image("easel").At(0, -60).NoHit();
        page.Image("canvasBoard").At(PortraitAt).NoHit();

        var obj = page.Child("obj").At(PortraitAt).Sized(1000, 1300).NoHit();
        var holder = obj.Child("RefColors").Sized(1000, 1300);
        var materials = new List<Material>();
        foreach (var (i, (name, number, numberAt)) in Areas.Index())
        {
            var area = holder.Image(name).Named($"Color0{number}");
            area.Image(name).Named("mask").WithMaterial(new StencilMaskMaterial(i + 1)).NoHit();
            area.Image(name + "Lines").NoHit();
            area.Label($"{number}", 110, bold: true).Named("num").At(numberAt).TextOutline(9, Color.White);
            area.Image("tick").Named("True").At(numberAt).Scaled(0.55f).Faded(0).NoHit();
            materials.Add(new MaskableMaterial(i + 1));
        }
        Page.maskMaterialTemplates = [.. materials];
        obj.CelebratesOnWin(delay: 0.3f);

        page.Image("table").At(0, -1150).NoHit();
        var palette = page.Image("palette").Named("Palette").At(60, -1010);
        foreach (var (i, color) in Paints.Index())
        {
            var swatch = palette.HitArea($"Use_Color0{i + 1}", 210, 210).At(-430 + i * 215, 20 + (i % 2 == 0 ? 0 : 40));
            swatch.Image("blob").Named("color").Tinted(color).NoHit();
            swatch.Label($"{i + 1}", 80, Color.White, bold: true).At(0, -6).TextOutline(9, Hue.Ink);
        }
        page.Child("ColorPool").Image(Sprite.Disc).Named("brush").Sized(200, 200).NoHit().Hide();

        page.FirstMoveHint(page["Palette/Use_Color01"], to: holder["Color01/num"]);
    }
}
