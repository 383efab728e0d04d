namespace Plinkaroo.Levels.PullingClothes;

/// <summary>
/// A boy under the shower is stuck in his T-shirt, pulled half over his head. Grab it and pull up: it stretches and bends
/// with the finger, jerks up half-way and, pulled far enough, pops off. Won at once; his hair springs out and the shower pours.
/// </summary>
sealed class PullingClothesPage : UILevel
{
    /// <summary>Canvas units to one unit of the face's rig, in which the squeeze is measured.</summary>
    public const float FaceUnit = 70;

    Node dripObj = null!;
    Node face04 = null!;
    Node face03 = null!;
    Vector2[] hairOriginPoses = [];
    Node hair = null!;
    Node leftBlack = null!;
    Node rightBlack = null!;

    protected override void OnCreate()
    {
        dripObj = Node["Shower/Drip"];
        face04 = Node["Boy/Head/Main/bone_4"];
        face03 = Node["Boy/Head/Main/bone_3"];
        hair = Node["Boy/Hair/Main"];
        leftBlack = Node["Boy/Head/NormalFace/LeftEye/Black"];
        rightBlack = Node["Boy/Head/NormalFace/RightEye/Black"];
        // Pressed flat under the shirt.
        hair.Parent!.Scale = Vector2.One * 0.5f;
        hairOriginPoses = [.. hair.Children.Select(tuft => tuft.Anchored)];
        foreach (var tuft in hair.Children)
            tuft.Anchored = Vector2.Zero;
    }

    /// <summary>0: the face at rest; 1: the cheeks pushed up by the collar.</summary>
    public void SetFaceRatio(float ratio)
    {
        var r = Maths.Clamp01(ratio);
        face03.Anchored = new Vector2(-1.6121f + 0.4551f * r, -1.1888f + 1.5634f * r) * FaceUnit;
        face04.Anchored = new Vector2(1.6121f - 0.3077f * r, -1.1888f + 1.6107f * r) * FaceUnit;
    }

    /// <summary>The shirt is off: his face relaxes, his hair springs out and the shower comes on.</summary>
    public void WinAnim()
    {
        Tween.Value(1, 0, 0.2f, SetFaceRatio).Link(Node);
        Node["Boy/Head/DragFace"].Active = false;
        Node["Boy/Head/NormalFace"].Active = true;
        var hairRoot = hair.Parent!;
        hairRoot.ScaleTo(1, 0.15f).OnComplete(() => hairRoot.ToFront());
        var tufts = hair.Children.ToList();
        for (var i = 0; i < tufts.Count; i++)
        {
            var (tuft, rest) = (tufts[i], hairOriginPoses[i]);
            tuft.AnchorTo(rest * 1.15f, 0.08f).OnComplete(() => tuft.AnchorTo(rest, 0.1f));
        }
        StartRoutine(nameof(DripCoroutine));
        EyeAnim();
        this.Celebrate(Node["Boy/Head"]);
        Win();
    }

    /// <summary>His pupils glance about, now that he can see.</summary>
    void EyeAnim()
    {
        leftBlack.KillTweens();
        rightBlack.KillTweens();
        var look = Rand.InUnitCircle * Rand.Int(10, 30);
        var seconds = Rand.Float(0.1f, 0.4f);
        var delay = Rand.Float(0.5f, 1.5f);
        leftBlack.AnchorTo(look, seconds).Delay(delay).OnComplete(EyeAnim);
        rightBlack.AnchorTo(look, seconds).Delay(delay);
    }

    IEnumerator DripCoroutine()
    {
        while (true)
        {
            GenerateDrip();
            yield return Rand.Float(0.03f, 0.08f);
        }
    }

    void GenerateDrip()
    {
        var drip = dripObj.Clone(dripObj.Parent!);
        drip.X += Rand.Int(-220, 220);
        drip.Get<Trail>().Lifetime = Rand.Float(0.01f, 0.05f);
        drip.Active = true;
        drip.AnchorTo(drip.Anchored + (0, Rand.Int(-100, 100) - 1400), 1).Linear().OnComplete(() => drip.Destroy());
    }
}
