namespace Plinkaroo.Levels.PillFilling;

/// <summary>
/// Grandma's week of pills lies spilled over the breakfast table, above and below her seven-day organiser. Drag each pill
/// into a free compartment shaped for it: near enough it snaps in and stays. Won when 21 pills are in.
/// </summary>
sealed class PillFillingPage : UILevel
{
    /// <summary>Pills that fill the organiser.</summary>
    public const int Needed = 21;

    /// <summary>Pills that have settled in a compartment.</summary>
    public int count;

    /// <summary>The sorting order of the next pill picked up; its shadow takes one less.</summary>
    public int sortID = 10;

    protected override void OnFrame()
    {
        if (count == Needed && !IsWin)
            Win();
    }
}
