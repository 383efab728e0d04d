namespace Plinkaroo.Engine;

/// <summary>Which field has the keyboard.</summary>
sealed class TextFocus
{
    public InputField? Field { get; set; }

    /// <summary>The frame whose typing has been read, so that a field reached by the tab key does not read it again.</summary>
    public int ReadFrame { get; set; } = -1;
}
