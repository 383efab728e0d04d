namespace Plinkaroo.Levels.Kiwi;

/// <summary>
/// The razor. Only an upward stroke shaves: a feather whose collider it enters comes off on this pass or needs one or
/// two more, drawn at the first pass over it. A shaved feather is thrown up, spinning, and falls away.
/// </summary>
sealed class KiwiShaveController : DragController<KiwiPage>
{
    /// <summary>The impulse that throws a shaved feather, and the torque that spins it.</summary>
    const float MinThrow = 30, MaxThrow = 40, MaxSpin = 60;

    public bool isUp;

    /// <summary>Feathers passed over but not yet shaved, with the upward passes each still needs.</summary>
    public Dictionary<Collider, int> featureColliderDic = [];

    float lastY;

    protected override bool CanGrab(PointerEvent e) => Enabled;

    protected override void OnGrab(PointerEvent e)
    {
        lastY = Node.Position.y;
        _PlayAMB("tixudaoxunhuan");
    }

    protected override void OnRelease() => _StopAMB("tixudaoxunhuan");

    protected override void OnMove(PointerEvent e)
    {
        if (page.IsWin || !Enabled)
            return;
        isUp = Node.Position.y > lastY;
        // Half the screen's width either side less the razor's half; from its own height above the bottom to the top.
        var half = MainCanvas.Size / 2;
        var size = Node.Size;
        Node.Anchored = new Vector2(
            Maths.Clamp(Node.Anchored.x, -half.x + size.x * 0.5f, half.x - size.x * 0.5f),
            Maths.Clamp(Node.Anchored.y, -half.y + size.y, half.y));
        lastY = Node.Position.y;
        page.UpdateFeatureUIDepth();
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (!isUp || !Enabled || page.IsWin || !other.Node.Has<Body>() || !other.Node.IsUnder(page.featureRoot))
            return;
        if (featureColliderDic.TryGetValue(other, out int left))
        {
            if (--left > 0)
            {
                featureColliderDic[other] = left;
                return;
            }
            featureColliderDic.Remove(other);
        }
        else
        {
            int passes = Rand.Int(0, 3);
            if (passes != 0)
            {
                featureColliderDic[other] = passes;
                return;
            }
        }
        Shave(other);
    }

    void Shave(Collider feather)
    {
        var body = feather.Node.Get<Body>();
        body.Type = BodyType.Dynamic;
        feather.Enabled = false;
        var up = Vector2.FromAngle(90 + Rand.Int(-30, 30));
        body.AddImpulse(up * Rand.Float(MinThrow, MaxThrow));
        body.AddTorque(Rand.Float(-MaxSpin, MaxSpin));
        page.ShaveFeature(feather);
    }
}
