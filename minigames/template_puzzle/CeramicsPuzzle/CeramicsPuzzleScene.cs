/*
 * Cuts the jar, its middle at y 410, into ten sherds and scatters them between y -1080 and -230,
 * with the plinth kept clear and grandpa there to cheer.
 */
namespace Plinkaroo.Levels.CeramicsPuzzle;

[Template("CeramicsPuzzlePage")]
sealed class CeramicsPuzzleScene : LevelScene<CeramicsPuzzlePage>
{
    protected override void Build(Node page)
    {
        page.Backdrop();
        var puzzle = new PuzzleBuilder<CeramicsPuzzlePieceController>(page) { WholeAtWin = true };
        puzzle.KeepClear(page.Image("plinth").At(0, -190));
        puzzle.Cut("jar", (0, 410), Cuts.Shards(10, seed: 8, jag: 18));
        puzzle.Scatter(Rect.Between((-700, -1080), (700, -230)), tilt: 35);
        page.Cheer("grandpa", (0, -1235), delay: 0.2f).Scaled(0.6f);
    }
}
