namespace Plinkaroo.Levels.PullingBalloons;

/// <summary>
/// A baby cries under a ceiling of balloons. Take any balloon's string and pull it down to the baby: its end goes into
/// the baby's hand. With three left the crying eases; with the last the baby laughs, and that wins.
/// </summary>
sealed class PullingBalloonsPage : UILevel
{
    /// <summary>Balloons left when the crying eases.</summary>
    const int EasesWithLeft = 3;

    /// <summary>A delivered balloon's mass, from one share of the bunch to all of it.</summary>
    const float FirstMass = 10, MassPerShare = 9, FullMass = 20;

    const float Beat = 0.3f;

    public int _totalBubbleCount = 7;
    public int _curBubbleCount;
    public readonly List<PullingBalloonsController> _controllers = [];

    public Node child = null!;
    Node leftEye = null!, rightEye = null!, leftEyeBrow = null!, rightEyeBrow = null!, mouth = null!;
    Node leftTear = null!, rightTear = null!;
    Node drops = null!;
    Node dropTemplate = null!;

    protected override void OnStart()
    {
        InitChild();
        InitTear();
    }

    public void InitChild()
    {
        child = Node["child"];
        leftEye = child["leftEye"];
        rightEye = child["rightEye"];
        leftEyeBrow = child["leftEyeBrow"];
        rightEyeBrow = child["rightEyeBrow"];
        mouth = child["mouth"];
        leftTear = child["leftTear"];
        rightTear = child["rightTear"];
        child.Add<PullingBalloonsChild>();
        State0Anim();
        Node.After(0.5f, () => _PlaySFX("baobaoku03"));
    }

    public void InitTear()
    {
        dropTemplate = Node["tearDropCollection/tearDropTemp"];
        drops = Pool.Create(dropTemplate, size: 30, ResetAction);
    }

    public static void ResetAction(Node drop) => drop.Hide();

    /// <summary>Counts a delivered balloon; true for the last.</summary>
    public bool PlayerScore(PullingBalloonsController controller)
    {
        _PlaySFX("qiqiumoca");
        Vibrate(15);
        _controllers.Add(controller);
        _curBubbleCount++;
        float mass = _curBubbleCount < _totalBubbleCount ? FirstMass + MassPerShare * (_curBubbleCount / (float)_totalBubbleCount) : FullMass;
        foreach (var delivered in _controllers)
            delivered.UpdateMass(mass);
        if (_totalBubbleCount - _curBubbleCount == EasesWithLeft)
        {
            State1Anim();
            _PlaySFX("baobaoku02");
            return false;
        }
        if (_curBubbleCount < _totalBubbleCount)
            return false;
        State2Anim();
        _PlaySFX("baobaoxiao1");
        Node.After(0.5f, Win);
        return true;
    }

    public void SetChildState(int stateId)
    {
        leftEyeBrow.Show(stateId < 2);
        rightEyeBrow.Show(stateId < 2);
        foreach (var eye in new[] { leftEye, rightEye })
        {
            eye[0].Show(stateId == 0);
            eye[1].Show(stateId > 0);
        }
        mouth[0].Show(stateId < 2);
        mouth[1].Show(stateId == 2);
    }

    public void State0Anim()
    {
        SetChildState(0);
        leftEye[0].LocalMoveXTo(10, Beat).Ease(Ease.InOutSine).Yoyo(-1);
        rightEye[0].LocalMoveXTo(-10, Beat).Ease(Ease.InOutSine).Yoyo(-1).OnLoop(TearNormalAnim);
        leftEyeBrow[0].LocalMoveYTo(15, Beat).Ease(Ease.InOutSine).Yoyo(-1);
        rightEyeBrow[0].LocalMoveYTo(15, Beat).Ease(Ease.InOutSine).Yoyo(-1);
        mouth[0].ScaleTo(1.1f, Beat).Ease(Ease.InOutSine).Yoyo(-1);
    }

    public void State1Anim()
    {
        SetChildState(1);
        leftEye[0].KillTweens();
        rightEye[0].KillTweens();
        mouth[0].SizeTo(mouth[0].Size * 0.7f, 0.3f).Ease(Ease.InOutSine);
        foreach (var tear in new[] { leftTear, rightTear })
        {
            tear.Scale = Vector3.Zero;
            tear.Show();
            tear.ScaleTo(1.1f, 0.3f).Then(tear.ScaleTo(1, 0.3f).Ease(Ease.InOutSine).Yoyo(-1));
        }
    }

    public void State2Anim()
    {
        child.KillTweens();
        child.ScaleTo(1.1f, 0.1f).Ease(Ease.InOutSine).OnComplete(() =>
        {
            SetChildState(2);
            mouth[0].KillTweens();
            leftEyeBrow[0].KillTweens();
            rightEyeBrow[0].KillTweens();
            foreach (var tear in new[] { leftTear, rightTear })
            {
                tear.KillTweens();
                tear.ScaleTo(0, 0.3f).Ease(Ease.InOutSine);
            }
            child.ScaleTo(1, 0.1f);
            EyeAnim(true);
        });
    }

    public void EyeAnim(bool isFirst)
    {
        Vector2 look = (Rand.Float(-20, 20), Rand.Float(-20, 20));
        float seconds = Rand.Float(0.2f, 0.3f);
        float delay = isFirst ? 0 : Rand.Float(0.8f, 1.4f);
        leftEye[1].LocalMoveTo(look, seconds).Ease(Ease.InOutSine).Delay(delay);
        rightEye[1].LocalMoveTo(look, seconds).Ease(Ease.InOutSine).Delay(delay).OnComplete(() => EyeAnim(false));
    }

    /// <summary>Tears spring from both eyes: more while most balloons are still up.</summary>
    public void TearNormalAnim()
    {
        float t = Maths.Clamp01(_curBubbleCount / (_totalBubbleCount - 4));
        float factor = Maths.Lerp(3, 1, t);
        WaterDropAnim1(leftTear.Position, (int)MathF.Ceiling(factor * Rand.Float(1, 2)), (-1, 1));
        WaterDropAnim1(rightTear.Position, (int)MathF.Ceiling(factor * Rand.Float(1, 2)), (1, 1));
    }

    public void WaterDropAnim1(Vector2 centerPos, int count, Vector2 midDir)
    {
        for (int i = 0; i < count; i++)
        {
            var v = midDir.Rotated(Rand.Float(-15, 15));
            StartRoutine(WaterDropAnim(centerPos + v * Rand.Float(0.1f, 0.5f), v.Normalized));
        }
    }

    public IEnumerator WaterDropAnim(Vector2 worldPos, Vector2 dir)
    {
        yield return Rand.Float(0, 0.2f);
        var drop = Pool.Get(drops);
        drop.Scale = Vector3.Zero;
        drop.Position = worldPos.WithZ(0);
        drop.Show();
        var body = drop.Get<Body>();
        body.Type = BodyType.Dynamic;
        body.AddImpulse(dir * Rand.Float(8, 15));
        float s = Rand.Float(0.6f, 1);
        var size = dropTemplate.Scale * s;
        drop.ScaleTo(size.x, size.y, 0.2f).OnComplete(() => drop.ScaleTo(0, 0.1f).Delay(0.15f));
        for (float t = 0; t < 0.5f; t += Time.FixedStep)
        {
            if (body.Velocity.Length > 0.01f)
                body.Angle = Vector2.SignedAngle(Vector2.Up, -body.Velocity.Normalized);
            yield return Wait.FixedStep;
        }
        Pool.Release(drops, drop);
    }

    /// <summary>The world length of 100 canvas units here; nothing in the level uses it.</summary>
    public float GetWorldBasicLength() => Node.VectorToWorld((0, 100, 0)).y;
}

/// <summary>The baby's catch: a dragged string that touches it is handed over.</summary>
sealed class PullingBalloonsChild : Controller
{
    public Node _rtHand = null!;
    public PullingBalloonsPage _page = null!;

    protected override void OnCreate()
    {
        _rtHand = Node["hand"];
        _page = Node.InParents<PullingBalloonsPage>();
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Node.GetOrNull<PullingBalloonsNode>() is not { } segment || !segment.Balloon.GiveTheChild(_rtHand))
            return;
        if (_page.PlayerScore(segment.Balloon))
            return;
        Node.KillTweens();
        Node.ScaleTo(1.03f, 0.15f).Ease(Ease.InOutSine).Then(Node.ScaleTo(1, 0.15f).Ease(Ease.InOutSine));
    }
}
