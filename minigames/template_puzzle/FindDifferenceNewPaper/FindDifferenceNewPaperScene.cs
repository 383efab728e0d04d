namespace Plinkaroo.Levels.FindDifferenceNewPaper;

[Template("FindDifferenceNewPaperPage")]
sealed class FindDifferenceNewPaperScene : LevelScene<FindDifferenceNewPaperPage>
{
    protected override void Build(Node page)
    {
        page.Backdrop();
        page.Differences("picture", "moustache", "rain", "ringedPlanet", "pencil", "greenFin", "tallBar", "goldStar");
    }
}
