namespace Plinkaroo.Levels.PluckingTurkeyFeathers;

[Template("PluckingTurkeyFeathersPage")]
sealed class PluckingTurkeyFeathersScene : LevelScene<PluckingTurkeyFeathersPage>
{
    /// <summary>Where the tail fans out from, behind the body.</summary>
    static readonly Vector2 FanCentre = (0, -640);

    /// <summary>The big feathers' turns from upright, their sprites, and how far out of the fan's centre their quills start.</summary>
    static readonly (float turn, string sprite)[] Feathers = [(36, "feather1"), (18, "feather2"), (0, "feather3"), (-18, "feather4"), (-36, "feather5")];

    const float QuillStart = 120, PivotBehind = 10;

    /// <summary>The hedge on the grass beside the turkey.</summary>
    static readonly Vector2 HedgeAt = (470, -790);

    /// <summary>Where the farm's little one stands on the grass, in front of the turkey's wing.</summary>
    static readonly Vector2 ChildFeet = (-470, -1215);

    /// <summary>The sprites' height, and where the quill ends above their bottom edge.</summary>
    const float FeatherHeight = 800, QuillEnd = 16;

    protected override void Build(Node page)
    {
        page.Backdrop();
        // The turkey stands a little nearer and higher in the yard, so that it and its fan fill the picture.
        var turkey = page.Child("turkey").At(0, 150).Scaled(1.15f);
        turkey.Image("tailFan").At(FanCentre.x, FanCentre.y + 200).NoHit();
        var feathers = turkey.Child("feathers");
        foreach (var (n, (turn, sprite)) in Feathers.Index())
        {
            var bone = feathers.Child($"featherBone{n + 1}").At(FanCentre + new Vector2(0, QuillStart).Rotated(turn)).Turned(turn);
            // The pull's angle is measured from just behind the quill, so a pull past the cone holds the feather at its place.
            bone.Child("staticPoint").At(0, -PivotBehind);
            bone.Image(sprite).Named($"feather{n + 1}").Pivoted(0.5f, QuillEnd / FeatherHeight).AlphaHit()
                .Body(BodyType.Kinematic, gravity: 2, mass: 30).BoxCollider(120, 500, at: (0, 80))
                .With<PluckingTurkeyFeathersArrowController>().With<FlungFeatherLeaves>();
        }

        var body = turkey.Bent("turkeyBody").Named("turkeyBoneRoot").At(0, -760).BoneChain((0, -300), (0, -40), (0, 220));
        var face = body["bone_1/bone_2/bone_3"].Child("turkeyMask").At(0, 0);
        face.Image("head").At(0, 250).NoHit();
        var eyes = face.Child("eye");
        Eye(eyes, "leftEye", -80, -1);
        Eye(eyes, "rightEye", 80, 1);
        Brow(face, "leftEyeBrow", -84, false);
        Brow(face, "rightEyeBrow", 84, true);
        var mouth = face.Bent("beakWattle").Named("mouth2").At(0, 170).BoneChain((0, 60), (0, 0), (0, -80));
        mouth["bone_1/bone_2"].Child("targetPoint").At(34, -74);

        // A dark hedge on the grass beside the turkey, behind the little one's corner of the yard.
        page.Image("hedge").At(HedgeAt).Scaled(0.85f).NoHit();

        // The farm's little one stands by, glad of each feather that comes out, and beams when the turkey is free of them.
        var child = page.Person("toddlerCalm", ChildFeet).Scaled(0.72f).SmilesOnWin();
        child.With(new BackToCalm { seconds = 0.7f }).Add(new GladOfEachFeather());

        // A string from the barn to the apple tree: each paper feather taken off the turkey is pegged on it, until the yard has its bunting.
        // Strung high, under the top band, so the pegged feathers hang clear of the fan; they hang at nearly the size they had
        // on the tail, so the same paper feather reads as the same thing up there.
        var garland = page.Child("garland").At(0, 860);
        garland.Image("garland").Sized(1300, 200).NoHit();
        var hung = new List<(Node paper, PluckingTurkeyFeathersArrowController from)>();
        for (int n = 0; n < Feathers.Length; n++)
        {
            float x = -480 + n * 240;
            var paper = garland.Image(Feathers[n].sprite).Named($"hung{n + 1}").At(x, StringY(x) - 20).Sized(204, 544)
                .Pivoted(0.5f, 0.15f).Turned(180 + (n - 2) * 5).NoHit();
            // The finished bunting is the yard's prize: the end's sparkles keep off it.
            paper.Child("keepClear").At(0, -220).Sized(204, 340).IsAFace(90);
            paper.Hide();
            hung.Add((paper, page[$"turkey/feathers/featherBone{n + 1}/feather{n + 1}"].Get<PluckingTurkeyFeathersArrowController>()));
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
        // Small drops of effort, held one level down, since each tear's own child is flipped for its side.
        tear.Child("side").Image("tear").Scaled(0.6f).NoHit();
        tear.Hide();
        // The hint takes the purple side feather high on its vane, clear of the face, and draws it out along its quill,
        // the way the feather slides out of the fan.
        var purple = page["turkey/feathers/featherBone5/feather5"];
        page.FirstMoveHint(purple.Child("tip").At(0, 330), purple.Child("pullTo").At(0, 720));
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
        // The drops of effort spring from the side of the head, beside the eye, and fly off outwards: a hard tug, not tears.
        eye.Child("bottomLip").Sized(120, 60).Pivoted(0.5f, 1).Child("tearPoint").At(side * 125, 20);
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
    public List<(Node paper, PluckingTurkeyFeathersArrowController from)> hung = [];
    public Spawner puffs = null!;

    protected override void OnFrame()
    {
        foreach (var (paper, from) in hung)
        {
            // Pegged once the flung feather has dropped out of the picture, so the same feather is never in two places at once.
            if (!from.isOut || paper.Active || (from.Node.Active && OnScreen(from.Node)))
                continue;
            paper.Show();
            paper.PopUp();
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

/// <summary>The child opens its arms in wonder as each feather comes out.</summary>
sealed class GladOfEachFeather : Controller<PluckingTurkeyFeathersPage>
{
    int seen;

    protected override void OnFrame()
    {
        int now = page.curOutArrowCount;
        if (now > seen && !page.IsWin)
            Node.Rejoice("toddlerWow");
        seen = now;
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
