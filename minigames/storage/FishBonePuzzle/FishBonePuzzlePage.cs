namespace Plinkaroo.Levels.FishBonePuzzle;

/// <summary>Lay the fish's skeleton out on the platter. With the last bone its eye pops open, and the level is won.</summary>
sealed class FishBonePuzzlePage : NormalStoragePage
{
    Node eye = null!;

    protected override void OnStart()
    {
        base.OnStart();
        this.CelebratesWith(Celebration.Bubbles);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        eye = displayContent["Item01/Item01/eye"];
    }

    public override void CheckWin()
    {
        if (!AllOk)
            return;
        eye["up"].AnchorTo(Vector2.FromAngle(45, 170), 0.15f).Relative();
        eye["down"].AnchorTo(Vector2.FromAngle(225, 150), 0.15f).Relative().OnComplete(Wander);
        Node.After(0.3f, () => Settle(Node["bg"], y: 22).OnComplete(Win));
    }

    // the pause between glances is a bare timer, not a tween on the eye, so the ending sees the fish at rest between looks and cheers on time
    void Wander()
    {
        var pause = Rand.Float(0.1f, 0.5f);
        Tween.After(pause, () =>
        {
            if (eye.IsAlive())
                eye["eyeball"].AnchorTo(Rand.InUnitCircle * 45, Rand.Float(0.1f, 0.3f)).OnComplete(Wander);
        });
    }
}

sealed class FishBonePuzzleController : StorageItem
{
    protected override string DownSfx => "yugunaqi01";

    protected override string UpSfx => "tudi02";
}
