namespace Plinkaroo.Levels.TurningWoodMakeVase;

[Template("TurningWoodMakeVasePage")]
sealed class TurningWoodMakeVaseScene : LevelScene<TurningWoodMakeVasePage>
{
    /// <summary>The block's size; its rows run from its top edge to its bottom one.</summary>
    public const float WoodWidth = 420, WoodHeight = 1000;

    /// <summary>Segments of the strip: one more row than this, enough for the vase to be judged row by row.</summary>
    public const int Segments = 191;

    /// <summary>The vase's half width down its height, from the rim (0) to the foot (1): a flared lip, a slim neck, a round belly, a foot.</summary>
    static readonly (float T, float HalfWidth)[] Profile =
        [(0, 120), (0.08f, 105), (0.25f, 72), (0.45f, 130), (0.65f, 172), (0.85f, 158), (1, 112)];

    /// <summary>The vase's half width at a share of the way down, eased between the marks of its profile.</summary>
    public static float HalfWidthAt(float t)
    {
        for (int i = 1; i < Profile.Length; i++)
        {
            var (t0, w0) = Profile[i - 1];
            var (t1, w1) = Profile[i];
            if (t > t1 && i < Profile.Length - 1)
                continue;
            float k = Maths.Clamp01((t - t0) / (t1 - t0));
            return Maths.Lerp(w0, w1, (1 - MathF.Cos(k * MathF.PI)) / 2);
        }
        return Profile[^1].HalfWidth;
    }

    public static float RowY(int i) => WoodHeight / 2 - i * (WoodHeight / Segments);

    /// <summary>How much nearer the block both hands are drawn than the chisel's own figures put them.</summary>
    const float ToolReach = 200;

    /// <summary>The workbench's top, which the finished vase is set down on.</summary>
    const float BenchTop = -800;

    /// <summary>How far from the middle the uprights of the tool arms stand, against the screen's sides.</summary>
    const float PostX = 665;

    protected override void Build(Node page)
    {
        page.Backdrop();
        page.Image("bench").At(0, BenchTop - 200).NoHit();

        // The drive belt runs down from the pulley overhead to the chuck that holds the block; both go up and away at the end.
        var rope = page.Child("ropeController").At(0, 920).Sized(110, 720).ReachesInFromEdge();
        for (int i = 0; i < 12; i++)
            rope.Image("beltLink").At(0, -330 + i * 60).NoHit();
        rope.Add(new UIChildLoopTool { IsVertical = true });
        // The chuck is the lathe's own and stays where it is when the belt is taken off at the end.
        page.Image("chuck").At(0, 620).NoHit();

        var wood = page.RawImage("woodGrain").Named("wood").Sized(WoodWidth, WoodHeight).At(0, 0).NoHit();
        wood.Get<RawImage>().Wrap = Wrap.Repeat;
        var origin = wood.Child("originInfo").Add<TurningWoodMakeVaseInfoController>();
        var complete = wood.Child("completeInfo").Add<TurningWoodMakeVaseInfoController>();
        for (int i = 0; i <= Segments; i++)
        {
            float y = RowY(i), half = HalfWidthAt(i / (float)Segments);
            origin._leftList.Add((-WoodWidth / 2, y));
            origin._rightList.Add((WoodWidth / 2, y));
            complete._leftList.Add((-half, y));
            complete._rightList.Add((half, y));
        }
        wood.Add(new TurningWoodMakeVaseMeshModifier { _numOfSegment = Segments });
        wood.Image("shadow").At(0, -WoodHeight / 2 + 10).NoHit().Faded(0);
        wood.Image("vase").Named("model").NoHit().Hide();
        wood.Image("flower").At(0, WoodHeight / 2 + 130).NoHit().Hide();

        page.Image("dottedLine").Named("dottedLineImage").NoHit();

        var chips = page.Child("woodParCollection");
        chips.Image("chip").Named("woodPar").NoHit().Body(BodyType.Kinematic, gravity: 8).Hide();

        // The lathe's two tool arms slide in uprights on both sides: the chisel on the left, a scraper on the right that follows it.
        // Both are drawn nearer the block than where they rest, by the same reach, so that the tips stay mirrored about it and the
        // holders stay in view.
        page.Child("handClampRange").At(-470, 0).Sized(500, WoodHeight);
        var hand1 = page.Child("hand1").At(ToolReach, 0).ReachesInFromEdge();
        var knife = hand1.HitArea("knife", 460, 300).At(TurningWoodMakeVaseKniftController.RestX, 0).With<TurningWoodMakeVaseKniftController>();
        knife.Image("leftTool").Named("handModel").At(-305, 0).NoHit();
        knife.Child("top").At(225, 0);
        var hand2 = page.Child("hand2").At(-TurningWoodMakeVaseKniftController.RestX, 0).ReachesInFromEdge();
        hand2.Image("leftTool").Named("handModel").At(305 - ToolReach, 0).Mirrored().NoHit();
        hand2.Child("top").At(-225 - ToolReach, 0);
        hand2.PutsAwayOnWin(outOfFrame: true);

        // The uprights stand on the bench in front of the arms' bars, which slide in their slots.
        foreach (var side in new[] { -1, 1 })
            page.Image("post").At(side * PostX, BenchTop + 10 + 780).NoHit();

        // The roof beam that the belt comes down from; the chuck goes up behind it at the end.
        page.Image("beam").At(0, 1280 - 70).NoHit().ReachesInFromEdge();

        wood.CelebratesOnWin(delay: 0.9f);
        page.FirstMoveHint(knife, to: page.Child("carveTo").At(-350, 420));
    }
}
