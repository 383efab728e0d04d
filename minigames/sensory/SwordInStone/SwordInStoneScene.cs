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
    /// <summary>Where the girl stands, on the grass before the stone's left side.</summary>
    static readonly Vector2 GirlFeet = (-450, -1200);

    protected override void Build(Node page)
    {
        page.Backdrop();
        var bg = page.Child("Bg").Sized(Screen.Width, Screen.Height).At(110, 0).Scaled(SceneScale);

        bg.Image("stoneBack").At(StoneAt).NoHit();
        var sword = bg.Image("sword").Named("Sword").AnchoredTo(0.5f, SwordAnchorY).Pivoted(0.5f, 1).At(Page.originAnchorPos).Scaled(1.5f);
        (Vector2 at, float size)[] stars = [((-150, -120), 1), ((160, -260), 0.8f), ((-130, -460), 0.7f), ((150, -620), 1), ((-150, -800), 0.8f), ((140, -940), 0.7f)];
        for (int i = 0; i < stars.Length; i++)
            sword.Image("twinkleStar").Named($"Star{i + 1}").Pivoted(0.5f, 0.5f).At(stars[i].at + new Vector2(0, 500)).Sized(new Vector2(170, 200) * stars[i].size).NoHit().Hide();
        bg.Image("stone").Named("Stone").At(StoneAt).NoHit();
        for (int i = 1; i <= 3; i++)
            bg.Image($"chip{i}").Named($"Par0{i}").NoHit().Body(BodyType.Dynamic, gravity: 6, simulated: false).Hide();

        // A girl has come to see who can pull it out, and beams when it flies.
        page.Person("kidBunchesCalm", GirlFeet).Scaled(0.72f).NoHit().SmilesOnWin();
        sword.CelebratesOnWin(delay: 0.2f, kind: Celebration.Shine);
        // The guard's right end: a press there leaves the grip in view.
        page.FirstMoveHint(sword.Child("guardEnd").At(125, 240));
    }
}
