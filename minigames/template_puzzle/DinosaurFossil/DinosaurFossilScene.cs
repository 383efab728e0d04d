namespace Plinkaroo.Levels.DinosaurFossil;

[Template("DinosaurFossilPage")]
sealed class DinosaurFossilScene : LevelScene<DinosaurFossilPage>
{
    /// <summary>The sheet that the finds are laid out on.</summary>
    static readonly Rect Tarpaulin = Rect.Between((-660, -1080), (660, -200));

    protected override void Build(Node page)
    {
        page.Backdrop();
        var slab = page.Image("slab").At(0, 420);
        var puzzle = new PuzzleBuilder<DinosaurPieceController>(page) { Prefix = "Piece" };
        var bones = puzzle.Parts(origin: slab.Anchored, "ribs", "neck", "jaw", "skull", "arm", "tail", "tailTip", "hindLeg", "foreLeg", "hip", "ammonite");
        puzzle.Scatter(Tarpaulin, tilt: 35);
        // The skull grins once the skeleton is whole.
        bones[3].Node.SmilesOnWin("skullJoy");
        page.Cheer("kidCap", (0, -1235), delay: 0.2f).Scaled(0.6f);
    }
}
