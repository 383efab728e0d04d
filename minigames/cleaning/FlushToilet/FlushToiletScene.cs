namespace Plinkaroo.Levels.FlushToilet;

[Template("FlushToiletPage")]
sealed class FlushToiletScene : LevelScene<FlushToiletPage>
{
    /// <summary>Canvas units in one unit of the plunger's bones.</summary>
    const float BoneUnit = 36;

    protected override void Build(Node page)
    {
        page.Backdrop();
        // With the drains flowing again the tub can be run: its foam rises at the win, round the duck.
        var foam = page.Image("bathFoam").At(-80, 715).NoHit().Hide();
        page.Child("BathTap").With(new FoamsUpOnWin { foam = foam });
        // The rubber duck sits on the tub's rim, waiting for the rest of the bath toys.
        page.Image("duck").At(-270, 650).Scaled(0.4f).NoHit();
        // One floor drain under each clog, low on the floor so that a freed plunger stays in sight: it shows,
        // clean, once the clog is gone, and the water swirls away down it. They are taken from the front of the
        // floor to the back, so a plunger that pops free lands on bare floor or on the next muddy drain, never
        // on one already clean.
        foreach (var spot in new Vector2[] { (50, -1090), (-90, -790), (270, -450), (-230, -390) })
        {
            var drain = page.Image("drain").Named("Drain").At(spot + (0, -30)).NoHit();
            drain.Image("drainMurk").Named("Murk").NoHit();
            // Clear water lies in the grate as a flat pool seen from above, so it keeps the drain's own shape.
            drain.Image("swirl").Named("Eddy").NoHit().Hide();
            drain.Image("gleam").Named("Gleam").At(120, 40).Scaled(0.6f).Depth(30).NoHit().Hide();
            // The muck shrinks on the drain's own grate, which stays its size, so each spit leaves less of it.
            var hole = page.Image("flange").Named($"Hole{Page.holes.Count + 1:00}").At(spot);
            hole.Image("mouth").Named("Unit").Pivoted(0.5f, 0.3f).At(0, -50);
            hole.Image("lip").Named("Mask").At(0, -70).Depth(20);
            var clog = hole.NoHit().Add<FlushToiletHoleController>();
            Page.holes.Add(clog);
            drain.With(new RunsClear { clog = clog });
        }
        for (int kind = 1; kind <= FlushToiletHoleController.ItemKinds; kind++)
            page.Image($"find{kind}").Named($"Item{kind:00}").Scaled(1.45f).Depth(19).NoHit().Hide();
        Page.pars = [page.Image("drop").Named("Par01").Depth(110).NoHit().Hide(), page.Image("slop").Named("Par02").Depth(110).NoHit().Hide()];

        // What the drains bring up is tidied into a pail by the toilet.
        Page.junkPail = page.Image("junkPail").At(FlushToiletPage.PailAt).Scaled(0.72f).Depth(18).NoHit();
        Page.junkPail.Image("junkHeap").NoHit().Hide();
        Page.junkPail.With<ShowsTheCatch>();

        // The little one whose bath toys went down the drains waits for them by the wall.
        page.Person("toddlerCalm", (505, -1190)).Scaled(0.66f).NoHit().SmilesOnWin()
            .With(new WatchesTheDrains()).With(new BackToCalm { seconds = 0.7f });
        var plunger = page.HitArea("Plunger", 340, 880).At(-510, -760).Depth(120).PutsAwayOnWin();
        // The plunger is drawn a little smaller than the space it takes, round its cup, so it stays true to the toilet's size.
        var look = plunger.Child("Look").At(0, -325).Scaled(0.86f);
        var rig = look.Child("PlungerSprite").At(0, 85).Scaled(BoneUnit);
        var bone = rig.Child("bone_1");
        bone.Image("handle").At(0, 330 / BoneUnit).Scaled(1 / BoneUnit);
        look.Bent("cup").BoundTo(bone, rig.Child("bone_2").At(0, -190 / BoneUnit));
        plunger.With(new FlushToiletPlungerController { mainBone = bone });
        page.FirstMoveHint(plunger, page.Child("FirstSeat").At(Page.holes[0].Node.Anchored + FlushToiletPage.Seat));
    }
}

/// <summary>The toddler looks up, surprised and glad, each time a toy pops out of a drain.</summary>
sealed class WatchesTheDrains : Component
{
    /// <summary>How many drains were spitting last frame; none counted before the first.</summary>
    int spitting = -1;

    protected override void OnFrame()
    {
        var page = Node.InParents<FlushToiletPage>();
        if (page.IsWin)
            return;
        int now = page.holes.Count(hole => hole.isAnim);
        if (spitting >= 0 && now > spitting && Node.Art.Find("toddlerWow") is { } wow)
            Node.Sprite = wow;
        spitting = now;
    }
}

/// <summary>Once its clog is gone, the murky water in the drain gives way to clean water swirling down.</summary>
sealed class RunsClear : Component
{
    public FlushToiletHoleController clog = null!;

    bool clear, won;

    protected override void OnFrame()
    {
        var page = Node.InParents<FlushToiletPage>();
        if (clear || page.holes.Contains(clog))
            return;
        clear = true;
        Node["Murk"].Hide();
        Node["Eddy"].PopIn(1.1f, 0.2f, 0.1f);
        // a twinkle on the clean steel, and another on every drain once the whole floor is done
        Twinkle(0.3f);
    }

    protected override void OnLateFrame()
    {
        if (won || !Node.InParents<FlushToiletPage>().IsWin)
            return;
        won = true;
        Twinkle(0.2f);
    }

    void Twinkle(float delay)
    {
        var gleam = Node["Gleam"];
        gleam.After(delay, () => gleam.PopIn(1.3f, 0.2f, 0.15f));
    }
}

/// <summary>Bath time at last: the tub's foam swells up over its rim once every drain runs clear.</summary>
sealed class FoamsUpOnWin : Component
{
    public Node foam = null!;

    bool up;

    protected override void OnFrame()
    {
        if (up || !Node.InParents<FlushToiletPage>().IsWin)
            return;
        up = true;
        foam.After(0.3f, () => foam.Show().PopIn(1.12f, 0.35f, 0.15f));
    }
}

/// <summary>Each thing that the drains gave up stays in sight, poking out of the muck in the pail.</summary>
sealed class ShowsTheCatch : Component
{
    static readonly Vector2[] Spots = [(-90, 150), (60, 160), (-10, 190), (120, 140), (-140, 130), (20, 140), (90, 200), (-70, 200)];

    readonly HashSet<Node> flying = [];

    protected override void OnFrame()
    {
        var page = Node.InParents<FlushToiletPage>();
        if (page.IsWin)
            return;
        foreach (var item in page.Node.Children)
        {
            if (item.Name.StartsWith("Item") && item.Active)
                flying.Add(item);
        }
        foreach (var item in flying.Where(item => !item.Active).ToList())
        {
            flying.Remove(item);
            int caught = Node.Children.Count(child => child.Name == "Caught");
            if (item.Sprite is not { } sprite || caught >= Spots.Length)
                continue;
            Node.Image(sprite).Named("Caught").At(Spots[caught]).Turned(caught * 37 % 60 - 30).Scaled(1.1f).NoHit();
        }
    }
}
