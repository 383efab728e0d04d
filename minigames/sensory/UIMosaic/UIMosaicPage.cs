namespace Plinkaroo.Levels.UIMosaic;

/// <summary>Tap the tiles of the smiling face, or slide a held finger over them, until each shows the colour of the card. Won when every tile is right.</summary>
sealed class UIMosaicPage : UILevel
{
    /// <summary>A finger, or the mouse button, is down anywhere.</summary>
    public bool IsDown;

    public Node parentNode = null!;

    protected override void OnCreate() => parentNode = Node["mosaicNode"];

    protected override void OnFrame()
    {
        if (Input.Down)
            IsDown = true;
        else if (Input.Up)
            IsDown = false;
    }

    /// <summary>The finished face gives a happy ripple, row by row from the top.</summary>
    public override void Win()
    {
        if (IsWin)
            return;
        base.Win();
        foreach (var child in parentNode.Children)
            if (child.TryGet(out MosaicController? tile) && tile.canClick)
                child.After(0.05f * ((child.SiblingIndex - 90) / 10), () => tile.image.Squash(1.14f, 0.08f, 0.16f));
    }

    public void CheckWin()
    {
        foreach (var child in parentNode.Children)
            if (child.TryGet(out DragTriggerComponent? tile) && !tile.isTrigger)
                return;
        Win();
    }
}

/// <summary>A tile that switches once to another look when touched, or slid over by a finger that is down.</summary>
class DragTriggerComponent : Controller
{
    public Sprite? tirggerSprite;
    public string tirggerSound = "";
    public bool IsShake;

    /// <summary>The tile shows its final, right look.</summary>
    public bool isTrigger;

    public UIMosaicPage page = null!;
    /// <summary>The tile's picture: its child "Icon", or itself.</summary>
    public Node image = null!;

    protected override void OnStart()
    {
        page ??= Node.InParents<UIMosaicPage>();
        image = Node.Find("Icon") ?? Node;
    }

    public override void OnPointerDown(PointerEvent e) => Touched();

    public override void OnPointerEnter(PointerEvent e)
    {
        if (page.IsDown)
            Touched();
    }

    void Touched()
    {
        if (!IsGameLevelPaused)
            TriggerFunc();
    }

    public virtual void TriggerFunc()
    {
        if (isTrigger)
            return;
        isTrigger = true;
        image.Sprite = tirggerSprite;
        Services.Sounds.PlayEFF(tirggerSound, 1, 1);
        if (IsShake)
            Services.Plugin.ShakeScreen(page.Node, 0.5f, 1, 10);
        page.CheckWin();
    }
}

/// <summary>A tile of the face: each touch turns it to the next colour, blue, yellow, black and round again.</summary>
sealed class MosaicController : DragTriggerComponent
{
    /// <summary>The tiles that can be changed: rows and columns of their order under the board.</summary>
    const int FirstRow = 9, LastRow = 26, FirstColumn = 5;

    static readonly string[] Colours = ["img_mosaicpage_blue", "img_mosaicpage_yellow", "img_mosaicpage_black"];

    public Sprite?[] sprites = new Sprite?[3];
    public bool canClick = true;

    protected override void OnCreate()
    {
        int index = Node.SiblingIndex;
        int r = index / 10, c = index % 10;
        canClick = r >= FirstRow && r <= LastRow && c >= FirstColumn;
    }

    protected override void OnStart()
    {
        if (sprites[0] is null)
            for (int i = 0; i < 3; i++)
                sprites[i] = Node.Art[Colours[i]];
        base.OnStart();
        isTrigger = image.Sprite!.Name.Contains(Node.Name);
    }

    public override void TriggerFunc()
    {
        if (!canClick)
            return;
        int i = Array.FindIndex(sprites, sprite => sprite?.Name == image.Sprite?.Name);
        tirggerSprite = sprites[(i + 1) % 3];
        image.Sprite = tirggerSprite;
        image.KillTweens();
        image.Squash(0.88f, 0.05f, 0.1f);
        isTrigger = tirggerSprite!.Name.Contains(Node.Name);
        Services.Sounds.PlayEFF($"suliaokuai{Rand.Int(1, 3)}", 1, 1);
        Services.Plugin.Vibrate(15, 0, 0.8f, 0.6f);
        page.CheckWin();
    }
}
