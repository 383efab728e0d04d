namespace Plinkaroo.Levels.Ashbin2;

/// <summary>The floor is y = 0. The bin stands against a wall, down which a throw that is too long can still drop into it.</summary>
[Template("ashbinPage2")]
sealed class Ashbin2Scene : LevelScene<ashbinPage2>
{
    const float BallRadius = 0.55f;
    const float BinZ = 9.5f;

    protected override void Build(Node page)
    {
        page.Backdrop();
        page.With<SolidGroup>();
        page.Child("camera").At(0, 6.5f, -6).Turned(25.5f, 0, 0).LevelCamera(fieldOfView: 56);
        page.Child("Ground").BoxCollider3D((400, 4, 100), (0, -2, 0));
        page.Child("Wall").BoxCollider3D((400, 100, 4), (0, 50, BinZ + 3.5f));
        var bin = page.Model("bin", Solid.Cup([(1.6f, 0), (2.1f, 3.2f)], 0.16f), Hue.Teal).At(0, 0, BinZ).Picture("binFront").MeshCollider3D().CelebratesOnWin(0.2f);
        // The inside, high enough for the winning ball to stay in sight.
        bin.Child("ashcan").MeshCollider3D(Solid.Cylinder(1.65f, 2, sides: 16).Moved((0, 1.3f, 0)));
        BuildBall(Page.paperBall = page.Child("PaperBall").At(0, BallRadius + 0.06f, 0).Hide());
        var canvas = page.ScreenCanvas("hint");
        canvas.Image("flickHint").At(0, -380).NoHit().With<GoneOnWin>();
        // The little one whose room it is jumps for joy on the rug once the ball is in, and stars burst over the bin.
        canvas.Cheer("toddlerJoy", (0, -1120), delay: 0.2f).Scaled(0.95f);
        foreach (var (i, (x, y, size)) in new[] { (-380, 700, 0.9f), (390, 760, 0.7f), (-150, 930, 0.55f), (200, 960, 0.8f) }.Index())
            canvas.Image("star").At(x, y).Scaled(size).Turned(i * 17 - 20).NoHit().Cheers(0.1f * i);
    }

    static void BuildBall(Node ball)
    {
        Vector2[] profile = [(0.2f, -0.55f), (0.47f, -0.36f), (0.53f, -0.12f), (0.6f, 0.1f), (0.45f, 0.4f), (0.16f, 0.57f)];
        ball.Model("paper", Solid.Lathe(profile, sides: 9), Color.White).Turned(20, 10, 25).Inked(8)
            .Picture("creases", SolidSide.Front, SolidSide.Back, SolidSide.Top, SolidSide.Bottom);
        ball.SphereCollider3D(BallRadius).Body3D(kinematic: true, gravity: false);
        ball.Add(new GarbageController { shadow = ball.WorldSprite("ballShadow", order: -1).Scaled(0.5f) });
    }
}

/// <summary>Takes the throw's chevrons away once the ball is in.</summary>
sealed class GoneOnWin : OnWinOnce
{
    protected override void Act() => Node.Hide();
}
