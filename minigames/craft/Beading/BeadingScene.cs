namespace Plinkaroo.Levels.Beading;

[Template("BeadingPage")]
sealed class BeadingScene : LevelScene<BeadingPage>
{
    /// <summary>Where each string hangs; the first, on its sample card, is tied fast and shows the pattern.</summary>
    static readonly float[] StringX = [-440, 0, 440];

    const float StringY = 150;

    /// <summary>A bead's height on its string, and where the top one sits.</summary>
    const float BeadHeight = 250, TopBead = StringY + 2 * BeadHeight;

    /// <summary>Where a finger takes a bead: its lower right, so that the charm stays in view round the fingertip.</summary>
    public static readonly Vector2 Grip = (95, -40);

    static readonly string[][] Strings =
    [
        ["star", "shell", "fish", "heart", "turtle"],
        ["fish", "turtle", "star", "shell", "heart"],
        ["heart", "star", "turtle", "fish", "shell"],
    ];

    protected override void Build(Node page)
    {
        page.Backdrop();
        page.Image("card").At(StringX[0], StringY).NoHit();
        foreach (var x in StringX)
            page.Image("cord").At(x, 94).NoHit();
        page.Image("bar").At(0, 880).NoHit();
        Node? firstLoose = null;
        foreach (var (i, beads) in Strings.Index())
        {
            var line = page.Child($"Line0{i + 1}").At(StringX[i], StringY);
            foreach (var (slot, kind) in beads.Index())
            {
                var bead = line.Image(kind).Named(kind).At(0, TopBead - StringY - slot * BeadHeight).Depth(10);
                bead.Add(new BeadingController { canMove = i > 0 });
                if (i == 1 && slot == 2)
                    firstLoose = bead;
            }
        }
        // Between the strings, an equals sign says "make this one the same"; it turns to a tick once it is.
        foreach (var (i, x) in new[] { -220f, 220f }.Index())
        {
            var cue = page.Child($"Cue0{i + 2}").At(x, TopBead);
            cue.Image("same").Named("arrow").Scaled(0.85f).NoHit();
            cue.Image("tick").Named("tick").Sized(150, 150).NoHit().Hide();
            cue.Add(new MatchCue { line = i + 2 });
        }
        // A warm glow behind the bead in the hand, so that the one moving stands out from the rest on its string.
        var glowHolder = page.Child("glowHolder");
        glowHolder.Image("beadGlow").Named("glow").Depth(15).NoHit().Hide();
        glowHolder.Add(new GlowOnHeldBead { page = Page });
        // Prize ribbons wait hidden at the strings' ends, pinned on once all three match.
        foreach (var (i, x) in StringX.Index())
            page.Image("rosette").Named($"Rosette{i + 1}").At(x, -590).Scaled(0.85f).NoHit().Hide();
        // Two friends wait on the boards, each under the string that is to be theirs, for one just like the card.
        // They stand low enough that their raised hands in the cheer stay under the ribbons.
        // Each is glad for a moment when their string comes out right.
        foreach (var (i, kid) in new[] { "kidBunches", "kidCap" }.Index())
        {
            page.Person($"{kid}Calm", (StringX[i + 1], -1230)).Scaled(0.44f).SmilesOnWin()
                .With(new GladWhenMatched { line = i + 2, joy = $"{kid}Joy" })
                .With(new BackToCalm { seconds = 0.8f });
        }
        // The star goes to the top of the middle string, as on the card.
        var grip = firstLoose!.Child("grip").At(Grip);
        page.FirstMoveHint(grip, page.Child("hintTo").At(StringX[1] + Grip.x, TopBead + 30 + Grip.y));
    }
}

/// <summary>The equals sign before a loose string: it turns to a tick while the string reads as the card does.</summary>
sealed class MatchCue : Controller<BeadingPage>
{
    /// <summary>The string it watches, 2 or 3.</summary>
    public int line;

    bool shown;

    /// <summary>Whether a string reads as the card does, bead for bead.</summary>
    public static bool Matches(BeadingPage page, List<Node> beads) =>
        beads.Count == page.line01.Count && beads.Select(b => b.Name).SequenceEqual(page.line01.Select(b => b.Name));

    protected override void OnFrame()
    {
        bool same = Matches(page, line == 2 ? page.line02 : page.line03);
        if (same == shown)
            return;
        shown = same;
        Node["arrow"].Show(!same);
        if (same)
            Node["tick"].PopIn(1.2f, 0.15f, 0.1f);
        else
            Node["tick"].Hide();
    }
}

/// <summary>A friend under a loose string, who cheers for a moment when it comes to read as the card does.</summary>
sealed class GladWhenMatched : Controller<BeadingPage>
{
    /// <summary>The string they wait for, 2 or 3.</summary>
    public int line;

    /// <summary>The pose they show for it.</summary>
    public string joy = "";

    bool was;

    protected override void OnFrame()
    {
        if (page.IsWin)
            return;
        bool same = MatchCue.Matches(page, line == 2 ? page.line02 : page.line03);
        if (same && !was)
            Node.Rejoice(joy);
        was = same;
    }
}

/// <summary>The glow that stays behind whichever bead the finger is carrying.</summary>
sealed class GlowOnHeldBead : Component
{
    public BeadingPage page = null!;

    protected override void OnFrame()
    {
        var glow = Node["glow"];
        var held = page.CurrentPickUpObj;
        bool show = held is not null && !page.IsWin;
        if (show)
            glow.Position = held!.Position;
        if (glow.Active != show)
            glow.Show(show);
    }
}
