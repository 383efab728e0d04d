namespace Plinkaroo.Levels.ClipSugar;

/// <summary>Tap to chop: each chop drops a slice off the candy stick under the knife. Five sticks of thirty chops; won once the jar of slices is shown.</summary>
sealed class ClipSugarPage : UILevel
{
    public const int StickCount = 5;

    /// <summary>How far the row of sticks moves left to bring the next one under the knife.</summary>
    public const float StickSpacing = 300;

    /// <summary>Chops a stick takes: its slices, then the last slice and the stem together.</summary>
    public const int ChopsPerStick = 30;

    const float KnifeDown = -12;
    const float KnifeUp = 10;
    const float KnifeLift = 0.1f;

    public Node knifeTrans = null!;
    public ClipSugarController currentSugar = null!;
    public Node sugarPiecePrefab = null!;
    public Node sugars = null!;

    /// <summary>Sticks brought under the knife so far (1 while the first is cut).</summary>
    public int index;

    /// <summary>The last chop of the last stick has fallen: no more chops.</summary>
    public bool lockCut;

    /// <summary>False while the knife is still coming back up.</summary>
    public bool canCut = true;

    /// <summary>The slices in the bowl, rising with every chop.</summary>
    public Node heap = null!;

    Node pool = null!;
    float heapLow;
    float heapHigh;
    int chops;

    protected override void OnCreate()
    {
        base.OnCreate();
        UpdateCurrentSugar();
    }

    protected override void OnStart()
    {
        pool = Pool.Create(sugarPiecePrefab, size: 5, ClipReset);
        heapHigh = heap.Y;
        heapLow = heapHigh - heap.Height * 0.8f;
        heap.Y = heapLow;
    }

    public override void OnPointerDown(PointerEvent e)
    {
        if (IsPausedOrWon || !canCut || lockCut)
            return;
        canCut = false;
        knifeTrans.KillTweens();
        knifeTrans.LocalAngle = KnifeDown;
        CutCurrentSugarPiece();
        knifeTrans.LocalTurnTo(KnifeUp, KnifeLift).OnComplete(() => canCut = true);
    }

    public void UpdateCurrentSugar()
    {
        if (index == StickCount)
        {
            Node.After(0.7f, WinAnim);
            return;
        }
        currentSugar = sugars[index].Get<ClipSugarController>();
        foreach (var stick in sugars.Children)
            stick.LocalMoveTo((-StickSpacing, 0), 0.2f).Relative().Additive();
        index++;
    }

    public Node GetOnePiece() => Pool.Get(pool);

    public void ReleaseOnePiece(Node slice) => Pool.Release(pool, slice);

    static void ClipReset(Node slice)
    {
        var body = slice.Get<Body>();
        body.Stop();
        slice.LocalAngle = 0;
    }

    void CutCurrentSugarPiece()
    {
        currentSugar.DownOnePiece();
        chops++;
        heap.KillTweens();
        heap.AnchorYTo(Maths.Lerp(heapLow, heapHigh, Maths.Clamp01(chops / (float)(StickCount * ChopsPerStick))), 0.2f);
        _PlaySFX("qie").SetPitch(Rand.Float(0.9f, 1.1f)).SetVolume(Rand.Float(0.8f, 1));
        Services.Plugin.Vibrate(15, 0, 0.8f, 0.8f);
    }

    void WinAnim()
    {
        foreach (var rising in new[] { knifeTrans, Node["table"] })
            rising.LocalMoveTo((0, 2000), 0.3f).Relative().Additive();
        var bottle = Node["bottle"].Show();
        bottle.LocalMoveYTo(-800, 0.4f).Delay(0.2f).Link(Node).OnComplete(() =>
        {
            Node["winpanel"].FadeTo(0.6f, 0.6f);
            bottle.LocalJumpTo((0, 0), 300, 1, 0.4f).Delay(0.2f);
            bottle.ScaleTo(1.05f, 0.952381f, 0.15f).Link(Node).OnComplete(() =>
            {
                StarAnim();
                Win();
                bottle.ScaleTo(0.97087383f, 1.03f, 0.2f).Link(Node).Then(bottle.ScaleTo(1, 0.12f).Link(Node));
            });
        });
    }

    void StarAnim()
    {
        _PlaySFX("boliliang");
        foreach (var star in Node["stars"].Children)
        {
            star.Scale = (0, 0);
            star.Show();
            star.ScaleTo(2, 0.3f).Linear().Link(Node).Then(star.ScaleTo(1.6f, 0.3f).Linear().Yoyo(-1).Link(Node));
        }
    }
}
