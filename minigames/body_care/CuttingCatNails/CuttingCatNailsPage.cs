namespace Plinkaroo.Levels.CuttingCatNails;

/// <summary>
/// The cat swipes at the screen and leaves claw marks; a tap makes it hold out its paw. Drag the pliers up the long claws: while
/// held they snap, and every claw segment near the jaws breaks off. Won when every claw is clipped at its root, after the cat
/// tucks its paw away and waves a tidy one.
/// </summary>
sealed class CuttingCatNailsPage : UILevel
{
    /// <summary>Canvas units from the jaws' cutting point within which a claw segment is cut.</summary>
    const float CutReach = 50;

    /// <summary>How far, in canvas units, the paw draws back to the cat's chest when all is done.</summary>
    const float TuckHeight = 560;

    /// <summary>Where the waving paw starts from, against the held-out paw drawn back to the chest.</summary>
    static readonly Vector2 WaveFromTuck = (0, -300);

    /// <summary>How far, in canvas units, the heart floats up from the waving paw.</summary>
    static readonly Vector2 HeartRise = (60, 300);

    static readonly Color Dimmed = new(0.5882353f, 0.7372549f, 0.80784315f, 1);

    /// <summary>Height of the bottom barrier's top edge above the page's bottom edge; the dragged pliers stay above it.</summary>
    public float BottomY { get; private set; }

    public bool _isPointerDown;

    /// <summary>Set once the paw is held out: the pliers can be taken from then on.</summary>
    public bool pawHeldOut;

    /// <summary>The root segment of every claw not yet clipped at its root.</summary>
    public readonly List<Node> _nails = [];

    Node _rtScreen = null!;
    Node _rtPaw2 = null!;
    Vector2 _paw2OriginAnchorPos;
    Node faces = null!;
    Cooldown flinch;

    protected override void OnStart()
    {
        faces = Node["cat/faces"];
        StartRoutine(Play());
    }

    public override void OnPointerDown(PointerEvent e) => _isPointerDown = true;

    float CaculateBottmY(string name)
    {
        var collider = Node[name].Get<BoxCollider>();
        var top = Node[name].ToWorld(new Vector2(0, collider.Size.y * 0.5f + collider.Offset.y));
        return Node.ToLocal(top).y + _rtScreen.Height * 0.5f;
    }

    void InitCatNail()
    {
        _rtPaw2 = Node["cat/paw2"];
        foreach (var claw in _rtPaw2.Children.Where(child => child.Name.StartsWith("nail_")))
            _nails.Add(claw[0]);
        _paw2OriginAnchorPos = _rtPaw2.Anchored;
    }

    IEnumerator Play()
    {
        _rtScreen = Node;
        InitCatNail();
        BottomY = CaculateBottmY("barriers/bottom");
        var paw1 = Node["paw1"];
        var clawMarks = Node["clawMarks"];
        var pliers = Node["pliers"].Get<CuttingCatNailsPliersController>();

        // The swipe.
        faces.ShowOnly("cross");
        _PlaySFX("maojiao03");
        paw1.Show();
        yield return paw1.ScaleTo(1.2f, 0.15f);
        paw1.ShakeRotation(0.1f, 2, vibrato: 5, harmonic: true);
        yield return 0.05f;
        _PlaySFX("sibuliao");
        Vibrate(20);
        clawMarks.Show();
        paw1.AnchorTo(Node["swipeEnd"].Anchored, 0.2f);
        yield return clawMarks.ScaleTo(0.9f, 0.1f).Ease(Ease.InQuad);
        yield return clawMarks.ScaleTo(1, 0.1f);

        // A tap, and the paw is held out.
        _isPointerDown = false;
        yield return Wait.Until(() => _isPointerDown);
        var backdrop = Node["bg"];
        backdrop.HitTarget = false;
        backdrop.Color = Dimmed;
        paw1.Hide();
        clawMarks.Hide();
        _PlaySFX("mutoudiaoluo");
        faces.ShowOnly("wary");
        _rtPaw2.Show();
        _rtPaw2.Scale = (1.5f, 1.5f, 1);
        _rtPaw2.ScaleTo(1, 0.1f).OnComplete(() =>
        {
            _PlaySFX("maomi02");
            _rtPaw2.ShakeRotation(0.2f, 5, vibrato: 2);
        });
        pawHeldOut = true;
        Node.FirstMoveHint(pliers.Node, _nails[^1].Parent, until: () => _nails.Count < 4 || _nails.Any(root => root.ChildCount == 0));
        yield return Wait.Until(() => _nails.Count == 0);

        // All clipped: the paw draws back, the pliers drop out of the frame.
        faces.Rejoice("joy");
        yield return 0.3f;
        _rtPaw2.KillTweens();
        _rtPaw2.AnchorYTo(_rtPaw2.Y + TuckHeight, 0.5f).Ease(Ease.InOutSine);
        pliers.Throw();
        Node["barriers"].Hide();
        yield return Wait.Until(() => pliers.Node.Y < -(_rtScreen.Height * 0.5f) - 600);

        // A tidy paw waves, with a heart.
        _rtPaw2.Hide();
        pliers.Node.Hide();
        var paw3 = Node["cat/paw3"];
        var wave = paw3.Anchored;
        // It comes up from where the held-out paw was drawn back to.
        paw3.Anchored = _rtPaw2.Anchored + WaveFromTuck;
        paw3.Show();
        backdrop.ColorTo(Color.White, 0.6f);
        yield return paw3.AnchorTo(wave, 0.6f).Ease(Ease.InOutSine);
        paw3.LocalTurnTo(-5, 0.5f).Ease(Ease.InOutSine).Loops(-1, Loop.Yoyo);
        CallAfter(0.4f, Win);
        _PlaySFX("maomi04");
        this.Celebrate(Node["cat"]);
        var heart = paw3["heart"];
        heart.Scaled(0).Show();
        heart.SetParent(Node);
        heart.LocalMoveTo(heart.LocalPosition + HeartRise, 0.7f).Ease(Ease.InOutSine);
        heart.ShakeRotation(0.8f, 25, vibrato: 3, fadeOut: false, harmonic: true);
        yield return heart.ScaleTo(1, 0.2f).Ease(Ease.OutBack);
        yield return 0.4f;
        yield return heart.ScaleTo(0, 0.2f).Ease(Ease.InOutSine);
    }

    /// <summary>The segment of a claw nearest the cutting point, if one lies strictly within the reach.</summary>
    public static Node? CuttingTargetNail(Node root, Vector2 cutPoint, float maxDistance)
    {
        Node? best = null;
        for (var segment = root; segment is not null; segment = segment.ChildCount > 0 ? segment[0] : null)
        {
            float distance = Vector2.Distance(segment.Position.XY, cutPoint);
            if (distance < maxDistance)
                (best, maxDistance) = (segment, distance);
        }
        return best;
    }

    /// <summary>One closing of the jaws: it cuts at most one segment of each claw, and the rest of that claw below it falls with it.</summary>
    public void CuttingCatNail(Vector2 cutPoint)
    {
        float reach = _ConvertUILocalToWorldLength(CutReach);
        bool cut = false;
        for (int i = _nails.Count - 1; i >= 0; i--)
        {
            if (CuttingTargetNail(_nails[i], cutPoint, reach) is not { } segment)
                continue;
            cut = true;
            segment.SetParent(Node);
            var body = segment.GetOrNull<Body>() ?? segment.Body().Get<Body>();
            body.Type = BodyType.Dynamic;
            float side = Rand.Value - 0.5f >= 0 ? 1 : -1;
            body.AddImpulse(new Vector2(side, -3).Normalized * Rand.Float(3, 5));
            body.GravityScale = _ConvertUILocalToWorldLength(500);
            body.AddAngularImpulse(-side * Rand.Float(0.5f, 1));
            segment.Destroy(3);
            if (segment == _nails[i])
                _nails.RemoveAt(i);
        }
        if (!cut)
            return;
        PawShake();
        _PlaySFX("kala02").SetVolume(Rand.Float(0.8f, 1)).SetPitch(Rand.Float(0.9f, 1.1f));
        Vibrate();
        if (_nails.Count > 0 && flinch.Ready(0.1f))
        {
            faces.ShowOnly("flinch");
            faces.After(0.3f, () => faces.ShowOnly(_nails.Count > 0 ? "wary" : "joy"));
        }
    }

    void PawShake()
    {
        _rtPaw2.KillTweens();
        _rtPaw2.LocalAngle = 0;
        _rtPaw2.Scale = Vector3.One;
        _rtPaw2.Anchored = _paw2OriginAnchorPos;
        _rtPaw2.ShakeRotation(0.15f, 1, vibrato: 30);
        _rtPaw2.ShakePosition(0.15f, new Vector3(5, 10), vibrato: 10);
        _rtPaw2.ShakeScale(0.15f, new Vector3(0.01f, 0.03f), vibrato: 2);
    }
}
