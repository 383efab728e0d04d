namespace Plinkaroo.Levels.BrushTheCarpet;

/// <summary>The scrubbing brush. It rasps at the start of a stroke and at each turn back.</summary>
sealed class BrushTheCarpetBrushController : BrushTheCarpetTool
{
    /// <summary>Degrees by which a stroke has to turn to count as a new one.</summary>
    const float TurnBack = 100;

    public Node _rtBrushRange = null!;

    /// <summary>Scrubs under the bristles, and says whether anything came off.</summary>
    public Func<Node, bool>? onDragingCallback;

    public Action? onPointerDown;

    string[] _audioClips = ["ca1", "ca2", "ca3"];
    Vector2 _lastDragDir;
    Cooldown rasp;

    public void SetAudioClip(params string[] clips) => _audioClips = clips;

    public override void CloseInteractable()
    {
        base.CloseInteractable();
        page.CarpetBackOriginAnchorPos();
    }

    protected override void StartWorking()
    {
        onPointerDown?.Invoke();
        _PlaySFX("suliaoda");
        _lastDragDir = Vector2.Zero;
    }

    protected override void OnMove(PointerEvent e)
    {
        if (onDragingCallback?.Invoke(_rtBrushRange) != true)
            return;
        page.CarpetLightShake();
        if (_lastDragDir == Vector2.Zero || Vector2.AngleBetween(_lastDragDir, e.Delta) > TurnBack)
        {
            TryPlayBrushAudioClip();
            _lastDragDir = e.Delta.Normalized;
        }
        page.RubBuzz();
    }

    void TryPlayBrushAudioClip()
    {
        if (rasp.Ready(0.15f))
            _PlayRandomSFX(_audioClips);
    }
}
