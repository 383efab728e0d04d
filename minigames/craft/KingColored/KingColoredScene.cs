namespace Plinkaroo.Levels.KingColored;

/// <summary>
/// A painter's corner in the palace: the king's portrait stands on an easel, drawn in lines with a big number and a dot of its
/// paint in each area. The boy who paints it stands by, and his palette on the little table holds a blob of each paint,
/// numbered to match. At the end a gilt frame comes round the finished portrait.
/// </summary>
[Template("KingColoredPage")]
sealed class KingColoredScene : LevelScene<KingColoredPage>
{
    /// <summary>The middle of the portrait's frame.</summary>
    static readonly Vector2 PortraitAt = (0, 250);

    /// <summary>The portrait's size on the screen, leaving room round it for the cheer and for the boy below.</summary>
    const float PortraitScale = 0.85f;

    /// <summary>The paints, numbered from 1.</summary>
    static readonly Color[] Paints = [Hue.Red, Hue.Yellow, Hue.Skin, Hue.Blue, Hue.Orange];

    /// <summary>Where each paint's blob lies on the palette, from its middle: three along the far side, two nearer.</summary>
    static readonly Vector2[] BlobsAt = [(-250, 95), (20, 120), (290, 95), (-110, -125), (170, -125)];

    /// <summary>The areas, back to front: sprite, paint number, and where its number sits in the frame (its middle at (0, 0)).</summary>
    static readonly (string Sprite, int Number, Vector2 NumberAt)[] Areas =
    [
        ("cape", 1, (-290, -380)),
        ("tunic", 4, (45, -390)),
        ("face", 3, (45, 335)),
        ("beard", 5, (45, -20)),
        ("crown", 2, (45, 455)),
    ];

    /// <summary>The cape shows on both sides of the tunic, so its number stands on each: the second this far to the right.</summary>
    const float CapeTwin = 640;

    protected override void Build(Node page)
    {
        page.Backdrop();
        page.Image("easel").At(PortraitAt.x, PortraitAt.y - 120).NoHit();

        page.Image("table").At(290, -1075).NoHit();
        var palette = page.Image("palette").Named("Palette").At(250, -985);
        foreach (var (i, color) in Paints.Index())
        {
            var swatch = palette.HitArea($"Use_Color0{i + 1}", 240, 230).At(BlobsAt[i]);
            swatch.Image("blob").Named("color").Tinted(color).NoHit();
            swatch.Label($"{i + 1}", 96, Color.White, bold: true).At(0, 30).TextOutline(12, Hue.Ink);
            // Where a finger takes the paint, below its number so that the hand leaves the number in view.
            swatch.Child("grip").At(0, -50);
        }

        page.Person("kidCapCalm", (-430, -1190)).Scaled(0.66f).NoHit().SmilesOnWin();

        page.Image("canvasBoard").At(PortraitAt).Scaled(PortraitScale).NoHit();
        var obj = page.Child("obj").At(PortraitAt).Sized(1000, 1300).Scaled(PortraitScale).NoHit();
        var holder = obj.Child("RefColors").Sized(1000, 1300);
        var materials = new List<Material>();
        foreach (var (i, (name, number, numberAt)) in Areas.Index())
        {
            var area = holder.Image(name).Named($"Color0{number}");
            area.Image(name).Named("mask").WithMaterial(new StencilMaskMaterial(i + 1)).NoHit();
            area.Image(name + "Lines").NoHit();
            var num = area.Label($"{number}", 170, bold: true).Named("num").At(numberAt).TextOutline(14, Color.White).With<CanvasGroup>();
            PaintDot(num, Paints[number - 1]);
            if (name == "cape")
            {
                var twin = num.Label($"{number}", 170, bold: true).At(CapeTwin, 0).TextOutline(14, Color.White);
                twin.Color = KingColoredPage.NumberBrown;
                PaintDot(twin, Paints[number - 1]);
            }
            // The tick goes on the paint that is done, so that the portrait itself stays clean.
            var blobAt = palette.Anchored + BlobsAt[number - 1];
            var tickAt = (blobAt + new Vector2(85, 80) - PortraitAt) / PortraitScale;
            area.Image("tick").Named("True").At(tickAt).Scaled(0.5f / PortraitScale).Faded(0).NoHit();
            materials.Add(new MaskableMaterial(i + 1));
        }
        Page.maskMaterialTemplates = [.. materials];

        // The cheer goes round the frame: the areas' ticks lie over on the palette.
        page.Image("giltFrame").At(PortraitAt).Scaled(PortraitScale).NoHit().Cheers(0.2f).CelebratesOnWin(delay: 0.3f);

        page.Child("ColorPool").Image(Sprite.Disc).Named("brush").Sized(200, 200).NoHit().Hide();

        page.FirstMoveHint(page["Palette/Use_Color01/grip"], to: holder["Color01/num"]);
    }

    /// <summary>A dot of the area's paint just left of its number, for a child who does not read numbers yet.</summary>
    static void PaintDot(Node number, Color paint) => number.Image("dot").At(-88, 0).Tinted(paint).NoHit();
}
