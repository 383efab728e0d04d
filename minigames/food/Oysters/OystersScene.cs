namespace Plinkaroo.Levels.Oysters;

[Template("OystersPage")]
sealed class OystersScene : LevelScene<OystersPage>
{
    /// <summary>Drawing orders: the knife slips under the top shell at the hinge, and under the meat.</summary>
    const int ShellOrder = 10, HingeOrder = 13, TopOrder = 14, UnderMeatOrder = 11, MeatOrder = 12, KnifeOrder = 20;

    /// <summary>The knife's pivot is its guard, where the blade meets the handle.</summary>
    const float KnifeGuard = 1 - 270f / 640;

    static readonly Vector2 Watcher = (-420, -1236);
    const float WatcherScale = 0.8f;
    /// <summary>The oyster is drawn at this share of its sheet size, so that grandma stands taller than it.</summary>
    const float OysterSize = 0.7f;
    /// <summary>The bowl at the back of the counter that the loose top shell drops into.</summary>
    public static readonly Vector2 ShellBowl = (-470, 470);
    /// <summary>Where in the bowl the shell lies, from the bowl's place: high enough that the bowl's front hides only its lower edge.</summary>
    public static readonly Vector2 InBowl = (0, 80);

    protected override void Build(Node page)
    {
        page.Backdrop();
        // The oyster rests on the ice of the platter.
        var oysters = page.Child("oysters").At(60, -20);
        var bottom = oysters.Child("bottomShell").Ordered(ShellOrder).WithImage("shellBottom").Sized(1000 * OysterSize, 800 * OysterSize).NoHit();
        var meat = bottom.Child("meat").At(0, 30 * OysterSize).Ordered(MeatOrder);
        meat.Child("model").WithImage("meat").Sized(600 * OysterSize, 440 * OysterSize).Shadowed(0, 0).NoHit();
        bottom.Child("topShell").Ordered(TopOrder).Child("model").WithImage("shellTop").Sized(1000 * OysterSize, 800 * OysterSize).NoHit();
        Target(oysters, "targetPoint1", (0, -330 * OysterSize), HingeOrder);
        Target(oysters, "targetPoint2", (0, 40 * OysterSize), UnderMeatOrder);
        page.Image("bowlFront").At(ShellBowl + (0, -40)).Ordered(TopOrder + 1).NoHit();

        var knife = page.Child("knife").Sized(180, 640).Pivoted(0.5f, KnifeGuard).At(470, -720).Ordered(KnifeOrder);
        knife.Child("model").Sized(180, 640).Pivoted(0.5f, KnifeGuard).WithImage("knife");
        knife.Add<OystersKnifeController>();

        page.Spawner("parCollection", "crumb", scale: 2.5f).template.Named("parTemp");

        // The served oyster, waiting off to the right until the counter slides away.
        var panel = page.Child("winPanel").Sized(Screen.Width, Screen.Height).Hide();
        panel.Image("bg").NoHit();
        // Served on the ice where it was opened, the knife laid down beside it and the top shell in the bowl.
        var plate = panel.Image("served").At(60, -45).Scaled(0.745f).NoHit();
        panel.Image("knife").At(430, -640).Turned(-30).NoHit();
        panel.Image("shellTop").At(ShellBowl + InBowl).Sized(1000 * OystersPage.ShellInBowl, 800 * OystersPage.ShellInBowl).Turned(OystersPage.ShellInBowlTurn).NoHit();
        panel.Image("bowlFront").At(ShellBowl + (0, -40)).NoHit();
        // The shucking itself is silent, and so is its cheer, which waits for the plate to slide in.
        plate.CelebratesOnWin(delay: 0.35f, chime: false);
        panel.Person("grandmaCalm", Watcher).Scaled(WatcherScale).NoHit().SmilesOnWin();

        // Grandma waits calmly at the counter's end, and is served when it is done.
        page.Person("grandmaCalm", Watcher).Named("grandma").Scaled(WatcherScale).NoHit();
        page.FirstMoveHint(knife, oysters["targetPoint1"]);
    }

    /// <summary>A place the knife pries at, with its cue to twist shown while the knife sits there.</summary>
    static void Target(Node oysters, string name, Vector2 at, int order)
    {
        var target = oysters.Child(name).At(at).Ordered(order);
        target.Image("twist").Named("cue").At(0, -520 * OysterSize).NoHit().Hide();
    }
}
