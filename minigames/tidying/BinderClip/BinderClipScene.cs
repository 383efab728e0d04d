namespace Plinkaroo.Levels.BinderClip;

[Template("BinderClipPage")]
sealed class BinderClipScene : LevelScene<BinderClipPage>
{
    /// <summary>Where a hand holds its stack out; the stack lies inside the hand at the same height, so the hand slides in level.</summary>
    static readonly Vector2 HandAt = (340, 165);

    static readonly Vector2 BookOnHand = (-380, 165);

    static readonly Vector2 BookSize = (720, 520);

    /// <summary>The held clip's stopping box: it meets the stack's edge with its middle this far to the left of it.</summary>
    static readonly Vector2 HeldBox = (160, 140);

    /// <summary>
    /// Each stack: its colour, the height of its clip on the page, and where that clip lies in the heap at the start.
    /// The snap point lies a little left of where the clip meets the stack's edge, the clamped point 60 further on.
    /// </summary>
    static readonly (string Name, string Hue, float Y, Vector2 Heap, float Turn)[] Stacks =
    [
        ("a", "red", 470, (440, -820), 20),
        ("b", "blue", 330, (60, -900), -30),
        ("c", "green", 190, (300, -980), 50),
    ];

    protected override void Build(Node page)
    {
        page.Backdrop();
        page.With<UISingleItemPointerScope>();
        // The one whose papers they are hands each stack over from the right, and files it in his tray once clipped.
        // His desk stands back against the wall; he is nearer, in front of its left end.
        var desk = page.Image("desk").At(DeskAt).NoHit();
        var grandpa = page.Person("grandpaCalm", (-460, -1200)).Scaled(0.6f).SmilesOnWin();
        var filing = page.Child("filing").At(FilingAt).With<FiledStacks>();
        // The tray and its stacks at the desk's scale, so that the lamp and the pen pot stay in view beside them.
        filing.Image("trayBack").At(0, -6).Scaled(0.42f).NoHit();
        for (int i = 0; i < Stacks.Length; i++)
            filing.Image($"filed{Cap(Stacks[i].Hue)}").Named($"filed_{Stacks[i].Name}").At(-70 + i * 34, 0 - i * 24).Sized(302, 187).NoHit().Hide();
        filing.Image("trayFront").At(0, -6).Scaled(0.42f).NoHit();
        filing.CelebratesOnWin(0.3f);
        page.Add(new ShowsDeskOnWin { parts = [desk, filing, grandpa] });

        var books = page.Child("books");
        var bookAt = HandAt + BookOnHand;
        float edge = bookAt.x - BookSize.x / 2;
        foreach (var stack in Stacks)
        {
            var hand = books.Child($"hand_{stack.Name}").At(HandAt).Sized(10, 10).ReachesInFromEdge().Hide();
            var theBook = hand.Image($"stack{Cap(stack.Hue)}").Named("theBook").At(BookOnHand).Sized(BookSize.x, BookSize.y).BoxCollider();
            var start = new Vector2(edge - HeldBox.x / 2 - 20, stack.Y);
            theBook.Image(Art[$"clip{Cap(stack.Hue)}Open"].EmptyPlace()).Named("mark").At(start - bookAt).NoHit()
                .With<MarkGoesWhenClipped>();
            // The hand grips the stack's right edge, its sleeve running off the screen.
            var gripAt = BookOnHand + new Vector2(BookSize.x / 2, 0);
            // It is grandpa's hand, in his brown cardigan, drawn at his scale.
            var gripSmall = Hands.Point("handHold", "grip") * 0.42f;
            hand.Hand("handHold", Skin.Light, Hue.Brown).At(gripAt + new Vector2(gripSmall.y, 0)).Turned(90).Scaled(0.42f).NoHit();
        }

        var clips = page.Child("binderClips");
        foreach (var stack in Stacks)
        {
            var start = new Vector2(edge - HeldBox.x / 2 - 20, stack.Y);
            var clip = clips.Child($"clip_{stack.Name}").At(stack.Heap).Sized(200, 180).Turned(stack.Turn)
                .Body(gravity: 7, angularDrag: 1);
            clip.Image($"clip{Cap(stack.Hue)}").Named("loose").BoxCollider(180, 110);
            clip.Image($"clip{Cap(stack.Hue)}Open").Named("held").BoxCollider(HeldBox.x, HeldBox.y).Hide();
            clip.With<UISingleItemPointerLocker>().Add(new BinderClipController { _startAnchorPos = start, _endAnchorPos = start + new Vector2(60, 0) });
        }

        page.Child("floor").At(0, -1180).Sized(1600, 100).Body(BodyType.Static).BoxCollider();
        page.Child("ceiling").At(0, 1330).Sized(1600, 100).Body(BodyType.Static).BoxCollider();
        page.Child("wallLeft").At(-770, 0).Sized(100, 2560).Body(BodyType.Static).BoxCollider();
        page.Child("wallRight").At(770, 0).Sized(100, 2560).Body(BodyType.Static).BoxCollider();
        page.FirstMoveHint(page["binderClips/clip_a"], page["books/hand_a/theBook/mark"], delay: 0.6f);
    }

    /// <summary>Where grandpa's letter tray stands on his desk, under the stacks.</summary>
    static readonly Vector2 FilingAt = (170, -250);

    /// <summary>Where the desk stands, so that the letter tray sits on its top.</summary>
    static readonly Vector2 DeskAt = (190, -410);

    static string Cap(string s) => char.ToUpperInvariant(s[0]) + s[1..];
}

/// <summary>
/// Grandpa's letter tray: each stack, once clipped and taken away, turns up filed in it, so that the
/// full tray is what the end shows.
/// </summary>
sealed class FiledStacks : Controller<BinderClipPage>
{
    readonly HashSet<Node> _seen = [];

    protected override void OnFrame()
    {
        foreach (var hand in page.Node["books"].Children)
        {
            if (hand.Active)
                _seen.Add(hand);
            else if (_seen.Contains(hand) && Node["filed_" + hand.Name.Split('_')[1]] is { Active: false } filed)
                filed.PopIn(1.1f, 0.2f, 0.1f);
        }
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

/// <summary>At the win, brings grandpa and his desk with its full letter tray forward on the page.</summary>
sealed class ShowsDeskOnWin : OnWinOnce
{
    public Node[] parts = [];

    protected override void Act()
    {
        var page = Node.InParents<Level>();
        Tween.After(0.25f, () => page.Showcase(page.Bounds(parts))).Link(page.Node);
    }
}
