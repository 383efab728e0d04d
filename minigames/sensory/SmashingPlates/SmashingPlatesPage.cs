namespace Plinkaroo.Levels.SmashingPlates;

/// <summary>
/// Tap a plate on the stall's shelves to throw a stone at it: the first stone knocks a piece out, the second another, and
/// from the third the plate shatters. Won once more than <see cref="PlatesToClear"/> plates are gone.
/// </summary>
/// <remarks>A plate's state is its name: "Item" whole, "ItemTwo" one piece lost, "ItemOk" two lost.</remarks>
sealed class SmashingPlatesPage : UILevel
{
    /// <summary>Emptied plates that are not yet enough: one more wins.</summary>
    public const int PlatesToClear = 15;

    public Node stoneObj = null!;

    protected override void OnCreate()
    {
        stoneObj = Node["Stone"];
        // Loose pieces fall past the plates still standing on the shelves below.
        Physics.IgnoreLayers("Plate", "Shard");
    }

    public override void OnPointerDown(PointerEvent e)
    {
        if (IsWin)
            return;
        var stone = stoneObj.Clone(Node);
        var controller = stone.Get<SmashingPlatesStoneController>();
        ThrownStone.Throw(stone, e.World);
        stone.ScaleTo(0.1f, 0.2f).OnComplete(() =>
        {
            controller.Check();
            stone.ScaleTo(0, 0.05f).Delay(0.02f).OnComplete(() => stone.Destroy());
        });
        _PlaySFX("so").SetPitch(Rand.Float(0.8f, 1.1f)).SetVolume(Rand.Float(0.9f, 1.1f));
        Services.Plugin.Vibrate(15, 0, 1, 0.4f);
    }

    protected override void OnFrame()
    {
        if (IsWin)
            return;
        if (EmptiedPlates() > PlatesToClear)
        {
            Win();
            BringDownTheRest();
        }
    }

    /// <summary>At the win the plates still standing tumble off the shelves too, so that the stall ends bare.</summary>
    void BringDownTheRest()
    {
        var pieces = Node.Children.Where(child => child.Name.StartsWith("Item") && child.ChildCount > 0)
            .SelectMany(plate => plate.Children.ToList()).ToList();
        foreach (var piece in pieces)
        {
            var body = piece.Get<Body>();
            body.Type = BodyType.Dynamic;
            piece.Layer = "Shard";
            piece.SetParent(Node, keepWorldPose: true);
            body.AddImpulse((Rand.Float(-30, 30), Rand.Float(10, 30)));
            piece.Add<SmashingPlatesStoneController.ItemMono>();
        }
        if (pieces.Count > 0)
            _PlayRandomSFX("panzisui", "bolisui");
    }

    public int EmptiedPlates() => Node.Children.Count(child => child.Name == "ItemOk" && child.ChildCount == 0);
}
