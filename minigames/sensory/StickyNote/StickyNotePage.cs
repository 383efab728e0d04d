namespace Plinkaroo.Levels.StickyNote;

/// <summary>
/// A computer screen is plastered with sticky notes. Take a note and pull its lower corner: the corner bends after the
/// finger, and a long pull downwards rips the note loose; it flies off onto the desk and the screen jolts. With the last
/// note gone the screen turns blue, a hole opens in it and Verov climbs out with a flower and looks round: won.
/// </summary>
sealed class StickyNotePage : UILevel
{
    /// <summary>The screen's colour once it is bare.</summary>
    static readonly Color BareScreen = new(0.7450981f, 0.8784314f, 0.9411765f, 1);

    public Node screen = null!;

    /// <summary>Where the first torn note lies in the tray, and how much higher each next one lies.</summary>
    static readonly Vector2 TrayAt = (-430, -800), StackStep = (4, 16);

    /// <summary>The size of a note in the tray, against its size on the screen.</summary>
    const float TrayScale = 0.8f;

    int stowed;

    protected override void OnCreate()
    {
        screen = Node["Screen"];
        // A note that flies off passes the ones still stuck and lands on the desk.
        Physics.IgnoreLayers("Note", "Note");
    }

    /// <summary>A torn note that has come to rest is tidied onto the stack in the tray.</summary>
    public void Stow(Node note)
    {
        int i = stowed++;
        var at = TrayAt + StackStep * i;
        note.ToFront();
        note.AnchorTo(at, 0.35f).Ease(Ease.OutQuad);
        note.LocalTurnTo(i % 2 == 0 ? -4 : 3, 0.35f).Ease(Ease.OutQuad);
        note.ScaleTo(new Vector3(note.Scale.x < 0 ? -TrayScale : TrayScale, TrayScale, 1), 0.35f).Ease(Ease.OutQuad);
    }

    public void CheckWin()
    {
        if (screen.Children.Any(child => child.Name.StartsWith("Note", StringComparison.Ordinal)))
            return;
        Log.Info("Win");
        CallAfter(0.5f, WinAnim);
    }

    public void ShakeScreen(float strength, bool isClockwise)
    {
        Services.Plugin.Vibrate(15, 0, 0.6f, Rand.Float(0.4f, 0.8f));
        screen.KillTweens();
        Node.KillTweens();
        Node.Anchored = Vector2.Zero;
        screen.LocalEuler = Vector3.Zero;
        Node.ShakePosition(0.05f, new Vector3(5, 5), vibrato: 10, randomness: 90, snapping: false, fadeOut: true);
        screen.LocalTurnTo(isClockwise ? -strength : strength, 0.05f)
            .OnComplete(() => screen.LocalTurnTo(0, 0.1f).Ease(Ease.OutBack));
    }

    public void WinAnim()
    {
        var screenColor = screen["ScreenColor"];
        screenColor.Color = BareScreen;
        var hole = screenColor["Hole"];
        var verov = hole.Find("Mask/Verov")!;
        var flowerHead = verov["Flower/Head"];
        Tween.Sequence()
            .AppendInterval(0.5f)
            .Append(hole.ScaleTo(1, 0.3f).Ease(Ease.OutBack).OnStart(() => _PlaySFX("bo05")))
            .AppendCallback(() => verov.Show())
            .AppendInterval(0.5f)
            .Append(verov.AnchorYTo(-420, 0.2f).OnStart(() => _PlaySFX("caoshengzhang")))
            .AppendInterval(0.5f)
            .Append(flowerHead.ScaleTo(1, 0.2f).Ease(Ease.OutBack).OnStart(() => _PlaySFX("bo02")))
            .AppendInterval(0.5f)
            .Append(verov.AnchorYTo(-100, 0.5f).Ease(Ease.OutBack).OnStart(() => _PlaySFX("maochu")))
            .AppendInterval(0.1f)
            .Append(verov["LeftEye/Black"].AnchorXTo(25, 0.3f))
            .Join(verov["RightEye/Black"].AnchorXTo(25, 0.3f))
            .AppendCallback(Win)
            .Link(Node);
    }
}

/// <summary>A sticky note: its lower corner bends after the finger within the note's outline; pulled far enough downwards, it rips off.</summary>
sealed class StickyNoteController : Controller<StickyNotePage>
{
    /// <summary>The finger's reach from the corner, in hundreds of the note's units, at which it stops bending further, and at which it rips off.</summary>
    const float MostBend = 5.5f, RipReach = 7;

    /// <summary>Seconds a torn note flies before it stays where it is.</summary>
    const float FlySeconds = 1;

    public bool isOk { get; set; }
    public Body rb = null!;
    public Collider polygonColl = null!;
    public Node dragPoint = null!;
    public Vector2 dragOriginPoint;
    public Vector2 startPoint;
    public bool isPlayedSFX;

    /// <summary>The corner's rest in the note's own units.</summary>
    Vector2 cornerRest;

    /// <summary>Where the corner is being pulled, in world units; kept for the throw.</summary>
    Vector2 dir;

    protected override void OnStart()
    {
        rb = Node.Get<Body>();
        polygonColl = Node.Get<Collider>();
        dragPoint = Node["bone_2"];
        dragOriginPoint = dragPoint.Position.XY;
        cornerRest = dragPoint.LocalPosition.XY;
    }

    Vector2 LocalPoint(PointerEvent e) => Node.ToLocal(e.World.WithZ(0)).XY;

    public override void OnPointerDown(PointerEvent e)
    {
        if (isOk)
            return;
        startPoint = LocalPoint(e);
        dragPoint.KillTweens();
        isPlayedSFX = false;
    }

    public override void OnDrag(PointerEvent e)
    {
        if (isOk)
            return;
        if (!isPlayedSFX)
        {
            _PlaySFX("zizizi02");
            isPlayedSFX = true;
        }
        var p = LocalPoint(e);
        // The pull is measured from the corner's own rest, both in the note's units.
        var d = p - cornerRest;
        float m = d.Length * 0.01f;
        dir = d.Normalized;
        if (Node.Scale.x < 0)
            dir.x = -dir.x;
        dragPoint.Position = polygonColl.ClosestPoint(dragOriginPoint + dir * MathF.Min(m, MostBend) * 0.5f).WithZ(0);
        if (m > RipReach && p.y < startPoint.y)
            TearOff();
    }

    public override void OnPointerUp(PointerEvent e)
    {
        if (!isOk)
            dragPoint.MoveTo(dragOriginPoint.WithZ(0), 0.1f).Ease(Ease.OutBack);
    }

    void TearOff()
    {
        isOk = true;
        Node.SetParent(page.Node, keepWorldPose: true);
        var c = dragPoint.Position.XY;
        dragPoint.Position = dragOriginPoint.WithZ(0);
        var flingDir = dir;
        Node.MoveTo((Vector3)(c - dragOriginPoint), 0.05f).Relative().OnComplete(() =>
        {
            rb.Type = BodyType.Dynamic;
            rb.AddImpulse(flingDir * Rand.Int(8, 15));
            rb.AddAngularImpulse(Rand.Int(-3, 3));
            Node.After(FlySeconds, () =>
            {
                rb.Type = BodyType.Static;
                page.Stow(Node);
            });
        });
        page.CheckWin();
        float s = Maths.Clamp01(Vector2.Distance(Node.Position.XY, page.Node.Position.XY) * 0.125f);
        page.ShakeScreen(2 * s + 0.5f, Node.Position.x > page.Node.Position.x);
        _PlaySFX("sibianlitie");
        _StopSFX("zizizi02");
    }
}

/// <summary>Bends the note's picture so that its lower corner follows the corner bone.</summary>
sealed class StickyNoteBend : Component, IMeshModifier
{
    /// <summary>How much of the note, from the corner, bends along.</summary>
    const float Reach = 0.85f;

    Node? bone;
    Vector2 rest;

    protected override void OnStart()
    {
        bone = Node["bone_2"];
        rest = bone.LocalPosition.XY;
    }

    public void ModifyMesh(ImageMesh mesh)
    {
        if (bone is null)
            return;
        var offset = bone.LocalPosition.XY - rest;
        if (offset.SqrLength < 0.01f)
            return;
        float reach = Node.Size.Length * Reach;
        mesh.Subdivide(8, 8);
        mesh.Move(p =>
        {
            float w = Maths.Clamp01(1 - Vector2.Distance(p, rest) / reach);
            return p + offset * (w * w);
        });
    }
}
