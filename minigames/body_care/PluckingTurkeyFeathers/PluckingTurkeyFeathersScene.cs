namespace Plinkaroo.Levels.PluckingTurkeyFeathers;

[Template("PluckingTurkeyFeathersPage")]
sealed class PluckingTurkeyFeathersScene : LevelScene<PluckingTurkeyFeathersPage>
{
    /// <summary>Where the turkey's own tail fans out from, behind the body.</summary>
    static readonly Vector2 FanCentre = (0, -640);

    /// <summary>
    /// The five paper feathers of the turkey's party costume, each tucked into its own tail: where its quill is
    /// stuck (in screen units), how far it leans from upright, and its sprite. Crooked and uneven, never a fan of their own, and
    /// their quills sit at the sides, beside and below the head, so that a pull draws each one up and out past the side of the face.
    /// </summary>
    static readonly (Vector2 quill, float turn, string sprite)[] Feathers =
    [
        ((-410, -620), 22, "feather1"), ((-400, -380), 16, "feather2"), ((-300, -140), 6, "feather3"),
        ((300, -150), -8, "feather4"), ((410, -450), -20, "feather5"),
    ];

    const float TurkeyScale = 1.15f, PivotBehind = 10;

    static readonly Vector2 TurkeyAt = (0, 150);

    /// <summary>The hedge on the grass beside the turkey.</summary>
    static readonly Vector2 HedgeAt = (470, -790);

    /// <summary>The sprites' height, and where the quill ends above their bottom edge.</summary>
    const float FeatherHeight = 400, QuillEnd = 10;

    /// <summary>A feather pegged on the string: a little smaller than on the tail, as the string hangs further back.</summary>
    static readonly Vector2 HungSize = (200, 400);

    protected override void Build(Node page)
    {
        page.Backdrop();
        // The turkey stands a little nearer and higher in the yard, so that it and its fan fill the picture.
        var turkey = page.Child("turkey").At(TurkeyAt).Scaled(TurkeyScale);
        turkey.Image("tailFan").At(FanCentre.x, FanCentre.y + 200).NoHit();
        var feathers = turkey.Child("feathers");
        foreach (var (n, (quill, turn, sprite)) in Feathers.Index())
        {
            var bone = feathers.Child($"featherBone{n + 1}").At((quill - TurkeyAt) / TurkeyScale).Turned(turn);
            // The pull's angle is measured from just behind the quill, so a pull past the cone holds the feather at its place.
            bone.Child("staticPoint").At(0, -PivotBehind);
            bone.Image(sprite).Named($"feather{n + 1}").Pivoted(0.5f, QuillEnd / FeatherHeight).AlphaHit()
                .Body(BodyType.Kinematic, gravity: 2, mass: 30).BoxCollider(130, 270, at: (0, 45))
                .With<PluckingTurkeyFeathersArrowController>().With<FlungFeatherLeaves>();
        }

        var body = turkey.Bent("turkeyBody").Named("turkeyBoneRoot").At(0, -760).BoneChain((0, -300), (0, -40), (0, 220));
        var face = body["bone_1/bone_2/bone_3"].Child("turkeyMask").At(0, 0);
        face.Image("head").At(0, 250).NoHit();
        // Still in its party hat: the paper feathers were its costume, and the party is over.
        face.Image("partyHat").At(70, 540).Turned(-16).Scaled(1.2f).NoHit();
        var eyes = face.Child("eye");
        Eye(eyes, "leftEye", -80, -1);
        Eye(eyes, "rightEye", 80, 1);
        Brow(face, "leftEyeBrow", -84, false);
        Brow(face, "rightEyeBrow", 84, true);
        var mouth = face.Bent("beakWattle").Named("mouth2").At(0, 170).BoneChain((0, 60), (0, 0), (0, -80));
        mouth["bone_1/bone_2"].Child("targetPoint").At(34, -74);

        // A dark hedge on the grass beside the turkey.
        page.Image("hedge").At(HedgeAt).Scaled(0.85f).NoHit();

        // The string between the two poles, where the costume's paper feathers are kept: each one taken off the turkey is pegged
        // on it by its quill, until the yard has its bunting again. Strung high, under the top band, so the pegged
        // feathers hang clear of the fan; they hang at nearly the size they had on the tail, so the same paper feather reads as the
        // same thing up there. Under each peg a faint copy of its feather says which one is missing.
        var garland = page.Child("garland").At(0, 860);
        garland.Image("garland").Sized(1300, 200).NoHit();
        var hung = new List<(Node paper, Node place, PluckingTurkeyFeathersArrowController from)>();
        for (int n = 0; n < Feathers.Length; n++)
        {
            float x = -480 + n * 240;
            var place = garland.Image(Art[Feathers[n].sprite].EmptyPlace()).Named($"place{n + 1}").At(x, StringY(x) - 20).Sized(HungSize)
                .Pivoted(0.5f, 0.12f).Turned(180 + (n - 2) * 4 + (n % 2 == 0 ? 7 : -7)).NoHit();
            var paper = garland.Image(Feathers[n].sprite).Named($"hung{n + 1}").At(x, StringY(x) - 20).Sized(HungSize)
                .Pivoted(0.5f, 0.12f).Turned(180 + (n - 2) * 4 + (n % 2 == 0 ? 7 : -7)).NoHit();
            // The finished bunting is the yard's prize: the end's sparkles keep off it.
            paper.Child("keepClear").At(0, -165).Sized(190, 270).IsAFace(90);
            paper.Hide();
            hung.Add((paper, place, page[$"turkey/feathers/featherBone{n + 1}/feather{n + 1}"].Get<PluckingTurkeyFeathersArrowController>()));
        }
        // A wooden peg waits on the string for each feather from the start, so it is plain the bunting is still to be made.
        for (int n = 0; n < Feathers.Length; n++)
        {
            float x = -480 + n * 240;
            garland.Image("peg").Named($"peg{n + 1}").At(x, StringY(x) - 10).Sized(44, 88).Turned((n - 2) * 5).NoHit();
        }
        page.Add(new SparklesInTheYard());
        garland.Add(new PegsEachFeather { hung = hung, puffs = page.Spawner("pegPuffs", "puff", Hue.Cream, scale: 0.6f) });

        var tear = page.Child("tearCollection").Child("tear").NoHit();
        // Small tears, held one level down, since each tear's own child is flipped for its side.
        tear.Child("side").Image("tear").Scaled(0.5f).NoHit();
        tear.Hide();
        // The hint takes the purple side feather high on its vane, clear of the face, and draws it out along its quill,
        // the way the feather slides out of the fan.
        var purple = page["turkey/feathers/featherBone5/feather5"];
        page.FirstMoveHint(purple.Child("tip").At(0, 170), purple.Child("pullTo").At(-60, 670));
    }

    /// <summary>The height of the string at <paramref name="x"/>, in the garland's units: its picture is one curve from end to end.</summary>
    static float StringY(float x)
    {
        float t = ((x + 650) * 1200 / 1300 - 20) / 1160;
        float svgY = (1 - t) * (1 - t) * 40 + 2 * t * (1 - t) * 200 + t * t * 40;
        return 100 - svgY;
    }

    static void Eye(Node eyes, string name, float x, float side)
    {
        var eye = eyes.Image("eyeWhite").Named(name).At(x, 280).NoHit().Masking();
        eye.Image("eyeBall").At(side * 8, -4).NoHit();
        eye.Child("topLip").Sized(120, 60).Pivoted(0.5f, 0);
        // The tears well up at the outer corner of the eye and roll off outwards: each tug smarts a little.
        eye.Child("bottomLip").Sized(120, 60).Pivoted(0.5f, 1).Child("tearPoint").At(side * 58, 0);
        eye.Image("lidTop").Pivoted(0.5f, 0).NoHit();
        eye.Image("lidBottom").Pivoted(0.5f, 1).NoHit();
        eye.With<EyeLids>();
        // The rim is drawn over the lids, and fades as they close, so that a shut eye is only its lid's arch.
        eyes.Image("eyeRim").Named(name + "Rim").At(x, 280).NoHit().Add(new EyeRimFades { eye = eye });
    }

    static void Brow(Node face, string name, float x, bool mirrored)
    {
        var brows = face.Child(name).At(x, 370);
        var normal = brows.Image("brow").NoHit();
        var fever = brows.Image("browFever").NoHit().Hide();
        if (mirrored)
        {
            normal.Mirrored();
            fever.Mirrored();
        }
    }
}

/// <summary>A feather that has come out is flung off the screen: from then on it is on its way out, not badly placed.</summary>
sealed class FlungFeatherLeaves : Controller<PluckingTurkeyFeathersPage>
{
    PluckingTurkeyFeathersArrowController feather = null!;

    protected override void OnStart() => feather = Node.Get<PluckingTurkeyFeathersArrowController>();

    protected override void OnFrame()
    {
        if (feather.isOut)
            Node.LeavesTheScreen();
    }
}

/// <summary>Fades an eye's rim with its lids: whole while the eye is open, gone once it is shut.</summary>
sealed class EyeRimFades : Component
{
    /// <summary>Lid heights, top and bottom together, from which the rim shows whole.</summary>
    const float OpenFrom = 24;

    public Node eye = null!;

    protected override void OnLateFrame()
    {
        float open = eye["topLip"].Height + eye["bottomLip"].Height;
        Node.Alpha = Maths.Clamp01(open / OpenFrom);
    }
}

/// <summary>Pegs each paper feather on the string as it comes off the turkey.</summary>
sealed class PegsEachFeather : Controller<PluckingTurkeyFeathersPage>
{
    public List<(Node paper, Node place, PluckingTurkeyFeathersArrowController from)> hung = [];
    public Spawner puffs = null!;

    protected override void OnFrame()
    {
        foreach (var (paper, place, from) in hung)
        {
            // Pegged once the flung feather has dropped out of the picture, so the same feather is never in two places at once.
            if (!from.isOut || paper.Active || (from.Node.Active && OnScreen(from.Node)))
                continue;
            paper.Show();
            paper.PopUp();
            place.Hide();
            // A little puff on the peg, so the feather is seen to arrive there rather than simply appear.
            var at = (Vector2)paper.Position;
            puffs.Puff(at, drift: (-40, 60), scale: 1.3f, seconds: 0.6f, from: 0.3f);
            puffs.Puff(at, drift: (50, 90), scale: 1, seconds: 0.7f, from: 0.2f, fadeDelay: 0.1f);
        }
    }

    /// <summary>Whether any of a flung feather may still be seen: its middle within half a feather's length of the screen's edge.</summary>
    static bool OnScreen(Node feather)
    {
        var at = Camera.Main.WorldToScreen(feather.Position);
        float margin = Screen.Height * 0.2f;
        return at.x > -margin && at.x < Screen.Width + margin && at.y > -margin;
    }
}

/// <summary>Once the turkey is back on its feet, sparkles go up in the yard on either side of it, below the finished bunting.</summary>
sealed class SparklesInTheYard : Controller<PluckingTurkeyFeathersPage>
{
    /// <summary>Seconds after the win: the hop down onto its feet is over by then.</summary>
    const float AfterLanding = 0.6f;

    float wonFor;
    bool done;

    protected override void OnFrame()
    {
        if (done || !page.IsWin || (wonFor += Time.Delta) < AfterLanding)
            return;
        done = true;
        page.Celebrate(Rect.Between((-440, -1150), (440, 60)), chime: false, kind: Celebration.Shine);
    }
}
