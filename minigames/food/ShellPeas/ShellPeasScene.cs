namespace Plinkaroo.Levels.ShellPeas;

[Template("ShellPeasPage")]
sealed class ShellPeasScene : LevelScene<ShellPeasPage>
{
    /// <summary>The open pods on the table, and how much each is tilted: the peas leave along the tilt, towards the bowl.</summary>
    static readonly (Vector2 at, float angle)[] Pods = [((10, 700), 9), ((-20, 310), 7), ((20, -80), 10)];

    /// <summary>Where the peas lie in a pod, from its middle.</summary>
    static readonly Vector2[] PeaSpots = [(-290, 18), (-97, 22), (97, 22), (290, 18)];

    const float PeaRadius = 85;

    /// <summary>The bowl on the floor in front of the table.</summary>
    static readonly Vector2 BowlAt = (-110, -975);

    const float BowlScale = 0.95f;

    protected override void Build(Node page)
    {
        page.Backdrop();
        foreach (var (at, angle) in Pods)
            page.Image("pod").At(at).Turned(angle).NoHit();

        var bowlBack = page.Image("bowlBack").At(BowlAt).Scaled(BowlScale).NoHit();
        var shadows = page.Child("shadows").Stretch();
        var peas = page.Child("peas").Stretch();
        var shines = page.Child("shines").Stretch();
        int n = 0;
        foreach (var (at, angle) in Pods)
        {
            foreach (var spot in PeaSpots)
            {
                var place = at + spot.Rotated(angle);
                var shadow = shadows.Image("peaShadow").At(place + new Vector2(-7, -11)).NoHit();
                var shine = shines.Image("peaShine").At(place).Turned(angle).NoHit();
                peas.Image("pea" + (n++ % 3 + 1)).Named("pea").At(place).Turned(angle)
                    .Body(BodyType.Static, gravity: 0, mass: 5, drag: 0.1f, angularDrag: 0.5f)
                    .CircleCollider(PeaRadius).Surface(friction: 0.3f, bounce: 0.35f)
                    .With(new ShellPeasPeaController { shadow = shadow, shadowUp = shine });
            }
        }
        page.Image("bowlFront").At(BowlAt).Scaled(BowlScale).NoHit().CelebratesOnWin();
        bowlBack.ToBack();
        page["bg"].ToBack();

        // The screen's sides and top keep the shot peas in play, and the bowl's inside catches them.
        page.Child("walls").Stretch().OnLayer(ShellPeasPage.WallLayer).Body(BodyType.Static).Walls(openTop: false);
        page.Child("bowlInside").At(BowlAt).Scaled(BowlScale).OnLayer(ShellPeasPage.WallLayer).Body(BodyType.Static)
            .ChainCollider((-590, 420), (-560, 200), (-420, 120), (0, 100), (420, 120), (560, 200), (590, 420)).Surface(friction: 0.6f, bounce: 0.1f);
        // A slope over the child's head sends a pea that falls beside the bowl back into it.
        page.Child("slope").OnLayer(ShellPeasPage.WallLayer).Body(BodyType.Static)
            .ChainCollider((450, -560), (720, -380)).Surface(friction: 0);

        page.Person("toddlerCalm", (565, -1235)).Named("toddler").Scaled(0.62f).NoHit().SmilesOnWin();
        page.FirstMoveHint(page["peas"][0], holds: 1.5f);
    }
}
