namespace Plinkaroo.Levels.UIBalloon;

[Template("UIBalloonPage")]
sealed class UIBalloonScene : LevelScene<UIBalloonPage>
{
    /// <summary>The balloon's knot, which it grows from: just before it bursts it reaches up to under the top band.</summary>
    static readonly Vector2 Knot = (80, -720);

    static readonly Vector2 Size = (150, 190);

    static readonly Vector2 KidFeet = (-400, -1210);

    protected override void Build(Node page)
    {
        page.Backdrop();
        var kid = page.Person("kidBunchesCalm", KidFeet).Named("kid").Scaled(0.72f).NoHit();
        kid.SmilesOnWin();
        var hand = People.HandOf(kid, page, right: true) ?? KidFeet + (200, 400);
        page.Child("string").NoHit().Line(Hue.Ink, 7, hand, Knot);
        var balloon = page.Child("balloon").At(Knot).Sized(Size.x, Size.y).Pivoted(0.5f, 0);
        balloon.Image("balloon").Named("look").Sized(Size.x, Size.y).NoHit();
        var face = balloon.Child("face").At(0, 18).NoHit();
        face.Image("faceCalm").Named("calm");
        face.Image("faceWow").Named("wow").Hide();
        balloon.HitArea("hit", 180, 220);
        balloon.Add<Button>();
        var boom = page.Child("skel_boom").At(Knot + (0, Size.y * 5.5f)).NoHit();
        BalloonBurst.Build(boom, "tatter", 1500);
        boom.Hide();
        boom.CelebratesOnWin(delay: 0.2f, kind: Celebration.Party);
        page.FirstMoveHint(balloon["hit"]);
    }
}
