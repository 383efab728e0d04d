namespace Plinkaroo.Levels.RollingMarshmallow;

[Template("RollingMarshmallowPage")]
sealed class RollingMarshmallowScene : LevelScene<RollingMarshmallowPage>
{
    static readonly Vector2 MachineAt = (0, -250);
    static readonly Vector2 StickAt = (-470, -340);
    /// <summary>Where grandma waits for her candy, in front of the stall, and where she takes it at the end.</summary>
    static readonly Vector2 KeeperFeet = (420, -1225), WinnerFeet = KeeperFeet;
    const float KeeperScale = 0.7f, WinnerScale = KeeperScale;
    /// <summary>The candy she holds at the end: how far above the cone's grip the stick's middle is, and its lean.</summary>
    const float ConeGrip = 390, TreatScale = 1, TreatTurn = 34;
    /// <summary>The finished candy, where and how large the play leaves it on the stick.</summary>
    static readonly Vector2 CandyDoneAt = (0, 588), CandyDone = (1347.52f, 1500);
    /// <summary>How much floss makes the keeper look up in surprise once more.</summary>
    const float FlossPerGlance = 350;

    protected override void Build(Node page)
    {
        page.Backdrop();

        var machine = page.Image("machine").At(MachineAt).NoHit();
        machine.Child("center").At(0, 10);

        var pool = page.Child("sugarFlossPool").Stretch().NoHit();
        pool.Image("floss1").Named("sugarFlossPrefab").NoHit().Hide();
        Page._sugarFlossSprite = [.. page.Art.Series("floss")];
        page.Image("machineFront").At(MachineAt + new Vector2(0, -100)).NoHit();

        var stick = page.Image("stick").At(StickAt).HitMargin(50);
        stick.Image("candy").Named("marshmallow").At(0, 236).Sized(73.18f, 306.34f).NoHit().Hide();
        var rolling = stick.With<UIItemPointerLocker>().Add<RollingMarshmallowController>();
        // She stands on the near floor, in front of the stall, so the growing candy passes behind her.
        var keeper = page.Person("grandmaCalm", KeeperFeet).Scaled(KeeperScale).NoHit();
        keeper.With(new RejoicesAsItGrows { count = () => MathF.Floor(rolling._growValue / FlossPerGlance), joy = "grandmaWow" })
            .With(new BackToCalm { seconds = 0.7f });

        var win = page.Child("winPanel").Stretch();
        win.Image("winBg").Stretch().NoHit();
        // The same stall, the machine at rest behind her.
        win.Image("machine").At(MachineAt).NoHit();
        win.Image("machineFront").At(MachineAt + new Vector2(0, -100)).NoHit();
        var winner = win.Person("grandmaWow", WinnerFeet).Scaled(WinnerScale).NoHit();
        var hand = People.HandOf(winner, win, right: false) ?? WinnerFeet + new Vector2(-300, 600);
        // Her hands close round the paper cone (she is drawn over it), and the candy leans out beside her face.
        var grip = Rotated(new Vector2(0, ConeGrip * TreatScale), TreatTurn);
        var treat = win.Image("stick").At(hand + grip).Turned(TreatTurn).Scaled(TreatScale).NoHit();
        var candy = treat.Image("candy").At(CandyDoneAt).Sized(CandyDone).NoHit();
        winner.ToFront();
        winner.KeepsCheerOff(700);
        win.Hide();
        candy.CelebratesOnWin(0.2f);

        page.FirstMoveHint(stick, to: page.Child("hintTo").At(-60, -400));
    }

    static Vector2 Rotated(Vector2 v, float degrees)
    {
        float a = degrees * MathF.PI / 180;
        return (v.x * MathF.Cos(a) - v.y * MathF.Sin(a), v.x * MathF.Sin(a) + v.y * MathF.Cos(a));
    }
}
