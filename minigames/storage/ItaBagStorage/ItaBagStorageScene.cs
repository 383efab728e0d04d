namespace Plinkaroo.Levels.ItaBagStorage;

[Template("ItaBagStoragePage")]
sealed class ItaBagStorageScene : LevelScene<ItaBagStoragePage>
{
    protected override void Build(Node page)
    {
        page.Backdrop();
        // She stands behind the desk, her chin on the top of her bag, and gasps at each badge pinned on.
        var owner = page.Person("kidBunchesCalm", (0, 300)).Scaled(0.56f).NoHit();
        owner.With(new BackToCalm { seconds = 0.7f }).Add(new GladOfEachBadge { page = Page });
        page.Image("bag").Named("obj").At(0, 100);
        // her cat dozes on the rug in front of the desk
        page.Image("cat").At(290, -1135).NoHit();
        var board = new StorageBuilder<ItaBagStorageController>(page);
        board.Item("bow", (-330, 470));
        board.Item("rainbow", (0, -540));
        board.Item("card", (-330, -160));
        board.Item("plush", (0, -150));
        board.Item("starPin", (-370, -520));
        board.Item("moonPin", (370, -520));
        board.Item("heartPink", (330, -20));
        board.Item("heartRed", (330, -260));
        board.Item("charm", (400, 520));
        board.Item("purse", (30, 470));
        foreach (var (i, spot) in Row(4, (-360, 200), (360, 200)).Index())
            board.Item($"badge{i + 1}", spot);
        // the bag's owner runs up to the desk, delighted, once it is full: she stands on the rug in front of it
        page.Cheer("kidBunches", at: (-420, -1248)).Scaled(0.56f);
    }
}

/// <summary>The owner looks over her bag in delight at each thing pinned on, and runs round the desk once it is full.</summary>
sealed class GladOfEachBadge : Component
{
    public ItaBagStoragePage page = null!;

    int pinned;

    protected override void OnFrame()
    {
        if (page.IsWin)
        {
            if (Node.Active)
                Node.LocalMoveYTo(Node.Anchored.y - 500, 0.25f).OnComplete(() => Node.Hide());
            Enabled = false;
            return;
        }
        int now = page.cols.Count(item => item.isOk);
        if (now > pinned)
            Node.Rejoice("kidBunchesWow");
        pinned = now;
    }
}
