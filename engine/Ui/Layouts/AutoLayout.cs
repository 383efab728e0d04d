namespace Plinkaroo.Engine;

/// <summary>A component that places or sizes rectangles by itself, at the end of every frame in which something changed.</summary>
public abstract class AutoLayout : Component
{
    /// <summary>One layout's result is another's input, so they run until all rest. This bounds a pair that never does.</summary>
    const int MostPasses = 6;

    /// <summary>Brings every layout at or below the object up to date at once.</summary>
    public static void Rebuild(Node root) => Settle(root.InChildrenAll<AutoLayout>());

    protected override void OnEnable() => Game.Current.Service<Runner>().Live.Add(this);

    protected override void OnDisable() => Game.Current.Service<Runner>().Live.Remove(this);

    /// <summary>True if anything was moved or resized.</summary>
    private protected abstract bool Apply();

    static void Settle(List<AutoLayout> layouts)
    {
        bool changed = true;
        for (int pass = 0; changed && pass < MostPasses; pass++)
        {
            changed = false;
            for (int i = 0; i < layouts.Count; i++)
                changed |= layouts[i].Enabled && layouts[i].Apply();
        }
    }

    sealed class Runner : IFrameService
    {
        public List<AutoLayout> Live { get; } = [];

        public void Run(FramePhase phase)
        {
            if (phase == FramePhase.Layout)
                Settle(Live);
        }
    }
}
