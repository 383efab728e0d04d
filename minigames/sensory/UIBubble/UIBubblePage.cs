namespace Plinkaroo.Levels.UIBubble;

/// <summary>Tap the bubbles of the wrap, or slide a held finger across them. Won when all 72 are popped.</summary>
sealed class UIBubblePage : UILevel
{
    public Node ParentNode = null!;

    /// <summary>Bubbles on the sheet, and pops needed to win.</summary>
    public int BubbleCount = 72;

    public readonly List<BubbleController> bubbleList = [];

    /// <summary>The little sparkle that flies from each popped bubble.</summary>
    public Spawner pops = null!;

    /// <summary>The first finger, or the mouse button, is held.</summary>
    public bool down;

    protected override void OnCreate()
    {
        ParentNode = Node["parent"];
        // The sheet always holds a full count: short of it, copies of the first bubble fill the empty places.
        for (int i = 1; i <= BubbleCount; i++)
            if (ParentNode.ChildCount < i)
                ParentNode[0].Clone(ParentNode).At(UIBubbleScene.Spot(i - 1));
    }

    protected override void OnFrame()
    {
        if (Input.Down)
            down = true;
        if (Input.Up)
            down = false;
    }

    /// <summary>Counts a popped bubble once; the last one wins.</summary>
    public void Check(BubbleController bubble)
    {
        if (!bubbleList.Contains(bubble))
        {
            bubbleList.Add(bubble);
            // Half way through the sheet the girl watching can hardly wait.
            if (bubbleList.Count == BubbleCount / 2)
                Node.Find("girl")?.Rejoice("kidBunchesWow");
        }
        if (bubbleList.Count == BubbleCount)
        {
            Win();
            var teddy = Node["teddy"];
            teddy.AnchorYTo(teddy.Anchored.y + UIBubbleScene.TeddyRises, 0.35f).Ease(Ease.OutBack);
        }
    }
}

/// <summary>One bubble of the wrap: whole, then popped for good.</summary>
sealed class BubbleController : Controller<UIBubblePage>
{
    public const string BombSprite = "img_bubblepage_bomb";

    public bool isBomb;

    /// <summary>The popped picture, and the bubble's own picture that shows it.</summary>
    public Sprite bombBubble = null!;
    public Node Icon = null!;

    protected override void OnCreate()
    {
        bombBubble = Node.Art[BombSprite];
        Icon = Node["Icon"];
    }

    public override void OnPointerDown(PointerEvent e) => Bomb();

    public override void OnClick(PointerEvent e) => Bomb();

    public override void OnPointerEnter(PointerEvent e)
    {
        if (page.down)
            Bomb();
    }

    public void Bomb()
    {
        if (isBomb || IsGameLevelPaused)
            return;
        isBomb = true;
        Icon.Sprite = bombBubble;
        Node["shine"].Hide();
        Icon.KillTweens();
        Icon.Scaled(1.15f).ScaleTo(1, 0.12f).Ease(Ease.OutBack);
        _PlayRandomSFX("paopao", "paopao1", "paopao2").SetPitch(Rand.Float(0.9f, 1.1f));
        // A little star jumps out beside the finger.
        page.pops.Pop((Vector2)Node.Position + new Vector2(Rand.Float(0.5f, 0.8f), Rand.Float(0.4f, 0.8f)), scale: Rand.Float(0.8f, 1.1f), grow: 0.1f, hold: 0.1f, shrink: 0.2f);
        ShakeScreen(page, 0.2f, (10, 10, 0), 30);
        Services.Plugin.Vibrate(15, 0, 0.8f, 1);
        page.Check(this);
    }
}
