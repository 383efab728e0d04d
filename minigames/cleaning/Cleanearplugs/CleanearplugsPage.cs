namespace Plinkaroo.Levels.Cleanearplugs;

/// <summary>Rub the wax off both earbuds with the cotton swabs, each of which soon fills up. Won when the last stain is gone.</summary>
sealed class CleanearplugsPage : UILevel
{
    public List<CleanearplugsStainController> stains = [];
    public Spawner[] GenerateDirty = [];
    public Node star = null!;
    public CleanearplugsWashController? currentWash;

    public void EraseStain(Vector2 screenPoint)
    {
        foreach (var stain in stains)
            stain.CheckPoint(screenPoint);
    }

    /// <summary>A stain of this earbud has come off.</summary>
    public void Judge(Node earplug)
    {
        if (stains.Where(stain => stain.Node.Parent == earplug).All(stain => stain.isComplate))
            showStar(earplug["starPlaces"]);
        CheckWin();
    }

    void CheckWin()
    {
        if (stains.All(stain => stain.isComplate))
            Win();
    }

    void showStar(Node places)
    {
        foreach (var place in places.Children)
        {
            var image = star.Clone(Node);
            image.Position = place.Position;
            WinAnim(image, place.SiblingIndex * 0.1f, times: 2);
        }
        _CheckSFX("xingxing", 1, 1);
    }

    static void WinAnim(Node image, float delay, int times)
    {
        if (times <= 0)
            return;
        image.ScaleTo(1.1f, 0.2f).Delay(delay);
        image.FadeTo(1, 0.1f).Delay(delay).OnComplete(() =>
        {
            image.ScaleTo(0.8f, 0.2f).Delay(0.3f);
            image.FadeTo(0, 0.2f).Delay(0.3f).OnComplete(() => WinAnim(image, 0.1f, times - 1));
        });
    }
}
