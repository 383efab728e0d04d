namespace Plinkaroo.Levels.CleaningFloorDrain;

[Template("CleaningFloorDrainPage")]
sealed class CleaningFloorDrainScene : LevelScene<CleaningFloorDrainPage>
{
    const int Hairs = 14;

    /// <summary>A hair is drawn as a few loose strands, which lie over this many times their joint width.</summary>
    const float StrandSpread = 2.8f;

    static readonly Color[] HairColours = [Color.Hex("70422f"), Color.Hex("45405c"), Color.Hex("b8612c")];
    static readonly Vector2[] Puddles = [(-230, 430), (300, 20), (-170, -520)];
    static readonly float[] LeafAngles = [38, -26, 154, -141];

    protected override void Build(Node page)
    {
        page.Backdrop().Scaled(1.02f);
        page.Image("drain").CelebratesOnWin(delay: 0.4f);
        // The bath duck pops up, glad of the clear drain.
        page.Cheer("duckJoy", (400, -680), delay: 0.5f);
        // They shrink towards the drain.
        foreach (var (i, spot) in Puddles.Index())
            page.Child($"water{i + 1}").Image($"water{i + 1}").At(spot).NoHit();
        // The hair hangs out over the grate's top and bottom edges, as it does after a shower, not in a ring.
        for (int i = 0; i < Hairs; i++)
        {
            bool up = i % 2 == 0;
            float lean = (i * 37 % 50 - 25) * (up ? 1 : -1);
            AddHair(page.Child($"hair{i + 1}").At(-250 + i / 2 * 83, up ? 70 : -70).Turned((up ? 0 : 180) + lean), i);
        }
        foreach (var (i, angle) in LeafAngles.Index())
            AddLeaf(page.HitArea($"leaf{i + 1}", 240, 420).At(Vector2.Up.Rotated(angle) * 480).Turned(angle), $"leaf{i % 2 + 1}");
        foreach (var (i, spot) in Ring(5, 170).Index())
            AddClump(page.Image("clump").Named($"dirty{i + 1}").At(spot).AlphaHit());
    }

    static void AddLeaf(Node leaf, string sprite)
    {
        var picture = leaf.Bent(sprite).Named("leaf").BoneChain(Row(2, (0, -180), (0, 180)));
        leaf.Add(new CleaningFloorDrainLeafController { rtTopBone = picture["bone_1/bone_2"] });
    }

    void AddHair(Node hair, int index)
    {
        float length = 290 + index * 47 % 110;
        float waves = 1.2f + index % 3 * 0.45f;
        float sway = index % 2 == 0 ? 66 : -72;
        Vector2[] points = [.. Row((int)length / 10, (0, 0), (0, length)).Select(p => p.WithX(sway * MathF.Sin(p.y / length * waves * MathF.Tau)))];
        hair.Line(HairColours[index % 3], CleaningFloorDrainDragItemController.RestWidth, points)
            .Styled(line => (line.Sprite, line.WidthCurve) = (Art["strands"], Curve.Linear(StrandSpread, 0.8f * StrandSpread)));
        // It covers the strand's waves, and so is wide enough for a fingertip.
        hair.HitArea("raycaster", 2 * MathF.Abs(sway) + 30, length + 30).At(0, length / 2);
        hair.Add(new CleaningFloorDrainDragItemController { originPointList = points, length = length });
    }

    void AddClump(Node clump)
    {
        var cracks = clump.Child("cracks");
        foreach (var crack in Art.Series("crack"))
            cracks.Image(crack).NoHit().Hide();
        foreach (var spot in Ring(6, 50))
            clump.Image("tinyPiece").At(spot).Hide();
        clump.Add<CleaningFloorDrainDirtyController>();
    }
}
