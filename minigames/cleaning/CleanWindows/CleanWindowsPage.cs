namespace Plinkaroo.Levels.CleanWindows;

/// <summary>Spray foam on the dirty window and sponge it off; dirt only comes away under foam. Won when every patch is clean.</summary>
sealed class CleanWindowsPage : UILevel
{
    /// <summary>The share of "dirty2" that has to go before the plane sets off.</summary>
    const float PlaneShare = 0.35f;

    public WindowFoam foam = null!;
    public Node planeRt = null!, lightImg = null!;

    bool planeFlyed;

    public List<CleanWindowsItemController> ItemArray { get; private set; } = [];

    public Collider WindowsRangeCollider2D => foam.Node.Get<Collider>();

    public bool OnRange(Vector2 worldPoint) => WindowsRangeCollider2D.Contains(worldPoint);

    protected override void OnCreate()
    {
        base.OnCreate();
        ItemArray = Node.InChildrenAll<CleanWindowsItemController>();
        Physics.IgnoreLayers(WindowTool.Layer, WindowTool.Layer);
    }

    protected override void OnFrame()
    {
        if (IsWin)
            return;
        if (!planeFlyed && ItemArray.Exists(item => item is { Node.Name: "dirty2", CurPrecent: > PlaneShare }))
        {
            planeFlyed = true;
            planeRt.AnchorTo(new Vector2(-1, 0.1f).Normalized * 500, 10).Relative();
        }
        if (!ItemArray.TrueForAll(item => item.IsOk))
            return;
        lightImg.AnchorTo((-2000, -3000), 0.8f).Relative();
        _PlaySFX("yanjingshanguang");
        foam.Rinse();
        // The sponge goes home dry and plump.
        Node["sponge"]["sponge1"].Show();
        Node["sponge"]["sponge2"].Hide();
        this.Celebrate(Node["frame"]);
        Win();
    }
}
