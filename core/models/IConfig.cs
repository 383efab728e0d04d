namespace Plinkaroo.Core;

/// <summary>Base of the rows of a configuration table.</summary>
public abstract class IConfig
{
    public int Id { get; set; }
    public string Name { get; set; } = "";
    public string? Description { get; set; }
    public string Icon { get; set; } = "";
}
