namespace Plinkaroo.Levels.Memory;

/// <summary>An answer frame. Its children are the card's outline, its slot, and the marks for right and wrong.</summary>
sealed class memoryString : Component
{
    /// <summary>The name of the picture that it asks about.</summary>
    public string spstring = "";

    /// <summary>The card in its slot.</summary>
    public memoryNumController? comtroller;

    public bool ok => comtroller is not null;
}
