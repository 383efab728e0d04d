namespace Plinkaroo.Levels.UICutBalloon;

[Template("UICutBalloonPage")]
sealed class UICutBalloonScene : LevelScene<UICutBalloonPage>
{
    static readonly Vector2 KidFeet = (340, -1230);

    /// <summary>The shears' screw at the start; they slide right from here.</summary>
    static readonly Vector2 Shears = (-380, -330);

    /// <summary>How far the blade opens: its angle runs from shut (-90) to this.</summary>
    const float OpenAngle = -40;

    const float BladeLength = 270;

    /// <summary>The balloons, from the hand that holds their strings.</summary>
    static readonly (string Sprite, Vector2 At)[] Balloons =
    [
        ("balloonStar", (-740, 1150)), ("balloonHeart", (-650, 1420)), ("balloonRound", (-460, 1200)),
        ("balloonHeartPink", (-270, 1460)), ("balloonRoundLime", (-90, 1230)),
    ];

    protected override void Build(Node page)
    {
        page.Backdrop();
        var kid = page.Person("kidCapCalm", KidFeet).Scaled(0.62f).NoHit();
        var grip = People.HandOf(kid, page, right: false) ?? KidFeet + (-180, 300);
        var hand = page.Child("hand").At(grip).Body(BodyType.Static);
        foreach (var (i, (sprite, at)) in Balloons.Index())
        {
            // The knot is the balloon's middle, so that its string runs from there to the hand.
            var balloon = hand.Child($"balloon{i + 1}").At(at).Sized(240, 300).NoHit();
            balloon.Body(gravity: 0, drag: 1.2f, freezeRotation: true).CircleCollider(110, at: (0, 170)).OnLayer(Balloon_CutController.BalloonLayer);
            balloon.Joint(new DistanceJoint(), to: hand);
            balloon.Image("string").Named("line").Pivoted(0.5f, 1).NoHit().BoxCollider(1, 1).OnLayer(Balloon_CutController.StringLayer);
            balloon.Image(sprite).Named("look").At(0, 165).NoHit();
            balloon.Add<Balloon_CutController>();
        }
        kid.ToFront();
        // He lets them go gladly: he keeps his smile as they sail up over the fair, and hearts go up after them.

        var shears = page.Child("shears").At(Shears);
        shears.Image("bladeFixed").NoHit();
        var blade = shears.Image("bladeMoving").Named("blade").Turned(-60);
        blade.Body(BodyType.Kinematic).BoxCollider(70, BladeLength, at: (0, 10 + BladeLength / 2)).AsTrigger();
        blade.Add(new ShearsController { minRotate = -90, maxRotate = OpenAngle });
        var effect = shears.Child("effect").At(BladeLength * 0.7f, 0).NoHit();
        effect.Image("snip").Named("spark");
        effect.Clip("animation", 0.3f).Scale("spark", 0.3f, 1.2f, 0.6f).Fade("spark", 1, 1, 0);
        effect.Hide();
        page.Child("sky").At(0, 600).Sized(1300, 700).NoHit().CelebratesOnWin(delay: 0.2f, kind: Celebration.Hearts);
        page.FirstMoveHint(blade, to: page.Child("hintTo").At(Shears + (120, 150)));
    }
}
