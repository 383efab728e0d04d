/*
 * Turns presses on a patch swatch into copies that can be dragged to the skirt, one for each
 * finger. A press clones the hidden prefab and keeps the finger's id and the copy together in
 * _slots, where later drag and release events find them by that id. Letting go calls back into the
 * swatch, which drops the record and either sews the copy on or shrinks it away.
 */
namespace Plinkaroo.Levels.DesignSkirt;

/// <summary>A swatch of one patch. Each finger that presses it draws out a copy of the patch and drags it.</summary>
sealed class DesignSkirtSlotController : Controller<DesignSkirtPage>
{
    Node _rtPattern = null!, _rtPattenPrefab = null!;
    PolygonCollider _polygon = null!;
    Vector2[] _pointArray = [];
    readonly List<DesignSkirtSlotDragController> _slots = [];

    protected override void OnStart()
    {
        _rtPattern = Node["pattern"];
        _polygon = _rtPattern.Get<PolygonCollider>();
        _pointArray = new Vector2[_polygon.Points.Length];
        _rtPattenPrefab = Node["patternPrefab"];
        // It breathes, so that it asks to be taken.
        Node.KillTweens();
        Node.ScaleTo(Rand.Float(0.95f, 0.98f), Rand.Float(0.95f, 0.98f), 0.45f).Ease(Ease.InOutSine).Yoyo(-1).Delay(Rand.Float(0, 0.15f));
    }

    public override void OnPointerDown(PointerEvent e)
    {
        // A finger that already has a copy out gets no second one, so an id matches at most one
        // record.
        if (_slots.Any(slot => slot.pointerId == e.Id))
            return;
        var copy = _rtPattenPrefab.Clone(page.Node).Show();
        var record = new DesignSkirtSlotDragController(e.Id, copy).OnComplete(OnParttenCompelte);
        _slots.Add(record);
        record.Press(this, e);
    }

    public override void OnDrag(PointerEvent e)
    {
        foreach (var slot in _slots)
        {
            if (slot.pointerId == e.Id)
                slot.Drag(e);
        }
    }

    public override void OnPointerUp(PointerEvent e)
    {
        // Runs backwards because Release removes the record from _slots through the callback;
        // going forwards would skip the one after it.
        for (int i = _slots.Count - 1; i >= 0; i--)
        {
            if (i < _slots.Count && _slots[i].pointerId == e.Id)
                _slots[i].Release();
        }
    }

    // A copy whose finger is lost with the focus is let go where it is, as if lifted.
    protected override void OnFocus(bool focused)
    {
        if (!focused)
        {
            for (int i = _slots.Count - 1; i >= 0; i--)
                _slots[i].Release();
        }
    }

    void OnParttenCompelte(DesignSkirtSlotDragController record)
    {
        _slots.Remove(record);
        var copy = record.rtPattern;
        if (page.CheckOnSkirtRange(copy, _polygon.Points, _pointArray))
        {
            copy.KillTweens();
            copy.SetParent(page.RtSkirt, keepWorldPose: true);
            // Set after the change of parent, since keeping the world pose can alter the local
            // scale; at 1 the patch takes its size from the skirt.
            copy.Scale = Vector3.One;
            copy.Get<Canvas>().OverrideSorting = false;
            copy.Get<Image>().Material = page._patternMat;
            page.CoverPlace(copy);
            _PlaySFX($"tiezhi{Rand.Int(1, 3)}");
            Vibrate();
            page.SkirtShake();
        }
        else
        {
            // Stops the growth begun in Press, which may still be running after a quick tap and
            // would pull against the shrink.
            copy.KillTweens();
            copy.ScaleTo(0, 0.2f).Ease(Ease.InOutSine);
            // Falls just after the 0.2 second shrink, so the copy is gone from view first.
            copy.Destroy(0.21f);
        }
    }
}

/// <summary>One copy of a patch on its way to the skirt, and the finger that drags it.</summary>
sealed class DesignSkirtSlotDragController(int pointerId, Node rtPattern)
{
    public readonly int pointerId = pointerId;
    public readonly Node rtPattern = rtPattern;
    Action<DesignSkirtSlotDragController>? _onComplete;

    public DesignSkirtSlotDragController OnComplete(Action<DesignSkirtSlotDragController> action)
    {
        _onComplete = action;
        return this;
    }

    public void Press(IController source, PointerEvent e)
    {
        rtPattern.KillTweens();
        rtPattern.ScaleTo(1, 0.1f);
        Drag(e);
        source._PlaySFX("bunaqi");
        Services.Plugin.Vibrate(15, 0, 0.8f, 0.6f);
    }

    public void Drag(PointerEvent e) => rtPattern.Position = e.World.WithZ(0);

    /// <summary>
    /// Does nothing unless OnComplete has set the callback.
    /// </summary>
    public void Release() => _onComplete?.Invoke(this);
}
