namespace Plinkaroo.Levels.CatFind;

/// <summary>Tap the ten cats that hide round the greengrocer's. Won when all are on the board.</summary>
sealed class CatFindPage : NormalSearchPageTemplate
{
    protected override void OnStart() => _PlayAMB("zhentanbgm");
}

sealed class CatFindViewer : NormalSearchViewerTemplate;

sealed class CatFindFindable : NormalSearchFindableTemplate
{
    /// <summary>A cat in a hiding place makes the sound of that place; the others mew.</summary>
    protected override void OnClick()
    {
        Log.Info(Node.Name);
        var (clip, volume) = Node.Name switch
        {
            "Item02" => ("jiupinhuala", 1),
            "Item05" => ("suliaokala", 1),
            "Item06" => ("juzipeng", 1.4f),
            "Item07" => ("shuitongkong", 1),
            "Item03" or "Item10" => ("shuyeshasha", 1),
            _ => ("maojiao", 1),
        };
        _PlaySFX(clip).SetVolume(volume);
    }

    protected override void OnMoveAnimEnd()
    {
        _PlaySFX("ding");
        Vibrate();
        TickSlot();
    }
}
