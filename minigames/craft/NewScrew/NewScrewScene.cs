namespace Plinkaroo.Levels.NewScrew;

[Template("NewScrewPage")]
sealed class NewScrewScene : LevelScene<NewScrewPage>
{
    const float BeamHeight = 500, FloorHeight = 460;

    /// <summary>Where each screw hangs, and how far it hangs below the beam at the start.</summary>
    static readonly (float X, float Hang, string Head)[] Screws =
    [
        (-390, 330, "head"), (-130, 430, "headBrass"), (130, 380, "head"), (390, 300, "headBrass"),
    ];

    const float ScrewHeight = 520;

    /// <summary>How large the driver is drawn beside grandpa, and where and how large his shelf lies before it goes up.</summary>
    public const float DrillScale = 0.45f, RackFloorScale = 0.55f;

    static readonly Vector2 RackOnFloor = (-400, -700);

    /// <summary>Where the shelf hangs from the strap's hooks, at its full size.</summary>
    public static readonly Vector2 RackHung = (0, 500);

    protected override void Build(Node page)
    {
        page.Backdrop();
        float top = Screen.Height / 2f - BeamHeight;
        foreach (var (i, (x, hang, head)) in Screws.Index())
        {
            var screw = page.Child($"screw{i + 1}").At(x, top - hang + ScrewHeight / 2).Sized(100, ScrewHeight);
            screw.RawImage("thread").Named("Center").At(0, 35).NoHit().Get<RawImage>().Wrap = Wrap.Repeat;
            screw.Image(head).Named("Head").At(0, -ScrewHeight / 2 + 40).NoHit();
            screw.Add<NewScrewController>();
        }
        // The beam lies over the screws, so that a shaft disappears into it as it is driven.
        page.Image("beam").Named("Top").AnchoredTo(0.5f, 1).Pivoted(0.5f, 1).NoHit().Depth(5);
        page.Image("floor").Named("Under").AnchoredTo(0.5f, 0).Pivoted(0.5f, 0).NoHit()
            .Body(BodyType.Static).BoxCollider(Screen.Width, FloorHeight - 14, at: (0, -7));
        page.Child("wallLeft").At(-Screen.Width / 2 - 50, 0).Sized(100, Screen.Height).Body(BodyType.Static).BoxCollider();
        page.Child("wallRight").At(Screen.Width / 2 + 50, 0).Sized(100, Screen.Height).Body(BodyType.Static).BoxCollider();

        // Grandpa's plant shelf waits on the floor by the wall, to go up on the strap's hooks once the strap is screwed fast.
        page.Image("rack").Named("rack").At(RackOnFloor).Scaled(RackFloorScale).Turned(4).NoHit().CelebratesOnWin(0.3f);

        // The driver lies on the floor in front of it, bit to the left, at a size for grandpa's hands.
        var driver = page.Image("drill").Named("ScrewDriver").At(40, -700).Scaled(DrillScale)
            .Body(gravity: 4, mass: 2, angularDrag: 1).BoxCollider(880, 500, at: (-90, 0)).Depth(10);
        driver.RawImage("bitTex").Named("Center").At(-380, 0).NoHit().Get<RawImage>().Wrap = Wrap.Repeat;
        driver.Child("tip").At(-525, 0);
        driver.Child("grip").At(140, 100);
        driver.Add<NewScrewDirverController>();
        // Grandpa, whose shelf it is, watches from the front of the floor, nearer to us than the driver that drops.
        page.Person("grandpaCalm", (430, -1010)).Named("grandpa").Scaled(0.62f).Depth(20).SmilesOnWin();
        page.FirstMoveHint(driver["grip"], page["screw1/Head"], holds: 1.5f);
    }
}
