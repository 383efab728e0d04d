namespace Plinkaroo.Levels.SundryStorage;

/// <summary>Put a roomful of odds and ends away; things that look alike share their places. Won when everything is tidy.</summary>
sealed class SundryStoragePage : NormalStoragePage
{
    public override void CheckWin()
    {
        if (AllOk)
            Node.After(0.3f, SlideDown);
    }

    void SlideDown()
    {
        var room = Node["bg"];
        foreach (var item in cols.Where(item => item.Node.Parent == Node))
            item.Node.SetParent(room);
        Node["triggers"].Hide();
        room.LocalMoveYTo(-257, 0.5f).OnComplete(Win);
    }
}
