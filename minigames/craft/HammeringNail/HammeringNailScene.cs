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

    /// <summary>The nail is drawn at this share of its sheet size, at the birdhouse's scale; its travel is counted in its own units.</summary>
    public const float ToolScale = 0.55f;

    /// <summary>The hammer is drawn at this share of its sheet size: a real hammer beside a small nail, longer than a hand.</summary>
    public const float HammerScale = 0.72f;

    /// <summary>From the grip to the middle of the hammer's head, and from the grip down to its face, in canvas units.</summary>
    public const float ReachAcross = HeadReach * HammerScale, FaceBelowGrip = 140 * HammerScale;

    /// <summary>How far, in the nail's own units, the grip is held above the nail's head so that the face comes down on it.</summary>
    public const float GripLift = (FaceBelowGrip - 14) / ToolScale;

    /// <summary>Where the birdhouse stands across the bench.</summary>
    const float SteadyX = -130;

    protected override void Build(Node page)
    {
        page.Backdrop();
        page.Image("bench").At(0, BenchTop - 240).NoHit();

        // The house stays; the loose roof sinks onto its gable as the nail goes in. The nail passes behind the house's front,
        // so only what stands above the roof shows, and the roof is drawn over the house so that its eaves overhang.
        var steady = page.Child("steady").At(SteadyX, -143);
        var loose = steady.Child("brickH").At(0, HammeringNailPage.RoofOutY);
        // The nail's travel is measured in the shank's units; the shank is lifted so that the head, driven home, lies on the ridge.
        var shank = loose.Child("shank").At(0, (HammeringNailPage.NailHomeY + NailHeadY) * (1 - ToolScale)).Scaled(ToolScale);
        var nail = shank.Image("nail").At(0, HammeringNailPage.NailOutY).NoHit();
        // Only the top of the head takes the blow, so that a hit counts when the face has come right down onto it.
        nail.BoxCollider(170, 60, at: (0, NailHeadY - 30));
        nail.Image("flash").At(0, NailHeadY + 10).NoHit().Hide();
        var house = steady.Image("house").At(0, -330).NoHit();
        // The shadow of the roof where it should sit, seen through the gap while the roof stands loose.
        steady.Image("gap").Named("gap").At(0, -130 + HammeringNailPage.RoofHomeY).NoHit();
        steady.Child("roof").At(0, HammeringNailPage.RoofOutY).Image("plank").At(0, -130).NoHit();
        // Where the bird settles once its home is shut: in its doorway, its feet on the hole's lower rim.
        house.Child("perch").At(0, -14);
        steady.CelebratesOnWin(delay: 0.3f, kind: Celebration.Notes);
        // Its mate comes to sing on the finished roof.
        page.Cheer("mate", (SteadyX - 250, -180), delay: 0.5f).Scaled(HammeringNailPage.BirdScale);

        // The bird waits on the window sill, watching its home being finished.
        Page.bird = page.Image("bird").At(-440, 440).Scaled(HammeringNailPage.BirdScale).NoHit();

        var hammer = page.Child("hammer").At(560, BenchTop + FaceBelowGrip + 6).Scaled(HammerScale).With<HammeringNailController>();
        hammer.Image("hammer").At(-171, 0).NoHit();
        hammer.Child("head").At(-HeadReach, -126).Sized(140, 40).Body(BodyType.Kinematic).BoxCollider().AsTrigger()
            .With<hammerCollisionController>();

        // Hold the hammer by its grip just right of the nail's head, and it swings onto it.
        var strike = shank.Child("strikeAt").At(ReachAcross / ToolScale, HammeringNailPage.NailOutY + NailHeadY + GripLift);
        page.FirstMoveHint(hammer, to: strike, holds: 1.5f);
    }
}
