/*
 * Turns downward drag steps into erased mud, a pulled carpet and a growing clump, the last two
 * through the page. A push ends on a step that isn't downward, on release, or once no mud has come
 * off for PushGrace seconds. StopWorking handles each of these endings, so it must also cope with
 * there being no clump.
 */
namespace Plinkaroo.Levels.BrushTheCarpet;

/// <summary>The squeegee: pulled downwards, it rolls the wet mud up in front of its blade.</summary>
sealed class BrushTheCarpetSqueegeeController : BrushTheCarpetTool
{
    const string AudioClipName = "monaiyou1";
    const float AudioClipDuration = 0.712f;

    /// <summary>Seconds for which a push goes on over clean carpet.</summary>
    const float PushGrace = 0.1f;

    public Node _rtTouchRange = null!;
    public Node _mudClumpSpawnPoint = null!;

    bool isPushing;
    float _cleanDirtyTime;
    /// <summary>
    /// Null means that there is no clip to stop and that the next one may start at once.
    /// </summary>
    float? _lastAudioClipTime;

    protected override float HomeSeconds => 0.1f;

    public override void OpenInteractable()
    {
        base.OpenInteractable();
        page.CarpetBackOriginAnchorPos();
    }

    protected override void StartWorking()
    {
        page.Mud.ResetLastPoint();
        _PlaySFX("jinshuhuala");
    }

    protected override void OnMove(PointerEvent e)
    {
        // A purely sideways step has a y of zero and so counts as the end of a push.
        if (e.Delta.y < 0)
        {
            Push(e.Delta);
            return;
        }
        page.Mud.ResetLastPoint();
        if (isPushing)
            StopWorking();
        StopAudio();
    }

    /// <summary>Ends the push: the carpet slips back and the mud drops off.</summary>
    protected override void StopWorking()
    {
        isPushing = false;
        page.CarpetBackOriginAnchorPos();
        page.ForceFallAllMudClump();
    }

    void Push(Vector2 delta)
    {
        var blade = _rtTouchRange.WorldRect;
        if (page.Mud.PaintRect(_rtTouchRange.Position, blade.width, blade.height))
        {
            // Renewed only when mud came off, so short gaps in it don't break the push.
            _cleanDirtyTime = Time.Now;
            PlayAudio();
        }
        isPushing = true;
        if (Time.Now - _cleanDirtyTime < PushGrace)
        {
            page.DragCarpet(delta.x * 0.005f, delta.y * 0.02f);
            page.SpawnMudClumpPrefab(_mudClumpSpawnPoint.Position, delta.y);
            return;
        }
        StopWorking();
        StopAudio();
    }

    void PlayAudio()
    {
        page.RubBuzz();
        // With null the comparison is false, so the first call after a stop plays right away.
        if (Time.Now - _lastAudioClipTime < AudioClipDuration)
            return;
        _lastAudioClipTime = Time.Now;
        _PlaySFX(AudioClipName);
    }

    void StopAudio()
    {
        if (_lastAudioClipTime is not null)
            _StopSFX(AudioClipName);
        _lastAudioClipTime = null;
    }
}
