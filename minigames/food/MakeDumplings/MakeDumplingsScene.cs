namespace Plinkaroo.Levels.MakeDumplings;

[Template("MakeDumplingsPage")]
sealed class MakeDumplingsScene : LevelScene<MakeDumplingsPage>
{
    static readonly Vector2 SpotAt = (0, 300);
    static readonly Vector2 StackAt = (-390, -660);
    static readonly Vector2 BowlAt = (390, -700);

    /// <summary>How far each sheet of the pile lies to the side of the middle, from the bottom one up.</summary>
    static readonly float[] SheetShifts = [-22, 16, -8, 6];

    protected override void Build(Node page)
    {
        page.Backdrop();

        // The finished dumplings are lined up on a bamboo tray above the board, one more at each fold; at the end the tray
        // goes away behind the board, and the steamer they were cooked in stands there with its lid propped behind.
        var tray = page.Image("tray").Named("Tray").At(0, 870).NoHit().ClearsOnWin();
        foreach (var (spot, i) in Row(MakeDumplingsPage.Dumplings, (-405, 0), (405, 0)).Select((p, i) => (p, i)))
        {
            tray.Image(page.Art["trayDumpling"].EmptyPlace()).At(spot + (0, 6)).Scaled(0.44f).NoHit();
            tray.Image("trayDumpling").Named("Made" + (i + 1)).At(spot + (0, 6)).Scaled(0.44f).NoHit().Hide();
        }
        tray.With<DumplingTally>();
        page.Image("board").At(SpotAt.x, SpotAt.y - 20).NoHit();
        page.Child("MakePoint").At(SpotAt);
        // A dashed place on the board says where the wrapper goes, until one lies there.
        page.Child("SpotRim").At(SpotAt).With<SpotRim>().Image(page.Art["wrapper"].EmptyPlace()).NoHit();

        var bowl = page.Image("bowl").Named("Bowl").At(BowlAt).NoHit().With<MakeDumplingsBowlController>();
        for (int i = 1; i <= 4; i++)
        {
            var portion = bowl.Image("meatHeap" + i).Named("Meat0" + i).At(0, 80).NoHit();
            if (i > 1)
                portion.Hide();
        }
        bowl.Image("bowlFront").NoHit();
        bowl.Child("Point").At(60, 180);

        // The wrappers lie stacked on a dusting of flour, which is wiped away at the end.
        page.Image("stackShadow").At(StackAt.x, StackAt.y - 60).NoHit().ClearsOnWin();
        var wrappers = page.Child("Wrappers").At(StackAt).With<MakeDumplingsGetController>();
        for (int i = 1; i <= MakeDumplingsPage.Dumplings; i++)
        {
            // Thin sheets of dough, each a little off the one below, so the pile reads as soft skins.
            var wrapper = wrappers.Child("Wrapper" + i).Sized(600, 600).At(SheetShifts[i - 1], (i - 1) * 14).Depth(i);
            var state01 = wrapper.Child("State01").Stretch();
            state01.Image("wrapper");
            // The filling is drawn finer than it shows, so that the mound sits in the middle of the skin with a wide rim to close.
            state01.RawImage("filling").Named("Meat").Sized(380, 380).NoHit().Hide();
            // The skin folds from its near edge up over the filling, the way the finger drags.
            var state02 = wrapper.Image("wrapperOpen").Named("State02").Filled(Fill.FromTop, 1).Faded(0).Shadowed(0, -14).Hide();
            state02.Child("flip").Sized(600, 600).Image("flap").Named("Fill").Filled(Fill.FromTop, 0).NoHit();
            // The rolled edge where the skin bends over, along the fold line.
            state02.Child("Crease").With<FoldCrease>().Image("crease").NoHit().Hide();
            wrapper.Image("dumpling").Named("State03").NoHit().Hide();
            wrapper.With<MakeDumplingsController>();
        }

        var spoon = page.Image("spoon").Named("Spoon").At(BowlAt + (60, 180)).Depth(20).With<MakeDumplingsSpoonController>();
        spoon.Image("spoonMeat").Named("Meat").At(0, -100).NoHit();
        spoon.Child("Point").At(0, -100);

        // At the end the four are steamed and served in a basket on the board where they were made.
        var color = page.Child("Color").At(SpotAt.x, SpotAt.y + 138).Scaled(0.86f).Depth(40).Hide();
        var platter = color.Image("steamer").NoHit();
        foreach (var (spot, i) in new Vector2[] { (-240, -10), (240, -10), (-240, -350), (240, -350) }.Select((p, i) => (p, i)))
            color.Image("dumplingServed").Named("Dumplings" + (i + 1)).At(spot).NoHit();
        platter.CelebratesOnWin();
        color.With(new ServedSteam { puffs = color.Spawner("steamPool", "steam", Color.White, scale: 1.5f) });

        page.FirstMoveHint(wrappers["Wrapper4"], page["MakePoint"]);
        // Then take the spoon, and fold the covered wrapper upwards.
        Cue(page, "spoonCue", BowlAt + (60, 450), 180, () => Page._spoonController.canUse && !Page._spoonController.IsHeld);
        Cue(page, "foldCue", SpotAt + (0, -120), 0,
            () => Page.currentWrapper is { currentState: 2, isStarted: true, fillRatio: >= 0.94f } && !Page.currentWrapper.IsHeld);
    }

    static void Cue(Node page, string name, Vector2 at, float turn, Func<bool> when) =>
        page.Child(name).At(at).Depth(30).With(new DumplingCue { when = when }).Image("arrow").Turned(turn).NoHit().Hide();
}

/// <summary>A bobbing arrow that shows the next move while its condition holds.</summary>
sealed class DumplingCue : Controller<MakeDumplingsPage>
{
    public Func<bool> when = () => false;
    bool showing;

    protected override void OnFrame()
    {
        bool show = when() && !page.IsWin;
        if (show == showing)
            return;
        showing = show;
        var arrow = Node[0];
        arrow.KillTweens();
        arrow.Anchored = Vector2.Zero;
        if (!show)
        {
            arrow.Hide();
            return;
        }
        arrow.PopIn();
        float lean = arrow.LocalAngle > 90 ? -50 : 50;
        arrow.AnchorYTo(lean, 0.45f).Ease(Ease.InOutSine).Yoyo(-1).Link(arrow);
    }
}

/// <summary>The rolled edge of the skin along the fold line, as wide as the skin there, while the wrapper folds.</summary>
sealed class FoldCrease : Controller<MakeDumplingsPage>
{
    /// <summary>Radius of the drawn skin and half the length of the drawn edge.</summary>
    const float SkinRadius = 282, EdgeHalf = 300;

    MakeDumplingsController wrapper = null!;

    protected override void OnCreate() => wrapper = Node.Parent!.Parent!.Get<MakeDumplingsController>();

    protected override void OnFrame()
    {
        float h = Node.Parent!.Height;
        float y = (0.5f - wrapper.fillRatio) * h;
        float half = MathF.Sqrt(MathF.Max(0, SkinRadius * SkinRadius - y * y));
        var edge = Node[0];
        edge.Active = wrapper.fillRatio < 0.97f && half > 40;
        Node.Anchored = (0, y);
        edge.Scale = new Vector3(half / EdgeHalf, 1, 1);
    }
}

/// <summary>The dashed place on the board, shown while no wrapper lies on it, nor a folded dumpling that has yet to hop away.</summary>
sealed class SpotRim : Controller<MakeDumplingsPage>
{
    /// <summary>Seconds from a fold to its dumpling leaving the board.</summary>
    const float HopsOff = 0.75f;

    int folded;
    bool hopping;

    protected override void OnFrame()
    {
        if (page.completeCount != folded)
        {
            folded = page.completeCount;
            hopping = true;
            Node.After(HopsOff, () => hopping = false);
        }
        bool empty = page.currentWrapper is null && !hopping && !page.IsWin;
        Node[0].Active = empty;
    }
}

/// <summary>The tray of finished dumplings: a dumpling takes the next place once the last one has hopped off the board.</summary>
sealed class DumplingTally : Controller<MakeDumplingsPage>
{
    /// <summary>Seconds from a fold to its dumpling on the tray.</summary>
    const float Lands = 0.9f;

    int shown;

    protected override void OnFrame()
    {
        if (page.completeCount <= shown || shown >= MakeDumplingsPage.Dumplings)
            return;
        var made = Node["Made" + ++shown];
        Node.After(Lands, () => made.PopIn(rest: Vector2.One * 0.44f));
    }
}

/// <summary>Once the steamer is served, steam keeps rising from among its dumplings.</summary>
sealed class ServedSteam : Controller<MakeDumplingsPage>
{
    /// <summary>Seconds between puffs.</summary>
    const float Every = 0.2f;

    public Spawner puffs = null!;
    Cooldown puff;

    /// <summary>The lid has just come off: a first cloud at once.</summary>
    protected override void OnStart()
    {
        for (int i = 0; i < 6; i++)
            Rise();
    }

    protected override void OnFrame()
    {
        if (puff.Ready(Every))
            Rise();
    }

    void Rise()
    {
        var spread = Node.ConvertLocalToWorldLength(380);
        var at = (Vector2)Node.Position + new Vector2(Rand.Float(-spread, spread), Rand.Float(0, spread) * 0.5f);
        puffs.Puff(at, drift: (Rand.Float(-80, 80), 700), scale: Rand.Float(0.9f, 1.3f), seconds: 2, from: 0.4f, fadeDelay: 1);
    }
}
