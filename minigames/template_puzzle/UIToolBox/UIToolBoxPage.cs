namespace Plinkaroo.Levels.UIToolBox;

/// <summary>Press each tool into its hollow in the case. Won with the eleventh.</summary>
sealed class UIToolBoxPage : NormalPuzzlePageTemplate
{
    protected override void LevelCheckWin()
    {
        if (!AllOk(Node["bg/chipNode"]))
            return;
        // The empty mat slides away and the packed case comes down into the middle.
        Node["bg/mat"].SlideOut(by: (0, -900), seconds: 0.3f);
        this.Present([Node["bg/case"], Node["bg/chipNode"], Node["bg/slots"]], (0, 0), from: (0, 340));
        Win();
    }
}

sealed class ToolBoxController : NormalPuzzlePieceControllerTemplate
{
    protected override void OnCreate()
    {
        base.OnCreate();
        SetMoveLimitOffset(0, 0, 192, -192);
    }

    protected override void OnDown()
    {
        PlayEFF();
        Node.ShadowTo((20, -20), 0.1f);
    }

    protected override void OnUp(bool isEnterArea)
    {
        Vibrate();
        Node.ShadowTo((10, -10), 0.1f);
    }

    protected override void OnOk() => PlayEFF();

    void PlayEFF() => _PlaySFX(Node.Name switch
    {
        "2" => "jinshuhuala",
        "4" => "suliaoda2",
        "8" or "9" or "10" or "11" => "jinshuding",
        _ => "suliaoda",
    });
}
