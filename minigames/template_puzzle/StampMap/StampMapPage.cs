/*
 * Decides when the album is full and gives the stamps their sounds. Once each stamp is in place,
 * the page fades the uncut map in over them and declares the win.
 */
namespace Plinkaroo.Levels.StampMap;

/// <summary>Stick the stamps into the album, where they join into a treasure map. Won with the last.</summary>
sealed class StampMapPage : NormalPuzzlePageTemplate
{
    protected override void LevelCheckWin()
    {
        if (IsWin || !AllOk(Node))
            return;
        // Looks up the node that the scene lays with Whole, so that call must stay in Build.
        this.ShowWhole(0.3f);
        Win();
    }
}

sealed class StampMapController : NormalPuzzlePieceControllerTemplate
{
    protected override void OnCreate()
    {
        base.OnCreate();
        SetMoveLimitOffset(0, 0, 0, -192);
    }

    protected override void OnDown()
    {
        _PlaySFX("tiezhiduan").SetPitch(1.1f);
        Vibrate();
    }

    /// <summary>
    /// One clip serves twice, at pitch 1.1 for peeling and 0.8 for sticking; a stamp let go
    /// elsewhere only vibrates.
    /// </summary>
    protected override void OnUp(bool isEnterArea)
    {
        if (isEnterArea)
            _PlaySFX("tiezhiduan").SetPitch(0.8f);
        Vibrate();
    }

    protected override void OnOk()
    {
        _PlaySFX("ding");
        Vibrate();
        Log.Info("正确叮1下" + Node.Name);
    }
}
