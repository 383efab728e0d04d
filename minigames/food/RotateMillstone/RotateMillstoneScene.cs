namespace Plinkaroo.Levels.RotateMillstone;

[Template("RotateMillstonePage")]
sealed class RotateMillstoneScene : LevelScene<RotateMillstonePage>
{
    static readonly Vector2 MillAt = (0, 110);
    /// <summary>Where the bowl stands, under the mill's spout.</summary>
    static readonly Vector2 BowlAt = (100, -900);
    /// <summary>Beans on the stone, at least seventeen: where each starts (radius, degrees) and how many hops it takes in.</summary>
    static readonly (float radius, float angle, int hops)[] Beans =
    [
        (300, 20, 3), (360, 75, 4), (420, 130, 5), (320, 170, 3), (400, 215, 5), (350, 265, 4), (430, 310, 5), (300, 350, 3),
        (380, 40, 4), (430, 100, 5), (300, 145, 3), (370, 195, 4), (310, 240, 3), (420, 285, 5), (330, 330, 4), (250, 110, 2),
        (250, 290, 2),
    ];
    /// <summary>Radius of the last stop before the hole.</summary>
    const float LastStop = 95;
    /// <summary>The wooden handle on the upper stone, from the mill's centre.</summary>
    static readonly Vector2 Handle = (247, 317);
    /// <summary>The grain sack on the floor beside the bowl, and its size.</summary>
    static readonly Vector2 SackAt = (515, -1030);
    const float SackScale = 0.78f, BowlScale = 0.74f, BakerScale = 0.56f, ScoopScale = 0.8f;

    static readonly string[] Kernels = ["bean", "beanB", "beanC"];

    protected override void Build(Node page)
    {
        page.Backdrop();
        page.Image("flourStream").At(BowlAt.x, MillAt.y - 850).NoHit().Hide();
        var sack = page.Image("sack3").Named("sack").At(SackAt).Scaled(SackScale).NoHit().KeepsCheerOff(300);
        page.Image("bowl").At(BowlAt).Scaled(BowlScale).NoHit();
        // The bowl is empty until the first grain is ground.
        var heap = page.Image("flour").At(BowlAt + (0, 60)).Pivoted(0.5f, 0.1f).Scaled(0).NoHit();
        page.Image("bowlFront").At(BowlAt).Scaled(BowlScale).NoHit();
        var scoop = page.Image("scoop").Named("scoop").At(SackAt + (-40, 190)).Scaled(0.8f).NoHit();
        var baker = page.Person("grandmaCalm", (-505, -1225)).Named("baker").Scaled(BakerScale).NoHit().SmilesOnWin().KeepsCheerOff(520);
        // At the end she holds up a scoop of the new flour; its handle is in her raised hand.
        var hand = People.HandOf(baker, baker, right: true, pose: "Joy")!.Value - baker.Rect.Center;
        baker.Image("scoopFlour").Named("flourScoop").At(hand + (0, 100 * ScoopScale / BakerScale)).Scaled(ScoopScale / BakerScale).NoHit().Hide();

        var mill = page.Image("millBase").Named("millstone").At(MillAt).NoHit();
        mill.Child("powderPar").Steam(Color.Hex("fff6e4"), "puff").Tuned(p =>
        {
            (p.Autoplay, p.Rate, p.Radius, p.Spread) = (false, 70, 520, 180);
            (p.Speed, p.Size, p.Life) = ((120, 260), (90, 170), (0.6f, 1.1f));
        });

        var plate = mill.Image("upperStone").At(0, 70);
        plate.Child("hole");
        var beans = plate.Child("beans");
        var paths = plate.Child("beanPath");
        foreach (var (i, (radius, angle, hops)) in Beans.Index())
        {
            var way = new List<Vector2>();
            for (int k = 0; k <= hops; k++)
            {
                float r = radius - (radius - LastStop) * k / hops, a = (angle + k * 14) * Maths.Deg2Rad;
                way.Add(new Vector2(MathF.Cos(a), MathF.Sin(a)) * r);
            }
            way.Add(Vector2.Zero);
            paths.Child($"path{i}").Line(Hue.Cream, 4, [.. way]).Get<Line>().Enabled = false;
            beans.Image(Kernels[i % 3]).At(way[0]).Turned(i * 47).NoHit().Hide();
        }
        // Where a finger takes the handle, turning with the stone.
        plate.Child("knob").At(Handle - (0, 70));
        plate.Add<RotateMillStonePlateController>();
        sack.Add<RotateMillstoneSack>();
        heap.Add<RotateMillstoneFlourHeap>();

        // The hint takes the handle and carries it a quarter turn round.
        page.FirstMoveHint(page.Child("hintFrom").At(MillAt + Handle), to: page.Child("hintTo").At(MillAt + (-Handle.x, Handle.y)));
        plate.KeepsCheerOff(430);
        heap.CelebratesOnWin(0.2f, kind: Celebration.Shine);
    }
}

/// <summary>
/// The flour in the bowl under the spout, growing with every bean ground; the baker watches it come, wide-eyed while it pours.
/// </summary>
sealed class RotateMillstoneFlourHeap : Controller<RotateMillstonePage>
{
    /// <summary>Beans of all three batches.</summary>
    const int AllBeans = 27;

    RotateMillStonePlateController plate = null!;
    Node baker = null!;
    bool pouring, served;

    protected override void OnStart()
    {
        plate = Node.Parent!.InChildren<RotateMillStonePlateController>();
        baker = Node.Parent!["baker"];
    }

    protected override void OnFrame()
    {
        if (page.IsWin && !served)
        {
            // Grandma has scooped up the first of the flour.
            served = true;
            Node.Parent!["scoop"].Hide();
            baker["flourScoop"].Show();
        }
        // Flour runs from the spout while the dust puffs.
        bool flowing = plate._powderPar.IsPlaying;
        Node.Parent!["flourStream"].Show(flowing);
        if (flowing != pouring && !page.IsWin)
        {
            pouring = flowing;
            baker.Sprite = Art[flowing ? "grandmaWow" : "grandmaCalm"];
        }
        float target = plate.ground == 0 ? 0 : 0.15f + 0.65f * Maths.Clamp01(plate.ground / (float)AllBeans);
        float s = Maths.MoveTowards(Node.Scale.x, target, Time.Delta * 0.5f);
        Node.Scale = (s, s, 1);
    }
}

/// <summary>The sack the grain is scooped from: a scoop less in it as each batch falls onto the stone.</summary>
sealed class RotateMillstoneSack : Controller<RotateMillstonePage>
{
    /// <summary>A bean drawn bigger than this is still falling from above.</summary>
    const float Falling = 2;

    Node beans = null!;
    bool wasFalling;
    int left = 3;

    protected override void OnStart() => beans = Node.Parent!.InChildren<RotateMillStonePlateController>().Node["beans"];

    protected override void OnFrame()
    {
        bool falling = false;
        for (int i = 0; i < beans.ChildCount; i++)
            falling |= beans[i].Active && beans[i].Scale.x > Falling;
        if (falling && !wasFalling && left > 0)
        {
            left--;
            Node.Sprite = Art[$"sack{left}"];
            if (left == 0)
                Node.Parent!["scoop"].Sprite = Art["scoopEmpty"];
        }
        wasFalling = falling;
    }
}
