namespace Plinkaroo.Levels.SleepPrincessPea;

[Template("SleepPrincessPeaPage")]
sealed class SleepPrincessPeaScene : LevelScene<SleepPrincessPeaPage>
{
    /// <summary>The bed stands on the floor here; its parts count from this point.</summary>
    static readonly Vector2 Floor = (0, -1010);
    /// <summary>The mattresses' middles above the floor, from the bottom up; a pea is wedged in the seam under some of them.</summary>
    static readonly float[] MattressY = [200, 370, 540, 710, 880, 1050];
    /// <summary>Mattresses without a pea have none here.</summary>
    static readonly float?[] PeaX = [null, 240, -300, null, 320, -200];
    static readonly string[] Looks = ["mattress1", "mattress2", "mattress5", "mattress3", "mattress4", "mattress6"];
    const float MattressHalf = 580, SeamBelow = 105;
    /// <summary>The pea's bending points: a ring round its middle.</summary>
    const int PeaPoints = 8;
    const float PeaRadius = 76, PeaHit = 210;
    /// <summary>A mattress arches up over its pea; once the pea is out its bone drops this low and the seam lies flat.</summary>
    const float FlatBone = -52;

    /// <summary>Where the candle hangs on the wall inside the canopy, over the foot of the bed, clear of her sleepy Zs.</summary>
    static readonly Vector2 CandleAt = (420, 630);
    /// <summary>Where a freed pea comes to rest on the rug, and the height of the room above it.</summary>
    const float RugTop = -1110, RoomHeight = 2600;

    protected override void Build(Node page)
    {
        page.Backdrop();
        page.Image("dusk").NoHit().Faded(0);
        var candle = page.Child("candle").At(CandleAt);
        candle.Image("candle").NoHit();
        candle.Image("candleOut").NoHit().Hide();
        var bed = page.Child("bed").At(Floor);
        bed.Image("bedFrame").At(0, 1000).NoHit();

        for (int m = 0; m < MattressY.Length; m++)
        {
            var mattress = bed.Child($"mattress{m + 1}").At(0, MattressY[m]);
            if (PeaX[m] is not float px)
            {
                mattress.Image(Looks[m]).NoHit();
                continue;
            }
            // The pea comes first, so that its own mattress arches over its top and the pea sits squeezed in the seam.
            var pea = mattress.Child("pea").At(px, -SeamBelow);
            // The third bone lies over the pea, so the mattress bulges where its pea is tugged.
            mattress.Bent(Looks[m]).Named("Item").NoHit().Bones(
                (-MattressHalf, 0), ((px - MattressHalf) / 2, 0), (px, -40), ((px + MattressHalf) / 2, 0), (MattressHalf, 0));
            var item = pea.Bent("pea").Named("Item");
            item.Child("center");
            var points = Ring(PeaPoints, PeaRadius).Select((p, i) => item.Child($"point{i + 1}").Sized(0, 0).At(p)).ToArray();
            item.BoundTo(points);
            pea.HitArea("grip", PeaHit, PeaHit);
            // Round, so that once it pops free it falls and rolls on the rug instead of through the floor.
            pea.CircleCollider(PeaRadius);
            pea.Add(new SleepPrincessPeaController { targetY = FlatBone });
        }

        // The room's floor and walls: a pea that pops out lands on the rug in front of the bed and stays in the picture.
        page.Child("room").At(0, RugTop + RoomHeight / 2).Sized(1300, RoomHeight).Walls(openTop: true);

        var princess = bed.Child("princess").At(-20, 1340).Scaled(1.12f);
        princess.Image("awake").Named("img01").NoHit();
        princess.Image("asleep").Named("img02").NoHit().Hide();
        princess.Image("cross").Named("line").At(-240, 180).NoHit().Hide();
        princess.Image("zz").Named("zObject").At(-250, 200).Scaled(0.6f).NoHit().Hide();

        princess.Child("face").At(-390, 10).Sized(300, 300).NoHit().IsAFace(170);

        page.Add<LightsDownOnWin>();
        // The top pea is pulled out across the bed towards its middle, and a little down.
        page.FirstMoveHint(bed["mattress6/pea"], to: page.Child("pullTo").At(Floor + new Vector2(-200 + 340, MattressY[5] - SeamBelow - 140)));
    }
}

/// <summary>Once she sleeps the candle is blown out and the room behind the bed goes dark blue, the bed still in its glow.</summary>
sealed class LightsDownOnWin : OnWinOnce
{
    const float After = 0.45f, Dim = 0.55f, DimSeconds = 0.8f;

    protected override void Act()
    {
        Tween.After(After, () =>
        {
            Node["candle/candle"].Hide();
            Node["candle/candleOut"].Show(true);
            Node["dusk"].FadeTo(Dim, DimSeconds);
        }).Link(Node);
    }
}
