namespace Plinkaroo.Levels.CleaningFloorDrain;

[Template("CleaningFloorDrainPage")]
sealed class CleaningFloorDrainScene : LevelScene<CleaningFloorDrainPage>
{
    const int Hairs = 14;

    /// <summary>A hair is drawn as a few long wet strands, which lie over up to this many times their joint width: gathered where they come out of the grate, and falling loose apart towards their tips.</summary>
    const float StrandSpread = 7f;

    /// <summary>The grate sits in the middle of the shower floor, seen from above, with the tray's rim and the tiled wall behind it.</summary>
    static readonly Vector2 Grate = (0, -270);

    /// <summary>The grate is drawn as a close-up, filling the floor: it and everything on it are drawn this much larger.</summary>
    const float Near = 1.3f;

    /// <summary>How much further out the leaves lie on the close-up grate's rim.</summary>
    const float RimReach = 1.14f;

    static readonly Color[] HairColours = [Color.Hex("7c4a2c"), Color.Hex("66402a"), Color.Hex("8e5a34")];
    /// <summary>Every puddle is drawn out from the grate, so that it shrinks back into it as it runs off.</summary>
    static readonly Vector2[] Puddles = [(0, 0), (0, 0), (0, 0)];
    /// <summary>Where each leaf lies round the grate (degrees from up, distance from the middle) and how far it lies askew. The first to pull lies low, so that the hint's hand hangs over the floor rather than the grate's eyes.</summary>
    static readonly (float Angle, float Distance, float Lean)[] Leaves = [(146, 455, -20), (-62, 500, -14), (30, 470, 22), (-128, 490, 12)];
    static readonly string[] LeafSprites = ["leaf3", "leaf2", "leaf1", "leaf1"];
    /// <summary>Where each splodge of mud sits on the grate's mouth, below its eyes, as it happened to wash up: its spot, its stretch across and along, and its turn.</summary>
    static readonly (Vector2 At, float Wide, float Long, float Turn)[] Lumps =
        [((-190, -20), 0.8f, 0.68f, 14), ((175, -90), 0.66f, 0.74f, -28), ((-20, -150), 0.9f, 0.72f, 6), ((-150, -270), 0.62f, 0.58f, -22), ((120, -300), 0.7f, 0.6f, 36)];

    protected override void Build(Node page)
    {
        page.Backdrop().Scaled(1.02f);
        // The puddles lie on the floor under the grate, which stands in the water, and they shrink as it runs off.
        foreach (var (i, spot) in Puddles.Index())
            page.Child($"water{i + 1}").Image($"water{i + 1}").At(Grate + spot * Near).Scaled(Near).NoHit();
        var plughole = page.Child("plughole").At(Grate).Scaled(Near);
        plughole.Image("drain").CelebratesOnWin(delay: 0.6f, kind: Celebration.Bubbles);
        // The grate has a face of its own: glum under the clog, brighter as it clears, beaming when the water runs.
        var face = plughole.Image("faceSad").Named("face").NoHit().IsAFace(300).SmilesOnWin("faceJoy");
        face.Add(new GladOfEachBit { page = Page });
        // Clean water swirls down the open grate once the last of the clog is out.
        plughole.Cheer("rinse", Vector2.Zero, order: 4, delay: 0.3f);
        // The hair comes up through the grate's lower bars in one wet tangle and falls away over its rim in a fan, leaving its eyes clear.
        for (int i = 0; i < Hairs; i++)
        {
            float spread = -84 + i * 168f / (Hairs - 1);
            var root = Grate + ((0, -40) + Vector2.Down.Rotated(spread) * 150) * Near;
            AddHair(page.Child($"hair{i + 1}").At(root).Turned(180 + spread), i);
        }
        foreach (var (i, (angle, distance, lean)) in Leaves.Index())
            AddLeaf(page.HitArea($"leaf{i + 1}", 240, 420).At(Grate + Vector2.Up.Rotated(angle) * distance * RimReach).Turned(angle + lean), LeafSprites[i]);
        // A leaf is the first thing to pull: the hint drags it away from the grate.
        page.FirstMoveHint([page["leaf1"]], by: Vector2.Up.Rotated(Leaves[0].Angle) * 220);
        // Each lump has its own size and squash in a holder, since a tap shakes the lump itself back to its own size.
        foreach (var (i, (at, wide, along, turn)) in Lumps.Index())
            AddClump(page.Child($"lump{i + 1}").At(Grate + at * Near).Turned(turn).Scaled(wide * Near, along * Near).Image(i % 2 == 0 ? "clump" : "clump2").Named($"dirty{i + 1}").AlphaHit());
    }

    static void AddLeaf(Node leaf, string sprite)
    {
        var picture = leaf.Bent(sprite).Named("leaf").BoneChain(Row(2, (0, -180), (0, 180)));
        leaf.Add(new CleaningFloorDrainLeafController { rtTopBone = picture["bone_1/bone_2"] });
    }

    void AddHair(Node hair, int index)
    {
        float length = 250 + index * 47 % 90;
        // Long wet hairs lie in loose, gentle curves, not in tight coils.
        float waves = 0.8f + index % 3 * 0.15f;
        float sway = (28 + index % 3 * 8) * (index / 2 % 2 == 0 ? 1 : -1);
        Vector2[] points = [.. Row((int)length / 10, (0, 0), (0, length)).Select(p => p.WithX(sway * MathF.Sin(p.y / length * waves * MathF.Tau)))];
        hair.Line(HairColours[index % 3], CleaningFloorDrainDragItemController.RestWidth, points)
            .Styled(line => (line.Sprite, line.WidthCurve) = (Art["strands"], Curve.Linear(0.3f * StrandSpread, 0.75f * StrandSpread, 0.62f * StrandSpread, 0.18f * StrandSpread)));
        // It covers the strand's waves, and is at least a fingertip wide.
        hair.HitArea("raycaster", MathF.Max(2 * MathF.Abs(sway) + 30, 170), length + 30).At(0, length / 2);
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

/// <summary>The grate's face brightens as it clears: hopeful once the first bits are out, glad from halfway, and it bobs at each one.</summary>
sealed class GladOfEachBit : Component
{
    public CleaningFloorDrainPage page = null!;

    int cleared;

    protected override void OnFrame()
    {
        var blockers = page.Node.InChildrenAll<DrainBlocker>().ToList();
        int now = blockers.Count(blocker => blocker.IsOk);
        if (now > cleared && !page.IsWin)
            Node.Rejoice(now * 2 < blockers.Count ? "faceHope" : "faceGlad");
        cleared = now;
    }
}
