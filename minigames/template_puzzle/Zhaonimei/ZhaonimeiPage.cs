namespace Plinkaroo.Levels.Zhaonimei;

/// <summary>Tap the ten things from dry land that are lost on the sea bed. Won when all are on the board.</summary>
sealed class ZhaonimeiPage : NormalSearchPageTemplate
{
    protected override void OnStart() => _PlayAMB("zhentanbgm");

    /// <summary>With the sea bed tidied, a fish swims up, delighted.</summary>
    public override void Win()
    {
        if (!IsWin)
        {
            Node.Child("winStars").At(0, 200).Ordered(300).Sparkle().Play();
        }
        base.Win();
    }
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

/// <summary>The turtle who keeps the sea bed: it bobs up, amazed, each time a lost thing reaches the board.</summary>
sealed class TurtleWatch : Controller<ZhaonimeiPage>
{
    int seen;
    Vector2 rest;

    protected override void OnStart() => rest = Node.Scale.XY;

    protected override void OnFrame()
    {
        if (page.IsWin || page.count == seen)
            return;
        seen = page.count;
        Node["face"].Sprite = Node.Art["turtleWow"];
        Node.Squash(0.92f, 0.1f, 0.2f, rest: rest);
    }
}
