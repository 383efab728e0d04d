namespace Plinkaroo.Levels.BlowDrawHair;

[Template("BlowDrawHairPage")]
sealed class BlowDrawHairScene : LevelScene<BlowDrawHairPage>
{
    /// <summary>Where the drops of each set sit in her hair, in the sheet's units about the figure's middle (y down): 8, 7, 6 and 6.</summary>
    static readonly (float x, float y)[][] DropSets =
    [
        [(-150, -800), (150, -790), (-330, -420), (335, -380), (-340, -60), (350, 20), (-310, 190), (300, 200)],
        [(0, -860), (-250, -700), (260, -690), (-345, -230), (340, -220), (-255, 140), (250, 110)],
        [(-70, -760), (90, -770), (-280, -560), (285, -540), (-370, 60), (375, 120)],
        [(-210, -770), (215, -750), (-330, -320), (330, -60), (-270, 230), (265, 240)],
    ];

    /// <summary>The neck, about which the head tilts, in the same units.</summary>
    static readonly Vector2 Neck = (0, -60);

    protected override void Build(Node page)
    {
        page.Backdrop();
        // She is pivoted at her chest, so that the little bounce at the end keeps her face where it was and her robe behind the table.
        var person = page.Child("person").Sized(1440, 2000).Pivoted(0.5f, 0.65f).At(0, 20);
        person.Image("robe").NoHit();
        // Her head sits low on the collar, so that her neck is short and childlike.
        var head = person.Child("head").At(-Neck.x, -Neck.y - 40);
        var home = new Vector2(Neck.x, Neck.y);
        head.Image("face").At(home).NoHit();
        var hair = head.Image("hairWet0").Named("hair").At(home).Tinted(BlowDrawHairPage.WetTint).NoHit();
        var poses = hair.Child("poses");
        foreach (var (n, set) in DropSets.Index())
        {
            var marks = poses.Child($"{n + 1}");
            foreach (var (i, (x, y)) in set.Index())
                marks.Child($"p{i + 1}").At(x, -y);
        }
        head.Image("hairDry").Named("beautyHair").At(home).NoHit().Hide();

        var face = head.Child("body").At(home);
        BuildEye(face, "leftEye", (-125, 420));
        BuildEye(face, "rightEye", (125, 420));
        BuildBrow(face, "leftBrow", (-125, 535), mirrored: false);
        BuildBrow(face, "rightBrow", (125, 535), mirrored: true);
        face.Child("faceL").At(-125, 235).Image("cheek").Named("face").NoHit().Hide();
        face.Child("faceR").At(125, 235).Image("cheek").Named("face").Mirrored().NoHit().Hide();
        face.Image("mouthRest").Named("mouth").At(0, 230).NoHit();

        foreach (var (n, at) in new Vector2[] { (-430, 980), (440, 900), (-380, 560) }.Index())
            person.Image("twinkle").Named($"star{n + 1}").At(at).NoHit().Hide();

        var template = page.Child("dropPool").Child("dropParent").Body(BodyType.Kinematic, gravity: 10, mass: 10, simulated: false);
        template.Child("drop").Image("drop1").Named("dropImg").NoHit();
        template.With<WaterDropController>().Hide();
        var wave = page.Child("wavePool").Image("wave").NoHit().Hide();

        // She sits in her armchair at the dressing table, hands folded; the dryer stands on the table top at her side, its handle
        // in the holster of its stand, until it is picked up by the handle. The stand stays on the table, waiting for it.
        page.Image("counter").NoHit().At(0, -1160);
        var dryer = page.Image("dryerOff").Named("dryer").At(400, -757);
        // The warm air leaves from the nozzle, along the way it points (towards her, and up into her hair once held).
        dryer.Child("waves").At(-214, 133).Turned(90).NoHit();
        dryer.Add(new HairDryerController
        {
            dryerSprites = [Art["dryerOff"], Art["dryerOn"]],
            headTrans = head,
            waveObj = wave,
        });

        // In the hand it turns so that its warm air goes into her hair on the side it is held.
        dryer.Add(new AimsAtHerHair { level = Page, head = head, air = dryer["waves"] });
        page.Image("dryerHolder").At(460, -900).NoHit();

        // The mirror on the wall behind her shows the back of her head, dripping; once she is done the dry, bouncy hair
        // springs up over it, clear of the plant on the shelf below.
        var reflectionWet = page.Image("reflectionWet").Named("reflectionWet").At(-470, 590).NoHit();
        // Its drops go one by one as each set of hers is blown away.
        var mirrorDrops = new (string sprite, Vector2 at, float size)[] { ("drop1", (-40, 70), 0.22f), ("drop3", (46, 20), 0.2f), ("drop2", (-70, -50), 0.2f) }
            .Select(d => reflectionWet.Image(d.sprite).At(d.at).Scaled(d.size).NoHit()).ToArray();
        reflectionWet.Add(new ShowsHerShade { level = Page, hair = hair, drops = mirrorDrops });
        page.Cheer("reflection", (-470, 590), delay: 0.4f);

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
            float back = rest - Node.LocalAngle;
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
        Node.LocalAngle += turn * k;
    }
}

/// <summary>
/// The mirror shows the back of her head in the shade her hair has now, so that it dries along with her, and loses a drop as
/// each set of hers is done.
/// </summary>
sealed class ShowsHerShade : Component
{
    /// <summary>Drops gone from her hair after which each drop in the mirror goes.</summary>
    static readonly int[] DropsGoneAt = [8, 15, 21];

    public BlowDrawHairPage level = null!;
    public Node hair = null!;
    public Node[] drops = [];

    protected override void OnLateFrame()
    {
        if (hair.Active)
            Node.Color = hair.Color;
        foreach (var (i, drop) in drops.Index())
            if (drop.Active && level.Count >= DropsGoneAt[i])
                drop.Hide();
    }
}
