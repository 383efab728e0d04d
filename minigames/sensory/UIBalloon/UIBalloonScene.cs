namespace Plinkaroo.Levels.UIBalloon;

[Template("UIBalloonPage")]
sealed class UIBalloonScene : LevelScene<UIBalloonPage>
{
    /// <summary>The balloon's knot, which it grows from: just before it bursts it reaches up to under the top band.</summary>
    static readonly Vector2 Knot = (130, -700);

    /// <summary>The balloon's picture at rest, big enough to take a finger.</summary>
    static readonly Vector2 Size = (320, 405);

    static readonly Vector2 KidFeet = (-420, -1200);

    /// <summary>The sweets that the balloon was stuffed with, and where each lands on the sand.</summary>
    static readonly (string Sprite, Vector2 At, float Turn)[] Sweets =
    [
        ("sweetPink", (-500, -960), 20), ("sweetTeal", (-300, -1080), -15), ("lolly", (330, -1000), 30),
        ("sweetYellow", (530, -940), -25), ("sweetPink", (290, -1110), 10), ("lolly", (-560, -1100), -40),
    ];

    protected override void Build(Node page)
    {
        page.Backdrop();
        var kid = page.Person("kidBunchesCalm", KidFeet).Named("kid").Scaled(0.74f).NoHit();
        kid.SmilesOnWin();
        var hand = People.HandOf(kid, page, right: true) ?? KidFeet + (200, 400);
        page.Child("string").NoHit().Line(Hue.Ink, 9, hand, Knot);
        var balloon = page.Child("balloon").At(Knot).Sized(Size.x, Size.y).Pivoted(0.5f, 0);
        // Between the balloon's scale and its picture, so that the picture grows more gently than the scale.
        var grow = balloon.Child("grow").Sized(Size.x, Size.y).Pivoted(0.5f, 0).At(0, -Size.y / 2);
        var look = grow.Image("balloon").Named("look").Sized(Size.x, Size.y).NoHit();
        var face = look.Child("face").At(0, 40).Scaled(Size.x / 150).NoHit();
        face.Image("faceCalm").Named("calm");
        face.Image("faceWow").Named("wow").Hide();
        look.HitArea("hit", Size.x + 20, Size.y + 20);
        // Low on the balloon, so that a finger there leaves its face in view.
        look.Child("low").At(0, -Size.y * 0.28f).NoHit();
        balloon.Add<Button>();
        var sweets = page.Child("sweets").NoHit();
        foreach (var (i, (sprite, at, turn)) in Sweets.Index())
            sweets.Image(sprite).Named($"sweet{i + 1}").At(at).Turned(turn).Scaled(1.3f).NoHit().Hide();
        var boom = page.Child("skel_boom").At(Knot + (0, Size.y * 1.8f)).NoHit();
        BalloonBurst.Build(boom, "tatter", 1100);
        boom.Hide();
        boom.CelebratesOnWin(delay: 0.2f, kind: Celebration.Party);
        page.FirstMoveHint(look["low"]);
    }
}
