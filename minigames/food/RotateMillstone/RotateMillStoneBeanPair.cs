namespace Plinkaroo.Levels.RotateMillstone;

/// <summary>
/// One bean on the turning stone and its way to the hole. Turning presses it; once the press passes <see cref="limit"/> it hops
/// to the next point of its way, and from the last but one it drops into the hole.
/// </summary>
sealed class RotateMillStoneBeanPair
{
    /// <summary>Seconds of one hop: half to swell and wobble, the whole of it twice over to travel.</summary>
    const float HopStep = 0.1f;

    public readonly Node rtBean;
    public readonly Line beanPath;
    public float pressAmount;
    public int pathIndex;
    bool _islock;
    public bool IsOk { get; private set; }
    /// <summary>Press needed for one hop.</summary>
    public float limit = 150;
    public readonly Vector2 originArchorPos;
    float _lastShakeTime = float.MinValue;

    public bool IsLock => _islock;

    public RotateMillStoneBeanPair(Node bean, Line path)
    {
        rtBean = bean;
        beanPath = path;
        limit = 0.1f;
        originArchorPos = bean.Anchored;
    }

    public void AddPress(float press, Node hole)
    {
        pressAmount += press;
        if (!_islock && !IsOk && pressAmount > limit)
        {
            pressAmount = 0;
            JumpToTarget(hole);
        }
    }

    public void JumpToTarget(Node hole)
    {
        if (_islock || IsOk)
            return;
        _islock = true;
        int n = beanPath.Count;
        var bean = rtBean;
        if (pathIndex + 1 < n - 1)
        {
            const float t = HopStep;
            bean.KillTweens();
            bean.ScaleTo(Rand.Float(1.1f, 1.3f), t).Ease(Ease.OutQuad).Then(bean.ScaleTo(1, t).Ease(Ease.InQuad));
            bean.ShakeRotation(t, new Vector3(0, 0, Rand.Float(-90, 90)), 10, 90, fadeOut: true)
                .OnComplete(() => bean.TurnBy(Rand.Float(-60, 60), t).Ease(Ease.OutQuad));
            bean.AnchorTo((Vector2)beanPath[pathIndex + 1], 2 * t).Linear().OnComplete(UnLock);
        }
        else
        {
            IsOk = true;
            float t = Rand.Float(0.05f, 0.1f);
            bean.KillTweens();
            bean.ScaleTo(1.2f, t).Ease(Ease.OutQuad).OnComplete(() =>
            {
                bean.InParents<RotateMillStonePlateController>()._PlaySFX("douzipeng").SetPitch(Rand.Float(0.7f, 1)).SetVolume(Rand.Float(0.7f, 1));
                Services.Plugin.Vibrate(15, 0, 0.8f, 0.6f);
                bean.ScaleTo(0, t).Ease(Ease.InQuad);
            });
            bean.AnchorTo(hole.Anchored, 0.1f).Linear();
        }
        pathIndex++;
    }

    public void Reset()
    {
        rtBean.KillTweens();
        rtBean.Anchored = originArchorPos;
        _islock = false;
        IsOk = false;
        pressAmount = 0;
        pathIndex = 0;
    }

    /// <summary>Drops the bean onto the stone from high above; returns how long until it has landed and settled.</summary>
    public float FallToScene(float fallScale)
    {
        float d = Rand.Float(0.2f, 0.3f);
        _islock = true;
        var bean = rtBean;
        bean.Show();
        bean.Scale = (fallScale, fallScale, 1);
        bean.ScaleTo(1, d).Ease(Ease.OutQuad).OnComplete(() =>
        {
            bean.InParents<RotateMillStonePlateController>()._PlaySFX("douzipeng").SetPitch(Rand.Float(0.5f, 1)).SetVolume(Rand.Float(0.5f, 1));
            bean.ScaleTo(1.1f, 0.1f).Ease(Ease.OutQuad).Then(bean.ScaleTo(1, 0.1f).Ease(Ease.InQuad)).OnComplete(UnLock);
        });
        return d + 0.2f;
    }

    public void UnLock() => _islock = false;

    /// <summary>A short wobble, at most every tenth of a second.</summary>
    public void BeanShake()
    {
        if (Time.Now - _lastShakeTime < 0.1f)
            return;
        _lastShakeTime = Time.Now;
        rtBean.ShakeRotation(0.1f, new Vector3(0, 0, 25), 10, 90, fadeOut: false);
    }
}
