namespace Plinkaroo.Levels.BinderClip;

[Template("BinderClipPage")]
sealed class BinderClipScene : LevelScene<BinderClipPage>
{
    /// <summary>
    /// Where grandpa holds a stack out; the stack lies on the holder at the same height, so that he walks in level. He
    /// stands behind it, holding it up in front of his chest.
    /// </summary>
    static readonly Vector2 HandAt = (0, -40);

    static readonly Vector2 BookOnHand = (0, -40);

    static readonly Vector2 BookSize = (720, 460);

    /// <summary>Where grandpa's feet are on the holder, and how big he is beside his papers.</summary>
    static readonly Vector2 FeetOnHand = (0, -620);

    const float GrandpaScale = 0.9f;

    /// <summary>The held clip's stopping box: it meets the stack's edge with its middle this far to the left of it.</summary>
    static readonly Vector2 HeldBox = (160, 140);

    /// <summary>
    /// Each stack: its colour, the height of its clip on the page, and where that clip lies in the heap at the start.
    /// The snap point lies a little left of where the clip meets the stack's edge, the clamped point 60 further on.
    /// </summary>
    static readonly (string Name, string Hue, float Y, Vector2 Heap, float Turn)[] Stacks =
    [
        ("a", "red", 60, (-80, -1000), 15),
        ("b", "blue", -80, (-580, -1040), -20),
        ("c", "green", -220, (-330, -980), 30),
    ];

    /// <summary>Where grandpa's letter tray stands on the rug, clear of the heap.</summary>
    static readonly Vector2 FilingAt = (400, -960);

    /// <summary>Where grandpa stands to cheer at the end: back where he held his stacks out, by his full tray.</summary>
    static readonly Vector2 CheerAt = (-40, -660);

    protected override void Build(Node page)
    {
        page.Backdrop();
        page.With<UISingleItemPointerScope>();
        // Grandpa's letter tray on the rug: each stack, once clipped and carried off, is filed in it.
        var filing = page.Child("filing").At(FilingAt).With<FiledStacks>();
        filing.Image("trayBack").At(0, -6).Scaled(0.6f).NoHit();
        for (int i = 0; i < Stacks.Length; i++)
            filing.Image($"filed{Cap(Stacks[i].Hue)}").Named($"filed_{Stacks[i].Name}").At(-96 + i * 48, 0 - i * 34).Sized(432, 267).NoHit().Hide();
        filing.Image("trayFront").At(0, -6).Scaled(0.6f).NoHit();
        filing.CelebratesOnWin(0.3f);

        var books = page.Child("books");
        var bookAt = HandAt + BookOnHand;
        float edge = bookAt.x - BookSize.x / 2;
        foreach (var stack in Stacks)
        {
            // Grandpa brings each stack in from the right himself, holding it up in front of him, and carries it off once clipped.
            var hand = books.Child($"hand_{stack.Name}").At(HandAt).Sized(10, 10).ReachesInFromEdge().Hide();
            hand.Person("grandpaCalm", FeetOnHand).Scaled(GrandpaScale).NoHit();
            var theBook = hand.Image($"stack{Cap(stack.Hue)}").Named("theBook").At(BookOnHand).Sized(BookSize.x, BookSize.y).BoxCollider();
            // His fingers round its bottom edge, clear of the left edge where the clips go.
            float bottom = BookOnHand.y - BookSize.y / 2;
            foreach (float x in new[] { -190f, 190f })
                hand.Image("fingers").At(x, bottom + 10).Scaled(0.8f).NoHit();
            var start = new Vector2(edge - HeldBox.x / 2 - 20, stack.Y);
            theBook.Image(Art[$"clip{Cap(stack.Hue)}Open"].EmptyPlace()).Named("mark").At(start - bookAt).NoHit()
                .With<MarkGoesWhenClipped>();
        }

        var clips = page.Child("binderClips");
        foreach (var stack in Stacks)
        {
            var start = new Vector2(edge - HeldBox.x / 2 - 20, stack.Y);
            var clip = clips.Child($"clip_{stack.Name}").At(stack.Heap).Sized(200, 204).Turned(stack.Turn)
                .Body(gravity: 7, angularDrag: 1);
            clip.Image($"clip{Cap(stack.Hue)}").Named("loose").BoxCollider(170, 140);
            clip.Image($"clip{Cap(stack.Hue)}Open").Named("held").HitMargin(20).BoxCollider(HeldBox.x, HeldBox.y).Hide();
            clip.With<UISingleItemPointerLocker>().Add(new BinderClipController { _startAnchorPos = start, _endAnchorPos = start + new Vector2(60, 0) });
        }

        page.Cheer("grandpa", CheerAt).Scaled(GrandpaScale);

        page.Child("floor").At(0, -1180).Sized(1600, 100).Body(BodyType.Static).BoxCollider();
        page.Child("ceiling").At(0, 1330).Sized(1600, 100).Body(BodyType.Static).BoxCollider();
        page.Child("wallLeft").At(-770, 0).Sized(100, 2560).Body(BodyType.Static).BoxCollider();
        page.Child("wallRight").At(770, 0).Sized(100, 2560).Body(BodyType.Static).BoxCollider();
        page.FirstMoveHint(page["binderClips/clip_a"], page["books/hand_a/theBook/mark"], delay: 0.6f);
    }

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
