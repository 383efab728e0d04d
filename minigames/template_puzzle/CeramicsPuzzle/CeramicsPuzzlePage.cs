/*
 * Checks the jar for a win and gives each potsherd its handling: lifting or dropping it buzzes,
 * sounds and slides its shadow, and fitting it puts the shadow under at winOrder.
 */
namespace Plinkaroo.Levels.CeramicsPuzzle;

/// <summary>Rebuild the painted clay jar from its potsherds. Won with the last.</summary>
sealed class CeramicsPuzzlePage : NormalPuzzlePageTemplate
{
    protected override void LevelCheckWin()
    {
        if (!AllOk(Node))
            return;
        Win();
    }
}

sealed class CeramicsPuzzlePieceController() : OwnShadowPiece
{
    protected override void OnStart()
    {
        base.OnStart();
        SetMoveLimitOffset(0, 0, 192, -192);
    }

    protected override void OnDown() => Handle("zhuantousai", (15, -15));

    /// <summary>
    /// Let go over its place, the sherd's shadow slides to no offset; elsewhere it goes back to
    /// originShadowPos.
    /// </summary>
    protected override void OnUp(bool isEnterArea) => Handle("zhuantounaqi", isEnterArea ? Vector2.Zero : originShadowPos);

    protected override void OnOk()
    {
        Vibrate();
        _PlaySFX("ding");
        PutShadowUnder(winOrder);
    }

    void Handle(string clip, Vector2 shadowOffset)
    {
        Vibrate();
        _PlaySFX(clip);
        SlideShadow(shadowOffset, uIDepth.order);
    }
}
