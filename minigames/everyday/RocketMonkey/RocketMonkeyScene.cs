namespace Plinkaroo.Levels.RocketMonkey;

[Template("RocketMonkeyPage")]
sealed class RocketMonkeyScene : LevelScene<RocketMonkeyPage>
{
    /// <summary>World units. All the segments together must end above the height at which one is removed.</summary>
    const float SegmentLength = 0.25f;

    static readonly Vector2 Nozzle = (0, -130);
    static readonly Color[] SparkHues = [Hue.Yellow, Hue.Orange, Hue.Pink, Hue.Cream];

    protected override void Build(Node page)
    {
        page.Backdrop();
        BuildCord(page.Child("Line").With<RocketFireLineController>());
        page.Image("stand").At(230, -560);
        var rocket = page.Image("rocket").Named("Rocket").At(0, 380);
        rocket.Child("Down").At(Nozzle - rocket.Anchored);
        var emitter = rocket.Child("ParticalController").At(Nozzle - rocket.Anchored).With<ParticalController>();
        foreach (var hue in SparkHues)
            emitter.Image("sparkle").Tinted(hue).Scaled(0.6f).Body(gravity: 0.6f).Hide();
        page.Child("WinPS").At(0, 450).Hide().Sparkle().Tuned(fireworks =>
        {
            (fireworks.Autoplay, fireworks.Burst, fireworks.BurstInterval, fireworks.Duration) = (true, 60, 0.35f, 2);
            (fireworks.Speed, fireworks.Size, fireworks.Life) = ((700, 1900), (70, 130), (0.8f, 1.2f));
            fireworks.Tints = [.. SparkHues, Hue.Teal, Hue.Red];
        });
    }

    static void BuildCord(Node cord)
    {
        var anchor = cord.Child("Anchor").At(Nozzle).Body(BodyType.Kinematic);
        var first = Segment(cord, anchor, 1);
        var last = Enumerable.Range(2, 9).Aggregate(first, (above, place) => Segment(cord, above, place));
        last.CircleCollider(130, at: (0, -90)).AsTrigger().Image("tassel").Pivoted(0.5f, 0.92f).Ordered(1);
    }

    static Node Segment(Node cord, Node above, int place) =>
        cord.Child("Seg").At(Nozzle + Vector2.Down * place * SegmentLength * Screen.UnitsPerWorldUnit)
            .Body(drag: 1.5f, gravity: 0.6f, freezeRotation: true).CircleCollider(90).AsTrigger()
            .Joint(new SpringJoint { Distance = SegmentLength, Frequency = 6, Damping = 1 }, to: above)
            .Joint(new DistanceJoint { Distance = SegmentLength, MaxDistanceOnly = true }, to: above)
            .Rope(Hue.Yellow, 22, (0, 0), (0, 0)).Styled(line => (line.WorldSpace, line.OpenEnds) = (true, true));
}
