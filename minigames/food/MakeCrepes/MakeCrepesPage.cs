namespace Plinkaroo.Levels.MakeCrepes;

/// <summary>
/// Turn the wooden spreader round the hot plate, always the same way, until the batter has spread into a full thin crepe; the
/// spreader then flies off. Drag across the plate from right to left to roll the crepe up, and let go once it is rolled. Won when
/// the toppings have landed on the finished crepe.
/// </summary>
sealed class MakeCrepesPage : UILevel
{
    /// <summary>Shown spread at which the batter layer counts as complete.</summary>
    public const float LayerDone = 0.99f;

    /// <summary>Spread at which the puddle gives way to the thin layer.</summary>
    public const float PuddleUntil = 0.3f;

    /// <summary>How quickly the shown spread follows the real one, per second.</summary>
    const float FollowRate = 10;

    public MakeCrepesBeamController beamCol = null!;
    public MakeCrepesRollController rollCol = null!;
    public bool isOK;
    float _ratio;
    public float currentRatio;
    public Node pan = null!;
    public Node pan_01 = null!;
    public Node pan_02 = null!;
    public float scale_01 = 0.7f;
    public float scale_02 = 0.32f;
    public bool isinAnim;
    public bool isStep01OK;

    /// <summary>The wet batter over the cooked layer: it thins away as the crepe sets.</summary>
    Node _wet = null!;

    /// <summary>Arrows round the plate that say which way to turn; they go once spreading has begun.</summary>
    Node _turnCue = null!;

    public float Ratio
    {
        get => _ratio;
        set
        {
            if (isStep01OK)
                return;
            _ratio = Maths.Clamp01(value);
            FanAnim();
        }
    }

    protected override void OnCreate()
    {
        pan = Node["machine/pan"];
        pan_01 = pan["01"];
        pan_02 = pan["02"];
        _wet = pan_02["wet"];
        _turnCue = Node["machine/turnCue"];
        beamCol = Node["machine/beam"].Get<MakeCrepesBeamController>();
        rollCol = Node["rollController"].Get<MakeCrepesRollController>();
        pan_01.Scale = new Vector3(scale_01, scale_01, scale_01);
        pan_02.Scale = new Vector3(scale_02, scale_02, scale_02);
        pan_02.Hide();
    }

    /// <summary>The plate wobbles a little each time the spread grows.</summary>
    public void FanAnim()
    {
        if (isinAnim)
            return;
        isinAnim = true;
        pan.ShakeRotation(0.3f, new Vector3(0, 0, 8), 20, 90, fadeOut: true);
        pan.ScaleTo(1.1f, 0.909091f, 0.15f).Then(pan.ScaleTo(1, 0.15f)).OnComplete(() => isinAnim = false);
    }

    protected override void OnFrame()
    {
        if (isStep01OK)
            return;
        currentRatio = Maths.Lerp(currentRatio, Ratio, Time.Delta * FollowRate);
        if (currentRatio > 0.02f && _turnCue.Active && !_turnCue.IsTweening())
            _turnCue.FadeTo(0, 0.4f).OnComplete(() => _turnCue.Hide());
        if (currentRatio >= LayerDone)
        {
            isOK = true;
            var beam = beamCol.Node;
            beam.SetParent(Node, keepWorldPose: true);
            beam.LeavesTheScreen();
            beam.MoveOutWithPhysics((10, 10), 1, 1);
            var machine = pan.Parent!;
            machine.ScaleTo(1.1f, 0.15f).Then(machine.ScaleTo(1, 0.15f));
            currentRatio = 1;
            isStep01OK = true;
            CallAfter(0.4f, HandleStep2Start);
        }
        UpdatePanStateByRatio(currentRatio);
    }

    /// <summary>The puddle grows to its full round, then the thin layer takes over and grows to the plate's rim.</summary>
    public void UpdatePanStateByRatio(float r)
    {
        if (r <= PuddleUntil)
        {
            pan_01.Show();
            pan_02.Hide();
            float s = scale_01 + r / PuddleUntil * (1 - scale_01);
            pan_01.Scale = new Vector3(s, s, 1);
        }
        else
        {
            pan_01.Hide();
            pan_02.Show();
            float s = scale_02 + (r - PuddleUntil) / (1 - PuddleUntil) * (1 - scale_02);
            pan_02.Scale = new Vector3(s, s, 1);
            // The batter sets from the edge in: the wet sheen thins as the layer grows.
            _wet.Alpha = 1 - (r - PuddleUntil) / (1 - PuddleUntil);
        }
    }

    public void HandleStep2Start()
    {
        rollCol.Enabled = true;
        rollCol.AutoRoll();
        Node["machine/roll"].Show();
        Node.FirstMoveHint(rollCol.hintFrom, rollCol.hintTo, until: () => rollCol.isok || rollCol.ratio > 0.9f);
    }

    public void WinAnim()
    {
        Node["machine"].LocalMoveTo((-2000, 0, 0), 0.5f).Additive();
        Node["machine"].LeavesTheScreen();
        Node["crepe"].ScaleTo(1, 0.15f).Ease(Ease.OutBack).Delay(0.3f);
        StartRoutine(nameof(WinCor));
    }

    IEnumerator WinCor()
    {
        yield return 0.5f;
        var crepe = Node["crepe"];
        var targets = crepe["targets"];
        var parts = Node["parts"].Children.ToList();
        for (int i = 0; i < parts.Count; i++)
        {
            var part = parts[i];
            part.SetParent(crepe, keepWorldPose: true);
            _PlayRandomSFX("bo5", "bo02");
            part.MoveTo(targets[i].Position, 0.2f).Ease(Ease.OutBack);
            yield return 0.1f;
        }
        crepe.ScaleTo(1.1f, 0.909091f, 0.1f).Then(crepe.ScaleTo(0.909091f, 1.1f, 0.1f)).Then(crepe.ScaleTo(1, 0.1f));
        Win();
    }
}
