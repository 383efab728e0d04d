namespace Plinkaroo.Levels.RollingMarshmallow;

[Template("RollingMarshmallowPage")]
sealed class RollingMarshmallowScene : LevelScene<RollingMarshmallowPage>
{
    static readonly Vector2 MachineAt = (0, -430);
    static readonly Vector2 StickAt = (430, -640);
    /// <summary>Where the stall keeper stands behind the machine, and at the end with the candy.</summary>
    static readonly Vector2 KeeperFeet = (-460, -150), WinnerFeet = (250, -1190);
    const float KeeperScale = 0.62f, WinnerScale = 0.9f;
    /// <summary>How much floss makes the keeper look up in surprise once more.</summary>
    const float FlossPerGlance = 350;

    protected override void Build(Node page)
    {
        page.Backdrop();
        var keeper = page.Person("grandmaCalm", KeeperFeet).Scaled(KeeperScale).NoHit();

        var machine = page.Image("machine").At(MachineAt).NoHit();
        machine.Child("center").At(0, 10);

        var pool = page.Child("sugarFlossPool").Stretch().NoHit();
        pool.Image("floss1").Named("sugarFlossPrefab").NoHit().Hide();
        Page._sugarFlossSprite = [.. page.Art.Series("floss")];
        page.Image("machineFront").At(MachineAt + new Vector2(0, -100)).NoHit();

        var stick = page.Image("stick").At(StickAt).HitMargin(50);
        stick.Image("candy").Named("marshmallow").At(0, 236).Sized(73.18f, 306.34f).NoHit().Hide();
        var rolling = stick.With<UIItemPointerLocker>().Add<RollingMarshmallowController>();
        keeper.With(new RejoicesAsItGrows { count = () => MathF.Floor(rolling._growValue / FlossPerGlance), joy = "grandmaWow" })
            .With(new BackToCalm { seconds = 0.7f });

        var win = page.Child("winPanel").Stretch();
        win.Image("winBg").Stretch().NoHit();
        // The same stall, the machine at rest behind her.
        win.Image("machine").At(MachineAt).NoHit();
        win.Image("machineFront").At(MachineAt + new Vector2(0, -100)).NoHit();
        var winner = win.Person("grandmaJoy", WinnerFeet).Scaled(WinnerScale).NoHit();
        var hand = People.HandOf(winner, win, right: false, pose: "Joy") ?? new Vector2(0, -200);
        // Held by the foot of the paper cone, a little further off than the stick in play.
        var treat = win.Image("stick").Pivoted(0.5f, 0.15f).At(hand).Turned(6).Scaled(0.85f).NoHit();
        var candy = treat.Image("candy").At(0, 515).Sized(900, 1000).NoHit();
        winner.ToFront();
        winner.KeepsCheerOff(700);
        win.Hide();
        candy.CelebratesOnWin(0.2f);

        page.FirstMoveHint(stick, to: page.Child("hintTo").At(-150, -560));
    }
}
