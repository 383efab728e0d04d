namespace Plinkaroo.Levels.HotPotPuzzle;

/// <summary>Slide the twelve ingredients into their places in the hot pot. Won with the last.</summary>
sealed class HotPotPuzzlePage : NormalPuzzlePageTemplate
{
    protected override void LevelCheckWin() => WinIfAllOk(Node);
}

sealed class HotPotPuzzlePieceController : NormalPuzzlePieceControllerTemplate
{
    protected override void OnCreate()
    {
        base.OnCreate();
        SetMoveLimitOffset(0, 0, 192, -192);
    }

    protected override void OnDown()
    {
        rb.FreezeRotation = true;
        PlaySFX();
    }

    protected override void OnUp(bool isEnterArea)
    {
        rb.FreezeRotation = false;
        PlaySFX();
    }

    protected override void OnOk()
    {
        _PlaySFX("ding");
        Vibrate();
        // Or the next ingredient would shove this one off its place.
        rb.Simulated = false;
    }

    void PlaySFX()
    {
        Vibrate();
        _PlaySFX(Node.Name switch
        {
            "Piece01" or "Piece03" => "huluobo",
            "Piece05" or "Piece06" or "Piece08" => "yitanrou",
            "Piece07" => "beikedala",
            "Piece10" => "zhaishuyeka",
            "Piece11" => "fanqie",
            _ => "pashuang",
        });
    }
}
