namespace Plinkaroo.Levels.ThinFace;

[Template("ThinFacePage")]
sealed class ThinFaceScene : LevelScene<ThinFacePage>
{
    /// <summary>The middle of her face on the page.</summary>
    static readonly Vector2 FaceAt = (0, 250);

    /// <summary>The rollers' height at rest and the top of the stroke, on the page.</summary>
    const float RollersRestY = -200, TopY = 250;

    /// <summary>The roller's own point lies this far below its rollers, which dip as its arms open, so that they reach the top mark.</summary>
    const float RollersAbove = 140;

    /// <summary>The hearts card, on her left shoulder clear of the roller.</summary>
    static readonly Vector2 GaugeAt = (-585, -830);

    /// <summary>The beautician's hand round the handle, and the size it is drawn at.</summary>
    const float HandScale = 0.6f;
    static readonly Color Sleeve = Hue.Sky;

    /// <summary>From the roller's point: the hub the arms turn on, and each roller from the hub.</summary>
    static readonly Vector2 HubAt = (0, -280), RollerFromHub = (330, 420);

    protected override void Build(Node page)
    {
        page.Backdrop();
        var root = page.Child("root");
        root.Image("body").At(0, -850).NoHit();
        var face = root.Child("face").Sized(1200, 1400).Pivoted(0.5f, 0).At(FaceAt.x, FaceAt.y - 700).NoHit();
        face.Image("hairBack").At(0, 190).NoHit();
        // Her puffy cheeks bulge out past her jaw from behind her face. As she slims they tuck in and lift behind her jawline, which
        // firms up as they go, and their hidden inner halves are cut away, until only her own slim face is left.
        face.Image("cheekL").Named("faceL").Filled(Fill.RadialFromTop, clockwise: false).Pivoted(0.9543f, 1.1043f).At(-111, 28).NoHit();
        face.Image("cheekR").Named("faceR").Filled(Fill.RadialFromTop, clockwise: true).Pivoted(0.0109f, 1.1087f).At(95, 30).NoHit();
        page.With<ThinFaceJowls>();
        face.Image("head").NoHit();
        face.Image("jaw").Named("jaw").NoHit().Faded(0);
        face.Image("chin").Named("chin").At(0, -500).NoHit();
        // Her worry lines, smoothed away one set for each heart she earns, each with a twinkle where it was.
        foreach (var (lines, _) in ThinFaceJowls.Smoothed)
            face.Image(lines).Named(lines).NoHit();
        foreach (var (lines, at) in ThinFaceJowls.Smoothed)
            face.Image("twinkle").Named(lines + "Twinkle").At(at).NoHit().Hide();
        foreach (var (name, x) in new[] { ("eyeL", -190f), ("eyeR", 190f) })
            face.Image("eyeWhite").Named(name).At(x, 70).NoHit().Image("eyeball").At(0, -10).NoHit();
        face.Image("glasses").At(0, 70).NoHit();
        // Her cheeks grow rosier as they lift, and shine once she is done.
        face.Image("glow").Named("glow").At(0, -180).NoHit().Faded(0);
        face.Image("shine").Named("shine").At(0, -180).NoHit().Hide();
        face.Image("browL").Named("eyebrowL").At(-190, 230).NoHit();
        face.Image("browR").Named("eyebrowR").At(190, 230).NoHit();
        face.Image("mouthPout").Named("mouth").At(0, -300).NoHit();
        face.Image("browHappyL").Named("eyebrowLHappy").At(-190, 245).NoHit().Hide();
        face.Image("browHappyR").Named("eyebrowRHappy").At(190, 245).NoHit().Hide();
        face.Image("mouthSmile").Named("mouthHappy").At(0, -290).NoHit().Hide();

        face.CelebratesOnWin(0.45f);
        root.StarRoot((-560, 640), (560, 600), (-600, 40), (600, 80), (-420, 880), (420, 860)).Named("stars");
        // A card of five hearts on her shoulder fills from the bottom as she slims, every stroke a little more, a heart a fifth.
        var gauge = root.Image("gaugeCard").Named("gauge").At(GaugeAt).NoHit();
        for (int i = 0; i < 5; i++)
            gauge.Image("heartSlot").At(0, -300 + 150 * i).NoHit().Image("heart").NoHit().Filled(Fill.FromBottom, 0);
        root.Child("heightPos").At(0, TopY);
        root.Child("lowestPos").At(0, RollersRestY);
        // Lift marks that trail each roller while it is pushed up her cheeks.
        root.Image("lift").Named("liftL").NoHit().Faded(0);
        root.Image("lift").Named("liftR").NoHit().Faded(0);
        BuildRoller(root);

        var pool = page.Child("dropParPool").NoHit();
        var drop = pool.Child("dropPar").Body(BodyType.Kinematic, gravity: 5, mass: 1).NoHit().Hide();
        foreach (var look in new[] { "dropA", "dropB", "dropC" })
            drop.Image(look).Scaled(1.8f).NoHit().Hide();
        page.FirstMoveHint(page["root/roller/grip"], to: root["heightPos"]);
        // Up the cheeks: an arrow beside the handle, clear of her chin, until the roller is first taken.
        var cue = root.Image("arrow").Named("cue").At(-220, RollersRestY - 560).Scaled(0.8f).NoHit();
        cue.AnchorYTo(RollersRestY - 500, 0.5f).Yoyo(-1).Ease(Ease.InOutSine);
    }

    /// <summary>
    /// A pearl handle with a rubber grip and two curved steel arms, each carrying a faceted rose-quartz roller on a cheek. The handle
    /// leaves the hub out to her right, clear of her throat, to the beautician's hand; her forearm comes up from the bottom edge.
    /// </summary>
    static void BuildRoller(Node root)
    {
        var roller = root.Child("roller").At(0, RollersRestY - RollersAbove);
        foreach (var (name, side) in new[] { ("L", -1f), ("R", 1f) })
        {
            var arm = roller.Child(name).At(HubAt);
            arm.Image("gear").At(RollerFromHub.x * side, RollerFromHub.y).Scaled(0.95f).NoHit();
            // The curved steel arm, drawn round the hub, bows out past her jaw and holds the roller's axle at its tip.
            arm.Image(side < 0 ? "rodL" : "rodR").NoHit();
        }
        // The handle's art hangs down from the hub; turned, it runs out to the lower right.
        var along = Turn((0, -1), HandleTurn);
        roller.Image("handle").Pivoted(0.5f, HandleHubPivot).At(HubAt).Turned(HandleTurn).Scaled(1.1f, HandleScale).NoHit();
        // Pressed on the pearl shank between the hub and her hand, where nothing covers it.
        roller.HitArea("grip", 200, 240).At(HubAt + along * 100).Turned(HandleTurn);
        // The beautician's hand closes round the rubber grip, her forearm coming up from below.
        var holder = roller.Child("holder").At(HubAt + along * GripAlong).NoHit().ReachesInFromEdge();
        float across = HandleTurn - 90;
        var fist = holder.Hand("handHold", Skin.Tan, Sleeve).Scaled(HandScale).Turned(across).NoHit();
        var grip = Turn(Hands.Point("handHold", "grip") * HandScale, across);
        fist.At(-grip);
        var cuff = Turn(Hands.Point("handHold", "cuff") * HandScale, across) - grip;
        var wrist = Turn((0, -1), across);
        holder.Child("forearm").Rope(Sleeve, 230, cuff - wrist * 20, cuff + wrist * 260 + new Vector2(40, -60), cuff + new Vector2(260, -900), cuff + new Vector2(520, -1500)).ToBack();
        roller.Add<ThinFaceToolController>();
    }

    /// <summary>How far the handle is turned from hanging straight down, and where its art's hub lies up its height.</summary>
    const float HandleTurn = 62, HandleHubPivot = 560f / 650, HandleScale = 1.35f;

    /// <summary>How far down the handle, from the hub, her hand grips it: round its rubber grip.</summary>
    const float GripAlong = 340 * HandleScale;

    static Vector2 Turn(Vector2 v, float degrees)
    {
        float a = degrees * MathF.PI / 180, c = MathF.Cos(a), s = MathF.Sin(a);
        return (v.x * c - v.y * s, v.x * s + v.y * c);
    }
}

/// <summary>
/// Her glow and firming jawline as she slims, her lines smoothed away a set with each heart, lift marks behind the rollers on the
/// way up, the arrow hidden once the roller is taken, and her shine and hearts at the win.
/// </summary>
sealed class ThinFaceJowls : Controller<ThinFacePage>
{
    /// <summary>Her lines in the order they go, a set with each heart, and where each one twinkles as it goes, in her face.</summary>
    public static readonly (string lines, Vector2 at)[] Smoothed =
    [
        ("linesEyes", (350, 66)), ("linesBrow", (0, 320)), ("linesBags", (-190, -100)), ("linesMouth", (-150, -300)),
    ];

    Node[] lines = null!;
    int smoothed;
    Node liftL = null!, liftR = null!;
    float lift, lastRollerY;

    Node cue = null!, glow = null!, jaw = null!, chin = null!;
    Node[] hearts = null!;
    ThinFaceToolController roller = null!;
    bool beamed;
    int lit;

    protected override void OnStart()
    {
        cue = page.Node["root/cue"];
        roller = page.Node["root/roller"].Get<ThinFaceToolController>();
        glow = page.people["glow"];
        jaw = page.people["jaw"];
        chin = page.people["chin"];
        hearts = page.Node["root/gauge"].Children.Select(slot => slot[0]).ToArray();
        lines = Smoothed.Select(set => page.people[set.lines]).ToArray();
        liftL = page.Node["root/liftL"];
        liftR = page.Node["root/liftR"];
        lastRollerY = roller.gear_L.Position.y;
    }

    /// <summary>The heart being earned fills with every stroke; each one full gives a little pop.</summary>
    void Light()
    {
        float filled = page.Ratio * hearts.Length;
        for (int i = 0; i < hearts.Length; i++)
            hearts[i].FillAmount = Maths.Clamp01(filled - i);
        while (lit < hearts.Length && filled >= lit + 1 - 0.001f)
            hearts[lit++].Pulse(1.3f, 0.12f, 0.15f);
        // A set of lines goes with every heart; the last heart is her smile.
        while (smoothed < Math.Min(lit, lines.Length))
            Smooth(smoothed++);
    }

    /// <summary>The lift marks show below and outside each roller on the way up, and fade soon after it stops rising.</summary>
    void Trail()
    {
        Vector2 left = roller.gear_L.Position.XY, right = roller.gear_R.Position.XY;
        bool rising = roller.isDown && !roller.isok && left.y - lastRollerY > _ConvertUILocalToWorldLength(4);
        lastRollerY = left.y;
        lift = rising ? 1 : MathF.Max(0, lift - 2.5f * Time.Delta);
        float aside = _ConvertUILocalToWorldLength(165), below = _ConvertUILocalToWorldLength(110);
        liftL.Position = (left.x - aside, left.y - below, 0);
        liftR.Position = (right.x + aside, right.y - below, 0);
        liftL.Alpha = liftR.Alpha = lift;
    }

    void Smooth(int set)
    {
        lines[set].FadeTo(0, 0.3f);
        var twinkle = page.people[Smoothed[set].lines + "Twinkle"];
        twinkle.PopIn(1.2f, 0.15f, 0.1f);
        twinkle.After(0.7f, () => twinkle.PopOut(1.1f, 0.1f, 0.2f));
    }

    protected override void OnFrame()
    {
        Trail();
        // Her jawline shows as her cheeks tuck in behind it, and her cheeks grow rosier.
        jaw.Alpha = Maths.Clamp01(page.Ratio * 1.4f);
        // The folds of her double chin and jowls smooth out stroke by stroke.
        chin.Alpha = Maths.Clamp01(1 - page.Ratio * 1.15f);
        if (!page.IsWin)
            glow.Alpha = 0.85f * MathF.Sqrt(page.Ratio);
        Light();
        if (cue.Active && (roller.isDown || roller.isok))
        {
            cue.KillTweens();
            cue.Hide();
        }
        if (!page.IsWin || beamed)
            return;
        beamed = true;
        Beam();
    }

    void Beam()
    {
        glow.Alpha = 1;
        page.people["shine"].Show();
        page.people["shine"].PopIn(1.15f, 0.2f, 0.1f);
        // Every heart beats once, from the bottom up.
        for (int i = 0; i < hearts.Length; i++)
        {
            var heart = hearts[i];
            heart.After(0.4f + 0.06f * i, () => heart.Pulse(1.3f, 0.12f, 0.18f));
        }
    }
}
