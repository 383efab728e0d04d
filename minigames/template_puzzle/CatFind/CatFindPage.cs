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
        StaysHome();
    }

    /// <summary>
    /// The cat that flies to the board leaves its double behind, so the street fills with found cats, each with a heart,
    /// instead of emptying. Looks only.
    /// </summary>
    void StaysHome()
    {
        var home = Node.Parent!.Image(Node.Get<Image>().Sprite!).Named("found" + Node.Name[4..]).At(Node.Anchored)
            .Turned(Node.LocalEuler.z).NoHit().Depth(1).Hide();
        var scale = Node.Scale.x;
        var heart = home.Image("heart").At(0, home.Size.y / 2 + 30).NoHit().Hide();
        home.After(0.25f, () =>
        {
            home.PopIn(1.15f, 0.15f, 0.1f, rest: (scale, scale));
            heart.PopIn(1.2f, 0.15f, 0.1f, rest: (0.5f, 0.5f));
        });
    }

    protected override void OnMoveAnimEnd()
    {
        _PlaySFX("ding");
        Vibrate();
        TickSlot();
    }
}
