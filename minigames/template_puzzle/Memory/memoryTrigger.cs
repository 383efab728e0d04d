/*
 * Keeps the frame's card up to date from its slot's trigger events, so that the page can tell
 * whether the frame is filled and rightly answered.
 */
namespace Plinkaroo.Levels.Memory;

/// <summary>Tells its answer frame which card lies in it.</summary>
sealed class memoryTrigger : Component
{
    public const string CardTag = "book";

    memoryString parents = null!;

    protected override void OnCreate() => parents = Node.Parent!.Get<memoryString>();

    /// <summary>
    /// Noting the card on every stay restores it if another card's exit has just cleared the field.
    /// </summary>
    protected override void OnTriggerStay(Collider other)
    {
        if (other.Node.Tag == CardTag)
            parents.comtroller = other.Node.Get<memoryNumController>();
    }

    protected override void OnTriggerExit(Collider other)
    {
        if (other.Node.Tag == CardTag)
            parents.comtroller = null;
    }
}
