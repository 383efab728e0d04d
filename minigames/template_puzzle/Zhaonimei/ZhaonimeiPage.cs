namespace Plinkaroo.Levels.Zhaonimei;

/// <summary>Tap the ten things from dry land that are lost on the sea bed. Won when all are on the board.</summary>
sealed class ZhaonimeiPage : NormalSearchPageTemplate
{
    protected override void OnStart() => _PlayAMB("zhentanbgm");
}

sealed class ZhaonimeiViewer : NormalSearchViewerTemplate;

sealed class ZhaonimeiFindable : NormalSearchFindableTemplate
{
    protected override void OnClick() => _PlaySFX("paopaoda");

    protected override void OnMoveAnimEnd()
    {
        _PlaySFX("ding");
        Vibrate();
        TickSlot();
    }
}
