namespace Plinkaroo.Levels.Toothpaste;

[Template("ToothpastePage")]
sealed class ToothpasteScene : LevelScene<ToothpastePage>
{
    /// <summary>Physics steps that flatten one place: nine of the ten places are a little short of a win.</summary>
    const int StepsToFlat = 37;

    static readonly Vector2 TubeScale = (0.7f, 0.4f);

    protected override void Build(Node page)
    {
        page.Backdrop();
        var paste = BuildPaste(page.Child("paste"));
        page.WorldSprite("nozzle", 6).At(0, -3.2f).Named("nozzle");
        // The tube hangs from the rail by a clip on its crimped end.
        page.WorldSprite("clip", 6).At(0, 10.9f).Named("clip");
        var tube = page.Child("toothpaste").At(-3.5f, -2.2f).With(new FlatMesh { Sprite = Art["tube"], SortingOrder = 5 });
        tube.Scale = TubeScale.WithZ(1);
        var toothpaste = tube.Add<ToothpasteController>();
        for (int n = 1; n <= 5; n++)
        {
            AddPoint(tube, "left" + n, new() { pointIndex = 7 - n, isTop = n == 1, isBottom = n == 5, toothpaste = toothpaste, paste = paste });
            AddPoint(tube, "right" + n, new() { pointIndex = 23 - n, isLeft = true, isTop = n == 1, isBottom = n == 5, toothpaste = toothpaste, paste = paste });
        }
        var finger = page.Child("pointer").At(PointerTouchController.Parked).Body(BodyType.Kinematic).CircleCollider(0.3f).AsTrigger();
        finger.With(new PointerTouchController { sa = paste, toothpaste = toothpaste });
        // The tooth waits on the shelf beside the tube, and cheers once the brush is loaded.
        var tooth = page.ScreenCanvas("cheer").Child("tooth").At(500, -162).Scaled(0.68f);
        tooth.Image("toothCalm").NoHit();
        tooth.Image("toothJoy").NoHit().Hide();
        tooth.Add(new GladOfEachSqueeze { tube = toothpaste });
    }

    static void AddPoint(Node tube, string name, TouchPoint point)
    {
        float x = point.Limit - point.Inwards * (StepsToFlat - 0.5f) * TouchPoint.Give / TubeScale.x;
        var place = tube.Child(name).At(x, ToothpasteController.RestOf(point.pointIndex).y);
        place.Scale = (point.Inwards / TubeScale.x, 1 / TubeScale.y, 1);
        place.BoxCollider(4.2f, 1.45f, at: (-0.7f, 0)).AsTrigger().With(point);
        place.WorldSprite("push", 7).At(point.isTop ? -1.25f : -1.75f, 0);
    }

    /// <summary>The paste runs down to the bristles, and the brush then slides along under it.</summary>
    static Skeleton BuildPaste(Node paste)
    {
        paste.WorldSprite("stream", 4).At(0, -4.5f);
        var brush = paste.Child("brush").At(0, -9.2f);
        brush.WorldSprite("toothbrush", 1).With<CheersOnWin>();
        brush.WorldSprite("swirl", 3).At(-0.9f, 2.2f);
        brush.WorldSprite("shine", 8).At(1.6f, 3.6f);
        paste.Clip("animation", 3.2f).Linear().Event(3, "out")
            .Times(0, 0.6f, 2.7f, 2.9f).Scale("stream", (0.7f, 0.08f), (1, 1), (1, 1), (0, 0.7f))
            .Times(0, 0.5f, 0.85f, 2.7f).Scale("brush/swirl", (0, 0), (0, 0), (0.32f, 0.9f), (1, 1))
            .Times(0, 0.85f, 2.7f).MoveX("brush", 0, 0, -4)
            .Times(0, 2.9f, 3.2f).Scale("brush/shine", (0, 0), (0, 0), (1, 1));
        return paste.Get<Skeleton>();
    }
}

/// <summary>The tooth beams for a moment each time a place on the tube is pressed flat.</summary>
sealed class GladOfEachSqueeze : Controller<ToothpastePage>
{
    public ToothpasteController tube = null!;

    int left = -1;

    protected override void OnFrame()
    {
        int now = tube.Node.Children.Count(point => point.Has<TouchPoint>());
        if (now < left && !page.IsWin)
        {
            Node.Rejoice("toothJoy");
            page.CallAfter(0.7f, BackToCalm);
        }
        left = now;
    }

    void BackToCalm()
    {
        if (!page.IsWin)
            Node.ShowOnly("toothCalm");
    }
}

/// <summary>The tooth hops down beside the loaded brush once the tube is empty; the flat tube stays on its clip.</summary>
sealed class CheersOnWin : OnWinOnce
{
    static readonly Vector2 CounterSpot = (520, -642);

    protected override void Act()
    {
        var page = Node.InParents<ToothpastePage>();
        var tooth = page.Node["cheer"]["tooth"];
        tooth.ShowOnly("toothJoy");
        // It hops down from the shelf to stand on the counter beside the loaded brush.
        tooth.AnchorTo(tooth.Anchored + (10, 100), 0.2f).Ease(Ease.OutSine)
            .OnComplete(() => tooth.AnchorTo(CounterSpot, 0.35f).Ease(Ease.InQuad).OnComplete(() => tooth.Rejoice("toothJoy")));
        page.CallAfter(0.6f, () => page.Celebrate(Rect.Around((0, -300), (1300, 1300)), within: page.Node["cheer"]));
    }
}
