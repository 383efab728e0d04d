namespace Plinkaroo.Core;

/// <summary>A level's id is its number plus 100000; the table is keyed by the id as text.</summary>
public static class LevelId
{
    public const int LevelsPerPage = 20;
    const int Offset = 100000;

    public static string Of(int levelNumber) => (Offset + levelNumber).ToString();

    public static int NumberOf(int id) => id % Offset;
}
