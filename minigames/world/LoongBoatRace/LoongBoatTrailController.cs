namespace Plinkaroo.Levels.LoongBoatRace;

/// <summary>A boat's wake. Strokes send bulges down it; without them it fades. Widths and places are shares of the trail's.</summary>
sealed class LoongBoatTrailController : Component
{
    const float minWidth = 0.3f;
    const float maxWidth = 1;
    const float timeSpeed = 0.5f;
    const float waveWidth = 0.25f;

    /// <summary>How far down the wake each wave is, newest first. Its width and depth follow from that.</summary>
    readonly List<float> waveList = [];

    Trail trail = null!;
    Tween? fadeTween;
    float originAlpha, delayTime, lastWaveTime;

    protected override void OnStart()
    {
        trail = Node.Get<Trail>();
        (originAlpha, delayTime) = (trail.Alpha, trail.Lifetime);
    }

    protected override void OnFrame()
    {
        for (int i = 0; i < waveList.Count; i++)
            waveList[i] += timeSpeed * Time.Delta;
        waveList.RemoveAll(time => time >= 1);
        if (waveList.Count == 0)
        {
            FadeWhenCalm();
            return;
        }
        fadeTween?.Kill();
        fadeTween = null;
        (trail.Alpha, trail.Lifetime, lastWaveTime) = (originAlpha, delayTime, Time.Now);
        CurveKey[] keyframes = [new(0, minWidth), .. waveList.SelectMany(KeysOf), new(1, maxWidth)];
        trail.WidthCurve = new Curve(keyframes.DistinctBy(key => key.Time).OrderBy(key => key.Time));
    }

    public void AddWave() => waveList.Insert(0, 0);

    public void Clear()
    {
        waveList.Clear();
        trail.Clear();
    }

    /// <summary>A wave's crest, and the narrowing behind it.</summary>
    static CurveKey[] KeysOf(float time)
    {
        float value = Maths.Lerp(minWidth, maxWidth, time);
        float waveHeight = time * 0.25f;
        float trough = time + waveWidth / 2;
        float pastTail = MathF.Max(trough - 1, 0) / (waveWidth / 2);
        return [new(time, value), new(MathF.Min(trough, 1), value - waveHeight * (1 - pastTail))];
    }

    void FadeWhenCalm()
    {
        trail.Lifetime = 5;
        if (Time.Now - lastWaveTime > 0.5f)
            fadeTween ??= trail.FadeTo(0, 2).OnComplete(Clear);
    }
}
