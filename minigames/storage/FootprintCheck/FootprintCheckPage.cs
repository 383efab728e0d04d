namespace Plinkaroo.Levels.FootprintCheck;

/// <summary>Somebody has left prints all over the room: bring each animal to its own. Won with the last.</summary>
sealed class FootprintCheckPage : NormalStoragePage
{
    protected override void OnStart() => _PlayAMB("zhentanbgm");

    public override void CheckWin()
    {
        if (!AllOk)
            return;
        Node["bg"].LocalMoveTo((0, -300), 0.7f).Relative().Delay(0.3f);
        Win();
    }
}
