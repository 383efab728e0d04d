namespace Plinkaroo.Levels.UILuggage;

/// <summary>Pack the holiday things into the suitcase. With the last one the lid comes down, and the level is won.</summary>
sealed class UILuggagePage : NormalPuzzlePageTemplate
{
    public override void Win()
    {
        if (!IsWin)
            Node["luggage/skel_cover"].Show().Get<Skeleton>().Play("animation").OnEvent("shut", () => _PlaySFX("gaigai"));
        base.Win();
    }

    protected override void LevelCheckWin()
    {
        if (!AllOk(Node["dragNode"]))
            return;
        // The packed case rolls forward onto the rug to be shut.
        this.Present([Node["luggage"], Node["dragNode"], Node["slots"]], (0, -130), from: (0, 400));
        Win();
    }
}

sealed class luggageThingsController : NormalPuzzlePieceControllerTemplate
{
    (string downSound, string dragSound) Clips => Node.Name switch
    {
        "watch" or "camera" => ("suliaokala", "suliaoka"),
        "makeup" or "visa" => ("shufangxia", "shunaqi"),
        "tickets" => ("zhifangxia", "zhinaqi"),
        _ => ("yifufangxia", "yifunaqi"),
    };

    protected override void OnCreate()
    {
        base.OnCreate();
        SetMoveLimitOffset(0, 0, 192, -192);
    }

    protected override void OnDown() => _PlaySFX(Clips.downSound);

    protected override void OnUp(bool isEnterArea)
    {
        _PlaySFX(Clips.dragSound);
        Vibrate();
    }

    protected override void OnOk() { }
}
