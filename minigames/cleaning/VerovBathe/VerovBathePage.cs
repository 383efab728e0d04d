/*
 * Runs the bath in phases that OnLateFrame tells apart by polling. GenBubble lands foam, which
 * stays in _foamSet if it covers a patch; a tap on the water throws drops, and a bubble worn out
 * by them comes back through ReleaseBubble. Once the patches are OK and _foamSet is empty,
 * CheckWin brings in the brush, whose steps call HairHideAnim and HairNormalAnim. When
 * _verovHairList is empty too, Greet wins the level. The scene must fill the public fields before
 * OnStart.
 */
namespace Plinkaroo.Levels.VerovBathe;

/// <summary>Soap the mud off Verov, tap the water to splash the foam away, then brush his tufts down. Won with the last tuft.</summary>
sealed class VerovBathePage : UILevel, IFoamPage
{
    /// <summary>The bubbles that sit on dirt, and must be splashed off.</summary>
    public readonly List<Node> _foamSet = [];

    /// <summary>The tufts that still stick up.</summary>
    public readonly List<VerovBatheVerovHair> _verovHairList = [];

    public VerovBatheDirtyController[] _dirtyControllerArray = [];
    public VerovBatheBrushController brush = null!;
    public Spawner bubbles = null!, drops = null!;
    public Node _rtVerov = null!, _rtModle = null!, _rtVerovBubbleCollection = null!, tapHint = null!;

    /// <summary>
    /// Separate timers, so foam shakes do not hold back the dips of brushing.
    /// </summary>
    Cooldown foamShake, dip;
    bool isBrushIn, isGamePause;

    public bool IsAllDirtyOk => Array.TrueForAll(_dirtyControllerArray, patch => patch.IsOk);

    bool isHairOk => _verovHairList.Count == 0;

    public bool IsOverlapRect(Node tool) => _rtVerov.WorldRect.Overlaps(tool.WorldRect);

    public void GenBubble(int count, Func<Vector2> getRandomPos)
    {
        // Positions off Verov are dropped, so fewer than count bubbles may appear. ToList fixes
        // the random picks; a second enumeration of the bare query would roll new ones.
        var places = Enumerable.Range(0, count).Select(_ => getRandomPos()).Where(_rtVerov.WorldRect.Contains).ToList();
        places.ForEach(Foam);
        if (places.Count > 0)
            VerovShake2();
    }

    /// <summary>Lets a worn bubble slide off, and with it the last specks of every patch that is clean enough.</summary>
    public void ReleaseBubble(Node bubble)
    {
        // A bubble no longer in the set is ignored, so it cannot be released twice.
        if (!_foamSet.Remove(bubble))
            return;
        foreach (var patch in _dirtyControllerArray.Where(patch => patch.IsOk))
            patch.Hide();
        float seconds = Rand.Float(0.3f, 0.5f);
        bubble.AnchorYTo(bubble.Y - Rand.Float(100, 300), seconds).Ease(Ease.InOutSine);
        // Sliding and shrinking share the same duration, and the bubble goes back to the spawner
        // after the shrink.
        bubbles.ReleaseAfter(bubble, bubble.ScaleTo(0, seconds).Ease(Ease.InSine));
    }

    /// <summary>A downward stroke of the bristles.</summary>
    public void HairHideAnim(Node range)
    {
        var touched = HairUnder(range);
        // HideAnim's result decides whether a tuft counts as done. HairUnder returns a new list,
        // so removing from _verovHairList does not disturb this loop.
        foreach (var tuft in touched.Where(tuft => tuft.HideAnim()))
            _verovHairList.Remove(tuft);
        if (touched.Count > 0 && dip.Ready(0.2f))
            Dip();
    }

    public void HairNormalAnim(Node range, Vector2 centerPos)
    {
        // Tufts level with or right of the centre get 1, those to its left -1.
        foreach (var tuft in HairUnder(range))
            tuft.NormalAnim(tuft.hair.Position.x >= centerPos.x ? 1 : -1);
    }

    public override void OnPointerDown(PointerEvent e)
    {
        // A press that hits nothing gives null, which also differs from true, so it returns here.
        if (e.Hit?.Name.Contains("water") != true)
            return;
        DropWater(e.World, Rand.Int(15, 19));
        _PlaySFX("shuidi");
    }

    protected override void OnStart()
    {
        WaterAnim(Node["waterBcg"].Get<RawImage>());
        WaterAnim(Node["waterForeground"].Get<RawImage>());
        InitVerov();
    }

    protected override void OnLateFrame()
    {
        // The hint shows only between the last patch coming clean and the last bubble being rinsed
        // off.
        tapHint.Show(IsAllDirtyOk && _foamSet.Count > 0);
        if (!isGamePause && IsAllDirtyOk && _foamSet.Count == 0)
            CheckWin();
    }

    /// <summary>
    /// The offset runs through one whole texture width in 2 seconds, so the jump from -1 back to 0
    /// does not show.
    /// </summary>
    static void WaterAnim(RawImage water) => Tween.Value(0, -1, 2, x => water.UvRect = water.UvRect with { x = x }).Linear().Loops(-1);

    void InitVerov()
    {
        _verovHairList.AddRange(_rtModle["hairCollection"].Children.Select(tuft => new VerovBatheVerovHair(tuft)));
        VerovBuoyancyAnim();
        SetVerovState(0);
    }

    /// <summary>
    /// The bobbing moves _rtVerov while shakes and dips move _rtModle inside it, so killing the
    /// model's tweens leaves the bobbing alone.
    /// </summary>
    void VerovBuoyancyAnim() => _rtVerov.AnchorYTo(_rtVerov.Y + 40, 2).Ease(Ease.InOutSine).Yoyo(-1);

    VerovBatheDirtyController[] CheckCover(Vector2 screenPos) => Array.FindAll(_dirtyControllerArray, patch => patch.TakesFoam(screenPos));

    List<VerovBatheVerovHair> HairUnder(Node range) => _verovHairList.FindAll(tuft => tuft.hair.WorldRect.Overlaps(range.WorldRect));

    void SetVerovState(int stateId)
    {
        // Each feature holds its calm picture as child 0 and its joyful one as child 1.
        foreach (var feature in _rtModle["face"].Children)
            feature.ShowOnly(stateId);
    }

    /// <summary>A bubble that lands on dirt stays and scrubs it away; any other pops.</summary>
    void Foam(Vector2 at)
    {
        float size = Rand.Float(100, 250);
        var bubble = bubbles.Spawn(at, scale: 0).Sized(size, size);
        // The patches are chosen where the bubble lands and kept for Scrub, which runs later.
        var covered = CheckCover(bubble.ScreenPosition);
        var grow = bubble.ScaleTo(1, 0.15f).Ease(Ease.InOutSine).Delay(Rand.Float(0, 0.13f));
        if (covered.Length == 0)
        {
            bubbles.ReleaseAfter(bubble, grow.Then(bubble.ScaleTo(0, 0.6f).Ease(Ease.InOutSine)));
            return;
        }
        // The bubble counts as foam before it has grown, so the brush cannot be called in during
        // its growth.
        _foamSet.Add(bubble);
        // Under the model's collection the bubble moves along with Verov, and keeping the world
        // pose stops it from jumping.
        bubble.SetParent(_rtVerovBubbleCollection, keepWorldPose: true);
        // Scrub also enables the bubble's collider, so drops cannot wear it before it is full
        // size.
        grow.OnComplete(() => bubble.Get<VerovBatheBubbleController>().Scrub(covered));
    }

    void VerovShake2()
    {
        if (!foamShake.Ready(0.2f))
            return;
        _rtModle.KillTweens();
        // A killed shake may leave the scale off, so it is reset to 1 before the next.
        _rtModle.Scaled(1).ShakeScale(0.2f, 0.04f, 6);
    }

    /// <summary>Throws a fan of drops up from a world point. The stronger ones fly farther and last longer.</summary>
    void DropWater(Vector2 worldPos, int count)
    {
        for (int i = 0; i < count; i++)
        {
            var offset = new Vector2(Rand.Float(-150, 150), Rand.Float(-50, 50));
            // The added 300 makes each drop start upwards: the offset leans it at most about 31
            // degrees from upright, and the turn adds up to 10 more.
            var direction = (offset + (0, 300)).Normalized.Rotated(Rand.Float(-10, 10));
            float force = Rand.Float(23, 53), size = Rand.Float(0.5f, 1);
            // Force 23 gives 0.12, force 33 gives 0.52, and 45 or more gives 1. At 0.52 the drop
            // shrinks for 0.6 * 0.52 = 0.31 seconds.
            float strength = Maths.Clamp01((force - 20) / 25);
            // The offset is in screen units, so it is divided before being added to a world
            // position.
            drops.Drop(
                worldPos + offset / Screen.UnitsPerWorldUnit, direction * force, gravity: 6, scale: size * 1.3f,
                grow: 0.1f, hold: Rand.Float(0.7f, 1) * strength, shrink: 0.6f * strength, from: size);
        }
    }

    void Dip()
    {
        _rtModle.KillTweens();
        _rtModle.AnchorYTo(-30, 0.2f).Ease(Ease.InOutSine).OnComplete(() =>
        {
            _rtModle.AnchorYTo(0, 0.1f).Ease(Ease.InOutSine);
            // The turn is set to 0 first, so that an interrupted shake leaves no lasting tilt.
            _rtModle.Turned(0).ShakeRotation(0.1f, Rand.Float(-5, 5));
            _rtModle.Squash(0.93f, 0.1f, ease: Ease.InOutSine);
        });
    }

    void CheckWin()
    {
        // OnLateFrame calls this each frame while tufts remain, so the flag lets the brush be sent
        // for only once.
        if (!isBrushIn)
            brush.HandleBrushIn();
        isBrushIn = true;
        if (!isHairOk)
            return;
        // This stops OnLateFrame from coming back here, so Greet is scheduled once.
        isGamePause = true;
        Tween.After(0.5f, Greet);
    }

    void Greet()
    {
        _rtModle.KillTweens();
        _rtModle.ScaleTo(1.15f, 0.16f).Ease(Ease.InOutSine).OnComplete(() =>
        {
            SetVerovState(1);
            _rtModle.ScaleTo(1, 0.1f).Ease(Ease.InOutSine);
            _PlaySFX("hello01");
        });
        // The win is declared as the greeting begins, without waiting for the face to change.
        Win();
    }
}
