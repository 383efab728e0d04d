namespace Plinkaroo.Levels.SockOrganize;

/// <summary>
/// The laundry room: two washing lines across a tiled wall, two peg hangers on each, and on every hanger two socks that
/// don't match. Verov waits by the basket with the rest of the wash.
/// </summary>
[Template("SockOrganizePage")]
sealed class SockOrganizeScene : LevelScene<SockOrganizePage>
{
    /// <summary>The hangers' middles: two on the upper line, two on the lower.</summary>
    static readonly Vector2[] Hangers = [(-360, 840), (360, 840), (-360, 30), (360, 30)];

    /// <summary>The socks on each hanger's two pegs when the wash comes in: no hanger holds a pair.</summary>
    static readonly (string, string)[] Hung =
    [
        ("Stripes", "Dots"), ("Star", "Stripes"), ("Zigzag", "Star"), ("Dots", "Zigzag"),
    ];

    /// <summary>A peg's place on its hanger, and where its jaws hold the sock's cuff, from the peg's middle.</summary>
    static readonly Vector2 PegAt = (160, -70), JawAt = (0, -45);

    static readonly Vector2 SockSize = (240, 480);

    /// <summary>The bones of a sock's picture, from its middle: the toe, which the finger pulls, and the cuff.</summary>
    static readonly Vector2 ToeBone = (40, -190), CuffBone = (0, 200);

    /// <summary>Where a paired hanger wears its bow: tied round the foot of the hook.</summary>
    static readonly Vector2 BowAt = (0, 20);

    const int SockOrder = 9, PegOrder = 12;

    protected override void Build(Node page)
    {
        page.Backdrop();
        foreach (var (i, at) in Hangers.Index())
        {
            var hanger = page.Image("hanger").Named($"Hanger{i + 1}").At(at).NoHit();
            var clip = hanger.Add<SockOrganizeClip>();
            var (left, right) = Hung[i];
            foreach (var (peg, kind) in new[] { ("Clip01", left), ("Clip02", right) })
            {
                var pegNode = hanger.Image("peg").Named(peg).At(peg == "Clip01" ? PegAt with { x = -PegAt.x } : PegAt).NoHit();
                pegNode.Depth(PegOrder);
                var holder = pegNode.Child("Sock").At(JawAt);
                var sock = holder.HitArea("Sock" + kind, SockSize.x, SockSize.y).Pivoted(0.5f, 1).At(0, 0);
                sock.Depth(SockOrder);
                var picture = sock.Image("sock" + kind).Named("Sock").NoHit();
                picture.Child("bone_1").At(ToeBone);
                picture.Child("bone_2").At(CuffBone);
                picture.Add<SockBend>();
                sock.Add<SockOrganizeController>();
            }
            var bow = hanger.Image("bow").At(BowAt).NoHit().Hide();
            bow.Depth(PegOrder);
            hanger.Add(new PairBow { clip = clip, bow = bow });
        }
        page.Image("basket").At(330, -960).NoHit();
        // Verov watches the line: a gasp at each pair made, and a cheer at the end.
        var clips = page.Children.Select(c => c.GetOrNull<SockOrganizeClip>()).OfType<SockOrganizeClip>().ToList();
        int Pairs() => clips.Count(c => c.IsCurrentClipOk());
        page.Image("verovCalm").At(-300, -940).Scaled(0.62f).NoHit()
            .With(new RejoicesAsItGrows { count = () => Pairs(), joy = "verovWow" })
            .With(new BackToCalm { seconds = 0.7f })
            .SmilesOnWin("verovJoy").CelebratesOnWin(0.3f, kind: Celebration.Shine).IsAFace();
        // The striped sock on the second hanger belongs beside the striped one on the first.
        page.FirstMoveHint(page["Hanger2/Clip02/Sock"][0], page["Hanger1/Clip02/Sock"][0]);
    }
}

/// <summary>Ties a bow on a hanger the moment its two socks are a pair, so each pair made shows on the line.</summary>
sealed class PairBow : Component
{
    public SockOrganizeClip clip = null!;
    public Node bow = null!;

    bool tied;

    protected override void OnFrame()
    {
        bool paired = clip.IsCurrentClipOk();
        if (paired == tied)
            return;
        tied = paired;
        if (tied)
            bow.PopIn(1.2f, 0.2f, 0.12f);
        else
            bow.Hide();
    }
}
