namespace Plinkaroo.Levels.FishBonePuzzle;

/// <summary>Lay the fish's skeleton out on the platter. With the last bone its eye pops open, and the level is won.</summary>
sealed class FishBonePuzzlePage : NormalStoragePage
{
    Node eye = null!;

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

    void Wander() => eye["eyeball"].AnchorTo(Rand.InUnitCircle * 45, Rand.Float(0.1f, 0.3f)).Delay(Rand.Float(0.1f, 0.5f)).OnComplete(Wander);
}

sealed class FishBonePuzzleController : StorageItem
{
    protected override string DownSfx => "yugunaqi01";

    protected override string UpSfx => "tudi02";
}
