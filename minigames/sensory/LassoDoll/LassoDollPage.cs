namespace Plinkaroo.Levels.LassoDoll;

/// <summary>
/// Nine little dolls sit snug in the holes of a toy box. Pull one up: it comes stiffly, squeaking, then slides free and pops out,
/// flung the way it was pulled. Let go too soon and it springs back. The ninth doll out wins.
/// </summary>
sealed class LassoDollPage : UILevel
{
    /// <summary>Dolls that must pop out to win.</summary>
    public const int DollsToWin = 9;

    public int OutCount;

    public void CheckWin()
    {
        if (IsWin || OutCount < DollsToWin)
            return;
        Win();
        // The dolls still in the air land among the others on the floor.
        foreach (var doll in Node["flying"].Children)
            doll.FadeTo(0, 0.2f);
    }
}
