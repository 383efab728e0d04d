namespace Plinkaroo.Engine;

/// <summary>Ties an object to the weighted average of its sources, every frame after the late hooks. Disable it to let go.</summary>
public abstract class Constraint : Driver
{
    /// <summary>Destroyed sources are passed over; with none left the object stays where it is.</summary>
    public List<(Node Node, float Weight)> Sources { get; set; } = [];

    internal override DriveStage Stage => DriveStage.Constraints;

    /// <summary>Makes this the only source, and switches the constraint on.</summary>
    public void Bind(Node source)
    {
        Sources = [(source, 1)];
        Enabled = true;
    }

    internal override void Drive()
    {
        float total = 0;
        foreach (var (source, weight) in Sources)
        {
            if (weight <= 0 || !source.IsAlive())
                continue;
            total += weight;
            Gather(source, weight / total);
        }
        if (total > 0)
            Apply();
    }

    /// <summary>Moves a running average towards the source by its share, which is 1 for the first.</summary>
    private protected abstract void Gather(Node source, float share);

    private protected abstract void Apply();
}
