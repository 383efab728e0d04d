namespace Plinkaroo.Levels.OctopusJar;

[Template("OctopusJarPage")]
sealed class OctopusJarScene : LevelScene<OctopusJarPage>
{
    /// <summary>Where the jar's foot stands on the deck; it rocks and jolts about that point.</summary>
    static readonly Vector2 JarBase = (0, -680);
    const float JarWidth = 800, JarHeight = 760;
    /// <summary>How far below the jar's top its neck meets the shoulders: the squeezed body is drawn up towards it.</summary>
    const float NeckTop = 150;
    /// <summary>The octopus is drawn at this scale, so that pulled far it still stays under the top band.</summary>
    const float OctopusScale = 0.8f;
    /// <summary>How far out along an upper arm from its root a finger takes it, clear of the head, in the arm's units.</summary>
    public const float GripFromRoot = 260;
    /// <summary>The middle of the tub of sea water in front of the jar, and the top of its floor that the octopus lands on.</summary>
    static readonly Vector2 TubAt = (0, -1020);
    const float TubFloorY = -1030;

    /// <summary>
    /// Each arm: its root under the head, its outward heading at rest (degrees from the right, counter-clockwise), how far
    /// it may turn either way, its picture, and its heading and the way it waves once the octopus is out (up and away on
    /// both sides). The arms on the right are drawn mirrored, so that their suckers face down too.
    /// </summary>
    static readonly (Vector2 Root, float Heading, float Turn, string Arm, float Leg, float Sign)[] Arms =
    [
        ((-95, -45), 125, 30, "armLong", 160, -1),
        ((-125, -50), 180, 25, "armMid", 200, -1),
        ((-112, -58), 222, 22, "armLow", 238, -1),
        ((95, -45), 55, 30, "armLong", 20, 1),
        ((125, -50), 0, 25, "armMid", -20, 1),
        ((112, -58), -42, 22, "armLow", -58, 1),
    ];

    /// <summary>How far from the right edge of each arm picture its root lies: it turns and stretches about that point.</summary>
    static float RootInset(string arm) => arm switch
    {
        "armLong" => 30,
        "armMid" => 69,
        _ => 66,
    };

    protected override void Build(Node page)
    {
        page.Backdrop();
        // A tub of sea water waits in front of the jar: the freed octopus drops into it and bounces on its floor.
        page.Image("tubBack").At(TubAt).NoHit();
        page.Child("ground").At(0, TubFloorY - 60).Sized(880, 120).BoxCollider();
        // Water splashes up behind the octopus where it comes down.
        page.Child("splashAt").At(TubAt + (0, 216)).With<OctopusJarSplash>().Image("splash").NoHit().Hide();
        page.Image("jarShadow").At(JarBase + (0, 4)).Scaled(0.86f, 0.6f).NoHit();

        var jar = page.Child("jar").Sized(JarWidth, JarHeight).Pivoted(0.5f, 0).At(JarBase);
        jar.TurnsWith(page);
        var back = jar.Image("jarBack").NoHit();
        // The rest of the octopus is squeezed into the jar behind the glass, two arms curled with their suckers pressed
        // to it; it hangs from the neck and is drawn up towards it with the pull.
        jar.Image("bodyStuck").Pivoted(0.5f, 1 - NeckTop / JarHeight).At(0, JarHeight / 2 - NeckTop).NoHit()
            .With<OctopusJarSqueezedBody>();
        var octopus = jar.Child("octopus").Sized(540 * OctopusScale, 520 * OctopusScale).At(0, 457)
            .With(new Canvas { OverrideSorting = false, SortingOrder = 20 })
            .Body(BodyType.Kinematic, gravity: 6, mass: 14, freezeRotation: true).CircleCollider(200, (0, -100)).Surface(0.5f, 0.2f);
        var model = octopus.Child("model").Sized(540, 520).Scaled(OctopusScale);
        for (int i = 0; i < Arms.Length; i++)
        {
            var (root, heading, turn, arm, leg, sign) = Arms[i];
            var sprite = arm + (root.x < 0 ? "L" : "R");
            var art = page.Art[sprite];
            float width = art.Size.x, reach = width - RootInset(arm);
            // The picture lies along the arm's local -x, so it is turned half a turn from its heading.
            float angle = heading + 180;
            var tentacle = model.HitArea($"tentacle{i + 1}", reach, 200).Pivoted(1, 0.5f).At(root).Turned(angle)
                .With(new Canvas { SortingOrder = 10 });
            tentacle.Child("model").Sized(reach, 200).Pivoted(1, 0.5f).At(reach / 2, 0)
                .Image(sprite).Pivoted(reach / width, 0.5f).At(reach / 2, 0).NoHit();
            tentacle.Add(new OctopusJarTentacleController
            {
                _angleLimit = (angle + turn, angle - turn),
                targetAngle1 = leg + 180,
                sign = sign,
            });
        }
        var head = model.Image("headFree").Named("head").NoHit();
        head.Get<Image>().Enabled = false;
        // The stuck head shares its top edge with the free one and runs on down into the jar's neck. Its part above the
        // lip lies over the arms, so that they come out from under it; below the lip it is in the neck, behind the glass.
        var stuck = head.Image("headStuck").NoHit();
        stuck.At(0, (head.Size.y - stuck.Size.y) / 2);
        var top = stuck.Image("headStuckTop").NoHit().With(new Canvas { SortingOrder = 11 }).With<OctopusJarStrainedFace>();
        top.At(0, (stuck.Size.y - top.Size.y) / 2);
        foreach (var face in OctopusJarStrainedFace.Faces)
            top.Image(face).At(0, (top.Size.y - head.Size.y) / 2).NoHit();
        octopus.CelebratesOnWin();

        var jarModel = jar.Child("jarModel").Sized(JarWidth, JarHeight);
        jarModel.Image("jarFront").NoHit();
        back.Follows(jarModel);
        // Sparks round the mouth as the octopus pops out, clear of the rim; they jolt with the jar.
        jarModel.Child("popAt").At(0, JarHeight / 2 + 66).With<OctopusJarPopBurst>().Image("popBurst").NoHit().Hide();

        // The tub's front wall lies over the octopus once it is in the water.
        page.Image("tubFront").At(TubAt).NoHit().With(new Canvas { OverrideSorting = true, SortingOrder = 30 });

        // The upper right arm is the one to pull first: up and away, the way the arrow points.
        var puller = page.Find("jar/octopus/model/tentacle4")!;
        // The hint takes the arm where it comes out from under the head, and turns and stretches with it.
        var grip = puller.Child("grip").At(puller.Size.x / 2 - GripFromRoot, 0);
        var pullerRoot = JarBase + (0, JarHeight / 2 + 457) + Arms[3].Root * OctopusScale;
        page.Image("arrow").Named("pullArrow").At(pullerRoot + Vector2.FromAngle(60) * 560).Turned(-30).Scaled(0.7f)
            .Tinted(Hue.Yellow).NoHit();
        page.FirstMoveHint(grip, to: page.Child("pullTo").At(pullerRoot + Vector2.FromAngle(60) * 520));
    }
}

/// <summary>The stuck octopus's face: worried in the jar, straining while an arm is pulled, wide-eyed when nearly out.</summary>
sealed class OctopusJarStrainedFace : Controller<OctopusJarPage>
{
    public static readonly string[] Faces = ["faceSad", "faceOuch", "faceWow"];

    protected override void OnFrame()
    {
        float pull = Maths.Clamp01(page._octopuss.Sum(t => t.Radio));
        int shown = pull > 0.6f ? 2 : pull > 0.05f || page._octopuss.Any(t => t.OnDraging) ? 1 : 0;
        for (int i = 0; i < Faces.Length; i++)
            Node[i].Active = i == shown;
    }
}

/// <summary>The squeezed body inside the jar: it is drawn up towards the neck with the pull and is gone once the octopus pops out.</summary>
sealed class OctopusJarSqueezedBody : Controller<OctopusJarPage>
{
    protected override void OnFrame()
    {
        if (page._isGamePause)
        {
            Node.Active = false;
            return;
        }
        Node.Scale = new Vector3(1, 1 - 0.45f * Maths.Clamp01(page._octopuss.Sum(t => t.Radio)), 1);
    }
}

/// <summary>A quick star burst at the neck when the octopus pops free.</summary>
sealed class OctopusJarPopBurst : Controller<OctopusJarPage>
{
    bool shown;

    protected override void OnFrame()
    {
        if (shown || !page._isGamePause)
            return;
        shown = true;
        var burst = Node[0];
        burst.PopIn(1.3f, 0.12f, 0.08f).OnComplete(() => burst.PopOut(1.1f, 0.1f, 0.2f).Delay(0.6f));
    }
}

/// <summary>Water splashes up out of the tub each time the octopus comes down in it.</summary>
sealed class OctopusJarSplash : Controller<OctopusJarPage>
{
    Node octopus = null!;
    int seen;

    protected override void OnStart() => octopus = page.Node["jar/octopus"];

    protected override void OnFrame()
    {
        var landed = octopus.GetOrNull<OctopusJarController>();
        if (landed == null || landed.Bounces == seen)
            return;
        seen = landed.Bounces;
        var splash = Node[0];
        splash.KillTweens();
        splash.PopIn(1.15f, 0.1f, 0.08f).OnComplete(() => splash.PopOut(1.05f, 0.1f, 0.2f).Delay(0.35f));
    }
}
