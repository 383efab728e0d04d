namespace Plinkaroo.Levels.BlackHole;

[Template("BlackHolePage")]
sealed class BlackHoleScene : LevelScene<BlackHolePage>
{
    const float HoleRadius = 6.23f;

    /// <summary>In the hole's picture units: how far from its middle, and how big, what it ate is shown in its tummy.</summary>
    const float FeastRing = 158, FeastBite = 114;

    /// <summary>World units. The hole is kept inside, so that it cannot get lost in empty space.</summary>
    static readonly Vector2 Field = (32, 50);

    static readonly (string Sprite, float Radius)[] Things =
    [
        ("ringedPlanet", 1.5f), ("meteor", 0.8f), ("saucer", 1.3f), ("moon", 1.1f), ("star", 1),
        ("bluePlanet", 1.6f), ("satellite", 1.2f), ("comet", 1), ("pinkPlanet", 1.2f), ("rocket", 1.1f),
    ];

    protected override void Build(Node page)
    {
        page.Backdrop();
        Page._starRoot = page.Child("starRoot");
        foreach (var (i, spot) in Grid(7, 11, (5, 5), Vector2.Zero).Index())
            Page._starRoot.WorldSprite("sparkle", -5).At(spot + Vector2.FromAngle(i * 97, 1.8f)).Scaled(0.3f + i % 3 * 0.15f).Tinted(Hue.Cream);
        Page._plantCollection = page.Child("plantCollection");
        foreach (var (i, spot) in Grid(5, 8, (6, 6), Vector2.Zero).Where(spot => spot.Length > 4).Index())
        {
            var (sprite, radius) = Things[i * 7 % Things.Length];
            var thing = Page._plantCollection.WorldSprite(sprite, 5).At(spot + Vector2.FromAngle(i * 137, 0.6f)).Turned(i * 17 % 50 - 25);
            thing.CircleCollider(radius).AsTrigger().Add<BlackHolePlantController>();
        }
        page.Child("edge").Sized(Field).Walls();
        var hole = page.Child("blackHole").Scaled(0.4f).Body(gravity: 0, freezeRotation: true).CircleCollider(HoleRadius).AsTrigger();
        hole.Child("bumper").CircleCollider(1).Surface(friction: 0, bounce: 0);
        hole.WorldSprite("vortex", 1).Named("model");
        hole.WorldSprite("core", 2);
        hole.WorldSprite("coreJoy", 2).Hide();
        var yum = hole.WorldSprite("coreYum", 3).Hide();
        // All it ate, hidden until the field is empty; then it circles small inside the dark tummy, round the grin.
        var feast = hole.Child("feast").Hide();
        foreach (var (i, (sprite, _)) in Things.Index())
        {
            float fit = FeastBite / MathF.Max(Art[sprite].Size.x, Art[sprite].Size.y);
            feast.WorldSprite(sprite, 4).At(Vector2.FromAngle(i * 36 + 90, FeastRing / Screen.UnitsPerWorldUnit)).Scaled(fit).Turned(i * 36);
        }
        // Chevrons over the hole lean the way the glove leans the stick, so that the two read as one: the stick moves the hole.
        var nudge = hole.WorldSprite("nudge", 3).At(0, 720 / Screen.UnitsPerWorldUnit).Scaled(2);
        nudge.Add(new GoesOnFirstPush { page = Page });
        Page._holeController = hole.Add<BlackHoleController>();
        hole.Add(new MunchesEachBite { page = Page, gulp = yum });
        // The view may run past the bottom wall, so that the hole is held in the upper middle, clear of the stick.
        var view = Rect.Between((-Field.x / 2 - 1, -Field.y / 2 - 7), (Field.x / 2 + 1, Field.y / 2 + 4));
        var follow = new FollowCamera { Target = hole, Bounds = view, ScreenPosition = (0.5f, 0.57f), LensSize = 18 };
        var rig = page.Child("virtualCamera");
        rig.Add(follow);
        rig.Add(new NearerAtTheEnd { page = Page, follow = follow });
        // We watch through the ship's window: what drifts past the edge slips behind its rim rather than off the picture.
        page.ScreenCanvas("window").Image("window").NoHit();
        var canvas = page.JoystickCanvas();
        // The counter sits on the ship's dashboard under the window, clear of what floats about.
        var tally = page.ScreenCanvas("tally").Image("tally").At(-400, -1160).NoHit();
        tally.Label("", 96, Hue.Cream, Align.Left, bold: true).At(44, 0).NoHit().With(new LeftToEat { page = Page, badge = tally });
        var stick = canvas["VirtualJoystick"].Get<VirtualJoystickController>();
        // Until the first touch, a glove leans the stick so that the hole goes after its first snack.
        stick.LeanHint(Vector2.Up);
    }
}

/// <summary>
/// The badge at the top counts what is still afloat, so that the player sees how much is left to eat. When nothing is, it turns to
/// a tick and comes down under the full hole, bigger.
/// </summary>
sealed class LeftToEat : Component
{
    public BlackHolePage page = null!;
    public Node badge = null!;

    int shown = -1;

    protected override void OnFrame()
    {
        int left = page._plantCollection.InChildrenAll<BlackHolePlantController>().Count(thing => !thing.IsCaught);
        if (left == shown)
            return;
        if (shown >= 0)
        {
            // Bites come quicker than a punch lasts: each starts again from the badge's own size, so that it never creeps up.
            badge.KillTweens();
            badge.Scale = Vector3.One;
            badge.PunchScale((0.12f, 0.12f), 0.25f);
        }
        shown = left;
        Node.Get<Label>().Text = $"{left}";
        if (left > 0)
            return;
        Node.Hide();
        badge.Sprite = badge.Art["tallyDone"];
        badge.KillTweens();
        badge.AnchorTo((0, -860), 0.6f).Ease(Ease.InOutSine);
        badge.ScaleTo(1.7f, 0.6f).Ease(Ease.InOutSine);
    }
}

/// <summary>A hint on the hole that bobs until the stick first moves it, then goes.</summary>
sealed class GoesOnFirstPush : Component
{
    public BlackHolePage page = null!;

    bool gone;

    protected override void OnStart() => Node.ScaleTo(2.4f, 0.5f).Ease(Ease.InOutSine).Yoyo(-1);

    protected override void OnFrame()
    {
        if (gone || page.GetInputWithStrenth.Length == 0 && !page.IsWin)
            return;
        gone = true;
        Node.KillTweens();
        Node.Hide();
    }
}

/// <summary>Once the field is empty, the view closes in and centres the full hole, so that it fills the screen with its meal.</summary>
sealed class NearerAtTheEnd : Component
{
    /// <summary>Half the view's height at the end, in world units, against 18 in play: nearer, so that the full hole fills the window.</summary>
    const float EndLens = 14;

    public BlackHolePage page = null!;
    public FollowCamera follow = null!;

    bool closing;

    protected override void OnFrame()
    {
        if (closing || !page.IsWin)
            return;
        closing = true;
        // The full hole may rest near the field's edge: the view is let past it, so that the hole can sit in the middle.
        follow.Bounds = null;
        float fromLens = follow.LensSize;
        var fromAim = follow.ScreenPosition;
        Tween.Value(0, 1, 0.7f, share =>
        {
            follow.LensSize = Maths.Lerp(fromLens, EndLens, share);
            follow.ScreenPosition = Vector2.Lerp(fromAim, (0.5f, 0.55f), share);
        }).Ease(Ease.InOutSine).Link(Node);
    }
}

/// <summary>The hole shuts its eyes and gulps for a moment each time something reaches its middle.</summary>
sealed class MunchesEachBite : Component
{
    /// <summary>How long a gulp shows, in seconds.</summary>
    const float Gulp = 0.5f;

    public BlackHolePage page = null!;
    public Node gulp = null!;

    int eaten;
    float since = Gulp;

    protected override void OnFrame()
    {
        int now = page._plantCollection.InChildrenAll<BlackHolePlantController>(includeInactive: true).Count(thing => thing.IsOk);
        if (now > eaten && !page.IsWin)
            since = 0;
        eaten = now;
        since += Time.Delta;
        gulp.Show(since < Gulp && !page.IsWin);
    }
}
