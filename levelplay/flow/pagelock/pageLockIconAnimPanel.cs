/*
 * Pops the icon in on start, then waits for ThanksAnimEvent, whose callback squashes the image,
 * flies the icon to the first level button, fades the mask and destroys the node.
 */
namespace Plinkaroo.LevelPlay;

/// <summary>Shows the first icon of a newly opened page large, and flies it to its place when the thanks are dismissed.</summary>
public sealed class pageLockIconAnimPanel : Controller
{
    Node icon_big = null!;
    Node img = null!;
    Node icon_ref = null!;
    Image mask = null!;

    public void Play()
    {
        icon_big.Show().Scaled(0).ScaleTo(1, 0.2f).Ease(Ease.OutBack);
        Services.UI.SetUITopAdapt(Node["mainmask"]);
        icon_ref = Node.InParents<IMainPage>().FirstLevelButton;
    }

    /// <summary>
    /// Squashes to 1.2 wide by about 0.83 high, which keeps the area; needs icon_ref, which Play
    /// sets.
    /// </summary>
    public void OnStop() => img.ScaleTo(1.2f, 1 / 1.2f, 0.1f).OnComplete(() =>
    {
        img.ScaleTo(1, 0.2f);
        icon_big.JumpTo(icon_ref.Position, 3, 1, 0.5f);
        icon_big.SizeTo((280, 280), 0.5f).OnComplete(FadeAway);
    });

    protected override void OnCreate()
    {
        icon_big = Node["icon_big"];
        img = icon_big[0];
        mask = Node["mask"].Get<Image>();
        ThanksAnimEvent.Register(OnStop);
    }

    protected override void OnStart() => Play();

    /// <summary>
    /// The event outlives this panel, so a callback left registered would run on destroyed nodes.
    /// </summary>
    protected override void OnDestroy() => ThanksAnimEvent.Unregister(OnStop);

    void FadeAway()
    {
        Log.Info("完成");
        mask.FadeTo(0, 0.2f).OnComplete(() => Node.Destroy());
    }
}
