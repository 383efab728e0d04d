namespace Plinkaroo.Levels.LonghairPrincess;

/// <summary>
/// The princess's hair: a chain of bones from her head outward, each at its full length along its own x. Growth runs from
/// 0 to 1; each bone owns an equal share of it, stretches out in turn, and sways once it is full.
/// </summary>
sealed class LonghairPrincessController : Controller<LonghairPrincessPage>
{
    /// <summary>Each grown length sways this share as far as the one before it.</summary>
    const float SwayFalloff = 0.8f;

    /// <summary>The climb, in the princess's units: where the prince lands on the hair and where he ends.</summary>
    static readonly Vector2 ClimbFrom = (-416, -1495), ClimbTo = (-416, -521);

    /// <summary>The hair is full grown.</summary>
    public bool isok;

    /// <summary>Bones that have finished growing, in that order.</summary>
    public List<Node> bones = [];

    public Node[] allBones = [];
    public float[] Bone_targetX = [];
    public bool allowRotation = true;

    /// <summary>The princess is squashing.</summary>
    public bool isInAnim;

    float _ratio;

    public float Ratio
    {
        get => _ratio;
        set
        {
            _ratio = Maths.Clamp01(value);
            UpdateBonePositions();
            PrincessAnim();
            if (_ratio == 1 && !isok)
                Grown();
        }
    }

    protected override void OnCreate() => Bone_targetX = [.. allBones.Select(bone => bone.LocalPosition.x)];

    protected override void OnStart() => StartRoutine(Shorten());

    /// <summary>The hair starts short, and she wriggles hopefully.</summary>
    IEnumerator Shorten()
    {
        foreach (var bone in allBones)
            bone.LocalPosition = (0, bone.LocalPosition.y, bone.LocalPosition.z);
        StartRoutine(nameof(BoneRotateCoroutine));
        yield return 0.3f;
        _PlaySFX("danyou");
        Node.ScaleYTo(1.1f, 0.3f).Ease(Ease.InOutSine)
            .Then(Node.ScaleYTo(0.9f, 0.15f).Ease(Ease.InOutSine))
            .Then(Node.ScaleYTo(1, 0.1f).Ease(Ease.InOutSine));
    }

    IEnumerator BoneRotateCoroutine()
    {
        while (true)
        {
            Tween.Value(3, -3, 1.5f, HandleRotation).Ease(Ease.InOutSine).Link(Node);
            yield return 1.5f;
            Tween.Value(-3, 3, 1.5f, HandleRotation).Ease(Ease.InOutSine).Link(Node);
            yield return 1.5f;
        }
    }

    public void HandleRotation(float targetRotation)
    {
        if (!allowRotation)
            return;
        foreach (var bone in bones)
        {
            bone.LocalAngle = targetRotation;
            targetRotation *= SwayFalloff;
        }
    }

    public void UpdateBonePositions()
    {
        int n = allBones.Length;
        for (int i = 0; i < n; i++)
        {
            float t = Maths.InverseLerp((float)i / n, (float)(i + 1) / n, _ratio);
            var bone = allBones[i];
            bone.LocalPosition = (t > 0 ? Bone_targetX[i] * t : 0, bone.LocalPosition.y, bone.LocalPosition.z);
            if ((float)(i + 1) / n <= _ratio && !bones.Contains(bone))
                bones.Add(bone);
        }
    }

    /// <summary>She squashes with each spray, at most once at a time.</summary>
    public void PrincessAnim()
    {
        if (isInAnim)
            return;
        isInAnim = true;
        Node.ScaleTo(1.05f, 0.95f, 0.15f).Link(Node);
        Node.ScaleTo(1, 1, 0.15f).Delay(0.3f).Link(Node).OnComplete(() => isInAnim = false);
    }

    /// <summary>Full grown: the bottle drops, the hair straightens, and the prince climbs up.</summary>
    void Grown()
    {
        allowRotation = false;
        page.prince["bottle"].Get<LongPrincessBottleController>().HandleOK();
        isok = true;
        StopRoutine(nameof(BoneRotateCoroutine));
        foreach (var bone in bones)
        {
            bone.KillTweens();
            bone.LocalTurnTo(0, 0.5f).Ease(Ease.OutQuad).Link(Node);
        }
        Node.After(0.5f, () => StartRoutine(WinAnim()));
    }

    IEnumerator WinAnim()
    {
        var prince = page.prince;
        var leg01 = prince["leg01"];
        var leg02 = prince["leg02"];
        var arm = prince["arm"];
        prince.KillTweens();
        prince.SetParent(page.princess, keepWorldPose: true);
        prince.AnchorJumpTo(ClimbFrom, 100, 1, 0.3f);
        yield return 0.3f;
        prince.AnchorTo(ClimbTo, 2);
        float timer = 0;
        while (timer < 1.6f)
        {
            arm.LocalTurnTo(-30, 0.2f);
            leg01.LocalTurnTo(-30, 0.2f);
            leg02.LocalTurnTo(30, 0.2f);
            timer += 0.2f;
            yield return 0.2f;
            arm.LocalTurnTo(0, 0.2f);
            leg01.LocalTurnTo(0, 0.2f);
            leg02.LocalTurnTo(0, 0.2f);
            timer += 0.2f;
            _PlaySFX("caoshengzhang").SetPitch(1).SetVolume(Rand.Float(0.7f, 1));
            yield return 0.2f;
        }
        Node.ScaleTo(1.1f, 0.1f);
        _PlaySFX("nvhaiweixiao");
        yield return 0.1f;
        Node["img/face01"].Hide();
        Node["img/face02"].Show();
        prince["face01"].Hide();
        prince["face02"].Show();
        Node.ScaleTo(1, 0.1f);
        page.StartHearts();
        page.Win();
    }
}
