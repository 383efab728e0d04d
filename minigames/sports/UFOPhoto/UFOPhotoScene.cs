namespace Plinkaroo.Levels.UFOPhoto;

[Template("UFOPhotoPage")]
sealed class UFOPhotoScene : LevelScene<UFOPhotoPage>
{
    /// <summary>The beam's colours, one for each visit after a good photo, so that no two prints look alike.</summary>
    public static readonly Color[] BeamHues = [Hue.Yellow, Hue.Green, Hue.Pink, Hue.Sky, Hue.Orange];

    protected override void Build(Node page)
    {
        page.Backdrop();
        page.Image("star").Named("Star").At(860, 800).Scaled(0.6f).Body(gravity: 0.15f).NoHit().Hide();
        page.Image("meteorite").Named("Meteorite").At(900, 900).Body(gravity: 0.25f).NoHit().Hide();
        // It waits in the frame at the opening, so the player sees at once what to snap.
        // Its light beam sweeps below it, so each picture catches it doing something.
        page.Image("ufo").Named("UFO").At(-120, 260).Image("beam").Named("beam").At(0, -430).Scaled(1.25f).Tinted(BeamHues[0]).NoHit().ToBack();
        // The corner marks lie just outside what the camera takes, so the prints show only the sky.
        page.Image("viewfinder").Named("TakeRange").At(0, 170).Image("finderMarks").NoHit();
        // The camera stands on its tripod on the hill, and the girl who is out to snap the saucer waits beside it.
        // The prints that she keeps pile up on the grass at her feet, one for each good photo.
        page.Image("tripod").At(240, -1040).Scaled(0.8f).NoHit();
        var shutter = page.Image("camera").Named("Under").At(240, -890).Scaled(0.56f).Image("shutter").Named("BtnTake").At(0, -10);
        page.Person("kidBunchesCalm", (-500, -1230)).Scaled(0.5f).NoHit().SmilesOnWin()
            .With<WatchesTheSaucer>().With(new BackToCalm { seconds = 0.8f });
        page.Child("Pile").At(-190, -1150).Sized(300, 200).NoHit().With<PilesThePrints>();
        page.FirstMoveHint(shutter);
        var progress = page.Image("track").Named("Progress").At(50, 850);
        progress.Image("bar").Named("Fill").Filled(Fill.FromLeft, 0);
        progress.Image("album").Named("Icon").At(-470, 0);
        page.Image("print").Named("Photo").Child("Mask").Sized(816, 720).Clipping();
        page.Box("PhotoImg", Color.White).At(3000, 0);
        page.Child("Album");
        // When the roll is full the little pilot lands by the prints, above the camera, and waves.
        page.Cheer("ufoHello", at: (0, -470)).Scaled(1.1f);
        page.Box("White", Color.White).Stretch().Faded(0).NoHit().Ordered(1);
        page.With<UFOPhotoBeam>();
    }
}

/// <summary>While the saucer is out of sight it changes its beam to the colour of the next photo; while a print
/// lies over the viewfinder the beam is off, so none of it shows past the print.</summary>
sealed class UFOPhotoBeam : Controller<UFOPhotoPage>
{
    Node beam = null!;
    Node album = null!;
    Node print = null!;

    protected override void OnStart()
    {
        beam = Node["UFO/beam"];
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
        beam.Color = UFOPhotoScene.BeamHues[album.Children.Count % UFOPhotoScene.BeamHues.Length];
    }
}

/// <summary>The girl gasps each time a good photo is kept.</summary>
sealed class WatchesTheSaucer : Component
{
    int kept;

    protected override void OnFrame()
    {
        var page = Node.InParents<UFOPhotoPage>();
        int now = page.Node["Album"].Children.Count;
        if (now > kept && !page.IsWin)
            Node.Sprite = Node.Art["kidBunchesWow"];
        kept = now;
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
