namespace Plinkaroo.Levels.Cookies;

/// <summary>Put every biscuit in its paper case in the tin; alike ones fit any case of their kind. Won with the last.</summary>
sealed class CookiesPage : NormalPuzzlePageTemplate
{
    protected override void LevelCheckWin()
    {
        if (IsWin || !AllOk(Node["chipNode"]))
            return;
        // The full tin stays up top, with room below for someone glad of the biscuits.
        this.Present(Finished(Node["tin"]), (0, 400));
        Win();
    }
}

sealed class CookiesController() : PrefixGroupPiece("6", "13", "10")
{
    protected override void OnCreate()
    {
        base.OnCreate();
        SetMoveLimitOffset(120, -120, 192, -192);
    }

    protected override void OnDown()
    {
        Vibrate();
        _PlaySFX("binggannaqi");
    }

    protected override void OnUp(bool isEnterArea)
    {
        Vibrate();
        if (!isEnterArea)
            return;
        isOk |= Group is not null;
        _PlaySFX(Group is not null ? "ding" : Rand.Pick("bingganfangxia", "bingganfangxia2"));
    }

    protected override void OnOk()
    {
        Vibrate();
        _PlaySFX("ding");
    }
}
