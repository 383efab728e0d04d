namespace Plinkaroo.Levels.BambooDragonfly;

[Template("BambooDragonflyPage")]
sealed class BambooDragonflyScene : LevelScene<BambooDragonflyPage>
{
    /// <summary>Where the toy stands: its stick's zero, right of the boy, so that the rotor at the top stays clear of the buttons.</summary>
    static readonly Vector2 ToyAt = (200, -110);

    /// <summary>The boy, from the chest up, at the bottom left; he holds the launcher out at his side.</summary>
    static readonly Vector2 KidAt = (-250, -885);

    const float KidScale = 1.0f, FistScale = 0.5f, FistTurn = -55, PalmScale = 0.45f, PalmTurn = -34, ForearmSleeve = 120, RotorScale = 0.95f;
    static readonly Color Sleeve = Hue.Lime;

    protected override void Build(Node page)
    {
        var bg = page.Backdrop();
        page.With<UIItemPointerLocker>();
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
        holder.Child("forearm").Rope(Sleeve, 150, cuff, (cuff + shoulder) * 0.5f + new Vector2(10, -20), shoulder).ToBack();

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

        page.Image("arrow").Named("upHint").At(ToyAt.x + 330, -300).NoHit().Get<Image>().Node.ScaleTo(1.12f, 0.4f).Ease(Ease.InOutSine).Yoyo(-1);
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
        clouds.Image("kite").At(-450, -2350).Scaled(0.62f).Turned(-12);
        clouds.Image("balloon").At(50, -2150).Scaled(0.8f);
        clouds.Image("balloonB").At(-250, -3300).Scaled(0.62f);
        Vector2[] flocks = [(380, -3150), (-700, -3600), (80, -3650), (700, -2500), (-150, -2650), (-900, -2950)];
        foreach (var (i, at) in flocks.Index())
            clouds.Image("birds").At(at).Scaled(1.1f + 0.25f * (i % 3));
        clouds.NoHit().Add(new UIChildLoopTool { IsVertical = false });

        // A golden whoosh that streams behind the loose rotor wherever it whirls, so that it is seen even far off.
        var whoosh = page.Child("whoosh").NoHit().Trail(Hue.Yellow.WithAlpha(0.95f), 130, seconds: 1.3f);
        var twinkles = whoosh.Sparkle(Hue.Yellow);
        (twinkles.Burst, twinkles.Speed, twinkles.Life, twinkles.Size) = (0, (20, 140), (0.7f, 1.3f), (110, 190));
        whoosh.Add(new RotorWhoosh());

        page.Image("star").Named("star").NoHit().Hide();
        // The rotor as it comes back down at the end, into the boy's hand.
        page.Image("rotorSpin").Named("caught").Scaled(0.75f).NoHit().Hide();
    }

    /// <summary>The boy: waiting calm with his free hand down, and cheering with it raised to catch the rotor once it flies.</summary>
    static void Kid(Node toy, Vector2 at)
    {
        var kid = toy.Child("kid").At(at).NoHit();
        var calm = kid.Child("calm");
        Bust(calm, "kidCalm");
        var joy = kid.Child("joy").Hide();
        Bust(joy, "kidJoy");
        // The raised arm: the open hand beside the top of his head where the rotor comes down, the forearm running straight
        // down from it to a bent elbow out by his cheek, and the upper arm back in to his shoulder. The sleeve is drawn as one
        // piece from the wrist to the shoulder, so the hand's own straight sleeve is left off.
        var arm = joy.Child("arm");
        Vector2 palmAt = new Vector2(-100, 480) * KidScale;
        var palm = arm.Hand("handPalmUp", Skin.Brown, Sleeve).Scaled(PalmScale).Turned(PalmTurn).NoHit();
        palm.At(palmAt - Turn(Hands.Point("handPalmUp", "palm") * PalmScale, PalmTurn));
        palm["sleeve"].Hide();
        var wrist = palm.Anchored + Turn(Hands.Point("handPalmUp", "cuff") * PalmScale, PalmTurn);
        Vector2 elbow = wrist + (wrist - palmAt).Normalized * ForearmSleeve, shoulder = new Vector2(-175, -235) * KidScale;
        arm.Child("upperArm").Rope(Sleeve, 100, wrist, elbow, shoulder).ToBack();
        // Raised from behind his shoulder, so that the sleeve grows out of the shirt rather than lying over it.
        arm.ToBack();
        toy.Child("catch").At(at + palmAt + new Vector2(0, 190));
        kid.SmilesOnWin("joy");
    }

    static void Bust(Node pose, string face)
    {
        pose.Image("kid").Scaled(KidScale).NoHit();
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
    const float Spacing = 0.7f;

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
        if (rotor is null)
            return;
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
