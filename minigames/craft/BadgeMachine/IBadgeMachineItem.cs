namespace Plinkaroo.Levels.BadgeMachine;

/// <summary>A part of a badge that others may be put into or onto.</summary>
interface IBadgeMachineItem
{
    /// <summary>Puts this part into or onto <paramref name="parent"/>.</summary>
    void ConnectTo(Node parent);

    /// <summary><paramref name="child"/> may no longer be put onto this part.</summary>
    void RemoveChildRef(Node child);
}
