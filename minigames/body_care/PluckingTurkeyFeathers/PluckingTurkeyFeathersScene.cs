namespace Plinkaroo.Levels.PluckingTurkeyFeathers;

[Template("PluckingTurkeyFeathersPage")]
sealed class PluckingTurkeyFeathersScene : LevelScene<PluckingTurkeyFeathersPage>
{
    /// <summary>Where the tail fans out from, behind the body.</summary>
    static readonly Vector2 FanCentre = (0, -640);

    /// <summary>The big feathers' turns from upright, their sprites, and how far out of the fan's centre their quills start.</summary>
    static readonly (float turn, string sprite)[] Feathers = [(36, "feather1"), (18, "feather2"), (0, "feather3"), (-18, "feather4"), (-36, "feather5")];

    const float QuillStart = 120, PivotBehind = 10;

    /// <summary>The jar of plucked feathers, on the grass beside the turkey.</summary>
    static readonly Vector2 JarAt = (470, -1040);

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
                .With<PluckingTurkeyFeathersArrowController>().With<PluckedFeatherFades>();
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

        // A basket on the grass that the bright feathers go into, one by one, before a dark hedge that shows its empty places.
        page.Image("hedge").At(JarAt + new Vector2(0, 250)).Scaled(0.85f).NoHit();
        var jar = page.Child("jar").At(JarAt).Scaled(1.05f).NoHit();
        foreach (var (n, (_, sprite)) in Feathers.Index())
        {
            // An empty place for each, so the jar says from the start which feathers it wants.
            jar.Child($"{sprite}Place").WithImage(Art[sprite].EmptyPlace()).Pivoted(0.5f, 0.12f).At(-44 + 22 * n, 70).Turned(24 - 12 * n).Scaled(0.42f).NoHit();
            jar.Image(sprite).Named(sprite).Pivoted(0.5f, 0.12f).At(-44 + 22 * n, 70).Turned(24 - 12 * n).Scaled(0.42f).NoHit().Hide();
        }
        jar.Image("jar").NoHit();
        jar.With<FeatherJar>();

        // The farm's little one stands by, glad of each feather that comes out, and beams when the turkey is free of them.
        var child = page.Person("toddlerCalm", ChildFeet).Scaled(0.72f).SmilesOnWin();
        child.With(new BackToCalm { seconds = 0.7f }).Add(new GladOfEachFeather());

        var tear = page.Child("tearCollection").Child("tear").NoHit();
        // Small drops of effort, held one level down, since each tear's own child is flipped for its side.
        tear.Child("side").Image("tear").Scaled(0.6f).NoHit();
        tear.Hide();
        // The hint takes a side feather near its tip, where a hand would and clear of the face, and pulls it up out of the fan.
        var tip = page["turkey/feathers/featherBone5/feather5"].Child("tip").At(0, 260);
        page.FirstMoveHint(tip, page.Child("pullTo").At(330, 800));
    }

    static void Eye(Node eyes, string name, float x, float side)
    {
        var eye = eyes.Image("eyeWhite").Named(name).At(x, 280).NoHit().Masking();
        eye.Image("eyeBall").At(side * 8, -4).NoHit();
        eye.Child("topLip").Sized(120, 60).Pivoted(0.5f, 0);
        eye.Child("bottomLip").Sized(120, 60).Pivoted(0.5f, 1).Child("tearPoint").At(side * 44, -70);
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

/// <summary>A feather that has come out sails off for a moment, then glides down into its place in the basket.</summary>
sealed class PluckedFeatherFades : Controller<PluckingTurkeyFeathersPage>
{
    /// <summary>Seconds of flight before it turns towards the basket, and of the glide into it.</summary>
    const float Sail = 0.3f, Glide = 0.45f;

    PluckingTurkeyFeathersArrowController feather = null!;
    bool gone;

    protected override void OnStart() => feather = Node.Get<PluckingTurkeyFeathersArrowController>();

    protected override void OnFrame()
    {
        if (gone || !feather.isOut)
            return;
        gone = true;
        Node.LeavesTheScreen();
        Node.After(Sail, IntoTheBasket);
    }

    /// <summary>The flying feather hands over to a picture of itself, which the basket takes in.</summary>
    void IntoTheBasket()
    {
        var jar = page.Node["jar"];
        var place = jar[Node.Name];
        var copy = page.Node.Image(Node.Name).Named(Node.Name + "Flying").Pivoted(0.5f, 0.12f).NoHit();
        copy.Position = Node.Position;
        copy.Rotation = Node.Rotation;
        copy.ToFront();
        Node.Faded(0);
        float scale = place.Scale.x * jar.Scale.x;
        copy.MoveTo(place.Position, Glide).Ease(Ease.InOutSine);
        copy.ScaleTo(scale, Glide).Ease(Ease.InOutSine);
        copy.TurnTo(place.Rotation.EulerAngles, Glide).Ease(Ease.InOutSine).OnComplete(() =>
        {
            copy.Destroy();
            jar.Get<FeatherJar>().Add(Node.Name);
        });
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

/// <summary>Shows each plucked feather standing in the basket, with a little pop and a wobble of the basket.</summary>
sealed class FeatherJar : Controller<PluckingTurkeyFeathersPage>
{
    public void Add(string feather)
    {
        var shown = Node[feather];
        float scale = shown.Scale.x;
        shown.Scale = (scale * 0.85f, scale * 0.85f, 1);
        shown.Show();
        Node[feather + "Place"].Hide();
        shown.ScaleTo(scale, 0.2f).Ease(Ease.OutBack);
        Node["jar"].Squash(1.08f, 0.1f, 0.15f);
    }
}
