namespace Plinkaroo.Levels.CompressionSuitcase;

/// <summary>
/// The bedroom on the morning of a trip: the open suitcase stands on the rug, its lid up, with clothes heaped far out of it.
/// Everywhere on the screen takes the finger; the shut suitcase waits hidden where the open one stands.
/// </summary>
[Template("CompressionSuitcasePage")]
sealed class CompressionSuitcaseScene : LevelScene<CompressionSuitcasePage>
{
    static readonly Vector2 CaseAt = (0, 100);

    protected override void Build(Node page)
    {
        page.With<UIItemPointerLocker>();
        page.Backdrop();
        var suitcase = page.Child("suitcase").At(CaseAt).Sized(1200, 1200);
        suitcase.Image("lid").Named("top").Pivoted(0.5f, 0).At(0, -430).NoHit();
        suitcase.Image("heap").Named("handler").Pivoted(0.5f, 0).At(0, -480).NoHit();
        suitcase.Image("caseBase").At(0, -700).NoHit();
        // Shut, the case stands on the same wheels as the open one.
        var shut = page.Image("caseShut").Named("compelteSuitcase").At(CaseAt.x, CaseAt.y - 700 - 280 + 410).NoHit().Hide();
        shut.CelebratesOnWin(0.1f);
        page.FirstMoveHint(suitcase["handler"], page.Child("pressedDown").At(0, -800));
    }
}
