namespace Plinkaroo.Levels.Sniffing;

[Template("sniffingPage")]
sealed class SniffingScene : LevelScene<sniffingPage>
{
    /// <summary>Where the nostrils open, in page units.</summary>
    public const float NostrilY = 84, NostrilX = 72;

    /// <summary>How far under the centre of the drop at the end of the drip being sniffed the arrow up into the nostril stands.</summary>
    public const float CueBelow = 150;

    /// <summary>The ring round the drip sniffed now: centred on its drop, and never higher than its nostril.</summary>
    public const float RingScale = 1.1f, RingHighest = NostrilY - 10;

    /// <summary>The highest the arrow rises: its head just under the nose.</summary>
    public const float CueHighest = NostrilY - 130;

    /// <summary>
    /// Each half of the nose takes presses on an unseen pad of its own: from the top of the nose down past his chin, and
    /// from the middle of his face out past the outer side of its drip, so that a fingertip just beside the drip counts.
    /// The nose itself is one picture that never moves.
    /// </summary>
    const float PadWidth = 330, PadHeight = 560, PadTop = 350;

    /// <summary>
    /// Where a press lands: on the ring's rim below and outside the drop at the drip's end, so that the nostril, the drip
    /// and most of the ring stay above the fingertip and the hand lies below and outside; it rises with the drop, but never
    /// up onto the nose.
    /// </summary>
    public const float PressOut = 85, PressBelowDrop = 85, PressHighest = -40, PressLowest = -200;

    /// <summary>How far up inside the nose each strand hangs from: only its last links and drop show below the nostril.</summary>
    public const float StrandUp = 114;

    /// <summary>Where the nose sits on his face, and how far it is drawn over the sheet's scale.</summary>
    const float NoseY = 232, NoseScale = 1.2f;

    /// <summary>
    /// The strands are laid out at a tenth of the page's scale, so that a drip sniffed a whole length up its nostril
    /// stands at 2700 of its own units.
    /// </summary>
    public const float StrandScale = 0.1f;

    /// <summary>World units by which a sniff jerks a strand up; the strand drags behind, so that four or five brisk sniffs take it in, each a clear step.</summary>
    const float SniffStep = 1.3f;

    /// <summary>
    /// Links in a strand, and page units between them: short enough that a strand sniffed up has its last drop inside
    /// the nose, and none is left hanging at the end.
    /// </summary>
    public const int Links = 13;
    const float LinkStep = 19;

    /// <summary>How far up the strand's last link its round drop is centred: over the strand's end, and up in the nose once the strand is.</summary>
    const float DropUp = 10;

    protected override void Build(Node page)
    {
        page.Backdrop();
        // Behind the bed the window waits to turn sunny once he is well.
        // Snow falls past the window, and thins as the drips go up.
        foreach (var layer in (string[])["snow1", "snow2", "snow3"])
            page.Image(layer).Named(layer).At(-480, 794).Scaled(0.8f).NoHit();
        page.Image("windowSun").Named("sunnyWindow").At(-480, 794).Scaled(0.8f).NoHit().Faded(0);
        // The boy sits up against his pillow in his pyjamas, his hands on the blanket.
        var boy = page.Child("boy").At(0, 170).Scaled(0.78f);
        boy.Image("kid").At(0, -427).NoHit();
        // The cold's glow on his cheeks, which fades as his nose clears.
        boy.Image("fever").Named("fever").At(0, 110).NoHit();
        // A tear from the stuffiness, gone once the first side of his nose is clear.
        boy.Image("tear").Named("tear").At(292, 268).NoHit();
        var eyes = boy.Child("eyes").At(0, 362).Scaled(1.08f).NoHit();
        eyes.Image("eyesCalm").Named("calm");
        eyes.Image("eyesSquint").Named("squint").Hide();
        eyes.Image("eyesJoy").Named("joy").Hide();
        eyes.SmilesOnWin("joy");

        // The strands show only below the nostrils: what is sniffed up is inside the nose.
        var snot = boy.Child("snot").Sized(1440, 1400).At(0, NostrilY - 700).Clipping();
        foreach (var (i, side) in ((float[])[-1, 1]).Index())
            Strand(snot, $"GQ_xibiti_biti0{i + 1}", (-side * NostrilX, 700 + StrandUp));
        // A stuffy nose: his lips purse in a little round pout under the drips, until he is well.
        boy.Image("mouthSniff").Named("xizui").At(0, -122).Scaled(1.1f).NoHit();
        boy.Image("mouthSmile").Named("zui").At(0, -96).Scaled(0.8f).NoHit().Hide();
        boy.Child("noseTrigger").Sized(420, 420).At(0, NostrilY + 210).BoxCollider().AsTrigger().With<noseController>();

        // A soft round nose, one picture that stays put; the nostrils are two small dark commas on its underside, and the
        // drips run out of them. When he sniffs, the flared nose is drawn over it on the same spot.
        boy.Image("nose").Named("noseFace").At(0, NoseY).Scaled(NoseScale).NoHit();
        // The two halves of the nose take presses on pads of their own, each from the middle of his face out past its drip.
        // His own left half is on the right as we face him.
        Pad(boy, "biziSmall_L", 1).With(new sniffingController_L { upSpeed = SniffStep });
        Pad(boy, "biziSmall_R", -1).With(new sniffingController_R { upSpeed = SniffStep });
        boy.Image("noseBig").Named("biziBig").At(0, NoseY).Scaled(NoseScale).NoHit().Hide();
        foreach (var (i, side) in ((float[])[-1, 1]).Index())
        {
            var small = boy.Image("nostril").Named($"bikongSmall0{i + 1}").At(-side * NostrilX, NostrilY + 4).Scaled(NoseScale * 0.8f).NoHit();
            var big = boy.Image("nostrilBig").Named($"bikongBig0{i + 1}").At(-side * (NostrilX + 4), NostrilY + 6).Scaled(NoseScale * 1.05f).NoHit().Hide();
            if (side < 0)
            {
                small.Mirrored();
                big.Mirrored();
            }
        }
        // Air rushing up both nostrils at each sniff.
        foreach (var side in (float[])[-1, 1])
        {
            var air = boy.Image("sniffAir").Named("sniffAir").At(side * (NostrilX + 112), NostrilY - 24).Scaled(1.2f).NoHit().Hide();
            if (side > 0)
                air.Mirrored();
        }
        // Beside the drip being drawn in, lines of air pull it up.
        boy.Image("pullLines").Named("pullLines").NoHit().Hide();
        // At each sniff his face scrunches up.
        boy.Image("scrunch").Named("scrunch").At(0, 318).NoHit().Hide();
        // And when a drip is all the way in, a bubble by his other cheek sighs with relief: that side of his nose is clear.
        var relief = boy.Image("bubbleR").Named("reliefWord").At(660, 330).Scaled(0.95f).NoHit().Hide();
        relief.Label("ahh!", 118, Hue.Green).At(0, 14);
        // A ring round the nostril that a tap sniffs now.
        boy.Image("tapRing").Named("tapRing").At(NostrilX, RingHighest).Scaled(RingScale).NoHit().Clip("pulse", 0.8f).Scale("", (1, 1), (1.08f, 1.08f), (1, 1)).Autoplay();
        // Under the drip being sniffed, an arrow up into its nostril: tapping sniffs the drip up.
        var cueHolder = boy.Child("sniffCueAt").At(NostrilX, CueHighest).NoHit();
        var cue = cueHolder.Image("sniffArrow").Named("sniffCue").Scaled(0.8f).NoHit();
        cue.AnchorYTo(40, 0.45f).Yoyo(-1).Ease(Ease.InOutSine);
        page.With<SniffingRing>();
        page.With<SniffingClearsUp>();
        page.With<GladOfEachStrand>();
        page.With<SniffAir>();
        page.With<SnowThins>();
        // The cheer goes round his head and hat, never over his face.
        boy.Child("head").Sized(780, 900).At(0, 300).NoHit().IsAFace().CelebratesOnWin(delay: 0.3f, kind: Celebration.Shine);
        // The tip presses on the ring's rim below and outside the drop, so that the hand lies below the drip, clear of it.
        page.FirstMoveHint(boy.Child("sniffHintAt").At(NostrilX + PressOut, PressLowest));
        boy.Child("sniffRightAt").At(-NostrilX - PressOut, PressLowest);
        // By the bed, a little table with his hot tea.
        page.Image("bedside").Named("bedside").At(-455, -932).NoHit();
        // And on the blanket at his side, his teddy keeps him company.
        page.Image("teddy").Named("teddy").At(500, -830).Scaled(0.8f).NoHit();
    }

    /// <summary>A cold on the mend: a clear, light green drip that shows on his skin.</summary>
    static readonly Color Runny = Color.Hex("#b9e66e");

    /// <summary>A clear image with no picture, the size of a half's pad, on its side of his face.</summary>
    static Node Pad(Node boy, string name, float side) =>
        boy.Child(name).Sized(PadWidth, PadHeight).At(side * PadWidth / 2, PadTop - PadHeight / 2).With(new Image { Color = Color.Clear });

    static void Strand(Node snot, string name, Vector2 at)
    {
        var strand = snot.Child(name).At(at).Scaled(StrandScale);
        List<Node> links = [];
        for (int i = 0; i < Links; i++)
        {
            var link = strand.Child($"bone_{i + 1}").At(0, -i * LinkStep / StrandScale)
                .Body(BodyType.Dynamic, gravity: 1, mass: 0.2f, drag: 1.5f, angularDrag: 2)
                .CircleCollider(LinkStep / 2 / StrandScale).AsTrigger();
            links.Add(i == 0 ? link.Hinge() : link.Hinge(to: links[^1]));
        }
        // A round drop at the end, a fingertip wide, over the strand's end.
        links[^1].Image("drip").At(0, DropUp / StrandScale).Scaled(0.85f / StrandScale).NoHit();
        // The strand thickens down to its drop and tapers inside it, so that once it is up no end of it shows under the nose.
        snot.Child(name + "Rope").Rope(Runny, 100, Vector2.Zero, Vector2.Zero).Through(links)
            .Styled(line => line.WidthCurve = Curve.Linear(0.66f, 0.68f, 0.7f, 0.72f, 0.74f, 0.76f, 0.78f, 0.8f, 0.84f, 0.88f, 0.92f, 1, 0.5f))
            .ToBack();
    }
}

/// <summary>Rings the nostril that the next taps sniff: the left one, then the right once it is let go.</summary>
sealed class SniffingRing : Controller<sniffingPage>
{
    Node ring = null!;
    Node cue = null!;
    Node cueAt = null!;
    sniffingController_L left = null!;
    sniffingController_R right = null!;
    Node leftEnd = null!;
    Node rightEnd = null!;
    Node leftPress = null!;
    Node rightPress = null!;

    protected override void OnStart()
    {
        ring = page.Named("tapRing");
        cue = page.Named("sniffCue");
        cueAt = page.Named("sniffCueAt");
        left = page.Named("biziSmall_L").Get<sniffingController_L>();
        right = page.Named("biziSmall_R").Get<sniffingController_R>();
        leftEnd = page.Named("GQ_xibiti_biti01")[$"bone_{SniffingScene.Links}"];
        rightEnd = page.Named("GQ_xibiti_biti02")[$"bone_{SniffingScene.Links}"];
        leftPress = page.Named("sniffHintAt");
        rightPress = page.Named("sniffRightAt");
    }

    /// <summary>Where the drip's end link hangs, in the boy's units; its drop is drawn round it.</summary>
    static float DropY(Node end) => SniffingScene.NostrilY + SniffingScene.StrandUp + end.LocalPosition.y * SniffingScene.StrandScale;

    /// <summary>Below and outside the drop, on the ring's rim, as it rises.</summary>
    static Vector2 PressBeside(Node end, float side) =>
        (side * (SniffingScene.NostrilX + SniffingScene.PressOut), Math.Clamp(DropY(end) - SniffingScene.PressBelowDrop, SniffingScene.PressLowest, SniffingScene.PressHighest));

    protected override void OnFrame()
    {
        leftPress.Anchored = PressBeside(leftEnd, 1);
        rightPress.Anchored = PressBeside(rightEnd, -1);
        var at = !left.isOk ? left.Node : right.unlocked && !right.isOk ? right.Node : null;
        // Once the drop of the drip being sniffed is up in the nose, the ring and arrow go with it.
        if (at is not null && DropY(at == left.Node ? leftEnd : rightEnd) > SniffingScene.NostrilY - 20)
            at = null;
        ring.Show(at is not null && !page.IsWin);
        // The arrow sits on the nose above the nostril that is sniffed now.
        cue.Show(at is not null && !page.IsWin);
        if (at is not null)
        {
            float side = at.Anchored.x < 0 ? -1 : 1;
            ring.Anchored = (side * SniffingScene.NostrilX, Math.Min(DropY(side > 0 ? leftEnd : rightEnd), SniffingScene.RingHighest));
            // The arrow rises with the drop as the drip is drawn in, always just under it, and stops under the nose.
            cueAt.Anchored = (side * SniffingScene.NostrilX, Math.Min(DropY(side > 0 ? leftEnd : rightEnd) - SniffingScene.CueBelow, SniffingScene.CueHighest));
        }
    }
}

/// <summary>Both strands sniffed up: the nose and cheeks show clean, their cold redness gone.</summary>
sealed class SniffingClearsUp : OnWinOnce
{
    protected override void Act()
    {
        // Outside, the snow has stopped and the sun is out.
        if (Node.Descendants().FirstOrDefault(node => node.Name == "sunnyWindow") is { } sunny)
            sunny.FadeTo(1, 0.6f);
        if (Node.Descendants().FirstOrDefault(node => node.Name == "noseFace") is { } nose && nose.Art.Find("noseWell") is { } clear)
            nose.Sprite = clear;
        // He has taken his tea from the table.
        if (Node.Descendants().FirstOrDefault(node => node.Name == "bedside") is { } table && table.Art.Find("bedsideWell") is { } taken)
            table.Sprite = taken;
        // His cheeks lose their feverish glow, and he throws up both arms, his warm tea in one hand.
        if (Node.Descendants().FirstOrDefault(node => node.Name == "kid") is { } kid && kid.Art.Find("kidWell") is { } glowGone)
            kid.Sprite = glowGone;
    }
}

/// <summary>He brightens for a moment as the first strand comes all the way up, and his tear is gone with it.</summary>
sealed class GladOfEachStrand : Controller<sniffingPage>
{
    const float SighSeconds = 1.2f;

    sniffingController_L left = null!;
    Node sigh = null!;
    bool wasUp;
    float sighFor;

    protected override void OnStart()
    {
        left = page.Named("biziSmall_L").Get<sniffingController_L>();
        sigh = page.Named("reliefWord");
        tear = page.Named("tear");
    }

    Node tear = null!;

    protected override void OnFrame()
    {
        if (left.isOk && !wasUp && !page.IsWin)
        {
            page.Named("eyes").Rejoice();
            sighFor = SighSeconds;
            tear.Hide();
        }
        wasUp = left.isOk;
        // Once he is well the smile says it.
        sighFor = page.IsWin ? 0 : sighFor - Time.Delta;
        sigh.Show(sighFor > 0);
    }
}

/// <summary>While the nose flares, air is seen rushing up into it, and a moment after, so that a quick sniff still shows.</summary>
sealed class SniffAir : Controller<sniffingPage>
{
    const float Linger = 0.3f;

    Node flare = null!;
    List<Node> air = [];
    Node pull = null!;
    Node scrunch = null!;
    sniffingController_L left = null!;
    float shownFor;

    protected override void OnStart()
    {
        flare = page.Named("biziBig");
        air = page.Node.Descendants().Where(node => node.Name == "sniffAir").ToList();
        pull = page.Named("pullLines");
        scrunch = page.Named("scrunch");
        left = page.Named("biziSmall_L").Get<sniffingController_L>();
    }

    protected override void OnFrame()
    {
        shownFor = flare.Active && !page.IsWin ? Linger : shownFor - Time.Delta;
        foreach (var puff in air)
            puff.Show(shownFor > 0);
        scrunch.Show(shownFor > 0);
        // The lines stand just outside the drip that the sniff draws in: his left one first, on the right as we face him.
        float side = left.isOk ? -1 : 1;
        pull.Anchored = (side * (SniffingScene.NostrilX + 250), SniffingScene.NostrilY - 110);
        pull.Show(shownFor > 0);
    }
}

/// <summary>
/// The snow outside thins as the drips go up, a layer for each quarter of the way, and has stopped by the time he is well;
/// the glow on his cheeks fades with it.
/// </summary>
sealed class SnowThins : Controller<sniffingPage>
{
    Node[] layers = [];
    Node leftTop = null!;
    Node rightTop = null!;

    protected override void OnStart()
    {
        layers = [page.Named("snow1"), page.Named("snow2"), page.Named("snow3")];
        leftTop = page.Named("GQ_xibiti_biti01")["bone_1"];
        rightTop = page.Named("GQ_xibiti_biti02")["bone_1"];
        fever = page.Named("fever");
    }

    Node fever = null!;

    static float Up(Node top) => Math.Clamp(top.LocalPosition.y / SniffingNostril.UpHeight, 0, 1);

    protected override void OnFrame()
    {
        float gone = page.IsWin ? 1 : (Up(leftTop) + Up(rightTop)) / 2;
        for (int i = 0; i < layers.Length; i++)
            layers[i].Show(gone < (i + 1) / 4f);
        fever.Alpha = 1 - gone;
    }
}
