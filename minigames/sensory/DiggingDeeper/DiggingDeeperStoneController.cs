namespace Plinkaroo.Levels.DiggingDeeper;

/// <summary>An ore stone: every tap cracks it further and sprays chips; the tap that uses up its strength breaks it open.</summary>
sealed class DiggingDeeperStoneController : Controller<DiggingDeeperPage>
{
    const int NoFinger = -1000;

    public bool isOk;
    public bool isLock;
    public Node crackCollectionRoot = null!;
    public int oreCount;
    public float curPressVal;
    public float maxPressVal = 10;

    /// <summary>The damage of the first tap, and of a tap on a stone that is nearly broken.</summary>
    public Vector2 pressIncreaseRange = (2, 3);

    public int targetIndex = -1;
    public Node imgMask = null!;
    public int mouthId = NoFinger;

    public bool IsOk => isOk;

    protected override void OnCreate()
    {
        crackCollectionRoot = Node["crackCollection"];
        imgMask = Node[1];
    }

    bool IsOpen => !isLock && !page.isGamePause && page.curIndex == targetIndex;

    public override void OnPointerDown(PointerEvent e)
    {
        if (mouthId != NoFinger || !IsOpen)
            return;
        mouthId = e.Id;
        float p = Maths.Clamp01(curPressVal / maxPressVal);
        float damage = pressIncreaseRange.x + (pressIncreaseRange.y - pressIncreaseRange.x) * p;
        curPressVal = Maths.Clamp(curPressVal + damage, 0, maxPressVal);
        float precent = Maths.Clamp01(curPressVal / maxPressVal);
        Shake(precent);
        ChangeStage(precent);
        var at = Camera.Main.ScreenToWorld(e.Position, 0).XY;
        page.Strike(at);
        page.ThrowTinyStoneAnim(Rand.Int(4, 7), at, (0.5f, 2.5f), (500, 800));
        int n = Rand.Int(1, 4);
        if (precent < 1)
        {
            _PlaySFX($"dameng{n}");
            Vibrate();
            return;
        }
        _PlaySFX($"suishi{n}");
        Services.Plugin.Vibrate(20, 0.025f, 0.8f, 0.6f);
        for (int i = 0; i < oreCount; i++)
            page.ThrowGemStone(Node.Position.XY + new Vector2(Rand.Int(-1, 1), Rand.Float(-1, 4.5f)));
        page.ScreenShake();
        page.StartStonePieceAnim(this);
        isLock = true;
        isOk = true;
        Node.Active = false;
        page.CheckWin();
    }

    public override void OnPointerUp(PointerEvent e)
    {
        if (mouthId != NoFinger && mouthId == e.Id && IsOpen)
            mouthId = NoFinger;
    }

    /// <summary>Shows the crack stage for this much damage; stages once shown stay.</summary>
    public void ChangeStage(float precent)
    {
        int stage = (int)(Maths.Clamp01(precent + 0.2f) * (crackCollectionRoot.ChildCount - 1));
        crackCollectionRoot[stage].Active = true;
    }

    /// <summary>The stone's weakest shake, as a hint.</summary>
    public void StoneShakeTip() => Shake(0);

    void Shake(float precent)
    {
        Node.KillTweens();
        Node.ShakeRotation(0.1f, (0, 0, 2 + 2 * precent), vibrato: (int)(40 + 50 * precent), randomness: 90, fadeOut: false);
    }
}
