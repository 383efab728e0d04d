namespace Plinkaroo.Levels.DiggingBronze;

/// <summary>The dig ("back", the clods and "front") covers the table on which the bronze is then brushed.</summary>
[Template("DiggingBronzePage")]
sealed class DiggingBronzeScene : LevelScene<DiggingBronzePage>
{
    /// <summary>The shovel and the taps are measured in the site, which is this much larger than the page's units.</summary>
    const float SiteScale = 1.7f;

    const float SiteY = 150;

    /// <summary>From the shovel's pivot to the middle of the clod that it is planted in, in the site.</summary>
    static readonly Vector2 ToClod = (-190, -527);

    protected override void Build(Node page)
    {
        page.Backdrop();
        page.Backdrop("bgDig").Named("back");
        var dirt = BuildBronze(Page.bronze = page.Child("bronze").At(0, -60).Scaled(0.8f).Turned(6));
        BuildClods(Page.masks = page.Child("masks"));
        // From the start, a hand taps the top clod: the dig is done by tapping.
        page.FirstMoveHint(Page.masks["middle"].Children.First());
        page.Image("front").At(0, -790);
        page.Child("randomRect").At(-300, 480).Sized(400, 60);
        var site = page.Child("site").At(0, SiteY).Scaled(SiteScale);
        Page.touchArea = site.Child("touchArea");
        BuildShovel(Page.shovel = site.Child("shovel").Hide());
        page.StarRoot((-420, 420), (400, 150), (-300, -200), (300, 560), (380, -380)).Named("stars");
        Page.clumps = page.Spawner("par02Pool", "clump1");
        Page.dust = page.Spawner("parPool", "dust1");
        BuildBrush(page.Child("brush").At(1400, -900).Sized(300, 600), dirt);
    }

    static TextureErase BuildBronze(Node bronze)
    {
        bronze.Image("floorShadow").Named("shadow").At(10, -560).Scaled(0);
        return bronze.Image("cauldron").Named("img").Dirt("earth").Named("RawImage").Add(new TextureErase { brush = BrushShape.Ellipse(105, 75) });
    }

    static void BuildClods(Node masks)
    {
        foreach (var (across, name) in new[] { "left", "middle", "right" }.Index())
        {
            var column = masks.Child(name);
            foreach (var (down, y) in DiggingBronzePage.yPos.Index())
            {
                var place = (new Vector2(DiggingBronzePage.xPos[across], y) + ToClod) * SiteScale + (0, SiteY);
                column.Image($"clod{(across + down) % 2 + 1}").At(place).Turned((across * 2 + down) % 3 * 5 - 5);
            }
        }
    }

    static void BuildShovel(Node shovel)
    {
        // The blade stays where the dig is measured; a shorter handle keeps the lever in view.
        shovel.Image("spade").At(0, -277).Scaled(0.8f / SiteScale);
        shovel.Image("clod1").Named("soil").At(0, -500).Scaled(0.8f / SiteScale).Hide();
        shovel.Child("pos").At(0, -480);
        shovel.Child("pos02").At(0, -540);
    }

    void BuildBrush(Node brush, TextureErase dirt)
    {
        brush.Image("brushStill").Named("brush01").Turned(-65);
        var held = brush.Child("brush02").Hide();
        held.Image("brushBent");
        held.Image("brushBent").Mirrored();
        Page.brush = brush.Add(new DiggingBronzeBrushController { dirt = dirt, brushHead = brush.Child("brushHead").At(0, -220) });
    }
}
