namespace Plinkaroo.Levels.LunchMeat;

[Template("LunchMeatPage")]
sealed class LunchMeatScene : LevelScene<LunchMeatPage>
{
    static readonly Vector2 CanAt = (0, 480);
    /// <summary>The meat's ten segments, the outermost at the can's mouth, each this far above the last.</summary>
    const float SegmentStep = 70, MouthY = 130;
    static readonly Vector2 PlateAt = (0, -1010);

    protected override void Build(Node page)
    {
        page.Backdrop();
        page.Image("plate").At(PlateAt).NoHit().CelebratesOnWin(delay: 0.8f);
        page.Child("plateTop").At(PlateAt + (0, -130)).Sized(820, 260).Body(BodyType.Static).BoxCollider();

        var meat = page.Child("Meat");
        var segments = new List<Node>();
        for (int i = 0; i < 10; i++)
        {
            var bone = meat.Image(i == 0 ? "meatEnd" : "meatSlab").Named($"bone{i}").At(0, MouthY + i * SegmentStep)
                .Body(BodyType.Kinematic, gravity: 3, mass: 2.5f, freezeRotation: true).CircleCollider(30).NoHit();
            bone.Get<Body>().Continuous = true;
            segments.Add(bone);
        }
        // Each segment hangs from the one above it on a short spring, so the block sways as a soft chain.
        for (int i = 0; i < 9; i++)
            segments[i].Joint(new SpringJoint { Frequency = 10, Damping = 1 }, to: segments[i + 1]);

        page.Image("can").At(CanAt).Body(BodyType.Kinematic).With<LunchMeatCanController>();
        page.Image("shakeArrows").At(CanAt + (0, 30)).NoHit().ClearsOnWin();

        page.Person("mumCalm", (560, -1235)).Scaled(0.38f).NoHit().SmilesOnWin();
        page.FirstMoveHint(page["can"], to: page.Child("hintTo").At(CanAt + (260, 0)));
    }
}
