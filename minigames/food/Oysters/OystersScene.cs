namespace Plinkaroo.Levels.Oysters;

[Template("OystersPage")]
sealed class OystersScene : LevelScene<OystersPage>
{
    /// <summary>Drawing orders: the knife slips under the top shell at the hinge, and under the meat.</summary>
    const int ShellOrder = 10, HingeOrder = 13, TopOrder = 14, UnderMeatOrder = 11, MeatOrder = 12, KnifeOrder = 20;

    /// <summary>The knife's pivot is its guard, where the blade meets the handle.</summary>
    const float KnifeGuard = 1 - 270f / 640;

    static readonly Vector2 Watcher = (-430, -1180);
    const float WatcherScale = 0.62f;

    protected override void Build(Node page)
    {
        page.Backdrop();
        var oysters = page.Child("oysters").At(0, 120);
        var bottom = oysters.Child("bottomShell").Ordered(ShellOrder).WithImage("shellBottom").NoHit();
        var meat = bottom.Child("meat").At(0, 30).Ordered(MeatOrder);
        meat.Child("model").WithImage("meat").Shadowed(0, 0).NoHit();
        bottom.Child("topShell").Ordered(TopOrder).Child("model").WithImage("shellTop").NoHit();
        Target(oysters, "targetPoint1", (0, -330), HingeOrder);
        Target(oysters, "targetPoint2", (0, 40), UnderMeatOrder);

        var knife = page.Child("knife").Sized(180, 640).Pivoted(0.5f, KnifeGuard).At(430, -700).Ordered(KnifeOrder);
        knife.Child("model").Sized(180, 640).Pivoted(0.5f, KnifeGuard).WithImage("knife");
        knife.Add<OystersKnifeController>();

        page.Spawner("parCollection", "crumb", scale: 2.5f).template.Named("parTemp");

        // The served oyster, waiting off to the right until the counter slides away.
        var panel = page.Child("winPanel").Sized(Screen.Width, Screen.Height).Hide();
        panel.Image("bg").NoHit();
        var plate = panel.Image("served").At(70, -60).NoHit();
        // The shucking itself is silent, and so is its cheer.
        plate.CelebratesOnWin(chime: false);
        panel.Person("grandmaCalm", Watcher).Scaled(WatcherScale).NoHit().SmilesOnWin();

        // Grandma watches from the counter's end, and is served when it is done.
        page.Person("grandmaWow", Watcher).Scaled(WatcherScale).NoHit();
        page.FirstMoveHint(knife, oysters["targetPoint1"]);
    }

    /// <summary>A place the knife pries at, with its cue to twist shown while the knife sits there.</summary>
    static void Target(Node oysters, string name, Vector2 at, int order)
    {
        var target = oysters.Child(name).At(at).Ordered(order);
        target.Image("twist").Named("cue").At(0, -520).NoHit().Hide();
    }
}
