namespace Plinkaroo.Levels.JokerVerovBox;

/// <summary>
/// A jack-in-the-box. Turn its crank: a music box plays, the lid lifts a little and the spring rises. Fully wound, the lid
/// flies open, the spring shoots up, a party horn and a pop, confetti, and Verov's big face jumps at the screen, bounces and
/// shrinks back into a laughing Verov on the spring: won. The spring then wobbles to rest over about twelve seconds.
/// </summary>
sealed class JokerVerovBoxPage : UILevel
{
    /// <summary>The spring's height in the box: deep inside at rest, peeking out fully wound, out once opened.</summary>
    const float SpringLow = -550, SpringWound = 8, SpringOpen = 300, SpringOut = 462.77f;
    /// <summary>The lid's turn when the box is fully wound is this share of its full 55 degrees.</summary>
    const float LidLift = 0.8f;

    static readonly (float Angle, float Duration, float Volume)[] Sway =
    [
        (15, 0.3f, 1), (-15, 0.6f, 0.85f), (10, 0.6f, 0.7f), (-10, 0.6f, 0.7f), (8, 0.6f, 0.55f), (-8, 0.6f, 0.55f),
        (6, 0.7f, 0.4f), (-6, 0.7f, 0.4f), (5, 0.8f, 0.25f), (-5, 0.8f, 0.25f), (3, 0.9f, 0.1f), (-3, 0.9f, 0.1f),
        (2, 1, 0.1f), (-2, 1, 0.1f), (1, 1, 0.05f), (0, 1, 0.05f),
    ];

    static readonly (float Offset, float Duration)[] Stretch =
    [
        (1.5f, 0.3f), (-0.5f, 0.3f), (1, 0.3f), (-0.4f, 0.3f), (0.6f, 0.3f), (-0.4f, 0.3f), (0.5f, 0.3f), (-0.3f, 0.3f),
        (0.4f, 0.3f), (-0.3f, 0.3f), (0.3f, 0.3f), (-0.2f, 0.35f), (0.2f, 0.35f), (-0.2f, 0.35f), (0.1f, 0.35f),
        (-0.1f, 0.4f), (0.05f, 0.4f), (-0.1f, 0.4f), (0.05f, 0.4f), (-0.1f, 0.45f), (0.05f, 0.45f), (-0.1f, 0.45f),
        (0.05f, 0.45f), (-0.1f, 0.5f), (-0.1f, 0.5f), (-0.1f, 0.5f), (-0.1f, 0.5f), (-0.1f, 0.5f), (-0.1f, 0.5f),
        (-0.1f, 0.5f), (-0.1f, 0.5f),
    ];

    float boxValue;
    public bool isok;
    Node springTrans = null!;
    Node coverTrans = null!;
    Node NormalVerov = null!;
    Node BigFaceVerov = null!;
    Node HahaVerov = null!;
    Vector3[] initialPositions = [];
    /// <summary>The spring's bones from the bottom up; set on the template.</summary>
    public Node[] bones = [];
    public float lerpSpeed = 1;
    public float rotationFactor = 0.8f;
    float currentXOffset;
    float currentRotate;
    bool isfirst = true;

    public float BoxValue
    {
        get => boxValue;
        set
        {
            boxValue = Maths.Clamp01(value);
            UpdateBoxState();
            if (value == 1 && !isok)
                Open();
        }
    }

    public float CurrentRotate => currentRotate;
    public float CurrentXOffset => currentXOffset;

    protected override void OnCreate()
    {
        isok = false;
        springTrans = Node["box/spring"];
        coverTrans = Node["box/coverTrans"];
        const string top = "box/spring/bone_1/bone_2/bone_3/bone_4/bone_5/bone_6/bone_7/";
        NormalVerov = Node[top + "NormalVerov"];
        BigFaceVerov = Node[top + "BigFaceVerov"];
        HahaVerov = Node[top + "verovHaha"];
        BigFaceVerov.Scale = Vector3.One * 0.5f;
        BigFaceVerov.Hide();
    }

    protected override void OnStart() => initialPositions = [.. bones.Select(bone => bone.LocalPosition)];

    public void SetBoxValue(float value) => BoxValue = value;

    public void UpdateBoxState()
    {
        coverTrans.LocalEuler = new Vector3(0, 0, Maths.Lerp(0, -55, boxValue * LidLift));
        var at = springTrans.LocalPosition;
        springTrans.LocalPosition = new Vector3(at.x, Maths.Lerp(SpringLow, SpringWound, boxValue), at.z);
    }

    void Open()
    {
        isok = true;
        coverTrans.LocalTurnTo(new Vector3(0, 0, -100), 1);
        springTrans.LocalMoveYTo(SpringOpen, 3.5f);
        _CheckSFX("zizizi", 1, 1);
        Node.After(3, () =>
        {
            _StopAMB("bayinhe2");
            _CheckSFX("kazoo01", 1, 1);
            _CheckSFX("qiqiubaozha", 1, 1);
            Node["LiHua"].Get<Particles>().Play();
            PopOut();
        });
    }

    /// <summary>The spring jumps right out, and the big face comes at the screen.</summary>
    void PopOut()
    {
        springTrans.InChildren<BentSprite>().SortingOrder = 4;
        springTrans.KillTweens();
        springTrans.LocalMoveYTo(SpringOut, 0).OnComplete(() =>
        {
            NormalVerov.Hide();
            BigFaceJumpToScreen();
        });
    }

    protected override void OnFrame()
    {
        // A shortcut for trying the pop-up: opens the box at once, with no sounds or confetti.
        if (!Input.KeyDown(Key.Space) || isok)
            return;
        isok = true;
        coverTrans.LocalTurnTo(new Vector3(0, 0, -100), 0.1f);
        PopOut();
    }

    public void BigFaceJumpToScreen()
    {
        var face = BigFaceVerov[0];
        BigFaceVerov.Show(true);
        face.LocalTurnTo(new Vector3(0, 0, 20), 0.2f);
        BigFaceVerov.ScaleTo(5, 0.15f)
            .Then(BigFaceVerov.ScaleTo(1, 0.2f)).OnComplete(() =>
            {
                face.LocalTurnTo(new Vector3(0, 0, -20), 0.2f);
                BigFaceVerov.ScaleTo(2.5f, 0.2f)
                    .Then(BigFaceVerov.ScaleTo(1, 0.2f)).OnComplete(() =>
                    {
                        face.LocalTurnTo(new Vector3(0, 0, 20), 0.2f);
                        BigFaceVerov.ScaleTo(1.5f, 0.2f).OnComplete(() =>
                        {
                            face.LocalTurnTo(Vector3.Zero, 0.2f);
                            HandleSpringReturn();
                        });
                    });
            });
    }

    public void HandleSpringReturn()
    {
        Win();
        BigFaceVerov.ScaleTo(0.26f, 0.1f).Ease(Ease.OutQuad).OnComplete(() =>
        {
            BigFaceVerov.Get<Canvas>().SortingOrder = 3;
            StartRoutine(CompressTo(-1.5f, 0.2f));
            HahaVerov.Show(true);
            BigFaceVerov.Hide();
        });
        Node.After(0.3f, () =>
        {
            StartRoutine(nameof(RotateSequence));
            StartRoutine(nameof(CompressSequence));
        });
    }

    public IEnumerator RotateSequence()
    {
        foreach (var (angle, duration, volume) in Sway)
            yield return RotateTo(angle, duration, volume);
    }

    public IEnumerator RotateTo(float targetRotation, float duration, float volume)
    {
        if (!isfirst)
            _PlaySFX("tanhuangduang01").SetVolume(volume);
        else
            isfirst = false;
        var tween = Tween.Value(currentRotate, targetRotation, duration, value =>
        {
            HandleRotation(value);
            currentRotate = value;
        }).Ease(Ease.InOutQuad).Link(Node);
        yield return tween;
    }

    public void HandleRotation(float targetRotation)
    {
        for (int i = 0; i < bones.Length; i++)
        {
            var target = Quaternion.Euler(0, 0, targetRotation * MathF.Pow(rotationFactor, i));
            bones[i].LocalRotation = Quaternion.Slerp(bones[i].LocalRotation, target, lerpSpeed);
        }
    }

    public IEnumerator CompressSequence()
    {
        foreach (var (offset, duration) in Stretch)
            yield return CompressTo(offset, duration);
    }

    public IEnumerator CompressTo(float targetXOffset, float duration)
    {
        var tween = Tween.Value(currentXOffset, targetXOffset, duration, value =>
        {
            HandleCompression(value);
            currentXOffset = value;
        }).Ease(Ease.InOutQuad).Link(Node);
        yield return tween;
    }

    public void HandleCompression(float targetXOffset)
    {
        for (int i = 0; i < bones.Length; i++)
        {
            var at = bones[i].LocalPosition;
            bones[i].LocalPosition = new Vector3(initialPositions[i].x + targetXOffset, at.y, at.z);
        }
    }
}
