namespace Plinkaroo.Levels.BrushTheCarpet;

/// <summary>The duster: it swings while it is held and sweeps the loose rubbish off.</summary>
sealed class BrushTheCarpetFeatherDusterController : BrushTheCarpetTool
{
    const float Swing = 30;

    protected override void StartWorking()
    {
        _PlaySFX("caicaodi03");
        LoopRotate();
    }

    protected override void StopWorking() => Node.LocalTurnTo(0, IsLocked ? 0.1f : 0.15f);

    void LoopRotate() => Node.LocalTurnTo(-Swing, 0.1f).Ease(Ease.InOutSine).OnComplete(() =>
    {
        CleanGarbage();
        Node.LocalTurnTo(Swing, 0.2f).Ease(Ease.InOutSine).Yoyo(-1).OnUpdate(CleanGarbage);
    });

    void CleanGarbage() => page.CleanGrabage(Node["cleanRange"]);
}
