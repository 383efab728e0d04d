namespace Plinkaroo.Levels.BoxUp;

[Template("BoxUpPage")]
sealed class BoxUpScene : LevelScene<BoxUpPage>
{
    /// <summary>Where the box and the chest stand: on the boards, a little in front of the skirting.</summary>
    const float FloorY = -550;

    static readonly Vector2 BoxSize = (520, 400);

    const float CatScale = 0.8f;

    /// <summary>The chest of drawers the box is to end on: its middle, and its size.</summary>
    static readonly Vector2 StandAt = (250, FloorY + 200), StandSize = (700, 400);

    protected override void Build(Node page)
    {
        page.Backdrop();
        page.Child("floor").At(0, FloorY - 100).Sized(1600, 200).Body(BodyType.Static).BoxCollider().Surface(friction: 0.7f, bounce: 0.1f);
        page.Child("wallLeft").At(-800, 0).Sized(160, 2560).Body(BodyType.Static).BoxCollider();
        page.Child("wallRight").At(800, 0).Sized(160, 2560).Body(BodyType.Static).BoxCollider();
        page.Child("ceiling").At(0, 1100).Sized(1600, 160).Body(BodyType.Static).BoxCollider();
        page.Image("stand").Named(boxController.Island).At(StandAt).NoHit()
            .Body(BodyType.Static).BoxCollider(StandSize.x, StandSize.y).Surface(friction: 0.7f, bounce: 0.1f);
        // On the chest, the outline of the box the right way up: where and how it is to go.
        page.Image(Art["box"].EmptyPlace()).Named("boxPlace").At(StandAt.x, StandAt.y + (StandSize.y + BoxSize.y) / 2).Turned(180).NoHit()
            .With<FadesOnWin>();
        // The box's shadow on whatever lies under it, so that a box in the air reads as lifted or falling.
        var shadow = page.Image("boxShadow").Named("boxShadow").NoHit();
        // The way there: up off the floor and over onto the chest, where it lands and tumbles onto its top.
        // It shows only while the box waits on the floor, so that it never points from a place the box has left.
        var arc = page.Image("turnArc").At(-230, FloorY + 780).NoHit();
        // It lies on its side on the floor, its arrows pointing at the chest, waiting to be tossed over.
        var box = page.Image("box").At(-420, FloorY + BoxSize.x / 2).Turned(90).Depth(20)
            .Body(BodyType.Dynamic, gravity: 9.8f, mass: 1, angularDrag: 0.3f).BoxCollider(BoxSize.x, BoxSize.y)
            .Surface(friction: 0.6f, bounce: 0.15f).With<boxController>()
            .CelebratesOnWin(0.7f);
        var hold = box.Get<boxController>()!;
        shadow.With(new ShadowUnder { box = box, standAt = StandAt, standSize = StandSize, floorY = FloorY });
        Vector2? home = null;
        arc.With(new ShowsWhile
        {
            when = () =>
            {
                home ??= (Vector2)box.Position;
                return !hold.IsDrag && !Page.IsWin && Vector2.Distance((Vector2)box.Position, home.Value) < 1;
            },
        });
        // Mum, who is moving in, stands on the rug below the box watching; she starts each time the box is let go, and is glad
        // when it stands the right way up.
        int letGoes = 0;
        bool held = false;
        float LetGoes()
        {
            if (held && !hold.IsDrag)
                letGoes++;
            held = hold.IsDrag;
            return letGoes;
        }
        page.Person("mumCalm", (-190, -1215)).Scaled(0.5f).NoHit().SmilesOnWin().KeepsCheerOff(700)
            .With(new BackToCalm { seconds = 0.8f }).With(new RejoicesAsItGrows { count = LetGoes, joy = "mumWow" });
        // The cat on the rug gazes up at the bird outside the window, turns to watch the box at the first knock, and is
        // pleased when it stands.
        // Once the box stands, she hops up onto its flat top to sit by the window and watch the bird.
        page.Image("catLook").Named("cat").At(330, -1070).Scaled(CatScale).Depth(30).NoHit().KeepsCheerOff(260)
            .With(new RejoicesAsItGrows { count = () => MathF.Min(LetGoes(), 1), joy = "catAwake" })
            .With(new HopsOntoBox { box = box, top = BoxSize.y / 2, scale = CatScale });
        page.FirstMoveHint(box, page["boxPlace"]);
    }
}

/// <summary>The box's outline goes once the box stands there, so that no rim shows beside the box.</summary>
sealed class FadesOnWin : OnWinOnce
{
    protected override void Act() => Node.FadeTo(0, 0.3f);
}

/// <summary>A soft shadow under the box, on the chest's top or on the boards, fainter and smaller the higher the box is.</summary>
sealed class ShadowUnder : Component
{
    /// <summary>Height above the surface, in canvas units, at which the shadow has shrunk to its least.</summary>
    const float FadeHeight = 900;

    /// <summary>From the box's middle to its lowest point, about: half of the box's mean side.</summary>
    const float HalfDepth = 230;

    /// <summary>How far the chest's drawn top board lies under the top of its body, in canvas units.</summary>
    const float TopBoardDrop = 30;

    public Node box = null!;
    public Vector2 standAt, standSize;
    public float floorY;

    protected override void OnLateFrame()
    {
        var at = box.Anchored;
        bool overStand = MathF.Abs(at.x - standAt.x) < standSize.x / 2 && at.y > standAt.y;
        float surface = overStand ? standAt.y + standSize.y / 2 : floorY;
        // The chest's drawn top board lies a little under its body's top.
        float lies = overStand ? surface - TopBoardDrop : surface;
        float height = MathF.Max(0, at.y - HalfDepth - surface);
        float near = 1 - Maths.Clamp01(height / FadeHeight);
        float x = overStand ? Maths.Clamp(at.x, standAt.x - standSize.x / 2 + 120, standAt.x + standSize.x / 2 - 120) : at.x;
        Node.Anchored = (x, lies);
        Node.Scale = (0.45f + 0.55f * near, 0.45f + 0.55f * near, 1);
        Node.Alpha = 0.15f + 0.4f * near;
    }
}

/// <summary>The cat hops up onto the standing box at the win and sits on its top, pleased.</summary>
sealed class HopsOntoBox : OnWinOnce
{
    public Node box = null!;

    /// <summary>From the box's middle to its top once it stands, in canvas units.</summary>
    public float top;

    public float scale = 1;

    protected override void Act()
    {
        Node.Sprite = Art["catJoy"];
        // The cat's paws lie 24 units above its view box's bottom; its view box is 300 tall.
        var seat = box.Anchored + new Vector2(-30, top + (150 - 24) * scale);
        Node.AnchorJumpTo(seat, 260, 1, 0.55f);
    }
}
