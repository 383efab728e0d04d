namespace Plinkaroo.Levels.ScoopingIceCream;

/// <summary>The tub's ice, cut away under the scoop's edge and laid back whole, behind its mask, after every ball.</summary>
sealed class ScoopingIceRawImageController : TextureErase<ScoopingIceCreamPage>
{
    public Node mask = null!;

    public ScoopingIceRawImageController()
    {
        // Never judged: the scoop reads the share taken and asks for a refill.
        okPrecent = 2;
        fadeSeconds = 0;
    }

    protected override void OnCreate() => mask = Node["mask"];

    protected override void OnStart()
    {
        base.OnStart();
        Log.Info($"{Node.Name}:{totalPixels}");
    }

    protected override void OnFrame()
    {
        if (Input.KeyDown(Key.Space))
            ResetPixel();
    }

    /// <summary>The tub fills up again: a fresh layer fades in over it, the ice is laid back, and the layer goes.</summary>
    public void ResetPixel() => mask.FadeTo(1, 0.2f).Link(Node).OnComplete(() =>
    {
        Refill();
        isBrushed = false;
        mask.Alpha = 0;
    });
}
