namespace Plinkaroo.Levels.PicturePuzzle;

/// <summary>A balloon ride over the bay, in twelve tiles. The page is the template itself.</summary>
[Template("NewPuzzlePageTemplate")]
sealed class PicturePuzzleScene : LevelScene<NewPuzzlePageTemplate>
{
    protected override void Build(Node page)
    {
        page.Backdrop();
        Page.puzzleSprite = Art["picture"];
        Page.borderSprite = Art["frame"];
        Page.borderScale = 0.8f;
        (Page.col, Page.row) = (3, 4);
        Page.puzzleOffset = (0, 20);
        Page.puzzleScale = 0.965f;
        Page.cornerRadius = 0.2f;
        Page.initGray = 0.88f;
        Page.outlineColor = Hue.Ink;
    }
}
