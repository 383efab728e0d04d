namespace Plinkaroo.Levels.FriedEggs;

[Template("FriedEggsPage")]
sealed class FriedEggsScene : LevelScene<FriedEggsPage>
{
    protected override void Build(Node page)
    {
        page.Backdrop();
        page.Image("stove").At(0, 315).NoHit();
        page.Image("tray").At(0, -825).NoHit();
        var pan = page.Image("pan").At(0, 300);
        var puzzle = new PuzzleBuilder<FriedEggsController>(page) { Look = SlotLook.Shade };
        puzzle.Parts(origin: pan.Anchored, "flowerEgg", "heartEgg", "starEgg", "twinEgg", "cloudEgg", "catEgg", "fishEgg");
        puzzle.Scatter(Rect.Between((-670, -1240), (670, -410)), tilt: 25);
        // Breakfast is ready, and someone is hungry for it.
        page.Cheer("kidBunches", (0, -1235), order: 70, delay: 0.3f).Scaled(0.6f);
    }
}
