namespace Plinkaroo.Engine;

/// <summary>Acts in each step on the dynamic bodies whose colliders overlap a trigger on its own object.</summary>
public abstract class Effector : Component
{
    /// <summary>The layers that it acts on.</summary>
    public Layers Layers { get; set; }

    /// <summary>The push; negative pulls.</summary>
    public float Force { get; set; }

    /// <summary>Up to this much is added to the force, drawn anew each step.</summary>
    public float ForceVariation { get; set; }

    public float Drag { get; set; }

    public float AngularDrag { get; set; }

    private protected float DrawForce() => ForceVariation == 0 ? Force : Force + Rand.Float(0, ForceVariation);

    internal static void Apply(Collider zone, Collider target)
    {
        if (!zone.IsTrigger || !zone.IsInPlay || !target.IsInPlay || target.Body is not { IsDynamic: true } body)
            return;
        var components = zone.Node.Components;
        for (int i = 0; i < components.Count; i++)
        {
            if (components[i] is Effector { IsLive: true } effector && effector.Layers.Contains(target.Node.Layer))
                effector.Act(zone, target, body);
        }
    }

    private protected abstract void Act(Collider zone, Collider target, Body body);
}
