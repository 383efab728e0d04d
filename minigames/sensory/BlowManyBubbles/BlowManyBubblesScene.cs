namespace Plinkaroo.Levels.BlowManyBubbles;

[Template("BlowManyBubblesPage")]
sealed class BlowManyBubblesScene : LevelScene<BlowManyBubblesPage>
{
    /// <summary>The jar's middle, in the page's units, and the soap's surface in the jar's.</summary>
    static readonly Vector2 JarAt = (-140, -565);
    const float SurfaceY = 480;
    /// <summary>Where the wand hangs over the jar.</summary>
    static readonly Vector2 WandAt = (-140, 470);
    /// <summary>Mum's feet on the grass and her size.</summary>
    static readonly Vector2 Feet = (-335, -1200);
    const float MumScale = 1.35f;
    /// <summary>In her own units (x right, y down from her feet): the ring of her wand right in front of her pursed lips, under
    /// her eyes, and her fist round its grip at her chest; the wand leans from one to the other at this size in her hand.</summary>
    static readonly Vector2 WandRing = (10, -1000), WandGrip = (-55, -758);
    const float WandInHand = 0.4615f;
    /// <summary>The wand's ring and the middle of its pink grip, from the wand's centre in its own drawing.</summary>
    const float RingDrop = 275, GripY = 268;
    /// <summary>The ring's outer edge, in her units.</summary>
    const float RingRadius = 60;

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

        // Each blown bubble drifts out over the garden; they fly on the page's own plane.
        var bubblePool = page.Child("bubblePool").Sized(size).NoHit();
        var bubble = bubblePool.Child("par").Hide();
        bubble.Image("blownBubble").Scaled(0.75f).Hide();
        bubble.Image("blownBubbleSmall").Scaled(0.8f).Hide();

        // The soap meter beside the jar: a big soap bubble with its rainbow sheen and little bubbles coming off it, filling
        // with the same pink mix from its foot to its top as the wand is loaded.
        var progress = page.Image("barBack").Named("Progress").At(505, -560).Scaled(0.95f).NoHit();
        progress.Image("barFill").Named("Fill").Filled(Fill.FromBottom, 0).NoHit();
        progress.Image("barShine").NoHit();
    }

    void BuildJarScene(Node page, Node part01)
    {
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

        // Down among the grass: the jar stands close up in the same garden.
        part01.Image("nearGrass").At(-585, -1140).Scaled(0.7f).NoHit();
        // Its lid lies screwed off on the grass beside it.
        part01.Image("jarLid").At(470, -1180).NoHit();

        var tool = part01.HitArea("tool", 320, 830).At(WandAt);
        var visual = tool.Image("wand").Named("visual");
        visual.Image("wandFilm").Named("cover").Faded(0).NoHit();
        tool.Child("checkPos").At(0, -RingDrop);
        tool.Add<BlowManyBubblesToolController>();

        // Down into the soap: the first move, shown from the opening.
        var hint = part01.Image("arrow").Named("dragHint").At(60, 420).Turned(180).Scaled(0.8f).NoHit();
        hint.AnchorYTo(360, 0.5f).Ease(Ease.InOutSine).Yoyo(-1);
        page.FirstMoveHint(tool.Child("gripSpot").At(0, GripY), to: part01.Child("dipTo").At(-140, -330));
    }

    void BuildMum(Node page, Node part02)
    {
        // The same jar of mix stands on the grass between them, as it stood close up: the clump of flowers on its left and its
        // lid on its right.
        part02.Image("nearGrass").At(-75, -1150).Scaled(0.35f).NoHit();
        part02.Image("jarWhole").At(55, -1000).Scaled(0.3f).NoHit().KeepsCheerOff(760);
        part02.Image("jarLid").At(195, -1182).Scaled(0.3f).NoHit();

        var people = part02.Child("people").At(Feet);
        people.Person("mumBlow", (0, 0)).Scaled(MumScale).NoHit();
        var eyes = people.Child("eye").At(Mum(10.5f, -1085) - new Vector2(18.8f, -13.7f));
        eyes.Image("mumEyesShut").Named("close").At(18.8f, -13.7f).Scaled(MumScale).NoHit().Hide();
        eyes.Image("mumEyes").Named("open").At(18.8f, -13.7f).Scaled(MumScale).NoHit();
        var mouth = people.Child("mouth").At(Mum(0, -1005));
        mouth.Image("mumSmile").Named("01").Scaled(MumScale).NoHit();
        // Blowing, her lips purse and her cheeks puff out round the ring.
        mouth.Image("mumBlowing").Named("02").Scaled(MumScale).NoHit().Hide();
        // The same wand, held up by its grip in her fist, leaning so that its ring is right in front of her lips.
        var axis = (WandRing - WandGrip).Normalized;
        var tilt = MathF.Atan2(axis.x, -axis.y) * 180 / MathF.PI;
        var wand = people.Image("wand").Named("wandInHand").At(Mum(WandGrip + axis * GripY * WandInHand)).Turned(180 - tilt)
            .Scaled(WandInHand * MumScale).NoHit();
        wand.Image("wandFilm").NoHit();
        people.Image("mumHand").Pivoted(0.5f, 36f / 1400).Scaled(MumScale).NoHit();
        // A tap lands on the wand's stem just under its ring, so the hand leaves her face in view.
        people.Child("ring").At(Mum(WandRing - axis * (RingRadius + 40)));
        // Each bubble swells out of the ring's right side and hops off to the right.
        people.Child("bornPos").At(Mum(WandRing + new Vector2(RingRadius + 66, -26)));
        // Her breath streams out through the ring, to the right.
        Page.windFrom = Mum(WandRing + new Vector2(RingRadius - 10, 20));
        Page.windToX = Page.windFrom.x + 70;
        people.Image("breath").Named("wind").Pivoted(0, 0.5f).At(Page.windFrom).Turned(12).Scaled(0.5f).NoHit().Hide();
        var pars = people.Child("pars").At(Mum(WandRing + new Vector2(RingRadius + 66, -26)));
        // Its sparks spring out round the bubble's far side, clear of her face.
        foreach (var (i, degrees) in new float[] { 50, 10, -30, -70 }.Index())
        {
            var way = new Vector2(MathF.Cos(degrees * MathF.PI / 180), MathF.Sin(degrees * MathF.PI / 180));
            pars.Child($"par{i}").At(way * 130).Scaled(0).Image("sparkle").At(-way * 70).Tinted(i % 2 == 0 ? Hue.Yellow : Hue.Pink).NoHit();
        }
        // Her big girl stands by, hops up for the first bubbles, keeps reaching for them once they stream out, and catches
        // one at the end.
        part02.Person("kidBunchesCalm", (395, -1200)).Scaled(0.8f).NoHit()
            .With(new RejoicesAsItGrows { count = () => Page.count, joy = "sisReach" })
            .With(new BackToCalm { seconds = 0.6f, glad = "sisReach", gladNow = () => Page.count >= 5 })
            .SmilesOnWin("sisCatch")
            // The cheer's stars fly round her, not onto her dress and hair.
            .KeepsCheerOff(420);
    }
}
