namespace Plinkaroo.Levels.GlassesTouchPuzzle;

/// <summary>
/// Find Grandpa's glasses. The battery in his book turns the globe, whose note gives the code of the box in the oak cupboard,
/// whose key opens the chest. Won when the glasses are brought to his face.
/// </summary>
sealed partial class GlassesTouchPuzzlePage : SymbolMatchLockPageTemplate
{
    /// <summary>The physics layer of the loose things, which pass through each other.</summary>
    public const string ItemLayer = "FloorItem";

    public bool isOakLocked = true;
    public bool isBatteryGet;
    public bool isKeyGet;
    public bool canMoveBattery;
    public bool canMoveKey;
    public bool isBatteryInstalled;
    public bool isChestOpen;

    GlobalController globalCol = null!;
    ChestController chestCol = null!;
    Node subWindow01 = null!;
    Node subWindow02 = null!;
    Node subWindow03 = null!;

    public void OpenChest() => chestCol.OpenDoor();

    public void RotateGlobal() => globalCol.RotateGlobal();

    public void StopCor() => StopAllRoutines();

    /// <summary>Drops a thing from a close-up to the floor of the room, where it hops once.</summary>
    public void DropToFloor(Node item, string sound, Action? landed = null)
    {
        const float FloorY = -1040;
        item.LocalMoveYTo(FloorY, 0.15f).OnComplete(() =>
        {
            Vibrate(10);
            _PlaySFX(sound);
            item.Get<UIDepth>().SetOrder(SortingLayer.GameUI, 10);
            DraggableObjectBaseController.Hop(item, (Rand.Int(-200, 200), FloorY)).OnComplete(() => landed?.Invoke());
        });
    }

    protected override void OnCreate()
    {
        Node["oakBox"].Add<OakBoxController>();
        Node["person/person/book"].Add<BatteryBookController>();
        Node["person"].Add<PersonController>();
        Node["chest/glass"].Add<GlassController>();
        subWindow01 = Node["SubWindow01"];
        subWindow02 = Node["SubWindow02"];
        subWindow03 = Node["SubWindow03"];
        globalCol = Node["gloBal"].Add<GlobalController>();
        chestCol = Node["chest"].Add<ChestController>();
    }

    protected override void OnStart()
    {
        Physics.IgnoreLayers(ItemLayer, ItemLayer);
        _PlayAMB("zhentanbgm");
        StartRoutine(sikaoSFX());
    }

    IEnumerator sikaoSFX()
    {
        foreach (float wait in (float[])[0.5f, 10, 20])
        {
            yield return wait;
            _PlaySFX("sikao");
        }
    }

    void OpenWindow(Node window, Node tapped, string sound)
    {
        _PlaySFX(sound);
        Vibrate();
        tapped.KillTweens();
        tapped.Scale = Vector3.One;
        tapped.PunchScale(new Vector3(0.1f, 0.1f, 0), 0.2f, 10, 0.5f);
        window.Active = true;
    }
}
