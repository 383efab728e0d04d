namespace Plinkaroo.Levels.HomeSheepHome;

[Template("HomeSheepHomePage")]
sealed class HomeSheepHomeScene : LevelScene<HomeSheepHomePage>
{
    /// <summary>World units from the middle of the causeway to its edge.</summary>
    const float HalfWidth = 1.8f;

    /// <summary>The causeway's corners. It runs straight on, or at the 45 degrees that a held button gives.</summary>
    public static readonly Vector2[] Way =
    [
        (0, -6), (0, 7), (4, 11), (4, 17), (-3, 24), (-3, 29), (1, 33), (1, 37), (-4, 42), (-4, 46), (4, 54), (4, 58), (0, 62), (0, 72),
    ];

    const float BarnScale = 1.3f;

    /// <summary>The height of the barn door's sill: at the feet of the sheep where it stops inside.</summary>
    const float SillY = 69.5f;

    /// <summary>Half the screen's width, in world units, less a margin.</summary>
    const float Reach = 7.3f;

    static readonly string[] Sights = ["duck", "lily", "islet", "log", "reeds", "swan", "rowboat", "turtle"];

    protected override void Build(Node page)
    {
        page.Backdrop();
        page.Child("waterPool").At(0, 30).WorldTiles("water", (HomeSheepHomePage.WaterController.TileWidth, 130), -20).Hide();
        page.Child("waterManager").With<HomeSheepHomePage.WaterController>();
        AddCauseway(page);
        page.WorldSprite("meadow", -9).At(0, -4.5f);
        // The far shore is the farm itself: fields and a fence behind the barn, so the end fills the screen.
        page.WorldSprite("farmland", -9).At(0, 79.4f);
        // A big barn whose door stands well over the sheep.
        var barn = page.WorldSprite("barn", -3).At(0, SillY + BarnScale * 290 / Screen.UnitsPerWorldUnit).Scaled(BarnScale);
        barn.CelebratesOnWin(kind: Celebration.Party);
        // The farmer waits by his barn for the sheep from the start, and cheers once it is in.
        page.WorldCanvas("farmyard", order: 1).Person("grandpaCalm", new Vector2(5.7f, SillY + 0.1f) * Screen.UnitsPerWorldUnit).Scaled(0.32f).SmilesOnWin();
        page.Child("bornPos");
        page.Child("targetPos").At(0, 71);
        page.Child("winBox").At(0, 66.5f).BoxCollider(8, 2).AsTrigger();
        page.WorldSprite("ring", -2).Named("ripple").Hide();

        var sheep = Page.sheepCol = AddSheep(page.Child("sheep").At(0, -5));
        // The view follows the sheep up the causeway but not sideways, so that each turn shows as a step across the water,
        // and it looks well ahead, so the next bend is in sight before the sheep reaches it.
        page.Child("FollowCam1").Add(new FollowCamera { Target = sheep.Node, LensSize = 14, ScreenPosition = (0.5f, 0.3f), DeadZone = (2, 0) });
        page.PointsTo(barn);
        var canvas = page.ScreenCanvas("CanvasUI");
        sheep.btnL = canvas.PushButton("BtnL", (-380, -960), glyph: "arrow", Hue.Orange);
        sheep.btnR = canvas.PushButton("BtnR", (380, -960), glyph: "arrow", Hue.Orange);
        sheep.btnL.Node["btn/glyph"].Turned(90);
        sheep.btnR.Node["btn/glyph"].Turned(-90);
        // The first bend turns right: a hand holds that button from the opening.
        canvas.FirstMoveHint(sheep.btnR.Node, holds: 1.5f);
        sheep.btnL.Node.ClearsOnWin();
        sheep.btnR.Node.ClearsOnWin();
    }

    static void AddCauseway(Node page)
    {
        float width = 2 * HalfWidth * Screen.UnitsPerWorldUnit;
        page.Child("foam").Line(Color.White.WithAlpha(0.5f), width + 70, Way).SortAt(-12);
        page.Child("verge").Line(Hue.Lime, width, Way).Inked(8).SortAt(-11);
        page.Child("track").Line(Hue.Cream, width * 0.55f, Way).SortAt(-8);
        page.Child("line").PolygonCollider([.. Edge(1), .. Edge(-1).Reverse()]).AsTrigger();
        for (int i = 1; i < Way.Length - 1; i++)
        {
            int side = Way[i].x > 0 ? -1 : 1;
            // Across the water from each bend, in the widest stretch of open water beside it.
            page.WorldSprite(Sights[i % Sights.Length], -15).At(SightSpot(Way[i].y)).Scaled(0.7f);
            page.WorldSprite("daisy", -7).At(Way[i] + (side * 1.4f, 0));
            // An arrow painted on the track just before each bend, in the buttons' colour, turned the way to steer.
            var turn = Way[i + 1] - Way[i];
            if (turn.x != 0 && Way[i].x == Way[i - 1].x)
                page.WorldSprite("turn", -6).At(Way[i] - (0, 1.6f)).Turned(turn.x > 0 ? -45 : 45);
            foreach (var spot in Row(3, Way[i - 1], Way[i]).Skip(1))
                page.WorldSprite("cobbles", -7).At(spot).Turned(spot.y * 70);
        }
    }

    /// <summary>Where the causeway runs at a height.</summary>
    static float WayAt(float y)
    {
        for (int i = 1; i < Way.Length; i++)
            if (y <= Way[i].y)
                return Maths.Lerp(Way[i - 1].x, Way[i].x, Maths.Clamp01((y - Way[i - 1].y) / (Way[i].y - Way[i - 1].y)));
        return Way[^1].x;
    }

    /// <summary>The middle of the wider stretch of water beside the causeway, a little above and below this height.</summary>
    static Vector2 SightSpot(float y)
    {
        float[] near = [WayAt(y - 2.5f), WayAt(y), WayAt(y + 2.5f)];
        float left = near.Min() - HalfWidth - 0.4f, right = near.Max() + HalfWidth + 0.4f;
        float x = left + Reach > Reach - right ? (-Reach + left) / 2 : (right + Reach) / 2;
        return (x, y);
    }

    /// <summary>One side of the causeway, mitred at the corners.</summary>
    static IEnumerable<Vector2> Edge(int side) => Way.Select((corner, i) =>
    {
        var before = (i == 0 ? Vector2.Up : corner - Way[i - 1]).Normalized;
        var after = (i == Way.Length - 1 ? Vector2.Up : Way[i + 1] - corner).Normalized;
        var along = (before + after).Normalized;
        return corner + along.Rotated(-90 * side) * (HalfWidth / Vector2.Dot(along, after));
    });

    static HomeSheepHomeController AddSheep(Node sheep)
    {
        sheep.Body(BodyType.Kinematic).CircleCollider(0.25f);
        sheep.Child("shadow").Scaled(1.5f).WorldSprite("shadow", 0).Scaled(0.35f);
        var body = sheep.Child("body");
        body.WorldSprite("sheep", 2).At(0, 1.5f).Scaled(0.9f);
        // Calm on the way, beaming once it is home.
        var face = body.Child("face").At(0, 1.5f).Scaled(0.9f);
        face.WorldSprite("sheepFace", 3).Named("calm");
        face.WorldSprite("sheepFaceJoy", 3).Named("joy").Hide();
        face.SmilesOnWin("joy");
        body.WorldSprite("hoof", 1).Named("legL").At(-0.45f, 0.65f);
        body.WorldSprite("hoof", 1).Named("legR").At(0.45f, 0.65f);
        body.WorldSprite("hoof", 1).Named("armL").At(-1.1f, 1.1f);
        body.WorldSprite("hoof", 1).Named("armR").At(1.1f, 1.1f);
        body.Child("pos");
        var drops = sheep.Child("drops").Hide();
        foreach (float tilt in (float[])[-130, -110, 130, 110])
            drops.WorldSprite("dropWhite", 3).Turned(tilt).Scaled(0.6f);
        return sheep.Add(new HomeSheepHomeController { jumpHeight = 0.8f });
    }
}
