namespace Plinkaroo.Levels.TinkerTeddyBear;

/// <summary>
/// Stuff the torn teddy bear: drag each tuft of cotton onto him. Every five tufts he fills out a little and the next five come
/// flying in. Won with the twentieth tuft: he is sewn up, stars twinkle round him.
/// </summary>
sealed class TinkerTeddyBearPage : UILevel
{
    /// <summary>Tufts in a batch, and batches in the level.</summary>
    public const int BatchSize = 5, Batches = 4;

    public int count;
    public Node bear = null!;
    public bool canClick;
    public TinkerTeddyBearCottonController? currentCottonCol;

    protected override void OnCreate()
    {
        base.OnCreate();
        bear = Node["bear"];
    }

    protected override void OnStart()
    {
        base.OnStart();
        StartRoutine(DownCottons(true, 0, 0.3f));
    }

    protected override void OnFrame()
    {
        // A shortcut for trying the drops: every tuft drops in again.
        if (Input.KeyDown(Key.Space))
            foreach (var tuft in Node["cottons"].InChildrenAll<TinkerTeddyBearCottonController>(false))
                tuft.DownCotton();
    }

    public IEnumerator DownCottons(bool isfirst, int index, float delay)
    {
        canClick = false;
        yield return delay;
        _CheckSFX("mianhuadiaoluo", 1, 1);
        var batch = Node["cottons"][index];
        batch.Show();
        foreach (var tuft in batch.Children.Select(child => child.Get<TinkerTeddyBearCottonController>()).ToList())
        {
            if (isfirst)
                tuft.DownCotton();
            else
                tuft.CottonFlyInto();
            yield return 0.01f;
        }
        canClick = true;
    }

    /// <summary>Counts a stuffed tuft: every fifth fills the bear out and calls the next batch; the twentieth mends him.</summary>
    public void CheckWin()
    {
        int c = count++;
        switch (c)
        {
            case 4 or 9 or 14:
                HandleBearAnim();
                SetState(c / BatchSize + 1);
                StartRoutine(DownCottons(false, c / BatchSize + 1, 0.5f));
                break;
            case BatchSize * Batches - 1:
                Win();
                HandleBearAnim();
                SetState(Batches);
                Node["stars"].StarAnim(0.5f, -1, Node);
                _PlaySFX("boliliang");
                break;
        }
    }

    public void HandleBearAnim()
    {
        _PlaySFX("tanhuangduang01");
        bear.KillTweens();
        bear.ScaleTo(1.2f, 0.8333333f, 0.15f)
            .Then(bear.ScaleTo(0.8333333f, 1.2f, 0.15f).Delay(0.15f))
            .Then(bear.ScaleTo(1, 0.15f).Delay(0.3f));
    }

    public void SetState(int index)
    {
        var (body, rim) = (bear[0], bear[1]);
        for (int i = 0; i < body.ChildCount; i++)
        {
            body[i].Show(i == index);
            rim[i].Show(i == index);
        }
    }
}
