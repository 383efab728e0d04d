namespace Plinkaroo.Levels.SleepPrincessPea;

/// <summary>
/// A princess lies awake on a tall stack of mattresses and groans: a pea pokes out under every one of them. Pull each pea out
/// with a finger; it stretches like rubber, the bed shakes, and far enough out it pops free and flies off. Won with the last:
/// the bed bounces, she falls asleep, snores, and sleepy Zs float up from her.
/// </summary>
sealed class SleepPrincessPeaPage : UILevel
{
    /// <summary>Seconds from the last pea out to the bed's bounce, and each of its three legs.</summary>
    const float BounceDelay = 0.05f, BounceLeg = 0.13f;

    public Node rt = null!;
    public bool isInAnim;
    public bool isShake;
    public Node bed = null!;
    public Node line = null!;
    public bool hasObj;
    public Node zObject = null!;
    public List<SleepPrincessPeaController> cols = [];

    protected override void OnCreate()
    {
        base.OnCreate();
        rt = Node;
        bed = Node["bed"];
        line = bed["princess/line"];
        zObject = bed["princess/zObject"];
    }

    protected override void OnStart()
    {
        base.OnStart();
        StartRoutine(nameof(nvnanshouSFX));
    }

    /// <summary>She groans now and then, until she sleeps.</summary>
    IEnumerator nvnanshouSFX()
    {
        while (true)
        {
            _PlaySFX("nvnanshou").SetPitch(Rand.Float(0.9f, 1));
            yield return (float)Rand.Int(5, 8);
        }
    }

    /// <summary>The bed trembles and her cross lines twitch while a pea is pulled.</summary>
    public void ShakeBed()
    {
        if (isShake)
            return;
        bed.KillTweens();
        line.KillTweens();
        line.Show(true);
        isShake = true;
        line.ShakeRotation(0.1f, new Vector3(0, 0, 8), 20, 90).Link(Node);
        bed.ShakeRotation(0.1f, new Vector3(0, 0, 0.3f), 20, 90).Link(Node).OnComplete(() => isShake = false);
    }

    public void SetUp()
    {
        line.KillTweens();
        bed.KillTweens();
        line.Hide();
        bed.LocalTurnTo(Vector3.Zero, 0.1f).Link(Node);
        isShake = false;
    }

    public void ShakeScreen()
    {
        if (isInAnim)
            return;
        isInAnim = true;
        rt.ShakePosition(0.1f, new Vector3(10, 10), 10, 90).OnFixedStep().Link(Node).OnComplete(() => isInAnim = false);
    }

    public void CheckWin()
    {
        if (cols.Any(pea => !pea.isok))
            return;
        StopRoutine(nameof(nvnanshouSFX));
        var princess = bed["princess"];
        SetUp();
        Tween.Sequence()
            .AppendInterval(BounceDelay)
            .Append(bed.ScaleTo(1.1f, 0.9090909f, BounceLeg))
            .AppendCallback(() =>
            {
                princess["img01"].Hide();
                princess["img02"].Show(true);
            })
            .Append(bed.ScaleTo(0.9090909f, 1.1f, BounceLeg))
            .Append(bed.ScaleTo(1, BounceLeg))
            .AppendCallback(() =>
            {
                princess.ScaleTo(1.03f, 0.97087383f, 1).Ease(Ease.InOutSine).Link(Node).OnComplete(() =>
                    princess.ScaleTo(1, 1).Ease(Ease.InOutSine).Loops(-1, Loop.Yoyo).Link(Node));
                StartRoutine(nameof(AnimCoroutine));
            })
            .Link(Node);
    }

    /// <summary>Asleep: won, a snore, and a Z floats up every little while for good.</summary>
    IEnumerator AnimCoroutine()
    {
        Win();
        _PlaySFX("shuizhaodahu");
        while (true)
        {
            Anim();
            yield return Rand.Float(0.4f, 1);
        }
    }

    public void Anim()
    {
        var z = zObject.Clone(Node, zObject.Position);
        z.Scale = Vector3.One;
        z.Show(true);
        z.TurnBy(new Vector3(0, 0, Rand.Int(-60, 60)), 1).Link(z)
            .OnComplete(() => z.ScaleTo(0, 0.1f).Link(z).OnComplete(() => z.Destroy()));
        z.LocalMoveTo(new Vector3(Rand.Int(0, 150), Rand.Int(250, 300), 0), 1.5f).Relative().Link(z);
    }
}
