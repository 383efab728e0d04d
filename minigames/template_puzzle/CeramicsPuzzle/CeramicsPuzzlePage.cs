namespace Plinkaroo.Levels.CeramicsPuzzle;

/// <summary>Rebuild the painted clay jar from its potsherds. Won with the last.</summary>
sealed class CeramicsPuzzlePage : NormalPuzzlePageTemplate
{
    protected override void LevelCheckWin() => WinIfAllOk(Node);
}

/// <summary>A potsherd. It moves its child "shadow" itself, instead of leaving that to the template.</summary>
sealed class CeramicsPuzzlePieceController : NormalPuzzlePieceControllerTemplate
{
    static readonly Vector2 OriginShadowPos = (10, -10);

    Node shadowTrans => Node["shadow"];

    protected override void OnStart()
    {
        base.OnStart();
        shadowTrans.At(OriginShadowPos);
        ShadowBelow(uIDepth.order);
        SetMoveLimitOffset(0, 0, 192, -192);
    }

    protected override void OnDown() => Handle("zhuantousai", (15, -15));

    protected override void OnUp(bool isEnterArea) => Handle("zhuantounaqi", isEnterArea ? Vector2.Zero : OriginShadowPos);

    protected override void OnOk()
    {
        Vibrate();
        _PlaySFX("ding");
        ShadowBelow(winOrder);
    }

    void Handle(string clip, Vector2 shadowOffset)
    {
        Vibrate();
        _PlaySFX(clip);
        ShadowBelow(uIDepth.order);
        shadowTrans.KillTweens();
        shadowTrans.LocalMoveTo(shadowOffset, 0.15f);
    }

    void ShadowBelow(int order) => shadowTrans.Get<UIDepth>().SetOrder(SortingLayer.GameUI, order - 1);
}
