namespace Plinkaroo.LevelPlay;

/// <summary>
/// The shared whole people, each in the poses Calm, Joy and Wow that share its view box: the soles lie <see cref="Feet"/> above the
/// box's bottom, on the middle of the ground shadow, so that a person stood on a floor line stands on it.
/// </summary>
public static class People
{
    /// <summary>Everyone, youngest first but for the toddler: the sprite of each pose is the name and the pose, as "mumJoy".</summary>
    public static IReadOnlyList<string> Cast { get; } = ["kidBunches", "kidCap", "toddler", "mum", "grandpa", "grandma"];

    public static IReadOnlyList<string> Poses { get; } = ["Calm", "Joy", "Wow"];

    /// <summary>How far the soles are above the view box's bottom, in art units.</summary>
    public const float Feet = 36;

    /// <summary>How far the middle of each one's face lies above its soles, and how far round that its head reaches, in art units.</summary>
    static readonly Dictionary<string, (float Above, float Reach)> Faces = new()
    {
        ["kidBunches"] = (750, 210),
        ["kidCap"] = (780, 210),
        ["toddler"] = (530, 190),
        ["mum"] = (1115, 210),
        ["grandpa"] = (1075, 210),
        ["grandma"] = (1035, 210),
    };

    /// <summary>
    /// Where each pose holds its hands: the middle of the hand on the picture's left, from the middle of the soles, in art units with
    /// y up. The other hand is its mirror image.
    /// </summary>
    static readonly Dictionary<string, Vector2> Hands = new()
    {
        ["kidBunchesCalm"] = (-182, 336),
        ["kidBunchesJoy"] = (-262, 800),
        ["kidBunchesWow"] = (-45, 437),
        ["kidCapCalm"] = (-198, 364),
        ["kidCapJoy"] = (-272, 840),
        ["kidCapWow"] = (-45, 475),
        ["toddlerCalm"] = (-188, 254),
        ["toddlerJoy"] = (-232, 578),
        ["toddlerWow"] = (-232, 456),
        ["mumCalm"] = (-214, 570),
        ["mumJoy"] = (-322, 1202),
        ["mumWow"] = (-50, 789),
        ["grandpaCalm"] = (-250, 540),
        ["grandpaJoy"] = (-336, 1152),
        ["grandpaWow"] = (-50, 751),
        ["grandmaCalm"] = (-226, 540),
        ["grandmaJoy"] = (-312, 1122),
        ["grandmaWow"] = (-50, 741),
    };

    /// <summary>
    /// Where a hand of someone who shows a shared person is, in the units of <paramref name="frame"/>: the one that shows on the
    /// right of the screen, or on the left; in the pose it shows, or in <paramref name="pose"/> ("Joy", for where it will hold
    /// something up once it cheers). Null for anyone else.
    /// </summary>
    public static Vector2? HandOf(Node someone, Node frame, bool right, string? pose = null)
    {
        if (someone.GetOrNull<Image>()?.Sprite is not { } sprite || !IsWhole(sprite))
            return null;
        var name = pose is null ? sprite.Name : PoseOf(sprite.Name, pose);
        if (name is null || !Hands.TryGetValue(name, out var hand))
            return null;
        var rect = someone.Rect;
        var perArt = rect.Size / sprite.Size;
        Vector2 At(float x) => frame.ToLocal(someone.ToWorld(rect.Min + new Vector2(sprite.Size.x / 2 + x, Feet + hand.y) * perArt)).XY;
        var (one, other) = (At(hand.x), At(-hand.x));
        return (one.x > other.x) == right ? one : other;
    }

    /// <summary>
    /// Where the face of someone who shows a shared person is, in the units of <paramref name="frame"/>, and how far round it the head
    /// reaches there; null for anyone else.
    /// </summary>
    public static (Vector2 Middle, float Reach)? FaceOf(Node someone, Node frame)
    {
        if (someone.GetOrNull<Image>()?.Sprite is not { } sprite || !IsWhole(sprite) || !Faces.TryGetValue(Whose(sprite.Name)!, out var face))
            return null;
        var rect = someone.Rect;
        var perArt = rect.Size / sprite.Size;
        var middle = rect.Min + new Vector2(sprite.Size.x / 2, Feet + face.Above) * perArt;
        var at = frame.ToLocal(someone.ToWorld(middle)).XY;
        var edge = frame.ToLocal(someone.ToWorld(middle + new Vector2(face.Reach * MathF.Abs(perArt.x), 0))).XY;
        return (at, Vector2.Distance(at, edge));
    }

    /// <summary>The person that a name shows, alone ("mum") or in a pose ("mumCalm"); null for any other name.</summary>
    public static string? Whose(string name) =>
        Cast.FirstOrDefault(person => name == person || name.StartsWith(person, StringComparison.Ordinal) && Poses.Contains(name[person.Length..]));

    /// <summary>Whether the sprite is one of the shared people, and not a level's own picture that happens to have such a name.</summary>
    public static bool IsWhole(Sprite? sprite) => sprite is not null && Whose(sprite.Name) is not null && ReferenceEquals(sprite, Sheet.Shared.Find(sprite.Name));

    /// <summary>Whether the sprite shows someone who may stand watching on the stage: a shared whole person, or Verov whole.</summary>
    public static bool IsWatcher(Sprite? sprite) =>
        IsWhole(sprite) || sprite is not null && sprite.Name is "verovCalm" or "verovJoy" or "verovSad" or "verovWow" && ReferenceEquals(sprite, Sheet.Shared.Find(sprite.Name));

    /// <summary>A shared person's pose ("Joy") for any name of that person; null if the name is not one of theirs.</summary>
    public static string? PoseOf(string name, string pose) => Whose(name) is { } person ? person + pose : null;

    /// <summary>
    /// A shared person standing with its feet on <paramref name="feet"/> (the parent's units): its pivot is there, so that it
    /// grows, squashes and bounces on the spot without leaving the floor.
    /// </summary>
    public static Node Person(this Node parent, string sprite, Vector2 feet)
    {
        var person = parent.Image(sprite);
        return person.Pivoted(0.5f, Feet / person.Size.y).At(feet);
    }

    /// <summary>
    /// Where the feet of someone who shows a shared person are, in its parent's units, or null if it shows anything else. An upright
    /// picture is assumed, as people stand.
    /// </summary>
    public static Vector2? FeetOf(Node someone)
    {
        if (someone.GetOrNull<Image>()?.Sprite is not { } sprite || !IsWhole(sprite))
            return null;
        var size = someone.Size;
        var scale = someone.Scale;
        var offset = new Vector2((0.5f - someone.Pivot.x) * size.x * scale.x, (Feet / sprite.Size.y - someone.Pivot.y) * size.y * scale.y);
        return someone.Anchored + offset;
    }
}
