namespace Plinkaroo.Levels.BambooDragonfly;

[Template("BambooDragonflyPage")]
sealed class BambooDragonflyScene : LevelScene<BambooDragonflyPage>
{
    /// <summary>Where the toy stands: its stick's zero, right of the boy, so that the rotor at the top stays clear of the buttons.</summary>
    static readonly Vector2 ToyAt = (330, -110);

    /// <summary>The boy, big and from the waist up, left of the middle; he holds the launcher up at his side.</summary>
    static readonly Vector2 KidAt = (-140, -420);

    const float KidScale = 1.25f, FistScale = 0.66f, FistTurn = -55, RaisedScale = 0.5f, RaisedTurn = -45, RotorScale = 0.95f;
    /// <summary>Where the raised fist closes, from the boy's head, and how far above it the caught rotor's middle sits on its stem.</summary>
    static readonly Vector2 RaisedGrip = (-200, 380);
    const float CaughtStem = 140;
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
        bg.Image("balloonB").At(-470, 800).Scaled(0.3f).NoHit();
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

        // Behind the flight, high over the meadow: a few round clouds, a kite, balloons and birds. They drift to the right as
        // the view climbs, so they are laid where that drift keeps them whole and off the rotor's loop through the middle and
        // the left; the clouds lie only so high that the view back down at the end leaves them all above the meadow.
        var clouds = bg.Child("cloudCollection").Sized(2600, 5000).Hide();
        (float x, float y, float size)[] puffs = [(-250, -1700, 0.5f), (-300, -2500, 0.4f), (-640, -3050, 0.5f), (60, -3150, 0.4f), (-700, -3720, 0.42f), (200, -4100, 0.45f)];
        foreach (var (x, y, size) in puffs)
            clouds.Image("cloud").At(x, y).Scaled(size);
        clouds.Image("kite").At(110, -2237).Scaled(0.55f).Turned(-12);
        clouds.Image("balloon").At(160, -3650).Scaled(0.6f);
        clouds.Image("balloonB").At(-690, -3450).Scaled(0.62f);
        clouds.Image("birds").At(-600, -1810).Scaled(1.0f);
        clouds.Image("birds").At(10, -2637).Scaled(0.95f);
        clouds.NoHit().Add(new UIChildLoopTool { IsVertical = false });

        // A thin golden streak of twinkles that streams behind the loose rotor wherever it whirls, so that it is seen even far off.
        var whoosh = page.Child("whoosh").NoHit().Trail(Hue.Yellow.WithAlpha(0.85f), 20, seconds: 1.1f);
        var twinkles = whoosh.Sparkle(Hue.Yellow);
        (twinkles.Burst, twinkles.Speed, twinkles.Life, twinkles.Size) = (0, (20, 120), (0.7f, 1.2f), (50, 100));
        // The blur of the whirling blades round the rotor, which keeps a size that can be seen as the rotor dwindles into the sky.
        // Its blades, drawn in faintly as the real ones grow too small to see.
        whoosh.Image("rotorBlur").Named("blur").NoHit().Hide().Image("rotorBlurBlades").Named("blades").NoHit();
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
        // The raised arm, bent: the fist up over his head holding the rotor's stem, the bare forearm down to the cuff out by
        // his side at the elbow, and the sleeve back in to his shoulder. The sleeve is one piece from the cuff to the shoulder,
        // so the hand's own straight sleeve is left off.
        var arm = joy.Child("arm");
        var fist = arm.Hand("handHold", Skin.Brown, Sleeve).Scaled(RaisedScale).Turned(RaisedTurn).NoHit();
        fist.At(RaisedGrip - Turn(Hands.Point("handHold", "grip") * RaisedScale, RaisedTurn));
        fist["sleeve"].Hide();
        var cuff = fist.Anchored + Turn(Hands.Point("handHold", "cuff") * RaisedScale, RaisedTurn);
        Vector2 shoulder = new Vector2(-175, -235) * KidScale, elbow = cuff + new Vector2(20, -170);
        arm.Child("upperArm").Rope(Sleeve, 150, cuff + new Vector2(6, 10), elbow, shoulder).ToBack();
        // Raised from behind his shoulder, so that the sleeve grows out of the shirt rather than lying over it.
        arm.ToBack();
        // Where the caught rotor's middle comes to rest: its stem then runs down into the fist.
        toy.Child("catch").At(at + RaisedGrip + new Vector2(0, CaughtStem));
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
