namespace Plinkaroo.Levels.WashThePot;

/// <summary>Scour the pot with the wire ball: the burnt crust, then the grease, then the suds. Won after the third layer.</summary>
sealed class WashThePotPage : UILevel
{
    /// <summary>Canvas units.</summary>
    const float BrushRadius = 125;

    public Node _rtPot = null!;

    /// <summary>In cleaning order.</summary>
    public List<ErasableLayer> _erasableControllers = [];

    /// <summary>The only layer that comes off; null between two, and after the last.</summary>
    public ErasableLayer? _curErasable;

    Cooldown shake;
    float _dragAmount;

    protected override void OnStart() => StartRoutine(Stages());

    public bool Erase(Vector3 worldPos) => _curErasable?.PaintCircle(worldPos, Node.ConvertLocalToWorldLength(BrushRadius)) ?? false;

    /// <summary>The current layer's number, from 1; 0 if there is none.</summary>
    public int GetErasableState() => _curErasable is null ? 0 : _erasableControllers.IndexOf(_curErasable) + 1;

    public void PotLightShake(float dragDistance)
    {
        _dragAmount += dragDistance;
        if (_dragAmount <= 50 || !shake.Ready(0.2f))
            return;
        _dragAmount = 0;
        _rtPot.Scaled(1).Turned(0).Jolt(0.2f, strength: 10, vibrato: 5, harmonic: true);
        _rtPot.ShakeRotation(0.2f, 1, vibrato: 20, fadeOut: false, harmonic: true);
        _rtPot.ShakeScale(0.2f, 0.02f, vibrato: 5, fadeOut: false, harmonic: true);
    }

    IEnumerator Stages()
    {
        foreach (var layer in _erasableControllers)
        {
            _curErasable = layer;
            yield return Wait.Until(() => layer.IsOk);
            _curErasable = null;
            yield return 0.3f;
        }
        _PlaySFX("ganjing");
        Node["starRoot"].StarAnim();
        Win();
    }
}
