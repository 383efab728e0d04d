namespace Plinkaroo.Levels.PeelingOrange;

/// <summary>
/// An orange wears ten overlapping pieces of peel. Peel them one at a time by pulling a lifted corner across: the corner folds
/// back after the finger and a tearing sound follows its speed; pulled far enough, the piece snaps off and flies away, and the
/// orange wobbles. A piece that lies under others takes no finger until every piece over it is off. Half a second after the
/// last piece, the orange gives a little bounce: won.
/// </summary>
sealed class PeelingOrangePage : UILevel
{
    /// <summary>Seconds between the last piece coming off and the win.</summary>
    const float WinDelay = 0.5f;

    /// <summary>The tearing sound starts only once its eased loudness is above this.</summary>
    const float LeastVolume = 0.1f;

    /// <summary>How fast the tearing sound's loudness follows the finger, a second.</summary>
    const float VolumeEasing = 15;

    /// <summary>The orange's squash as a piece comes off, and the seconds of each step.</summary>
    const float Squash = 1.03f, SquashStep = 0.07f;

    public readonly List<PeelingOrangeInfo> _orangeInfoList = [];
    public Node _rtOrange = null!;

    /// <summary>Where the torn peel lands, on the plate's rim, and how many pieces lie there.</summary>
    public Vector2 PeelPile;
    public int peelsLanded;

    /// <summary>The orange's size as laid out, which each wobble returns to.</summary>
    float restScale = 1;

    /// <summary>The loudness that the tearing sound should reach, set by the piece being pulled.</summary>
    public float targetVolume;
    public float currentVolume;
    public bool isPlayedSFX;

    [Transient] ISFX? sfx;

    /// <summary>Entries of the table still waiting for pieces to come off.</summary>
    public int CurOrangeCount => _orangeInfoList.Count;

    public void SetTargetVolume(float volume) => targetVolume = volume;

    protected override void OnCreate()
    {
        base.OnCreate();
        _rtOrange = Node["orange"];
        restScale = _rtOrange.Scale.x;
        InitOrangeInfo();
    }

    protected override void OnStart() => StartRoutine(nameof(AMBCoroutine));

    protected override void OnDestroy()
    {
        sfx?.Stop();
        base.OnDestroy();
    }

    /// <summary>Which pieces cover which: a covered piece takes no finger until all that cover it are off.</summary>
    public void InitOrangeInfo()
    {
        _orangeInfoList.Add(new(["item1"], "item2"));
        _orangeInfoList.Add(new(["item2"], "item3"));
        _orangeInfoList.Add(new(["item2"], "item4"));
        _orangeInfoList.Add(new(["item4"], "item5"));
        _orangeInfoList.Add(new(["item3"], "item6"));
        _orangeInfoList.Add(new(["item6", "item3"], "item7"));
        _orangeInfoList.Add(new(["item4", "item2", "item7"], "item8"));
        _orangeInfoList.Add(new(["item7", "item6"], "item9"));
        _orangeInfoList.Add(new(["item8"], "item10"));
        foreach (var info in _orangeInfoList)
            _rtOrange[info.TargetOrangeName].HitTarget = false;
    }

    /// <summary>A piece has come off: free what it covered, wobble the orange, and after the last one win.</summary>
    public void PeelOrange(string orangeName)
    {
        for (int i = _orangeInfoList.Count - 1; i >= 0; i--)
        {
            var info = _orangeInfoList[i];
            info.OrangeNameList.Remove(orangeName);
            if (info.OrangeNameList.Count > 0)
                continue;
            _orangeInfoList.RemoveAt(i);
            // A piece freed already through another's list may have come off before.
            if (_rtOrange.Find(info.TargetOrangeName) is { } covered)
                covered.HitTarget = true;
        }
        _rtOrange.KillTweens();
        var rest = Vector3.One * restScale;
        _rtOrange.Scale = rest;
        _rtOrange.LocalEuler = Vector3.Zero;
        _rtOrange.ShakeRotation(0.1f, Rand.Float(6, 12), vibrato: 10, randomness: 90, fadeOut: true);
        _rtOrange.ScaleTo(new Vector3(Squash, 1 / Squash, Squash) * restScale, SquashStep).Ease(Ease.InOutSine)
            .Then(_rtOrange.ScaleTo(new Vector3(1 / Squash, Squash, Squash) * restScale, SquashStep).Ease(Ease.InOutSine))
            .Then(_rtOrange.ScaleTo(rest, SquashStep).Ease(Ease.InOutSine));
        if (_rtOrange.ChildCount == 0)
            Node.After(WinDelay, Pop);
    }

    void Pop()
    {
        _rtOrange.KillTweens();
        _rtOrange.ScaleTo(1.1f * restScale, 0.1f).Ease(Ease.InOutSine).Then(_rtOrange.ScaleTo(restScale, 0.1f).Ease(Ease.InOutSine));
        Win();
    }

    /// <summary>The tearing sound: clip after clip while the finger moves fast, fading as it slows.</summary>
    IEnumerator AMBCoroutine()
    {
        while (true)
        {
            if (!isPlayedSFX && currentVolume > LeastVolume)
            {
                isPlayedSFX = true;
                sfx = _PlaySFX($"boguopi0{Rand.Int(1, 4)}").OnEnd(() => (isPlayedSFX, sfx) = (false, null)).SetVolume(currentVolume);
            }
            currentVolume = Maths.Lerp(currentVolume, targetVolume, Time.Delta * VolumeEasing);
            sfx?.SetVolume(currentVolume).SetPitch(1.1f);
            yield return null;
        }
    }
}

/// <summary>The pieces that still cover a piece, and the piece they cover.</summary>
sealed record PeelingOrangeInfo(List<string> OrangeNameList, string TargetOrangeName);

/// <summary>A piece of peel, folded back from one corner over any number of pulls; torn off, it flies the way it was pulled.</summary>
sealed class PeelingOrangeController : CornerPeel<PeelingOrangePage>
{
    /// <summary>Seconds that a torn piece takes to land on the pile, and its size there.</summary>
    const float LandSeconds = 0.55f, PileScale = 0.34f;

    /// <summary>The smoothed finger speed, in screen pixels a step, that makes the tearing sound loudest.</summary>
    const float LoudestSpeed = 10;

    /// <summary>The white inside of the peel, which shows where it folds back, outlined like the peel.</summary>
    static readonly Color Pith = Color.Hex("#ffeec4").WithAlpha(0.95f);

    /// <summary>The width of the outline round the folded-back peel, in the piece's units, as wide as the peel's own.</summary>
    const float PithRim = 8;

    /// <summary>The house outline colour.</summary>
    static readonly Color Ink = Color.Hex("#4b2f3f");

    public Body rb = null!;

    /// <summary>The pieces beneath that this one frees when it comes off.</summary>
    public List<Node> collList = [];

    public bool isDown;
    public float velocity;
    Vector2 lastPos;

    protected override void OnCreate() => (material.BackColor, material.Rim, material.RimWidth) = (Pith, Ink, PithRim);

    protected override bool CanGrab(PointerEvent e) => !isOk;

    protected override void OnGrab(PointerEvent e)
    {
        base.OnGrab(e);
        isDown = true;
        lastPos = Input.Position;
    }

    protected override void OnMove(PointerEvent e)
    {
        Vibrate(Rand.Int(7, 13));
        base.OnMove(e);
    }

    protected override void OnRelease()
    {
        isDown = false;
        page.targetVolume = 0;
        Vibrate(15);
    }

    protected override void OnFixedStep()
    {
        if (!isDown)
            return;
        velocity = (velocity + Vector2.Distance(lastPos, Input.Position)) / 2;
        page.targetVolume = Maths.Clamp01(velocity / LoudestSpeed);
        lastPos = Input.Position;
    }

    protected override void OnTear()
    {
        isDown = false;
        page.targetVolume = 0;
        _PlaySFX("zhaishuyeka").SetPitch(Maths.Lerp(1, 0.4f, page.CurOrangeCount / 10f) + Rand.Float(-0.15f, 0.15f));
        Vibrate(18);
        Node.SetParent(page.Node, keepWorldPose: true);
        Node.HitTarget = false;
        page.PeelOrange(Node.Name);
        // It springs flat as it flies off the orange and lands on the peel pile at the plate's rim.
        rb.Simulated = false;
        StartRoutine(nameof(BCoroutine));
        foreach (var piece in collList)
            piece.HitTarget = true;
        var landed = page.peelsLanded++;
        var spot = page.PeelPile + new Vector2((landed % 3 - 1) * 70 + Rand.Float(-20, 20), landed / 3 * 34);
        Node.Depth(10 + landed);
        Node.AnchorJumpTo(spot, 320, 1, LandSeconds).Ease(Ease.OutQuad);
        Node.ScaleTo(PileScale, LandSeconds).Ease(Ease.OutQuad);
        Node.LocalTurnTo(new Vector3(0, 0, Rand.Float(-40, 40)), LandSeconds);
    }

    /// <summary>The torn piece springs flat as it flies: its corner unfolds back to where it lay, so that it lands peel side up.</summary>
    IEnumerator BCoroutine()
    {
        var corner = Node.Rect.Center + Node.Size / 2 * this.corner;
        var travel = temp * gain;
        for (float t = 0; t < 1;)
        {
            yield return null;
            t = MathF.Min(1, t + 5 * Time.Delta);
            material.FoldOver(Node.Rect, corner, travel * (1 - t));
        }
        (material.K, material.B, material.NeedReverse) = (0, 1, 1);
    }
}
