namespace Plinkaroo.Levels.SockOrganize;

/// <summary>
/// Wash day in the back garden: two washing lines between wooden posts, two peg hangers on each, and on every hanger two
/// socks that don't match. Verov stands on the lawn and hopes for hangers of pairs.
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

    /// <summary>Where Verov stands on the lawn, left of the middle so that its thought has room beside it.</summary>
    static readonly Vector2 VerovAt = (-330, -960);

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
                picture.Image("faceSad").NoHit();
                picture.Image("faceJoy").NoHit().Hide();
                picture.Add<SockFace>();
                sock.Add<SockOrganizeController>();
                // The cheer at the end goes round the socks, never over their faces.
                sock.KeepsCheerOff(260);
            }
            var bow = hanger.Image("bow").At(BowAt).NoHit().Hide();
            bow.Depth(PegOrder);
            hanger.Add(new PairBow { clip = clip, bow = bow });
        }
        // Verov watches the line from the lawn, wishing for a hanger of pairs: a gasp at each pair made, and a cheer at the end.
        var clips = page.Children.Select(c => c.GetOrNull<SockOrganizeClip>()).OfType<SockOrganizeClip>().ToList();
        int Pairs() => clips.Count(c => c.IsCurrentClipOk());
        var verov = page.Image("verovCalm").At(VerovAt).Scaled(0.78f).NoHit()
            .With(new RejoicesAsItGrows { count = () => Pairs(), joy = "verovWow" })
            .With(new BackToCalm { seconds = 0.7f })
            .SmilesOnWin("verovJoy").CelebratesOnWin(0.3f, kind: Celebration.Shine).IsAFace();
        var wish = ThoughtBubble.Build(verov, head: (260, 250), cloud: (740, 160));
        wish.Image("wish").At(0, -6).Scaled(1.45f).NoHit();
        verov["bubble"].With<WishComesTrue>();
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

/// <summary>Once every hanger holds a pair, Verov's wish has come true, and its thought cloud goes.</summary>
sealed class WishComesTrue : Controller<SockOrganizePage>
{
    bool gone;

    protected override void OnFrame()
    {
        if (gone || !page.IsWin)
            return;
        gone = true;
        Node.Get<ThoughtBubble>().StopAllRoutines();
        foreach (var puff in Node.Children)
        {
            puff.KillTweens();
            puff.ScaleTo(0, 0.2f).Ease(Ease.InOutSine);
        }
    }
}

/// <summary>
/// A sock's face: glum while its partner hangs elsewhere, beaming once the two share a hanger. It rides on the middle of the
/// leg, so it goes along half as far as the toe when the sock is stretched.
/// </summary>
sealed class SockFace : Component
{
    Node sad = null!, joy = null!, top = null!, toe = null!;
    Vector2 topRest, toeRest, sadRest;
    bool glad;

    protected override void OnCreate()
    {
        sad = Node["faceSad"];
        joy = Node["faceJoy"];
        top = Node["bone_2"];
        toe = Node["bone_1"];
        topRest = top.LocalPosition.XY;
        toeRest = toe.LocalPosition.XY;
        sadRest = sad.LocalPosition.XY;
    }

    protected override void OnFrame()
    {
        var shift = Vector2.Lerp(toe.LocalPosition.XY - toeRest, top.LocalPosition.XY - topRest, 0.5f);
        var at = sadRest + shift;
        sad.LocalPosition = (at.x, at.y, 0);
        joy.LocalPosition = sad.LocalPosition;
        bool paired = Node.InParents<SockOrganizeClip>()?.IsCurrentClipOk() == true;
        if (paired == glad)
            return;
        glad = paired;
        sad.Show(!glad);
        if (glad)
            joy.PopIn(1.2f, 0.2f, 0.12f);
        else
            joy.Hide();
    }
}
