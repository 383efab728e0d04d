namespace Plinkaroo.Levels.ShellPeas;

[Template("ShellPeasPage")]
sealed class ShellPeasScene : LevelScene<ShellPeasPage>
{
    /// <summary>The open pods on the table, how much each is tilted (the peas leave along the tilt, towards the bowl) and where its peas lie, from its middle.</summary>
    static readonly (string sprite, Vector2 at, float angle, Vector2[] peas)[] Pods =
    [
        ("pod", (10, 700), 9, [(-285, 18), (-95, 24), (95, 22), (285, 16)]),
        ("pod2", (-20, 310), 5, [(-360, 6), (-180, 12), (0, 14), (180, 12), (360, 4)]),
        ("pod3", (20, -80), 10, [(-200, -2), (0, 4), (200, 4)]),
    ];

    /// <summary>No two peas alike: each is drawn a little bigger or smaller than the last, all a little under the hollows they lie in, so that a pea in the bowl looks no bigger than in its pod.</summary>
    static readonly float[] PeaSizes = [0.84f, 0.8f, 0.87f, 0.82f, 0.85f];

    const float PeaRadius = 90;

    /// <summary>The bowl on the floor in front of the table.</summary>
    static readonly Vector2 BowlAt = (-195, -1000);

    const float BowlScale = 0.8f;

    protected override void Build(Node page)
    {
        page.Backdrop();
        foreach (var (sprite, at, angle, _) in Pods)
            page.Image(sprite).At(at).Turned(angle).NoHit();

        var bowlBack = page.Image("bowlBack").At(BowlAt).Scaled(BowlScale).NoHit();
        var shadows = page.Child("shadows").Stretch();
        var peas = page.Child("peas").Stretch();
        var shines = page.Child("shines").Stretch();
        var controllers = new List<ShellPeasPeaController>();
        int n = 0;
        foreach (var (_, at, angle, spots) in Pods)
        {
            foreach (var spot in spots)
            {
                float size = PeaSizes[n % PeaSizes.Length];
                var place = at + spot.Rotated(angle);
                var shadow = shadows.Image("peaShadow").At(place + new Vector2(-7, -11)).Scaled(size).NoHit();
                var shine = shines.Image("peaShine").At(place).Turned(angle).Scaled(size).NoHit();
                var pea = new ShellPeasPeaController { shadow = shadow, shadowUp = shine };
                peas.Image("pea" + (n++ % 3 + 1)).Named("pea").At(place).Turned(angle).Scaled(size)
                    .Body(BodyType.Static, gravity: 0, mass: 5, drag: 0.1f, angularDrag: 0.5f)
                    .CircleCollider(PeaRadius).Surface(friction: 0.4f, bounce: 0.15f)
                    .With(pea);
                controllers.Add(pea);
            }
        }
        // The pods' near walls, over the lower half of their peas, so that the peas lie in the pods until they are squeezed out.
        var lips = page.Child("lips").Stretch();
        foreach (var (sprite, at, angle, _) in Pods)
            lips.Image(sprite + "Lip").At(at).Turned(angle).NoHit();
        page.Child("flying").Stretch();
        page.Image("bowlFront").At(BowlAt).Scaled(BowlScale).NoHit().CelebratesOnWin();
        bowlBack.ToBack();
        page["bg"].ToBack();

        // The screen's sides and top keep the shot peas in play, and the bowl's inside catches them.
        page.Child("walls").Stretch().OnLayer(ShellPeasPage.WallLayer).Body(BodyType.Static).Walls(openTop: false);
        page.Child("bowlInside").At(BowlAt).Scaled(BowlScale).OnLayer(ShellPeasPage.WallLayer).Body(BodyType.Static)
            .ChainCollider((-590, 360), (-575, 140), (-520, 40), (-400, -70), (-200, -110), (0, -120), (200, -110), (400, -70), (520, 40), (575, 140), (590, 360)).Surface(friction: 0.6f, bounce: 0.1f);
        // A slope over grandma's head sends a pea that falls beside the bowl back into it.
        page.Child("slope").OnLayer(ShellPeasPage.WallLayer).Body(BodyType.Static)
            .ChainCollider((180, -470), (720, -250)).Surface(friction: 0);

        // The ring that fills round a pea while it is squeezed, over the pods and under the hand.
        var ring = page.Child("squeezeRing").Sized(320, 320);
        ring.Image("squeezeTrack").Named("track").NoHit();
        ring.Image("squeezeFill").Named("fill").Filled(Fill.RadialFromTop, 0).NoHit();
        page.Add(new ShellPeasSqueezeRing { ring = ring, peas = controllers });

        // Grandma in her kitchen apron, its pocket stitched with a pod, glad at each pea that goes into her bowl.
        var grandma = page.Person("grandmaCalm", (430, -1235)).Named("grandma").Scaled(0.8f).NoHit();
        grandma.Image("apron").At((0, -200)).Scaled(1.25f).NoHit();
        grandma.With(new BackToCalm { seconds = 0.7f }).With(new RejoicesAsItGrows { count = () => Page.shootCount, joy = "grandmaWow" }).SmilesOnWin();
        page.FirstMoveHint(page["peas"][0], holds: 1.5f);
    }
}
