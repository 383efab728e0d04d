namespace Plinkaroo.Levels.BlowManyBubbles;

[Template("BlowManyBubblesPage")]
sealed class BlowManyBubblesScene : LevelScene<BlowManyBubblesPage>
{
    /// <summary>The jar's middle, in the page's units, and the soap's surface in the jar's.</summary>
    static readonly Vector2 JarAt = (-80, -440);
    const float SurfaceY = 440;
    /// <summary>Where the wand hangs over the jar, and its ring below its middle.</summary>
    static readonly Vector2 WandAt = (-80, 590);
    const float RingDrop = 290;
    /// <summary>Mum's feet on the sand, her size, and her parts in her own units.</summary>
    static readonly Vector2 Feet = (-360, -1200);
    const float MumScale = 1.15f;

    /// <summary>A point of mum's drawing (x right, y down from her feet) in her own units.</summary>
    static Vector2 Mum(float x, float y) => new Vector2(x, -y) * MumScale;

    protected override void Build(Node page)
    {
        page.Backdrop();
        var size = new Vector2(Screen.Width, Screen.Height);
        var root = page.Child("root").Sized(size);
        BuildJarScene(page, root.Child("part01").Sized(size));
        BuildMum(page, root.Child("part02").Sized(size));

        // Each blown bubble drifts out over the beach; they fly on the page's own plane.
        var bubblePool = page.Child("bubblePool").Sized(size).NoHit();
        var bubble = bubblePool.Child("par").Hide();
        bubble.Image("blownBubble").Hide();
        bubble.Image("blownBubbleSmall").Hide();

        // A gauge standing beside the jar, filling upwards as the wand is loaded.
        var progress = page.Image("barBack").Named("Progress").At(520, -520).Turned(90).Scaled(0.9f).NoHit();
        progress.Image("barFill").Named("Fill").Filled(Fill.FromLeft, 0).NoHit();
        // A drop of the mix at its foot and a cloud of bubbles at its top: full means ready to blow.
        progress.Image("barIcon").At(-570, 0).Turned(-90).Scaled(1.2f).NoHit();
        progress.Image("barGoal").At(650, 0).Turned(-90).Scaled(1.6f).NoHit();
    }

    void BuildJarScene(Node page, Node part01)
    {
        var bottle = part01.Child("bottle").At(JarAt);
        bottle.Image("jarBack").NoHit();
        var glass = bottle.Image("jarInside").Named("glass").At(0, -20).Masking(showPicture: false).NoHit();
        glass.Image("soap").Named("water").Pivoted(0.5f, 0).At(0, -980).NoHit().Add<WaterSurfaceVisual>();
        glass.Child("normalBornArea").At(0, -560).Sized(440, 200);
        var pool = glass.Child("parPool");
        var par = pool.Child("par").Body(BodyType.Kinematic, gravity: -0.35f, drag: 1.2f).Hide();
        par.Image("riseBubbleSmall").Hide();
        par.Image("riseBubble").Hide();
        par.Image("riseBubbleBig").Hide();
        par.Image("riseBurst").Hide();
        bottle.Image("jarFront").NoHit();
        bottle.Child("waterPos").At(0, SurfaceY);

        var tool = part01.HitArea("tool", 300, 760).At(WandAt);
        var visual = tool.Image("wand").Named("visual");
        visual.Image("wandFilm").Named("cover").Faded(0).NoHit();
        tool.Child("checkPos").At(0, -RingDrop);
        tool.Add<BlowManyBubblesToolController>();

        // Down into the soap: the first move, shown from the opening.
        var hint = part01.Image("arrow").Named("dragHint").At(170, 420).Turned(180).Scaled(0.8f).NoHit();
        hint.AnchorYTo(360, 0.5f).Ease(Ease.InOutSine).Yoyo(-1);
        page.FirstMoveHint(tool, to: part01.Child("dipTo").At(-80, -300));
    }

    void BuildMum(Node page, Node part02)
    {
        var people = part02.Child("people").At(Feet);
        people.Person("mumBlow", (0, 0)).Scaled(MumScale).NoHit();
        var eyes = people.Child("eye").At(Mum(10.5f, -1085) - new Vector2(18.8f, -13.7f));
        eyes.Image("mumEyesShut").Named("close").At(18.8f, -13.7f).Scaled(MumScale).NoHit().Hide();
        eyes.Image("mumEyes").Named("open").At(18.8f, -13.7f).Scaled(MumScale).NoHit();
        var mouth = people.Child("mouth").At(Mum(42, -1005));
        mouth.Image("mumSmile").Named("01").Scaled(MumScale).NoHit();
        mouth.Image("mumBlowing").Named("02").Scaled(MumScale).NoHit().Hide();
        people.Child("bornPos").At(Mum(290, -1014));
        people.Image("breath").Named("wind").Pivoted(0, 0.5f).At(Mum(84, -1010)).Scaled(1.5f).NoHit().Hide();
        var pars = people.Child("pars").At(Mum(290, -1014));
        foreach (var (i, corner) in new Vector2[] { (1, 1), (1, -1), (-1, 1), (-1, -1) }.Index())
            pars.Child($"par{i}").At(corner * 120).Scaled(0).Image("sparkle").At(-corner * 70).Tinted(i % 2 == 0 ? Hue.Yellow : Hue.Pink).NoHit();
        // The same jar of mix, further back on the grass at her feet.
        part02.Image("jarSmall").At(-10, -1003).Scaled(0.75f).NoHit();
        // Her big girl stands by, reaches up for the bubbles as they come, and cheers at the end.
        part02.Person("kidBunchesCalm", (450, -1200)).Scaled(0.8f).NoHit()
            .With(new RejoicesAsItGrows { count = () => Page.count, joy = "sisReach" })
            .With(new BackToCalm { seconds = 0.6f })
            .SmilesOnWin();
    }
}
