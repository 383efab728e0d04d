/*
 * Drives the face and voice of the man through one gesture after another. The public Handle...Face
 * methods are the entry points: each compares currentFaceState with its own state first, so
 * calling one repeatedly during a gesture acts once. Behind them, looping routines blink the lids,
 * move the eyeballs and, while isShake is set, make him tremble. HandleReleaseFace carries the
 * progress: it raises releaseCount, from which HandleExpressionState derives lids, eyes and brows,
 * and on the sixth it calls Win. OnCreate has to fill the node fields before the routines or
 * handlers touch them.
 */
namespace Plinkaroo.Levels.SoulExtractor;

/// <summary>
/// Push the wire head scratcher down onto the bald head and pull it up and off. Every pull-off lets two little souls fly out and
/// leaves the face a step more blissful; the sixth wins.
/// </summary>
sealed class SoulExtractorpage : UILevel
{
    public enum FaceState
    {
        Start = 1,
        FirstTouch = 2,
        Pull = 3,
        Down = 4,
        HandUp = 5,
        Release = 6,
    }

    /// <summary>Pull-offs that send him into rapture.</summary>
    public const int ReleasesToWin = 6;

    /// <summary>Lid heights in the eye: shut for a blink, and open from the tired start to the blissful end.</summary>
    const float UpLidShut = 128, DownLidShut = -150;
    const float UpLidTired = 160, UpLidBliss = 208, DownLidTired = -143, DownLidBliss = -220;
    const float UpLidRapture = 250, DownLidRapture = -250;

    /// <summary>How far an eyeball may glance sideways in its eye.</summary>
    const float GlanceMin = -35, GlanceMax = 43;

    /// <summary>The straining mouth, then the resting mouths, one step happier at each pull-off.</summary>
    public Sprite[] mouthSprites = [];

    /// <summary>The relaxed brows, left and right, from the third pull-off on.</summary>
    public Sprite[] browSprites = [];

    public Node eyeL = null!, eyeR = null!;
    public Node eyeBallL = null!, eyeBallR = null!;
    public Node eyeUpL = null!, eyeUpR = null!, eyeDownL = null!, eyeDownR = null!;
    public Node eyeBrowL = null!, eyeBrowR = null!;
    public Node mouthImg = null!;
    /// <summary>
    /// Starts at 1 because sprite 0 is the straining mouth. Each release raises it before showing,
    /// so the sixth shows sprite 7 and mouthSprites needs at least eight entries.
    /// </summary>
    public int mouthIndex = 1;
    public Node guyTrans = null!;
    /// <summary>
    /// Begins as 0, which matches no named state, so the first handler called is not filtered out
    /// as a repeat.
    /// </summary>
    public FaceState currentFaceState;
    /// <summary>
    /// Polled by HandComfortAnim every 0.1 s, so setting or clearing it takes effect at the next
    /// tick and no routine has to be started or stopped.
    /// </summary>
    public bool isShake;
    public float shakeStrength = 5;
    /// <summary>
    /// Lets one strain voice through, then stays false until the hand lifts or the tool comes off.
    /// </summary>
    public bool canPullSFX = true;
    public int releaseCount;

    /// <summary>The arrow that shows the way onto the head, until the first touch.</summary>
    public Node? cue;

    Node lines = null!;
    Node happyEyebrow = null!;
    Node stars = null!;

    protected override void OnCreate()
    {
        guyTrans = Node["guy"];
        var head = guyTrans["head"];
        eyeL = head["eyeL"];
        eyeR = head["eyeR"];
        eyeBallL = eyeL["eyeball"];
        eyeBallR = eyeR["eyeball"];
        eyeUpL = eyeL["up"];
        eyeUpR = eyeR["up"];
        eyeDownL = eyeL["down"];
        eyeDownR = eyeR["down"];
        eyeBrowL = head["brow/eyebrowL"];
        eyeBrowR = head["brow/eyebrowR"];
        mouthImg = head["mouth"];
        lines = head["lines"];
        happyEyebrow = head["happyEyebrow"];
        stars = Node["stars"];
    }

    protected override void OnStart()
    {
        StartRoutine(nameof(HandleRandomEyeAnim));
        StartRoutine(nameof(HandComfortAnim));
        EyeBlik();
    }

    public void HandleStartFace()
    {
        if (currentFaceState != FaceState.Start)
            currentFaceState = FaceState.Start;
    }

    public void HandleFirstTouchFace()
    {
        if (currentFaceState != FaceState.FirstTouch)
            currentFaceState = FaceState.FirstTouch;
    }

    public void HandlePullFace()
    {
        if (currentFaceState == FaceState.Pull)
            return;
        currentFaceState = FaceState.Pull;
        isShake = true;
        ShowMouth(0);
    }

    /// <summary>
    /// Pushing down shows the current resting mouth again without advancing it; only a release does
    /// that.
    /// </summary>
    public void HandleDownFace()
    {
        if (currentFaceState == FaceState.Down)
            return;
        currentFaceState = FaceState.Down;
        isShake = false;
        ShowMouth(mouthIndex);
        _StopSFX("zizizi");
        _PlaySFX("yezicila0" + Rand.Int(1, 3));
    }

    public void HandleHandUpFace()
    {
        if (currentFaceState == FaceState.HandUp)
            return;
        currentFaceState = FaceState.HandUp;
        canPullSFX = true;
        isShake = false;
        ShowMouth(mouthIndex);
        _StopSFX("zizizi");
        // Both scratch clips are stopped because HandleDownFace picks one at random and does not
        // keep which.
        _StopSFX("yezicila01");
        _StopSFX("yezicila02");
    }

    /// <summary>
    /// Counts one pull-off per entry into the Release state; another state has to come in between
    /// before the next one counts.
    /// </summary>
    public void HandleReleaseFace()
    {
        if (currentFaceState == FaceState.Release)
            return;
        currentFaceState = FaceState.Release;
        // The blink loop remembers the open lid heights it read at its start. Left running, it
        // would tween the lids back to the old heights after HandleExpressionState has set new
        // ones. Blinking then stays off until EyeBlik is called.
        StopRoutine(nameof(HandleEyeBlik));
        foreach (var lid in Lids)
            lid.KillTweens();
        isShake = false;
        ShowMouth(++mouthIndex);
        // Raised before the expression and the sounds, since both compare the new count with the
        // winning one.
        releaseCount++;
        HandleExpressionState(releaseCount / (float)ReleasesToWin);
        HandleReleaseSFX();
    }

    /// <summary>One strain voice a pull, higher or lower as the pull-offs go by.</summary>
    public void HandlePullSFX()
    {
        _StopSFX("yezicila01");
        _StopSFX("yezicila02");
        if (!canPullSFX)
            return;
        // The count is of pull-offs already done, so the first pull has 0 and falls to the
        // default: "shuang" at normal pitch.
        var (clip, higher) = releaseCount switch
        {
            1 => ("shuang", true),
            2 => ("manshufu01", false),
            3 => ("shuang_2", false),
            4 => ("manshufu01", true),
            5 => ("shuang_2", true),
            _ => ("shuang", false),
        };
        var voice = _PlaySFX(clip);
        if (higher)
            voice.SetPitch(1.1f);
        canPullSFX = false;
    }

    public void HandleReleaseSFX()
    {
        canPullSFX = true;
        _PlaySFX("bo01");
        _StopSFX("zizizi");
        Vibrate(20);
        if (releaseCount == ReleasesToWin)
            _PlaySFX("manyouhu");
    }

    public void UpdateShakeStrength(float ratio) => shakeStrength = Maths.Lerp(3, 8, ratio);

    /// <summary>
    /// Advances the count and the expression, win included, but leaves the mouth, the sounds, the
    /// face state and the blink loop alone.
    /// </summary>
    public void UpdateFaceState()
    {
        releaseCount++;
        HandleExpressionState(releaseCount / (float)ReleasesToWin);
    }

    public void EyeBlik() => StartRoutine(nameof(HandleEyeBlik));

    /// <summary>
    /// Lids and eye sizes follow the ratio, while the one-off changes follow releaseCount. After
    /// three pull-offs the ratio is 0.5: upper lids at 184, lower at -181.5, eyeballs scaled 0.9,
    /// eyes 1.0 by 0.9, and the relaxed brows go on.
    /// </summary>
    public void HandleExpressionState(float ExpressionRatio)
    {
        float up = Maths.Lerp(UpLidTired, UpLidBliss, ExpressionRatio);
        float down = Maths.Lerp(DownLidTired, DownLidBliss, ExpressionRatio);
        if (releaseCount is 2 or 4 or 6 && lines.ChildCount > 0)
            lines[0].DestroyNow();
        if (releaseCount > 5)
        {
            eyeBrowL.Active = eyeBrowR.Active = false;
            happyEyebrow.Active = true;
            eyeBallL.Euler = (0, -180, -3);
            // These shifts are relative, so every run of this block moves the eyes a further 30
            // units.
            eyeL.Anchored += (30, 0);
            eyeR.Anchored -= (30, 0);
            Win();
            foreach (var star in stars.Children)
                star.ScaleTo(1, 0.5f).Link(Node)
                    .Then(star.ScaleTo(1.2f, 0.5f).Linear().Link(Node))
                    .OnComplete(() => star.ScaleTo(1, 0.5f).Linear().Yoyo(-1).Link(Node));
            (up, down) = (UpLidRapture, DownLidRapture);
        }
        if (releaseCount == 3)
        {
            eyeBrowL.Anchored = (-131, 126);
            eyeBrowR.Anchored = (152, 119);
            SetSprite(eyeBrowL, browSprites[0]);
            SetSprite(eyeBrowR, browSprites[1]);
        }
        eyeUpL.Y = eyeUpR.Y = up;
        eyeDownL.Y = eyeDownR.Y = down;
        float ball = Maths.Lerp(0.8f, 1, ExpressionRatio);
        eyeBallL.Scale = eyeBallR.Scale = (ball, ball, 1);
        var eye = new Vector3(Maths.Lerp(1.1f, 0.9f, ExpressionRatio), Maths.Lerp(1, 0.8f, ExpressionRatio), 1);
        eyeL.Scale = eyeR.Scale = eye;
    }

    Node[] Lids => [eyeUpL, eyeUpR, eyeDownL, eyeDownR];

    void ShowMouth(int index) => SetSprite(mouthImg, mouthSprites[index]);

    static void SetSprite(Node node, Sprite sprite)
    {
        node.Sprite = sprite;
        // Takes the size from the new sprite, so it is not stretched into the previous one's
        // rectangle.
        node.Get<Image>().SetNativeSize();
    }

    IEnumerator HandleEyeBlik()
    {
        yield return Rand.Float(0.5f, 1);
        // Read after the opening delay, and from the left eye alone, as both eyes share the same
        // heights.
        float openUp = eyeUpL.Y, openDown = eyeDownL.Y;
        while (true)
        {
            foreach (var lid in Lids)
                lid.KillTweens();
            float pause = Rand.Float(2, 5);
            foreach (var lid in new[] { eyeUpL, eyeUpR })
                lid.AnchorYTo(UpLidShut, 0.15f);
            foreach (var lid in new[] { eyeDownL, eyeDownR })
                lid.AnchorYTo(DownLidShut, 0.15f);
            yield return 0.15f;
            foreach (var lid in new[] { eyeUpL, eyeUpR })
                lid.AnchorYTo(openUp, 0.15f);
            foreach (var lid in new[] { eyeDownL, eyeDownR })
                lid.AnchorYTo(openDown, 0.15f);
            yield return 0.15f + pause;
        }
    }

    IEnumerator HandleRandomEyeAnim()
    {
        // Glances are measured from these resting positions, not from the last glance, so the
        // eyeballs do not wander off.
        float fromL = eyeBallL.X, fromR = eyeBallR.X;
        while (true)
        {
            eyeBallL.KillTweens();
            eyeBallR.KillTweens();
            float u = Rand.InUnitCircle.x;
            int a = Rand.Int(-50, 50);
            float d = Rand.Float(0.1f, 0.5f);
            // Both eyes get the same offset and so look the same way. From a rest at 0, u = 0.9
            // and a = -45 give -40.5, which is clamped to -35.
            eyeBallL.AnchorXTo(Maths.Clamp(fromL + u * a, GlanceMin, GlanceMax), d);
            eyeBallR.AnchorXTo(Maths.Clamp(fromR + u * a, GlanceMin, GlanceMax), d);
            yield return d + Rand.Float(1, 2);
        }
    }

    /// <summary>While he strains the mouth throbs, the brows twitch and he trembles.</summary>
    IEnumerator HandComfortAnim()
    {
        bool phase = true;
        while (true)
        {
            mouthImg.KillTweens();
            if (isShake)
            {
                mouthImg.ScaleTo(phase ? 1.1f : 1, 0.1f);
                float step = phase ? -10 : 10;
                eyeBrowL.AnchorTo(eyeBrowL.Anchored + (step, 0), 0.1f);
                eyeBrowR.AnchorTo(eyeBrowR.Anchored - (step, 0), 0.1f);
                guyTrans.ShakePosition(0.1f, shakeStrength, 10, 90, false, true);
                // Flips only while he strains, so a brow step of -10 is followed by one of +10
                // even when a pause lies between them.
                phase = !phase;
            }
            yield return 0.1f;
        }
    }
}
