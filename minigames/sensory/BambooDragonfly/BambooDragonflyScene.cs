namespace Plinkaroo.Levels.BambooDragonfly;

[Template("BambooDragonflyPage")]
sealed class BambooDragonflyScene : LevelScene<BambooDragonflyPage>
{
    /// <summary>Where the toy stands: its stick's zero, right of the boy, so that the rotor at the top stays clear of the buttons.</summary>
    static readonly Vector2 ToyAt = (200, -110);

    /// <summary>The boy, from the chest up, at the bottom left; he holds the launcher out at his side.</summary>
    static readonly Vector2 KidAt = (-300, -885);

    const float KidScale = 1.0f, FistScale = 0.5f, FistTurn = -55, PalmScale = 0.5f, PalmTurn = -25, RotorScale = 0.95f;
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

        // Up and away to the right, then round into the middle of the sky as we rise with it, shrinking into the distance,
        // so that it whirls in the clear middle of the picture until it twinkles out.
        Vector2 top = (ToyAt.x, ToyAt.y + 950);
        Path(page, "path1", top, top + (360, 160), (380, 380), (150, 380));
        // A flop: off over to the right, down onto the grass.
        Path(page, "path2", top, top + (420, 150), (760, 200), (520, -1040));

        page.Image("arrow").Named("upHint").At(ToyAt.x + 330, -300).NoHit().Get<Image>().Node.ScaleTo(1.12f, 0.4f).Ease(Ease.InOutSine).Yoyo(-1);
        page.FirstMoveHint(cap, to: page.Child("pushTo").At(ToyAt.x, 700));

        // Behind the flight: the rotor climbs in front of them.
        var clouds = bg.Child("cloudCollection").Sized(2600, 5000).Hide();
        for (int row = 0; row < 7; row++)
            for (int i = 0; i < 5; i++)
            {
                float x = -1100 + i * 560 + (row % 2) * 280 + (i % 2) * 40;
                clouds.Image("cloudBank").At(x, -3750 + row * 370 + (i % 3) * 40).Scaled(0.65f + 0.12f * ((i + row) % 3));
            }
        for (int i = 0; i < 8; i++)
            clouds.Image("birds").At(-1000 + i * 330, -3500 + (i % 4) * 520).Scaled(0.8f + 0.15f * (i % 3));
        // Balloons drifting by show how high the rotor climbs.
        clouds.Image("balloon").At(-450, -2400).Scaled(0.85f);
        clouds.Image("balloonB").At(100, -3400).Scaled(0.6f);
        clouds.NoHit().Add(new UIChildLoopTool { IsVertical = false });

        // A golden whoosh that streams behind the loose rotor wherever it whirls, so that it is seen even far off.
        var whoosh = page.Child("whoosh").NoHit().Trail(Hue.Yellow.WithAlpha(0.75f), 60, seconds: 0.9f);
        var twinkles = whoosh.Sparkle(Hue.Yellow);
        (twinkles.Burst, twinkles.Speed, twinkles.Life, twinkles.Size) = (0, (20, 120), (0.6f, 1.1f), (60, 120));
        whoosh.Add(new RotorWhoosh());

        page.Image("star").Named("star").NoHit().Hide();
        // The rotor as it comes back down at the end, into the boy's hand.
        page.Image("rotorSpin").Named("caught").NoHit().Hide();
    }

    /// <summary>The boy: waiting calm with his free hand down, and cheering with it raised to catch the rotor once it flies.</summary>
    static void Kid(Node toy, Vector2 at)
    {
        var kid = toy.Child("kid").At(at).NoHit();
        var calm = kid.Child("calm");
        Bust(calm, "kidCalm");
        var joy = kid.Child("joy").Hide();
        Bust(joy, "kidJoy");
        // The raised arm, out past his ear, the open hand over his head where the rotor comes down.
        var arm = joy.Child("arm");
        Vector2 palmAt = new Vector2(-10, 540) * KidScale;
        var palm = arm.Hand("handPalmUp", Skin.Brown, Sleeve).Scaled(PalmScale).Turned(PalmTurn).NoHit();
        palm.At(palmAt - Turn(Hands.Point("handPalmUp", "palm") * PalmScale, PalmTurn));
        var wrist = palm.Anchored + Turn(Hands.Point("handPalmUp", "cuff") * PalmScale, PalmTurn);
        Vector2 elbow = new Vector2(-320, 170) * KidScale, shoulder = new Vector2(-170, -160) * KidScale;
        arm.Child("upperArm").Rope(Sleeve, 118, wrist, elbow, shoulder).Styled(line => line.Smooth = true).ToBack();
        // Raised from behind his shoulder, so that the sleeve grows out of the shirt rather than lying over it.
        arm.ToBack();
        toy.Child("catch").At(at + palmAt + new Vector2(0, 230));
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
    const float Spacing = 1.2f;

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
