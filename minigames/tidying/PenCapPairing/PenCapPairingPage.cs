namespace Plinkaroo.Levels.PenCapPairing;

/// <summary>The six kinds of pen cap; each pen takes one kind.</summary>
enum PenCapPairingCapType
{
    Cap1 = 0,
    Cap2 = 1,
    Cap3 = 2,
    Cap4 = 3,
    Cap5 = 4,
    Cap6 = 5,
}

/// <summary>
/// Loose pen caps clatter down onto the desk beside a stand of uncapped pens. Hold a cap and the pens that can take one rise
/// out of the stand; drop it on its own pen and it snaps on, on another pen and it is tossed back onto the desk, anywhere else
/// and it stays. Won when every cap sits on its pen.
/// </summary>
sealed class PenCapPairingPage : UILevel
{
    /// <summary>Page units above which a cap is kept while carried, from the page's top edge.</summary>
    const float TopMargin = 120;

    /// <summary>Page units within which a cap counts as dropped right on a pen's tip.</summary>
    const float NearTip = 150;

    public Camera GameCamera { get; private set; } = null!;
    public int pointerId = -1000;
    int _sortLayerId = 13;
    PenCapPairingPenController[] _penController = [];
    Node _penCapRandomRange = null!;
    readonly HashSet<PenCapPairingPenController> _ignoreSet = [];
    float _lastPlayFallSFX;

    public int SortLayerID1 => _sortLayerId++;
    public int SortLayerID2 => 11000;

    public float TopOffset => -TopMargin;

    protected override void OnCreate()
    {
        base.OnCreate();
        GameCamera = Camera.Main;
        pointerId = -1000;
        _penController = [.. Node["pens"].Children.Select(pen => pen.Get<PenCapPairingPenController>())];
        _penCapRandomRange = Node["penRandomRange"];
    }

    protected override void OnStart()
    {
        base.OnStart();
        StartRoutine(EnterAndWin());
    }

    public void SetIgnore(PenCapPairingPenController pen) => _ignoreSet.Add(pen);

    IEnumerator EnterAndWin()
    {
        var caps = Node["caps"];
        ClamEnter(caps, (1, 1));
        yield return 0.8f;
        foreach (var cap in caps.Children)
            cap.Get<Canvas>().ReceivesHits = true;
        var shown = caps.Descendants().Where(n => n != caps && n.ActiveInTree).ToList();
        yield return Wait.Until(() => shown.All(n => !n.ActiveInTree));
        Win();
    }

    /// <summary>Drops every child of the parent onto the desk from above, each with its own clatter.</summary>
    public void ClamEnter(Node parent, Vector2 endScale)
    {
        foreach (var child in parent.Children)
        {
            child.Get<Canvas>().ReceivesHits = false;
            child.Scale = (25, 25, 25);
            var c = child;
            c.Hide();
            c.ScaleTo(endScale.x, endScale.y, Rand.Float(0.2f, 0.4f)).Ease(Ease.OutQuad).Delay(Rand.Float(0, 0.1f))
                .OnStart(() => c.Show(true))
                .OnComplete(() =>
                {
                    if (Time.Now - _lastPlayFallSFX > 0.1f)
                    {
                        _lastPlayFallSFX = Time.Now;
                        _PlaySFX("suliaokala").SetPitch(Rand.Float(0.6f, 1)).SetVolume(Rand.Float(0.6f, 1));
                    }
                    c.ScaleTo(1.2f, 1.2f, 0.15f).Ease(Ease.InQuad).Then(c.ScaleTo(1, 1, 0.15f).Ease(Ease.OutQuad));
                });
        }
    }

    /// <summary>A cap is lifted: the uncapped pens that can be reached rise out of the stand.</summary>
    public void PlayerDown()
    {
        for (int i = 0; i < _penController.Length; i++)
        {
            bool considered = i % 2 == 1
                || ((i == 0 || _penController[i - 1].IsOk) && (i == _penController.Length - 1 || _penController[i + 1].IsOk));
            if (considered && !_penController[i].IsOk)
                _penController[i].ShowPen();
        }
    }

    public void PlayerUp()
    {
        foreach (var pen in _penController)
        {
            if (!pen.IsOk)
                pen.HidePen();
        }
    }

    /// <summary>2: a pen of the cap's kind takes it; 1: it touched only pens that don't; 0: it touched no uncapped pen.</summary>
    public int TryCheck(Collider coll, PenCapPairingCapType type, out PenCapPairingPenController? handController) =>
        Receivers.Take(_penController, coll, type, Node.VectorToWorld((0, NearTip, 0)).y, out handController);

    /// <summary>A random point of the desk's landing area, in the page's own frame.</summary>
    public Vector2 GetRandomTargetPoint()
    {
        var corners = _penCapRandomRange.WorldCorners();
        Vector2 min = corners[0].XY, max = corners[2].XY;
        var world = new Vector2(Rand.Float(min.x, max.x), Rand.Float(min.y, max.y));
        return Node.ToLocal(world.WithZ(0)).XY;
    }
}
