using System.Collections;

namespace Plinkaroo.Levels.ScrapeFishScales;

/// <summary>
/// Drag the knife over the fish. Moving up, the knife slides under the rows of scales; a scale it leaves upwards at speed may
/// flip off (one pass in ten, and the tenth unlucky pass for sure) and flies away, and the fish jolts and flaps. When the
/// 91st scale has flown the fish puffs up, two sparkles shine and the level is won.
/// </summary>
sealed class ScrapeFishScalesPage : UILevel
{
    /// <summary>Scales that must fly off to win.</summary>
    public const int ScalesToWin = 91;
    /// <summary>Where the knife waits, beyond the left edge.</summary>
    const float KnifeOffstage = 500;
    /// <summary>Knife travel per move, in world units, that rasps and that sets its depth.</summary>
    const float RaspSpeed = 0.5f, SteadySpeed = 0.1f;
    /// <summary>Below this local height the knife rasps as it goes down.</summary>
    const float RaspBelow = 803;
    /// <summary>Depth of the knife over the rows, and while it lies on top of them.</summary>
    const int OnTop = 100, BelowAllRows = 9;
    /// <summary>Where the cat sits once the fish is clean: right below the board.</summary>
    static readonly Vector2 CatAtWin = (-330, -760);

    public List<Node> scrapesTrans = [];
    public Node knifeRT = null!, knifeCheckAreaRect = null!;
    public UIDepth uiDepth = null!;
    public Node fishTrans = null!, fishTail = null!, fishFin = null!, fishMouth = null!, eyeball = null!;
    public Vector2 direction, lastPos;
    public bool isMovingUp, isDown;
    public int targetIndex = OnTop;
    public bool isScreenShaking;
    int _hitCount;
    public bool isOk;
    /// <summary>The scaler lying on its towel while no finger holds it, and its size there.</summary>
    Node knifeRest = null!;
    Vector2 restScale;

    public int hitCount
    {
        get => _hitCount;
        set
        {
            _hitCount = value;
            // The cat sits up, all eyes, once half the scales are off.
            if (_hitCount == ScalesToWin / 2)
                Node["cat"].Sprite = Art["catWow"];
            if (_hitCount > ScalesToWin - 1 && !isOk)
            {
                isOk = true;
                WinAnim();
            }
        }
    }

    float KnifeRestX => -Node.Width / 2 - KnifeOffstage;

    protected override void OnCreate()
    {
        knifeRT = Node["fish/knife"];
        knifeRT.Anchored = knifeRT.Anchored.WithX(KnifeRestX);
        knifeCheckAreaRect = knifeRT["checkArea"];
        uiDepth = knifeRT.Get<UIDepth>();
        fishTrans = Node["fish"];
        fishTail = Node["fish/body/tail"];
        fishFin = Node["fish/body/fin"];
        fishMouth = Node["fish/body/mouth"];
        eyeball = Node["fish/body/eye/eyeball"];
        knifeRest = Node["knifeRest"];
        restScale = knifeRest.Scale;
    }

    protected override void OnStart() => StartRoutine(nameof(HandleRandomEyeAnim));

    public Rect GetKnifeCheckArea() => knifeCheckAreaRect.WorldRect;

    public override void OnPointerDown(PointerEvent e)
    {
        if (isOk || IsPausedOrWon)
            return;
        isDown = true;
        // The finger takes the scaler from its towel.
        knifeRest.KillTweens();
        knifeRest.Active = false;
        knifeRT.KillTweens();
        knifeRT.Position = e.World.WithZ(0);
        lastPos = e.World;
    }

    public override void OnDrag(PointerEvent e)
    {
        if (isOk)
        {
            OnPointerUp(e);
            return;
        }
        if (IsPausedOrWon)
            return;
        direction = e.World - lastPos;
        knifeRT.Position = e.World.WithZ(0);
        isMovingUp = direction.y > 0;
        if (direction.Length > RaspSpeed && knifeRT.LocalPosition.y < RaspBelow && !isMovingUp)
            Services.Sounds.CheckEff("xiangshangshua", 1, 0.8f);
        lastPos = e.World;
    }

    public override void OnPointerUp(PointerEvent e)
    {
        isDown = false;
        knifeRT.KillTweens();
        knifeRT.AnchorTo(knifeRT.Anchored.WithX(KnifeRestX), 0.15f).Linear();
        if (!knifeRest.Active)
            knifeRest.After(0.15f, () => knifeRest.PopIn(1.1f, 0.15f, 0.1f, restScale));
    }

    protected override void OnFrame()
    {
        if (isDown)
            HandlePimpleEyeAnim();
        if (isOk)
            return;
        if (isMovingUp)
            UpdateKnifeRendering();
        else if (direction.Length > SteadySpeed)
            targetIndex = OnTop;
        uiDepth.SetOrder(SortingLayer.GameUI, targetIndex);
    }

    /// <summary>Moving up, the knife goes under every row at or above it and over the rows below.</summary>
    void UpdateKnifeRendering()
    {
        float y = knifeRT.Position.y;
        targetIndex = BelowAllRows;
        for (int i = 0; i < scrapesTrans.Count; i++)
        {
            if (y > scrapesTrans[i].Position.y)
            {
                targetIndex = 33 - 2 * i;
                break;
            }
        }
    }

    void HandlePimpleEyeAnim()
    {
        eyeball.KillTweens();
        var local = (Vector2)eyeball.Parent!.ToLocal(knifeRT.Position);
        eyeball.AnchorTo(local.ClampLength(30), 0.1f);
    }

    IEnumerator HandleRandomEyeAnim()
    {
        while (true)
        {
            eyeball.KillTweens();
            int r = Rand.Int(-40, 40);
            var target = Rand.InUnitCircle * r;
            float d = Rand.Float(0.1f, 0.5f), pause = Rand.Float(1, 2);
            if (!isDown)
                eyeball.AnchorTo(target, d);
            yield return d + pause;
        }
    }

    /// <summary>A flying scale jolts the fish the way it flew; scales flying close together give one jolt.</summary>
    public void HandleScreenShake(Vector2 flyDirection)
    {
        if (isScreenShaking)
            return;
        isScreenShaking = true;
        HandleFishTailAnim();
        fishTrans.KillTweens();
        var push = flyDirection.Normalized * Rand.Int(15, 20);
        fishTrans.LocalMoveTo(push, 0.05f).Relative().Additive().Then(fishTrans.LocalMoveTo(Vector3.Zero, 0.05f));
        Node.After(0.2f, () => isScreenShaking = false);
    }

    void HandleFishTailAnim()
    {
        fishTail.KillTweens();
        fishMouth.KillTweens();
        fishFin.KillTweens();
        fishMouth.ScaleYTo(0.7f, 0.1f).Then(fishMouth.ScaleYTo(1, 0.1f));
        fishMouth.ShakeRotation(0.15f, (0, 0, 5), 20, 90, fadeOut: true).Then(fishMouth.TurnTo(0, 0.15f));
        fishTail.ShakeRotation(0.3f, (0, 0, 8), 20, 90, fadeOut: true).Then(fishTail.TurnTo(0, 0.15f));
        fishFin.ScaleXTo(Rand.Float(0.3f, 0.8f), 0.1f).Then(fishFin.ScaleXTo(1, 0.1f));
    }

    void WinAnim()
    {
        Services.Sounds.PlayEFF("shuang", 1, 1);
        var body = fishTrans["body"];
        body.ScaleTo(1.15f, 0.15f).OnComplete(() =>
        {
            fishMouth.KillTweens();
            fishMouth.Scale = fishMouth.Scale.WithX(1);
            body.ScaleTo(1, 0.15f);
            BornShineAnim();
        });
    }

    void BornShineAnim()
    {
        Win();
        // The cat comes up to the board, licking its lips.
        Node["cat"].AnchorJumpTo(CatAtWin, 140, 1, 0.45f);
        var star1 = Node["star1"];
        var star2 = Node["star2"];
        foreach (var star in new[] { star1, star2 })
        {
            star.Scale = Vector2.Zero;
            star.ScaleTo(Rand.Float(0.5f, 0.6f), 0.4f);
        }
        Services.Sounds.PlayEFF("boliliang", 1, 1);
        star1.FadeTo(1, 0.4f).OnComplete(() =>
        {
            star1.ScaleTo(1.1f, 0.4f);
            star1.FadeTo(0, 1);
        });
        star2.FadeTo(1, 0.4f).OnComplete(() =>
        {
            star2.ScaleTo(1.1f, 1);
            star2.FadeTo(0, 1);
        });
    }
}
