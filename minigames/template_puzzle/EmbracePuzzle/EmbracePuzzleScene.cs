namespace Plinkaroo.Levels.EmbracePuzzle;

[Template("EmbracePuzzlePage")]
sealed class EmbracePuzzleScene : LevelScene<EmbracePuzzlePage>
{
    /// <summary>The figures, from the middle of the hug outwards: each ring's paws lie over the ring inside it.</summary>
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
        puzzle.Layers(origin: (0, 330), Rings);
        puzzle.Scatter(Rect.Between((-684, -1230), (684, -390)));
    }
}
