namespace Plinkaroo.Levels.UICutBalloon;

[Template("UICutBalloonPage")]
sealed class UICutBalloonScene : LevelScene<UICutBalloonPage>
{
    /// <summary>The girl stands on the hill in front of the garden fence, the strings gathered in her fist and leaning away
    /// from her towards the shears.</summary>
    static readonly Vector2 GirlFeet = (360, -1170);

    const float GirlScale = 0.85f;

    /// <summary>The shears' screw at the start. They lie on the fence's top rail and slide right along it, across the strings.</summary>
    static readonly Vector2 Shears = (-430, -100);

    /// <summary>How far the blade opens: its angle runs from shut (-90) to this.</summary>
    const float OpenAngle = -40;

    const float BladeLength = 270;

    /// <summary>Where along the shut blade, from the screw, a string is taken: the snip's flash shows there.</summary>
    public const float CutAt = 200;

    /// <summary>
    /// Each balloon: where its string crosses the rail, and how high its knot floats. The crossings lie one after another
    /// from the left, a little more than the blade's reach past the cut apart, so that each slide brings the next string
    /// between the blades; the first lies between them already.
    /// </summary>
    static readonly (string Sprite, float Crossing, float Knot)[] Balloons =
    [
        ("balloonRed", -232, 400), ("balloonSky", -122, 650), ("balloonYellow", -12, 410), ("balloonLime", 98, 650),
    ];

    protected override void Build(Node page)
    {
        page.Backdrop();
        var girl = page.Person("kidBunchesCalm", GirlFeet).Named("girl").Scaled(GirlScale).NoHit().SmilesOnWin();
        var grip = People.HandOf(girl, page, right: false) ?? GirlFeet + (-155, 286);
        var hand = page.Child("hand").At(grip).Body(BodyType.Static);
        // The ends left in her fist once a string is cut, hanging limp under it.
        var ends = page.Child("ends").At(grip).NoHit().With<LetsGoOnWin>();
        var hanging = ends.Add<HangsWhenCut>();
        // The higher balloons hang behind the lower ones.
        foreach (var (i, (sprite, crossing, knot)) in Balloons.Index().OrderByDescending(entry => entry.Item.Knot))
        {
            // The knot lies on the line from the fist through the string's crossing of the rail.
            float share = (knot - grip.y) / (Shears.y - grip.y);
            var at = new Vector2((crossing - grip.x) * share, knot - grip.y);
            // The balloon's middle is its knot, where the string starts.
            var balloon = hand.Child($"balloon{i + 1}").At(at).Sized(280, 340).NoHit();
            balloon.Body(gravity: 0, drag: 4f, freezeRotation: true).CircleCollider(118, at: (0, 165)).OnLayer(Balloon_CutController.BalloonLayer);
            balloon.Joint(new DistanceJoint(), to: hand);
            balloon.Image("string").Named("line").Sized(40, 220).Pivoted(0.5f, 1).NoHit().BoxCollider(1, 1).OnLayer(Balloon_CutController.StringLayer);
            balloon.Image(sprite).Named("look").At(0, 94).NoHit();
            var cut = balloon.Add<Balloon_CutController>();
            // A string is as long as its knot is high, so a leaning one stops short of her fist: the end in her fist
            // runs up along it to meet it.
            var end = ends.Image("string").Named($"end{i + 1}").Sized(40, at.Length - at.y + 60).Pivoted(0.5f, 0)
                .Turned(MathF.Atan2(-at.x, at.y) * Maths.Rad2Deg).NoHit();
            hanging.ends.Add((cut, end));
        }
        // Her fingers close round the ends of the strings.
        page.Image("fist").At(grip + (0, 10)).NoHit().With<LetsGoOnWin>();

        var shears = page.Child("shears").At(Shears);
        shears.Image("bladeFixed").NoHit();
        var blade = shears.Image("bladeMoving").Named("blade").Turned(-45);
        blade.Body(BodyType.Kinematic).BoxCollider(70, BladeLength, at: (0, 10 + BladeLength / 2)).AsTrigger();
        blade.Add(new ShearsController { minRotate = -90, maxRotate = OpenAngle });
        var effect = shears.Child("effect").At(CutAt, 0).NoHit();
        effect.Image("snip").Named("spark");
        effect.Clip("animation", 0.3f).Scale("spark", 0.3f, 1.2f, 0.6f).Fade("spark", 1, 1, 0);
        effect.Hide();

        // Her letters are on their way: she cheers as the last balloon carries its letter up into the sky.
        page.Child("sky").At(0, 560).Sized(1200, 600).NoHit().CelebratesOnWin(delay: 0.2f, kind: Celebration.Party);
        // The hand pushes the red handle up, shutting the blade on the first string.
        var handle = Shears + (-148, -92);
        var from = page.Child("hintFrom").At(handle).NoHit();
        page.FirstMoveHint(from, to: page.Child("hintTo").At(handle + (0, 260)).NoHit());
    }
}

/// <summary>Her fist opens once the last string is cut: at the win she throws both arms up to wave the letters off.</summary>
sealed class LetsGoOnWin : Component
{
    protected override void OnFrame()
    {
        if (Node.InParentsOrNull<Level>() is { IsWin: true })
            Node.Hide();
    }
}

/// <summary>The ends of the strings in her fist: when a balloon is cut free, its end drops to hang limp from her hand.</summary>
sealed class HangsWhenCut : Component
{
    /// <summary>How long a piece hangs, from her fist to the grass.</summary>
    const float Hanging = 250;

    public readonly List<(Balloon_CutController Balloon, Node End)> ends = [];
    int fallen;

    protected override void OnFrame()
    {
        foreach (var (i, (balloon, end)) in ends.Index())
        {
            if ((fallen & 1 << i) != 0 || !balloon.isFly)
                continue;
            fallen |= 1 << i;
            end.SizeTo((end.Width, Hanging), 0.12f).Ease(Ease.OutQuad);
            end.LocalTurnTo(170 + 5 * i, 0.5f).Ease(Ease.OutQuad);
        }
    }
}
