namespace Plinkaroo.Levels.Shoelace;

/// <summary>
/// Drag the lace's end through the shoe's twelve eyelets in turn, the ringed one each time: it goes in at one and comes
/// out at the next, so the lace runs alternately under and over the shoe. Letting go pulls it out again. Won when all
/// twelve are threaded in order and the lace is tied.
/// </summary>
sealed class ShoelacePage : UILevel;

/// <summary>The lace's end: it follows the finger, threads each eyelet it is brought onto and is pulled back out when let go.</summary>
sealed class LaceController : Controller<ShoelacePage>
{
    /// <summary>How near, in world units, the end must come to an eyelet's middle to go through it.</summary>
    const float Reach = 0.5f;

    /// <summary>World units a second at which a let-go lace is pulled back out.</summary>
    const float ReturnSpeed = 70;

    /// <summary>Depths of the lace in front of the shoe and behind it, and where an unthreaded segment is put out of sight.</summary>
    const float FrontZ = -2.5f, BackZ = 2.5f, GoneZ = 88;

    public List<int> winRoad = [];
    public Line lr = null!;
    public Stack<Node> laces = null!;
    public float leftX;
    public float rightX;
    public bool isFront = true;
    public Vector2 originPos;
    public bool isAnimEnd = true;
    public Skeleton sg = null!;
    public bool willWin;
    public bool canCheck = true;

    /// <summary>The lace's segments: what lies in front of the shoe is drawn over it, what lies behind under it.</summary>
    Node front = null!, back = null!;

    /// <summary>Each eyelet's segment, taken before segments move between the layers in front of and behind the shoe.</summary>
    readonly Dictionary<Node, Line> segments = [];

    float SideZ => isFront ? FrontZ : BackZ;

    /// <summary>The eyelet that the lace goes through next, or null once the path has gone wrong or is done.</summary>
    public Node? Next
    {
        get
        {
            var path = laces.Reverse().Skip(1).Select(Number).ToList();
            if (path.Count >= winRoad.Count || path.Where((n, i) => n != winRoad[i]).Any())
                return null;
            return page.Node.Find("eyelets/lace" + winRoad[path.Count]);
        }
    }

    protected override void OnCreate()
    {
        originPos = Node.Position.XY;
        laces = new Stack<Node>([lr.Node]);
        leftX = page.Node["left"].Position.x - 0.1f;
        rightX = page.Node["right"].Position.x + 0.1f;
        sg = page.Node["anim"].Get<Skeleton>();
        front = page.Node["frontLace"];
        back = page.Node["backLace"];
        lr[0] = page.Node["knot"].Position.WithZ(0);
        segments[lr.Node] = lr;
        foreach (var eyelet in page.Node["eyelets"].Children.Where(n => n.Name.StartsWith("lace", StringComparison.Ordinal)))
            segments[eyelet] = eyelet["seg"].Get<Line>();
    }

    protected override void OnFrame()
    {
        SetPoint(lr, 1, (Node.Position.x, Node.Position.y, SideZ));
        Node.Alpha = isFront ? 1 : 0.55f;
    }

    public override void OnDrag(PointerEvent e)
    {
        if (willWin || !isAnimEnd || IsGameLevelPaused)
            return;
        var at = Camera.Main.ScreenToWorld(e.Position);
        float x = isFront ? at.x : Maths.Clamp(at.x, leftX, rightX);
        Node.Position = (x, at.y, 0);
    }

    public override void OnPointerUp(PointerEvent e)
    {
        if (!willWin)
            StartRoutine(ReturnCoroutine());
    }

    protected override void OnTriggerStay(Collider other)
    {
        var eyelet = other.Node;
        if (willWin || !eyelet.Name.StartsWith("lace", StringComparison.Ordinal))
            return;
        if (Vector2.Distance(Node.Position.XY, eyelet.Position.XY) >= Reach || !canCheck)
            return;
        Vibrate(15);
        if (laces.Contains(eyelet))
        {
            if (laces.Peek() != eyelet)
                return;
            if (laces.Count > 1)
            {
                laces.Pop();
                SetPoint(lr, 0, (Node.Position.x, Node.Position.y, GoneZ));
                SetPoint(lr, 1, (Node.Position.x, Node.Position.y, GoneZ));
            }
            lr = Segment(laces.Peek());
            canCheck = false;
            isFront = !isFront;
        }
        else if (isAnimEnd)
        {
            _PlayRandomSFX("shengzi1", "shengzi2");
            laces.Push(eyelet);
            SetPoint(lr, 1, (eyelet.Position.x, eyelet.Position.y, SideZ));
            isFront = !isFront;
            lr = Segment(eyelet);
            SetPoint(lr, 0, (eyelet.Position.x, eyelet.Position.y, SideZ));
            canCheck = false;
            page.Node["kid"].Get<ShoelaceKid>().Gasp();
            CheckWin();
        }
    }

    protected override void OnTriggerExit(Collider other) => canCheck = true;

    /// <summary>The segment that leaves a threaded point: each eyelet's own, and the first one for the lace's start.</summary>
    Line Segment(Node owner) => segments[owner];

    static int Number(Node eyelet) => int.Parse(eyelet.Name[4..]);

    /// <summary>Sets one end of a segment; a segment that starts behind the shoe is drawn under it.</summary>
    void SetPoint(Line line, int index, Vector3 point)
    {
        line[index] = point.WithZ(0);
        if (index == 0 && point.z != GoneZ)
            line.Node.SetParent(point.z < 0 ? front : back, keepWorldPose: true);
        line.Enabled = point.z != GoneZ;
    }

    IEnumerator ReturnCoroutine()
    {
        isAnimEnd = false;
        while (laces.Count > 1)
        {
            var target = laces.Peek().Position.XY;
            while ((Node.Position.XY - target).SqrLength >= 1e-10f)
            {
                Node.Position = ((Vector3)Vector2.MoveTowards(Node.Position.XY, target, ReturnSpeed * Time.Delta)).WithZ(0);
                yield return null;
            }
            canCheck = true;
            yield return null;
        }
        while ((Node.Position.XY - originPos).SqrLength >= 1e-10f)
        {
            Node.Position = ((Vector3)Vector2.MoveTowards(Node.Position.XY, originPos, ReturnSpeed * Time.Delta)).WithZ(0);
            yield return null;
        }
        isAnimEnd = true;
    }

    void CheckWin()
    {
        if (laces.Count != winRoad.Count + 1)
            return;
        var path = laces.Reverse().Skip(1).Select(Number).ToList();
        for (int k = 0; k < path.Count; k++)
            if (path[k] != winRoad[k])
                return;
        willWin = true;
        Node.MoveTo((5, 30, -5), 0.5f).OnComplete(() =>
        {
            foreach (var line in page.Node.Descendants().Select(n => n.GetOrNull<Line>()).OfType<Line>())
                line.Enabled = false;
            Node.Hide();
            Services.Sounds.PlayEFF("shoujing", 1, 1);
            page.Node["shoes"].Hide();
            page.Node["left"].Hide();
            page.Node["right"].Hide();
            sg.Node.Show();
            sg.Play("animation", loop: false).OnComplete(page.Win);
        });
    }
}

/// <summary>The boy whose shoe it is: he watches each eyelet go, and cheers at the end.</summary>
sealed class ShoelaceKid : Controller<ShoelacePage>
{
    public void Gasp()
    {
        if (page.IsWin)
            return;
        Node.Sprite = Node.Art["kidCapWow"];
        Node.KillTweens();
        Node.After(0.4f, () => { if (!page.IsWin) Node.Sprite = Node.Art["kidCapCalm"]; });
    }
}
