/*
 * Builds the level in an order that matters: hairs over the sofa first, then the cat, then the
 * roller. The cat's controller is given, for each of its spots, the hairs that lie within an
 * ellipse round that spot, so those lists can only be made once every hair has its place.
 * CheersOnWin acts at the win and sends the page's celebration to the sofa.
 */
namespace Plinkaroo.Levels.ClearCatHair;

[Template("ClearCatHairPage")]
sealed class ClearCatHairScene : LevelScene<ClearCatHairPage>
{
    static readonly Vector2[] CatSpots = [(-230, -300), (230, -90), (-200, 240)];

    /// <summary>Hairs that stick out from under the cat at its first spot, and give the hidden ones away.</summary>
    static readonly Vector2[] Telltales = [(-80, 132), (50, 138), (10, -200)];

    protected override void Build(Node page)
    {
        page.Backdrop();
        page.Image("sofa");
        var looks = Art.Series("hair").ToList();
        List<Node> hairs = [];
        var spots = Grid(8, 10, (135, 132), (0, 70)).Select(spot => spot + Rand.InUnitCircle * 45);
        // The jittered spots are a lazy query with random numbers in it, so walk it once only: a
        // second pass would give other places. The "Hair" prefix counts too, as the page finds the
        // hairs left to clear by it.
        foreach (var (i, spot) in spots.Concat(Telltales.Select(offset => CatSpots[0] + offset)).Index())
        {
            var hair = page.Image(looks[i * 7 % looks.Count]).Named($"Hair{i + 1}").At(spot).Turned(Rand.Float(0, 360));
            hairs.Add(hair.NoHit().CircleCollider(25).AsTrigger());
        }

        var cat = page.Child("Cat").At(CatSpots[0]);
        cat.Image("catAsleep").Named("Sleep");
        cat.Image("catAwake").Named("Normal").At(0, 30).Hide();
        cat.Image("catJoy").Named("joy").At(0, 30).Hide();
        cat.SmilesOnWin("joy").With<CheersOnWin>();
        cat.Add(new ClearCatHairCatController
        {
            targetPosions = CatSpots,
            maskColls = [.. CatSpots.Select(spot => hairs.Where(hair => IsUnderCat(hair.Anchored - spot)).ToArray())],
        });

        var brush = page.Image("rollerHandle").Named("Brush").At(60, -950).Body(BodyType.Kinematic).BoxCollider(330, 130, at: (0, 215));
        var window = brush.Image("drum").Named("Roller").At(0, 215).Child("Window").Sized(350, 156).Clipping();
        brush.Add(new ClearCatHairBrushController { contentRt = window.Child("Content").Sized(350, 240) });
        brush.PutsAwayOnWin(outOfFrame: true);
    }

    /// <summary>
    /// The ellipse has half-axes 280 and 175 and its middle 30 below the spot. The telltale at
    /// (-80, 132) gives (-0.29, 0.93), length about 0.97, so it still counts as under the cat.
    /// </summary>
    static bool IsUnderCat(Vector2 offset) => new Vector2(offset.x / 280, (offset.y + 30) / 175).Length < 1;
}

/// <summary>A cheer round the clean sofa and its happy cat.</summary>
sealed class CheersOnWin : OnWinOnce
{
    protected override void Act()
    {
        var page = Node.InParents<ClearCatHairPage>();
        page.Celebrate(page.Node["sofa"]);
    }
}
