namespace Plinkaroo.Levels.RazorShaving;

/// <summary>
/// Give him a wet shave at the barber's. Spray shaving foam onto his stubble with the can, then draw the razor down over
/// the foam: only foamed beard comes off, and the razor pushes the foam and the short stubble down off his chin. A long
/// stroke over his bare face before any foam hurts him: he yelps, cries and the razor drops. Won once enough beard is gone.
/// </summary>
sealed class RazorShavingPage : UILevel
{
    /// <summary>Seconds between two spray bursts of the can.</summary>
    public const float SprayEvery = 0.13f;

    /// <summary>A hurt does not come again sooner than this.</summary>
    const float FeverEvery = 0.5f;

    /// <summary>The eyelid's places: open, shut, and wide with joy.</summary>
    const float LidOpen = 120, LidShut = -10, LidWide = 279;

    /// <summary>Where the pupils rest, and the box they wander in.</summary>
    static readonly Vector2 PupilRest = (0, -20);

    public RazorShavingBeardController Beard = null!;
    public Node rtHuman = null!;
    public Node leftEye = null!, rightEye = null!;
    public Node leftEyeLine = null!, rightEyeLine = null!;
    public Node rtMouth1 = null!, rtMouth2 = null!, rtMouth3 = null!;
    public Node rtLeftEyeLip = null!, rtRightEyeLip = null!;
    public Node rtLeftTearPoint = null!, rtRightTearPoint = null!;
    public Node rtTearTemp = null!, foamTemp = null!;
    public Node faceFoamCollection = null!;
    public Node starCollection = null!;
    public Node[] foamAndStubbleFallCheckColliderArray = [];
    public Node[] razorPositionCheckColliderArray = [];

    /// <summary>The foam blobs that stick to the beard.</summary>
    public readonly HashSet<Node> spariedfoamSet = [];

    /// <summary>True while an expression owns the face: the razor's place leaves it alone then.</summary>
    public bool animIsLocket;

    float lastHumanFeverTime = float.MinValue;
    Node foamPool = null!, tearPool = null!;
    string[] foamLooks = [];

    protected override void OnStart()
    {
        SetHumanState(0);
        foamLooks = Art.Series("foam").Select(sprite => sprite.Name).ToArray();
        foamPool = Pool.Create(foamTemp, 50, ResetFoamAction);
        tearPool = Pool.Create(rtTearTemp, 4, ResetFoamAction);
    }

    static void ResetFoamAction(Node item) => item.Hide();

    /// <summary>A fall range below the chin holds the point: what is pushed there drops off.</summary>
    public bool OnDownRange(Vector3 world) => foamAndStubbleFallCheckColliderArray.Any(range => range.ContainsWorldPoint(world));

    /// <summary>1 over the upper face, near the eyes; 2 over the lower face; 0 off the face.</summary>
    public int CheckRazorPosition(Vector3 world)
    {
        foreach (var range in razorPositionCheckColliderArray)
            if (range.ContainsWorldPoint(world))
                return range.Name.Contains("top") ? 1 : 2;
        return 0;
    }

    /// <summary>One burst from the nozzle: two to four blobs fly out; those that land on bare beard stay and foam it.</summary>
    public void SprayFoam(Vector3 nozzle)
    {
        int count = Rand.Int(2, 5);
        // The foam test samples this many screen pixels round the landing point.
        float radius = 0.01625f / Node.WorldScale.x * 25;
        for (int i = 0; i < count; i++)
        {
            var blob = GetFoam();
            blob.Sprite = Art[Rand.Pick(foamLooks)];
            blob.Color = Color.Lerp(Color.White, new Color(1, 1, 1, 0.96f), Rand.Value);
            float size = 150 + 120 * Rand.Value;
            blob.Sized(size, size).Turned(Rand.Float(-30, 30));
            blob.Position = nozzle;
            var landing = nozzle + (Vector3)(Rand.InUnitCircle * Rand.Float(0.3f, 2));
            var screen = Camera.Main.WorldToScreen(landing).XY;
            bool sticks = Beard.CanCoverFoam(landing, radius);
            float seconds = Rand.Float(0.3f, 0.6f);
            blob.KillTweens();
            blob.Scale = (0, 0, 1);
            blob.ScaleTo(1, seconds);
            if (sticks)
                blob.SetParent(faceFoamCollection);
            blob.AnchorTo(blob.Parent!.ScreenToLocal(screen), seconds).OnComplete(() =>
            {
                if (sticks)
                {
                    spariedfoamSet.Add(blob);
                    Beard.CoverFoam(screen, size * 0.5f + 10);
                }
                else
                    blob.ScaleTo(0, Rand.Float(0.4f, 0.7f)).OnComplete(() => ReleaseFoam(blob));
            });
        }
    }

    public Node GetFoam() => Pool.Get(foamPool);

    /// <summary>Back to the pool, from the face too.</summary>
    public void ReleaseFoam(Node blob)
    {
        spariedfoamSet.Remove(blob);
        blob.SetParent(foamPool);
        Pool.Release(foamPool, blob);
    }

    /// <summary>The face follows the razor's edge: eyes squeezed shut near them, calm over the cheeks and chin.</summary>
    public void UpdateHumanState(Vector3 razorEdge)
    {
        if (animIsLocket)
            return;
        switch (CheckRazorPosition(razorEdge))
        {
            case 1:
                animIsLocket = true;
                KillLids();
                rtLeftEyeLip.AnchorYTo(LidShut, 0.1f);
                rtRightEyeLip.AnchorYTo(LidShut, 0.1f).OnComplete(() =>
                {
                    SetHumanState(-1);
                    animIsLocket = false;
                });
                break;
            case 2:
                SetHumanState(0);
                break;
        }
    }

    /// <summary>-1 eyes squeezed shut, 0 calm, 1 hurt, 2 happy.</summary>
    public void SetHumanState(int state)
    {
        rtMouth1.Show(state is -1 or 0);
        rtMouth3.Show(state == 1);
        rtMouth2.Show(state == 2);
        foreach (var eye in new[] { leftEye, rightEye })
        {
            eye["open"].Show(state != 1);
            eye["hurt"].Show(state == 1);
        }
        leftEyeLine.Show(state == -1);
        rightEyeLine.Show(state == -1);
        if (state != 0)
            return;
        KillLids();
        rtLeftEyeLip.Anchored = (0, LidOpen);
        rtRightEyeLip.Anchored = (0, LidOpen);
        foreach (var pupil in Pupils)
        {
            pupil.KillTweens();
            pupil.Anchored = PupilRest;
        }
        StopRoutine(nameof(HumanEyeRandomAnim));
        StopRoutine(nameof(HumanLipAnim));
        StartRoutine(nameof(HumanEyeRandomAnim));
        StartRoutine(nameof(HumanLipAnim));
    }

    Node[] Pupils => [leftEye["open/pupil"], rightEye["open/pupil"]];

    void KillLids()
    {
        rtLeftEyeLip.KillTweens();
        rtRightEyeLip.KillTweens();
    }

    /// <summary>The pupils glance about now and then.</summary>
    IEnumerator HumanEyeRandomAnim()
    {
        while (true)
        {
            var to = new Vector2(Rand.Float(-40, 40), Rand.Float(-40, -10));
            float delay = Rand.Float(1, 2);
            Tween? last = null;
            foreach (var pupil in Pupils)
                last = pupil.AnchorTo(to, 0.5f).Delay(delay);
            yield return last;
        }
    }

    /// <summary>The eyelids droop and lift a little, drowsily.</summary>
    IEnumerator HumanLipAnim()
    {
        while (true)
        {
            float height = Rand.Float(100, 120), seconds = Rand.Float(0.6f, 0.9f);
            rtLeftEyeLip.AnchorYTo(height, seconds).Ease(Ease.InOutSine);
            yield return rtRightEyeLip.AnchorYTo(height, seconds).Ease(Ease.InOutSine);
        }
    }

    /// <summary>The razor scraped his bare skin: a yelp, tears and a jolt.</summary>
    public void HumanFeverAnim()
    {
        if (Time.Now - lastHumanFeverTime < FeverEvery)
            return;
        _PlayRandomSFX("awo", "awo2");
        Vibrate(20);
        StopRoutine(nameof(HumanEyeRandomAnim));
        StopRoutine(nameof(HumanLipAnim));
        KillLids();
        lastHumanFeverTime = Time.Now;
        animIsLocket = true;
        SetHumanState(1);
        rtHuman.KillTweens();
        rtHuman.ScaleTo(0.9f, 1.1111112f, 0.12f)
            .Then(rtHuman.ScaleTo(1.0416667f, 0.96f, 0.15f))
            .Then(rtHuman.ScaleTo(0.97f, 1.0309278f, 0.13f))
            .Then(rtHuman.ScaleTo(1, 0.1f))
            .OnComplete(() =>
            {
                animIsLocket = false;
                SetHumanState(0);
            });
        rtHuman.LocalEuler = default;
        HumanTearAnim();
        rtHuman.ShakeRotation(0.1f, (0, 0, 3), 10, 90, fadeOut: true);
    }

    /// <summary>A tear springs from each eye and runs down and out.</summary>
    public void HumanTearAnim()
    {
        foreach (var (point, side) in new[] { (rtLeftTearPoint, -1), (rtRightTearPoint, 1) })
        {
            var tear = Pool.Get(tearPool);
            tear.Scale = (0, 0, 1);
            tear.Position = point.Position;
            tear.ToFront();
            tear.AnchorTo(tear.Anchored + new Vector2(side, -4).Normalized * 200, 0.5f).Ease(Ease.InSine);
            tear.ScaleTo(side, 1, 0.3f).OnComplete(() => tear.ScaleTo(0, 0.2f).Delay(0.1f).OnComplete(() => Pool.Release(tearPool, tear)));
        }
    }

    /// <summary>He swells proudly, beams with his eyes wide, and stars glint round the smooth face.</summary>
    public void GameWin()
    {
        rtHuman.KillTweens();
        rtHuman.ScaleTo(1.1f, 0.2f).Ease(Ease.InOutSine).OnComplete(() =>
        {
            StopRoutine(nameof(HumanEyeRandomAnim));
            StopRoutine(nameof(HumanLipAnim));
            animIsLocket = true;
            SetHumanState(2);
            KillLids();
            rtLeftEyeLip.AnchorYTo(LidWide, 0.1f);
            rtRightEyeLip.AnchorYTo(LidWide, 0.1f);
            foreach (var pupil in Pupils)
            {
                pupil.KillTweens();
                pupil.AnchorTo(default, 0.1f);
                pupil.ScaleTo(1.5f, 0.1f);
            }
            rtHuman.ScaleTo(1, 0.1f).Ease(Ease.InOutSine);
        });
        _PlaySFX("shanguang1");
        Vibrate(20);
        foreach (var star in starCollection.Children)
        {
            star.KillTweens();
            star.KillFades();
            star.Show();
            star.Alpha = 0;
            star.Scale = (0.3f, 0.3f, 1);
            star.FadeTo(1, 0.4f).Ease(Ease.InOutSine).OnComplete(() => star.FadeTo(0, 0.4f).Ease(Ease.InOutSine).OnComplete(() => star.Hide()));
            star.ScaleTo(1, 0.3f).Ease(Ease.InOutSine);
        }
        this.Celebrate(rtHuman["head"]);
        Win();
    }
}
