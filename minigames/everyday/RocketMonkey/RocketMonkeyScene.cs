namespace Plinkaroo.Levels.RocketMonkey;

[Template("RocketMonkeyPage")]
sealed class RocketMonkeyScene : LevelScene<RocketMonkeyPage>
{
    /// <summary>World units: as much as the pull that pays one out, so that the cord does not spring back.</summary>
    const float SegmentLength = 0.5f;

    static readonly Vector2 Nozzle = (0, -130);
    static readonly Color[] SparkHues = [Hue.Yellow, Hue.Orange, Hue.Pink, Hue.Cream];

    protected override void Build(Node page)
    {
        page.Backdrop();
        BuildGarland(page);
        BuildCord(page.Child("Line").With<RocketFireLineController>());
        page.Image("stand").At(0, -605);
        var rocket = page.Image("rocket").Named("Rocket").At(0, 380);
        rocket.Child("Down").At(Nozzle - rocket.Anchored);
        var emitter = rocket.Child("ParticalController").At(Nozzle - rocket.Anchored).Add<ParticalController>();
        foreach (var hue in SparkHues)
            emitter.particals.Add(emitter.Node.Image("sparkle").Tinted(hue).Scaled(0.9f).Body(gravity: 0.6f).Hide());
        // Where the rocket went: its smoke trail up from the stand, and the bursts it left, which stay in the sky.
        page.Image("trail").At(0, 420).NoHit().Cheers(delay: 0);
        (Vector2 At, Color Hue, float Size, float Delay)[] bursts =
            [((-470, 760), Hue.Pink, 0.9f, 0.05f), ((470, 720), Hue.Teal, 0.9f, 0.2f), ((-500, 300), Hue.Yellow, 0.75f, 0.35f), ((500, 260), Hue.Orange, 0.75f, 0.5f)];
        foreach (var burst in bursts)
            page.Image("burst").At(burst.At).Tinted(burst.Hue).Scaled(burst.Size).NoHit().Cheers(burst.Delay);
        // Verov watches the show from under the stand.
        page.Cheer("verovJoy", at: (0, -1060)).Scaled(0.42f);
        // After the burst he floats down under a parachute, waving, among the lights.
        page.Image("monkeyChute").Named("Chute").At(0, 1700).Hide();
        var show = page.Child("WinPS").At(0, 520).Hide();
        Firework(show, every: 0.45f, reach: 2400, Hue.Yellow, Hue.Orange, Hue.Cream);
        Firework(show.Child("left").At(-380, 260), every: 0.55f, reach: 1400, Hue.Pink, Hue.Cream);
        Firework(show.Child("right").At(380, -330), every: 0.35f, reach: 1400, Hue.Teal, Hue.Sky);
    }

    /// <summary>Lanterns across the night sky, lit one by one as the cord pays out.</summary>
    static void BuildGarland(Node page)
    {
        page.Image("garland").At(0, 650).NoHit();
        var lanterns = page.Child("Lanterns").With<LanternGarland>();
        Vector2[] spots = [(-560, 583), (560, 583), (-394, 520), (394, 520), (-249, 509), (249, 509)];
        foreach (var spot in spots)
        {
            var lantern = lanterns.Child("Lantern").At(spot);
            lantern.Image("lanternOff").Named("off").NoHit();
            lantern.Image("lanternOn").Named("on").NoHit().Hide();
        }
    }

    static void Firework(Node node, float every, float reach, params Color[] hues) => node.Sparkle().Tuned(stars =>
    {
        (stars.Autoplay, stars.Burst, stars.BurstInterval, stars.Duration) = (true, 44, every, 2);
        (stars.Speed, stars.Size, stars.Life) = ((0.75f * reach, reach), (90, 140), (0.9f, 1.2f));
        stars.Tints = hues;
    });

    static void BuildCord(Node cord)
    {
        var anchor = cord.Child("Anchor").At(Nozzle).Body(BodyType.Kinematic);
        var first = Segment(cord, anchor, 1);
        var last = Enumerable.Range(2, 5).Aggregate(first, (above, place) => Segment(cord, above, place));
        var tassel = last.CircleCollider(130, at: (0, -90)).AsTrigger().Image("tassel").Pivoted(0.5f, 0.92f).Ordered(2);
        var page = cord.Parent!;
        // Beside the tassel, an arrow says "pull down"; it goes once the cord runs.
        page.Image("pullCue").At(190, -600).NoHit();
        page.FirstMoveHint(tassel, to: page.Child("PullTo").At(0, -1100));
    }

    /// <summary>Its bead shows that the cord is running.</summary>
    static Node Segment(Node cord, Node above, int place)
    {
        var segment = cord.Child("Seg").At(Nozzle + Vector2.Down * place * SegmentLength * Screen.UnitsPerWorldUnit)
            .Body(drag: 1.5f, gravity: 0.6f, freezeRotation: true).CircleCollider(90).AsTrigger()
            .Joint(new SpringJoint { Distance = SegmentLength, Frequency = 6, Damping = 1 }, to: above)
            .Joint(new DistanceJoint { Distance = SegmentLength, MaxDistanceOnly = true }, to: above)
            .Rope(Hue.Yellow, 36, (0, 0), (0, 0)).Styled(line => (line.WorldSpace, line.OpenEnds) = (true, true));
        segment.Image("bead").Ordered(1);
        return segment;
    }
}
