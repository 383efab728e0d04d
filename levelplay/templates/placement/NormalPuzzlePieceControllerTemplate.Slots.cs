namespace Plinkaroo.LevelPlay;

// How a piece finds, takes and leaves a slot.
public abstract partial class NormalPuzzlePieceControllerTemplate
{
    /// <summary>The piece is over a slot that would take it.</summary>
    public bool isEnterArea;

    /// <summary>The world point to settle on: the slot's, at the piece's own depth.</summary>
    public Vector3 targetPos;

    /// <summary>The slot that a free piece was over last.</summary>
    public Node? triggerTarget;

    /// <summary>World units within which a collider piece counts as over a slot that it touches.</summary>
    public float colliderCheckDistance = 0.3f;

    protected override void OnTriggerEnter(Collider other)
    {
        if (isFixedPositionPuzzle && !useColliderToMove && other.Node.Name == Node.Name)
            AimAt(other.Node);
    }

    protected override void OnTriggerExit(Collider other)
    {
        if (!isFixedPositionPuzzle || other.Node.Name == Node.Name)
            isEnterArea = false;
    }

    protected override void OnTriggerStay(Collider other)
    {
        var slot = other.Node;
        if (isFixedPositionPuzzle && (!useColliderToMove || slot.Name != Node.Name))
            return;
        if (useColliderToMove && Vector2.Distance(slot.Position, Node.Position) >= colliderCheckDistance)
            isEnterArea = false;
        else if (isFixedPositionPuzzle)
            AimAt(slot);
        else
            ConsiderFreeSlot(slot);
    }

    /// <summary>A free piece keeps the first open slot that it meets, until it leaves it.</summary>
    protected void ConsiderFreeSlot(Node slot)
    {
        if (!SlotNames.IsOpenTo(slot, Node) || slot.Has<NormalPuzzlePieceControllerTemplate>())
        {
            isEnterArea = false;
        }
        else if (!isEnterArea)
        {
            AimAt(slot);
            triggerTarget = slot;
        }
    }

    /// <summary>Makes a slot the one that a release would snap to.</summary>
    protected void AimAt(Node slot)
    {
        isEnterArea = true;
        targetPos = slot.Position.XY.WithZ(Node.Position.z);
    }

    /// <summary>Does not ask <see cref="isEnterArea"/>: a piece that lies on top of this one clears it, and the slot would stay taken.</summary>
    void LeaveSlot()
    {
        if (!isFixedPositionPuzzle && triggerTarget is { } slot && SlotNames.Occupant(slot) == Node.Name)
            SlotNames.Free(slot);
    }

    void ClaimSlot()
    {
        if (isFixedPositionPuzzle || !isEnterArea || triggerTarget is not { } slot)
            return;
        isEnterArea = SlotNames.IsOpenTo(slot, Node);
        if (isEnterArea)
            SlotNames.Claim(slot, Node);
    }

    bool MatchesItsSlot()
    {
        if (triggerTarget is not { } slot || !SlotNames.Matches(slot, Node))
            return false;
        if (SlotNames.IsNumbered(slot))
            Log.Info($"{SlotNames.OwnName(slot)}:{Node.Name}");
        return true;
    }
}
