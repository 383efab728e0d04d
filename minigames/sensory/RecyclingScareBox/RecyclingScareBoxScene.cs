namespace Plinkaroo.Levels.RecyclingScareBox;

[Template("RecyclingScareBoxPage")]
sealed class RecyclingScareBoxScene : LevelScene<RecyclingScareBoxPage>
{
    /// <summary>The spring's frame: the curve and the head count from here, and the head drops to (0, -1200) of it, which is
    /// the middle of the box's inside.</summary>
    static readonly Vector2 JackAt = (200, 180);
    /// <summary>The curve's control points, from inside the box's mouth out to the head: a C that bows out to the left, its top
    /// rising nearly straight so that the head sits up.</summary>
    static readonly Vector2[] Curve = [(0, -1030), (-750, -350), (-150, 150), (0, 560)];
    /// <summary>The box stands on the floor; its front runs from 190 below this to 210 above, and 280 to each side.</summary>
    static readonly Vector2 BoxAt = (200, -1025);
    const float BoxHalfWidth = 280, BoxTopAbove = 210, LidOpen = -93, HeadScale = 0.7f;
    /// <summary>The lid overhangs the box by this much at each side.</summary>
    const float LidOverhang = 20;
    /// <summary>Grandpa stands to the left on the same floor, the toy knee-high beside him.</summary>
    static readonly Vector2 GrandpaFeet = (-440, -1236);
    const float GrandpaScale = 0.74f;
    /// <summary>The googly eyes: where they sit on the head, how big the white is and how far a pupil may roll in it.</summary>
    static readonly Vector2 LeftEye = (-95, 70);
    const float SocketRadius = 64, PupilRadius = 30;

    protected override void Build(Node page)
    {
        page.Backdrop();

        // Grandpa starts back from the scary head, calms as it goes down, and beams once it is shut away.
        var fright = page.Image("fright").At(GrandpaFeet + new Vector2(-150, 960)).NoHit();
        page.Person("grandpaWow", GrandpaFeet).Scaled(GrandpaScale).NoHit().SmilesOnWin()
            .Add(new GrandpaWatches { fright = fright });

        page.Image("boxBack").At(BoxAt + new Vector2(0, BoxTopAbove + 20)).NoHit();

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
        model.HitArea("grab", 480, 520);
        foreach (var (side, x) in new[] { ("left", LeftEye.x), ("right", -LeftEye.x) })
        {
            var at = new Vector2(x, LeftEye.y);
            model.Image("socket").Named(side + "White").At(at).NoHit();
            model.Child(side + "Collider").At(at).ChainCollider(Ring(16, SocketRadius).Append(Ring(16, SocketRadius).First()));
            model.Image("pupil").Named(side + "Eye").At(at + new Vector2(0, -20)).NoHit()
                .Body(BodyType.Kinematic, gravity: 1.5f).CircleCollider(PupilRadius)
                .Add(new GooglyPupil { socket = at, reach = SocketRadius - PupilRadius });
        }
        // The head is also taken by its neck, the top coils just under the chin, and that is where the finger goes: the hand
        // then hangs over the spring and leaves the face in view.
        model.HitArea("neck", 320, 260).At(0, -390);
        var chin = model.Child("chin").At(0, -440);
        jack.Add<RecyclingScareBoxSectionsController>();

        var box = page.Child("theBox").At(BoxAt);
        box.Image("boxFront").NoHit();
        // The lid hinges at the box's right top corner and stands open, a little past upright.
        box.Child("cover").At(BoxHalfWidth + LidOverhang, BoxTopAbove).Turned(LidOpen).Image("lid").At(-BoxHalfWidth - LidOverhang, 25).NoHit();
        box.Image("crank").At(BoxHalfWidth + 40, -40).Scaled(0.9f).NoHit();

        page.Cheer("heart", GrandpaFeet + new Vector2(0, 1140)).Scaled(1.2f);
        box.CelebratesOnWin(delay: 0.1f, kind: Celebration.Party);
        // Push it back down: the arrow runs beside the spring, from the head down into the box, and goes at the first touch.
        page.Image("pushArrow").At(240, -100).NoHit().With<GoesAtFirstTouch>();
        page.FirstMoveHint(chin, to: page.Child("pushTo").At(JackAt + Along(0.3f)));
    }

    /// <summary>A point of the spring's curve at rest, for the hint.</summary>
    static Vector2 Along(float t)
    {
        var level = Curve.ToArray();
        for (int k = 1; k < level.Length; k++)
            for (int j = 0; j < level.Length - k; j++)
                level[j] = Vector2.Lerp(level[j], level[j + 1], t);
        return level[0];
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

/// <summary>Grandpa's fright follows the spring: wide-eyed and sweating while the head is well out, calmer once it is mostly down.</summary>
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
