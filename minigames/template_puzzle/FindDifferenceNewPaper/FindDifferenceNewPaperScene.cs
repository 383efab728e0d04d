namespace Plinkaroo.Levels.FindDifferenceNewPaper;

[Template("FindDifferenceNewPaperPage")]
sealed class FindDifferenceNewPaperScene : LevelScene<FindDifferenceNewPaperPage>
{
    static readonly string[] Changes = ["moustache", "rain", "ringedPlanet", "pencil", "greenFin", "tallBar", "goldStar"];

    protected override void Build(Node page)
    {
        page.Backdrop();
        page.Differences("picture", Changes);
        // The gentleman grins once everything has been found.
        foreach (float y in new[] { 270f, -730f })
        {
            page.Image("manJoy").Named("manJoy").At(163, y + 58).NoHit().Depth(5).Hide();
            // ...and the front-page rocket lights its engine.
            page.Image("blastOff").Named("manJoy").At(-290, y - 140).NoHit().Depth(7).Hide();
        }
    }
}
