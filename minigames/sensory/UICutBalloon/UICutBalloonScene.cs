namespace Plinkaroo.Levels.UICutBalloon;

[Template("UICutBalloonPage")]
sealed class UICutBalloonScene : LevelScene<UICutBalloonPage>
{
    /// <summary>The girl stands in the meadow, the bunch's strings gathered in her hand.</summary>
    static readonly Vector2 GirlFeet = (20, -1210);

    const float GirlScale = 0.85f;

    /// <summary>The shears' screw at the start; they slide right from here, across the strings.</summary>
    static readonly Vector2 Shears = (-420, -100);

    /// <summary>How far the blade opens: its angle runs from shut (-90) to this.</summary>
    const float OpenAngle = -40;

    const float BladeLength = 270;

    /// <summary>
    /// The balloons, from the hand. Their strings cross the shears' line one after another from the left, so that each slide
    /// to the right brings the next string between the blades.
    /// </summary>
    static readonly (string Sprite, Vector2 At)[] Balloons =
    [
        ("balloonRed", (-225, 1384)), ("balloonSky", (47, 1564)), ("balloonYellow", (249, 1324)), ("balloonLime", (522, 1564)),
    ];

    protected override void Build(Node page)
    {
        page.Backdrop();
        var girl = page.Person("kidBunchesCalm", GirlFeet).Named("girl").Scaled(GirlScale).NoHit().SmilesOnWin();
        var grip = People.HandOf(girl, page, right: false) ?? GirlFeet + (-155, 286);
        var hand = page.Child("hand").At(grip).Body(BodyType.Static);
        foreach (var (i, (sprite, at)) in Balloons.Index())
        {
            // The balloon's middle is its knot, where the string starts.
            var balloon = hand.Child($"balloon{i + 1}").At(at).Sized(280, 340).NoHit();
            balloon.Body(gravity: 0, drag: 4f, freezeRotation: true).CircleCollider(118, at: (0, 165)).OnLayer(Balloon_CutController.BalloonLayer);
            balloon.Joint(new DistanceJoint(), to: hand);
            balloon.Image("string").Named("line").Sized(40, 220).Pivoted(0.5f, 1).NoHit().BoxCollider(1, 1).OnLayer(Balloon_CutController.StringLayer);
            balloon.Image(sprite).Named("look").At(0, 150).NoHit();
            balloon.Add<Balloon_CutController>();
        }
        girl.ToFront();

        var shears = page.Child("shears").At(Shears);
        shears.Image("bladeFixed").NoHit();
        var blade = shears.Image("bladeMoving").Named("blade").Turned(-45);
        blade.Body(BodyType.Kinematic).BoxCollider(70, BladeLength, at: (0, 10 + BladeLength / 2)).AsTrigger();
        blade.Add(new ShearsController { minRotate = -90, maxRotate = OpenAngle });
        var effect = shears.Child("effect").At(BladeLength * 0.55f, 0).NoHit();
        effect.Image("snip").Named("spark");
        effect.Clip("animation", 0.3f).Scale("spark", 0.3f, 1.2f, 0.6f).Fade("spark", 1, 1, 0);
        effect.Hide();

        // She lets them go gladly: she cheers as they sail up into the sky.
        page.Child("sky").At(0, 560).Sized(1200, 600).NoHit().CelebratesOnWin(delay: 0.2f, kind: Celebration.Party);
        // The hand pushes the red handle up, shutting the blade on the first string.
        var handle = Shears + (-148, -92);
        var from = page.Child("hintFrom").At(handle).NoHit();
        page.FirstMoveHint(from, to: page.Child("hintTo").At(handle + (0, 260)).NoHit());
    }
}
