namespace Plinkaroo.Levels.RecyclingScareBox;

[Template("RecyclingScareBoxPage")]
sealed class RecyclingScareBoxScene : LevelScene<RecyclingScareBoxPage>
{
    /// <summary>The spring's frame: the curve and the head count from here, and the head drops to (0, -1200) of it into the box.</summary>
    static readonly Vector2 JackAt = (190, 230);
    /// <summary>The curve's control points, from the box's mouth out to the head.</summary>
    static readonly Vector2[] Curve = [(0, -960), (-940, -480), (860, -20), (-170, 460)];
    static readonly Vector2 BoxAt = (190, -959);
    const float BoxHalfWidth = 380, BoxTopAbove = 260, LidOpen = -86, HeadScale = 0.75f;
    /// <summary>The box's art is drawn at this share, inside a box object of its own size, whose bounce is a scale of one and back.</summary>
    const float BoxArt = 0.88f;
    /// <summary>Grandpa stands near, in front of the box, at a size beside which the head on its spring is a toy.</summary>
    static readonly Vector2 GrandpaFeet = (-425, -1236);
    const float GrandpaScale = 0.72f;
    /// <summary>The googly eyes: where they sit on the head, how big the white is and how far a pupil may roll in it.</summary>
    static readonly Vector2 LeftEye = (-95, 70);
    const float SocketRadius = 64, PupilRadius = 30;

    protected override void Build(Node page)
    {
        page.Backdrop();
        page.Image("boxBack").At(BoxAt + new Vector2(0, BoxTopAbove * BoxArt)).Scaled(BoxArt).NoHit();

        var jack = page.Child("jack").At(JackAt);
        var points = jack.Child("pathPoints");
        var holder = points.Child("anchor");
        var control = new List<Node>();
        for (int i = 0; i < Curve.Length; i++)
        {
            var point = points.Child($"point{i}").At(Curve[i]);
            if (i is 2 or 3)
                point.Add(new PositionConstraint { Sources = [(holder, 1)], Offset = Curve[i].WithZ(0) });
            control.Add(point);
        }
        jack.Add(new RecyclingScareBoxPathController { _pathPoints = control });

        jack.Child("sections").Image("coil").Named("sectionTemp").NoHit().Hide();

        var head = jack.Child("theHead").Sized(0, 0);
        var model = head.Child("model").Scaled(HeadScale);
        model.Image("head").NoHit();
        model.HitArea("grab", 460, 460);
        foreach (var (side, x) in new[] { ("left", LeftEye.x), ("right", -LeftEye.x) })
        {
            var at = new Vector2(x, LeftEye.y);
            model.Image("socket").Named(side + "White").At(at).NoHit();
            model.Child(side + "Collider").At(at).ChainCollider(Ring(16, SocketRadius).Append(Ring(16, SocketRadius).First()));
            model.Image("pupil").Named(side + "Eye").At(at + new Vector2(0, -20)).NoHit()
                .Body(BodyType.Kinematic, gravity: 1.5f).CircleCollider(PupilRadius)
                .Add(new GooglyPupil { socket = at, reach = SocketRadius - PupilRadius });
        }
        jack.Add<RecyclingScareBoxSectionsController>();

        var box = page.Child("theBox").At(BoxAt);
        box.Image("boxFront").Scaled(BoxArt).NoHit();
        box.Child("cover").At(BoxHalfWidth * BoxArt, BoxTopAbove * BoxArt).Turned(LidOpen).Scaled(BoxArt).Image("lid").At(-BoxHalfWidth, 24).NoHit();

        box.Image("crank").At((BoxHalfWidth + 40) * BoxArt, -60 * BoxArt).Scaled(BoxArt).NoHit();

        // Grandpa starts back from the scary head, calms as it goes down, and beams once it is shut away.
        var fright = page.Image("exclaim").At(GrandpaFeet + new Vector2(-195, 1010)).Turned(-14).NoHit();
        page.Person("grandpaWow", GrandpaFeet).Scaled(GrandpaScale).NoHit().SmilesOnWin()
            .Add(new GrandpaWatches { fright = fright });
        page.Cheer("heart", GrandpaFeet + new Vector2(0, 1120)).Scaled(1.2f);
        // Shut for good: a bow is tied on the lid, and the box is a present.
        page.Cheer("bow", BoxAt + new Vector2(0, (BoxTopAbove + 150) * BoxArt), order: 30).Scaled(0.92f);
        box.CelebratesOnWin(delay: 0.1f, kind: Celebration.Party);
        // Push it back down: the arrow runs along the spring into the box and goes at the first touch.
        page.Image("pushArrow").At(-400, 60).Scaled(0.8f).NoHit().With<GoesAtFirstTouch>();
        page.FirstMoveHint(head, to: page.Child("pushTo").At(JackAt + Curve[1] * 0.5f + new Vector2(120, 0)));
    }
}

/// <summary>A googly eye's pupil never rolls out of its white, however hard the head is shaken.</summary>
sealed class GooglyPupil : Controller
{
    public Vector2 socket;
    public float reach;

    protected override void OnLateFrame()
    {
        var offset = Node.LocalPosition.XY - socket;
        if (offset.Length <= reach)
            return;
        Node.LocalPosition = (socket + offset.Normalized * reach).WithZ(0);
        if (Node.TryGet(out Body? body))
            body.Velocity *= 0.5f;
    }
}

/// <summary>A cue that pops away at the first press on the level.</summary>
sealed class GoesAtFirstTouch : Controller
{
    bool gone;

    protected override void OnFrame()
    {
        if (gone || !Input.Down)
            return;
        gone = true;
        Node.PopOut(1.1f, 0.1f, 0.2f);
    }
}

/// <summary>Grandpa's fright follows the spring: wide-eyed with his "!" while the head is well out, calmer once it is mostly down.</summary>
sealed class GrandpaWatches : Controller<RecyclingScareBoxPage>
{
    /// <summary>The shares of the spring's travel still out below which he calms, and above which he takes fright again.</summary>
    const float Calms = 0.45f, Frightened = 0.6f;

    public Node fright = null!;
    RecyclingScareBoxSectionsController spring = null!;
    bool scared = true;

    protected override void OnStart() => spring = page.Node.InChildren<RecyclingScareBoxSectionsController>();

    protected override void OnFrame()
    {
        if (page.IsWin)
            return;
        float travel = spring._pathOriginTotalDistance - spring._pathMinTotalDistance;
        float share = travel > 0 ? (spring._curDragDistance - spring._pathMinTotalDistance) / travel : 1;
        bool now = !spring.IsClosed && share > (scared ? Calms : Frightened);
        if (now == scared)
            return;
        scared = now;
        Node.Get<Image>().Sprite = Art[now ? "grandpaWow" : "grandpaCalm"];
        Node.Squash(1.04f, 0.08f, 0.12f, rest: Node.Scale.XY);
        if (now)
            fright.PopIn(1.1f, 0.2f, 0.1f);
        else
            fright.PopOut(1.1f, 0.1f, 0.2f);
    }
}
