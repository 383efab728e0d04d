namespace Plinkaroo.Levels.SoulExtractor;

[Template("SoulExtractorpage")]
sealed class SoulExtractorScene : LevelScene<SoulExtractorpage>
{
    /// <summary>The man soaks in a wooden tub at the spa; his frame is a little smaller than the page.</summary>
    static readonly Vector2 GuyAt = (0, -320);
    const float GuyScale = 0.9f;

    /// <summary>In his frame: the neck, where the head squashes and stretches from.</summary>
    static readonly Vector2 NeckAt = (0, -430);

    /// <summary>The scratcher's hub: its start, resting on the scalp, pressed down, pulled up; and the mark that snaps it off.</summary>
    const float ToolStartY = 860, RestY = 470, DownY = 270, UpY = 700, SnapY = 880;

    /// <summary>How far above the tool's point its hub and spokes are drawn.</summary>
    const float SpokesUp = 170;

    /// <summary>How far above the hub the handle's knob is drawn.</summary>
    const float KnobUp = 290;

    /// <summary>Where a left soul may come from, behind his shoulder or his head; the right ones mirror them.</summary>
    public static readonly Vector2 SoulLow = (-500, -560), SoulHigh = (-260, 250);

    protected override void Build(Node page)
    {
        page.Backdrop();
        page.Image("tubBack").At(0, -1020).NoHit();
        var guy = page.Child("guy").At(GuyAt).Scaled(GuyScale);
        guy.Image("soul").Named("soulL").NoHit().Hide();
        guy.Image("soul").Named("soulR").Mirrored().NoHit().Hide();
        guy.Image("body").At(0, -490).NoHit();
        BuildHead(guy);
        guy.Child("pos_normal").At(0, RestY);
        guy.Child("pos_down").At(0, DownY);
        guy.Child("pos_up").At(0, UpY);
        guy.Child("referencePos").At(0, SnapY);
        var tool = BuildScratcher(guy);

        var tub = page.Image("tub").At(0, -1020).NoHit();
        // His forearms lie along the rim, hands over the edge.
        tub.Image("arms").NoHit();
        tub.Image("duck").At(420, 250).NoHit();
        // Where the massager is laid down once he is happy.
        page.Image("massagerRest").At(470, -30).Scaled(0.72f).NoHit().Hide();
        tub.Child("steam").At(-450, 260).Steam().Autoplay = true;
        tub.Child("steamR").At(580, 240).Steam().Autoplay = true;

        var stars = page.Child("stars").NoHit();
        Vector2[] around = [(-470, 330), (470, 300), (-520, -180), (560, -330), (0, 560)];
        foreach (var (at, i) in around.Select((at, i) => (at, i)))
            stars.Image("twinkle").At(at).Turned(i * 17 - 30).Scaled(0).NoHit();

        // Down onto the head: the arrow goes at the first touch.
        Page.cue = page.Image("arrow").At(260, 480).Turned(180).Scaled(0.8f).NoHit();
        Page.cue.ScaleTo(0.7f, 0.9f, 0.45f).Yoyo(-1).Ease(Ease.InOutSine);
        page.FirstMoveHint(tool["knob"], to: guy["pos_down"]);
        guy["head"].CelebratesOnWin(0.3f);
        page.With<SoulExtractorBliss>();
    }

    void BuildHead(Node guy)
    {
        var head = guy.Image("head").Pivoted(0.5f, 0).At(NeckAt).NoHit();
        var lines = head.Child("lines").At(0, 240).NoHit();
        lines.Image("line1").At(0, 60).NoHit();
        lines.Image("line2").At(0, 0).NoHit();
        lines.Image("line3").At(0, -60).NoHit();
        Eye(head, "eyeL", (-165, -70));
        Eye(head, "eyeR", (165, -70));
        var brow = head.Child("brow").At(0, -40).NoHit();
        brow.Image("browWorryL").Named("eyebrowL").At(-150, 120).NoHit();
        brow.Image("browWorryR").Named("eyebrowR").At(150, 120).NoHit();
        head.Image("happyEyebrow").At(0, 70).NoHit().Hide();
        head.Image("mouth1").Named("mouth").At(0, -275).NoHit();
        // A glowing ring on the crown: the massager goes here.
        var ring = head.Image("crownRing").At(0, 320).NoHit();
        ring.ScaleTo(1.12f, 0.9f, 0.5f).Yoyo(-1).Ease(Ease.InOutSine);
        head.Add(new RingUntilTouched { page = Page });
        // Tingles at his temples while the massager lifts and he shivers with it.
        head.Image("tingle").Named("tingleL").At(-360, 300).Turned(20).NoHit().Hide();
        head.Image("tingle").Named("tingleR").At(360, 300).Mirrored().Turned(-20).NoHit().Hide();
        head.Add(new TinglesWhileShivering { page = Page });
        // Sweat of a hard day on his scalp, and the shine it leaves once he is at ease.
        head.Image("sweat").Named("sweat0").At(-265, 215).Turned(8).NoHit();
        head.Image("sweat").Named("sweat1").At(270, 235).Turned(-8).NoHit();
        head.Image("sweat").Named("sweat2").At(-205, 345).NoHit();
        head.Add(new SweatRunsOff { page = Page });
        head.Image("shine").At(-110, 335).NoHit().Hide();
        Page.mouthSprites = [.. Enumerable.Range(0, 8).Select(i => Art[$"mouth{i}"])];
        Page.browSprites = [Art["browCalmL"], Art["browCalmR"]];
    }

    /// <summary>The white, outlined, with the eyeball and the two lids inside it; the lids hide the rim where they close.</summary>
    static void Eye(Node head, string name, Vector2 at)
    {
        var eye = head.Image("eyeWhite").Named(name).At(at).Masking().NoHit();
        eye.Image("eyeball").At(0, 0).Scaled(0.8f).NoHit();
        eye.Image("lidUp").Named("up").At(0, 160).NoHit();
        eye.Image("lidDown").Named("down").At(0, -143).NoHit();
        eye.Scale = (1.1f, 1, 1);
    }

    /// <summary>A wooden handle on a steel hub, three wires a side, each turning at the hub.</summary>
    static Node BuildScratcher(Node guy)
    {
        var tool = guy.Child("scratcher").At(0, ToolStartY);
        foreach (var side in new[] { "left", "right" })
        {
            var wires = tool.Child(side);
            if (side == "right")
                wires.Mirrored();
            // The spokes hang from the hub a little above the tool's point, so their beads come down on the crown.
            wires.Y = SpokesUp;
            for (int i = 1; i <= 3; i++)
                wires.Image($"wire{i}").Named($"{i}").Pivoted(0.5f, 1).NoHit();
        }
        tool.Image("handle").At(0, SpokesUp + 150).NoHit();
        tool.Image("hub").At(0, SpokesUp).NoHit();
        // Taken anywhere from the beads to the knob; a hand holds it by the knob, above the wires.
        tool.HitArea("grip", 300, 480).At(0, SpokesUp + 70);
        tool.Child("knob").At(0, SpokesUp + KnobUp);
        tool.Add<SoulExtractorController>();
        return tool;
    }
}

/// <summary>The crown's ring shows until the massager is first taken.</summary>
sealed class RingUntilTouched : Component
{
    public SoulExtractorpage page = null!;

    protected override void OnFrame()
    {
        if (page.cue is { Active: false } && Node["crownRing"].Active)
            Node["crownRing"].FadeTo(0, 0.3f).OnComplete(() => Node["crownRing"].Hide());
    }
}

/// <summary>While he shivers under the lifted massager, tingles spring up at his temples.</summary>
sealed class TinglesWhileShivering : Component
{
    public SoulExtractorpage page = null!;

    protected override void OnFrame()
    {
        bool on = page.isShake && !page.IsWin;
        foreach (var tingle in new[] { Node["tingleL"], Node["tingleR"] })
            if (on && !tingle.Active)
            {
                tingle.Show();
                tingle.Pulse(1.15f, 0.1f, 0.1f);
            }
            else if (!on && tingle.Active)
                tingle.Hide();
    }
}

/// <summary>Every other pull-off, from the first, a bead of sweat runs off his scalp and dries.</summary>
sealed class SweatRunsOff : Component
{
    public SoulExtractorpage page = null!;

    /// <summary>The pull-off that takes each drop away; the worry lines go at the others.</summary>
    static readonly int[] GoneAt = [1, 3, 5];

    readonly bool[] gone = new bool[3];

    protected override void OnFrame()
    {
        for (int i = 0; i < GoneAt.Length; i++)
        {
            if (gone[i] || page.releaseCount < GoneAt[i])
                continue;
            gone[i] = true;
            var drop = Node[$"sweat{i}"];
            drop.AnchorYTo(drop.Y - 90, 0.35f).Ease(Ease.InQuad);
            drop.FadeTo(0, 0.35f).OnComplete(() => drop.Hide());
        }
    }
}

/// <summary>At the win the massager is seen laid down on the towel shelf.</summary>
sealed class SoulExtractorBliss : OnWinOnce
{
    protected override void Act()
    {
        var rest = Node["massagerRest"];
        rest.Show();
        rest.Scale = (0, 0, 1);
        rest.ScaleTo(0.72f, 0.3f).Ease(Ease.OutBack);
        var shine = Node["guy/head/shine"];
        shine.Show();
        shine.Pulse(1.3f, 0.2f, 0.2f);
    }
}
