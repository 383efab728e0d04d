namespace Plinkaroo.Levels.Hammeringblocks;

[Template("HammeringblocksPage")]
sealed class HammeringblocksScene : LevelScene<HammeringblocksPage>
{
    /// <summary>The tower, bottom first: name, width and height. "01", "05" and "09" are the friends that must stay.</summary>
    static readonly (string Name, float Width, float Height)[] Tower =
    [
        ("01", 500, 220), ("02", 460, 150), ("03", 440, 150), ("04", 470, 150), ("05", 470, 210),
        ("06", 450, 150), ("07", 440, 150), ("09", 380, 270),
    ];

    /// <summary>
    /// The tower's holder stands where the win's hop leaves it, (0, 565), and the shadow sits where the win puts it, 614.2 under
    /// the middle: so the base's foot is on the rug from the start, and the hop at the win is in place.
    /// </summary>
    const float HolderY = 565, ShadowY = -614.2f, Foot = ShadowY - 10;

    /// <summary>The mallet's head hangs this far below its pin on the carriage, and the post stands this far right of the head.</summary>
    const float HammerX = 385, Drop = 210, PostX = 155;

    protected override void Build(Node page)
    {
        page.Backdrop();
        // What to keep: the three friends on their base. The card earns its tick only when the tower matches it.
        var card = page.Image("goalCard").At(-468, 620).Sized(420, 663).NoHit();
        card.Image("goalTick").Named("tick").At(145, 279).Sized(170, 170).NoHit().Hide();
        // "Make it like this": a dashed arrow from the card down to the tower.
        page.Image("likeThis").At(-405, -105).Sized(260, 800).NoHit();
        // A knocked block leaves a whoosh in its own colour beside the tower, flying out the way it went.
        var dust = Tower.ToDictionary(b => b.Name, b => page.Spawner($"dust{b.Name}", $"whoosh{b.Name}"));
        // The toy's post, its foot on the rug beside the tower's base and a pennant on top: the mallet's carriage slides on it.
        page.Image("pole").At(HammerX + PostX, Foot + 790).Sized(200, 1620).NoHit();
        page.Image("shadow").Named("shadow").At(0, ShadowY).Sized(640, 160).Scaled(1.025f, 0.43f).NoHit();
        var root = page.Child("root").Sized(1440, 2560).At(0, HolderY);
        root.Image("base").Named("under").Pivoted(0.5f, 0).At(0, Foot - HolderY).Sized(620, 110);
        foreach (var (name, width, height) in Tower)
        {
            var block = root.Image($"block{name}").Named(name).Sized(width, height).Pivoted(0.5f, 0).NoHit()
                .With<HammeringblocksController>();
            if (name is "01" or "05")
                block.SmilesOnWin($"block{name}Joy");
            block.Image("hitBurst").Named("par").At(width / 2 - 20, 0).NoHit().Hide();
            // Speed lines above a block while it drops onto the stack, and a star on the block the mallet knocked.
            block.Image("streak").Named("streak").At(0, height / 2 + 130).Sized(MathF.Min(400, width * 0.8f), 300).NoHit().Hide();
            block.Image("knock").Named("knock").At(width / 2 - 60, 0).Sized(200, 200).NoHit().Hide();
            // A bright rim on the plain block the mallet's head is level with: the one a press now knocks out.
            block.Image("aim").Named("aim").Sized(width + 44, height + 44).NoHit().Hide();
        }
        var character = root["09"];
        var calm = character.Child("face01").At(0, -10);
        foreach (var (side, x) in new[] { ("eyeL", -70f), ("eyeR", 70f) })
            calm.Image("eyeWhite").Named(side).At(x, 20).NoHit().Image("eyeball").NoHit();
        calm.Image("smile").At(0, -60).NoHit();
        character.Image("faceOuch").Named("face02").At(0, -10).NoHit().Hide();
        // At the win the top block throws up its arms and beams: it is the one who cheers.
        character.Image("joy09").Named("joy").At(0, -10).NoHit().Hide();
        character.SmilesOnWin();
        root.CelebratesOnWin(delay: 0.2f);

        page.Child("heightestPos").At(HammerX, 680);
        page.Child("lowestPos").At(HammerX, -420);
        // The hammer's own point is the middle of the mallet's head: the head hangs from a pin on the carriage above it,
        // so a strike swings it in at the height of the block it knocks out.
        var hammer = page.Child("hammer").At(HammerX, 1580).Sized(200, 160).With<HammeringblocksHammerController>();
        hammer.Image("carriage").At(90, Drop).NoHit();
        hammer.Image("hammer").Named("visual").Pivoted(0.5f, 310 / 360f).At(0, Drop).NoHit();
        // While the mallet is level with a plain block, a dashed arrow from its head to the tower says a press now knocks it out.
        hammer.Image("aimArrow").Named("arrow").At(-165, 0).NoHit().Hide();
        // Where the hint presses: on the block the mallet's head is level with, on its far side, so it reads "knock this one".
        hammer.Child("press").At(-HammerX - 150, 0).Sized(160, 160);
        var marks = new TowerMarks { dust = dust };
        page.With(marks);
        // A press while the tower is still being built sends nothing, so the hint waits until the mallet is level with a plain block.
        page.FirstMoveHint(hammer["press"], until: () => marks.struck, when: () => marks.LevelWithPlain);
        page.With(new ShowsFriendsOnWin { parts = [root["01"], root["05"], root["09"], root["under"], page["goalCard"]] });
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
/// marks a knocked block with a star as it flies out, leaving a whoosh in its colour where it stood. Shows the mallet's arrow
/// while a press would send it.
/// </summary>
sealed class TowerMarks : Controller<HammeringblocksPage>
{
    public Dictionary<string, Spawner> dust = [];

    /// <summary>A press has sent the mallet at least once.</summary>
    public bool struck;

    bool wasLocked = true;

    readonly Dictionary<HammeringblocksController, Vector2> last = [];
    readonly HashSet<HammeringblocksController> puffed = [], knockedOut = [];

    /// <summary>The mallet swings level with a plain block, near enough that a press now knocks that one out.</summary>
    public bool LevelWithPlain => !page.isDropping && !page.IsWin && aimed is { } block && !HammeringblocksPage.IsSpecial(block)
        && MathF.Abs(block.Node.WorldRect.Center.y - page.hammerCol.Node.Position.y) < 0.5f;

    /// <summary>The block the mallet was last level with while it swung; kept through the strike until it is knocked.</summary>
    HammeringblocksController? aimed;

    protected override void OnFrame()
    {
        bool locked = page.isDropping;
        if (locked && !wasLocked && !page.IsWin)
            struck = true;
        wasLocked = locked;
        if (page.IsWin || aimed != null && !page.blocks.Contains(aimed))
            aimed = null;
        if (!page.IsWin && !page.isDropping && page.blocks.Count > 0)
            aimed = page.hammerCol.FindNearestBlock();
        // The arrow says "now": it shows while the mallet waits level with a plain block.
        page.hammerCol.Node["arrow"].Active = !locked && !page.IsWin && aimed is { } next && !HammeringblocksPage.IsSpecial(next);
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
                knockedOut.Remove(block);
            else if (node["par"].Active)
                knockedOut.Add(block);
            bool knocked = knockedOut.Contains(block);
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
                dust[node.Name].Puff(new Vector2(rect.xMin - 100 * unit, rect.Center.y), drift: (-100, 0), scale: 1, seconds: 1.8f,
                    from: 0.6f, fadeDelay: 1.1f, grow: 0.2f);
            }
            last[block] = at;
        }
    }
}
