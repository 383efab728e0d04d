namespace Plinkaroo.Levels.firefly;

/// <summary>Catch fireflies and drag them into the jar, whose light grows with each. Won with the twentieth.</summary>
sealed class fireflyPage : UILevel
{
    static readonly Vector2 normalScale = (1.5f, 1.5f);

    /// <summary>How many fireflies have come by the time that so many are caught.</summary>
    static readonly (int Caught, int Arrived)[] Waves = [(0, 5), (3, 7), (6, 10), (9, 13), (12, 16), (14, 20)];

    public Node center = null!;
    public Node checkArea = null!;
    public List<fireflyController> flysCol = [];
    public DarknessMaterial material = null!;
    public int count;

    IAMB amb_chibanghuidong01 = null!;
    IAMB amb_xiayewajiao = null!;

    public bool IsInsideRect(Vector3 worldPoint) => checkArea.ContainsWorldPoint(worldPoint);

    /// <summary>Counts a catch.</summary>
    public void CheckOK()
    {
        count++;
        BringInWave();
        float share = (float)count / flysCol.Count;
        bool isLast = count == flysCol.Count;
        _PlaySFX(isLast ? "dingweiyin01" : "dingweiyin02");
        center.Lift(isLast ? 75 : Maths.Lerp(1, 30, share), 0.8f).Ease(Ease.OutSine);
        amb_chibanghuidong01.FadeVolumeTo(1 - share, 0.1f);
        amb_xiayewajiao.FadeVolumeTo(share, 0.1f);
        if (isLast)
            CallAfter(0.3f, Win);
    }

    protected override void OnStart()
    {
        BringInWave();
        amb_xiayewajiao = _PlayAMB("xiayewajiao").SetVolume(0);
        amb_chibanghuidong01 = _PlayAMB("chibanghuidong01");
    }

    protected override void OnLateFrame() => PushTempPointsToShader();

    /// <summary>The jar and every firefly make a hole in the darkness.</summary>
    void PushTempPointsToShader()
    {
        material.MaskWorldPos = center.Position;
        material.MaskScale = center.Scale;
        foreach (var (i, fly) in flysCol.Index())
            material.SetHole(i, fly.Node.Position, normalScale);
    }

    void BringInWave()
    {
        foreach (var fly in flysCol.Take(Waves.Last(wave => wave.Caught <= count).Arrived).Where(fly => !fly.Node.Active))
            HandleFlyIn(fly);
    }

    void HandleFlyIn(Node fly)
    {
        fly.X = (fly.Position.x > 0 ? 1 : -1) * (Node.Width / 2 + 100);
        fly.Show();
    }
}
