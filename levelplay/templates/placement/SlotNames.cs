namespace Plinkaroo.LevelPlay;

/// <summary>A slot says in its name which free piece rests on it: "cup2" becomes "cup2_cup1". So no name of its own has an underscore.</summary>
public static class SlotNames
{
    const char Separator = '_';

    public static string OwnName(Node slot) => slot.Name.Split(Separator)[0];

    /// <summary>The name of the piece on the slot, or null.</summary>
    public static string? Occupant(Node slot) => slot.Name.IndexOf(Separator) is >= 0 and var cut ? slot.Name[(cut + 1)..] : null;

    /// <summary>Whether the slot is empty, or holds this very piece.</summary>
    public static bool IsOpenTo(Node slot, Node piece) => Occupant(slot) is not { } occupant || occupant == piece.Name;

    public static void Claim(Node slot, Node piece) => slot.Name = OwnName(slot) + Separator + piece.Name;

    public static void Free(Node slot) => slot.Name = OwnName(slot);

    /// <summary>A slot named with letters takes any piece whose name differs only in its digits; a numbered slot takes only its own number.</summary>
    public static bool Matches(Node slot, Node piece) =>
        IsNumbered(slot) ? OwnName(slot) == piece.Name : WithoutDigits(OwnName(slot)) == WithoutDigits(piece.Name);

    internal static bool IsNumbered(Node slot) => !OwnName(slot).Any(char.IsAsciiLetter);

    static string WithoutDigits(string name) => string.Concat(name.Where(letter => !char.IsDigit(letter)));
}
