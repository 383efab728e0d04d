/*
 * Builds the small pages that the puzzle kit's tests play. PiecesScene.Build makes a
 * PuzzleBuilder, lets the subclass add its pieces and slots through AddPieces, and scatters last,
 * when everything to be kept apart exists. ChipsScene goes without the builder and lays out chips
 * and seats by hand. The walkthrough classes at the end carry the template names, so a renamed
 * template needs its walkthrough renamed too.
 */
namespace Plinkaroo.Tests.Puzzles;

sealed class PiecesPage : NormalPuzzlePageTemplate
{
    /// <summary>
    /// The name must match the holder given to PuzzleBuilder in PiecesScene.Build, since the win is
    /// judged on what lies under that node.
    /// </summary>
    protected override void LevelCheckWin() => WinIfAllOk(Node["chipNode"]);
}

sealed class Piece : NormalPuzzlePieceControllerTemplate
{
    /// <summary>
    /// Stops the body from pulling against the finger, which matters in FallingScene, where pieces
    /// have weight.
    /// </summary>
    protected override void OnDown() => rb.GravityScale = 0;

    protected override void OnUp(bool isEnterArea) => rb.Stop();

    /// <summary>
    /// A kinematic body is moved neither by gravity nor by knocks, so a placed piece stays put.
    /// </summary>
    protected override void OnOk() => rb.Type = BodyType.Kinematic;
}

abstract class PiecesScene : LevelScene<PiecesPage>
{
    /// <summary>
    /// The cup is round and the jug square, both 160 across in a box of 200, so a jug under a cup
    /// still shows at its corners.
    /// </summary>
    public override Sheet Art { get; } = Sheet.FromText("""
        <symbol id="icon" viewBox="0 0 400 400"><path d="M0 0h400v400H0z" class="pink f"/></symbol>
        <symbol id="picture" viewBox="0 0 900 900"><rect x="20" y="20" width="860" height="860" rx="90" class="teal"/></symbol>
        <symbol id="cup" viewBox="0 0 200 200"><circle cx="100" cy="100" r="80" class="red"/></symbol>
        <symbol id="jug" viewBox="0 0 200 200"><path d="M20 20h160v160H20z" class="blue"/></symbol>
        """);

    protected override void Build(Node page)
    {
        var puzzle = new PuzzleBuilder<Piece>(page, holder: "chipNode");
        AddPieces(puzzle, page);
        puzzle.Scatter();
    }

    protected abstract void AddPieces(PuzzleBuilder<Piece> puzzle, Node page);
}

[Template("Jigsaw")]
sealed class JigsawScene : PiecesScene
{
    protected override void AddPieces(PuzzleBuilder<Piece> puzzle, Node page) => puzzle.Cut("picture", (0, 0), Cuts.Jigsaw(3, 3));
}

[Template("Mended")]
sealed class MendedScene : PiecesScene
{
    protected override void AddPieces(PuzzleBuilder<Piece> puzzle, Node page)
    {
        puzzle.WholeAtWin = true;
        puzzle.Cut("picture", (0, 300), Cuts.Shards(5));
    }
}

[Template("Cups")]
sealed class CupsScene : PiecesScene
{
    protected override void AddPieces(PuzzleBuilder<Piece> puzzle, Node page)
    {
        // Gives ten cups in two rows of five, enough like pieces to try one on another's slot; the
        // single jug is the odd kind.
        puzzle.Alike("cup", Grid(5, 2, (190, 190), (0, 600)));
        puzzle.Alike("jug", (0, 200));
        // Contacts are reported in tree order: so a piece hears of its slot first, and last of a piece that lies on it.
        puzzle.Slots.ToBack();
    }
}

[Template("FreeTiles")]
sealed class FreeTilesScene : PiecesScene
{
    protected override void AddPieces(PuzzleBuilder<Piece> puzzle, Node page)
    {
        (puzzle.Free, puzzle.ByCollider) = (true, true);
        puzzle.Cut("picture", (0, 300), Cuts.Grid(3, 3));
    }
}

[Template("Falling")]
sealed class FallingScene : PiecesScene
{
    protected override void AddPieces(PuzzleBuilder<Piece> puzzle, Node page)
    {
        // The screen's edges become walls, which keep the falling pieces within reach.
        page.Child("walls").Sized(Screen.Size).Walls();
        puzzle.Gravity = 3;
        puzzle.Cut("picture", (0, 450), Cuts.Shards(6));
    }
}

[Template("Chips")]
sealed class ChipsScene : LevelScene<puzzlebase>
{
    protected override void Build(Node page)
    {
        var chips = page.Child("chipNode");
        foreach (var (name, x) in new[] { ("a", -300), ("b", 300) })
        {
            // A seat is its chip's name with an underscore. Seats and chips start 800 apart, so no
            // chip touches a seat before it is carried.
            page.Child(name + "_").At(x, 400).Tagged("puzzlechip").BoxCollider(60, 60).AsTrigger();
            chips.HitArea(name, 160, 160).At(x, -400).Body(BodyType.Kinematic).BoxCollider(60, 60).AsTrigger().With<PuzzleChipComponent>();
        }
    }
}

sealed class JigsawWalkthrough : PuzzleWalkthrough;
sealed class MendedWalkthrough : PuzzleWalkthrough;
sealed class CupsWalkthrough : PuzzleWalkthrough;
sealed class FreeTilesWalkthrough : PuzzleWalkthrough;
sealed class FallingWalkthrough : PuzzleWalkthrough;
