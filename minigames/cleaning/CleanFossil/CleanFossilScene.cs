namespace Plinkaroo.Levels.CleanFossil;

[Template("CleanFossilPage")]
sealed class CleanFossilScene : LevelScene<CleanFossilPage>
{
    static readonly (string Sprite, Vector2 At, bool IsBone)[] Finds =
    [
        ("skull", (-230, 600), true), ("ammonite", (380, 620), false), ("trilobite", (-400, 60), false),
        ("fish", (230, 90), true), ("bone", (-250, -450), true), ("fern", (370, -430), false),
    ];

    protected override void Build(Node page)
    {
        page.Backdrop();
        List<CleanFossilItemController> fossils = [.. Finds.Select((find, i) => Bury(page.Child(find.Sprite).At(find.At), i))];
        var brush = page.Child("brush").At(330, -960);
        brush.Image("brushResting").Turned(-62);
        brush.Image("brushPressed").Turned(20).Hide();
        var tip = brush.Child("tip").At(-68, 190);
        var dust = brush.Child("brushParticle").At(tip.Anchored).Steam(Hue.Wood).Tuned(puffs => (puffs.Autoplay, puffs.Rate, puffs.Life) = (false, 24, 0.5f));
        brush.Add(new CleanFossilBrushController { itemControllerList = fossils, brushTextureRt = tip, brushParticle = dust });
    }

    static CleanFossilItemController Bury(Node item, int index)
    {
        var fossil = item.Child("fossil").Child("part").Image(Finds[index].Sprite);
        item.RawImage(fossil.Width > 1.3f * fossil.Height ? "longHeap" : "heap").Named("rawImgActive");
        return item.NoHit().Add(new CleanFossilItemController { isBone = Finds[index].IsBone });
    }
}
