namespace Plinkaroo.Levels.BinderClip;

[Template("BinderClipPage")]
sealed class BinderClipScene : LevelScene<BinderClipPage>
{
    /// <summary>Where each stack's holder rests; the stack stands on the wall shelf, so it slides in and out along it.</summary>
    static readonly Vector2 HandAt = (340, 165);

    static readonly Vector2 BookOnHand = (-380, 165);

    static readonly Vector2 BookSize = (720, 520);

    /// <summary>The held clip's stopping box: it meets the stack's edge with its middle this far to the left of it.</summary>
    /// <summary>A clip as drawn, well over a fingertip across.</summary>
    static readonly Vector2 ClipSize = (260, 234);

    static readonly Vector2 HeldBox = (208, 182);

    /// <summary>
    /// Each stack: its colour, the height of its clip on the page, and where that clip lies in the heap at the start.
    /// The snap point lies a little left of where the clip meets the stack's edge, the clamped point 60 further on.
    /// </summary>
    static readonly (string Name, string Hue, float Y, Vector2 Heap, float Turn)[] Stacks =
    [
        ("a", "red", 470, (40, -1000), 8),
        ("b", "blue", 330, (-540, -1000), -8),
        ("c", "green", 190, (-250, -1000), 6),
    ];

    protected override void Build(Node page)
    {
        page.Backdrop();
        page.With<UISingleItemPointerScope>();
        // Grandpa, whose papers they are, stands by his desk on the right the whole time, under the shelf that each stack
        // slides along from his side; once clipped it slides back and turns up filed in his letter tray.
        var desk = page.Image("desk").At(DeskAt).NoHit();
        var grandpa = page.Person("grandpaCalm", (405, -1190)).Scaled(0.7f).SmilesOnWin().KeepsCheerOff(405);
        var filing = page.Child("filing").At(FilingAt).With<FiledStacks>();
        // He is pleased each time another stack lands in his tray, then goes back to watching.
        grandpa.With(new RejoicesAsItGrows { count = () => filing.Children.Count(c => c.Name.StartsWith("filed_", StringComparison.Ordinal) && c.Active), joy = "grandpaJoy" })
            .With(new BackToCalm { seconds = 0.8f });
        // The tray and its stacks at the desk's scale, so that the lamp and the pen pot stay in view beside them.
        filing.Image("trayBack").At(0, -8).Scaled(0.6f).NoHit();
        for (int i = 0; i < Stacks.Length; i++)
            filing.Image($"filed{Cap(Stacks[i].Hue)}").Named($"filed_{Stacks[i].Name}").At(-96 + i * 48, 10 - i * 32).Sized(432, 268).NoHit().Hide();
        filing.Image("trayFront").At(0, -8).Scaled(0.6f).NoHit();
        filing.CelebratesOnWin(0.7f);
        page.Add(new ShowsTrayOnWin { tray = filing });

        var books = page.Child("books");
        var bookAt = HandAt + BookOnHand;
        float edge = bookAt.x - BookSize.x / 2;
        foreach (var stack in Stacks)
        {
            var holder = books.Child($"hand_{stack.Name}").At(HandAt).Sized(10, 10).ReachesInFromEdge().Hide();
            var theBook = holder.Image($"stack{Cap(stack.Hue)}").Named("theBook").At(BookOnHand).Sized(BookSize.x, BookSize.y).BoxCollider();
            var start = new Vector2(edge - HeldBox.x / 2 - 20, stack.Y);
            theBook.Image(Art[$"clip{Cap(stack.Hue)}Open"].EmptyPlace()).Named("mark").At(start - bookAt).Sized(ClipSize).NoHit()
                .With<MarkGoesWhenClipped>();
        }

        var clips = page.Child("binderClips");
        foreach (var stack in Stacks)
        {
            var start = new Vector2(edge - HeldBox.x / 2 - 20, stack.Y);
            var clip = clips.Child($"clip_{stack.Name}").At(stack.Heap).Sized(ClipSize).Turned(stack.Turn)
                .Body(gravity: 7, angularDrag: 1);
            clip.Image($"clip{Cap(stack.Hue)}").Named("loose").Sized(ClipSize).BoxCollider(220, 182);
            clip.Image($"clip{Cap(stack.Hue)}Open").Named("held").Sized(ClipSize).HitMargin(20).BoxCollider(HeldBox.x, HeldBox.y).Hide();
            clip.With<UISingleItemPointerLocker>().Add(new BinderClipController { _startAnchorPos = start, _endAnchorPos = start + new Vector2(60, 0) });
        }

        page.Child("floor").At(0, -1180).Sized(1600, 100).Body(BodyType.Static).BoxCollider();
        page.Child("ceiling").At(0, 1330).Sized(1600, 100).Body(BodyType.Static).BoxCollider();
        page.Child("wallLeft").At(-770, 0).Sized(100, 2560).Body(BodyType.Static).BoxCollider();
        page.Child("wallRight").At(770, 0).Sized(100, 2560).Body(BodyType.Static).BoxCollider();
        page.FirstMoveHint(page["binderClips/clip_a"], page["books/hand_a/theBook/mark"]);
    }

    /// <summary>Where grandpa's letter tray stands on his desk, under the stacks.</summary>
    static readonly Vector2 FilingAt = (-230, -230);

    /// <summary>Where the desk stands, so that the letter tray sits on its top.</summary>
    static readonly Vector2 DeskAt = (-230, -410);

    static string Cap(string s) => char.ToUpperInvariant(s[0]) + s[1..];
}

/// <summary>
/// Grandpa's letter tray: each stack, once clipped and slid away off the screen, turns up filed in it at once, so that
/// the full tray is what the end shows.
/// </summary>
sealed class FiledStacks : Controller<BinderClipPage>
{
    readonly HashSet<Node> _seen = [];

    protected override void OnFrame()
    {
        foreach (var hand in page.Node["books"].Children)
        {
            if (hand.Active && !GoneBy(hand))
                _seen.Add(hand);
            else if (_seen.Contains(hand) && Node["filed_" + hand.Name.Split('_')[1]] is { Active: false } filed)
                filed.PopIn(1.1f, 0.15f, 0.1f);
        }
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

/// <summary>
/// At the win, grandpa's full letter tray goes up onto the empty wall shelf, where each stack stood, and grows there, so
/// that the three clipped stacks are what the end shows, over grandpa's cheer.
/// </summary>
sealed class ShowsTrayOnWin : OnWinOnce
{
    /// <summary>Where the tray's middle comes to rest: its feet then stand on the shelf.</summary>
    static readonly Vector2 OnShelf = (0, 400);

    const float Grown = 1.5f;

    public Node tray = null!;

    protected override void Act()
    {
        var page = Node.InParents<Level>();
        Tween.After(0.25f, () => page.Present([tray], OnShelf, Grown)).Link(page.Node);
    }
}
