namespace Plinkaroo.Levels.BambooDragonfly;

[Template("BambooDragonflyPage")]
sealed class BambooDragonflyScene : LevelScene<BambooDragonflyPage>
{
    /// <summary>Where the toy stands: its stick's zero, right of the boy, so that the rotor at the top stays clear of the buttons.</summary>
    static readonly Vector2 ToyAt = (330, -110);

    /// <summary>The boy, big and from the waist up, left of the middle; he holds the launcher up at his side.</summary>
    static readonly Vector2 KidAt = (-140, -420);

    const float KidScale = 1.25f, FistScale = 0.66f, FistTurn = -55, PalmScale = 0.56f, PalmTurn = -4, ForearmSleeve = 360, RotorScale = 0.95f;
    /// <summary>How far the drawing of the boy, down to his waist, hangs below his head and shoulders.</summary>
    const float BodyDrop = 148.5f;
    static readonly Color Sleeve = Hue.Lime;

    protected override void Build(Node page)
    {
        var bg = page.Backdrop();
        page.With<UIItemPointerLocker>();
        // The sun, behind every cloud, and a few small clouds low in the sky.
        bg.Image("sun").At(0, 720).NoHit();
        bg.Image("cloud").At(400, 580).Scaled(0.34f).NoHit();
        bg.Image("cloud").At(-390, 420).Scaled(0.28f).NoHit();
        bg.Image("cloud").At(260, 100).Scaled(0.22f).NoHit();
        // The meadow under the sky; it drops away with the toy as we look up after the rotor.
        bg.Image("ground").Named("ground").At(0, -630).NoHit();

        var toy = page.Child("bambooDragonfly").At(ToyAt);
        Kid(toy, KidAt - ToyAt);

        // The twisted stick; the bright twist above the rotor is the way still to go.
        toy.Image("stick").At(0, 230).NoHit();
        toy.Image("mask").Named("mask").At(0, 5).NoHit().Filled(Fill.FromTop, 0.702f);
        toy.Image("knob").At(0, 960).NoHit();
        toy.Image("grip").At(0, -720).NoHit();

        // His hand closes round the handle, the sleeve running back to his shoulder.
        var holder = toy.Child("holder").At(0, -690).NoHit();
        var fist = holder.Hand("handHold", Skin.Brown, Sleeve).Scaled(FistScale).Turned(FistTurn).NoHit();
        var grip = Turn(Hands.Point("handHold", "grip") * FistScale, FistTurn);
        fist.At(-grip);
        var cuff = Turn(Hands.Point("handHold", "cuff") * FistScale, FistTurn) - grip;
        var shoulder = KidAt + new Vector2(180, -250) * KidScale - ToyAt - new Vector2(0, -690);
        holder.Child("forearm").Rope(Sleeve, 190, cuff, (cuff + shoulder) * 0.5f + new Vector2(10, -20), shoulder).ToBack();

        var cap = toy.Image("cap").Named("cap").At(3.6f, -453);
        cap.Image("cap").Named("look").NoHit();
        cap.Get<Image>().Color = Color.Hex("00000000");
        cap.HitArea("raycaster", 380, 270);
        var circle = toy.Child("circle").At(0, -377).Scaled(1, 0.33f);
        circle.Image("propeller").Named("model").Scaled(RotorScale).NoHit();

        // Up and away to the right, then a wide loop down through the sky and back up into the middle as we rise with it,
        // shrinking into the distance, so that its golden streak sweeps across the whole picture until it twinkles out.
        Vector2 top = (ToyAt.x, ToyAt.y + 950);
        Path(page, "path1", top, top + (560, -140), (700, -760), (-820, -640), (-700, 520), (-80, 380));
        // A flop: off over to the right, down onto the grass.
        Path(page, "path2", top, top + (420, 150), (760, 200), (520, -1040));

        page.Image("arrow").Named("upHint").At(ToyAt.x + 230, -300).NoHit().Get<Image>().Node.ScaleTo(1.12f, 0.4f).Ease(Ease.InOutSine).Yoyo(-1);
        page.FirstMoveHint(cap, to: page.Child("pushTo").At(ToyAt.x, 700));

        // Behind the flight, high over the meadow: round clouds, a kite and a balloon up among them, and birds and a second
        // balloon lower down; the rotor climbs in front of them. The clouds lie only so high that the view back down at the end
        // leaves them all above it.
        var clouds = bg.Child("cloudCollection").Sized(2600, 5000).Hide();
        for (int row = 0; row < 5; row++)
            for (int i = 0; i < 3; i++)
            {
                float x = -1000 + i * 870 + (row % 2) * 430 + (i % 2) * 60;
                clouds.Image("cloud").At(x, -2830 + row * 360 + ((i + row) % 3) * 50).Scaled(0.55f + 0.13f * ((i * 2 + row) % 3));
            }
        clouds.Image("cloud").At(-640, -3260).Scaled(0.5f);
        clouds.Image("cloud").At(660, -3460).Scaled(0.42f);
        clouds.Image("cloud").At(150, -4050).Scaled(0.55f);
        clouds.Image("balloon").At(150, -3650).Scaled(0.55f);
        clouds.Image("birds").At(-420, -3850).Scaled(1.2f);
        clouds.Image("kite").At(-450, -2350).Scaled(0.62f).Turned(-12);
        clouds.Image("balloon").At(50, -2150).Scaled(0.8f);
        clouds.Image("balloonB").At(-250, -3300).Scaled(0.62f);
        Vector2[] flocks = [(420, -3150), (-700, -3550), (700, -2450)];
        foreach (var (i, at) in flocks.Index())
            clouds.Image("birds").At(at).Scaled(1.1f + 0.25f * (i % 3));
        clouds.NoHit().Add(new UIChildLoopTool { IsVertical = false });

        // A thin golden streak of twinkles that streams behind the loose rotor wherever it whirls, so that it is seen even far off.
        var whoosh = page.Child("whoosh").NoHit().Trail(Hue.Yellow.WithAlpha(0.9f), 34, seconds: 1.3f);
        var twinkles = whoosh.Sparkle(Hue.Yellow);
        (twinkles.Burst, twinkles.Speed, twinkles.Life, twinkles.Size) = (0, (20, 140), (0.8f, 1.4f), (70, 150));
        // A bright spark at the head of the streak, so that it always ends in something even as the rotor dwindles away.
        whoosh.Image("star").Named("spark").Scaled(0.32f).NoHit().Hide();
        whoosh.Add(new RotorWhoosh());

        page.Image("star").Named("star").NoHit().Hide();
        // The rotor as it comes back down at the end, into the boy's hand.
        page.Image("rotorSpin").Named("caught").Scaled(0.56f).NoHit().Hide();
    }

    /// <summary>The boy: waiting calm with his free hand down, and cheering with it raised to catch the rotor once it flies.</summary>
    static void Kid(Node toy, Vector2 at)
    {
        var kid = toy.Child("kid").At(at).NoHit();
        var calm = kid.Child("calm");
        Bust(calm, "kidCalm");
        var joy = kid.Child("joy").Hide();
        Bust(joy, "kidJoy");
        // The raised arm: the open hand up beside his head where the rotor comes down, the forearm running straight down
        // from it to the elbow by his ear, and the upper arm back in along his cheek to his shoulder. The sleeve is drawn as one
        // piece from the wrist to the shoulder, so the hand's own straight sleeve is left off.
        var arm = joy.Child("arm");
        Vector2 palmAt = new Vector2(-290, 430) * KidScale;
        var palm = arm.Hand("handPalmUp", Skin.Brown, Sleeve).Scaled(PalmScale).Turned(PalmTurn).NoHit();
        palm.At(palmAt - Turn(Hands.Point("handPalmUp", "palm") * PalmScale, PalmTurn));
        palm["sleeve"].Hide();
        var wrist = palm.Anchored + Turn(Hands.Point("handPalmUp", "cuff") * PalmScale, PalmTurn);
        Vector2 elbow = wrist + (wrist - palmAt).Normalized * ForearmSleeve, shoulder = new Vector2(-175, -235) * KidScale;
        arm.Child("upperArm").Rope(Sleeve, 140, wrist, elbow, shoulder).ToBack();
        // Raised from behind his shoulder, so that the sleeve grows out of the shirt rather than lying over it.
        arm.ToBack();
        toy.Child("catch").At(at + palmAt + new Vector2(0, 190 * KidScale));
        kid.SmilesOnWin("joy");
    }

    static void Bust(Node pose, string face)
    {
        pose.Image("kid").At(0, -BodyDrop * KidScale).Scaled(KidScale).NoHit();
        pose.Image(face).At(0, 5.5f * KidScale).Scaled(KidScale).NoHit().IsAFace(60);
    }

    static Vector2 Turn(Vector2 v, float degrees)
    {
        float r = degrees * MathF.PI / 180, c = MathF.Cos(r), s = MathF.Sin(r);
        return (v.x * c - v.y * s, v.x * s + v.y * c);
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
        var spark = Node["spark"];
        if (rotor is null)
        {
            spark.Hide();
            return;
        }
        spark.Show();
        spark.LocalAngle += 240 * Time.Delta;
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
