/*
 * Turns taps on balloons into Verov's descent. Nested nodes each carry their own part of his
 * motion (dip, swing, tilt, tremble, landing squash), so these can overlap without overwriting one
 * another. OnPointerDown raises poppedCount, and UpdateCloudPosition picks the stage from it: an
 * ordinary dip, the calming, the rising grass, or HandleLand, which ends in Win. Meanwhile OnFrame
 * drives the swing, trembling and cloud drift, while routines move the eyes and throw sweat until
 * needShake, isLand or a StopRoutine call ends them.
 */
namespace Plinkaroo.Levels.BallonVerovLanding;

/// <summary>
/// Verov hangs from a bunch of balloons, swinging and trembling in the sky. Tap the balloons to pop them: each pop lowers him
/// a little; with the sixth he calms down and the meadow comes into view, the eighth sets him down on the grass and wins.
/// </summary>
sealed class BallonVerovLandingPage : UILevel
{
    /// <summary>Pops after which Verov stops trembling and the grass shows, after which the grass comes up, and that land him.</summary>
    const int CalmAt = 6, GrassUpAt = 7, LandAt = 8;

    /// <summary>How far the cloud column has to travel in all, and where it stops once the ground is near.</summary>
    const float CloudTravel = 10979, CloudTop = 361;

    /// <summary>Canvas units a second that the clouds drift by in the wind.</summary>
    const float CloudDrift = 100;

    /// <summary>
    /// Tween ids, so that KillAll can stop one group of tweens and leave the others on the same
    /// nodes running.
    /// </summary>
    const string EyeMove = "eyeball_Move", EyeScale = "eyeball_Scale", ShakeScale = "verov_ForShake_scale";

    public Spawner drops = null!;
    public Spawner shreds = null!;
    public UIChildLoopTool cloud_loopTool = null!;
    public VerovLandingBallonController[] ballons = [];
    public float windTime;
    public Node clouds = null!;
    public Node grass = null!;
    public int poppedCount;
    public bool isLand;
    public Node verovRoot = null!;
    public Node verov_forDownAnim = null!;
    public Node verov_forFloat = null!;
    public Node verov_forRotate = null!;
    public Node verov_forShake = null!;
    public Node verov_land = null!;
    public bool needShake = true;
    public Vector2 eyeballL_upPos = (5.4f, 19.4f);
    public Vector2 eyeballR_upPos = (-5.1f, 18.5f);
    public Vector2 eyeballL_downPos = (5.4f, -21.2f);
    public Vector2 eyeballR_downPos = (-5.1f, -23.6f);
    public Node eyeballL = null!;
    public Node eyeballR = null!;
    public bool isShake;
    public bool isScale;
    public Tween? downSeq;
    public bool isPageInShake;

    /// <summary>The resting size of a pupil.</summary>
    const float EyeballSize = 0.5294945f;

    /// <summary>
    /// The five nested nodes are looked up from the outside in, so this order has to match the
    /// nesting that the scene builds.
    /// </summary>
    protected override void OnCreate()
    {
        clouds = Node["cloudsRoot"];
        cloud_loopTool = clouds["clouds"].Get<UIChildLoopTool>();
        grass = Node["grass"];
        verovRoot = Node["verov"];
        verov_forDownAnim = verovRoot["visual"];
        verov_forFloat = verov_forDownAnim["visual"];
        verov_forRotate = verov_forFloat["visual"];
        verov_forShake = verov_forRotate["visual"];
        verov_land = verov_forShake["visual"];
        // The balloons hang under the dipping node but outside the swinging one, so they sink with
        // Verov without swinging with him.
        ballons = [.. verov_forDownAnim.InChildrenAll<VerovLandingBallonController>()];
        eyeballL = verov_land["01/eyeL"][0];
        eyeballR = verov_land["01/eyeR"][0];
    }

    protected override void OnStart()
    {
        StartRoutine(nameof(EyeRandom));
        StartRoutine(nameof(ParCor));
    }

    protected override void OnFrame()
    {
        // The swing writes position and angle outright each frame, so it has to stop at landing or
        // it would overwrite the tweens that straighten him.
        if (!isLand)
            SimulateKiteWindSwing();
        if (needShake)
        {
            SimulateVerovFearShake();
            SimulateVerovFearScale();
        }
        cloud_loopTool.LoopValue -= CloudDrift * Time.Delta;
    }

    public override void OnPointerDown(PointerEvent e)
    {
        if (IsPausedOrWon)
            return;
        // Only the topmost hit counts, so a node lying over a balloon keeps the tap from popping
        // it.
        var top = Input.HitsAt(e.Position).FirstOrDefault();
        if (top?.GetOrNull<VerovLandingBallonController>() is not { } balloon || !top.Name.StartsWith("ballon0", StringComparison.OrdinalIgnoreCase))
            return;
        // HandleBoom clears the balloon's HitTarget at once; the count below relies on that, since
        // it does not look at isBoom itself.
        balloon.HandleBoom();
        balloon.LR.Hide();
        ShakeScreen();
        poppedCount++;
        if (poppedCount <= ballons.Length)
            UpdateCloudPosition();
        Vibrate();
        _PlayRandomSFX("qiqiubaozha", "qiqiubaozha1", "qiqiubaozha2").SetPitch(Rand.Float(0.92f, 1.08f));
    }

    /// <summary>Rubber scraps in the balloon's colour fly out of the pop.</summary>
    public void Shreds(Vector2 at, Color hue)
    {
        foreach (var direction in Spawner.Burst(5, jitter: 30))
        {
            var scrap = shreds.Toss(at, direction * Rand.Float(6, 10), spin: Rand.Float(-3, 3), gravity: 4, scale: Rand.Float(0.7f, 1.1f), seconds: 0.9f);
            scrap.Color = hue;
        }
    }

    /// <summary>Sweat flies off to both sides of his head while he is afraid.</summary>
    public void BornDropPar(float x, float y, bool isLeft)
    {
        for (int i = 0; i < Rand.Int(1, 3); i++)
        {
            var drop = drops.Spawn((x, y + Rand.Float(-0.5f, 0.5f)));
            drop.ShowRandomChild();
            // The sideways speed is negative on the left and positive on the right, so drops fly
            // away from the head.
            drop.Launch((isLeft ? Rand.Int(-15, -5) : Rand.Int(5, 15), Rand.Int(10, 15)), gravity: 6);
            drop.GetOrAdd<TrailingTip>();
            drops.ReleaseAfter(drop, drop.ScaleTo(0, 0.1f).Delay(Rand.Float(0.1f, 0.3f)));
        }
    }

    /// <summary>
    /// Sine waves of different speeds keep the path from looking like a plain loop; x runs from -50
    /// to 150 and y from -90 to 110.
    /// </summary>
    void SimulateKiteWindSwing()
    {
        windTime += Time.Delta;
        float w = windTime;
        verov_forFloat.Anchored = (100 * MathF.Sin(1.2f * w) + 50, 100 * MathF.Sin(0.7f * w + 5) + 10);
        // The 16 degree sine shares its 1.2 rate with the sideways swing but has the opposite
        // sign, so he tilts in step with it; the noise adds a small irregular wobble.
        verov_forRotate.LocalAngle = (Noise.Perlin(1.5f * w, 7) - 0.5f) * 7 - 16 * MathF.Sin(1.2f * w);
    }

    /// <summary>
    /// Called every frame, but isShake lets a new shake begin only when the last has completed, so
    /// they run back to back until needShake is cleared.
    /// </summary>
    void SimulateVerovFearShake()
    {
        if (isShake)
            return;
        isShake = true;
        verov_forShake.ShakeRotation(0.1f, (0, 0, 1), vibrato: 5, randomness: 90, fadeOut: true).OnComplete(() => isShake = false);
    }

    void SimulateVerovFearScale()
    {
        if (isScale)
            return;
        isScale = true;
        // The two factors multiply to about 1, so he pulses without seeming to grow.
        verov_forRotate.ScaleTo(1.01f, 0.990099f, 0.1f).Then(verov_forRotate.ScaleTo(1, 0.1f)).OnComplete(() => isScale = false);
    }

    /// <summary>
    /// A pop during a running shake adds no second one, so the page's offsets cannot pile up.
    /// </summary>
    void ShakeScreen()
    {
        if (isPageInShake)
            return;
        isPageInShake = true;
        Node.ShakePosition(0.1f, (50, 50, 0), vibrato: 10, randomness: 90, snapping: false, fadeOut: true)
            .OnFixedStep().OnComplete(() => isPageInShake = false);
    }

    void UpdateCloudPosition()
    {
        int p = poppedCount;
        var shadow = grass["shadow"];
        switch (p)
        {
            case CalmAt:
                // This only keeps new trembles from starting; one already under way runs to its
                // end.
                needShake = false;
                StopRoutine(nameof(ParCor));
                grass.AnchorYTo(-100, 0.5f).Delay(0.1f);
                verov_land["01/face01"].Hide();
                verov_land["01/face02"].Show();
                PlayDownOvershootAnim();
                break;
            case GrassUpAt:
                grass.AnchorYTo(210, 0.5f).Delay(0.1f);
                shadow.ScaleTo(0.6f, 0.5f).Delay(0.1f);
                PlayDownOvershootAnim();
                break;
            case LandAt:
                HandleLand();
                break;
            default:
                PlayDownOvershootAnim();
                break;
        }
        float n = ballons.Length;
        // Each pop raises the column by 10979 / 6, about 1830: one pop gives about -9149 and six
        // give 0. The seventh would give 1830, so the cap holds it at 361.
        clouds.AnchorYTo(MathF.Min(CloudTravel / (n - 2) * p - CloudTravel, CloudTop), 0.5f).Ease(Ease.OutCubic);
    }

    /// <summary>
    /// This is only a dip of 200 and a slow return to 0; the lasting descent comes from the clouds
    /// rising. A quick second pop kills the running dip and starts again from wherever he is.
    /// </summary>
    void PlayDownOvershootAnim()
    {
        if (downSeq is { IsActive: true })
            downSeq.Kill();
        downSeq = Tween.Sequence()
            .Append(verov_forDownAnim.AnchorYTo(-200, 0.3f).Ease(Ease.OutQuad))
            .Append(verov_forDownAnim.AnchorYTo(0, 1).Ease(Ease.InOutSine));
        VerovShakeWithDown();
        HandleEyeAnimWithDown();
    }

    void VerovShakeWithDown()
    {
        // Killing by id spares the trembling rotation, which runs on this same node.
        Tween.KillAll(ShakeScale);
        verov_forShake.ScaleTo(0.9090909f, 1.1f, 0.1f).Ease(Ease.OutQuad).Id(ShakeScale)
            .Then(verov_forShake.ScaleTo(1, 0.1f).Id(ShakeScale));
    }

    void HandleEyeAnimWithDown()
    {
        // The pupils shrink in fright for the first five pops only; from the sixth on he just
        // looks down.
        if (poppedCount <= CalmAt - 1)
        {
            Tween.KillAll(EyeScale);
            foreach (var eyeball in new[] { eyeballL, eyeballR })
                eyeball.ScaleTo(0.4f, 0.1f).Id(EyeScale).Then(eyeball.ScaleTo(EyeballSize, 0.3f).Id(EyeScale));
        }
        // Both the wandering and any pending restart must stop first, or quick pops would leave
        // several EyeRandom loops fighting over the pupils.
        StopRoutine(nameof(WaitForEyeRandom));
        StopRoutine(nameof(EyeRandom));
        Tween.KillAll(EyeMove);
        eyeballL.AnchorTo(eyeballL_downPos, 0.1f).Id(EyeMove);
        eyeballR.AnchorTo(eyeballR_downPos, 0.1f).Id(EyeMove);
        StartRoutine(nameof(WaitForEyeRandom));
    }

    IEnumerator EyeRandom()
    {
        while (true)
        {
            Tween.KillAll(EyeMove);
            float v = Rand.Float(0, 1), d = Rand.Float(0.1f, 0.5f), r = Rand.Float(1, 2);
            // About nine glances in ten go down, towards the ground.
            bool down = v > 0.1f;
            eyeballL.AnchorTo(down ? eyeballL_downPos : eyeballL_upPos, d).Id(EyeMove);
            eyeballR.AnchorTo(down ? eyeballR_downPos : eyeballR_upPos, d).Id(EyeMove);
            // The wait covers the glance itself plus a rest of 1 to 2 seconds before the next one.
            yield return d + r;
        }
    }

    IEnumerator WaitForEyeRandom()
    {
        // Holds the downward look for a second after the latest pop before the eyes wander again.
        yield return 1f;
        StartRoutine(nameof(EyeRandom));
    }

    IEnumerator ParCor()
    {
        while (true)
        {
            // Read afresh each round, because he swings and sinks between bursts.
            var left = verov_land["parPosL"].Position;
            var right = verov_land["parPosR"].Position;
            BornDropPar(left.x, left.y, isLeft: true);
            BornDropPar(right.x, right.y, isLeft: false);
            yield return Rand.Float(0.2f, 0.5f);
        }
    }

    /// <summary>The last pop: he stops swinging, drops onto the grass, squashes, and jumps up glad.</summary>
    void HandleLand()
    {
        isLand = true;
        downSeq?.Kill();
        verov_forDownAnim.AnchorTo((0, 0), 0.1f);
        verov_forRotate.KillTweens();
        verov_forRotate.LocalTurnTo(0, 0.15f);
        verov_forFloat.KillTweens();
        verov_forFloat.AnchorTo((0, 0), 0.1f);
        var shadow = grass["shadow"];
        // The grass stage may still be scaling the shadow if the last two pops come close
        // together.
        shadow.KillTweens();
        shadow.ScaleTo(0.82f, 0.15f);
        // The steps are chained: he reaches the grass, squashes, and only at the deepest squash
        // does the win come and the joyful picture replace the hanging one, so that he springs up
        // already glad.
        verovRoot.MoveTo(Node["targetPos"].Position, 0.15f).OnComplete(() =>
            verov_land.ScaleTo(1.1f, 0.9090909f, 0.1f).OnComplete(() =>
            {
                Win();
                verov_land["01"].Hide();
                verov_land["02"].Show();
                verov_land.ScaleTo(0.9090909f, 1.1f, 0.1f).Then(verov_land.ScaleTo(1, 0.1f));
                clouds["rainbow"].Show().FadeTo(0, 0.6f).From();
                this.Celebrate(verov_land["02"]);
            }));
        _PlaySFX("caicaodi01");
        Node.After(0.1f, () => _PlaySFX("verovxiao02"));
    }
}
