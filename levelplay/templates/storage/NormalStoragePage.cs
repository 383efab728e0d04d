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
        var (scale, center) = Endings.FreeFraming(whole);
        var offset = (whole.Center - picture.Anchored) * scale;
        framed = Rect.Around(center, whole.Size * scale);
        picture.ScaleTo(picture.Scale * scale, seconds).Ease(Ease.InOutSine);
        return picture.AnchorTo(center - offset, seconds).Ease(Ease.InOutSine);
    }

    /// <summary>Cheers the finished picture; one that was not framed by <see cref="Settle"/> is brought forward with the whole page.</summary>
    public override void Win()
    {
        bool first = !IsWin;
        base.Win();
        if (!first || !IsWin)
            return;
        if (!boardAway)
            ClearBoard();
        var subject = framed ?? this.Subject([.. cols.Select(item => item.Node)]);
        if (subject.width <= 0)
            return;
        if (framed is null)
            this.Showcase(subject);
        this.Celebrate(subject);
    }

    /// <summary>Slides the empty board down and out, leaving the screen to the picture.</summary>
    void ClearBoard()
    {
        boardAway = true;
        if (Node.Find("Board") is { ActiveInTree: true } board)
            board.SlideOut(by: (0, -700), seconds: 0.4f, ease: Ease.InQuad);
    }
}
