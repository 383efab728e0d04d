namespace Plinkaroo.Levels.PullClothLable;

[Template("PullClothLablePage")]
sealed class PullClothLableScene : LevelScene<PullClothLablePage>
{
    /// <summary>Where the tag hangs from its stitches, and the threads' ends on the jumper and on the tag's top edge.</summary>
    const float TagDrop = 60, ThreadApart = 48;
    /// <summary>Where the jumper's new owner stands on the shop floor at the end, and his size there.</summary>
    static readonly Vector2 OwnerFeet = (0, -1150);
    const float OwnerScale = 1.02f;

    /// <summary>A tag: its picture, its stitches on the jumper (from the jumper's middle), the jumper's stretch and shift
    /// at full pull, and the area its finger may roam, round the stitches.</summary>
    record Tag(string sprite, Vector2 at, Vector2 clothScale, Vector2 clothShift, Vector2[] area);

    static readonly Tag[] Tags =
    [
        new("tagCollar", (0, 470), (0.98f, 1.05f), (0, -30), [(-300, 40), (300, 40), (380, -560), (-380, -560)]),
        new("tagCare", (-200, -130), (1.04f, 1.02f), (-25, -10), [(-300, 60), (120, 60), (60, -480), (-370, -400)]),
        new("tagPrice", (200, 110), (1.04f, 0.99f), (25, -15), [(-120, 60), (300, 60), (320, -520), (-160, -520)]),
    ];

    protected override void Build(Node page)
    {
        page.Backdrop();
        // The jumper hangs on its hanger, whose hook comes out of the neck; the two go along the rail together.
        var cloth = page.Child("clothPanel").Sized(Screen.Width, Screen.Height);
        cloth.Image("hanger").At(0, 660).NoHit();
        var jumper = cloth.Image("jumper").Pivoted(0.5f, 1).At(0, 715).NoHit();
        foreach (var tag in Tags)
            BuildTag(jumper, tag);

        // Its new owner comes back in it: the boy, his tee and arms under the jumper, and his head over it again.
        var win = page.Child("winPanel").Sized(Screen.Width, Screen.Height).Hide();
        var boy = win.Person("kidCapJoy", OwnerFeet).Scaled(OwnerScale).NoHit();
        boy.Image("jumperWorn").NoHit();
        boy.Image("kidCapHead").NoHit();
        boy.CelebratesOnWin(delay: 0.1f, kind: Celebration.Hearts);

        var first = jumper.Find(Tags[0].sprite)!;
        page.FirstMoveHint(first["lable"], to: page.Child("pullTo").At(0, -250));
    }

    static void BuildTag(Node jumper, Tag tag)
    {
        var holder = jumper.Child(tag.sprite).At(tag.at);
        holder.PolygonCollider(tag.area);
        holder.Image(tag.sprite).Named("lable").Pivoted(0.5f, 1).At(0, -TagDrop);
        foreach (var (name, side) in new[] { ("line1", -1), ("line2", 1) })
        {
            // The tag end goes into the tag's top hem, so the thread is seen to hold it.
            Vector2[] sewn = [(ThreadApart, 0), (70, -16), (78, -36), (68, -56), (ThreadApart, -TagDrop - 20)];
            holder.Child(name).NoHit().Line(Hue.Red, 21, sewn.Select(p => new Vector2(p.x * side, p.y))).With<PullClothLableLineController>();
        }
        holder.Add(new PullClothLableController { _clothDragScale = tag.clothScale, _dragMoveOffset = tag.clothShift });
    }
}
