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

    /// <summary>Gathers the items and moves the picture to a local height.</summary>
    protected Tween Settle(Node picture, float y = 0, float seconds = 0.3f) => Gather(picture).LocalMoveYTo(y, seconds);
}
