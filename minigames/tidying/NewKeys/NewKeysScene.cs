namespace Plinkaroo.Levels.NewKeys;

[Template("NewKeysPage")]
sealed class NewKeysScene : LevelScene<NewKeysPage>
{
    static readonly Vector2 BoardAt = (0, 560);
    const float HookY = 200;
    static readonly float[] HookX = [-520, -260, 0, 260, 520];

    /// <summary>Where a hook's bend lies, from the hook's middle.</summary>
    static readonly Vector2 Bend = (5, -70);

    const float TableTop = -640;

    /// <summary>Each key's sprite, ring hue and where its ring's middle lies from the key's middle.</summary>
    static readonly (string name, string sprite, float ring)[] Keys =
    [
        ("yellowRing", "keyYellow", 56), ("brownRing", "keyBrown", 56), ("longyellowRing", "keyLongYellow", 96),
        ("whiteRing", "keyWhite", 56), ("blueRing", "keyBlue", 56),
    ];

    /// <summary>Where the keys lie about at the start, along the hall table's top, each on its side with a gap to the next.</summary>
    static readonly (Vector2 at, float angle)[] Strewn =
    [
        ((-560, TableTop + 80), 90), ((-310, TableTop + 80), -90), ((0, TableTop + 80), 90),
        ((290, TableTop + 80), -90), ((540, TableTop + 80), 90),
    ];

    /// <summary>How far under a hook's bend a hung ring's middle comes to rest.</summary>
    const float RingDrop = 24;

    protected override void Build(Node page)
    {
        page.Backdrop();
        // Only a ring catches on a hook; and a key carried through the heap slides over the others rather than
        // shoving them about, so the metal of two keys never meets (their rings still do).
        Physics.IgnoreLayers("Key", "Hook");
        Physics.IgnoreLayers("Key", "Key");
        // Deep enough that a key shoved down by another cannot pass through the table top.
        page.Child("table").At(0, TableTop - 150).Sized(1420, 300).Body(BodyType.Static).BoxCollider();
        page.Child("walls").Sized(1440, 2560).Body(BodyType.Static).Walls();

        var board = page.Image("board").Named("Board").At(BoardAt).NoHit();
        // Painted on the board under each hook, for the key that hangs there on a tidy board: a plate in its ring's colour, its
        // outline and its ring, which go once a key hangs there.
        foreach (var (i, name) in NewKeysPage.Order.Index())
        {
            var key = Keys.First(k => k.name == name);
            var ringAt = (HookX[i] + Bend.x, HookY + Bend.y - RingDrop);
            board.Image("slot" + key.sprite[3..]).At(HookX[i] + Bend.x, 0).NoHit();
            var hook = $"L_{i + 1}";
            board.Image(page.Art[key.sprite].EmptyPlace()).Named($"outline{i + 1}").At(ringAt.Item1, ringAt.Item2 - key.ring).NoHit()
                .With(new ShowsWhile { when = () => !HangsOn(board[hook]) });
            board.Image("mark" + key.sprite[3..]).At(ringAt).NoHit().Ordered(1)
                .With(new ShowsWhile { when = () => !HangsOn(board[hook]) });
        }
        for (int i = 0; i < HookX.Length; i++)
            board.Image("hook").Named($"L_{i + 1}").At(HookX[i], HookY).NoHit().Ordered(1)
                .Body(BodyType.Static).CircleCollider(14, Bend).OnLayer("Hook");

        foreach (var (i, (name, sprite, ring)) in Keys.Index())
        {
            var key = page.Image(sprite).Named(name).At(Strewn[i].at).Turned(Strewn[i].angle).Ordered(10)
                .Body(BodyType.Dynamic, gravity: 1).OnLayer("Key");
            float length = page.Art[sprite].Size.y;
            // The key's metal, from its bow to its tip; the ring alone can catch on a hook.
            float top = ring - 38, tip = -length / 2 + 14;
            key.BoxCollider(60, top - tip, at: (0, (top + tip) / 2)).OnLayer("Key");
            var arc = Enumerable.Range(0, 7).Select(k => Vector2.FromAngle(20 + k * 140 / 6f));
            Vector2[] crescent = [.. arc.Select(d => d * 38), .. arc.Reverse().Select(d => d * 60)];
            key.Child("sub").At(0, ring).PolygonCollider(crescent);
            key.Get<Body>().CanSleep = false;
            key.Get<Body>().Continuous = true;
            key.With<NewKeyController>();
        }
        board.CelebratesOnWin(delay: 0.2f);

        // Mum comes home once every key hangs in its place: the front door opens, the hall lamp goes on and she walks in,
        // sets her bag down on the table and is glad of the tidy board.
        page.Image("doorOpen").At(650, -530).NoHit().Ordered(2).Faded(0).ReachesInFromEdge().Add(new LightsOnWin());
        page.Image("lampLit").At(-130, 10).NoHit().Ordered(2).Faded(0).Add(new LightsOnWin());
        page.Image("handbag").At(980, -540).Ordered(15).NoHit().Add(new ComesHomeOnWin { to = (-10, -540) });
        page.Person("mumJoy", (1100, -1250)).Scaled(0.72f).Ordered(20).NoHit().Add(new ComesHomeOnWin { to = (440, -1250) });
        page.FirstMoveHint(page["yellowRing"], to: board["outline1"]);
    }

    /// <summary>Whether a key hangs on this hook and has settled there.</summary>
    static bool HangsOn(Node hook) => hook.ChildCount > 0 && hook[0].Get<NewKeyController>().isOn;
}

/// <summary>A picture of the hall at the end (the lamp lit, the door open) that fades in at the win and stays.</summary>
sealed class LightsOnWin : Controller
{
    bool lit;

    protected override void OnFrame()
    {
        if (lit || Node.InParentsOrNull<Level>() is not { IsWin: true })
            return;
        lit = true;
        Node.FadeTo(1, 0.4f);
    }
}

/// <summary>Someone who walks in from the side of the hall at the win and stays there.</summary>
sealed class ComesHomeOnWin : Controller
{
    public Vector2 to;
    bool came;

    protected override void OnFrame()
    {
        if (came || Node.InParentsOrNull<Level>() is not { IsWin: true })
            return;
        came = true;
        Node.AnchorTo(to, 0.7f);
    }
}
