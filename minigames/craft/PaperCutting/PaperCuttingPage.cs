namespace Plinkaroo.Levels.PaperCutting;

/// <summary>
/// Drag the snipping scissors over the red sheet: every marked piece under their blades comes loose and flies off, opening the
/// lace of the paper cut. Won on the cut that leaves three pieces or fewer; those last ones drop at once, and the finished lace
/// goes up on the window pane, where the light comes through its holes.
/// </summary>
sealed class PaperCuttingPage : UILevel
{
    /// <summary>The most pieces that one cutting step finds.</summary>
    const int MaxPiecesPerCut = 30;

    /// <summary>A sheet with no more pieces than this left is done.</summary>
    const int LastPieces = 3;

    public Layers cutMask = "Paper";

    /// <summary>Where the middle of the window pane lies on the page, and how large the lace hangs on it.</summary>
    static readonly Vector2 PaneAt = (0, 380);

    const float OnPaneScale = 0.86f;

    int startPieces;
    bool marvelled;

    Node rtMainBody = null!, rtPieceCollection = null!, dropPieceCollection = null!;
    readonly Vector3[] conerCacheArray = new Vector3[4];
    readonly Collider[] colliderCacheArray = new Collider[MaxPiecesPerCut];
    float lastPlayZhixieAudioClipTime;

    protected override void OnCreate()
    {
        base.OnCreate();
        rtMainBody = Node["mainBody"];
        rtPieceCollection = Node["mainBody/pieceCollection"];
        dropPieceCollection = Node["dropPieceCollection"];
        startPieces = rtPieceCollection.ChildCount;
    }

    /// <summary>Frees every piece under the cutting rectangle; returns how many came loose.</summary>
    public int CutPaper(Node cutRange, PaperCuttingDirController dropDirController)
    {
        if (IsWin)
            return 0;
        var corners = cutRange.WorldCorners();
        for (int i = 0; i < 4; i++)
            conerCacheArray[i] = corners[i];
        var (c0, c2) = (conerCacheArray[0], conerCacheArray[2]);
        var center = new Vector2((c0.x + c2.x) / 2, (c0.y + c2.y) / 2);
        var size = new Vector2(c2.x - c0.x, c2.y - c0.y);
        int n = 0;
        foreach (var hit in Physics.OverlapBox(center, size, cutRange.Angle, cutMask))
        {
            if (n == MaxPiecesPerCut)
                break;
            colliderCacheArray[n++] = hit;
        }
        for (int i = 0; i < n; i++)
            DropPaperPiece(colliderCacheArray[i], dropDirController);

        if (rtPieceCollection.ChildCount <= LastPieces)
        {
            foreach (var shape in rtPieceCollection.Children.Select(child => child.Get<Collider>()).ToList())
                DropPaperPiece(shape, dropDirController);
            n += rtPieceCollection.ChildCount;
            try
            {
                Win();
            }
            catch (Exception ex)
            {
                Log.Error(ex.Message);
            }
            // After this cut's own shake: the mat goes, and the lace is lifted onto the pane.
            CallAfter(0.2f, HangInWindow);
        }
        else if (!marvelled && rtPieceCollection.ChildCount * 2 <= startPieces)
        {
            marvelled = true;
            Node["mum"].Rejoice("mumWow");
        }
        if (n <= 0)
            return n;

        rtMainBody.Anchored = Vector2.Zero;
        rtMainBody.KillTweens();
        rtMainBody.ShakePosition(0.1f, (5, 5), 50, 90, fadeOut: true);
        Services.Plugin.Vibrate(Rand.Int(8, 15), 0, Rand.Float(0.5f, 0.8f), Rand.Float(0.3f, 0.7f));
        if (Time.Now - lastPlayZhixieAudioClipTime > 0.1f)
        {
            _PlaySFX("zhixie0" + Rand.Int(1, 4));
            lastPlayZhixieAudioClipTime = Time.Now;
        }
        return n;
    }

    void HangInWindow()
    {
        rtMainBody.KillTweens();
        this.ClearAway([Node["mat"]]);
        this.Present([rtMainBody], PaneAt, OnPaneScale, seconds: 0.5f);
    }

    /// <summary>Lets one piece go: it leaves the sheet, is flung out of the cone of throws spinning, and goes once off the screen.</summary>
    public void DropPaperPiece(Collider paper, PaperCuttingDirController dropDirController)
    {
        paper.Enabled = false;
        var piece = paper.Node;
        piece.SetParent(dropPieceCollection, keepWorldPose: true);
        var body = piece.Get<Body>();
        body.Type = BodyType.Dynamic;
        var d = dropDirController.GetRandomDir();
        if (d != Vector2.Zero)
            body.AddImpulse(d.Normalized * Rand.Float(15, 28));
        body.AddAngularImpulse(d.x > 0 ? -3 : 3);
        piece.Get<Renderer>().Material = null;
        float v = Rand.Float(0.85f, 0.95f);
        piece.Color = new Color(v, v, v, 1);
        piece.LeavesTheScreen();
        StartRoutine(HideStoneAnim(piece));
    }

    /// <summary>Hides a flung piece once it has passed the left, right or bottom edge of the screen by 200 pixels.</summary>
    public IEnumerator HideStoneAnim(Node stone)
    {
        var (min, max) = (new Vector2(-200, -200), new Vector2(Screen.Width + 200, Screen.Height + 200));
        while (true)
        {
            var p = Camera.Main.WorldToScreen(stone.Position);
            if (p.x < min.x || p.y < min.y || p.x > max.x)
            {
                stone.Hide();
                yield break;
            }
            yield return null;
        }
    }
}

/// <summary>The cone in which loose pieces are thrown: round the up direction of an object, turned clockwise by the centre angle.</summary>
sealed class PaperCuttingDirController
{
    public Node? transform;

    /// <summary>Degrees clockwise from the object's up to the middle of the cone, and the cone's whole width.</summary>
    public float centerRotateAngle, rotateAngle;

    public Vector2 GetRandomDir()
    {
        if (transform == null)
            return Vector2.Zero;
        float a = Rand.Float(centerRotateAngle - rotateAngle * 0.5f, centerRotateAngle + rotateAngle * 0.5f);
        return Vector2.FromAngle(90).Rotated(-a).Rotated(transform.Angle).Normalized;
    }

    public Vector2 GetCenterPoint() => transform?.Position.XY ?? Vector2.Zero;
}
