/*
 * Builds six fossils, each under its own picture of earth, and the brush that uncovers them. The
 * brush's controller gets the whole list, paints on every fossil as it moves, and reports the win
 * when all are done.
 */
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
        List<CleanFossilItemController> fossils = [.. Finds.Select(find => Bury(page.Child(find.Sprite).At(find.At), find.Sprite, find.IsBone))];
        // Back to the tray at the win, so that the last find lies bare.
        var brush = page.Child("brush").At(330, -960).PutsAwayOnWin();
        // The page finds both brush pictures by name at the win, to lay the brush down.
        var resting = brush.Image("brushResting").Turned(-62);
        var pressed = brush.Image("brushPressed").Turned(20).Hide();
        // The point from which earth is removed; the dust rises from the same spot.
        var tip = brush.Child("tip").At(-68, 190);
        // Does not play by itself, because the brush's controller starts and stops it.
        var dust = brush.Child("brushParticle").At(tip.Anchored).Steam(Hue.Wood).Tuned(puffs => (puffs.Autoplay, puffs.Rate, puffs.Life) = (false, 24, 0.5f));
        brush.Add(new CleanFossilBrushController
        {
            itemControllerList = fossils,
            brush1Rt = resting,
            brush2Rt = pressed,
            brushTextureRt = tip,
            brushParticle = dust,
        });
    }

    static CleanFossilItemController Bury(Node item, string sprite, bool isBone)
    {
        // The extra "part" level is needed: the controller shakes the first child of each node
        // under "fossil".
        item.Child("fossil").Child("part").Image(sprite);
        item.RawImage(sprite + "Earth").Named("rawImgActive");
        return item.NoHit().Add(new CleanFossilItemController { isBone = isBone });
    }
}
