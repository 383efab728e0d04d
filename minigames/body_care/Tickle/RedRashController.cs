namespace Plinkaroo.Levels.Tickle;

/// <summary>An itchy spot. Scratching takes its pressure down, and it creeps back up by itself; scratched to nothing it is cleared.</summary>
sealed class RedRashController : Controller<TicklePage>
{
    /// <summary>Pressure at or below which the spot is gone.</summary>
    const float ClearedAt = 0.02f;

    public Node redRashPos = null!;
    public float currentRashPressure;
    public float maxRashPressure = 1;
    public float pressureDecreaseRate = 0.15f;
    public float pressureIncreaseRate = 0.6f;
    public Vector2 originPos;
    public bool hasBeenClear;

    protected override void OnCreate()
    {
        redRashPos = Node[0];
        currentRashPressure = maxRashPressure;
        originPos = Node.Anchored;
    }

    protected override void OnEnable() => pressureDecreaseRate = 0.18f;

    public void DecreasePressure() =>
        currentRashPressure = Maths.Clamp(currentRashPressure - pressureDecreaseRate, 0, maxRashPressure);

    /// <summary>Left alone, it flares up again.</summary>
    public void CancelRedRashAnim()
    {
        if (!Node.IsAlive())
            return;
        redRashPos.KillTweens();
        redRashPos.ScaleTo(1, 0.1f);
        currentRashPressure = 1;
    }

    public void AnimateRedRashAppearance()
    {
        _PlayRandomSFX("bo02", "bo03");
        hasBeenClear = false;
        Node.Scale = Vector3.Zero;
        Node.Active = true;
        Node.KillTweens();
        Node.ScaleTo(maxRashPressure * 1.2f, 0.15f).OnComplete(() =>
        {
            Node.KillTweens();
            Node.ScaleTo(maxRashPressure, 0.15f);
        });
    }

    /// <summary>Where it sits in her present pose.</summary>
    Vector2 Rest => originPos + poseShift;

    Vector2 poseShift;
    Tween? dip, back;

    public void UpdateRedRashPosWithPeopleImgChange(Vector2 moveDelta)
    {
        poseShift = moveDelta;
        StopDip();
        Node.Anchored = Rest;
    }

    /// <summary>It dips with her squash and comes back to its place: a squash that comes before the last has ended starts again from there.</summary>
    public void UpdateRedRashPosYWithPeopleImgChange()
    {
        StopDip();
        dip = Node.AnchorTo(Rest + (0, -20), 0.1f);
        back = dip.Then(Node.AnchorTo(Rest, 0.1f));
    }

    void StopDip()
    {
        dip?.Kill();
        back?.Kill();
    }

    protected override void OnFixedStep()
    {
        IncreasePressureOverTime();
        UpdateRedRashScale();
    }

    public void IncreasePressureOverTime() =>
        currentRashPressure = Maths.Clamp(currentRashPressure + pressureIncreaseRate * Time.FixedStep, 0, maxRashPressure);

    public void UpdateRedRashScale()
    {
        if (hasBeenClear)
            return;
        float share = currentRashPressure / maxRashPressure;
        redRashPos.Scale = (share, share, 1);
        if (currentRashPressure > ClearedAt)
            return;
        hasBeenClear = true;
        Node.Get<Collider>().Enabled = false;
        Vibrate(100);
        if (page.clearCount != TicklePage.SpotsToWin - 1)
            Services.Sounds.PlayEFF("shuang_2", Rand.Float(0.95f, 1.05f), 1);
        page.DelayRelease();
        Node.Scale = Vector3.Zero;
        page.clearCount++;
        page.HandleLoveAnim();
        page.ShowNextRedRashe();
    }
}
