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
    static readonly Vector2 JarAt = (505, -990);

    /// <summary>The sprites' height, and where the quill ends above their bottom edge.</summary>
    const float FeatherHeight = 800, QuillEnd = 16;

    protected override void Build(Node page)
    {
        page.Backdrop();
        var turkey = page.Child("turkey");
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

        // A jar on the grass that the bright feathers go into, one by one.
        var jar = page.Child("jar").At(JarAt).Scaled(1.15f).NoHit();
        foreach (var (n, (_, sprite)) in Feathers.Index())
        {
            // An empty place for each, so the jar says from the start which feathers it wants.
            jar.Child($"{sprite}Place").WithImage(Art[sprite].EmptyPlace()).Pivoted(0.5f, 0.12f).At(-44 + 22 * n, 70).Turned(24 - 12 * n).Scaled(0.42f).NoHit();
            jar.Image(sprite).Named(sprite).Pivoted(0.5f, 0.12f).At(-44 + 22 * n, 70).Turned(24 - 12 * n).Scaled(0.42f).NoHit().Hide();
        }
        jar.Image("jar").NoHit();
        jar.With<FeatherJar>();

        var tear = page.Child("tearCollection").Child("tear").NoHit();
        tear.Image("tear").NoHit();
        tear.Hide();
        // The hint takes the middle feather near its tip, where a hand would, and pulls it up out of the fan.
        var tip = page["turkey/feathers/featherBone3/feather3"].Child("tip").At(0, 480);
        page.FirstMoveHint(tip, page.Child("pullTo").At(0, 800));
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

/// <summary>A feather that has come out sails off and fades as it goes, so that none lies over the turkey.</summary>
sealed class PluckedFeatherFades : Controller<PluckingTurkeyFeathersPage>
{
    /// <summary>Seconds of flight before it fades, and of the fade.</summary>
    const float Sail = 0.35f, Fade = 0.4f;

    PluckingTurkeyFeathersArrowController feather = null!;
    bool gone;

    protected override void OnStart() => feather = Node.Get<PluckingTurkeyFeathersArrowController>();

    protected override void OnFrame()
    {
        if (gone || !feather.isOut)
            return;
        gone = true;
        page.Node["jar"].Get<FeatherJar>().Add(Node.Name);
        Node.LeavesTheScreen();
        Node.FadeTo(0, Fade).Delay(Sail);
    }
}

/// <summary>Shows each plucked feather standing in the jar, with a little pop and a wobble of the jar.</summary>
sealed class FeatherJar : Controller<PluckingTurkeyFeathersPage>
{
    /// <summary>Seconds after the pluck that the feather shows in the jar, as the flying one fades.</summary>
    const float Arrive = 0.5f;

    public void Add(string feather)
    {
        var shown = Node[feather];
        float scale = shown.Scale.x;
        Node.After(Arrive, () =>
        {
            shown.Scale = (0, 0, 1);
            shown.Show();
            Node[feather + "Place"].Hide();
            shown.ScaleTo(scale, 0.25f).Ease(Ease.OutBack);
            Node["jar"].Squash(1.08f, 0.1f, 0.15f);
        });
    }
}
