namespace Plinkaroo.Levels.PeelRice;

[Template("PeelRicePage")]
sealed class PeelRiceScene : LevelScene<PeelRicePage>
{
    /// <summary>Drawing orders: grains on the back of an ear lie behind its stem, the others in front.</summary>
    const int BackOrder = 12, StemOrder = 20, FrontOrder = 30;

    /// <summary>Where the stalks rise from the paddy, behind the bowl.</summary>
    static readonly Vector2 Root = (-20, -560);

    /// <summary>The ear's stem in its sprite: from where it hangs, bending down to its tip (a quadratic curve, y down).</summary>
    static readonly Vector2 StemTop = (30, 30), StemBend = (330, 0), StemTip = (520, 600);

    /// <summary>How far a grain sits from the stem, and how far round a grain a touch reaches.</summary>
    const float GrainOffset = 60, TouchRadius = 70, GrainScale = 1.5f;

    static readonly Color Shade = new(0.82f, 0.76f, 0.66f, 1);

    int grains;

    protected override void Build(Node page)
    {
        page.Backdrop();
        var cluster = page.Child("cluster");
        // The plant stands in the flooded paddy behind the table.
        cluster.Image("clump").At(Root + new Vector2(0, -10)).NoHit();
        Stalk(cluster, (-70, 680));
        Stalk(cluster, (20, 740));
        Stalk(cluster, (-40, 450));
        cluster.Image("leaf").Named("leafUp").Pivoted(0.5f, 0.02f).At(Root).Turned(28).NoHit();
        cluster.Image("leaf").Named("leafDown").Pivoted(0.5f, 0.02f).At(Root).Turned(-40).Mirrored().NoHit();
        Ear(cluster, "beam01", (-70, 680), 0.85f, mirrored: true, back: [2, 5]);
        Ear(cluster, "beam02", (20, 740), 0.85f, mirrored: false, back: [1, 4, 6]);
        Ear(cluster, "beam03", (-40, 450), 0.7f, mirrored: false, back: [3]);

        // A boy waits behind the table for his rice, peeping over the bowl, and is glad at each grain that drops.
        page.Person("kidCapCalm", (440, -990)).Scaled(0.62f).NoHit().SmilesOnWin()
            .With(new BackToCalm { seconds = 0.7f })
            .With(new RejoicesAsItGrows { count = () => Page.allRices.Keys.Count(grain => grain.Name == "ok"), joy = "kidCapWow" });
        page.Image("table").At(0, -1100).NoHit();

        // A wide bowl on the table, under every ear, so that the grains drop into it.
        var bowl = page.Image("bowl").At(0, -985).Scaled(1.14f).NoHit();
        // The rice heaps up in it as the grains come, growing from its floor.
        bowl.Image("heap").Named("heap").Pivoted(0.5f, 0.16f).At(0, 100).Scaled(0.6f, 0.1f).NoHit().Hide();
        bowl.Child("bowl").Body(BodyType.Static).ChainCollider((-560, 330), (-540, 200), (-400, 120), (0, 90), (400, 120), (540, 200), (560, 330));
        bowl.CelebratesOnWin();
        page.FirstMoveHint(cluster["beam02"].Children.First(), cluster["beam02"].Children.Last());
    }

    static void Stalk(Node cluster, Vector2 top) =>
        cluster.Child("stalk").Rope(Hue.Lime, 26, Root, Vector2.Lerp(Root, top, 0.5f) + new Vector2(-60, 0), top);

    /// <summary>An ear hanging from the top of its stalk, with eight grains along its stem; those numbered in <paramref name="back"/> on its back.</summary>
    void Ear(Node cluster, string name, Vector2 top, float scale, bool mirrored, int[] back)
    {
        var beam = cluster.Child(name).At(top).Scaled(mirrored ? -scale : scale, scale);
        var stemSize = new Vector2(560, 640);
        beam.Image("ear").At(stemSize.x / 2 - StemTop.x, StemTop.y - stemSize.y / 2).Depth(StemOrder).NoHit();
        for (int i = 0; i < 8; i++)
        {
            float t = 0.2f + 0.1f * i;
            var at = Curve(t) - StemTop;
            var along = Tangent(t).Normalized;
            float side = i % 2 == 0 ? 1 : -1;
            var normal = new Vector2(-along.y, along.x) * side;
            bool isBack = back.Contains(i);
            var place = at + normal * (isBack ? GrainOffset * 0.5f : GrainOffset);
            Grain(beam, (place.x, -place.y), Vector2.SignedAngle(Vector2.Up, (normal.x, -normal.y)), isBack);
        }
    }

    void Grain(Node beam, Vector2 at, float angle, bool isBack)
    {
        grains++;
        var grain = beam.Child("OutRice" + grains + (isBack ? "back" : "")).At(at).Turned(angle).Sized(120, 160).Scaled(GrainScale)
            .Depth(isBack ? BackOrder : FrontOrder);
        grain.CircleCollider(TouchRadius).AsTrigger();
        var rice = grain.Image("grain").Named("rice").Depth(0).NoHit();
        rice.CircleCollider(25).Get<CircleCollider>().Enabled = false;
        var l = grain.Image("huskL").Named("L").Pivoted(1, 0).At(0, -60).NoHit();
        var r = grain.Image("huskL").Named("R").Pivoted(1, 0).At(0, -60).Mirrored().NoHit();
        // Grains on the back are in the ear's shade.
        if (isBack)
        {
            foreach (var part in new[] { rice, l, r })
                part.Tinted(Shade);
        }
    }

    static Vector2 Curve(float t) => (1 - t) * (1 - t) * StemTop + 2 * (1 - t) * t * StemBend + t * t * StemTip;

    static Vector2 Tangent(float t) => 2 * (1 - t) * (StemBend - StemTop) + 2 * t * (StemTip - StemBend);
}
