namespace Plinkaroo.Levels.BackRub;

/// <summary>Scrub the bather's back with the mitt, rolling the grime off. Won when every patch is clean.</summary>
sealed class BackRubPage : UILevel
{
    /// <summary>The share of the mitt, across and along, that rolls grime up.</summary>
    const float MudReach = 0.3f;

    /// <summary>The share of the hand's movement that a roll under it follows.</summary>
    const float MudFollow = 0.2f;

    public Node _rtPeople = null!;
    public Node RtClampRange = null!;
    public Node starRoot = null!;
    public BackRubHandController hand = null!;
    public List<BackRubDirtyController> _dirtyArray = [];
    public BrushShape _brush;

    /// <summary>The rolls that have not come up yet.</summary>
    List<Node> _mudSet = [];

    /// <summary>The rolls that have come up and not dropped yet.</summary>
    readonly List<Node> _dragMud = [];

    Cooldown flinch;

    protected override void OnStart()
    {
        _mudSet = [.. _rtPeople["muds"].Children];
        StartRoutine(WinWhenClean());
    }

    /// <summary>True if any grime came off.</summary>
    public bool Paint(Vector2 screenPoint)
    {
        bool cleaned = false;
        foreach (var grime in _dirtyArray)
            cleaned |= grime.Paint(screenPoint, _brush);
        return cleaned;
    }

    public void PaintMud(Node touchRange, Vector2 deltaMove)
    {
        var touch = Rect.Around(touchRange.WorldRect.Center, touchRange.WorldRect.Size * MudReach);
        var step = deltaMove * MudFollow;
        foreach (var mud in _mudSet.FindAll(mud => mud.WorldRect.Overlaps(touch)))
            RollUp(mud);
        foreach (var mud in _dragMud.Where(mud => mud.WorldRect.Overlaps(touch)))
        {
            var moved = mud.Anchored + step * 1.2f;
            mud.At(Maths.Clamp(moved.x, -900, 900), MathF.Min(875, moved.y)).Turned(step.y * 0.1f);
        }
    }

    public bool OverlapPeople(Node rt) => rt.WorldRect.Overlaps(_rtPeople.WorldRect);

    public void PlayerShake(Vector2 deltaMove)
    {
        if (!flinch.Ready(0.15f))
            return;
        float stretch = (deltaMove.y < 0 ? -1 : 1) * Rand.Float(0.008f, 0.012f);
        _rtPeople.Rock(0.15f, degrees: 0.5f, vibrato: 12);
        _rtPeople.ScaleYTo(1 + stretch, 0.1f).Ease(Ease.InOutSine).Then(_rtPeople.ScaleYTo(1, 0.1f).Ease(Ease.InOutSine));
    }

    void RollUp(Node mud)
    {
        _mudSet.Remove(mud);
        _dragMud.Add(mud);
        mud.Scaled(0).Show().ScaleTo(1, 0.1f);
        mud.TurnBy(Rand.Float(-25, 25), 0.1f);
        CallAfter(Rand.Float(0.4f, 0.7f), () =>
        {
            _dragMud.Remove(mud);
            mud.SetParent(Node, keepWorldPose: true);
            mud.Body(gravity: 5);
        });
        mud.Destroy(3);
    }

    IEnumerator WinWhenClean()
    {
        yield return Wait.Until(() => _dirtyArray.TrueForAll(grime => grime.IsOk));
        yield return 0.3f;
        hand.Fall();
        yield return 0.5f;
        _rtPeople.Hide();
        Node["people2"].Show().Pulse(1.05f, 0.15f, 0.15f, ease: Ease.InOutSine);
        starRoot.StarAnim();
        _PlaySFX("xingxing");
        Win();
    }
}
