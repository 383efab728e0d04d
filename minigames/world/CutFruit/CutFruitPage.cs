namespace Plinkaroo.Levels.CutFruit;

/// <summary>Slash quickly right across the coconut until each of its four layers bursts. Won when the heart has burst.</summary>
sealed class CutFruitPage : GameLevel
{
    /// <summary>From the outside in. A cut has to be longer than so many world units.</summary>
    static readonly (string Name, string Chips, int CutDis)[] Shells =
        [("brown", "psBrown", 8), ("yellow", "psYellow", 7), ("white", "psWhite", 5), ("center", "psCenter", 2)];

    public Skeleton monkey = null!, litSa = null!;
    public Trail tr = null!;

    /// <summary>The layer that is being cut.</summary>
    public Node currentObj = null!;

    public int cutDis;
    public bool iswin;

    Particles? ps;
    int depth;
    int cutCount;
    int currentCount;

    public void Cut()
    {
        ps?.Play();
        Node["swipeHint"].Hide();
        Flash();
        _PlaySFX("jida");
        Vibrate(10);
        var blade = tr.Node.Get<Collider>();
        blade.Enabled = false;
        Node.After(0.06f, () => blade.Enabled = true);
        currentObj.KillTweens();
        currentObj.Pulse(1.06f, 0.05f, 0.05f);
        currentCount++;
        ShowGashes();
        if (currentCount >= cutCount)
            ChangeNext();
    }

    protected override void OnCreate() => Expose();

    protected override void OnFrame()
    {
        if (IsGameLevelPaused)
            return;
        if (Input.Held)
            tr.Node.Position = Input.World.WithZ(-4);
        if (Input.Down)
            tr.Clear();
        tr.Enabled = Input.Held;
    }

    void Flash()
    {
        litSa.Node.Show(true).At(Rand.Int(-1, 1), Rand.Int(-1, 1), -4).Turned(Rand.Int(0, 360));
        litSa.Play("animation", loop: false).OnComplete(() => litSa.Node.Hide());
    }

    /// <summary>The layer is scored more and more, until it bursts.</summary>
    void ShowGashes()
    {
        var gashes = currentObj["gashes"].Show(currentCount < cutCount);
        for (int i = 0; i < gashes.ChildCount; i++)
            gashes[i].Show(i * cutCount < currentCount * gashes.ChildCount);
    }

    void ChangeNext()
    {
        ps?.Node.Destroy();
        ps = null;
        if (iswin)
            return;
        _PlaySFX("zheduan");
        currentObj.Shatter(gravityScale: 3, seconds: 3);
        currentObj.Get<Collider>().Enabled = false;
        if (++depth < Shells.Length)
        {
            Expose();
            return;
        }
        iswin = true;
        _PlaySFX("dongwulianliankanhou");
        monkey.Play("animation", loop: true);
        monkey.Node["body/treat"].Show(true).PunchScale((0.3f, 0.3f), 0.4f);
        // The empty stalk goes, and the monkey hops up into the middle with its drink, where the fruit was.
        Node["stalk"].Hide();
        monkey.Node.MoveTo((0.6f, -7, monkey.Node.Position.z), 0.5f).Ease(Ease.OutBack);
        monkey.Node.ScaleTo(CutFruitScene.MonkeySize * 1.35f, 0.5f).Ease(Ease.OutBack);
        CallAfter(1.3f, Win);
    }

    /// <summary>Only the outermost layer has its collider on, or those inside would restart the stroke that crosses it.</summary>
    void Expose()
    {
        var shell = Shells[depth];
        (currentObj, ps, cutDis) = (Node[shell.Name], Node[shell.Chips].Get<Particles>(), shell.CutDis);
        (currentCount, cutCount) = (0, Rand.Int(25, 40));
        currentObj.Get<Collider>().Enabled = true;
    }
}
