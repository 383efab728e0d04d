namespace Plinkaroo.Engine;

/// <summary>A component that knows how much room its content needs.</summary>
public interface IPreferredSize
{
    Vector2 PreferredSize { get; }
}
