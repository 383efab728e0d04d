/*
 * Builds the carpet, its seven stains and the rag. The stains are sorted into three groups,
 * because the page lets the rag clean them according to whether the carpet's end is folded: two on
 * the fold, one beneath it and four that can always be reached.
 */
namespace Plinkaroo.Levels.CleanCarpet;

[Template("CleanCarpetPage")]
sealed class CleanCarpetScene : LevelScene<CleanCarpetPage>
{
    protected override void Build(Node page)
    {
        page.Backdrop();
        // It peeps out from under the carpet's lower edge.
        Page.underCarpet = Stain(page, 3, "sweepings", (445, -520));
        Page.underCarpet.Node.Scaled(1.15f);
        BuildCarpet(page.Child("Carpet").At(0, 100));
        Page.coveredByFold = [Stain(page, 1, "ketchup", (66, 470)), Stain(page, 2, "ink", (66, -250))];
        Page.inTheOpen =
        [
            Stain(page, 4, "coffee", (-350, 580)),
            Stain(page, 5, "juice", (-340, 130)),
            Stain(page, 6, "shoePrint", (-350, -330)),
            Stain(page, 7, "paws", (-90, -830)),
        ];
        // Starts hidden; the page shows it in any frame where only the stain under the flat carpet
        // is left.
        Page.foldArrow = page.Child("foldArrow").At(480, -300).Hide();
        Page.foldArrow.Image("arrow").Turned(90).NoHit();
        Page.foldArrow.Clip("nudge", 0.9f).MoveX("arrow", 0, -110, 0).Autoplay();
        page.Cheer("toddler", (140, -1245), order: 30, delay: 0.3f).Scaled(0.58f);
        // Sorted above the folded back at 10 and the crease at 11, so the rag stays visible over
        // them.
        page.Image("rag").Named("Rag").At(330, -1010).Scaled(0.9f).Turned(-12).Ordered(12).With<CleanRagController>().PutsAwayOnWin(outOfFrame: true);
    }

    static void BuildCarpet(Node carpet)
    {
        // Filled from the left, so that lowering the amount cuts away the right end, which the
        // back picture then covers.
        var top = carpet.Image("carpet").Named("mainImage").Filled(Fill.FromLeft);
        carpet.Add(new CarpetFlipController
        {
            mainImage = top,
            backImage = carpet.Image("carpetBack").Named("backImage").Filled(Fill.FromLeft, 0).NoHit().Ordered(10),
            crease = carpet.Image("crease").NoHit().Ordered(11).Hide(),
        });
        carpet.Add<LaysFlatOnWin>();
    }

    static DirtyController Stain(Node page, int number, string sprite, Vector2 at) =>
        page.RawImage(sprite).Named($"Dirty0{number}").At(at).NoHit().Add<DirtyController>();
}
