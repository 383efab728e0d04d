namespace Plinkaroo.Levels.PulloutWhiteHair;

/// <summary>
/// Pull the white hairs out of the man's black hair: each stretches after the finger and snaps out when pulled far enough, and
/// springs back if let go too soon. Won when the nineteenth is out.
/// </summary>
sealed class PulloutWhiteHairPage : UILevel
{
    /// <summary>Hairs out that win the level.</summary>
    public const int HairsToWin = 19;

    public PullWhiteHairController? currentCol;
    Node eyeL = null!;
    Node eyeR = null!;
    Node eyebrowL = null!;
    Node eyebrowR = null!;
    Vector3 InitialeyebrowLPos;
    Vector3 InitialeyebrowRPos;
    Vector2 eyebrowLRest;
    Vector2 eyebrowRRest;
    Node mouthSad = null!;
    Node mouthHappy = null!;
    Node mouthOuch = null!;
    Node peopleTrans = null!;
    int _hairCount;
    public List<PullWhiteHairController> hairs = [];
    public bool isInStartAnim;
    Node star1 = null!;
    Node star2 = null!;
    float timer;
    public float maxWaitTime = 0.5f;
    bool isInRamdomAnim;
    bool isInSelectedEye;

    /// <summary>Hairs out; setting it counts one more, whatever the value.</summary>
    public int HairCount
    {
        get => _hairCount;
        set
        {
            _hairCount += 1;
            if (_hairCount > HairsToWin - 1)
                Node.After(0.1f, winAnim);
        }
    }

    protected override void OnCreate()
    {
        var head = Node["people/people/bone_1"];
        eyeL = head["eyeL"];
        eyeR = head["eyeR"];
        eyebrowL = head["eyebrowL/eyebrowL"];
        eyebrowR = head["eyebrowR/eyebrowR"];
        InitialeyebrowLPos = eyebrowL.Position;
        InitialeyebrowRPos = eyebrowR.Position;
        eyebrowLRest = eyebrowL.Anchored;
        eyebrowRRest = eyebrowR.Anchored;
        mouthSad = head["mouth/mouthSad"];
        mouthHappy = head["mouth/mouthHappy"];
        mouthOuch = head["mouth/mouthOuch"];
        peopleTrans = Node["people"];
        star1 = Node["star1"];
        star2 = Node["star2"];
        hairs = [.. Node.InChildrenAll<PullWhiteHairController>(includeInactive: true)];
        foreach (var hair in hairs)
            hair.curveProgress = 0;
        mouthHappy.Show();
        mouthSad.Hide();
    }

    protected override void OnStart() => CallAfter(0.25f, () =>
    {
        AnimateHairProgress(0.3f);
        Vibrate(10);
        _PlaySFX("shenzhang2");
    });

    /// <summary>The hairs grow out of his hair, and he turns sad and glances at them.</summary>
    void AnimateHairProgress(float duration)
    {
        isInStartAnim = true;
        foreach (var hair in hairs)
            Tween.Value(0, 1, duration, value => hair.curveProgress = value).Linear().Link(hair.Node);
        mouthSad.Show();
        mouthHappy.Hide();
        Pupil(eyeR).AnchorTo((-22, 35), 0.2f);
        Pupil(eyeL).AnchorTo((-22, 35), 0.2f).OnComplete(() =>
        {
            Pupil(eyeR).AnchorTo((23, 30), 0.2f);
            Pupil(eyeL).AnchorTo((23, 30), 0.2f).OnComplete(() => isInStartAnim = false);
        });
    }

    static Node Pupil(Node eye) => eye[0];

    public void SetCurrentHairController(PullWhiteHairController hair)
    {
        currentCol = hair;
        Vibrate(15);
    }

    protected override void OnFrame()
    {
        // A key for trying the level at a desk: Space finishes it.
        if (Input.KeyDown(Key.Space) && !IsWin)
            winAnim();
        if (currentCol is { isDragging: true })
            HandlePimpleEyeAnim();
        if (currentCol is not null)
        {
            isInRamdomAnim = false;
            timer = 0;
        }
        else if (!isInRamdomAnim && !isInStartAnim)
        {
            timer += Time.Delta;
            if (timer >= maxWaitTime)
            {
                timer = 0;
                HandleRandomEyeAnim();
            }
        }
    }

    /// <summary>The pupils follow the held hair.</summary>
    void HandlePimpleEyeAnim()
    {
        isInSelectedEye = true;
        FaceLooks.LookAt(currentCol!.Node.Position, 40, (eyeL, Pupil(eyeL)), (eyeR, Pupil(eyeR)));
    }

    /// <summary>The eyes wander and the brows twitch, again and again until a hair is held.</summary>
    void HandleRandomEyeAnim()
    {
        isInRamdomAnim = true;
        if (isInSelectedEye)
            ResetEyePos();
        FaceLooks.Glance(Pupil(eyeL), Pupil(eyeR), (eyebrowL, eyebrowLRest), (eyebrowR, eyebrowRRest), HandleRandomEyeAnim);
    }

    public void ResetEyePos()
    {
        foreach (var part in new[] { Pupil(eyeL), Pupil(eyeR), eyebrowL, eyebrowR })
            part.KillTweens();
        Pupil(eyeL).AnchorTo(Vector2.Zero, 0.1f);
        Pupil(eyeR).AnchorTo(Vector2.Zero, 0.1f).OnComplete(() => isInSelectedEye = true);
        eyebrowL.MoveTo(InitialeyebrowLPos, 0.2f);
        eyebrowR.MoveTo(InitialeyebrowRPos, 0.2f);
        eyebrowL.LocalTurnTo(0, 0.2f);
        eyebrowR.LocalTurnTo(0, 0.2f);
    }

    /// <summary>A hair snaps out: he yelps and flinches.</summary>
    public void Yelp()
    {
        if (IsWin)
            return;
        mouthSad.Hide();
        mouthOuch.Show();
        peopleTrans["people"].Jolt(0.15f, strength: 8);
        Node.After(0.4f, () =>
        {
            if (IsWin)
                return;
            mouthOuch.Hide();
            mouthSad.Show();
        });
    }

    void winAnim()
    {
        Win();
        BornShineAnim();
        peopleTrans.KillTweens();
        peopleTrans.ScaleTo(1.08f, 0.15f).Then(peopleTrans.ScaleTo(1, 0.15f));
        mouthSad.Hide();
        mouthOuch.Hide();
        mouthHappy.Show();
    }

    void BornShineAnim()
    {
        Win();
        star1.Scale = Vector3.Zero;
        star2.Scale = Vector3.Zero;
        Services.Sounds.CheckEff("xingxing", 1, 1);
        star1.ScaleTo(Rand.Float(0.8f, 1), 0.4f);
        star2.ScaleTo(Rand.Float(0.9f, 1.1f), 0.4f);
        star1.FadeTo(1, 0.4f).OnComplete(() =>
        {
            star1.ScaleTo(0.7f, 0.4f);
            star1.FadeTo(0, 1);
        });
        star2.FadeTo(1, 0.4f).OnComplete(() =>
        {
            star2.ScaleTo(0.7f, 1);
            star2.FadeTo(0, 1);
        });
        var head = Node["people/people/bone_1"];
        this.Celebrate(head);
        // Stars round the whole of him, clear of his face.
        this.Twinkle(Rect.Around(new Vector2(0, 250), new Vector2(900, 1100)), count: 6);
    }
}
