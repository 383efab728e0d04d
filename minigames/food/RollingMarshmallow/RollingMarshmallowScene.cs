namespace Plinkaroo.Levels.RollingMarshmallow;

[Template("RollingMarshmallowPage")]
sealed class RollingMarshmallowScene : LevelScene<RollingMarshmallowPage>
{
    static readonly Vector2 MachineAt = (0, -430);
    static readonly Vector2 StickAt = (430, -640);
    /// <summary>Where the stall keeper stands behind the machine, and at the end with the candy.</summary>
    static readonly Vector2 KeeperFeet = (-470, -170), WinnerFeet = (420, -1180);
    const float KeeperScale = 0.62f, WinnerScale = 0.85f;

    protected override void Build(Node page)
    {
        page.Backdrop();
        page.Person("grandmaCalm", KeeperFeet).Scaled(KeeperScale).NoHit();

        var machine = page.Image("machine").At(MachineAt).NoHit();
        machine.Child("center").At(0, 10);

        var pool = page.Child("sugarFlossPool").Stretch().NoHit();
        pool.Image("floss1").Named("sugarFlossPrefab").NoHit().Hide();
        Page._sugarFlossSprite = [.. page.Art.Series("floss")];
        page.Image("machineFront").At(MachineAt).NoHit();

        var stick = page.Image("stick").At(StickAt).HitMargin(50);
        stick.Image("candy").Named("marshmallow").At(0, 236).Sized(73.18f, 306.34f).NoHit().Hide();
        stick.With<UIItemPointerLocker>().Add<RollingMarshmallowController>();

        var win = page.Child("winPanel").Stretch();
        win.Image("winBg").Stretch().NoHit();
        var winner = win.Person("grandmaJoy", WinnerFeet).Scaled(WinnerScale).NoHit();
        var hand = People.HandOf(winner, win, right: false, pose: "Joy") ?? new Vector2(0, -200);
        var treat = win.Image("stick").Pivoted(0.5f, 0.1f).At(hand).Turned(8).NoHit();
        var candy = treat.Image("candy").At(0, 480).Sized(780, 842).NoHit();
        winner.ToFront();
        win.Hide();
        candy.CelebratesOnWin(0.2f);

        page.FirstMoveHint(stick, to: page.Child("hintTo").At(-150, -560));
    }
}
