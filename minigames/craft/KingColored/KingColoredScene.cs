namespace Plinkaroo.Levels.KingColored;

/// <summary>
/// The throne room: the king's portrait stands on an easel on the red carpet, drawn in lines with a number and a dot of its paint
/// on the plain middle of each area. The boy who paints it stands by, and his palette on the little table holds a big blob of
/// each paint, numbered to match. At the end a gilt frame comes round the finished portrait and the king himself steps out
/// beside it, pleased.
/// </summary>
[Template("KingColoredPage")]
sealed class KingColoredScene : LevelScene<KingColoredPage>
{
    /// <summary>The middle of the portrait's frame.</summary>
    static readonly Vector2 PortraitAt = (0, 300);

    /// <summary>The portrait's size on the screen, leaving room round it for the cheer and for the boy below.</summary>
    const float PortraitScale = 0.85f;

    /// <summary>The middle of the king at the end, standing on the carpet between the boy and the palette.</summary>
    static readonly Vector2 KingAt = (-250, -960);

    /// <summary>The paints, numbered from 1.</summary>
    static readonly Color[] Paints = [Hue.Red, Hue.Yellow, Hue.Skin, Hue.Blue, Hue.Orange];

    /// <summary>Where each paint's blob lies on the palette, from its middle: three along the far side, two nearer.</summary>
    static readonly Vector2[] BlobsAt = [(-250, 95), (20, 120), (290, 95), (-110, -125), (170, -125)];

    /// <summary>
    /// The areas, back to front: sprite, paint number, where its number sits in the frame (its middle at (0, 0)) and the number's
    /// size: big on the robes and the beard, smaller on the crown's band and smallest on the cheek, clear of the eyes and nose.
    /// </summary>
    static readonly (string Sprite, int Number, Vector2 NumberAt, float Size)[] Areas =
    [
        ("cape", 1, (-320, -330), 150),
        ("tunic", 4, (40, -380), 150),
        ("face", 3, (112, 232), 84),
        ("beard", 5, (40, 0), 150),
        ("crown", 2, (30, 420), 100),
    ];

    /// <summary>The cape shows on both sides of the tunic, so its number stands on each: the second this far to the right.</summary>
    const float CapeTwin = 660;

    protected override void Build(Node page)
    {
        page.Backdrop();
        page.Image("easel").At(PortraitAt.x, PortraitAt.y - 120).NoHit();

        page.Image("table").At(250, -990).NoHit();
        var palette = page.Image("palette").Named("Palette").At(250, -870);
        foreach (var (i, color) in Paints.Index())
        {
            var swatch = palette.HitArea($"Use_Color0{i + 1}", 240, 230).At(BlobsAt[i]);
            swatch.Image("blob").Named("color").Tinted(color).NoHit();
            swatch.Label($"{i + 1}", 96, Color.White, bold: true).At(0, 30).TextOutline(12, Hue.Ink);
            // Where a finger takes the paint, below its number so that the hand leaves the number in view.
            swatch.Child("grip").At(0, -50);
        }

        page.Person("kidCapCalm", (-540, -1215)).Scaled(0.62f).NoHit().SmilesOnWin();

        page.Image("canvasBoard").At(PortraitAt).Scaled(PortraitScale).NoHit();
        var obj = page.Child("obj").At(PortraitAt).Sized(1000, 1300).Scaled(PortraitScale).NoHit();
        var holder = obj.Child("RefColors").Sized(1000, 1300);
        var materials = new List<Material>();
        foreach (var (i, (name, number, numberAt, size)) in Areas.Index())
        {
            var area = holder.Image(name).Named($"Color0{number}");
            area.Image(name).Named("mask").WithMaterial(new StencilMaskMaterial(i + 1)).NoHit();
            area.Image(name + "Lines").NoHit();
            var num = area.Label($"{number}", size, bold: true).Named("num").At(numberAt).TextOutline(size / 12, Color.White).With<CanvasGroup>();
            PaintDot(num, Paints[number - 1], size);
            if (name == "cape")
            {
                var twin = num.Label($"{number}", size, bold: true).At(CapeTwin, 0).TextOutline(size / 12, Color.White);
                twin.Color = KingColoredPage.NumberBrown;
                PaintDot(twin, Paints[number - 1], size);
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

        page.Cheer("kingJoy", KingAt).Scaled(0.9f);

        page.Child("ColorPool").Image(Sprite.Disc).Named("brush").Sized(200, 200).NoHit().Hide();

        page.FirstMoveHint(page["Palette/Use_Color01/grip"], to: holder["Color01/num"]);
    }

    /// <summary>A dot of the area's paint just left of its number, for a child who does not read numbers yet; it keeps to the
    /// number's size.</summary>
    static void PaintDot(Node number, Color paint, float size) =>
        number.Image("dot").At(-0.55f * size, 0).Scaled(size / 150).Tinted(paint).NoHit();
}
