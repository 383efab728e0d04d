namespace Plinkaroo.Levels.WashThePot;

/// <summary>Scour the pot with the wire ball: the burnt crust, then the grease, then the suds. Won after the third layer.</summary>
sealed class WashThePotPage : UILevel
{
    /// <summary>Canvas units.</summary>
    const float BrushRadius = 125;

    public Node pot = null!;

    /// <summary>In cleaning order.</summary>
    public List<ErasableLayer> erasableControllers = [];

    /// <summary>The only layer that comes off; null between two, and after the last.</summary>
    public ErasableLayer? curErasable;

    Cooldown shake;
    float dragAmount;

    protected override void OnStart() => StartRoutine(Stages());

    public bool Erase(Vector3 worldPos) => curErasable?.PaintCircle(worldPos, Node.ConvertLocalToWorldLength(BrushRadius)) ?? false;

    /// <summary>The current layer's number, from 1; 0 if there is none.</summary>
    public int GetErasableState() => curErasable is null ? 0 : erasableControllers.IndexOf(curErasable) + 1;

    public void PotLightShake(float dragDistance)
    {
        dragAmount += dragDistance;
        if (dragAmount <= 50 || !shake.Ready(0.2f))
            return;
        dragAmount = 0;
        pot.Scaled(1).Turned(0).Jolt(0.2f, strength: 10, vibrato: 5, harmonic: true);
        pot.ShakeRotation(0.2f, 1, vibrato: 20, fadeOut: false, harmonic: true);
        pot.ShakeScale(0.2f, 0.02f, vibrato: 5, fadeOut: false, harmonic: true);
    }

    IEnumerator Stages()
    {
        foreach (var layer in erasableControllers)
        {
            curErasable = layer;
            yield return Wait.Until(() => layer.IsOk);
            curErasable = null;
            yield return 0.3f;
        }
        _PlaySFX("ganjing");
        Node["starRoot"].StarAnim();
        Win();
    }
}
