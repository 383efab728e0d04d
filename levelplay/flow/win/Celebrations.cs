namespace Plinkaroo.LevelPlay;

/// <summary>The kinds of cheer that a level can end on, each with its own pieces, colours and motion.</summary>
public enum Celebration
{
    /// <summary>Confetti and curly streamers, bursting out.</summary>
    Party,
    /// <summary>Golden sparkles, stars and gleams that twinkle as they go.</summary>
    Shine,
    /// <summary>Soap bubbles that float up and pop.</summary>
    Bubbles,
    /// <summary>Hearts that rise and beat.</summary>
    Hearts,
    /// <summary>Petals that flutter down.</summary>
    Petals,
    /// <summary>Leaves that flutter down, green and autumn-coloured.</summary>
    Leaves,
    /// <summary>Coins that spring out, flip and glint.</summary>
    Coins,
    /// <summary>Gems that spring out and glint.</summary>
    Gems,
    /// <summary>Music notes that rise and rock.</summary>
    Notes,
    /// <summary>Snowflakes that drift down, turning.</summary>
    Snow,
}

/// <summary>
/// What each kind of celebration throws and how, and the kind a level gets when it names none: its theme's default, or one of a
/// small rotation that neighbouring levels of the menu take in turn.
/// </summary>
public static class Celebrations
{
    /// <summary>How a kind's pieces move: <see cref="Lift"/> bends their way up (rising) or down (falling), as a share of their flight.</summary>
    public sealed record Look((string Sprite, float Scale)[] Pieces, float Lift = 0, float Sway = 0, float Spin = 0, bool Pops = false, bool Glints = false, Ease Flight = Ease.OutCubic);

    static readonly Dictionary<Celebration, Look> Looks = new()
    {
        [Celebration.Party] = new([("cheerConfettiPink", 0.9f), ("cheerStreamerViolet", 0.8f), ("cheerConfettiSky", 0.9f), ("cheerStar", 0.7f), ("cheerConfettiYellow", 0.9f), ("cheerStreamerOrange", 0.8f), ("cheerConfettiLime", 0.9f), ("cheerStreamerTeal", 0.8f)], Spin: 300),
        [Celebration.Shine] = new([("cheerSparkle", 0.9f), ("cheerStar", 0.75f), ("cheerGleam", 0.8f), ("cheerSparkleLight", 0.8f)], Glints: true),
        [Celebration.Bubbles] = new([("cheerBubble", 0.9f), ("cheerBubble", 0.65f), ("cheerBubblePink", 0.8f), ("cheerBubble", 0.5f)], Lift: 0.45f, Pops: true, Flight: Ease.OutSine),
        [Celebration.Hearts] = new([("cheerHeart", 0.85f), ("cheerHeartRed", 0.7f), ("cheerHeartLight", 0.75f)], Lift: 0.35f, Glints: true, Flight: Ease.OutQuad),
        [Celebration.Petals] = new([("cheerPetal", 0.8f), ("cheerPetalLight", 0.75f), ("cheerPetalViolet", 0.7f)], Lift: -0.4f, Sway: 35, Flight: Ease.OutSine),
        [Celebration.Leaves] = new([("cheerLeaf", 0.75f), ("cheerLeafOrange", 0.75f), ("cheerLeafYellow", 0.7f)], Lift: -0.4f, Sway: 40, Flight: Ease.OutSine),
        [Celebration.Coins] = new([("cheerCoin", 0.85f), ("cheerCoinEdge", 0.85f), ("cheerCoin", 0.7f), ("cheerSparkle", 0.6f)], Lift: 0.25f, Glints: true, Flight: Ease.OutBack),
        [Celebration.Gems] = new([("cheerGem", 0.8f), ("cheerGemPink", 0.75f), ("cheerGemViolet", 0.75f), ("cheerGemLime", 0.7f), ("cheerSparkleLight", 0.6f)], Glints: true, Flight: Ease.OutBack),
        [Celebration.Notes] = new([("cheerNote", 0.85f), ("cheerNotesSky", 0.8f), ("cheerNotePink", 0.8f)], Lift: 0.4f, Sway: 20, Flight: Ease.OutQuad),
        [Celebration.Snow] = new([("cheerSnowflake", 0.85f), ("cheerSnowflakeBlue", 0.75f), ("cheerSnowball", 0.8f), ("cheerSnowflake", 0.6f)], Lift: -0.35f, Spin: 90, Flight: Ease.OutSine),
    };

    /// <summary>What a kind throws and how its pieces move.</summary>
    public static Look Of(Celebration kind) => Looks[kind];

    /// <summary>
    /// The kinds that fit each theme (by its project's name), spread over its levels by their names, so that levels of one theme
    /// do not all end alike. A theme that is not listed takes <see cref="Everyday"/>.
    /// </summary>
    static readonly Dictionary<string, Celebration[]> ByTheme = new(StringComparer.OrdinalIgnoreCase)
    {
        ["Sensory"] = [Celebration.Party, Celebration.Bubbles, Celebration.Shine, Celebration.Notes, Celebration.Hearts],
        ["BodyCare"] = [Celebration.Hearts, Celebration.Shine, Celebration.Petals],
        ["Cleaning"] = [Celebration.Bubbles, Celebration.Shine],
        ["Storage"] = [Celebration.Shine, Celebration.Party],
        ["Tidying"] = [Celebration.Shine, Celebration.Party],
        ["Puzzle"] = [Celebration.Gems, Celebration.Party, Celebration.Shine],
        ["TemplatePuzzle"] = [Celebration.Party, Celebration.Shine],
        ["World"] = [Celebration.Party, Celebration.Coins, Celebration.Shine],
        ["Sports"] = [Celebration.Party, Celebration.Coins],
        ["Animal"] = [Celebration.Hearts, Celebration.Leaves, Celebration.Notes],
        ["Food"] = [Celebration.Hearts, Celebration.Party],
        ["Craft"] = [Celebration.Party, Celebration.Shine, Celebration.Notes],
    };

    static readonly Celebration[] Everyday = [Celebration.Party, Celebration.Shine, Celebration.Hearts];

    /// <summary>The kinds that a theme takes in turn.</summary>
    public static IReadOnlyList<Celebration> OfTheme(string theme) => ByTheme.GetValueOrDefault(theme, Everyday);

    /// <summary>
    /// The kind for a level that names none: one of its theme's, chosen by the page's name alone, so that the same level always
    /// ends alike, in play and on film, wherever it stands in the menu.
    /// </summary>
    public static Celebration For(Level page)
    {
        var type = page.GetType();
        string assembly = type.Assembly.GetName().Name ?? "";
        return For(assembly[(assembly.LastIndexOf('.') + 1)..], type.Name);
    }

    /// <summary>The same by a theme's name and a page's name.</summary>
    public static Celebration For(string theme, string pageName)
    {
        var kinds = OfTheme(theme);
        return kinds[(int)(StableHash(pageName) % (uint)kinds.Count)];
    }

    /// <summary>A hash of a name that is the same in every run, unlike <see cref="string.GetHashCode()"/>.</summary>
    static uint StableHash(string text)
    {
        uint hash = 2166136261;
        foreach (char c in text)
            hash = (hash ^ c) * 16777619;
        return hash;
    }
}
