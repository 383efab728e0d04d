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
        ["armFlat"] = new() { ["tip1"] = (985, 155), ["ring1"] = (755, 143), ["nail1"] = (926, 152), ["tip2"] = (1050, 51), ["ring2"] = (788, 47), ["nail2"] = (985, 50), ["tip3"] = (1011, -54), ["ring3"] = (767, -50), ["nail3"] = (950, -53), ["tip4"] = (889, -156), ["ring4"] = (703, -143), ["nail4"] = (838, -153), ["tip0"] = (706, 288), ["ring0"] = (543, 194), ["nail0"] = (662, 262), ["wrist"] = (320, 0), ["palm"] = (512, 0), ["cuff"] = (-672, 0) },
        ["armFlatLeft"] = new() { ["tip1"] = (985, -155), ["ring1"] = (755, -143), ["nail1"] = (926, -152), ["tip2"] = (1050, -51), ["ring2"] = (788, -47), ["nail2"] = (985, -50), ["tip3"] = (1011, 54), ["ring3"] = (767, 50), ["nail3"] = (950, 53), ["tip4"] = (889, 156), ["ring4"] = (703, 143), ["nail4"] = (838, 153), ["tip0"] = (706, -288), ["ring0"] = (543, -194), ["nail0"] = (662, -262), ["wrist"] = (320, 0), ["palm"] = (512, 0), ["cuff"] = (-672, 0) },
        ["handSpread"] = new() { ["tip1"] = (-200, 518), ["ring1"] = (-145, 312), ["nail1"] = (-186, 464), ["tip2"] = (-53, 585), ["ring2"] = (-36, 346), ["nail2"] = (-48, 525), ["tip3"] = (103, 548), ["ring3"] = (76, 326), ["nail3"] = (96, 491), ["tip4"] = (233, 422), ["ring4"] = (177, 261), ["nail4"] = (217, 376), ["tip0"] = (-349, 207), ["ring0"] = (-201, 91), ["nail0"] = (-309, 175), ["wrist"] = (16, -112), ["palm"] = (16, 80), ["cuff"] = (16, -512) },
        ["handSpreadDown"] = new() { ["tip1"] = (216, -518), ["ring1"] = (161, -312), ["nail1"] = (202, -464), ["tip2"] = (69, -585), ["ring2"] = (52, -346), ["nail2"] = (64, -525), ["tip3"] = (-87, -548), ["ring3"] = (-60, -326), ["nail3"] = (-80, -491), ["tip4"] = (-217, -422), ["ring4"] = (-161, -261), ["nail4"] = (-201, -376), ["tip0"] = (365, -207), ["ring0"] = (217, -91), ["nail0"] = (325, -175), ["wrist"] = (0, 112), ["palm"] = (0, -80), ["cuff"] = (0, 512) },
        ["handPalmUp"] = new() { ["tip1"] = (153, 526), ["tip2"] = (35, 586), ["tip3"] = (-86, 550), ["tip4"] = (-195, 432), ["tip0"] = (293, 239), ["wrist"] = (-16, -112), ["palm"] = (-32, 64), ["grip"] = (-32, 64), ["cuff"] = (-16, -512) },
        ["handPinch"] = new() { ["grip"] = (-314, 493), ["tip1"] = (-304, 522), ["tip0"] = (-320, 474), ["wrist"] = (80, -112), ["cuff"] = (80, -512) },
        ["handHold"] = new() { ["grip"] = (0, 275), ["tip0"] = (0, 304), ["wrist"] = (0, -64), ["cuff"] = (0, -432) },
        ["handFist"] = new() { ["grip"] = (0, 256), ["tip0"] = (-58, 147), ["wrist"] = (0, -64), ["cuff"] = (0, -432) },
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
