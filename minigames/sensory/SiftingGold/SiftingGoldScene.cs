namespace Plinkaroo.Levels.SiftingGold;

[Template("SiftingGoldPage")]
sealed class SiftingGoldScene : LevelScene<SiftingGoldPage>
{
    static readonly Vector2 PanAt = (0, -120);
    /// <summary>How far the pan may be shaken either way.</summary>
    static readonly Vector2 ShakeRange = (300, 160);
    /// <summary>The pan's inside, in its own units: the floor the stones lie on and its walls, which reach on up unseen so no
    /// stone is thrown out.</summary>
    static readonly Vector2[] Walls = [(-600, 700), (-560, 220), (-390, 40), (390, 40), (560, 220), (600, 700)];
    /// <summary>The sand heap's picture is drawn at a hundredth, so that the heap's own scale of 100 shows it whole; its base
    /// sits this far above the heap's origin, which keeps it on the pan's floor as it shrinks and rises.</summary>
    const float HeapUnit = 0.01f, HeapBase = 203, HeapHeight = 320;
    /// <summary>The stones in the sand, from the pan's middle.</summary>
    static readonly Vector2[] Stones = [(-300, 100), (-100, 98), (100, 100), (300, 98), (-200, 210), (190, 208)];
    const float StoneRadius = 58, StoneScale = 0.95f, GoldScale = 1.2f, GoldRadius = 44;
    static readonly Vector2[] StarPlaces = [(-560, 220), (520, 300), (-380, -260), (420, -240), (0, 380), (600, -30)];

    protected override void Build(Node page)
    {
        page.Backdrop();
        page.Add<UIItemPointerLocker>();

        var back = page.Image("panBack").At(PanAt).NoHit();
        var stones = page.Child("stoneCollection");
        for (int i = 0; i < Stones.Length; i++)
        {
            var stone = stones.Child($"stone{i + 1}").Sized(2 * StoneRadius, 2 * StoneRadius).At(PanAt + Stones[i]).Turned(i * 53 % 60 - 30);
            stone.Body(BodyType.Kinematic, gravity: 1.5f).CircleCollider(StoneRadius);
            foreach (var (n, at) in new[] { (1, new Vector2(-26, 10)), (2, new Vector2(28, -12)) })
            {
                var gold = stone.Image($"nugget{n}").Named($"golden{n}").At(at).Scaled(GoldScale).NoHit().CircleCollider(GoldRadius);
                gold.Get<Collider>().Enabled = false;
            }
            stone.Image($"rock{i % 3 + 1}").Named("stone").Scaled(StoneScale).NoHit();
            // Sized rather than scaled: the washing sets its scale, from 1 down.
            stone.Image("mud").Turned(i * 71).Sized(200 * StoneScale, 200 * StoneScale).NoHit();
        }

        var basin = page.Child("sieveBasin").Sized(0, 0).At(PanAt);
        basin.Body(BodyType.Kinematic, gravity: 0).ChainCollider(Walls);
        var heap = basin.Child("powderHeap").Sized(0, 0).At(-15, -162.5f).Scaled(100);
        float baseAt = HeapBase * HeapUnit, height = HeapHeight * HeapUnit;
        var bone1 = heap.Child("bone_1").Sized(0, 0).At(0, baseAt + 0.4f * height);
        var bone2 = bone1.Child("bone_2").Sized(0, 0).At(0, 0.3f * height);
        var bone3 = bone2.Child("bone_3").Sized(0, 0).At(0, 0.25f * height);
        heap.Bent("sandHeap").At(0, baseAt + height / 2).Scaled(HeapUnit).BoundTo(bone1, bone2, bone3);
        basin.Image("panFront").NoHit();
        basin.Child("tinyStoneGenRange").Sized(620, 40).At(0, -140);
        back.Follows(basin);

        page.Child("sieveBasinShakeRange").Sized(ShakeRange.x, ShakeRange.y).At(PanAt);
        var pool = page.Child("tinyStonePool");
        pool.Image("grain1").Named("tinyStonePrefab").NoHit().Hide();
        Page._tinySprites = [Art["grain1"], Art["grain2"], Art["grain3"]];
        page.StarRoot(StarPlaces);

        // The arrows say "shake me" until the first shake.
        basin.Image("shakeArrows").At(0, -330).NoHit().With<ShowsUntilShaken>();

        // She waits on the near bank with her pan in the river, and is glad of the gold.
        page.Person("kidBunchesCalm", (-480, -1150)).Scaled(0.52f).NoHit().SmilesOnWin();
        page.FirstMoveHint(basin, to: page.Child("shakeTo").At(PanAt + new Vector2(300, 0)));
    }
}

/// <summary>A cue that fades away once the pan has been shaken a little.</summary>
sealed class ShowsUntilShaken : Controller<SiftingGoldPage>
{
    const float GoneAt = 0.04f;
    bool gone;

    protected override void OnFrame()
    {
        if (gone || page.CurPorgress < GoneAt)
            return;
        gone = true;
        Node.PopOut(1.1f, 0.1f, 0.2f);
    }
}
