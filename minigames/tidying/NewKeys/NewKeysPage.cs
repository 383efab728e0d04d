namespace Plinkaroo.Levels.NewKeys;

/// <summary>
/// Pick up each key and let it drop onto a hook of the key board, so that its ring catches. Won once all five have
/// hung still for a moment and their rings read yellow, brown, white, blue, long yellow from one end of the board.
/// </summary>
sealed class NewKeysPage : UILevel
{
    /// <summary>The keys, by name, as they hang from "L_1" to "L_5" (or the other way round) on a tidy board.</summary>
    public static readonly string[] Order = ["yellowRing", "brownRing", "whiteRing", "blueRing", "longyellowRing"];

    public Node l1 = null!, l2 = null!, l3 = null!, l4 = null!, l5 = null!;
    public NewKeyController yellowRing = null!, brownRing = null!, longYellowRing = null!, whiteRing = null!, blueRing = null!;

    protected override void OnCreate()
    {
        (l1, l2, l3, l4, l5) = (Node["Board/L_1"], Node["Board/L_2"], Node["Board/L_3"], Node["Board/L_4"], Node["Board/L_5"]);
        yellowRing = Node["yellowRing"].Get<NewKeyController>();
        brownRing = Node["brownRing"].Get<NewKeyController>();
        longYellowRing = Node["longyellowRing"].Get<NewKeyController>();
        whiteRing = Node["whiteRing"].Get<NewKeyController>();
        blueRing = Node["blueRing"].Get<NewKeyController>();
    }

    protected override void OnFrame() => CheckWin();

    public void CheckWin()
    {
        if (IsWin || new[] { yellowRing, brownRing, longYellowRing, whiteRing, blueRing }.Any(key => !key.isOn))
            return;
        var hooks = new[] { l1, l2, l3, l4, l5 };
        string?[] hanging = hooks.Select(hook => hook.ChildCount > 0 ? hook[0].Name : null).ToArray();
        if (hanging.SequenceEqual(Order) || hanging.Reverse().SequenceEqual(Order))
            Win();
    }
}
