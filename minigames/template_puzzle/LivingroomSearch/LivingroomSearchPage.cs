namespace Plinkaroo.Levels.LivingroomSearch;

/// <summary>Tap the ten things mislaid in the living room; the books, the photo and the carpet each hide one. Won when all are on the board.</summary>
sealed class LivingroomSearchPage : NormalSearchPageTemplate
{
    protected override void OnStart() => _PlayAMB("zhentanbgm");

    /// <summary>Everything found: the photo is hung straight again.</summary>
    public override void Win()
    {
        if (!IsWin)
            Node.Find("Photo")?.TurnTo(0, 0.4f);
        base.Win();
    }
}

sealed class LivingroomSearchViewer : NormalSearchViewerTemplate;

sealed class LivingroomSearchFindable : NormalSearchFindableTemplate
{
    /// <summary>Played when it is found; empty for silence.</summary>
    public string sfxName = "";

    protected override void OnClick()
    {
        if (sfxName != "")
            _PlaySFX(sfxName);
    }

    protected override void OnMoveAnimEnd()
    {
        _PlaySFX("ding");
        Vibrate();
    }
}
