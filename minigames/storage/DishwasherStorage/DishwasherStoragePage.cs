namespace Plinkaroo.Levels.DishwasherStorage;

/// <summary>Load the dishwasher; the two dinner plates fit either of their places. Won with the last dish.</summary>
sealed class DishwasherStoragePage : NormalStoragePage
{
    protected override void OnStart()
    {
        base.OnStart();
        this.CelebratesWith(Celebration.Bubbles);
    }

    public override void CheckWin()
    {
        if (AllOk)
        {
            Node.After(0.3f, () => Settle(Node["machine"]).OnComplete(Win));
            StartRoutine(CloseAndRun(Node["machine"]));
        }
    }

    /// <summary>The door swings shut over the loaded racks, then the display smiles, the lights come on and suds rise.</summary>
    static IEnumerator CloseAndRun(Node machine)
    {
        yield return 0.3f;
        yield return machine["door"].Show().ScaleYTo(1, 0.35f).Ease(Ease.OutBack);
        var running = machine["running"].Show();
        running.Squash(1.08f, 0.1f, 0.1f);
        foreach (var (i, bubble) in running.Children.Skip(2).Index())
        {
            bubble.Scaled(0).ScaleTo(1, 0.3f).Delay(0.12f * i).Ease(Ease.OutBack);
            bubble.AnchorTo((0, 120), 1.6f).Relative().Delay(0.12f * i).Ease(Ease.OutSine);
        }
    }
}

/// <summary>A dish. It is silent until it lands.</summary>
sealed class DishwasherStorageController : SilentItem
{
    protected override int[][] Groups => [[6, 8]];
}
