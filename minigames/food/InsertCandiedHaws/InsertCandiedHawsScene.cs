namespace Plinkaroo.Levels.InsertCandiedHaws;

[Template("InsertCandiedHawsPage")]
sealed class InsertCandiedHawsScene : LevelScene<InsertCandiedHawsPage>
{
    /// <summary>The top of the cooling slab, where loose haws come to rest.</summary>
    const float SlabTop = -880;

    /// <summary>The block on the shop counter, behind the slab; the skewer stands in the hole on its top.</summary>
    static readonly Vector2 StandAt = (0, -674);
    static readonly Vector2 StandHole = (0, -596);

    /// <summary>The skewer's foot, as a share of its picture's height: it stands and quivers about the block's hole.</summary>
    const float PoleFoot = 14f / 1466;

    /// <summary>Where each haw sits on the skewer, bottom up, packed one against the next as on a real stick.</summary>
    static readonly float[] HoleY = [-380, -140, 100, 340, 580];

    /// <summary>The child waiting for the stick stands behind the counter, at its far edge, beside the skewer.</summary>
    static readonly Vector2 KidFeet = (240, -712);
    const float KidScale = 1.1f;

    /// <summary>
    /// Where the child's mitten closes round the skewer's foot, between the block and the lowest haw, once the stick is
    /// done; in the child's picture, from its middle.
    /// </summary>
    static readonly Vector2 KidFace = (150, 28);
    static readonly Vector2 KidCoat = (150, -200);
    static readonly Vector2 GripAt = (-218, -196);

    static readonly (string sprite, Vector2 at, float turn)[] Haws =
        [("haw1", (-560, -760), 10), ("haw2", (-280, -770), -20), ("haw3", (280, -760), 25), ("haw1", (560, -770), -12), ("haw2", (0, -765), 8)];

    protected override void Build(Node page)
    {
        page.Backdrop();
        var barriers = page.Child("barriers");
        barriers.Child("bottom").At(0, SlabTop - 200).Sized(1440, 400).Body(BodyType.Static).BoxCollider();
        barriers.Child("walls").Body(BodyType.Static).BoxCollider(100, 2600, (-770, 0)).BoxCollider(100, 2600, (770, 0));

        var kid = page.Image("kidCalm").Named("kid").Scaled(KidScale).Pivoted(0.5f, 0).At(KidFeet).NoHit()
            .With(new RejoicesAsItGrows { count = () => OnTheStick(), joy = "kidWow" })
            .With(new BackToCalm { seconds = 0.7f })
            .SmilesOnWin("kidJoy");
        kid.Child("face").At(KidFace).IsAFace(200);
        kid.Child("coat").At(KidCoat).KeepsCheerOff(240);
        var mitten = kid.Image("kidMitten").Named("mitten").At(GripAt).NoHit().With(new Canvas { SortingOrder = 5 });
        kid.Add(new TakesTheStickOnWin { mitten = mitten });
        page.Image("poleStand").At(StandAt).NoHit();
        var pole = page.Image("pole").Named("skewerPole").Pivoted(0.5f, PoleFoot).At(StandHole).NoHit();
        float middle = StandHole.y + (0.5f - PoleFoot) * pole.Height;
        var hawArt = page.Art["haw1"];
        foreach (var (i, y) in HoleY.Index())
        {
            var hole = pole.Child($"hole{i + 1}").At(0, y - middle);
            hole.Image(hawArt.EmptyPlace()).Named("place").NoHit();
        }
        page.Image("standLip").At(StandAt).NoHit();
        page.Image("table").At(0, -921).NoHit();

        var haws = page.Child("candiedHawsCollection").Stretch();
        foreach (var (i, (sprite, at, turn)) in Haws.Index())
        {
            var haw = haws.Image(sprite).Named($"haw{i + 1}").At(at).Turned(turn)
                .With(new Canvas { SortingOrder = 10 + i })
                .Body(BodyType.Dynamic, gravity: 3, angularDrag: 2)
                .CircleCollider(110);
            haw.Child("checkPoint");
            haw.With<UIItemPointerLocker>().Add<InsertCandiedHawsController>();
        }
        foreach (var hole in pole.Children)
            hole.Add<PlaceShowsWhileFree>();

        pole.CelebratesOnWin(delay: 0.2f, kind: Celebration.Shine);
        page.FirstMoveHint(haws["haw3"], to: pole["hole1"]);
    }

    int OnTheStick()
    {
        int placed = 0;
        foreach (var haw in Page._hawsControler)
            if (haw.IsOk)
                placed++;
        return placed;
    }
}

/// <summary>A place on the skewer shows its dashed rim only while no haw has settled on it.</summary>
sealed class PlaceShowsWhileFree : Controller<InsertCandiedHawsPage>
{
    Node _place = null!;

    protected override void OnStart() => _place = Node["place"];

    protected override void OnLateFrame()
    {
        var haw = page._holeList.FirstOrDefault(h => h.hole == Node)?.connectItem;
        _place.Active = haw == null || !haw.Get<InsertCandiedHawsController>().IsOk;
    }
}

/// <summary>The child's mitten round the skewer's foot: it shows from the win on, when the finished stick is taken.</summary>
sealed class TakesTheStickOnWin : Controller<InsertCandiedHawsPage>
{
    public Node mitten = null!;

    protected override void OnStart() => mitten.Active = false;

    protected override void OnLateFrame()
    {
        if (page.IsWin && !mitten.Active)
            mitten.Active = true;
    }
}
