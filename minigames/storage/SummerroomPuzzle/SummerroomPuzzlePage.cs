namespace Plinkaroo.Levels.SummerroomPuzzle;

/// <summary>Furnish the room for a summer evening. When all nine things are there the television plays a game, and the level is won.</summary>
sealed class SummerroomPuzzlePage : NormalStoragePage
{
    public UIChildLoopTool tool = null!;

    protected override void OnStart()
    {
        base.OnStart();
        _PlayAMB("xiayewajiao");
    }

    protected override void OnFrame()
    {
        base.OnFrame();
        tool.LoopValue -= 100 * Time.Delta;
    }

    public override void CheckWin()
    {
        if (!AllOk)
            return;
        Sink(Node["triggers"]);
        Sink(Node["bg"]).OnComplete(() =>
        {
            Node["triggers/Item03Parent"].InChildren<SummerroomPuzzleController>().TVAnim();
            CallAfter(1.2f, Win);
        });
    }

    static Tween Sink(Node layer) => layer.LocalMoveTo((0, -200), 0.8f).Relative().Delay(0.1f).Ease(Ease.InOutSine);
}
