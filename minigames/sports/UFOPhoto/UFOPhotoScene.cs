namespace Plinkaroo.Levels.UFOPhoto;

[Template("UFOPhotoPage")]
sealed class UFOPhotoScene : LevelScene<UFOPhotoPage>
{
    /// <summary>What the saucer's beam lifts off the farm below, one for each visit after a good photo, so that no two prints look alike.</summary>
    public static readonly string[] Lifted = ["liftSheep", "liftPumpkin", "liftHen", "liftCow", "liftCan"];

    protected override void Build(Node page)
    {
        page.Backdrop();
        page.Image("star").Named("Star").At(860, 800).Scaled(0.6f).Body(gravity: 0.15f).NoHit().Hide();
        page.Image("meteorite").Named("Meteorite").At(900, 900).Body(gravity: 0.25f).NoHit().Hide();
        // It waits in the frame at the opening, so the player sees at once what to snap.
        // Its light beam lifts something off the farm below, so each picture catches it doing something.
        var beam = page.Image("ufo").Named("UFO").At(-120, 260).Image("beam").Named("beam").At(0, -430).Scaled(1.25f).Tinted(Hue.Yellow).NoHit();
        beam.ToBack();
        beam.Image(Lifted[0]).Named("lifted").At(0, 110).Scaled(1.0f).Turned(-12).NoHit();
        // The corner marks lie just outside what the camera takes, so the prints show only the sky.
        page.Image("viewfinder").Named("TakeRange").At(0, 170).Image("finderMarks").NoHit().With<GlowsWhenFramed>();
        // The camera stands on its tripod on the hill, its lens to the sky and its back to us: the screen shows the night it
        // frames, and the big shutter sits where a thumb would press it. Grandpa, out to snap the saucer, waits beside it.
        // The prints that he keeps pile up on the grass at his feet, one for each good photo.
        page.Image("tripod").At(230, -1060).Scaled(0.62f).NoHit();
        var camera = page.Image("camera").Named("Under").At(230, -840).Scaled(0.44f);
        // Its screen shows what it frames: a little saucer wherever the big one is in the viewfinder.
        camera.Child("screen").At(-144, -54).Sized(508, 348).Clipping().NoHit().With<LiveView>().Image("ufo").Named("saucer").NoHit();
        // A big round shutter, well over a fingertip, on the camera's right where the thumb rests.
        var shutter = camera.Image("shutter").Named("BtnTake").At(345, -20).Scaled(1.3f);
        page.Child("Pile").At(-190, -1150).Sized(300, 200).NoHit().With<PilesThePrints>();
        page.FirstMoveHint(shutter);
        var progress = page.Image("track").Named("Progress").At(50, 850);
        progress.Image("bar").Named("Fill").Filled(Fill.FromLeft, 0);
        progress.Image("album").Named("Icon").At(-470, 0);
        page.Image("print").Named("Photo").Child("Mask").Sized(816, 720).Clipping();
        page.Box("PhotoImg", Color.White).At(3000, 0);
        // The kept prints go up on a cork board on its easel when the roll is full.
        // The board stands in the middle of the sky, clear of the bar above and of grandpa, who stands in front of it.
        page.Image("board").At(0, 150).Scaled(0.8f).NoHit().Cheers(0);
        page.Child("Album").At(0, 134).Scaled(0.72f).With<PinsThePrints>();
        // When the roll is full the little pilot lands by the prints, above the camera, and waves.
        page.Cheer("ufoHello", at: (90, -480)).Scaled(1.0f);
        page.Person("grandpaCalm", (-450, -1230)).Scaled(0.62f).NoHit().SmilesOnWin()
            .With<WatchesTheSaucer>().With(new BackToCalm { seconds = 0.8f });
        page.Box("White", Color.White).Stretch().Faded(0).NoHit().Ordered(1);
        page.With<UFOPhotoBeam>();
    }
}

/// <summary>While the saucer is out of sight its beam drops what it held and takes up the next thing; while a print
/// lies over the viewfinder the beam is off, so none of it shows past the print.</summary>
sealed class UFOPhotoBeam : Controller<UFOPhotoPage>
{
    Node beam = null!;
    Node lifted = null!;
    Node album = null!;
    Node print = null!;

    protected override void OnStart()
    {
        beam = Node["UFO/beam"];
        lifted = beam["lifted"];
        album = Node["Album"];
        print = Node["Photo"];
    }

    protected override void OnFrame()
    {
        beam.Active = MathF.Abs(print.X) > Screen.Width;
        var edge = (Screen.Size + page.ufoRt.Size) / 2;
        var at = page.ufoRt.Anchored;
        if (MathF.Abs(at.x) < edge.x && at.y < edge.y)
            return;
        lifted.Sprite = Node.Art[UFOPhotoScene.Lifted[album.Children.Count % UFOPhotoScene.Lifted.Length]];
    }
}

/// <summary>The viewfinder's corners light up green while the whole saucer is inside them: that is the moment to press.</summary>
sealed class GlowsWhenFramed : Component
{
    protected override void OnFrame()
    {
        var page = Node.InParents<UFOPhotoPage>();
        Node.Color = page.Inside.Contains(page.ufoRt.Anchored) ? Hue.Lime : Color.White;
    }
}

/// <summary>Keeps the saucer on the camera's screen where the big one is in the viewfinder, at the screen's scale.</summary>
sealed class LiveView : Component
{
    Node saucer = null!;
    Node ufo = null!;
    Node finder = null!;

    protected override void OnStart()
    {
        var page = Node.InParents<UFOPhotoPage>().Node;
        saucer = Node["saucer"];
        ufo = page["UFO"];
        finder = page["TakeRange"];
    }

    protected override void OnFrame()
    {
        var shrink = Node.Size / finder.Size;
        var offset = ufo.Anchored - finder.Anchored;
        saucer.Anchored = new Vector2(offset.x * shrink.x, offset.y * shrink.y);
        float scale = ufo.Scale.x * MathF.Min(shrink.x, shrink.y);
        saucer.Scale = new Vector3(scale, scale, 1);
    }
}

/// <summary>Grandpa gasps at every click of the shutter, and again each time a good photo is kept.</summary>
sealed class WatchesTheSaucer : Component
{
    int kept;
    bool clicked;

    protected override void OnFrame()
    {
        var page = Node.InParents<UFOPhotoPage>();
        int now = page.Node["Album"].Children.Count;
        bool busy = !page.canTake;
        if (!page.IsWin && ((busy && !clicked) || now > kept))
            Node.Rejoice("grandpaWow");
        kept = now;
        clicked = busy;
    }
}

/// <summary>Pins each kept print to the board at the middle of its top edge.</summary>
sealed class PinsThePrints : Component
{
    protected override void OnFrame()
    {
        foreach (var print in Node.Children)
        {
            if (print.Find("pin") is null)
                print.Image("pin").Named("pin").At(0, 420).NoHit();
        }
    }
}

/// <summary>Lays a small copy of each kept print on the grass, so the pile shows how many are taken.</summary>
sealed class PilesThePrints : Component
{
    static readonly (Vector2 at, float tilt)[] Spots = [((-60, -20), -12), ((40, -30), 8), ((-20, 10), 20), ((60, 20), -6), ((0, 40), 4)];

    protected override void OnFrame()
    {
        var album = Node.InParents<UFOPhotoPage>().Node["Album"];
        while (Node.Children.Count < album.Children.Count && Node.Children.Count < Spots.Length)
        {
            var (at, tilt) = Spots[Node.Children.Count];
            var shot = album[Node.Children.Count];
            var print = Node.Image("print").At(at).Turned(tilt).Scaled(0.16f).NoHit();
            if (shot.Children.Count > 0 && shot[0].Sprite is { } sprite)
                print.Image(sprite).Sized(816, 720).NoHit();
        }
    }
}
