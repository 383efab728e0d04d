namespace Plinkaroo.Levels.TakeOffClothes;

/// <summary>
/// A man bundled up in thirteen pieces of winter clothing sweats on a sunny beach. Tap the pieces off, outermost first:
/// a covered one only shakes. Sweat and heat thin out with every piece; won when the last is off, and he sways happily.
/// </summary>
sealed class TakeOffClothesPage : UILevel
{
    public enum ClothType { Cloth, Pants, RightShoe, LeftShoe, Hat }

    /// <summary>Pieces count once their squash is over and they fly.</summary>
    public const int totalCount = 13;

    const float WinSwell = 1.1f;

    public readonly ClothingLayers<ClothType> layers = new();
    public int currentProgress;

    public float sweatBeadShowInterval = 0.25f;
    public (int min, int max) sweatBeadCount = (3, 5);
    public float hotParShowInterval = 0.25f;
    public (int min, int max) hotParCount = (4, 7);

    Node rtHuman = null!;
    Node rtMouth = null!;
    Node rtLeftEye = null!;
    Node rtRightEye = null!;
    Node rtLeftEyeBrow = null!;
    Node rtRightEyeBrow = null!;
    Node sweatBeadPar = null!;
    Node sweatPool = null!;
    Node sweatBeadRangeCollection = null!;
    Node hotParPar = null!;
    Node hotPool = null!;
    Node hotParGenRange = null!;
    Node rtSunAnime = null!;
    Node rtWinPanel = null!;
    Routine? sweatBeadCoroutine;
    Routine? hotParCoroutine;

    protected override void OnStart()
    {
        Init();
        InitHuman();
        InitRangeConorCacheArray();
        InitOtherAnime();
    }

    void Init()
    {
        layers.Stack(ClothType.Cloth, ["cloth1"], ["cloth2"], ["cloth3"], ["pants2"], ["cloth4", "scarf"], ["cloth5"]);
        layers.Stack(ClothType.Pants, ["pants1"], ["pants2"]);
        layers.Stack(ClothType.RightShoe, ["rightSocket"], ["rightShoe"]);
        layers.Stack(ClothType.LeftShoe, ["leftSocket"], ["leftShoe"]);
        layers.Stack(ClothType.Hat, ["hat"]);
    }

    void InitHuman()
    {
        rtHuman = Node["human"];
        rtLeftEye = rtHuman["leftEye"];
        rtRightEye = rtHuman["rightEye"];
        rtLeftEyeBrow = rtHuman["leftEyeBrow"];
        rtRightEyeBrow = rtHuman["rightEyeBrow"];
        rtMouth = rtHuman["mouth"];
        SetHumanState(0);
        HumanEyeAnim();
        HumanEyeBrowAnim();
        rtMouth.ScaleTo(1.15f, 0.45f).Ease(Ease.InOutSine).Loops(-1, Loop.Yoyo);
    }

    /// <summary>The hot look's eyes are dizzy swirls, and they spin.</summary>
    void HumanEyeAnim()
    {
        foreach (var eye in new[] { rtLeftEye, rtRightEye })
        {
            var swirl = eye[1];
            swirl.KillTweens();
            swirl.LocalTurnTo(-359.5f, 2, beyond360: true).Ease(Ease.InOutSine).Loops(-1, Loop.Incremental);
        }
    }

    void HumanEyeBrowAnim()
    {
        foreach (var brow in new[] { rtLeftEyeBrow, rtRightEyeBrow })
        {
            var hot = brow[1];
            hot.KillTweens();
            hot.AnchorYTo(hot.Y + 13, 0.6f).Ease(Ease.InOutSine).Loops(-1, Loop.Yoyo);
        }
    }

    void InitRangeConorCacheArray()
    {
        sweatBeadRangeCollection = Node["sweatBeadRangeCollection"];
        sweatBeadPar = Node["sweatBeadParCollection/sweatBeadPar"];
        hotParPar = Node["hotParCollection/hotPar"];
        hotParGenRange = Node["hotParGenRange"];
        sweatPool = Pool.Create(sweatBeadPar, size: 30, ResetSweatBead, sweatBeadPar.Parent);
        hotPool = Pool.Create(hotParPar, size: 50, ResetSweatBead, hotParPar.Parent);
        sweatBeadCoroutine = StartRoutine(ShowSweatBead());
        hotParCoroutine = StartRoutine(ShowHotPar());
        UpdateState(0);
    }

    void InitOtherAnime()
    {
        rtSunAnime = Node["sun"];
        rtWinPanel = Node["winPanel"];
        rtSunAnime.KillTweens();
        rtSunAnime.LocalTurnTo(-359.5f, 10, beyond360: true).Linear().Loops(-1, Loop.Incremental);
        rtSunAnime.ScaleTo(1.1f, 1).Ease(Ease.InOutSine).Loops(-1, Loop.Yoyo);
    }

    static void ResetSweatBead(Node item) => item.Active = false;

    /// <summary>0: red-faced, dizzy and panting; 1: cool and relieved.</summary>
    public void SetHumanState(int stateId)
    {
        foreach (var part in new[] { rtLeftEye, rtRightEye, rtLeftEyeBrow, rtRightEyeBrow, rtMouth })
        {
            part[0].Active = stateId == 1;
            part[1].Active = stateId == 0;
        }
    }

    /// <summary>Sweat and heat for the share of clothes already off: sparser and slower as he cools.</summary>
    public void UpdateState(float p)
    {
        sweatBeadShowInterval = Maths.Lerp(0.25f, 0.5f, p);
        sweatBeadCount = (Maths.RoundToInt(3 * (1 - p)), Maths.RoundToInt(5 * (1 - p)));
        hotParShowInterval = Maths.Lerp(0.25f, 0.5f, p);
        hotParCount = (Maths.RoundToInt(4 * (1 - p)), Maths.RoundToInt(7 * (1 - p)));
    }

    /// <summary>Whether the piece may come off now; if so it leaves its stacks at once, so the one under it is free.</summary>
    public bool TakeOffClothes(string clothName, IReadOnlyList<ClothType>? checkList) => layers.TakeOffClothes(clothName, checkList, out _);

    /// <summary>A piece has been flung off.</summary>
    public void UpdateProgress()
    {
        var p = Maths.Clamp01((float)currentProgress / totalCount);
        currentProgress++;
        UpdateState(p);
        if (currentProgress != totalCount)
        {
            // A little shrug of relief at every piece.
            rtHuman.KillTweens();
            rtHuman.Squash(1.03f, 0.08f, 0.12f);
            return;
        }
        StopRoutine(sweatBeadCoroutine!);
        StopRoutine(hotParCoroutine!);
        rtHuman.KillTweens();
        rtMouth.KillTweens();
        rtMouth.ScaleTo(1, 0.1f);
        // A deep breath out: he swells, cools, and settles.
        rtHuman.ScaleTo(WinSwell, 0.1f).OnFixedStep().OnComplete(() =>
        {
            SetHumanState(1);
            foreach (var part in new[] { rtLeftEye, rtRightEye, rtLeftEyeBrow, rtRightEyeBrow })
                part[1].KillTweens();
            rtHuman.ScaleTo(1, 0.2f).OnFixedStep().OnComplete(() =>
            {
                Node.After(0.3f, EndAnim);
                Win();
            });
        });
    }

    IEnumerator ShowSweatBead()
    {
        var timer = 0f;
        while (true)
        {
            timer += Time.Delta;
            if (timer > sweatBeadShowInterval)
            {
                timer -= sweatBeadShowInterval;
                ShowSweatBead(Rand.Int(sweatBeadCount.min, sweatBeadCount.max + 1));
            }
            yield return null;
        }
    }

    IEnumerator ShowHotPar()
    {
        var timer = 0f;
        while (true)
        {
            timer += Time.Delta;
            if (timer > hotParShowInterval)
            {
                timer -= hotParShowInterval;
                ShowHotPar(Rand.Int(hotParCount.min, hotParCount.max + 1));
            }
            yield return null;
        }
    }

    /// <summary>Beads swell on the skin, then shrink as they run down.</summary>
    public void ShowSweatBead(int count)
    {
        for (var i = 0; i < count; i++)
        {
            var at = GetRandomPosOnCollection(sweatBeadRangeCollection);
            var bead = Pool.Get(sweatPool);
            bead.Position = at;
            bead.Scale = Vector2.Zero;
            var scale = Rand.Float(0.4f, 0.7f);
            var grow = Rand.Float(0.3f, 0.6f);
            var secondTime = Rand.Float(0.3f, 0.6f);
            var delay = Rand.Float(0, 0.15f);
            bead.ScaleTo(scale, grow).Ease(Ease.InSine).Delay(delay)
                .OnComplete(() => bead.ScaleTo(0, secondTime).Ease(Ease.InSine).Delay(0.1f));
            bead.AnchorYTo(bead.Y - Rand.Float(50, 100), delay + grow + secondTime + 0.1f).Ease(Ease.InSine).Delay(delay)
                .OnComplete(() => Pool.Release(sweatPool, bead));
        }
    }

    /// <summary>Wisps of heat rise off him, swell and fade.</summary>
    public void ShowHotPar(int count)
    {
        for (var i = 0; i < count; i++)
        {
            var at = GetRandomPos(hotParGenRange);
            var wisp = Pool.Get(hotPool);
            wisp.Position = at;
            wisp.Scale = Vector2.One;
            wisp.Alpha = 0;
            wisp.Scale = Vector2.Zero;
            var grow = Rand.Float(0.5f, 0.7f);
            var secondTime = Rand.Float(0.5f, 0.7f);
            var originScale = Rand.Float(0.5f, 1);
            var delay = Rand.Float(0, 0.15f);
            wisp.KillTweens();
            var rise = Rand.Float(300, 500);
            wisp.AnchorYTo(wisp.Y + rise, delay + grow + secondTime + 0.15f).Ease(Ease.InSine).Delay(delay);
            wisp.ScaleTo(originScale, grow).Ease(Ease.InSine).Delay(delay);
            wisp.KillFades();
            wisp.FadeTo(1, grow).Ease(Ease.InSine).Delay(delay).OnComplete(() =>
            {
                wisp.ScaleTo(originScale * 1.5f, secondTime).Ease(Ease.InSine).Delay(0.15f);
                wisp.FadeTo(0, secondTime).Ease(Ease.InSine).Delay(0.15f).OnComplete(() => Pool.Release(hotPool, wisp));
            });
        }
    }

    /// <summary>A point in one of the collection's rectangles, chosen by their areas; the origin when they have none.</summary>
    public Vector2 GetRandomPosOnCollection(Node collection)
    {
        var areas = collection.Children.Select(child => child.Width * child.Height).ToList();
        var sum = areas.Sum();
        if (sum <= 0)
            return Vector2.Zero;
        var x = Rand.Float(0, sum);
        var running = 0f;
        for (var i = 0; i < areas.Count; i++)
        {
            running += areas[i];
            if (x < running)
                return GetRandomPos(collection.Children[i]);
        }
        return Vector2.Zero;
    }

    /// <summary>A uniformly random world point inside the rectangle, turned or not.</summary>
    public static Vector2 GetRandomPos(Node range)
    {
        var half = range.Size / 2;
        return range.ToWorld(new Vector2(Rand.Float(-half.x, half.x), Rand.Float(-half.y, half.y)) + range.Rect.Center);
    }

    /// <summary>The beach without the heap of wool: he sways in the breeze to the sound of the waves.</summary>
    void EndAnim()
    {
        foreach (var child in Node.Children)
            if (child.Name is not ("sun" or "winPanel" or "bg"))
                child.Active = false;
        rtWinPanel.Active = true;
        rtWinPanel.KillTweens();
        var human = rtWinPanel["human"];
        human.KillTweens();
        human.ScaleTo(1.1f, 0.2f).Ease(Ease.InOutSine).OnComplete(() =>
        {
            _PlaySFX("manyouhu");
            human.ScaleTo(1, 0.3f).Ease(Ease.InOutSine);
        });
        human.LocalTurnTo(10, 1).Ease(Ease.InOutSine).Loops(-1, Loop.Yoyo);
        human.AnchorTo(human.Anchored + (0, -100), 1).Ease(Ease.InOutSine).Loops(-1, Loop.Yoyo);
        Vibrate();
        this.Celebrate(human);
        StartRoutine(LangShengAudioCoro());
    }

    /// <summary>Waves that roll in louder, again and again.</summary>
    IEnumerator LangShengAudioCoro()
    {
        while (true)
        {
            var wave = _PlaySFX("langsheng01").SetVolume(0.3f);
            yield return Tween.Value(0.3f, 1, 3, v => wave.SetVolume(v)).Link(Node);
            yield return Rand.Float(0.8f, 1.8f);
        }
    }
}

/// <summary>One piece of clothing: a tap takes it off once nothing lies over it.</summary>
sealed class TakeOffClothesController : ThrownClothing<TakeOffClothesPage>
{
    public TakeOffClothesPage.ClothType[] clothType = [];

    protected override bool TakeOff() => page.TakeOffClothes(Node.Name, clothType);

    protected override Node ThrowParent => page.Node;

    protected override string PressSound() =>
        Node.Name.Contains("Shoe", StringComparison.Ordinal) ? "yifu3_01" : Rand.Pick("bunaqi_01", "bufangxia_01");

    protected override void OnThrown() => page.UpdateProgress();
}
