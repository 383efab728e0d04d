namespace Plinkaroo.Levels.HammeringNail;

[Template("HammeringNailPage")]
sealed class HammeringNailScene : LevelScene<HammeringNailPage>
{
    /// <summary>The bench's top, where the birdhouse, the hammer and the bird stand.</summary>
    const float BenchTop = -760;

    /// <summary>From the grip, where the finger holds the hammer, to the middle of its head.</summary>
    public const float HeadReach = 351;

    /// <summary>The nail's head, in its own units, from its middle.</summary>
    public const float NailHeadY = 294;

    /// <summary>The nail and the hammer are drawn at this share of their sheet size, so that both are at the birdhouse's scale.
    /// Both take the same share, so the nail's own units still measure the hammer's reach.</summary>
    public const float ToolScale = 0.55f;

    /// <summary>Where the birdhouse stands across the bench.</summary>
    const float SteadyX = -200;

    protected override void Build(Node page)
    {
        page.Backdrop();
        page.Image("bench").At(0, BenchTop - 240).NoHit();

        // The base stays; the roof ("brickH") sinks onto it as the nail goes in. The birdhouse is drawn over the nail's point.
        var steady = page.Child("steady").At(SteadyX, -143);
        var roof = steady.Child("brickH").At(0, HammeringNailPage.RoofOutY);
        // The nail's travel is measured in the shank's units; the shank is lifted so that the head, driven home, lies on the ridge.
        var shank = roof.Child("shank").At(0, (HammeringNailPage.NailHomeY + NailHeadY) * (1 - ToolScale)).Scaled(ToolScale);
        var nail = shank.Image("nail").At(0, HammeringNailPage.NailOutY).NoHit();
        nail.BoxCollider(170, 170, at: (0, NailHeadY - 70));
        nail.Image("flash").At(0, NailHeadY + 10).NoHit().Hide();
        // The gable wall under the roof's eaves: it slides down behind the birdhouse's front as the roof goes home.
        roof.Image("roofWall").At(0, -125).NoHit();
        roof.Image("plank").NoHit();
        var house = steady.Image("house").At(0, -337).NoHit();
        // Where the bird settles once its home is shut: on the peg at its door.
        house.Child("perch").At(24, 12);
        steady.CelebratesOnWin(delay: 0.3f);

        Page.bird = page.Image("bird").At(-565, BenchTop + 110).NoHit();

        var hammer = page.Child("hammer").At(500, BenchTop + 140 * ToolScale).Scaled(ToolScale).With<HammeringNailController>();
        hammer.Image("hammer").At(-171, 0).NoHit();
        hammer.Child("head").At(-HeadReach, -110).Sized(140, 80).Body(BodyType.Kinematic).BoxCollider().AsTrigger()
            .With<hammerCollisionController>();

        // Hold the hammer by its grip just right of the nail's head, and it swings onto it.
        var strike = shank.Child("strikeAt").At(HeadReach, HammeringNailPage.NailOutY + NailHeadY + 115);
        page.FirstMoveHint(hammer, to: strike, holds: 1.5f);
    }
}
