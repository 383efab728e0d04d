namespace Plinkaroo.Levels.WeightLoss;

/// <summary>
/// A woman on the bathroom scale wears fifteen pieces: seven layers of tops, three of trousers, two mittens and a tower of
/// three hats. Tap them off, outermost first; each turns the dial down from 500 towards 100 and she brightens. Won when
/// the last is off: the reading turns green and she poses, slim, on the scale.
/// </summary>
sealed class WeightLossPage : UILevel
{
    public enum ClothType { Cloth, Pants, RightGlove, LeftGlove, Hat }

    public const int totalCount = 15;
    const int _curNumber = 500;
    const int LightestReading = 100;
    /// <summary>The green of the last reading.</summary>
    static readonly Color ReadingDone = new(0.43529412f, 0.62352943f, 0.32156864f, 1);

    public readonly ClothingLayers<ClothType> layers = new();
    public int currentProgress;
    /// <summary>The reading that the dial has turned to.</summary>
    public int reading = _curNumber;

    public Node TopBcg { get; private set; } = null!;
    Node _rtHuman = null!;
    Node _rtLeftHand = null!;
    Node _rtRightHand = null!;
    Node _rtLeftEye = null!;
    Node _rtRightEye = null!;
    Node _rtLeftEyeBrow = null!;
    Node _rtRightEyeBrow = null!;
    Node _rtMouths = null!;
    Node _rtScale = null!;
    Node _rtCenter = null!;
    Node _imgLight = null!;
    public readonly List<Label> _numberText = [];
    /// <summary>The last reading's step, still waiting to show its number; the next turn of the dial shows it at once.</summary>
    Action? pendingReading;
    Tween? pendingCall;

    protected override void OnStart()
    {
        TopBcg = Node["topBcg"];
        Init();
        InitExress();
        InitScale();
        Node.After(0.3f, () => _PlaySFX("nvhaiyoulv"));
    }

    void Init()
    {
        layers.Stack(ClothType.Cloth,
            [BI("cloth1", () => MoveHands(-167, -260.8f, 191, -269.1f))],
            [BI("cloth2")],
            [BI("cloth3", () => MoveHands(-221, -260.8f, 235, -269.1f))],
            [BI("cloth4", () => MoveHands(-241, -260.8f, 288, -269.1f))],
            [BI("cloth5")],
            [BI("cloth7"), BI("cloth6", () => MoveHands(-282, -260.8f, 294, -269.1f))]);
        layers.Stack(ClothType.Pants, [BI("pant1")], [BI("pant2")], [BI("pant3")]);
        layers.Stack(ClothType.RightGlove, [BI("glove2")]);
        layers.Stack(ClothType.LeftGlove, [BI("glove1")]);
        layers.Stack(ClothType.Hat, [BI("hat1")], [BI("hat2")], [BI("hat3")]);
    }

    static ClothingLayers<ClothType>.Entry BI(string name, Action? callback = null) => new(name, callback);

    /// <summary>Her hands come in as the sleeves get thinner.</summary>
    void MoveHands(float leftX, float leftY, float rightX, float rightY)
    {
        _rtLeftHand.Anchored = (leftX, leftY);
        _rtRightHand.Anchored = (rightX, rightY);
    }

    void InitExress()
    {
        _rtHuman = TopBcg["woman"];
        _rtLeftHand = _rtHuman["leftHand"];
        _rtRightHand = _rtHuman["rightHand"];
        _rtLeftEye = _rtHuman["leftEye"];
        _rtRightEye = _rtHuman["rightEye"];
        _rtLeftEyeBrow = _rtHuman["leftEyeBrow"];
        _rtRightEyeBrow = _rtHuman["rightEyeBrow"];
        _rtMouths = _rtHuman["mouths"];
    }

    void InitScale()
    {
        _rtScale = Node["bottomBcg/scale"];
        _rtCenter = _rtScale["area/center"];
        foreach (var number in _rtCenter.Children)
            _numberText.Add(number["txtNumber"].Get<Label>());
        _imgLight = _rtCenter[0]["light"];
    }

    /// <summary>Whether the piece may come off now; every entry that leaves a stack counts at once.</summary>
    public bool TakeOffClothes(string clothName, IReadOnlyList<ClothType>? checkList)
    {
        if (!layers.TakeOffClothes(clothName, checkList, out var removed))
            return false;
        for (var i = 0; i < removed; i++)
            UpdateProgress();
        return true;
    }

    void UpdateProgress()
    {
        currentProgress++;
        UpdateScale(Maths.Clamp01((float)currentProgress / totalCount));
        HumanShake();
        if (currentProgress == 12)
        {
            _PlaySFX("nvhaioh");
            SetHumanState(3);
        }
        else if (currentProgress == 8)
            SetHumanState(2);
        else if (currentProgress == 4)
            SetHumanState(1);
        else if (currentProgress == totalCount)
        {
            SetHumanState(4);
            Node.After(0.3f, () => _PlaySFX("nvhaiyeah"));
        }
        if (currentProgress == totalCount)
            Node.After(0.8f, WinAnim);
    }

    /// <summary>The dial spins a turn and a little more, swings back and settles on the new reading.</summary>
    void UpdateScale(float ratio)
    {
        _PlaySFX("zhizhenzhuandong");
        var nextNum = (int)(_curNumber + (LightestReading - _curNumber) * ratio);
        // A reading still on its way shows at once, so the main number never skips one.
        pendingCall?.Kill();
        pendingReading?.Invoke();
        var n = _numberText.Count;
        for (var i = 1; i < n; i++)
            _numberText[i].Text = Math.Round(Maths.Lerp(_curNumber, nextNum, (float)i / (n - 1)), MidpointRounding.ToEven).ToString();
        _rtCenter.KillTweens();
        _rtCenter.LocalAngle = 0;
        _rtCenter.TurnBy(-395, 0.3f)
            .Then(_rtCenter.LocalTurnTo(20, 0.1f))
            .Then(_rtCenter.LocalTurnTo(0, 0.1f).Ease(Ease.InOutSine));
        var done = Maths.Approximately(ratio, 1);
        pendingReading = () =>
        {
            pendingReading = null;
            if (done)
            {
                _imgLight.FadeTo(1, 0.02f).Delay(0.1f);
                _numberText[0].ColorTo(ReadingDone, 0.02f).Delay(0.1f);
            }
            _numberText[0].Text = nextNum.ToString();
            reading = nextNum;
        };
        pendingCall = Node.After(0.05f, () => pendingReading?.Invoke());
        _rtScale.KillTweens();
        _rtScale.ScaleTo(0.98f, 0.1f).OnComplete(() => _rtScale.ScaleTo(1, 0.1f));
    }

    /// <summary>She wobbles on the scale.</summary>
    void HumanShake()
    {
        _rtHuman.KillTweens();
        _rtHuman.LocalAngle = 0;
        _rtHuman.ShakeRotation(0.12f, 1, 5, 90, true, harmonic: true);
        _rtHuman.ScaleTo(0.98f, 1.0204082f, 0.1f).Ease(Ease.InOutSine).OnComplete(() => _rtHuman.ScaleTo(1, 0.1f));
    }

    /// <summary>0 glum; 1 to 3 hopeful, with a smile that grows, and an "oh" at 12; 4 overjoyed.</summary>
    public void SetHumanState(int stateId)
    {
        foreach (var brow in new[] { _rtLeftEyeBrow, _rtRightEyeBrow })
            brow.ShowOnly(stateId == 0 ? 0 : 1);
        foreach (var eye in new[] { _rtLeftEye, _rtRightEye })
            eye.ShowOnly(stateId switch { 0 => 0, 4 => 2, _ => 1 });
        _rtMouths.ShowOnly(stateId);
    }

    /// <summary>The room gives way to her new look, posing on the scale.</summary>
    void WinAnim()
    {
        TopBcg.Active = false;
        Node["bottomBcg"].Active = false;
        var winBcg = Node["winBcg"];
        var winPanel = Node["winPanel"];
        winBcg.Active = true;
        winPanel.Active = true;
        winBcg.SizeTo(Node.Size * 1.1f, 0.3f);
        winBcg.AnchorTo(Vector2.Zero, 0.3f);
        winPanel.KillTweens();
        winPanel.AnchorYTo(WeightLossScene.WinPanelY, 0.5f);
        winPanel.SizeTo(WeightLossScene.WinPanelSize, 0.5f);
        winPanel.ScaleTo(1.01f, 0.990099f, 0.33f).Ease(Ease.InOutSine).Loops(-1, Loop.Yoyo);
        this.Celebrate(winPanel);
        Win();
    }
}

/// <summary>One piece of her clothing: a tap takes it off once nothing lies over it.</summary>
sealed class WeightLossController : ThrownClothing<WeightLossPage>
{
    public WeightLossPage.ClothType[] clothType = [];

    protected override bool TakeOff() => page.TakeOffClothes(Node.Name, clothType);

    protected override Node ThrowParent => page.TopBcg;

    protected override string PressSound() => Node.Name.Contains("hat1", StringComparison.Ordinal) ? "xiaoji2" : "yifu" + Rand.Int(1, 5);
}
