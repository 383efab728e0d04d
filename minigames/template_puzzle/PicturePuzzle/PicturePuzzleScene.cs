namespace Plinkaroo.Levels.PicturePuzzle;

/// <summary>A balloon ride over the bay, in twelve tiles. The page is the template itself.</summary>
[Template("NewPuzzlePageTemplate")]
sealed class PicturePuzzleScene : LevelScene<NewPuzzlePageTemplate>
{
    protected override void Build(Node page)
    {
        page.Backdrop();
        // The picture to make, on a postcard leaning by the frame.
        var postcard = page.Image("postcard").At(430, -1062).Scaled(0.82f).NoHit();
        postcard.Image("picture").Sized(264, 352).Turned(-6).NoHit();
        page.Child("finished").Sized(1240, 1640).At(0, 20).NoHit().CelebratesOnWin(0.2f);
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
