namespace Plinkaroo.Levels.BlowManyBubbles;

[Template("BlowManyBubblesPage")]
sealed class BlowManyBubblesScene : LevelScene<BlowManyBubblesPage>
{
    /// <summary>The jar's middle, in the page's units, and the soap's surface in the jar's.</summary>
    static readonly Vector2 JarAt = (-80, -435);
    const float SurfaceY = 480;
    /// <summary>Where the wand hangs over the jar, and its ring below its middle.</summary>
    static readonly Vector2 WandAt = (-80, 570);
    const float RingDrop = 275;
    /// <summary>Mum's feet on the grass, her size, and her parts in her own units.</summary>
    static readonly Vector2 Feet = (-290, -1215);
    const float MumScale = 1.25f;
    /// <summary>The ring of her wand, held up by its stem just in front of her pursed lips, beside them so that her face stays whole, in
    /// her own units, and the wand's size in her hand: near the jar's, so the two read as the close-up's wand and jar.</summary>
    static readonly Vector2 WandRing = (85, -998);
    const float WandInHand = 0.52f;
    /// <summary>The middle of the wand's pink grip, above its centre.</summary>
    const float GripY = 268;
    /// <summary>The wide view's size of what the close-up shows near.</summary>
    const float FarScale = 0.24f;

    /// <summary>A point of mum's drawing (x right, y down from her feet) in her own units.</summary>
    static Vector2 Mum(float x, float y) => new Vector2(x, -y) * MumScale;
    static Vector2 Mum(Vector2 p) => Mum(p.x, p.y);

    protected override void Build(Node page)
    {
        page.Backdrop();
        var size = new Vector2(Screen.Width, Screen.Height);
        var root = page.Child("root").Sized(size);
        BuildJarScene(page, root.Child("part01").Sized(size));
        BuildMum(page, root.Child("part02").Sized(size));

        // Each blown bubble drifts out over the garden and pops. They fly on a plane of the page's size, shrunk to about half round a point a
        // little left of and below the middle, so that each one's way out ends in the sky below the buttons; a bubble keeps its size on it.
        var bubblePool = page.Child("bubblePool").Sized(size).At(-130, -130).Scaled(0.52f).NoHit();
        var bubble = bubblePool.Child("par").Hide();
        bubble.Image("blownBubble").Hide();
        bubble.Image("blownBubbleSmall").Hide();

        // A big wand ring, the same purple ring as the wand's, standing on a little wooden block on the blanket beside the jar: its soap
        // film fills from the bottom up as the wand is loaded, so a full ring says the wand is ready to blow.
        var progress = page.Image("meterBack").Named("Progress").At(520, -640).NoHit();
        progress.Image("meterFilm").Named("Fill").At(0, 190).Filled(Fill.FromBottom, 0).NoHit();
        progress.Image("meterFront").NoHit();
    }

    void BuildJarScene(Node page, Node part01)
    {
        // A close look at the picnic: the jar stands on their gingham blanket, the basket behind it and the tuft of flowers in the grass
        // at the blanket's edge, all drawn as in the wide view, nearer.
        part01.Image("nearGrass").At(585, -700).Scaled(0.5f).NoHit();
        part01.Image("blanketNear").At(0, -1010).Scaled(2).NoHit();
        part01.Image("basket").At(-530, -720).Scaled(0.9f).NoHit();
        // Its lid lies screwed off on the blanket beside it.
        part01.Image("jarLid").At(470, -1150).NoHit();
        var bottle = part01.Child("bottle").At(JarAt);
        bottle.Image("jarBack").NoHit();
        var glass = bottle.Image("jarInside").Named("glass").Masking(showPicture: false).NoHit();
        glass.Image("soap").Named("water").Pivoted(0.5f, 0).At(0, -780).NoHit().Add<WaterSurfaceVisual>();
        glass.Child("normalBornArea").At(0, -140).Sized(480, 240);
        var pool = glass.Child("parPool");
        var par = pool.Child("par").Body(BodyType.Kinematic, gravity: -0.35f, drag: 1.2f).Hide();
        par.Image("riseBubbleSmall").Hide();
        par.Image("riseBubble").Hide();
        par.Image("riseBubbleBig").Hide();
        par.Image("riseBurst").Hide();
        bottle.Image("jarFront").NoHit();
        bottle.Child("waterPos").At(0, SurfaceY);


        var tool = part01.HitArea("tool", 320, 830).At(WandAt);
        var visual = tool.Image("wand").Named("visual");
        visual.Image("wandFilm").Named("cover").Faded(0).NoHit();
        tool.Child("checkPos").At(0, -RingDrop);
        tool.Add<BlowManyBubblesToolController>();

        // Down into the soap: the first move, shown from the opening.
        var hint = part01.Image("arrow").Named("dragHint").At(120, 520).Turned(180).Scaled(0.8f).NoHit();
        hint.AnchorYTo(460, 0.5f).Ease(Ease.InOutSine).Yoyo(-1);
        page.FirstMoveHint(tool.Child("gripSpot").At(0, GripY), to: part01.Child("dipTo").At(-80, -200));
    }

    void BuildMum(Node page, Node part02)
    {
        // A picnic: their blanket spread on the grass under them, the basket on it, and beside the basket the same jar of mix with its
        // lid, seen from further off.
        part02.Image("blanket").At(0, -1130).NoHit();
        part02.Image("basket").At(130, -1075).NoHit();
        part02.Image("jarWhole").At(-20, -1064).Scaled(FarScale).NoHit();
        part02.Image("jarLid").At(90, -1228).Scaled(FarScale).NoHit();
        // The tuft of flowers that grew beside the jar in the close-up, seen from further off.
        part02.Image("nearGrass").At(-610, -1010).Scaled(0.36f).NoHit();

        var people = part02.Child("people").At(Feet);
        people.Person("mumBlow", (0, 0)).Scaled(MumScale).NoHit();
        var eyes = people.Child("eye").At(Mum(10.5f, -1085) - new Vector2(18.8f, -13.7f));
        eyes.Image("mumEyesShut").Named("close").At(18.8f, -13.7f).Scaled(MumScale).NoHit().Hide();
        eyes.Image("mumEyes").Named("open").At(18.8f, -13.7f).Scaled(MumScale).NoHit();
        var mouth = people.Child("mouth").At(Mum(0, -1005));
        mouth.Image("mumSmile").Named("01").Scaled(MumScale).NoHit();
        // Blowing, her lips purse and her cheeks puff out.
        mouth.Image("mumBlowing").Named("02").Scaled(MumScale).NoHit().Hide();
        // The same wand, held upright by its pink grip in her raised hand, its ring in front of her lips.
        var wand = people.Image("wand").Named("wandInHand").At(Mum(WandRing.x, WandRing.y + 275 * WandInHand)).Turned(180)
            .Scaled(WandInHand * MumScale).NoHit();
        wand.Image("wandFilm").NoHit();
        people.Image("mumHand").Pivoted(0.5f, 36f / 1400).Scaled(MumScale).NoHit();
        // The ring's right rim, where her bubbles come out; a tap anywhere makes her blow, so a finger can stay clear of it.
        people.Child("ring").At(Mum(WandRing.x + 48, WandRing.y + 10));
        people.Child("bornPos").At(Mum(WandRing.x + 150, WandRing.y - 10));
        // Her breath goes from her lips through the ring.
        Page.windFrom = Mum(16, -1002);
        Page.windToX = Mum(40, 0).x;
        people.Image("breath").Named("wind").Pivoted(0, 0.5f).At(Page.windFrom).Turned(-6).Scaled(0.36f).NoHit().Hide();
        var pars = people.Child("pars").At(Mum(WandRing.x + 150, WandRing.y - 10));
        foreach (var (i, corner) in new Vector2[] { (1, 1), (1, -1), (-1, 1), (-1, -1) }.Index())
            pars.Child($"par{i}").At(corner * 120).Scaled(0).Image("sparkle").At(-corner * 70).Tinted(i % 2 == 0 ? Hue.Yellow : Hue.Pink).NoHit();
        // Her big girl stands by, reaches up for the bubbles as they come, and catches one at the end.
        part02.Person("kidBunchesCalm", (385, -1215)).Scaled(0.86f).NoHit()
            .With(new RejoicesAsItGrows { count = () => Page.count, joy = "sisReach" })
            .With(new BackToCalm { seconds = 0.6f })
            .SmilesOnWin("sisCatch")
            // The cheer's stars fly round her, not onto her dress and hair.
            .KeepsCheerOff(420);
    }
}
