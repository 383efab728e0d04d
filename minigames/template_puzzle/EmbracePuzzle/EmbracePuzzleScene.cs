namespace Plinkaroo.Levels.EmbracePuzzle;

[Template("EmbracePuzzlePage")]
sealed class EmbracePuzzleScene : LevelScene<EmbracePuzzlePage>
{
    /// <summary>The figures, from the middle of the hug outwards.</summary>
    static readonly string[][] Rings =
    [
        ["leftChick", "rightChick"],
        ["leftCat", "rightCat", "leftTail", "rightTail"],
        ["leftFox", "rightFox", "love"],
    ];

    protected override void Build(Node page)
    {
        page.Backdrop();
        var puzzle = new PuzzleBuilder<EmbracePuzzleController>(page) { Look = SlotLook.Faded };
        for (int ring = 0; ring < Rings.Length; ring++)
        {
            // Each ring's paws lie over the ring inside it.
            foreach (var piece in puzzle.Parts(origin: (0, 330), Rings[ring]))
                piece.winOrder += ring;
        }
        puzzle.Scatter(Rect.Between((-684, -1230), (684, -390)));
    }
}
