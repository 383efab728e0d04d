namespace Plinkaroo.Online;

[Template("AntiAddictionQuitPanel")]
sealed class AntiAddictionQuitScene : GateScene
{
    /// <summary>Above any panel that opens later, such as the menu after the splash or a win page.</summary>
    const int Order = 30_000;

    protected override void Build(Node root) => DeadEnd(
        root.With<AntiAddictionQuitPanel>().Ordered(Order),
        "moon",
        ("该休息啦", "Time for a rest"),
        ("未成年人仅可在周五、周六、周日和法定节假日的20时至21时游玩。下次再见！",
            "Minors may play only from 20:00 to 21:00 on Fridays, weekends and public holidays.\nSee you then!"));
}
