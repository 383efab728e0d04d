namespace Plinkaroo.Levels.Nailgrinding;

[Template("NailgrindingPage")]
sealed class NailgrindingScene : LevelScene<NailgrindingPage>
{
    /// <summary>Width and height of each finger, thumb to little finger, as drawn.</summary>
    static readonly (float width, float height)[] Fingers = [(680, 1300), (680, 1420), (680, 1500), (680, 1440), (680, 1280)];

    /// <summary>Where the fingers stand, in the cushion.</summary>
    const float Base = -1040;

    /// <summary>Where the fingers wait to come in, and where the whole hand waits.</summary>
    const float Offstage = 1800;

    protected override void Build(Node page)
    {
        page.Backdrop();
        foreach (var (n, (width, height)) in Fingers.Index())
            BuildFinger(page, n, width, height);

        page.Image("hand").At(Offstage, Base + 970).Scaled(1.5f);
        page.Image("cushion").At(0, Base - 40).NoHit();
        page.StarRoot((-430, 380), (420, 240), (-380, -300), (400, -420), (0, 760)).Named("stars");

        var file = page.Image("nailFile").At(-Offstage, 0).Scaled(1.15f);
        file.With<UIItemPointerLocker>().With<NailgrindingController>();

        var par = page.Child("parPool").Child("par").Body(BodyType.Kinematic, gravity: 6).NoHit();
        par.Image("dust1").Hide();
        par.Image("dust2").Hide();
        par.Image("dust3").Hide();
        par.Hide();
        page.FirstMoveHint(file, page["finger1/pos02"]);

        // A row of little fingertips along the top: the nails still to do, each ticked off as its finger goes.
        var row = page.Child("nailsToGo").At(0, 870).Scaled(1.5f).NoHit();
        foreach (var (n, spot) in Row(Fingers.Length, (-360, 0), (360, 0)).Index())
        {
            var badge = row.Child($"badge{n + 1}").At(spot).NoHit();
            badge.Image("badgeLong").Named("todo").NoHit();
            badge.Image("badgeTidy").Named("done").NoHit().Hide();
        }
        row.Add(new TicksOffNails { page = Page });
    }

    static void BuildFinger(Node page, int n, float width, float height)
    {
        var node = page.Child($"finger{n + 1}").At(n == 0 ? 0 : Offstage, 0).With<NailGrandingRawController>();
        var size = new Vector2(width + 60, height + 60);
        // It trembles about its base.
        var finger = node.Child("finger").Sized(size).Pivoted(0.5f, 0).At(0, Base).NoHit();
        finger.Image($"finger{n + 1}");
        // The nail parts are drawn for a nail 260 wide, with its free edge through (0, -10) of their frame.
        float scale = width * 0.72f / 260;
        var plateAt = new Vector2(0, height / 2 - 30);
        finger.Image("nailPlate").At(plateAt).Scaled(scale);
        var mask = finger.Image("nailMask").At(plateAt).Scaled(scale).Masking(showPicture: false);
        mask.Image($"nailTip{n % 3 + 1}").Named("nail01");
        mask.Image("nailEdge").Named("nail02").At(0, -31);
        var faces = finger.Child("faces").At(0, height / 2 - 660).Scaled(width / 360);
        faces.Image("faceCalm").Named("calm");
        faces.Image("faceWince").Named("wince").Hide();
        faces.Image("faceJoy").Named("joy").Hide();
        finger.NoHit();

        float edge = Base + size.y / 2 + plateAt.y - 10 * scale;
        node.Child("pos01").At(-160, edge - 62);
        node.Child("pos02").At(160, edge - 30);
        node.Child("pos03").At(-width / 2, edge + 80);
        node.Child("pos04").At(width / 2, edge + 80);
    }
}

/// <summary>Ticks off a fingertip in the row each time a filed finger goes on.</summary>
sealed class TicksOffNails : Component
{
    public NailgrindingPage page = null!;

    int ticked;

    protected override void OnFrame()
    {
        while (ticked < page.count && ticked < Node.ChildCount)
            Node[$"badge{++ticked}"].Rejoice("done");
    }
}
