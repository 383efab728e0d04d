namespace Plinkaroo.Levels.EyeDrops;

[Template("EyeDropsPage")]
sealed class EyeDropsScene : LevelScene<EyeDropsPage>
{
    const float HeadScale = 0.64f;

    /// <summary>The dotted trail's size, and its bottom end below the hand: it stops in the ring round the sore eye.</summary>
    public static readonly Vector2 AimSize = (80, 480);
    public const float AimBottom = -810;

    /// <summary>The doctor holds the bottle well up over her brow, so that each drop is seen falling all the way into the eye.</summary>
    const float HandY = 340;

    /// <summary>The drop button, in the middle of the desk in front of her, clear of her face and collar.</summary>
    public static readonly Vector2 SqueezeAt = (0, -1120);

    /// <summary>Where the finger shows the tap: on the button's right rim, so the hand never hides the bottle drawn on it.</summary>
    public static readonly Vector2 PressAt = SqueezeAt + new Vector2(118, 14);

    protected override void Build(Node page)
    {
        page.Backdrop();
        BuildHead(page);
        // A squeeze is a tap anywhere; the big drop button beside her says where to tap.
        page.Image("tray").Named("desk").At(0, -1010).NoHit();
        var squeeze = page.Image("squeeze").Named("squeeze").At(SqueezeAt).Scaled(1f);
        squeeze.ClearsOnWin();
        page.Image("eyeDrop").Named("Drops").Body(BodyType.Kinematic, gravity: 4).CircleCollider(24, at: (0, -20)).AsTrigger().Hide();
        var hand = page.Child("Hand").At(-620, HandY);
        // Where the next drop will fall: a dotted trail under the nozzle, down to the face.
        // It is cut back from the top as a drop falls down it, so the way left to go shows.
        hand.Child("aimTrail").Sized(AimSize.x, AimSize.y).Pivoted(0.5f, 0).At(0, AimBottom).Clipping().NoHit()
            .Image("aim").Named("aim").NoHit();
        hand.Image("bottleHand").Named("bottle").Pivoted(0.1f, 0.21875f).At(0, 0).ReachesInFromEdge();
        // Swing marks either side of the bottle while it goes to and fro, so the opening shows that it moves.
        hand.Image("swing").Named("swing").At(0, -40).NoHit();
        page.With<EyeDropsAim>();
        page.With<EyeDropsSqueeze>();
        // Where the drop lands in the eye it splashes, and she blinks.
        var splash = page["Head/EyeFalse"].Parent!.Image("eyeSplash").Named("eyeSplash").At(-250, 60).NoHit().Hide();
        var blink = page["Head"].Image("blink").Named("blink").At(-250, 50).NoHit().Hide();
        page.With(new EyeDropsLands { splash = splash, blink = blink });
        // At the cure the doctor's hand lifts away out of the picture.
        hand.PutsAwayOnWin(aside: true, by: (0, 1600), seconds: 0.5f);
        // The drops go back on the shelf, by the first-aid kit.
        page.Cheer("bottleRest", (310, 900), delay: 0.45f);
        page.Image("droplet").Named("DropPar").Body().Hide();
        // Once the doctor's hand has gone, she comes nearer, so her bright eyes and smile fill the picture.
        page.With(new ShowsHerOnWin { head = page["Head"] });
        page.FirstMoveHint(PressAt);
    }

    static void BuildHead(Node page)
    {
        // Drops pass in front of the brow and land on the cheeks, whose collider spans the hand's whole sweep.
        // Drawn a little smaller than life so that her shoulders and the room show round her; the colliders are
        // widened to match, so the face still spans the whole sweep and the eye keeps its size on screen.
        var head = page.Image("patient").Named("Head").At(0, -500).Scaled(HeadScale)
            .BoxCollider(1440 / HeadScale, 400 / HeadScale, at: (0, -360));
        // A soft light behind the sore eye that brightens while the bottle is right over it.
        head.Image("glow").Named("glow").Tinted(Hue.Cream).Faded(0).At(-250, 40).Scaled(1.7f).NoHit();
        var sore = head.Image("eyeSore").Named("EyeFalse").At(-250, 50).BoxCollider(270 / HeadScale, 80 / HeadScale, at: (0, -35));
        // A dashed ring round the sore eye: the drop goes here. It goes with the soreness.
        sore.Image("target").At(0, -10).NoHit();
        sore.Image("faceSore").Named("wince").At(250, -50);
        // While a drop falls she holds still and braces for it.
        sore.Image("faceBrace").Named("brace").At(250, -50).Hide();
        var cured = head.Image("eyeCured").Named("EyeTrue").At(-250, 50).Hide();
        cured.Image("faceCured").At(250, -50);
        // At the cure the redness and the veins fade off the cleared eye rather than vanish at once.
        var redness = head.Image("soreFade").Named("soreFade").At(-250, 50).NoHit().Hide();
        head.With(new EyeDropsSoothe { redness = redness });
        // The doctor's rosette for a brave patient, pinned on her dress, pops up at the cure.
        head.Image("sticker").Named("rosette").At(-390, -610).Turned(-8).Scaled(0.6f).NoHit().Cheers(delay: 0.6f);
        // The cleared eye twinkles.
        head.Image("twinkle").Named("Star01").At(-480, 160).Turned(15).Scaled(0);
        head.Image("twinkle").Named("Star02").At(-90, 190).Scaled(0);
        head.Image("twinkle").Named("Star03").At(-420, -110).Turned(-15).Scaled(0);
    }
}

/// <summary>Shows the way down from the nozzle, and lights the sore eye while a drop would land in it.</summary>
sealed class EyeDropsAim : Controller<EyeDropsPage>
{
    Node aim = null!, trail = null!, drop = null!, glow = null!, ring = null!, eye = null!, wince = null!, brace = null!, swing = null!;
    float lit;

    /// <summary>The sore eye's x in the page's units.</summary>
    float EyeX => eye.Parent!.X + eye.X * eye.Parent.Scale.x;

    protected override void OnStart()
    {
        trail = Node["Hand/aimTrail"];
        aim = trail["aim"];
        drop = Node["Drops"];
        eye = Node["Head/EyeFalse"];
        glow = Node["Head/glow"];
        ring = eye["target"];
        wince = eye["wince"];
        brace = eye["brace"];
        swing = Node["Hand/swing"];
    }

    protected override void OnFrame()
    {
        bool over = !page.isOk && MathF.Abs(page.handRt.X - EyeX) < 90;
        bool bracing = page.isDroping && !page.isOk;
        // Only the trail below a falling drop is left; the eye lights up as the drop comes nearer.
        float shown = EyeDropsScene.AimSize.y;
        if (bracing && drop.Active)
            shown = Maths.Clamp(drop.Anchored.y - page.handRt.Anchored.y - EyeDropsScene.AimBottom, 0, EyeDropsScene.AimSize.y);
        trail.Size = (EyeDropsScene.AimSize.x, shown);
        aim.Anchored = (0, 0.5f * (EyeDropsScene.AimSize.y - shown));
        float near = bracing && drop.Active ? 1 - shown / EyeDropsScene.AimSize.y : 0;
        lit = Maths.Lerp(lit, MathF.Max(over ? 1 : 0, near), 0.25f);
        // The trail shows only as the bottle nears the sore eye, so it never points at the well one.
        float nearing = Maths.Clamp(1 - (MathF.Abs(page.handRt.X - EyeX) - 60) / 120, 0, 1);
        aim.Alpha = page.isOk ? 0 : MathF.Max(lit, nearing);
        glow.Alpha = lit;
        // While a drop falls the ring closes in round the eye, so that each moment of the fall looks nearer the cure.
        float closing = bracing && drop.Active ? 0.35f * (1 - near) : 0;
        float ringScale = 1 + 0.12f * lit + closing;
        ring.Scale = (ringScale, ringScale, 1);
        swing.Alpha = Maths.Lerp(swing.Alpha, page.isDroping || page.isOk ? 0 : 1, 0.3f);
        brace.Active = bracing;
        wince.Active = !bracing;
    }
}


/// <summary>On her head: fades the redness out over the cured eye once the drop has landed.</summary>
sealed class EyeDropsSoothe : Controller<EyeDropsPage>
{
    const float FadeSeconds = 0.6f;

    public Node redness = null!;
    bool faded;

    protected override void OnFrame()
    {
        if (faded || !page.isOk)
            return;
        faded = true;
        redness.Alpha = 1;
        redness.Show();
        redness.FadeTo(0, FadeSeconds).OnComplete(() => redness.Hide());
    }
}

/// <summary>The doctor's fingers press the bottle as each drop comes out, so that the squeeze shows.</summary>
sealed class EyeDropsSqueeze : Controller<EyeDropsPage>
{
    Node bottle = null!;
    bool dropping;

    protected override void OnStart() => bottle = Node["Hand/bottle"];

    protected override void OnFrame()
    {
        if (page.isDroping && !dropping)
            bottle.ScaleThrough(((0.94f, 1.04f), 0.08f), ((1, 1), 0.2f));
        dropping = page.isDroping;
    }
}

/// <summary>As the drop lands in the sore eye: a little splash over it, and a quick blink.</summary>
sealed class EyeDropsLands : Controller<EyeDropsPage>
{
    public Node splash = null!, blink = null!;
    bool landed;

    protected override void OnFrame()
    {
        if (landed || !page.isOk)
            return;
        landed = true;
        splash.Alpha = 1;
        splash.Scale = (0.6f, 0.6f, 1);
        splash.Show();
        splash.ScaleTo(1.2f, 0.35f).OnComplete(() => splash.FadeTo(0, 0.3f).OnComplete(() => splash.Hide()));
        blink.Show();
        Tween.After(0.14f, () => blink.Hide()).Link(Node);
    }
}

/// <summary>At the cure, brings the girl forward on the page once the doctor's hand is out of the way.</summary>
sealed class ShowsHerOnWin : OnWinOnce
{
    /// <summary>How much wider and taller than her the framed picture is.</summary>
    const float Room = 1.3f;

    public Node head = null!;

    protected override void Act()
    {
        var page = Node.InParents<Level>();
        // The cheer comes at once, round her, rather than waiting on the cleared eye's twinkles, which never rest.
        Tween.After(0.2f, () => page.Celebrate(head, chime: false)).Link(page.Node);
        // Framed with room round her, so the room's pictures and shelf stay whole on the wall.
        Tween.After(0.55f, () => page.Showcase(WithRoom(page.Bounds([head])))).Link(page.Node);
    }

    static Rect WithRoom(Rect her) => Rect.Around(her.Center, her.Size * Room);
}
