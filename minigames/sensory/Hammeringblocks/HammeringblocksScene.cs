namespace Plinkaroo.Levels.Hammeringblocks;

[Template("HammeringblocksPage")]
sealed class HammeringblocksScene : LevelScene<HammeringblocksPage>
{
    /// <summary>The tower, bottom first: name, width and height. "01", "05" and "09" are the friends that must stay.</summary>
    static readonly (string Name, float Width, float Height)[] Tower =
    [
        ("01", 470, 240), ("02", 430, 160), ("03", 400, 180), ("04", 440, 160), ("05", 450, 230),
        ("06", 420, 170), ("07", 400, 160), ("08", 430, 170), ("09", 360, 320),
    ];

    /// <summary>The plain blocks are drawn narrow and stretched to a size the eye takes in; the friends are drawn at this size.</summary>
    const float Wider = 1.05f;

    /// <summary>The foot of the base on the page, and in the tower's holder: the holder rises to (0, 565) and the shadow to -614.2 at the win.</summary>
    const float BaseFoot = -1010, RootFoot = -614.2f - 10 - 565;

    protected override void Build(Node page)
    {
        page.Backdrop();
        // A knocked block leaves a whoosh in its own colour beside the tower, passing behind the card.
        var dust = Tower.ToDictionary(b => b.Name, b => page.Spawner($"dust{b.Name}", $"whoosh{b.Name}"));
        // What to keep: the three friends. The card earns its tick only when the tower matches it.
        var card = page.Image("goalCard").At(-470, 545).Sized(450, 698).NoHit();
        card.Image("goalTick").Named("tick").At(140, 255).Sized(170, 170).NoHit().Hide();
        // The mallet slides up and down its post, which stands in the button's box beside the tower.
        page.Image("pole").At(540, -220).Sized(130, 1700).NoHit();
        // The tower's holder sits so that its rise to the middle at the win leaves its foot over the shadow's place there.
        page.Image("shadow").Named("shadow").At(0, BaseFoot + 10).Sized(900, 300).Scaled(1.025f, 0.43f).NoHit();
        var root = page.Child("root").Sized(1440, 2560).At(0, BaseFoot - RootFoot);
        root.Image("base").Named("under").Pivoted(0.5f, 0).At(0, RootFoot).Sized(620, 120);
        foreach (var (name, width, height) in Tower)
        {
            var block = root.Image($"block{name}").Named(name).Sized(width * Wider, height).Pivoted(0.5f, 0).NoHit()
                .With<HammeringblocksController>();
            if (name is "01" or "05")
                block.SmilesOnWin($"block{name}Joy");
            block.Image("hitBurst").Named("par").At(width * Wider / 2 - 20, 0).NoHit().Hide();
            // Speed lines above a block while it drops onto the stack, and a star where the mallet knocked it.
            block.Image("streak").Named("streak").At(0, height / 2 + 130).Sized(MathF.Min(400, width * Wider * 0.8f), 300).NoHit().Hide();
            block.Image("knock").Named("knock").At(width * Wider / 2 - 40, 0).NoHit().Hide();
            // A bright rim on the plain block the mallet's head is level with: the one a press now knocks out.
            block.Image("aim").Named("aim").Sized(width * Wider + 44, height + 44).NoHit().Hide();
        }
        var character = root["09"];
        var calm = character.Child("face01").At(0, -10);
        foreach (var (side, x) in new[] { ("eyeL", -70f), ("eyeR", 70f) })
            calm.Image("eyeWhite").Named(side).At(x, 20).NoHit().Image("eyeball").NoHit();
        calm.Image("smile").At(0, -60).NoHit();
        character.Image("faceOuch").Named("face02").At(0, -10).NoHit().Hide();
        character.Image("joy09").Named("joy").At(0, -10).NoHit().Hide();
        character.SmilesOnWin();
        root.CelebratesOnWin(delay: 0.2f);

        page.Child("heightestPos").At(390, 520);
        page.Child("lowestPos").At(390, -815);
        var hammer = page.Child("hammer").At(390, 1580).Sized(220, 220).With<HammeringblocksHammerController>();
        // Turns about its collar on the post.
        hammer.Image("hammer").Named("visual").Pivoted(350 / 400f, 0.5f).At(150, 0).NoHit();
        // A bang stays a moment on the mallet's head where it met the block it knocked out.
        page.With(new TowerMarks { dust = dust, bang = page.Spawner("bang", "knock") });

        // The big red button at the post's foot sends the mallet; a tap anywhere does the same, but this is where a finger goes.
        var button = page.Child("button").At(450, -1010).Sized(300, 260).Scaled(1.15f);
        button.Image("buttonBox").NoHit();
        button.Image("buttonCap").Named("cap").Pivoted(0.5f, 0.1f).At(0, -10).NoHit();
        var presses = new PressesOnStrike();
        button.With(presses);
        // A press while the tower is still being built sends nothing, so the hint waits for the swinging mallet.
        page.FirstMoveHint(button["cap"], until: () => presses.struck, when: () => !Page.isDropping);

        page.With(new ShowsFriendsOnWin { parts = [root["01"], root["05"], root["09"], root["under"], page["goalCard"]] });
    }
}

/// <summary>The button's cap dips each time a tap sends the mallet.</summary>
sealed class PressesOnStrike : Controller<HammeringblocksPage>
{
    bool wasLocked = true;

    /// <summary>A tap has sent the mallet at least once.</summary>
    public bool struck;

    protected override void OnFrame()
    {
        bool locked = page.isDropping;
        if (locked && !wasLocked && !page.IsWin)
        {
            struck = true;
            var cap = Node["cap"];
            cap.KillTweens();
            cap.ScaleYTo(0.7f, 0.06f).Ease(Ease.OutQuad).Then(cap.ScaleYTo(1, 0.14f).Ease(Ease.OutBack));
        }
        wasLocked = locked;
    }
}

/// <summary>At the win the three friends on their base are brought forward beside the card they match.</summary>
sealed class ShowsFriendsOnWin : OnWinOnce
{
    public Node[] parts = [];

    protected override void Act()
    {
        var page = Node.InParents<Level>();
        var tick = page.Node["goalCard/tick"];
        tick.Show();
        tick.Scaled(0).ScaleTo(1, 0.3f).Ease(Ease.OutBack);
        Tween.After(0.1f, () => page.Showcase(page.Bounds(parts))).Link(page.Node);
    }
}

/// <summary>
/// Trails speed lines above each block as it drops onto the stack, rims the plain block the swinging mallet is level with, and
/// marks a knocked block with a star as it flies out, leaving a whoosh in its colour where it stood.
/// </summary>
sealed class TowerMarks : Controller<HammeringblocksPage>
{
    public Dictionary<string, Spawner> dust = [];
    public Spawner bang = null!;

    readonly Dictionary<HammeringblocksController, Vector2> last = [];
    readonly HashSet<HammeringblocksController> puffed = [], struck = [];

    /// <summary>The block the mallet was last level with while it swung; kept through the strike until it is knocked.</summary>
    HammeringblocksController? aimed;

    protected override void OnFrame()
    {
        if (page.IsWin || aimed != null && !page.blocks.Contains(aimed))
            aimed = null;
        if (!page.IsWin && !page.isDropping && page.blocks.Count > 0)
            aimed = page.hammerCol.FindNearestBlock();
        foreach (var block in page.allBlocks)
        {
            var node = block.Node;
            var at = node.Anchored;
            if (!node.ActiveInTree)
            {
                last.Remove(block);
                continue;
            }
            bool seen = last.TryGetValue(block, out var before);
            // The mallet's flash shows on the block it hits, the moment it flies.
            if (at.x > -1)
                struck.Remove(block);
            else if (node["par"].Active)
                struck.Add(block);
            bool knocked = struck.Contains(block);
            node["streak"].Active = seen && at.y < before.y - 1 && MathF.Abs(at.x) < 1;
            node["knock"].Active = knocked;
            node["aim"].Active = block == aimed && !HammeringblocksPage.IsSpecial(block) && MathF.Abs(at.x) < 1;
            if (!knocked)
                puffed.Remove(block);
            else if (seen && before.x > -1 && puffed.Add(block))
            {
                // Just off the tower's left side, its lines trailing the way the block flew.
                var rect = node.WorldRect;
                float unit = rect.width / node.Width;
                dust[node.Name].Puff(new Vector2(rect.xMin - 100 * unit, rect.Center.y), drift: (-100, 0), scale: 0.85f, seconds: 1.1f,
                    from: 0.6f, fadeDelay: 0.5f, grow: 0.2f);
                // On the face of the mallet's head, which stays level with the gap the block left.
                var head = page.hammerCol.Node["visual"].WorldRect;
                bang.Puff(new Vector2(head.xMin + 0.3f * head.width, rect.Center.y), drift: (0, 0), scale: 0.6f, seconds: 0.8f, from: 0.5f,
                    fadeDelay: 0.4f, grow: 0.15f);
            }
            last[block] = at;
        }
    }
}
