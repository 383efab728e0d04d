namespace Plinkaroo.Levels.NewScrew;

[Template("NewScrewPage")]
sealed class NewScrewScene : LevelScene<NewScrewPage>
{
    const float BeamHeight = 380, FloorHeight = 460;

    /// <summary>
    /// Where each screw hangs, and how far it hangs below the beam at the start. The left two hold the left shelf and the right two
    /// the right one; in each pair the left screw hangs far lower, so both shelves start steeply crooked, tip the other way once
    /// their first screw is in, and lie level only with their second.
    /// </summary>
    static readonly (float X, float Hang)[] Screws =
    [
        (-390, 370), (-130, 250), (130, 360), (390, 240),
    ];

    const float ScrewHeight = 520;

    /// <summary>How far above the lower end of a screw the middle of its head lies.</summary>
    const float HeadMiddle = 60;

    /// <summary>How large the driver is drawn beside grandpa.</summary>
    public const float DrillScale = 0.65f;

    /// <summary>Where the driver is dropped onto the floor, clear of grandpa, under the left shelf's right screw.</summary>
    static readonly Vector2 DrillRest = (-130, -700);

    protected override void Build(Node page)
    {
        page.Backdrop();
        float top = Screen.Height / 2f - BeamHeight;
        // Grandpa's two shelves hang from the screws by their chains from the start, crooked while the screws hang loose. The chains
        // and shelves lie behind the driver, so that the driver in the hand is always seen whole.
        var chains = Enumerable.Range(1, 4).Select(n => page.Image("chain").Named($"chain{n}").NoHit().Depth(0)).ToArray();
        var shelves = new[] { "shelfL", "shelfR" }.Select(name => page.Image(name).Named(name).NoHit().Depth(0)
            .CelebratesOnWin(0.3f, kind: Celebration.Shine).Add<NewScrewShelf>()).ToArray();
        foreach (var (i, (x, hang)) in Screws.Index())
        {
            var screw = page.Child($"screw{i + 1}").At(x, top - hang + ScrewHeight / 2).Sized(180, ScrewHeight);
            screw.RawImage("thread").Named("Center").At(0, 35).NoHit().Get<RawImage>().Wrap = Wrap.Repeat;
            screw.Image("head").Named("Head").At(0, -ScrewHeight / 2 + HeadMiddle).NoHit();
            var shelf = shelves[i / 2];
            shelf.eyes[i % 2] = screw.Child("eye").At(NewScrewShelf.EyeOn(-ScrewHeight / 2 + HeadMiddle));
            shelf.chains[i % 2] = chains[i];
            screw.Add<NewScrewController>();
        }
        // The beam lies over the screws, so that a shaft disappears into it as it is driven.
        page.Image("beam").Named("Top").AnchoredTo(0.5f, 1).Pivoted(0.5f, 1).NoHit().Depth(5);
        page.Image("floor").Named("Under").AnchoredTo(0.5f, 0).Pivoted(0.5f, 0).NoHit()
            .Body(BodyType.Static).BoxCollider(Screen.Width, FloorHeight - 14, at: (0, -7));
        page.Child("wallLeft").At(-Screen.Width / 2 - 50, 0).Sized(100, Screen.Height).Body(BodyType.Static).BoxCollider();
        page.Child("wallRight").At(Screen.Width / 2 + 50, 0).Sized(100, Screen.Height).Body(BodyType.Static).BoxCollider();

        // The driver lies on the floor, bit to the left, at a size for grandpa's hands. A stick driver with a flat end, it stands up
        // on that end where it is dropped bit up, as one is stood on a floor.
        var driver = page.Image("drill").Named("ScrewDriver").At(DrillRest).Scaled(DrillScale)
            .Body(gravity: 4, mass: 2, angularDrag: 1).BoxCollider(548, 160, at: (-44, 0)).Depth(10);
        driver.RawImage("bitTex").Named("Center").At(-420, 0).NoHit().Get<RawImage>().Wrap = Wrap.Repeat;
        driver.Child("tip").At(-525, 0);
        // Taken by the back of its body, behind the trigger.
        driver.Child("grip").At(60, 0);
        driver.Add<NewScrewDirverController>();
        // Grandpa, whose shelf it is, watches from the front of the floor, nearer to us than the driver that drops.
        page.Person("grandpaCalm", (360, -1070)).Named("grandpa").Scaled(0.66f).Depth(20).SmilesOnWin().With(new BackToCalm { seconds = 0.9f })
            .Add(new GladOfEachScrew { page = Page });
        page.FirstMoveHint(driver["grip"], page["screw3/Head"], holds: 1.5f);
    }
}


/// <summary>Grandpa is pleased each time a screw goes home and his shelf comes up.</summary>
sealed class GladOfEachScrew : Component
{
    public NewScrewPage page = null!;

    int home;

    protected override void OnFrame()
    {
        int now = page.screwControllers.Count(screw => screw.isOk);
        if (now > home && !page.IsWin)
            Node.Rejoice("grandpaWow");
        home = now;
    }
}
