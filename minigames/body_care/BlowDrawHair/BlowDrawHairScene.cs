namespace Plinkaroo.Levels.BlowDrawHair;

[Template("BlowDrawHairPage")]
sealed class BlowDrawHairScene : LevelScene<BlowDrawHairPage>
{
    /// <summary>Where the drops of each set sit in her hair, in the sheet's units about the figure's middle (y down): 8, 7, 6 and 6.
    /// They sit on her locks, and on her left on the side of her crown, where the dryer can be held beside her head rather than
    /// over her face.</summary>
    static readonly (float x, float y)[][] DropSets =
    [
        [(-350, -560), (330, -470), (-360, -400), (335, -380), (-340, -60), (350, 20), (-310, 190), (300, 200)],
        [(-360, -470), (300, -420), (-345, -230), (340, -220), (-300, 140), (280, 110), (370, -330)],
        [(-335, -640), (320, -250), (-370, 60), (375, 120), (360, -170), (-300, -300)],
        [(-350, -520), (290, -480), (-330, -320), (330, -300), (-270, 230), (265, 240)],
    ];

    /// <summary>How far the warm air carries, as a share of the distance its puffs travel.</summary>
    const float AirReach = 0.55f;

    /// <summary>The neck, about which the head tilts, in the same units.</summary>
    static readonly Vector2 Neck = (0, -60);

    protected override void Build(Node page)
    {
        page.Backdrop();
        // She is pivoted at her chest, so that the little bounce at the end keeps her face where it was and her robe behind the table.
        var person = page.Child("person").Sized(1440, 2000).Pivoted(0.5f, 0.65f).At(0, 20);
        // Her armchair is hers in the picture: when she sits back at the end, she and the chair go back together.
        person.Image("chair").NoHit();
        // Dry at last, she lifts her hands from her lap to her new curls.
        var robe = person.Image("robe").NoHit();
        // Her head sits low on the collar, so that her neck is short and childlike.
        var head = person.Child("head").At(-Neck.x, -Neck.y - 40);
        var home = new Vector2(Neck.x, Neck.y);
        head.Image("face").At(home).NoHit();
        var hair = head.Image("hairWet0").Named("hair").At(home).Tinted(BlowDrawHairPage.WetTint).NoHit();
        // As the drops go, her hair fluffs up in three steps: the tips, then the sides, then the crown.
        var fluffs = Enumerable.Range(1, 3).Select(k => hair.Image($"fluff{k}_0").Named($"fluff{k}").NoHit().Faded(0)).ToArray();
        hair.Add(new FluffsUp { level = Page, stages = fluffs, frames = [.. Enumerable.Range(1, 3).Select(k => Enumerable.Range(0, 4).Select(f => Art[$"fluff{k}_{f}"]).ToArray())] });
        // Water runs off the ends of her locks, swinging with them, until her hair is nearly dry.
        hair.Image("drips0").Named("drips").NoHit().With(new DripsDry { level = Page, frames = Art.Series("drips") });
        var poses = hair.Child("poses");
        foreach (var (n, set) in DropSets.Index())
        {
            var marks = poses.Child($"{n + 1}");
            foreach (var (i, (x, y)) in set.Index())
                marks.Child($"p{i + 1}").At(x, -y);
        }
        head.Image("hairDry").Named("beautyHair").At(home).NoHit().Hide();
        // Her hands, over her hair, for when she holds up her new curls.
        var hands = person.Image("handsJoy").At(0, 0).NoHit().Hide();

        var face = head.Child("body").At(home);
        BuildEye(face, "leftEye", (-125, 420));
        BuildEye(face, "rightEye", (125, 420));
        BuildBrow(face, "leftBrow", (-125, 535), mirrored: false);
        BuildBrow(face, "rightBrow", (125, 535), mirrored: true);
        // Her puffed cheeks lie right over her blush and a little beyond it, so that blowing only deepens and widens it.
        face.Child("faceL").At(-180, 295).Image("cheek").Named("face").NoHit().Hide();
        face.Child("faceR").At(180, 295).Image("cheek").Named("face").Mirrored().NoHit().Hide();
        face.Image("mouthRest").Named("mouth").At(0, 230).NoHit();

        robe.Add(new TouchesHerCurlsOnWin { pose = Art["robeJoy"], hands = hands });

        foreach (var (n, at) in new Vector2[] { (-430, 980), (440, 900), (-380, 560) }.Index())
            person.Image("twinkle").Named($"star{n + 1}").At(at).NoHit().Hide();

        var template = page.Child("dropPool").Child("dropParent").Body(BodyType.Kinematic, gravity: 10, mass: 10, simulated: false);
        template.Child("drop").Image("drop1").Named("dropImg").NoHit();
        template.With<WaterDropController>().Hide();
        // Each puff of warm air is drawn at the back of its picture, so that it leaves the nozzle and fades out in the hair
        // just above it.
        var wave = page.Child("wavePool").Image("wave").NoHit().Hide();

        // She sits in her armchair at the dressing table, hands folded; the dryer stands on the table top at her side, its handle
        // in the holster of its stand, until it is picked up by the handle. The stand stays on the table, waiting for it.
        // The drops that fly off her hair fall behind the table top, as they would, and the dryer and its stand stay in front.
        page.Image("counter").NoHit().At(0, -1160).Ordered(1);
        var dryer = page.Image("dryerOff").Named("dryer").At(400, -757).Ordered(2);
        // The warm air leaves from the nozzle, along the way it points (towards her, and up into her hair once held).
        // Its puffs are drawn large and carried in a smaller holder, so that they fade out in the lock just past the nozzle
        // rather than drifting on across her face.
        dryer.Child("waves").At(-214, 133).Turned(90).Scaled(AirReach).NoHit();
        dryer.Add(new HairDryerController
        {
            dryerSprites = [Art["dryerOff"], Art["dryerOn"]],
            headTrans = head,
            waveObj = wave,
        });

        // In the hand it turns so that its warm air goes into her hair on the side it is held.
        dryer.Add(new AimsAtHerHair { level = Page, head = head, air = dryer["waves"] });
        dryer.Add(new LiftsOutOfItsStand { level = Page });
        page.Image("dryerHolder").At(460, -900).NoHit().Ordered(3);

        Page.hairSprites = [.. Enumerable.Range(0, 4).Select(i => Art[$"hairWet{i}"])];
        Page.mouthSprites = [Art["mouthRest"], Art["mouthBlow"], Art["mouthJoy"]];
        Page.dropSprites = [.. Art.Series("drop")];
        // The hint takes it by its handle, above the holster, and lifts it up beside her wet hair.
        page.FirstMoveHint(dryer.Child("grip").At(40, 0), page.Child("hintTo").At(-340, -200));
    }

    static void BuildEye(Node face, string name, Vector2 at)
    {
        var eye = face.Child(name).At(at);
        eye.Image("eyeWhite").Named("eye").NoHit().Masking().Image("eyeball").NoHit();
        var lashes = eye.Image("lashes").NoHit();
        if (at.x > 0)
            lashes.Mirrored();
    }

    static void BuildBrow(Node face, string name, Vector2 at, bool mirrored)
    {
        var brow = face.Child(name).At(at).Child("brow");
        var line = brow.Image("brow").Named("eyeBrow").NoHit();
        if (mirrored)
            line.Mirrored();
    }
}

/// <summary>
/// Turns the held dryer so that the air leaving its nozzle runs up into the hair straight above the hand, where the drops it
/// dries are, and sets it back as it stood once it is let go.
/// </summary>
sealed class AimsAtHerHair : Component
{
    /// <summary>How far above the hand, in page units, the air is aimed: about where the drop being dried sits.</summary>
    const float Rise = 360;

    /// <summary>World units to either side within which the air reaches a drop above it.</summary>
    const float Reach = 2;

    /// <summary>How quickly the dryer turns to its aim, as a share a frame at 60 frames a second.</summary>
    const float Follow = 0.25f;

    /// <summary>How far, in degrees, the held dryer turns its nozzle up from how it stands, and down.</summary>
    const float MaxTurn = 115, MaxLean = 55, MaxDip = 15;

    /// <summary>How far below her neck, in page units, the hand is held for the dryer to stand whole below her chin.</summary>
    const float BelowChin = 170;

    /// <summary>How the dryer stands at rest, in degrees.</summary>
    float rest;

    public BlowDrawHairPage level = null!;
    public Node head = null!, air = null!;

    protected override void OnCreate() => rest = Node.LocalAngle;

    protected override void OnLateFrame()
    {
        float k = 1 - MathF.Pow(1 - Follow, Time.Delta * 60);
        if (!level.isDown || level.IsWin)
        {
            float back = Maths.DeltaAngle(Node.LocalAngle, rest);
            if (MathF.Abs(back) > 0.5f)
                Node.LocalAngle += back * k;
            return;
        }
        var hand = level.Node.ToLocal(Node.Position).XY;
        var target = level.Node.ToWorldMatrix.Point(new Vector3(hand.x, hand.y + Rise, 0)).XY;
        // The drop it is drying, if one sits above it within the air's reach, is where it aims.
        var drop = level.drops.Where(d => d.Node.IsAlive() && d.Node.Active && !d.isOut && d.Node.Position.y > Node.Position.y
                && MathF.Abs(d.Node.Position.x - Node.Position.x) < Reach)
            .OrderBy(d => Vector2.Distance(d.Node.Position.XY, Node.Position.XY)).FirstOrDefault();
        if (drop is not null)
            target = drop.Node.Position.XY;
        var want = target - air.Position.XY;
        if (want.Length < 1)
            return;
        float turn = Vector2.SignedAngle(air.Up.XY, want);
        // A dryer is held handle down or out to the side, never upside down: from pointing along the table, up to a little past
        // straight up.
        float from = Maths.DeltaAngle(rest, Node.LocalAngle);
        // On her left it points up, the handle out to the side, and so it does below her chin; beside her face on her right it
        // only leans in over the hair, its handle down, so that neither the handle nor the air crosses her face.
        var neck = level.Node.ToLocal(head.Position).XY;
        bool upright = hand.x < neck.x || hand.y < neck.y - BelowChin;
        float aim = Maths.Clamp(from + turn, upright ? -MaxTurn : -MaxLean, MaxDip);
        Node.LocalAngle = rest + from + (aim - from) * k;
    }
}

/// <summary>Her robe, drawn again with her hands up under the curls of her dried hair, in the very same picture otherwise.</summary>
sealed class TouchesHerCurlsOnWin : OnWinOnce
{
    public Sprite pose = null!;
    public Node hands = null!;

    protected override void Act()
    {
        Node.Sprite = pose;
        hands.Show();
    }
}

/// <summary>
/// While it rests, the dryer stands down in its stand's cup, the cup's rim in front of its handle; taken up, it is in front of
/// the stand, so that it never passes behind the cup as it is carried about.
/// </summary>
sealed class LiftsOutOfItsStand : Component
{
    /// <summary>Drawing orders: below the stand at rest, above it in the hand.</summary>
    const int InTheCup = 2, InTheHand = 4;

    public BlowDrawHairPage level = null!;
    Canvas canvas = null!;

    protected override void OnCreate() => canvas = Node.Get<Canvas>();

    protected override void OnLateFrame() => canvas.SortingOrder = level.isDown && !level.isOk ? InTheHand : InTheCup;
}

/// <summary>The drips at the ends of her wet locks: they swing with the lock they hang from and dry up in the last step.</summary>
sealed class DripsDry : Component
{
    /// <summary>Drops gone after which her locks no longer drip.</summary>
    const int DryAt = 20;

    const float FadeSeconds = 0.5f;

    public BlowDrawHairPage level = null!;
    public Sprite[] frames = [];

    protected override void OnLateFrame()
    {
        Node.Sprite = frames[Maths.Clamp(level.currentFrame, 0, frames.Length - 1)];
        if (level.Count >= DryAt)
            Node.Alpha = MathF.Max(0, Node.Alpha - Time.Delta / FadeSeconds);
    }
}

/// <summary>
/// Her hair fluffs up as it dries: each step of tufts and lighter strands fades in once enough drops have gone, a shade lighter
/// than her hair is now, and sways with the lock it grows from.
/// </summary>
sealed class FluffsUp : Component
{
    /// <summary>Drops gone after which each step shows.</summary>
    static readonly int[] ShowsAt = [6, 13, 20];

    const float FadeSeconds = 0.5f;

    public BlowDrawHairPage level = null!;
    public Node[] stages = [];
    public Sprite[][] frames = [];

    protected override void OnLateFrame()
    {
        int frame = Maths.Clamp(level.currentFrame, 0, 3);
        var shade = Color.Lerp(Node.Color, Color.White, 0.45f);
        foreach (var (i, stage) in stages.Index())
        {
            stage.Sprite = frames[i][frame];
            float alpha = level.Count >= ShowsAt[i] ? MathF.Min(1, stage.Alpha + Time.Delta / FadeSeconds) : 0;
            stage.Color = shade.WithAlpha(alpha);
        }
    }
}
