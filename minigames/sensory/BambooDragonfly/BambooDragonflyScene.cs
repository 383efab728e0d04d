namespace Plinkaroo.Levels.BambooDragonfly;

[Template("BambooDragonflyPage")]
sealed class BambooDragonflyScene : LevelScene<BambooDragonflyPage>
{
    /// <summary>Where the launcher stands: its stick's zero, right of the boy, so that the rotor at the top stays clear of the buttons.</summary>
    static readonly Vector2 ToyAt = (360, -300);

    /// <summary>Where the boy's feet stand on the grass beside the launcher's stand, from the stick's zero, and his size.</summary>
    static readonly Vector2 KidFeet = (-600, -885);
    const float KidScale = 1.35f, RotorScale = 0.95f;

    /// <summary>The slider height past which the boy looks on wide-eyed.</summary>
    const float WideEyed = 0;

    /// <summary>How far above his raised hand the caught rotor's middle sits, so that the short peg under its hub rests between his fingers.</summary>
    const float CaughtStem = 190;

    /// <summary>The caught rotor's scale, at which its blades span as wide as those of the rotor that left the stick.</summary>
    const float CaughtScale = 0.95f;

    /// <summary>Where the finger takes the slider: its lower right, so that the hand pushing it leaves the stick and the rotor in view.</summary>
    static readonly Vector2 Grip = (130, -60);

    protected override void Build(Node page)
    {
        var bg = page.Backdrop();
        page.With<UIItemPointerLocker>();
        // The sun, behind every cloud, and a few small clouds high in the sky.
        bg.Image("sun").At(-470, 640).NoHit();
        bg.Image("cloud").At(430, 620).Scaled(0.32f).NoHit();
        bg.Image("cloud").At(-470, 470).Scaled(0.26f).NoHit();
        bg.Image("cloud").At(120, 330).Scaled(0.18f).NoHit();
        // The tops of the park's trees far below, hidden behind the park until the view climbs after the rotor.
        bg.Image("treetops").At(0, -1020).NoHit();
        // Behind the flight, high over the park: round clouds near and far, a kite, a far-off plane, balloons and birds. They drift to the right as
        // the view climbs, so they are laid where that drift keeps them whole and off the rotor's loop through the middle and
        // the left; the clouds lie only so high that the view back down at the end leaves them all above the meadow.
        var clouds = bg.Child("cloudCollection").Sized(2600, 5000).Hide();
        (float x, float y, float size)[] puffs = [(-250, -2560, 0.45f), (465, -2600, 0.25f), (-955, -3050, 0.25f), (-250, -3300, 0.45f),
            (-560, -3600, 0.4f), (500, -3750, 0.3f), (-100, -3950, 0.35f)];
        foreach (var (x, y, size) in puffs)
            clouds.Image("cloud").At(x, y).Scaled(size);
        clouds.Image("kite").At(-400, -2330).Scaled(0.55f).Turned(-12);
        clouds.Image("plane").At(-560, -2850).Scaled(0.5f);
        clouds.Image("balloon").At(485, -3350).Scaled(0.5f);
        clouds.Image("balloonB").At(-380, -3520).Scaled(0.62f);
        clouds.Image("birds").At(150, -3150).Scaled(0.95f);
        clouds.Image("birds").At(-250, -3680).Scaled(0.7f);
        // Life at every height of the climb: an airship far above, a pair of songbirds and a big one nearer, and soap bubbles and
        // butterflies rising from the park below.
        clouds.Image("blimp").At(15, -1700).Scaled(0.55f);
        clouds.Image("birdY").At(180, -2575).Scaled(0.45f);
        clouds.Image("bird").At(290, -2535).Scaled(0.36f);
        clouds.Image("bird").At(150, -3000).Scaled(0.6f);
        clouds.Image("birdY").At(-960, -2900).Scaled(0.45f);
        clouds.Image("bubbles").At(150, -3700).Scaled(0.8f);
        clouds.Image("butterfly").At(-200, -3950).Scaled(0.5f);
        clouds.Image("butterfly").At(150, -3450).Scaled(0.4f).Turned(15);
        clouds.NoHit().Add(new UIChildLoopTool { IsVertical = false });
        // The park under the sky, in front of the flight's clouds so that none is ever seen over the meadow; it drops away with the
        // launcher as we look up after the rotor.
        var ground = bg.Image("ground").Named("ground").At(0, -630).NoHit();
        // While the view is up in the sky, the boy far below watches it from a round window at its foot: the window rides one screen
        // above the park, so it comes into view only as the park drops away, and goes again as the view comes back down.
        ground.Image("watcher").At(-430, 2250).Scaled(0.85f).NoHit();

        var toy = page.Child("bambooDragonfly").At(ToyAt);
        // The boy stands on the grass beside his launcher, watching the rotor; at the win he throws his arms up to catch it.
        var kid = toy.Person("kidCapCalm", KidFeet).Named("kid").Scaled(KidScale).NoHit().SmilesOnWin();
        // His face follows the push: wide-eyed as the slider nears the top, and again with a gasp as the rotor leaves the stick.
        kid.With(new RejoicesAsItGrows { count = () => !Page.Rotor.Active ? 2 : Page.Cap.Y > WideEyed ? 1 : 0, joy = "kidCapWow" })
            .With(new BackToCalm { seconds = 1.6f });

        // Where the caught rotor's hub comes to rest: just over his raised hand, the one nearer the launcher.
        var hand = People.HandOf(kid, toy, right: true, pose: "Joy") ?? KidFeet + new Vector2(300, 1400);
        toy.Child("catch").At(hand + new Vector2(0, CaughtStem));

        // The launcher: a twisted stick on a sturdy three-legged stand; the bright twist above the rotor is the way still to go.
        toy.Image("stick").At(0, 230).NoHit();
        toy.Image("mask").Named("mask").At(0, 5).NoHit().Filled(Fill.FromTop, 0.702f);
        toy.Image("knob").At(0, 960).NoHit();
        toy.Image("stand").At(0, -690).NoHit();

        var cap = toy.Image("cap").Named("cap").At(3.6f, -453);
        cap.Image("cap").Named("look").NoHit();
        cap.Get<Image>().Color = Color.Hex("00000000");
        cap.HitArea("raycaster", 380, 270);
        cap.Child("grip").At(Grip);
        var circle = toy.Child("circle").At(0, -377).Scaled(1, 0.33f);
        circle.Image("propeller").Named("model").Scaled(RotorScale).NoHit();

        // Up off the stick and away over to the left, climbing all the way, shrinking into the distance as the sky comes down past it.
        Vector2 top = (ToyAt.x, ToyAt.y + 950);
        Path(page, "path1", top, top + (-20, 170), (150, 880), (-100, 890), (-300, 880));
        // A flop: off over to the right, down onto the grass.
        Path(page, "path2", top, top + (420, 150), (760, 200), (520, -1040));

        page.Image("arrow").Named("upHint").At(ToyAt.x + 230, ToyAt.y - 80).NoHit().Get<Image>().Node.ScaleTo(1.12f, 0.4f).Ease(Ease.InOutSine).Yoyo(-1);
        page.FirstMoveHint(cap["grip"], to: page.Child("pushTo").At(ToyAt.x + Grip.x, ToyAt.y + Grip.y + 800));


        // A short golden streak of twinkles behind the loose rotor, broad at the rotor and thinning away behind it, so that it points the way it goes.
        var whoosh = page.Child("whoosh").NoHit().Trail(Hue.Yellow.WithAlpha(0.9f), 40, seconds: 0.45f);
        var twinkles = whoosh.Sparkle(Hue.Yellow);
        (twinkles.Burst, twinkles.Speed, twinkles.Life, twinkles.Size) = (0, (20, 80), (0.25f, 0.4f), (50, 90));
        // The blur of the whirling blades round the rotor, which keeps a size that can be seen as the rotor dwindles into the sky.
        // Its blades, drawn in faintly as the real ones grow too small to see.
        whoosh.Image("rotorBlur").Named("blur").NoHit().Hide().Image("rotorBlurBlades").Named("blades").NoHit();
        whoosh.Add(new RotorWhoosh());

        page.Image("star").Named("star").NoHit().Hide();
        // The rotor as it comes back down at the end, into the boy's hand.
        page.Image("rotorSpin").Named("caught").Scaled(CaughtScale).NoHit().Hide();
    }

    static void Path(Node page, string name, params Vector2[] points)
    {
        var path = page.Child(name).With<BambooDragonflyPathController>();
        foreach (var (i, point) in points.Index())
            path.Child($"p{i}").At(point);
    }
}

/// <summary>Keeps a ribbon behind the rotor once it is off the stick, flying or flopping, and lets it go when the rotor does.</summary>
sealed class RotorWhoosh : Controller
{
    /// <summary>World units of flight between two twinkles.</summary>
    const float Spacing = 0.3f;

    /// <summary>The blur's scale that spans the blades of a full-sized rotor, and the least share of that it keeps.</summary>
    const float BlurFit = 0.85f, SmallestBlur = 0.7f;

    Node? _followed;
    float _travel;

    protected override void OnFrame()
    {
        var trail = Node.Get<Trail>();
        var rotor = Node.Parent!.Children.FirstOrDefault(child => child.Name.StartsWith("circle") && child.Active);
        if (rotor != _followed)
        {
            _followed = rotor;
            if (rotor is not null)
            {
                Node.Position = rotor.Position;
                trail.Clear();
            }
        }
        trail.Emitting = rotor is not null;
        var blur = Node["blur"];
        if (rotor is null)
        {
            blur.Hide();
            return;
        }
        // As wide as the blades while they are near, and never smaller than a small whirl far off.
        blur.Show();
        blur.Scale = Vector3.One * MathF.Max(rotor.Scale.x, SmallestBlur) * BlurFit;
        blur["blades"].Get<Image>().Color = Color.White.WithAlpha(Maths.Clamp01(1 - rotor.Scale.x / SmallestBlur));
        var from = Node.Position;
        Node.Position = rotor.Position;
        // A twinkle every so often along the way.
        _travel += (Node.Position - from).Length;
        if (_travel < Spacing)
            return;
        _travel = 0;
        Node.Get<Particles>().Emit(1, Node.Position);
    }
}
