namespace Plinkaroo.Levels.TrashDredge;

[Template("TrashDredgePage")]
sealed class TrashDredgeScene : LevelScene<TrashDredgePage>
{
    /// <summary>Canvas units from one stretch of the stream to the next.</summary>
    const float Pitch = 65;

    protected override void Build(Node page)
    {
        page.Backdrop();
        var course = Course();
        // The channel is dug and edged with stones, so its banks stay put; only the water in it rises and falls.
        var channel = page.Child("Channel");
        foreach (var spot in course)
            channel.Image("kerb").At(spot).NoHit();
        foreach (var spot in course)
            channel.Image("bed").At(spot).NoHit();
        var road = page.Child("Road");
        // The water is muddy with the litter in it, and runs clearer with each piece the net takes out.
        List<Node> murk = [];
        foreach (var spot in course)
        {
            var segment = road.Image("stream").At(spot).Scaled(TrashDredgePage.RestingScale).CircleCollider(220).AsTrigger().With<TrashDredgeController>();
            Page.nodes.Add(segment);
            murk.Add(segment.Image("murk").NoHit());
        }
        page.Add(new ClearsWithEachCatch { page = Page, murk = murk });
        // The net hangs across the head of the channel between posts on either bank; what it lifts out goes in the bin beside it.
        var head = course[0];
        var net = page.Child("NetPosts").At(head).Turned((course[1] - head).Angle).Image("net").NoHit();
        var bin = page.Image("bin").At(BinAt).NoHit();
        page.Add(new AnswersEachCatch { page = Page, net = net, bin = bin });
        Page.bin = BinAt + new Vector2(0, 80);
        // Grandma on the island gasps as the water swells and sweeps the litter round, and cheers each catch.
        var girl = page.Person("grandmaCalm", (0, -745)).Scaled(0.44f).NoHit().SmilesOnWin();
        girl.With(new BackToCalm { seconds = 0.8f }).Add(new GladOfEachSwell { page = Page });
        girl.CelebratesOnWin(0.3f);
        Page.pathPoint = [.. course.Where((_, i) => i % 2 == 0)];
        var litter = page.Child("Path").Ordered(2, SortingLayer.GameUI);
        foreach (var (id, sprite) in Art.Series("litter").Index())
        {
            float scale = LitterScale[id % LitterScale.Length];
            var piece = litter.Image(sprite).Named($"Trashs{id}").At(course[0]).Scaled(scale);
            piece.Body(gravity: 0, mass: 0.25f, drag: 9).CircleCollider(24 * 1.4f / scale).AsTrigger();
            piece.Add(new TrashDredgeTrashController { id = id });
            piece.Add<FloatsInWhenDue>();
            Page.total++;
        }
        page.ProgressBar("progress", head: "bin", y: -1190).Follows(() => Page.caught / (float)Page.total);
        // The bridge stands just upstream of where the litter sets off; what has not set off yet is not shown.
        litter.Image("bridge").At(course.Where(point => point.y > 0).MinBy(point => MathF.Abs(point.x))).Scaled(1.2f);
        // Once the river is clean a mother duck and her duckling come back to it.
        var left = course.Where(point => point.x < -200).OrderBy(point => point.y).ToList();
        litter.Image("duck").At(left[left.Count / 3]).NoHit().Cheers(0.5f);
        litter.Image("duck").At(left[left.Count / 3 - 3]).Scaled(0.6f).NoHit().Cheers(0.7f);
        // and water lilies open on the clear water round the island
        var right = course.Where(point => point.x > 200).OrderBy(point => point.y).ToList();
        litter.Image("lily").At(right[right.Count / 4]).NoHit().Cheers(0.6f);
        litter.Image("lily").At(right[right.Count * 3 / 5]).Scaled(0.8f).Turned(30).NoHit().Cheers(0.8f);
        litter.Image("lily").At(left[left.Count * 3 / 4]).Scaled(0.85f).Turned(-20).NoHit().Cheers(0.9f);
        // Stroking the water is the whole game: the hand shows it from the first moment.
        page.FirstMoveHint(Page.nodes[3], Page.nodes[9]);
    }

    /// <summary>A winding ring, clockwise from just after the top, where the bridge crosses it.</summary>
    static List<Vector2> Course()
    {
        List<Vector2> course = [];
        for (float turn = 0; turn < MathF.Tau - 0.08f; turn += 0.001f)
        {
            float y = 820 * MathF.Cos(turn);
            var point = new Vector2(MathF.Sin(turn) * (400 - 40 * MathF.Cos(y / 220)), y - 120);
            if (course.Count == 0 || Vector2.Distance(course[^1], point) >= Pitch)
                course.Add(point);
        }
        // Start a little way past the bridge, so that the first piece is seen as it sets off.
        int start = course.FindIndex(point => point.x > StartPastBridge);
        return [.. course.Skip(start), .. course.Take(start)];
    }

    /// <summary>Canvas units right of the bridge where the litter sets off.</summary>
    const float StartPastBridge = 170;

    /// <summary>Drawn size of each piece of litter, in the order they set off: true to grandma's size (the can smaller than
    /// her head, the boot than her leg), yet each still a fingertip across.</summary>
    static readonly float[] LitterScale = [0.9f, 1f, 0.95f, 0.9f, 0.95f, 0.95f, 0.9f, 0.95f];

    /// <summary>The bin on the bank beside the net.</summary>
    static readonly Vector2 BinAt = (600, 520);
}

/// <summary>Grandma gasps with delight each time a swell comes up the channel.</summary>
sealed class GladOfEachSwell : Component
{
    public TrashDredgePage page = null!;

    bool swollen;
    int caught;

    protected override void OnFrame()
    {
        bool now = page.nodes.Exists(segment => segment.Scale.x > 0.75f);
        if ((now && !swollen) || page.caught > caught)
            Node.Rejoice("grandmaWow");
        swollen = now;
        caught = page.caught;
    }
}

/// <summary>The net shakes as it lifts a piece out, and the bin bobs as the piece lands in it.</summary>
sealed class AnswersEachCatch : Component
{
    public TrashDredgePage page = null!;
    public Node net = null!, bin = null!;

    int caught;

    protected override void OnFrame()
    {
        if (page.caught <= caught)
            return;
        caught = page.caught;
        net.Rock(0.2f, degrees: 6);
        Node.After(0.5f, () => bin.Squash(1.12f, 0.1f, 0.2f));
    }
}

/// <summary>The mud in the water thins with each catch, and is gone once the last piece is out.</summary>
sealed class ClearsWithEachCatch : Component
{
    public TrashDredgePage page = null!;
    public List<Node> murk = null!;

    int caught;

    protected override void OnFrame()
    {
        if (page.caught <= caught)
            return;
        caught = page.caught;
        foreach (var patch in murk)
            patch.FadeTo(1 - caught / (float)page.total, 0.6f);
    }
}

/// <summary>A piece of litter shows only once its turn has come, fading in where it sets off.</summary>
sealed class FloatsInWhenDue : Controller<TrashDredgePage>
{
    int id;
    bool shown;

    protected override void OnCreate()
    {
        id = Node.Get<TrashDredgeTrashController>().id;
        Node.Faded(0);
    }

    protected override void OnFrame()
    {
        if (shown || id > page.lastTrashIndex)
            return;
        shown = true;
        Node.FadeTo(1, 0.12f);
    }
}
