/*
 * Builds the painting scene's node tree, then keeps its pots and its painter in step with the
 * player's progress. ColoredVerovPage finds nodes by the names given here and reads the picture's
 * parts by child index, so names and build order are part of the contract. Two controllers poll
 * the page each frame: one compares the held blob's name with its pot's, the other counts
 * correctly painted parts. Neither changes the page's state; they only animate their own nodes.
 */
namespace Plinkaroo.Levels.ColoredVerov;

[Template("ColoredVerovPage")]
sealed class ColoredVerovScene : LevelScene<ColoredVerovPage>
{
    /// <summary>The picture on its easel, and the row of pots on the garden table below it.</summary>
    static readonly Vector2 BoardAt = (0, 360);
    /// <summary>
    /// PotScale equals PickedPot.Rest; if they differ, a pot settles at another size after its
    /// first release.
    /// </summary>
    const float PotsY = -400, PotSpacing = 240, PotScale = 1.15f;

    static readonly Vector2 PainterFeet = (-470, -1230);

    /// <summary>The parts of the picture, each at the middle of its own picture in the picture's frame, and its number.</summary>
    static readonly (string Name, string Sprite, Vector2 At)[] Regions =
    [
        ("Color02", "region1", (11, 103)),
        ("Color03", "region2", (0, -320)),
        ("Color04", "region3", (290, -433)),
        ("Color05", "region4", (290, 310)),
        ("Color0_1", "region5", (-305, 387)),
        ("Color0_01", "region6", (303, 29)),
        ("Color0_001", "region7", (-40, -77)),
    ];

    /// <summary>Where the numbers of the coloured parts are printed; the white parts' numbers lie over the paint.</summary>
    static readonly (string Number, Vector2 At)[] PrintedNumbers = [("2", (-40, 225)), ("3", (-320, -350)), ("4", (290, -440)), ("5", (290, 310))];

    static readonly (string Name, Vector2 At)[] WhiteNumbers = [("ColorNum1", (-310, 360)), ("ColorNum01", (300, 20)), ("ColorNum001", (-40, -55))];

    static readonly Vector2 SunAt = (290, 310);
    const float RayBase = 128, LongRay = 80, ShortRay = 55, RayWidth = 44;

    protected override void Build(Node page)
    {
        page.Backdrop();
        page.Person("toddlerCalm", PainterFeet).Named("painter").Scaled(0.8f).NoHit().SmilesOnWin()
            .With(new BackToCalm { seconds = 0.7f }).Add<GladOfEachColour>();

        var board = page.Child("PaintBoard").At(BoardAt);
        board.Image("board").NoHit();
        var numbers = board.Child("numbers").Sized(1000, 1000).NoHit();
        foreach (var (number, at) in PrintedNumbers)
            numbers.Label(number, 72, Hue.Ink).At(at);
        // The seven regions must be added before anything else here, because the win check reads
        // children 0 to 6 as the regions.
        var lines = board.Child("Lines").Sized(1000, 1000);
        // A region starts with no children, since its child count is read as its layers of paint.
        // The collider lets a dropped blob find the region, and the mask confines the swelling
        // blob to its shape.
        foreach (var (name, sprite, at) in Regions)
            lines.Image(sprite).Named(name).At(at).Masking(showPicture: false).OutlineCollider();
        // Flood finds a label by the text after the region's underscore: Color0_01 leads to
        // ColorNum01.
        foreach (var (name, at) in WhiteNumbers)
            lines.Label("1", 72, Hue.Ink).Named(name).At(at);
        // A ray starts with no height, and SunLightAnim reads its full length from its name. At i
        // = 2 the direction is 90 degrees and the turn 0, so it grows straight up, away from the
        // sun.
        for (int i = 0; i < 8; i++)
        {
            float length = i % 2 == 0 ? LongRay : ShortRay;
            var direction = Vector2.FromAngle(45 * i);
            lines.Image("ray").Named($"SunLight_{length}").Pivoted(0.5f, 0).At(SunAt + direction * RayBase).Turned(45 * i - 90).Sized(RayWidth, 0).NoHit();
        }
        lines.Image("ink").NoHit();
        lines["Color02"].CelebratesOnWin(0.2f, kind: Celebration.Party);

        foreach (var (i, (pot, _, color)) in ColoredVerovPage.Colors.Index())
        {
            // Five pots centred on x = 0, from -480 to 480.
            var jar = page.Image("pot").Named(pot).At((i - 2) * PotSpacing, PotsY).Scaled(PotScale);
            jar.Image("potPaint").Tinted(color).NoHit();
            jar.Label($"{i + 1}", 70, Hue.Ink).At(0, -40).NoHit();
            jar.Image("ring").Named("picked").Sized(250, 250).At(0, -10).Tinted(Hue.Yellow).NoHit().Hide();
            jar.Add(new PickedPot { drop = ColoredVerovPage.Colors[i].Drop });
        }
        // This hidden blob is the pattern that GetColorPoint clones; Flood hides the clone's rim
        // and shine by name.
        var blob = page.Image("blob").Named("Color").Hide();
        blob.Image("blobRim").Named("rim").NoHit();
        blob.Image("blobShine").Named("shine").NoHit();
        page.FirstMoveHint(page["UseColor02"], lines["Color02"]);
    }
}

/// <summary>A pot whose paint is on the brush stands taller, ringed, until the blob is let go.</summary>
sealed class PickedPot : Controller<ColoredVerovPage>
{
    const float Rest = 1.15f, Raised = 1.3f;

    public string drop = "";
    bool raised;

    protected override void OnFrame()
    {
        bool held = page.currentColor is { } blob && blob.Name == drop;
        // Acts only on a change, so the scaling isn't restarted each frame.
        if (held == raised)
            return;
        raised = held;
        Node["picked"].Show(held);
        Node.KillTweens();
        Node.ScaleTo(held ? Raised : Rest, 0.12f);
    }
}

/// <summary>The little painter gasps with delight each time a part of the picture takes its own colour.</summary>
sealed class GladOfEachColour : Controller<ColoredVerovPage>
{
    int done;

    protected override void OnFrame()
    {
        var lines = page.Node["PaintBoard/Lines"];
        int now = 0;
        for (int i = 0; i < ColoredVerovPage.RegionCount; i++)
        {
            var region = lines[i];
            // Zero children means unpainted; two or more means new paint is still covering old.
            if (region.ChildCount != 1)
                continue;
            var layer = region[0].Name;
            // A coloured blob's name ends in an underscore until it has spread, so NewColor02_
            // does not yet match Color02.
            if (region.Name.Contains('_') ? layer.StartsWith("NewColor01") : layer.EndsWith(region.Name))
                now++;
        }
        if (now > done && !page.IsWin)
            Node.Rejoice("toddlerWow");
        // Follows falls too: repainting one of three right parts gives 2, and its return to 3 is
        // cheered again.
        done = now;
    }
}
