namespace Plinkaroo.Levels.BinderClip;

[Template("BinderClipPage")]
sealed class BinderClipScene : LevelScene<BinderClipPage>
{
    /// <summary>Where each stack's holder rests; the stack stands on the wall shelf, so it slides in and out along it.</summary>
    static readonly Vector2 HandAt = (340, 294);

    static readonly Vector2 BookOnHand = (-380, 294);

    static readonly Vector2 BookSize = (576, 416);

    /// <summary>A clip as drawn, well over a fingertip across.</summary>
    static readonly Vector2 ClipSize = (260, 234);

    /// <summary>The held clip's stopping box: it meets the stack's edge with its middle this far to the left of it.</summary>
    static readonly Vector2 HeldBox = (208, 182);

    /// <summary>How far a clip is pushed on along the edge from where it snaps to where it clamps.</summary>
    const float ClampTravel = 60;

    /// <summary>
    /// Each stack: its colour, the height of its clip on the page, and where that clip lies in the heap at the start.
    /// The snap point lies a little left of where the clip meets the stack's edge, the clamped point 60 further on.
    /// </summary>
    static readonly (string Name, string Hue, float Y, Vector2 Heap, float Turn)[] Stacks =
    [
        ("a", "red", 698, (40, -1000), 8),
        ("b", "blue", 588, (-540, -1000), -8),
        ("c", "green", 478, (-250, -1000), 6),
    ];

    protected override void Build(Node page)
    {
        // The open window the breeze comes in by is a picture of its own on the wall, so that the end keeps it whole.
        var backdrop = page.Backdrop();
        backdrop.Image("window").At(400, 747).NoHit();
        // The sideboard is the wall's too, built in along it, and the filed stacks slide in along its top.
        backdrop.Image("sideboard").At(SideboardAt).NoHit();
        page.With<UISingleItemPointerScope>();
        // The letter tray stands on the sideboard under the shelf; each stack, once clipped and slid off along the shelf,
        // comes back in along the sideboard's top into the tray, where the end finds all three.
        var filing = page.Child("filing").At(FilingAt).With<FiledStacks>();
        filing.Image("trayBack").At(0, -10).Scaled(TrayScale).NoHit();
        // Each filed stack is the clipped one as it left: squeezed to nine tenths of its height, its clip shut at its height.
        for (int i = 0; i < Stacks.Length; i++)
        {
            var filed = filing.Child($"filed_{Stacks[i].Name}").At(20 + i * 40, 10 - i * 6).Sized(BookSize).Hide();
            filed.Image($"stack{Cap(Stacks[i].Hue)}").Sized(BookSize.x, BookSize.y * 0.9f).NoHit();
            var shut = new Vector2(-BookSize.x / 2 - HeldBox.x / 2 - 20 + ClampTravel, Stacks[i].Y - (HandAt + BookOnHand).y);
            filed.Image($"clip{Cap(Stacks[i].Hue)}").At(shut).Sized(ClipSize.x, ClipSize.y * 0.8f).NoHit();
        }
        filing.Image("trayFront").At(0, -10).Scaled(TrayScale).NoHit();
        filing.CelebratesOnWin(0.7f);
        page.Add(new ShowsTrayOnWin { tray = filing });

        var books = page.Child("books");
        var bookAt = HandAt + BookOnHand;
        float edge = bookAt.x - BookSize.x / 2;
        foreach (var stack in Stacks)
        {
            var holder = books.Child($"hand_{stack.Name}").At(HandAt).Sized(10, 10).ReachesInFromEdge().Hide();
            // Its top sheets rise out of it in the breeze from the window until the clip is on.
            holder.Image("lift").Named("lift").Pivoted(0.4f, 0.06f).At(BookOnHand + new Vector2(50, 150)).Sized(464, 256).NoHit()
                .With<FluttersUntilClipped>();
            var theBook = holder.Image($"stack{Cap(stack.Hue)}").Named("theBook").At(BookOnHand).Sized(BookSize.x, BookSize.y).BoxCollider();
            var start = new Vector2(edge - HeldBox.x / 2 - 20, stack.Y);
            var mark = theBook.Image($"slot{Cap(stack.Hue)}").Named("mark").At(start - bookAt).Sized(SlotSize).NoHit().With<MarkGoesWhenClipped>();
            mark.Image(Art[$"clip{Cap(stack.Hue)}Open"].EmptyPlace()).Named("place").Sized(ClipSize).NoHit();
        }

        var clips = page.Child("binderClips");
        foreach (var stack in Stacks)
        {
            var start = new Vector2(edge - HeldBox.x / 2 - 20, stack.Y);
            var clip = clips.Child($"clip_{stack.Name}").At(stack.Heap).Sized(ClipSize).Turned(stack.Turn)
                .Body(gravity: 7, angularDrag: 1);
            clip.Image($"clip{Cap(stack.Hue)}").Named("loose").Sized(ClipSize).BoxCollider(220, 182);
            clip.Image($"clip{Cap(stack.Hue)}Open").Named("held").Sized(ClipSize).HitMargin(20).BoxCollider(HeldBox.x, HeldBox.y).Hide()
                .Add(new ShutsWhenClamped { shut = Art[$"clip{Cap(stack.Hue)}"] });
            clip.With<UISingleItemPointerLocker>().Add(new BinderClipController { _startAnchorPos = start, _endAnchorPos = start + new Vector2(ClampTravel, 0) });
        }

        page.Child("floor").At(0, -1180).Sized(1600, 100).Body(BodyType.Static).BoxCollider();
        page.Child("ceiling").At(0, 1330).Sized(1600, 100).Body(BodyType.Static).BoxCollider();
        page.Child("wallLeft").At(-770, 0).Sized(100, 2560).Body(BodyType.Static).BoxCollider();
        page.Child("wallRight").At(770, 0).Sized(100, 2560).Body(BodyType.Static).BoxCollider();
        page.FirstMoveHint(page["binderClips/clip_a"], page["books/hand_a/theBook/mark"]);
    }

    /// <summary>Where the letter tray stands, its feet on the sideboard's top.</summary>
    static readonly Vector2 FilingAt = (0, 100);

    const float TrayScale = 0.8f;

    /// <summary>Where the sideboard stands on the floor, under the tray; it runs on past the screen's right edge.</summary>
    static readonly Vector2 SideboardAt = (300, -482);

    /// <summary>The card round each clip's place on the wall.</summary>
    static readonly Vector2 SlotSize = (320, 290);

    static string Cap(string s) => char.ToUpperInvariant(s[0]) + s[1..];
}

/// <summary>
/// The letter tray: each stack, once clipped and slid away off the screen's right edge along the shelf, comes back in
/// from that edge along the sideboard's top and is lifted into the tray, so that the full tray is what the end shows.
/// </summary>
sealed class FiledStacks : Controller<BinderClipPage>
{
    /// <summary>How far right of its place in the tray a filed stack comes in from: past the screen's edge.</summary>
    const float ComesFrom = 1000;

    readonly HashSet<Node> _seen = [];

    protected override void OnFrame()
    {
        foreach (var hand in page.Node["books"].Children)
        {
            if (hand.Active && !GoneBy(hand))
                _seen.Add(hand);
            else if (_seen.Remove(hand) && Node["filed_" + hand.Name.Split('_')[1]] is { Active: false } filed)
                FileIn(filed);
        }
    }

    /// <summary>How far the tray's floor stands above the sideboard's top, up which a filed stack is lifted in at the end.</summary>
    const float TrayFloor = 100;

    static void FileIn(Node filed)
    {
        var place = filed.Anchored;
        filed.Anchored = place + new Vector2(ComesFrom, -TrayFloor);
        filed.Show();
        filed.AnchorTo(place + new Vector2(0, -TrayFloor), 0.4f).Ease(Ease.OutCubic)
            .OnComplete(() => filed.AnchorTo(place, 0.15f));
    }

    /// <summary>The stack has slid wholly past the screen's right edge on its way out.</summary>
    bool GoneBy(Node hand)
    {
        var book = hand["theBook"];
        return hand.Anchored.x + book.Anchored.x - book.SizeDelta.x / 2 > page.Node.Width / 2;
    }
}

/// <summary>The dashed place on a stack says "empty" only until its clip has jumped on.</summary>
sealed class MarkGoesWhenClipped : Controller
{
    protected override void OnFrame()
    {
        if (Node.Parent!.Children.Any(c => c.Has<BinderClipController>()))
            Node.Hide();
    }
}

/// <summary>A waiting stack's top sheets, drawn behind it, rock in the breeze, and lie down once its clip has clamped them.</summary>
sealed class FluttersUntilClipped : Controller
{
    /// <summary>Furthest lean of the sheets, in degrees.</summary>
    const float Lean = 5;

    /// <summary>Rocks a second.</summary>
    const float Rate = 1.4f;

    protected override void OnFrame()
    {
        if (Node.Parent!["theBook"].Children.Any(c => c.GetOrNull<BinderClipController>() is { IsPushing: false }))
        {
            Node.Hide();
            return;
        }
        Node.LocalAngle = Lean * MathF.Sin(Time.Now * Rate * MathF.Tau);
    }
}

/// <summary>A clip's held picture, jaws apart, shows them shut once the clip has clamped its stack.</summary>
sealed class ShutsWhenClamped : Controller
{
    public Sprite shut = null!;

    bool _done;

    protected override void OnFrame()
    {
        var clip = Node.Parent!;
        if (_done || clip.Get<BinderClipController>().IsPushing || clip.Parent?.Name != "theBook")
            return;
        _done = true;
        Node.Get<Image>().Sprite = shut;
    }
}

/// <summary>
/// At the win the whole room comes nearer round the full letter tray, where every stack was filed, so that the three
/// clipped stacks are what the end shows; the sideboard's feet and the window stay in view round it.
/// </summary>
sealed class ShowsTrayOnWin : OnWinOnce
{
    /// <summary>The sideboard's end on screen, whose feet stay in view.</summary>
    static readonly Rect SideboardOnScreen = Rect.Between((-520, -800), (520, -170));

    public Node tray = null!;

    protected override void Act()
    {
        var page = Node.InParents<Level>();
        static Rect Around(Rect a, Rect b) => Rect.Between(Vector2.Min(a.Min, b.Min), Vector2.Max(a.Max, b.Max));
        Tween.After(0.25f, () => page.Showcase(Around(page.Bounds([tray]), SideboardOnScreen))).Link(page.Node);
    }
}
