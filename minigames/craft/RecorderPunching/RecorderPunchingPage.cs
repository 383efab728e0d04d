namespace Plinkaroo.Levels.RecorderPunching;

/// <summary>
/// Drag the drill onto each of the six marked holes of the recorder blank and pull it left to bore them while chips fly. Then the
/// blank slides away and the body, head and foot of the recorder drop onto the bench: fit the head and the foot onto the body.
/// Won 0.3 s after the second piece is fitted; the toddler then takes the recorder and plays it, swaying.
/// </summary>
sealed class RecorderPunchingPage : UILevel
{
    /// <summary>Holes in the blank.</summary>
    public const int HoleCount = 6;

    /// <summary>Pieces that fit onto the body.</summary>
    const int FittedPieces = 2;

    public Node parPrefab = null!;
    public Sprite[] parSprites = [];
    public Node parPos = null!;

    /// <summary>True in a frame in which the held drill bored further; the blank and the page shake while it is.</summary>
    public bool canShake;

    public int count, count02;

    /// <summary>All six holes are bored; the drill takes no more presses.</summary>
    public bool isok;

    public RecorderPartController part_01 = null!, part_02 = null!, part_03 = null!;

    /// <summary>A piece is held or is settling onto the body: one at a time.</summary>
    public bool hasObj;

    public Node[] notesPrefab = [];

    public bool isWin;

    Node parPool = null!;

    protected override void OnCreate()
    {
        base.OnCreate();
        parPrefab = Node["parPool/par"];
        parPos = Node["Drill/parPos"];
        part_01 = Node["page_2/recorder_body"].Get<RecorderPartController>();
        part_02 = Node["page_2/recorder_head"].Get<RecorderPartController>();
        part_03 = Node["page_2/recorder_down"].Get<RecorderPartController>();
    }

    protected override void OnStart()
    {
        base.OnStart();
        parPool = Pool.Create(parPrefab, size: 5, ParReset);
        StartRoutine(nameof(ShakeMachine));
        StartRoutine(nameof(ShakeScreen));
    }

    protected override void OnFrame()
    {
        // A keyboard shortcut to the assembly.
        if (Input.KeyDown(Key.Space))
            PopPieces();
    }

    void PopPieces()
    {
        part_01.HandleDown();
        part_02.HandleDown();
        part_03.HandleDown();
    }

    public void BornPar()
    {
        var par = Pool.Get(parPool);
        par.Get<UIDepth>().SetOrder(SortingLayer.GameUI, Rand.Value > 0.5f ? 11 : 8);
        par.Position = (parPos.Position.x, parPos.Position.y, 0);
        par.Sprite = parSprites[Rand.Int(0, parSprites.Length)];
        par.Size = par.Sprite!.Size;
        par.Show();
        var body = par.Get<Body>();
        // Chips spray back out of the bore towards the drill, low, and fall to the bench.
        var direction = new Vector2(Rand.Float(0.3f, 1), Rand.Float(-0.8f, 0.5f)).Normalized;
        body.Velocity = direction * Rand.Int(6, 12);
        body.AddAngularImpulse(Rand.Int(-10, 10));
        StartRoutine(CheckOutScreen(par));
    }

    public void CheckWin()
    {
        if (count != HoleCount)
            return;
        isok = true;
        _PlaySFX("muxiangyidong");
        var blank = Node["Recorder"];
        // The vice lets go, and the bored blank is lifted out of it.
        Node["vice"].Sprite = Art["viceOpen"];
        blank.LocalMoveTo((-1000, 0, 0), 0.3f).Relative().Delay(0.15f).OnComplete(PopPieces);
        blank.LeavesTheScreen();
    }

    public void CheckWin02()
    {
        count02 += 1;
        if (count02 != FittedPieces)
            return;
        var body = Node["page_2/recorder_body"];
        Node.After(0.3f, () => WinStep(body));
    }

    /// <summary>How large the toddler stands once he plays, and where: in the middle, in front of the bench, the vice put away.</summary>
    const float PlayerScale = 2.1f;

    static readonly Vector3 PlayerFeet = (-40, -1100, 0);

    /// <summary>Where the recorder lies in his hands, from his feet, in his own art units; it is as long as he draws it there.</summary>
    static readonly Vector2 RecorderInHands = (89, 223);

    const float RecorderInHandsLength = 480;

    /// <summary>The fitted recorder from the top of its head to the bottom of its foot, and its middle, in the body's units.</summary>
    const float RecorderLength = 1660;

    static readonly Vector2 RecorderMiddle = (0, 20);

    /// <summary>The recorder is whole: the toddler comes to the middle, takes it, and plays it, swaying, for good.</summary>
    void WinStep(Node body)
    {
        _PlaySFX("chuidizi");
        Win();
        isWin = true;
        var kid = Node["kid"];
        var stage = Node["page_2"];
        float k = RecorderInHandsLength * PlayerScale / RecorderLength;
        var hands = PlayerFeet.XY + RecorderInHands * PlayerScale;
        var middle = body.LocalPosition.XY + RecorderMiddle;
        kid.LocalMoveTo(PlayerFeet, 0.4f).Ease(Ease.InOutSine);
        kid.ScaleTo(PlayerScale, 0.4f).Ease(Ease.InOutSine);
        // Leaning as he holds it, its foot away from him.
        body.LocalTurnTo(22, 0.4f);
        stage.ScaleTo(k, 0.4f).Ease(Ease.InOutSine);
        var to = hands - middle * k;
        stage.LocalMoveTo((to.x, to.y, 0), 0.4f).Ease(Ease.InOutSine).OnComplete(() =>
        {
            stage.Hide();
            kid.Sprite = Art["toddlerPlays"];
            StartRoutine(nameof(WinCoroutine));
            StartRoutine(nameof(RotateGuitar));
            // His tune is cheered with notes round him as soon as he plays.
            this.Celebrate(kid, Celebration.Notes);
        });
    }

    public bool IsOutOfScreen(Vector2 position)
    {
        var screen = Camera.Main.WorldToScreen((position.x, position.y, 0));
        return screen.x < 0 || screen.y < 0 || screen.x > Screen.Width || screen.y > Screen.Height;
    }

    /// <summary>Sends one note off along a wavering line from beside the recorder's window, and lets it shrink away.</summary>
    public void BornWinNote(Node template, bool isLeft, float offset, float time, Node left, Node right)
    {
        var note = template.Clone(Node, (isLeft ? left : right).Position);
        note.LocalAngle = 0;
        float size = Rand.Float(0.3f, 0.5f);
        note.Scale = (size, size, size);
        note.Show();
        note.LeavesTheScreen();
        // The notes drift out and shrink away inside the screen and below the buttons.
        float x = Rand.Int(320, 560), y = Rand.Int(560, 820);
        if (isLeft)
        {
            y = Rand.Int(100, 300);
            x = -x;
        }
        Vector3 start = note.LocalPosition, end = (x, y, 0);
        var points = new List<Vector3> { start };
        for (int i = 1; i <= 3; i++)
        {
            var along = Vector3.Lerp(start, end, i / 4f);
            points.Add(along + new Vector3(Rand.Float(-offset, offset), Rand.Float(-offset, offset), 0));
        }
        points.Add(end);
        note.ScaleTo(1, time - 0.2f);
        note.FollowPath(points, time, PathKind.CatmullRom, local: true, resolution: 10).Linear();
        note.ScaleTo(0, 0.15f).Ease(Ease.InOutSine).Delay(time - 0.1f).OnComplete(() => note.Destroy());
    }

    public void ParReset(Node par) => par.Scale = Vector3.One;

    IEnumerator ShakeMachine()
    {
        var blank = Node["Recorder"];
        while (true)
        {
            if (canShake)
            {
                blank.ShakeRotation(0.1f, new Vector3(0, 0, 2), 50, 90, fadeOut: true);
                yield return 0.1f;
            }
            yield return null;
        }
    }

    IEnumerator ShakeScreen()
    {
        var kept = Node.Anchored;
        while (true)
        {
            if (canShake)
            {
                Node.ShakePosition(0.1f, new Vector3(20, 20), 30, 90, snapping: false, fadeOut: true).OnFixedStep();
                yield return 0.1f;
                Node.AnchorTo(kept, 0.1f).OnFixedStep();
                yield return 0.1f;
            }
            yield return null;
        }
    }

    IEnumerator CheckOutScreen(Node par)
    {
        while (!IsOutOfScreen(par.Position.XY))
            yield return null;
        Pool.Release(par.Parent!, par);
    }

    IEnumerator WinCoroutine()
    {
        var body = Node["page_2/recorder_body"];
        var left = body["posL"];
        var right = body["posR"];
        while (true)
        {
            BornWinNote(notesPrefab[Rand.Int(2, 4)], true, Rand.Int(30, 50), Rand.Float(1, 1.5f), left, right);
            BornWinNote(notesPrefab[Rand.Int(2, 4)], false, Rand.Int(30, 50), Rand.Float(1, 1.5f), left, right);
            yield return Rand.Float(0.3f, 0.8f);
        }
    }

    /// <summary>The player rocks on his feet in time with the tune.</summary>
    IEnumerator RotateGuitar()
    {
        var kid = Node["kid"];
        while (true)
        {
            kid.LocalTurnTo(4, 0.5f).Ease(Ease.InOutSine);
            yield return 0.5f;
            kid.LocalTurnTo(-4, 0.5f).Ease(Ease.InOutSine);
            yield return 0.5f;
        }
    }
}
