namespace Plinkaroo.Levels.CandyJar;

[Template("CandyJarPage")]
sealed class CandyJarScene : LevelScene<CandyJarPage>
{
    const int Tiers = 3;
    const int SweetsPerTier = 6;
    const float SweetRadius = 1.2f;

    static readonly Color[] Flavours = [Hue.Red, Hue.Yellow, Hue.Teal, Hue.Pink, Hue.Lime, Hue.Violet, Hue.Orange, Hue.Blue];

    protected override void Build(Node page)
    {
        page.Backdrop();
        page.With<SolidGroup>();
        page.Child("Camera").At(0, 0, -20).LevelCamera();
        var glass = Solid.Cup([(4.5f, -7), (5.4f, -6.1f), (5.4f, 2.6f), (4.1f, 4.6f), (4.1f, 6)], 0.4f);
        var jar = page.Model("jar", glass, Color.White).MeshCollider3D().Body3D(kinematic: true).With<JarController>();
        // The solid only holds the sweets in; the glass is drawn behind and in front of them.
        jar.Get<SolidRenderer>().Enabled = false;
        // The glass is drawn on the solid's own walls, so that a sweet is either inside it or plainly beside it.
        jar.WorldSprite("jarBack", order: -1);
        jar.WorldSprite("jarFront", order: 1);
        // The hint's own up-and-down arrow, small, on each side of the jar while it is shaken, so that a still picture shows it moving.
        jar.WorldSprite("shaking", order: 1).With(new ShowsTheShake { jar = jar });
        page.WorldSprite("shadow", -2).Scaled(2.4f, 0.6f).With(new JarShadow { jar = jar });
        BuildLid(jar.Child("lid").At(0, 5.8f, 0).Turned(90, 0, 0));
        var floor = page.ScreenCanvas("CanvasUI");
        // The dish stands on the floor just below the counter's edge, under the jar's mouth where the sweets come down, and
        // keeps its place and size to the end.
        var dish = floor.Child("dish").At(BowlFills.DishAt).Scaled(BowlFills.DishScale);
        Page.bowl = dish.Image("bowl").NoHit();
        // The dish fills up as the sweets come out of the jar.
        var fills = new BowlFills { stages = [.. new[] { "bowlFew", "bowlSome", "bowlMore", "bowlLots" }.Select(heap => dish.Image(heap).NoHit().Hide())] };
        Page.bowlFull = dish.Image("bowlFull").NoHit().Hide();
        floor.Add(fills);
        // The same pair of arrows that shows the jar being shaken, beside its neck while it waits at rest.
        // Its holder goes sideways with the jar, so the arrows stay either side of the neck.
        var besideTheJar = floor.Child("besideTheJar").With(new FollowsTheJar { jar = jar });
        Page.shakeHint = besideTheJar.Image("shakeHint").At(0, 320).NoHit().Hide();
        // From the opening, a hand swipes across the lid the way it unscrews, until the first touch.
        floor.FirstMoveHint(floor.Child("lidFrom").At(-330, 510), floor.Child("lidTo").At(330, 510));
        // Then, with the lid off, a hand takes the jar by its neck and lifts it between the arrows, until the first sweet is out.
        besideTheJar.Add(new ShowsHowToShake { page = Page });
        // The little one waits on the rug beside the dish for the sweets, and gasps as they come tumbling in.
        var kid = floor.Person("toddlerCalm", (400, -1250)).Scaled(1.3f).NoHit().SmilesOnWin()
            .With(new BackToCalm { seconds = 1.6f });
        fills.kid = kid;
        floor.Add(new TakesASweet { kid = kid });
        FillWithSweets(Page.candy = page.Child("candy"), jar);
        // Sweets thrown sideways bounce off the screen's sides and tumble down past the jar, never out of the picture.
        foreach (float side in new[] { -1f, 1f })
            page.Child("side").At(side * (HalfWidth + 0.4f), 10, 0).BoxCollider3D((2, 40, 30)).Body3D(kinematic: true);
        // ...and off a ceiling under the top band, so that the high ones come down again clear of the buttons and the edge.
        page.Child("top").At(0, CeilingY + 1, 0).BoxCollider3D((2 * HalfWidth + 4, 2, 30)).Body3D(kinematic: true);
    }

    /// <summary>Half the camera's view across, in world units.</summary>
    const float HalfWidth = 8.775f;

    /// <summary>The underside of the ceiling, in world units: above the jar's mouth at its highest lift, and at the foot of the
    /// top band, so that a sweet thrown high stays clear of the buttons.</summary>
    const float CeilingY = 12;

    /// <summary>It lies with its -z upwards. Its collider is a trigger, so that it falls past the jar and not back onto it.</summary>
    static void BuildLid(Node lid)
    {
        lid.OnLayer(LidMono.Layer).BoxCollider3D((10, 11.5f, 3.4f), trigger: true).Body3D(kinematic: true, locks: Locks3D.All).With<LidMono>();
        lid.WorldSprite("cap", order: 2).Turned(-90, 0, 0);
        lid.WorldSprite("ribs", order: 3).Named("Lid").Turned(-90, 0, 0).WithMaterial(new Material());
        lid.WorldSprite("turnRight", order: 4).Turned(-90, 0, 0).With<OnlyWhileShut>();
    }

    static void FillWithSweets(Node candy, Node jar)
    {
        var ball = Solid.Sphere(SweetRadius, sides: 18);
        var wrapped = Solid.Lathe(
            [(0.6f, -1.4f), (0.22f, -0.95f), (0.7f, -0.7f), (0.95f, -0.28f), (0.95f, 0.28f), (0.7f, 0.7f), (0.22f, 0.95f), (0.6f, 1.4f)], sides: 14);
        for (int i = 0; i < Tiers * SweetsPerTier; i++)
        {
            int tier = i / SweetsPerTier;
            var spot = Vector2.FromAngle(360f * i / SweetsPerTier + 25 * tier, 3.2f);
            bool isWrapped = i % 3 == 0;
            var sweet = candy.Model($"sweet{i + 1}", isWrapped ? wrapped : ball, Flavours[i % Flavours.Length])
                .At(spot.x, -5.2f + 2.42f * tier, spot.y).Turned(0, 0, 47 * i).Inked(8).Body3D(bounce: 0.15f).With<CandyMono>();
            // The swirl goes all round a ball and the bands all round a wrapped sweet, so that none shows a bare side as it tumbles.
            if (isWrapped)
                sweet.Picture("bands", SolidSide.Front, SolidSide.Back, SolidSide.Left, SolidSide.Right);
            else
                sweet.Picture("swirl", SolidSide.Front, SolidSide.Back, SolidSide.Left, SolidSide.Right, SolidSide.Top, SolidSide.Bottom);
            sweet.SphereCollider3D(SweetRadius).With(new FallsBesideTheGlass { jar = jar });
            sweet.Get<Body3D>().AngularDrag = 3;
        }
    }
}

/// <summary>The heap in the dish grows a step with each fifth of the sweets out of the jar; the heaped dish takes over at the win.</summary>
sealed class BowlFills : Component
{
    /// <summary>Canvas units in a world unit, on the plane the sweets fall in.</summary>
    public const float CanvasPerUnit = 2560 / 31.2f;

    /// <summary>The dish's holder is drawn at this scale.</summary>
    public const float DishScale = 1;

    /// <summary>The dish's middle on the floor, to the left of the little one.</summary>
    public static readonly Vector2 DishAt = (-235, -895);

    /// <summary>A sweet's picture is drawn at this scale, so that it is as big in the dish as it was in the jar.</summary>
    public const float SweetScale = 1.7f;

    public Node[] stages = [];
    public Node? kid;
    int sweets = -1;

    protected override void OnFrame()
    {
        var page = Node.InParents<CandyJarPage>();
        if (sweets < 0)
            sweets = page.candy.ChildCount;
        int shown = page.IsWin || sweets == 0 ? -1 : (sweets - page.candy.ChildCount) * (stages.Length + 1) / sweets - 1;
        foreach (var (index, stage) in stages.Index())
        {
            if (index == shown && !stage.Active)
            {
                stage.Show(true).PopIn(1.08f, 0.15f, 0.1f);
                // The little one gasps at each new handful in his dish.
                kid?.Rejoice("toddlerWow");
            }
            else if (index != shown && stage.Active)
                stage.Hide();
        }
    }
}

/// <summary>A sweet that has jumped clear over the rim comes down in the jar's own upright plane: seen from the front it then
/// falls plainly beside the glass, bouncing off its outside, and never in front of or behind the glass where it would seem
/// to pass through it.</summary>
sealed class FallsBesideTheGlass : Component
{
    /// <summary>The rim's top above the jar's middle, and a sweet's radius over it, in world units.</summary>
    const float ClearOfTheRim = 6 + 1.3f;

    public Node jar = null!;

    bool outside;

    protected override void OnFrame()
    {
        var at = Node.Position;
        if (outside || at.y - jar.Position.y < ClearOfTheRim)
            return;
        outside = true;
        var body = Node.Get<Body3D>();
        Node.Position = (at.x, at.y, jar.Position.z);
        body.Velocity = (body.Velocity.x, body.Velocity.y, 0);
        body.Locks |= Locks3D.Z;
    }
}

/// <summary>Once the lid is off, a hand takes the jar by its neck and lifts it, until the first sweet is out.</summary>
sealed class ShowsHowToShake : Component
{
    /// <summary>The jar's neck, and how far the hand lifts it, in the floor's units.</summary>
    const float Neck = 420, Lift = 300;

    public CandyJarPage page = null!;

    bool shown;

    protected override void OnFrame()
    {
        if (shown || !page.canDrag || page.IsWin)
            return;
        shown = true;
        int sweets = page.candy.ChildCount;
        Node.FirstMoveHint(Node.Child("neck").At(0, Neck), Node.Child("lifted").At(0, Neck + Lift), again: 2.5f,
            until: () => page.candy.ChildCount < sweets || page.IsWin);
    }
}

/// <summary>Keeps its node level with the jar's middle across the screen, in the floor's units.</summary>
sealed class FollowsTheJar : Component
{
    public Node jar = null!;

    protected override void OnLateFrame() => Node.At(jar.Position.x * BowlFills.CanvasPerUnit, 0);
}

/// <summary>The lid's arrow says "turn me" only while the lid is on, so that it never points beside the shaking hint.</summary>
sealed class OnlyWhileShut : Component
{
    protected override void OnFrame()
    {
        if (Node.InParentsOrNull<CandyJarPage>() is { canDrag: true })
            Node.Hide();
    }
}

/// <summary>Once the dish is heaped, the little one takes the top sweet, a lollipop as big as those in the heap, and holds it up by its stick as he cheers.</summary>
sealed class TakesASweet : Component
{
    /// <summary>The top of the heap, in the floor's units.</summary>
    static readonly Vector2 HeapTop = BowlFills.DishAt + new Vector2(20, 170);

    /// <summary>From his hand nearer the dish to the middle of the lollipop he holds up by its stick.</summary>
    static readonly Vector2 HeldOut = (0, 150);

    public Node kid = null!;
    bool taken;

    protected override void OnFrame()
    {
        if (taken || Node.InParents<CandyJarPage>() is not { IsWin: true })
            return;
        taken = true;
        Node.After(0.7f, () =>
        {
            if (People.HandOf(kid, Node, right: false, pose: "Joy") is not { } hand)
                return;
            var sweet = Node.Image("sweetHeld").At(HeapTop).Scaled(BowlFills.SweetScale).NoHit();
            // Held up high in his raised fist, clear of his face and of the heap.
            sweet.AnchorTo(hand + HeldOut, 0.35f).Ease(Ease.OutQuad);
        });
    }
}

/// <summary>Shows the shake strokes while the open jar moves fast up or down, and fades them when it slows or moves sideways.
/// While the hint's own pair of arrows is still up, they alone show the shake.</summary>
sealed class ShowsTheShake : Component
{
    /// <summary>World units a second, up or down, from which the jar counts as shaken.</summary>
    const float ShakeSpeed = 6;

    public Node jar = null!;

    Vector3 last;
    float shown;

    protected override void OnCreate() => Node.Alpha = 0;

    protected override void OnLateFrame()
    {
        var at = jar.Position;
        var speed = Time.Delta > 0 ? (at - last) / Time.Delta : Vector3.Zero;
        last = at;
        var page = Node.InParentsOrNull<CandyJarPage>();
        bool shaking = page is { canDrag: true, IsWin: false, shakeHint.Active: false } && MathF.Abs(speed.y) > ShakeSpeed && MathF.Abs(speed.x) < MathF.Abs(speed.y) / 2;
        shown = shaking ? 1 : Maths.Clamp01(shown - Time.Delta * 4);
        Node.Alpha = shown;
    }
}
