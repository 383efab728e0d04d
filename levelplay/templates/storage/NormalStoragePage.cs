namespace Plinkaroo.LevelPlay;

/// <summary>A level whose items wait on a board that scrolls sideways, to be dragged out onto their places.</summary>
public abstract class NormalStoragePage : UILevel
{
    const float LerpSpeed = 10;

    /// <summary>Each column holds a pile of its item.</summary>
    public bool needMuti;

    /// <summary>An item dropped above "checkPos" stays there, instead of flying back.</summary>
    public bool needStayDown;

    /// <summary>An item is lifted right now.</summary>
    public bool hasObj;

    /// <summary>The sorting order of the next item to be lifted.</summary>
    public int sortID = 100;

    /// <summary>Every item; each adds itself when it is created.</summary>
    public List<NormalStorageController> cols = [];

    /// <summary>Added to the width of the columns.</summary>
    public float padding;

    Node layoutContent = null!;

    /// <summary>The board has left the screen, its items all placed.</summary>
    bool boardAway;

    /// <summary>Where the finished picture was brought, in page units, once <see cref="Settle"/> has framed it.</summary>
    Rect? framed;

    /// <summary>
    /// What the ending frames and cheers, with the placed items, if not those alone: say the fridge that the magnets went on, even
    /// where it is drawn inside the backdrop.
    /// </summary>
    public Node? subject;

    /// <summary>The longest that the ending waits for the level's own win motions to settle, in seconds.</summary>
    const float LongestWait = 2;

    /// <summary>Seconds since the win while the ending waits; null before the win and once it has played.</summary>
    float? waiting;

    /// <summary>The parent of the visible columns.</summary>
    public Node displayContent { get; private set; } = null!;

    protected bool AllOk => cols.TrueForAll(item => item.isOk);

    /// <summary>Called after every landing.</summary>
    public abstract void CheckWin();

    protected override void OnCreate()
    {
        displayContent = Node["Board/Scroll View/Viewport/DisplayContent"];
        layoutContent = Node["Board/Scroll View/Viewport/LayoutContent"];
        foreach (var column in displayContent.Children)
            column.GetOrAdd<NormalStorageGridController>();
        AutoLayout.Rebuild(layoutContent);
    }

    protected override void OnStart() => displayContent.Width = layoutContent.Width + padding;

    protected override void OnFrame()
    {
        if (!boardAway && cols.Count > 0 && AllOk)
            ClearBoard();
        if (waiting is { } waited)
        {
            waiting = waited + Time.Delta;
            if (waited >= LongestWait || !Node.IsSettling(except: node => node.Name is "Board" or "celebration" or "twinkles"))
                PlayEnding();
        }
        if (!hasObj)
            displayContent.Width = Maths.Lerp(displayContent.Width, layoutContent.Width + padding, Time.Delta * LerpSpeed);
    }

    /// <summary>Makes every item a child of one object, so that the finished picture moves as one. The places' markers stay behind, hidden.</summary>
    protected Node Gather(Node picture)
    {
        cols.ForEach(item => item.Node.SetParent(picture));
        Node.Find("triggers")?.Hide();
        return picture;
    }

    /// <summary>
    /// Gathers the items and moves the picture in the same time: with the board gone, centred in the freed screen and as large as
    /// fits; a picture that fills the screen, or one on a page whose board stays, only to the local height.
    /// </summary>
    protected Tween Settle(Node picture, float y = 0, float seconds = 0.3f)
    {
        Gather(picture);
        var whole = this.Bounds([picture]);
        if (!boardAway || whole.width <= 0 || picture.Rect.width >= Screen.Width * 0.98f && picture.Rect.height >= Screen.Height * 0.9f)
            return picture.LocalMoveYTo(y, seconds);
        var (scale, center) = Endings.FreeFraming(whole, Endings.StageClearOf(whole, Endings.CheerPlaces(this)));
        var offset = (whole.Center - picture.Anchored) * scale;
        framed = Rect.Around(center, whole.Size * scale);
        picture.ScaleTo(picture.Scale * scale, seconds).Ease(Ease.InOutSine);
        return picture.AnchorTo(center - offset, seconds).Ease(Ease.InOutSine);
    }

    /// <summary>
    /// Clears the board and, once the level's own win motions have settled (a settle, a bow), cheers the finished picture where it
    /// ended up; one that was not framed by <see cref="Settle"/> is brought forward with the whole page.
    /// </summary>
    public override void Win()
    {
        bool first = !IsWin;
        base.Win();
        if (!first || !IsWin)
            return;
        if (!boardAway)
            ClearBoard();
        waiting = 0;
    }

    void PlayEnding()
    {
        waiting = null;
        var parts = cols.Select(item => item.Node).Where(item => item.IsAlive()).ToList();
        if (subject is { } named && named.IsAlive())
            parts.Add(named);
        var shown = this.SubjectParts(parts);
        var whole = framed ?? this.Bounds(shown);
        if (whole.width <= 0)
            return;
        // A picture that the level's own motions left reaching off the stage comes back onto it by itself, where it can.
        bool offStage = whole.xMin < Endings.Stage.xMin - 1 || whole.xMax > Endings.Stage.xMax + 1 || whole.yMin < Endings.Stage.yMin - 1 || whole.yMax > Endings.Stage.yMax + 1;
        if (framed is null && offStage && this.Frame(shown) is { } brought)
            whole = brought;
        else if (framed is null)
            this.Showcase(whole);
        this.Celebrate(whole);
    }

    /// <summary>Slides the empty board down and out, leaving the screen to the picture.</summary>
    void ClearBoard()
    {
        boardAway = true;
        if (Node.Find("Board") is { ActiveInTree: true } board)
            board.SlideOut(by: (0, -700), seconds: 0.4f, ease: Ease.InQuad);
    }
}
