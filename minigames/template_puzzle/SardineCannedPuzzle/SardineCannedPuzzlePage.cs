namespace Plinkaroo.Levels.SardineCannedPuzzle;

/// <summary>Roll the lid up off the can with its key, then pack each sardine into its place. Won with the last.</summary>
sealed class SardineCannedPuzzlePage : NormalPuzzlePageTemplate
{
    /// <summary>The can is still shut, and the sardines can't be touched.</summary>
    public bool isGamePause;

    SardineCannedPuzzleController[] sardingCannedPuzzleControllerArray = [];

    protected override void OnStart()
    {
        base.OnStart();
        sardingCannedPuzzleControllerArray = [.. Node.InChildrenAll<SardineCannedPuzzleController>()];
        Node["canned"].AnchorTo(Vector2.Zero, 0.3f).Ease(Ease.InOutSine);
        LockSardines(true);
    }

    public void StartGame() => LockSardines(false);

    protected override void LevelCheckWin()
    {
        if (!sardingCannedPuzzleControllerArray.All(sardine => sardine.isOk))
            return;
        if (!IsWin)
        {
            Node["starRoot"].StarAnim();
        }
        Win();
    }

    void LockSardines(bool locked)
    {
        isGamePause = locked;
        foreach (var sardine in sardingCannedPuzzleControllerArray)
            sardine.moveEnable = sardine.Node["shape"].Get<Collider>().Enabled = !locked;
    }
}
