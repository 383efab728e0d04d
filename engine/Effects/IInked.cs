namespace Plinkaroo.Engine;

/// <summary>A shape made by code that can have the outline of the drawn art.</summary>
interface IInked
{
    /// <summary>The outline's width in canvas units; 0 for none.</summary>
    float Ink { get; set; }
}
