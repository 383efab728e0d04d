/*
 * Keeps the score and plays the baby's moods, from crying to laughing. On start the page looks up
 * the baby's parts, adds the catching component to the baby and begins the crying loop, which
 * throws pooled tear drops as it repeats. When a string segment enters the baby's trigger, the
 * catching component asks that balloon's controller to hand the string over, and the page counts
 * it only if the controller agrees. The count sets the delivered balloons' mass, the baby's face
 * and the win. Page and catching component both tween the baby node's scale, so each kills the
 * running tweens there before starting its own.
 */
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

    /// <summary>
    /// Deliveries needed to win, so the level must hold at least this many balloons.
    /// </summary>
    public int _totalBubbleCount = 7;
    public int _curBubbleCount;
    public readonly List<PullingBalloonsController> _controllers = [];

    public Node _rtChild = null!;
    /// <summary>
    /// Each eye holds two looks, child 0 for crying and child 1 for open; the mouth likewise has
    /// child 0 for sad and child 1 for laughing.
    /// </summary>
    public Node _rtLeftBrow = null!, _rtRightBrow = null!, _rtLeftEye = null!, _rtRightEye = null!, _rtMouth = null!;
    public Node _rtLeftTear = null!, _rtRightTear = null!;
    public Collider _collChild = null!;
    public Node _rtTearTemp = null!;
    Node drops = null!;

    protected override void OnStart()
    {
        // The crying loop started here needs the drop pool only when its eye tween first loops, by
        // which time InitTear has made it.
        InitChild();
        InitTear();
    }

    public void InitChild()
    {
        _rtChild = Node["child"];
        _rtLeftEye = _rtChild["leftEye"];
        _rtRightEye = _rtChild["rightEye"];
        _rtLeftBrow = _rtChild["leftEyeBrow"];
        _rtRightBrow = _rtChild["rightEyeBrow"];
        _rtMouth = _rtChild["mouth"];
        _rtLeftTear = _rtChild["leftTear"];
        _rtRightTear = _rtChild["rightTear"];
        _collChild = _rtChild.Get<Collider>();
        _rtChild.Add<PullingBalloonsChild>();
        State0Anim();
        Node.After(0.5f, () => _PlaySFX("baobaoku03"));
    }

    public void InitTear()
    {
        _rtTearTemp = Node["tearDropCollection/tearDropTemp"];
        drops = Pool.Create(_rtTearTemp, size: 30, ResetAction);
    }

    public static void ResetAction(Node drop) => drop.Hide();

    /// <summary>Counts a delivered balloon; true for the last.</summary>
    public bool PlayerScore(PullingBalloonsController controller)
    {
        _PlaySFX("qiqiumoca");
        Services.Plugin.Vibrate(15, 0, 0.8f, 0.6f);
        _controllers.Add(controller);
        _curBubbleCount++;
        // With seven balloons the first delivery gives 10 + 9 × 1/7, about 11.3, the sixth about
        // 17.7, and the last jumps to 20.
        float mass = _curBubbleCount < _totalBubbleCount ? FirstMass + MassPerShare * (_curBubbleCount / (float)_totalBubbleCount) : FullMass;
        // Balloons handed over earlier get the new mass too, so all the delivered ones weigh the
        // same.
        foreach (var delivered in _controllers)
            delivered.UpdateMass(mass);
        // With seven balloons this is the fourth delivery; the equality lets it happen just once.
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
        // The tears are gone about 0.4 seconds after State2Anim starts, so the win comes once the
        // laughing face is clear.
        Node.After(0.5f, Win);
        return true;
    }

    /// <summary>
    /// Switches visibility only: 0 cries, 1 is eased with open eyes, 2 laughs without brows. Tweens
    /// on hidden parts run on until the caller kills them.
    /// </summary>
    public void SetChildState(int stateId)
    {
        _rtLeftBrow.Show(stateId < 2);
        _rtRightBrow.Show(stateId < 2);
        foreach (var eye in new[] { _rtLeftEye, _rtRightEye })
        {
            eye[0].Show(stateId == 0);
            eye[1].Show(stateId > 0);
        }
        _rtMouth[0].Show(stateId < 2);
        _rtMouth[1].Show(stateId == 2);
    }

    public void State0Anim()
    {
        SetChildState(0);
        _rtLeftEye[0].LocalMoveXTo(10, Beat).Ease(Ease.InOutSine).Yoyo(-1);
        // This eye's loop also drives the flying tears, so killing its tween stops them.
        _rtRightEye[0].LocalMoveXTo(-10, Beat).Ease(Ease.InOutSine).Yoyo(-1).OnLoop(TearNormalAnim);
        _rtLeftBrow[0].LocalMoveYTo(15, Beat).Ease(Ease.InOutSine).Yoyo(-1);
        _rtRightBrow[0].LocalMoveYTo(15, Beat).Ease(Ease.InOutSine).Yoyo(-1);
        _rtMouth[0].ScaleTo(1.1f, Beat).Ease(Ease.InOutSine).Yoyo(-1);
    }

    public void State1Anim()
    {
        SetChildState(1);
        _rtLeftEye[0].KillTweens();
        _rtRightEye[0].KillTweens();
        // Changes the size, not the scale, because the crying pulse from State0Anim still runs on
        // the mouth's scale.
        _rtMouth[0].SizeTo(_rtMouth[0].Size * 0.7f, 0.3f).Ease(Ease.InOutSine);
        foreach (var tear in new[] { _rtLeftTear, _rtRightTear })
        {
            tear.Scale = Vector3.Zero;
            tear.Show();
            tear.ScaleTo(1.1f, 0.3f).Then(tear.ScaleTo(1, 0.3f).Ease(Ease.InOutSine).Yoyo(-1));
        }
    }

    public void State2Anim()
    {
        _rtChild.KillTweens();
        // The face changes at the top of the swell, in the completion callback; if this tween is
        // killed, the baby never laughs.
        _rtChild.ScaleTo(1.1f, 0.1f).Ease(Ease.InOutSine).OnComplete(() =>
        {
            SetChildState(2);
            _rtMouth[0].KillTweens();
            _rtLeftBrow[0].KillTweens();
            _rtRightBrow[0].KillTweens();
            foreach (var tear in new[] { _rtLeftTear, _rtRightTear })
            {
                tear.KillTweens();
                tear.ScaleTo(0, 0.3f).Ease(Ease.InOutSine);
            }
            _rtChild.ScaleTo(1, 0.1f);
            EyeAnim(true);
        });
    }

    public void EyeAnim(bool isFirst)
    {
        Vector2 look = (Rand.Float(-20, 20), Rand.Float(-20, 20));
        float seconds = Rand.Float(0.2f, 0.3f);
        float delay = isFirst ? 0 : Rand.Float(0.8f, 1.4f);
        _rtLeftEye[1].LocalMoveTo(look, seconds).Ease(Ease.InOutSine).Delay(delay);
        // Only the right eye's tween carries the callback, so one chain of glances runs and both
        // eyes share each target.
        _rtRightEye[1].LocalMoveTo(look, seconds).Ease(Ease.InOutSine).Delay(delay).OnComplete(() => EyeAnim(false));
    }

    /// <summary>Tears spring from both eyes: more while most balloons are still up.</summary>
    public void TearNormalAnim()
    {
        float t = Maths.Clamp01(_curBubbleCount / (_totalBubbleCount - 4));
        float factor = Maths.Lerp(3, 1, t);
        // A factor of 3 gives 3 to 6 drops for the eye, a factor of 1 at most 2.
        WaterDropAnim1(_rtLeftTear.Position, (int)MathF.Ceiling(factor * Rand.Float(1, 2)), (-1, 1));
        WaterDropAnim1(_rtRightTear.Position, (int)MathF.Ceiling(factor * Rand.Float(1, 2)), (1, 1));
    }

    public void WaterDropAnim1(Vector2 centerPos, int count, Vector2 midDir)
    {
        for (int i = 0; i < count; i++)
        {
            var v = midDir.Rotated(Rand.Float(-15, 15));
            // The diagonal direction has length √2, so drops start about 0.14 to 0.71 world units
            // from the tear.
            StartRoutine(WaterDropAnim(centerPos + v * Rand.Float(0.1f, 0.5f), v.Normalized));
        }
    }

    public IEnumerator WaterDropAnim(Vector2 worldPos, Vector2 dir)
    {
        yield return Rand.Float(0, 0.2f);
        var drop = Pool.Get(drops);
        // The drop is shrunk and placed before it is shown, so it doesn't flash at its last spot.
        drop.Scale = Vector3.Zero;
        drop.Position = worldPos.WithZ(0);
        drop.Show();
        var body = drop.Get<Body>();
        body.Type = BodyType.Dynamic;
        body.AddImpulse(dir * Rand.Float(8, 15));
        float s = Rand.Float(0.6f, 1);
        var size = _rtTearTemp.Scale * s;
        // Growing, waiting and shrinking take 0.2 + 0.15 + 0.1 = 0.45 seconds, inside the 0.5
        // second loop below, so the drop has vanished before it goes back to the pool.
        drop.ScaleTo(size.x, size.y, 0.2f).OnComplete(() => drop.ScaleTo(0, 0.1f).Delay(0.15f));
        for (float t = 0; t < 0.5f; t += Time.FixedStep)
        {
            // Turns the drop's top away from its travel: falling straight down gives angle 0. A
            // drop almost at rest has no usable direction and keeps its angle.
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
        // The controller refuses a string that no finger is pulling or that is already delivered,
        // so further segments of the same string touching the baby don't count again.
        if (other.Node.GetOrNull<PullingBalloonsNode>() is not { } segment || !segment.BalloonControler.GiveTheChild(_rtHand))
            return;
        // After the last balloon the bounce must be skipped: KillTweens below would end
        // State2Anim's swell on this same node, and with it the change to the laughing face.
        if (_page.PlayerScore(segment.BalloonControler))
            return;
        Node.KillTweens();
        Node.ScaleTo(1.03f, 0.15f).Ease(Ease.InOutSine).Then(Node.ScaleTo(1, 0.15f).Ease(Ease.InOutSine));
    }
}
