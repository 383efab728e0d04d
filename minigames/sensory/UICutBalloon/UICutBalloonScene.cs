namespace Plinkaroo.Levels.UICutBalloon;

[Template("UICutBalloonPage")]
sealed class UICutBalloonScene : LevelScene<UICutBalloonPage>
{
    /// <summary>The girl stands on the boardwalk in front of the sea railing, the cords gathered in her fist and leaning away
    /// from her towards the shears.</summary>
    static readonly Vector2 GirlFeet = (400, -1170);

    const float GirlScale = 0.85f;

    /// <summary>The shears' screw at the start. They lie on the railing's handrail, their flat side down, and slide right along
    /// it, across the cords.</summary>
    static readonly Vector2 Shears = (-280, -80);

    /// <summary>The shears are laid at this share of their drawing's size; the figures below are in the page's units.</summary>
    const float ShearsScale = 0.9f;

    /// <summary>How far the blade opens: its angle runs from shut (-90) to this.</summary>
    const float OpenAngle = -40;

    /// <summary>Where along the blade, from the screw, it takes a cord: from here to its tip.</summary>
    const float BladeFrom = 10 * ShearsScale, BladeTo = 260 * ShearsScale;

    /// <summary>Where along the shut blade, from the screw, a cord is taken: the snip's flash shows there.</summary>
    public const float Reach = 230 * ShearsScale;

    /// <summary>Where the thumb ring sits on the moving blade, from the screw, as the blade stands upright.</summary>
    public static readonly Vector2 ThumbRing = (-66 * ShearsScale, -220 * ShearsScale);

    /// <summary>
    /// Each balloon: where its cord crosses the handrail, and how high its knot floats. The crossings lie one after another
    /// from the left, a little further apart than the blade reaches past the cut, so that each slide brings the next cord
    /// between the blades; the first lies between them already. They are cut from the left, so the last, lowest one is still
    /// in view as it rises at the end. The first ones are soon gone; the last, held back by its thick letter, rises slowly
    /// enough to be seen carrying it off.
    /// </summary>
    static readonly (string Hue, float Crossing, float Knot, float Drag)[] Balloons =
    [
        ("Sky", -73, 250, 0.45f), ("Yellow", -13, 660, 0.45f), ("Pink", 47, 520, 0.45f), ("Violet", 107, 280, 4f),
    ];

    protected override void Build(Node page)
    {
        page.Backdrop();
        var girl = page.Person("kidBunchesCalm", GirlFeet).Named("girl").Scaled(GirlScale).NoHit().SmilesOnWin("kidBunchesJoy");
        var grip = People.HandOf(girl, page, right: false) ?? GirlFeet + (-155, 286);
        var hand = page.Child("hand").At(grip).Body(BodyType.Static);
        // The ends left in her fist once a cord is cut hang limp from it, and drop to the boards when she lets go to cheer.
        var ends = page.Child("ends").At(grip).NoHit();
        var watch = girl.Add<GladAtEachGo>();
        (watch.held, watch.floor) = (ends, GirlFeet + (-230, 10));
        // The higher balloons hang behind the lower ones.
        foreach (var (i, (hue, crossing, knot, drag)) in Balloons.Index().OrderByDescending(entry => entry.Item.Knot))
        {
            // The knot lies on the line from the fist through the cord's crossing of the handrail.
            float share = (knot - grip.y) / (Shears.y - grip.y);
            var at = new Vector2((crossing - grip.x) * share, knot - grip.y);
            // The balloon's middle is its knot, where the cord starts.
            var balloon = hand.Child($"balloon{i + 1}").At(at).Sized(280, 340).NoHit();
            balloon.Body(gravity: 0, drag: drag, freezeRotation: true).CircleCollider(100, at: (0, 165)).OnLayer(Balloon_CutController.BalloonLayer);
            balloon.Joint(new DistanceJoint(), to: hand);
            balloon.Image($"cord{hue}").Named("line").Sized(48, 300).Pivoted(0.5f, 1).NoHit().BoxCollider(1, 1).OnLayer(Balloon_CutController.StringLayer);
            var look = balloon.Image($"balloon{hue}").Named("look").At(0, 94).NoHit();
            // Her letters are on their way over the sea: she cheers round the last balloon as it carries its letter up.
            if (i == Balloons.Length - 1)
                look.CelebratesOnWin(delay: 0.2f, kind: Celebration.Party);
            var cut = balloon.Add<Balloon_CutController>();
            // A cord is as long as its knot is high, so a leaning one stops short of her fist: the end in her fist runs up
            // along it to meet it.
            var end = ends.Image($"cord{hue}").Named($"end{i + 1}").Sized(48, at.Length - at.y + 60).Pivoted(0.5f, 0)
                .Turned(MathF.Atan2(-at.x, at.y) * Maths.Rad2Deg).NoHit();
            var limp = ends.Image($"limp{hue}").Named($"limp{i + 1}").Sized(100, 283).Pivoted(0.5f, 1 - 16 / 340f).NoHit();
            limp.Hide();
            watch.ends.Add((cut, end, limp));
        }
        // Her fingers close round the ends of the cords.
        page.Image("fist").At(grip + (0, 10)).NoHit().With<LetsGoOnWin>();

        var shears = page.Child("shears").At(Shears);
        shears.Image("bladeFixed").Sized(760 * ShearsScale, 300 * ShearsScale).NoHit();
        var blade = shears.Image("bladeMoving").Named("blade").Sized(300 * ShearsScale, 720 * ShearsScale).Turned(-45);
        blade.Body(BodyType.Kinematic).BoxCollider(40, BladeTo - BladeFrom, at: (0, (BladeFrom + BladeTo) / 2)).AsTrigger();
        blade.Add(new ShearsController { minRotate = -90, maxRotate = OpenAngle });
        var effect = shears.Child("effect").At(Reach, 0).NoHit();
        effect.Image("snip").Named("spark");
        effect.Clip("animation", 0.3f).Scale("spark", 0.3f, 1.2f, 0.6f).Fade("spark", 1, 1, 0);
        effect.Hide();

        // The hand pushes the thumb ring up, shutting the blade on the first cord.
        var ring = Shears + Rotate(ThumbRing, -45);
        var from = page.Child("hintFrom").At(ring).NoHit();
        page.FirstMoveHint(from, to: page.Child("hintTo").At(ring + (0, 220)).NoHit());
    }

    static Vector2 Rotate(Vector2 v, float degrees)
    {
        float r = degrees * Maths.Deg2Rad;
        return (v.x * MathF.Cos(r) - v.y * MathF.Sin(r), v.x * MathF.Sin(r) + v.y * MathF.Cos(r));
    }
}

/// <summary>Her fist opens once the last cord is cut: at the win she throws both arms up to wave the letters off.</summary>
sealed class LetsGoOnWin : Component
{
    protected override void OnFrame()
    {
        if (Node.InParentsOrNull<Level>() is { IsWin: true })
            Node.Hide();
    }
}

/// <summary>
/// The girl watches her letters go: each time a balloon is cut free, its end in her fist drops and hangs limp, and she grins;
/// she keeps grinning as the rest go, until she lets go of the cut ends to cheer at the last, and they drop to the boards.
/// </summary>
sealed class GladAtEachGo : Component
{
    public readonly List<(Balloon_CutController Balloon, Node End, Node Limp)> ends = [];
    public Node held = null!;
    public Vector2 floor;
    int fallen;
    bool dropped;

    protected override void OnFrame()
    {
        bool won = Node.InParentsOrNull<Level>() is { IsWin: true };
        foreach (var (i, (balloon, end, limp)) in ends.Index())
        {
            if ((fallen & 1 << i) != 0 || !balloon.isFly)
                continue;
            fallen |= 1 << i;
            end.Hide();
            // It drops from her fist and swings to hang under it.
            float side = i % 2 == 0 ? 1 : -1;
            limp.Show();
            limp.LocalEuler = (0, 0, -35 * side);
            if (!won)
                limp.LocalTurnTo(4 * side, 0.6f).Ease(Ease.OutBack);
            if (!won && Node.GetOrNull<Image>() is { } image && Node.Art.Find("girlGlad") is { } glad)
                image.Sprite = glad;
        }
        if (won && !dropped)
        {
            dropped = true;
            held.AnchorTo(floor, 0.35f).Ease(Ease.InQuad);
            foreach (var (i, (_, _, limp)) in ends.Index())
                limp.LocalTurnTo(-84 - 5 * i, 0.35f).Ease(Ease.InQuad);
        }
    }
}
