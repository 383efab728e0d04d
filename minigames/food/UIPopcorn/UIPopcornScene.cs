namespace Plinkaroo.Levels.UIPopcorn;

[Template("UIPopcornPage")]
sealed class UIPopcornScene : LevelScene<UIPopcornPage>
{
    /// <summary>The machine, and the inside of its glass cabinet in the machine's units.</summary>
    static readonly Vector2 BoxAt = (0, 0);
    static readonly Rect Cabinet = Rect.Between((-600, -520), (600, 880));
    /// <summary>The machine's picture: its roof just below the top band, its base on the counter.</summary>
    static readonly Vector2 MachineAt = (0, 135);
    /// <summary>The heap of kernels in the kettle: how many lie in each row from the top, spaced about a fingertip apart.</summary>
    static readonly int[] HeapRows = [3, 5, 6, 7];
    const float HeapTop = 740, RowStep = 112, KernelStep = 160;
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
        var area = box.Child("itemArea");
        int i = 0;
        for (int row = 0; row < HeapRows.Length; row++)
            for (int k = 0; k < HeapRows[row]; k++, i++)
            {
                // A small fixed jitter, so the heap looks poured rather than set out.
                Vector2 jitter = ((i * 37 % 21) - 10, (i * 53 % 17) - 8);
                var spot = new Vector2((k - (HeapRows[row] - 1) / 2f) * KernelStep, HeapTop - row * RowStep) + jitter;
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
        page.FirstMoveHint(area[3], to: area[7]);
        box.CelebratesOnWin(0.3f);
    }
}
