namespace Plinkaroo.LevelPlay;

/// <summary>The skin tones of the shared close-up hands, matching the cast: Light as kidBunches and grandpa, Tan as mum, Brown as kidCap, Dark as grandma.</summary>
public enum Skin { Light, Tan, Brown, Dark }

/// <summary>
/// The shared close-up arms and hands: right hands, each ending at a sleeve cuff, in every <see cref="Skin"/>. The sprite of a pose
/// in a tone is the pose and the tone, as "handSpreadTan"; its sleeve, white to be tinted, is the pose and "Sleeve" and shares the
/// view box, so that it lies over the cuff when placed at the same point. Named points (fingertips, nails, grip) are in art units
/// from the view box's centre, y up, as <c>At</c> takes them on a hand that is scaled rather than sized.
/// </summary>
public static class Hands
{
    /// <summary>
    /// armFlat: a forearm laid flat, palm down, fingers together, pointing right from a cuff at the left, thumb up the screen.
    /// armFlatLeft: the same arm as a left hand, thumb down the screen; it is also how someone facing us lays a right arm across a desk.
    /// handSpread: held up, back to us, fingers spread.
    /// handSpreadDown: the same held out to us across a table, fingers towards the bottom, from a sleeve at the top. handPalmUp: the palm towards us, fingers together. handPinch: thumb and index
    /// meeting round a small tool. handHold: fingers curled round a handle that runs across behind them. handFist: a closed fist,
    /// fingers towards us, thumb across them.
    /// </summary>
    public static IReadOnlyList<string> Poses { get; } = ["armFlat", "armFlatLeft", "handSpread", "handSpreadDown", "handPalmUp", "handPinch", "handHold", "handFist"];

    /// <summary>
    /// The points of each pose: tip0 to tip4 and nail0 to nail4 are the thumb to the little finger (the middle of each nail);
    /// ring1 to ring4 (and ring0), where a ring is worn on each finger of a hand whose nails show;
    /// wrist; cuff, where the sleeve meets the skin; palm, the middle of the back of the hand or of the palm; grip, where a tool or
    /// handle is held.
    /// </summary>
    static readonly Dictionary<string, Dictionary<string, Vector2>> Points = new()
    {
        ["armFlat"] = new() { ["tip1"] = (600, 96), ["ring1"] = (467, 89), ["nail1"] = (565, 94), ["tip2"] = (636, 32), ["ring2"] = (486, 29), ["nail2"] = (598, 31), ["tip3"] = (614, -33), ["ring3"] = (474, -31), ["nail3"] = (578, -33), ["tip4"] = (542, -97), ["ring4"] = (435, -89), ["nail4"] = (511, -94), ["tip0"] = (441, 180), ["ring0"] = (340, 121), ["nail0"] = (414, 164), ["wrist"] = (200, 0), ["palm"] = (320, 0), ["cuff"] = (-420, 0) },
        ["armFlatLeft"] = new() { ["tip1"] = (600, -96), ["ring1"] = (467, -89), ["nail1"] = (565, -94), ["tip2"] = (636, -32), ["ring2"] = (486, -29), ["nail2"] = (598, -31), ["tip3"] = (614, 33), ["ring3"] = (474, 31), ["nail3"] = (578, 33), ["tip4"] = (542, 97), ["ring4"] = (435, 89), ["nail4"] = (511, 94), ["tip0"] = (441, -180), ["ring0"] = (340, -121), ["nail0"] = (414, -164), ["wrist"] = (200, 0), ["palm"] = (320, 0), ["cuff"] = (-420, 0) },
        ["handSpread"] = new() { ["tip1"] = (-125, 324), ["ring1"] = (-91, 195), ["nail1"] = (-116, 290), ["tip2"] = (-33, 365), ["ring2"] = (-22, 216), ["nail2"] = (-30, 328), ["tip3"] = (64, 343), ["ring3"] = (47, 204), ["nail3"] = (60, 307), ["tip4"] = (145, 264), ["ring4"] = (111, 163), ["nail4"] = (136, 235), ["tip0"] = (-218, 129), ["ring0"] = (-126, 57), ["nail0"] = (-193, 110), ["wrist"] = (10, -70), ["palm"] = (10, 50), ["cuff"] = (10, -320) },
        ["handSpreadDown"] = new() { ["tip1"] = (135, -324), ["ring1"] = (101, -195), ["nail1"] = (126, -290), ["tip2"] = (43, -365), ["ring2"] = (32, -216), ["nail2"] = (40, -328), ["tip3"] = (-54, -343), ["ring3"] = (-37, -204), ["nail3"] = (-50, -307), ["tip4"] = (-135, -264), ["ring4"] = (-101, -163), ["nail4"] = (-126, -235), ["tip0"] = (228, -129), ["ring0"] = (136, -57), ["nail0"] = (203, -110), ["wrist"] = (0, 70), ["palm"] = (0, -50), ["cuff"] = (0, 320) },
        ["handPalmUp"] = new() { ["tip1"] = (96, 329), ["tip2"] = (22, 366), ["tip3"] = (-54, 344), ["tip4"] = (-122, 270), ["tip0"] = (183, 149), ["wrist"] = (-10, -70), ["palm"] = (-20, 40), ["grip"] = (-20, 40), ["cuff"] = (-10, -320) },
        ["handPinch"] = new() { ["grip"] = (-196, 308), ["tip1"] = (-190, 326), ["tip0"] = (-200, 296), ["wrist"] = (50, -70), ["cuff"] = (50, -320) },
        ["handHold"] = new() { ["grip"] = (0, 172), ["tip0"] = (0, 190), ["wrist"] = (0, -40), ["cuff"] = (0, -270) },
        ["handFist"] = new() { ["grip"] = (0, 160), ["tip0"] = (-36, 92), ["wrist"] = (0, -40), ["cuff"] = (0, -270) },
    };

    /// <summary>The sprite of a pose in a tone, as "handSpreadTan".</summary>
    public static string Sprite(string pose, Skin skin) => Check(pose) + skin;

    /// <summary>The named points that a pose has.</summary>
    public static IReadOnlyCollection<string> PointsOf(string pose) => Points[Check(pose)].Keys;

    /// <summary>A named point of a pose, in art units from the view box's centre, y up.</summary>
    public static Vector2 Point(string pose, string point) =>
        Points[Check(pose)].TryGetValue(point, out var at) ? at : throw new ArgumentException($"{pose} has no point \"{point}\"", nameof(point));

    /// <summary>
    /// A shared hand in a tone with its sleeve, tinted <paramref name="sleeve"/> (the cuff shows it full, the sleeve a shade
    /// darker), or left white. The sleeve is a child named "sleeve"; the hand is named after the pose. Mirror the hand with
    /// <c>Mirrored()</c> for a left one: its points and children go with it.
    /// </summary>
    public static Node Hand(this Node parent, string pose, Skin skin, Color? sleeve = null)
    {
        var hand = parent.Image(Sprite(pose, skin)).Named(pose);
        var cuff = hand.Image(pose + "Sleeve").Named("sleeve");
        if (sleeve is { } colour)
            cuff.Tinted(colour);
        return hand;
    }

    /// <summary>
    /// An empty child of a shared hand at one of its named points, for a level to hang a collider, a ring or a target on. The
    /// hand must show <paramref name="pose"/> at its sprite's own size (scale it, don't size it).
    /// </summary>
    public static Node PointOn(this Node hand, string pose, string point) => hand.Child(point).At(Point(pose, point));

    static string Check(string pose) => Points.ContainsKey(pose) ? pose : throw new ArgumentException($"no shared hand \"{pose}\"", nameof(pose));
}
