namespace Plinkaroo.Levels.FindDifferenceNewPaper;

[Template("FindDifferenceNewPaperPage")]
sealed class FindDifferenceNewPaperScene : LevelScene<FindDifferenceNewPaperPage>
{
    static readonly string[] Changes = ["moustache", "rain", "ringedPlanet", "mug", "greenFin", "risingArrow", "goldStar"];

    protected override void Build(Node page)
    {
        page.Backdrop();
        page.Differences("picture", Changes);
        // The gentleman grins and lifts his hat once everything has been found.
        foreach (float y in new[] { 270f, -730f })
        {
            page.Image("manHatTip").Named("manJoy").At(165, y + 110).NoHit().Depth(5).Hide();
            // ...and the front-page rocket lights its engine.
            page.Image("blastOff").Named("manJoy").At(-290, y - 140).NoHit().Depth(7).Hide();
            // ...the weather sun smiles, and the trophy shines.
            page.Image("sunJoy").Named("manJoy").At(530, y + 158).NoHit().Depth(7).Hide();
            page.Image("trophyShine").Named("manJoy").At(100, y - 340).NoHit().Depth(7).Hide();
        }
    }
}
