namespace Plinkaroo.Levels.FriedEggs;

[Template("FriedEggsPage")]
sealed class FriedEggsScene : LevelScene<FriedEggsPage>
{
    protected override void Build(Node page)
    {
        page.Backdrop();
        var pan = page.Image("pan").At(0, 300);
        var puzzle = new PuzzleBuilder<FriedEggsController>(page) { Look = SlotLook.Shade };
        puzzle.Parts(origin: pan.Anchored, "flowerEgg", "heartEgg", "starEgg", "twinEgg", "cloudEgg", "catEgg", "fishEgg");
        puzzle.Scatter(Rect.Between((-670, -1240), (670, -410)), tilt: 25);
    }
}
