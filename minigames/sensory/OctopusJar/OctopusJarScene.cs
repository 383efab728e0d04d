namespace Plinkaroo.Levels.OctopusJar;

[Template("OctopusJarPage")]
sealed class OctopusJarScene : LevelScene<OctopusJarPage>
{
    /// <summary>Where the jar's bottom stands on the deck; it rocks and jolts about that point.</summary>
    static readonly Vector2 JarBase = (0, -620);
    const float JarWidth = 920, JarHeight = 1100;
    /// <summary>The deck line that the freed octopus lands on, in front of the jar and its crate.</summary>
    const float DeckY = -1120;
    /// <summary>How far below the jar's top its neck's mouth lies.</summary>
    const float NeckTop = 250;
    /// <summary>How far out along an upper arm from its root a finger takes it, clear of the head.</summary>
    public const float GripFromRoot = 200;

    /// <summary>
    /// Each arm: its root under the head, its outward heading at rest (degrees from the right, counter-clockwise), how far
    /// it may turn either way, its picture, and its heading and the way it waves once the octopus is out (up and away on
    /// both sides). The arms on the right are drawn mirrored, so that their suckers face down too.
    /// </summary>
    static readonly (Vector2 Root, float Heading, float Turn, string Arm, float Leg, float Sign)[] Arms =
    [
        ((-95, -45), 125, 30, "armLong", 160, -1),
        ((-125, -68), 180, 25, "armMid", 200, -1),
        ((-118, -74), 222, 22, "armLow", 238, -1),
        ((95, -45), 55, 30, "armLong", 20, 1),
        ((125, -68), 0, 25, "armMid", -20, 1),
        ((118, -74), -42, 22, "armLow", -58, 1),
    ];

    /// <summary>How far from the right edge of each arm picture its root lies: it turns and stretches about that point.</summary>
    static float RootInset(string arm) => arm switch
    {
        "armLong" => 82,
        "armMid" => 69,
        _ => 66,
    };

    protected override void Build(Node page)
    {
        page.Backdrop();
        page.Child("ground").At(0, DeckY - 60).Sized(1440, 120).BoxCollider();
        // The jar stands packed in straw in a fish crate, its foot behind the front board; the freed octopus lands on the
        // deck in front of it.

        var jar = page.Child("jar").Sized(JarWidth, JarHeight).Pivoted(0.5f, 0).At(JarBase);
        jar.TurnsWith(page);
        var back = jar.Image("jarBack").NoHit();
        // The rest of the octopus is squeezed into the jar behind the glass, curled up against it; it follows the pull.
        // It hangs from the neck, so that as it is drawn up its bottom leaves the jar's floor.
        jar.Image("bodyStuck").Pivoted(0.5f, 1 - NeckTop / JarHeight).At(0, JarHeight / 2 - NeckTop).NoHit()
            .With<OctopusJarSqueezedBody>();
        var octopus = jar.Child("octopus").Sized(540, 520).At(0, 457)
            .With(new Canvas { OverrideSorting = false, SortingOrder = 20 })
            .Body(BodyType.Kinematic, gravity: 6, mass: 20, freezeRotation: true).CircleCollider(300, (0, -120)).Surface(0.5f, 0.2f);
        var model = octopus.Child("model").Sized(540, 520);
        for (int i = 0; i < Arms.Length; i++)
        {
            var (root, heading, turn, arm, leg, sign) = Arms[i];
            var sprite = arm + (root.x < 0 ? "L" : "R");
            var art = page.Art[sprite];
            float width = art.Size.x, reach = width - RootInset(arm);
            // The picture lies along the arm's local -x, so it is turned half a turn from its heading.
            float angle = heading + 180;
            var tentacle = model.HitArea($"tentacle{i + 1}", reach, 170).Pivoted(1, 0.5f).At(root).Turned(angle)
                .With(new Canvas { SortingOrder = 10 });
            tentacle.Child("model").Sized(reach, 170).Pivoted(1, 0.5f).At(reach / 2, 0)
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
        page.Image("crate").Pivoted(0.5f, 1).At(JarBase + (0, 132)).NoHit();
        // The cork that was in the neck lies on the crate; a burst at the neck shows the octopus popping out.
        page.Image("cork").At(JarBase + (505, 140)).Turned(-75).NoHit();
        page.Child("popAt").At(JarBase + (0, JarHeight - 250)).With<OctopusJarPopBurst>().Image("popBurst").NoHit().Hide();

        // The upper right arm is the one to pull first: up and away, the way the arrow points.
        var puller = page.Find("jar/octopus/model/tentacle4")!;
        // The hint takes the arm where it comes out from under the head, and turns and stretches with it.
        var grip = puller.Child("grip").At(puller.Size.x / 2 - GripFromRoot, 0);
        var pullerRoot = JarBase + (0, JarHeight / 2 + 457) + Arms[3].Root;
        page.Image("arrow").Named("pullArrow").At(pullerRoot + Vector2.FromAngle(60) * 650).Turned(-30).Scaled(0.8f)
            .Tinted(Hue.Yellow).NoHit();
        page.FirstMoveHint(grip, to: page.Child("pullTo").At(pullerRoot + Vector2.FromAngle(60) * 640));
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
