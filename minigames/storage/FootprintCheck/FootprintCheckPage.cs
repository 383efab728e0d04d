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
        // every pet gives a glad little hop in its hiding place, one after another
        foreach (var (i, pet) in cols.Index())
            pet.Node.After(0.4f + 0.12f * i, () => pet.Node.SquashAndStretch(1.15f, 0.12f));
    }
}
