namespace Plinkaroo.Levels.SwordInStone;

[Template("SwordInStonePage")]
sealed class SwordInStoneScene : LevelScene<SwordInStonePage>
{
    /// <summary>The scene is drawn at this size on screen, so that the sword's whole flight, from its rest to the top of
    /// its leap, stays below the top band.</summary>
    const float SceneScale = 0.7f;
    /// <summary>The sword hangs from its pommel; its anchor lies this far up the scene (0 bottom, 1 top).</summary>
    const float SwordAnchorY = 0.405f;
    /// <summary>The stone's middle; its mouth, where the sword goes in, is 400 above it, and chips spring from just over it.</summary>
    static readonly Vector2 StoneAt = (0, -1257);
    /// <summary>Where the scene's middle lies on screen: right of the page's, to leave the boy room on the left.</summary>
    static readonly Vector2 BgAt = (120, 0);
    /// <summary>The sword's length in the scene, pommel to tip.</summary>
    const float SwordLength = 1500;
    /// <summary>How far the sword climbs between two of the boy's gasps.</summary>
    const float ClimbStep = 220;
    /// <summary>Where the boy stands, on the grass before the stone's left side.</summary>
    static readonly Vector2 BoyFeet = (-450, -1210);

    protected override void Build(Node page)
    {
        page.Backdrop();
        var bg = page.Child("Bg").Sized(Screen.Width, Screen.Height).At(BgAt).Scaled(SceneScale);

        // Where the sword comes to rest in the air, a glow of light that shines out at the win, and the cheer round it.
        bg.Image("halo").AnchoredTo(0.5f, SwordAnchorY).At(SwordInStonePage.OutPos - new Vector2(0, SwordLength / 2)).Sized(700, 1400).NoHit()
            .Cheers().CelebratesOnWin(kind: Celebration.Shine);
        bg.Image("stoneBack").At(StoneAt).NoHit();
        var sword = bg.Image("sword").Named("Sword").AnchoredTo(0.5f, SwordAnchorY).Pivoted(0.5f, 1).At(Page.originAnchorPos).Scaled(SwordLength / 1000);
        (Vector2 at, float size)[] stars = [((-150, -120), 1), ((160, -260), 0.8f), ((-130, -460), 0.7f), ((150, -620), 1), ((-150, -800), 0.8f), ((140, -940), 0.7f)];
        for (int i = 0; i < stars.Length; i++)
            sword.Image("twinkleStar").Named($"Star{i + 1}").Pivoted(0.5f, 0.5f).At(stars[i].at + new Vector2(0, 500)).Sized(new Vector2(170, 200) * stars[i].size).NoHit().Hide();
        bg.Image("stone").Named("Stone").At(StoneAt).NoHit();

        // A boy has come to see who can pull it out: he gasps each time the sword climbs another stretch out of it and cheers
        // when it flies. He stands in front of the stone, so the chips that it throws his way pass behind him.
        page.Person("kidCapCalm", BoyFeet).Scaled(0.7f).NoHit().Ordered(10).SmilesOnWin()
            .With(new RejoicesAsItGrows { count = () => MathF.Floor((Page.swordRt.Anchored.y - Page.originAnchorPos.y) / ClimbStep), joy = "kidCapWow" })
            .With(new BackToCalm { seconds = 0.6f });

        // The chips are the page's own and fly in front of the scene. They are placed by the stone's place in the scene plus
        // 450, counted in page units; their anchor makes that point fall just over the stone's drawn mouth on screen.
        var mouth = BgAt + SceneScale * (StoneAt + new Vector2(0, 450));
        var anchor = (mouth - (StoneAt + new Vector2(0, 450))) / Screen.Size + new Vector2(0.5f, 0.5f);
        for (int i = 1; i <= 3; i++)
            page.Image($"chip{i}").Named($"Par0{i}").AnchoredTo(anchor.x, anchor.y).NoHit()
                .Body(BodyType.Dynamic, gravity: 6, simulated: false).Hide();
        // The guard's right end: a press there leaves the grip in view.
        page.FirstMoveHint(sword.Child("guardEnd").At(125, 240));
    }
}
