namespace Plinkaroo.Levels.UIPopcorn;

[Template("UIPopcornPage")]
sealed class UIPopcornScene : LevelScene<UIPopcornPage>
{
    /// <summary>The machine, and the inside of its glass cabinet in the machine's units.</summary>
    static readonly Vector2 BoxAt = (0, 0);
    static readonly Rect Cabinet = Rect.Between((-600, -520), (600, 880));
    /// <summary>The machine's picture: its roof just below the top band, its base on the counter.</summary>
    static readonly Vector2 MachineAt = (0, 135);
    /// <summary>The kernels lie in one layer on the kettle's floor, three rows of seven a fingertip apart each way; each row
    /// bends along the kettle's round floor, lowest in the middle.</summary>
    const int Rows = 3, PerRow = 7;
    const float TopRow = 725, RowStep = 150, KernelStep = 165, RowSag = 60;
    static readonly (Vector2 at, float radius)[] FloorHumps = [((-430, -560), 90), ((-60, -590), 110), ((330, -570), 80)];
    static readonly Vector2 ToddlerFeet = (380, -1200);
    const float ToddlerScale = 0.85f;
    /// <summary>The bucket stands on the floor on the toddler's left: its picture's middle lies 195 above its base.</summary>
    static readonly Vector2 BucketFromFeet = (-270, 195);
    /// <summary>Kernels popped between two of the toddler's glad hops.</summary>
    const int PopsPerCheer = 4;

    protected override void Build(Node page)
    {
        page.Backdrop();
        var box = page.Child("box").At(BoxAt);
        box.Image("machineBack").At(MachineAt).NoHit();
        box.Child("walls").At(Cabinet.Center).Sized(Cabinet.Size).Walls(thickness: 120, openTop: true);
        // A few low humps in the tray under the cabinet's floor, so that the popped pieces settle into an uneven heap.
        foreach (var (at, radius) in FloorHumps)
            box.Child("hump").At(at).Body(BodyType.Static).CircleCollider(radius);
        var area = box.Child("itemArea");
        int i = 0;
        for (int row = 0; row < Rows; row++)
            for (int k = 0; k < PerRow; k++, i++)
            {
                // A small fixed jitter, so the kernels look poured rather than set out.
                Vector2 jitter = ((i * 37 % 17) - 8, (i * 53 % 13) - 6);
                float x = (k - (PerRow - 1) / 2f) * KernelStep, across = x / ((PerRow - 1) / 2f * KernelStep);
                var spot = new Vector2(x, TopRow - row * RowStep - RowSag * (1 - across * across)) + jitter;
                var kernel = area.Image("img_popcornpage_item1").Named("kernel").At(spot);
                kernel.Image("img_popcornpage_shadow1").Named("shadow");
                kernel.Body(BodyType.Dynamic, gravity: 0, angularDrag: 1).CircleCollider(60).Surface(0.6f, 0.1f);
                kernel.Get<CircleCollider>().Enabled = false;
            }
        box.Image("machineGlass").At(MachineAt).NoHit();

        // The toddler stands in front of the counter with an empty bucket at his feet, and is thrilled each time another
        // handful has popped.
        page.Person("toddlerCalm", ToddlerFeet).Named("toddler").Scaled(ToddlerScale).NoHit().SmilesOnWin()
            .With(new RejoicesAsItGrows { count = () => Page.popcornList.Count / PopsPerCheer, joy = "toddlerWow" })
            .With(new BackToCalm { seconds = 0.8f });
        // The bucket is heaped with popcorn once the machine is full.
        page.Image("bucket").At(ToddlerFeet + BucketFromFeet).NoHit().SmilesOnWin("bucketFull");


        // A slide across a row of the heap shows that a finger may sweep as well as tap.
        page.FirstMoveHint(area[1], to: area[5]);
        box.CelebratesOnWin(0.3f);
    }
}
