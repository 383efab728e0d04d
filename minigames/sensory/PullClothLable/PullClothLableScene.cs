namespace Plinkaroo.Levels.PullClothLable;

[Template("PullClothLablePage")]
sealed class PullClothLableScene : LevelScene<PullClothLablePage>
{
    /// <summary>Where the tag hangs from its stitches, and the threads' ends on the jumper and on the tag's top edge.</summary>
    const float TagDrop = 60, ThreadApart = 48;
    /// <summary>The jumper on its hanger, left of the middle so that the boy can wait beside it, and the size it is shown at.</summary>
    static readonly Vector2 RailSpot = (-130, 0);
    const float RailScale = 0.8f;
    /// <summary>Where the boy who will wear it waits on the shop floor, and his size; he wears it there at the end.</summary>
    static readonly Vector2 OwnerFeet = (410, -1165);
    const float OwnerScale = 0.86f;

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
        // The hanger stays on the rail when the jumper is taken off it.
        var rail = page.Child("rail").Sized(Screen.Width, Screen.Height).At(RailSpot).Scaled(RailScale).NoHit();
        rail.Image("hanger").At(0, 1050).NoHit();

        // The boy waits in his tee beside the rail, gasps as each tag comes off, and lifts his arms for the jumper after the last.
        var boy = page.Person("kidCapCalm", OwnerFeet).Scaled(OwnerScale).NoHit();
        var watcher = boy.Add(new WatchesTheTags());
        boy.CelebratesOnWin(delay: 0.1f, kind: Celebration.Hearts);

        // The jumper hangs on the hanger; it goes off along the rail when it is ready.
        var cloth = page.Child("clothPanel").Sized(Screen.Width, Screen.Height);
        var shown = cloth.Child("shown").Sized(Screen.Width, Screen.Height).At(RailSpot).Scaled(RailScale);
        var jumper = shown.Image("jumper").Pivoted(0.5f, 1).At(0, 1105).NoHit();
        foreach (var tag in Tags)
            BuildTag(jumper, tag);

        // Then it comes back over his raised arms: the same jumper, worn where he stands.
        var win = page.Child("winPanel").Sized(Screen.Width, Screen.Height).Hide();
        win.Image("jumperWorn").Pivoted(0.5f, People.Feet / 1130f).At(OwnerFeet).Scaled(OwnerScale).NoHit();
        // His head stays in front as the jumper comes over his arms: the same head, laid over his own once he is ready.
        watcher.head = page.Image("ownerHead").Pivoted(0.5f, People.Feet / 1130f).At(OwnerFeet).Scaled(OwnerScale).NoHit().Hide();

        var first = jumper.Find(Tags[0].sprite)!;
        page.FirstMoveHint(first["lable"], to: page.Child("pullTo").At(-130, -150));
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

/// <summary>The boy who will wear the jumper: a gasp for each tag that comes off, then arms up, ready for it, after the last.</summary>
sealed class WatchesTheTags : Component
{
    const float GaspSeconds = 0.7f;

    /// <summary>His joyful head, shown over the jumper once his arms are up.</summary>
    public Node? head;

    Sprite? calm;
    int seen;
    float since;
    bool ready;

    protected override void OnStart() => calm = Node.Sprite;

    protected override void OnFrame()
    {
        var page = Node.InParents<PullClothLablePage>();
        if (ready)
        {
            // Once his own bounce has settled, so that the two heads lie as one.
            if (head is { Active: false } && (since += Time.Delta) > GaspSeconds)
                head.Show();
            return;
        }
        if (page._lables.Count == 0)
            return;
        int off = page._lables.Count(lable => lable.IsOk);
        if (off == page._lables.Count)
        {
            ready = true;
            since = 0;
            Node.Rejoice("kidCapJoy");
            return;
        }
        if (off > seen)
        {
            seen = off;
            since = 0;
            Node.Rejoice("kidCapWow");
        }
        else if (Node.Sprite != calm && (since += Time.Delta) > GaspSeconds)
            Node.Sprite = calm;
    }
}
