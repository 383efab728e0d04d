namespace Plinkaroo.Levels.UIPopcorn;

[Template("UIPopcornPage")]
sealed class UIPopcornScene : LevelScene<UIPopcornPage>
{
    /// <summary>The machine, and the inside of its glass cabinet in the machine's units.</summary>
    static readonly Vector2 BoxAt = (-140, 0);
    static readonly Rect Cabinet = Rect.Between((-480, -860), (480, 880));
    /// <summary>The machine's picture: its roof just below the top band, its wheels on the floor.</summary>
    static readonly Vector2 MachineAt = (0, -85);
    /// <summary>Heights of the kernels on the five hot racks, and how many lie on each: spaced wider than a fingertip.</summary>
    static readonly (float y, int count)[] Racks = [(740, 5), (570, 4), (400, 4), (230, 4), (60, 4)];
    const float KernelStep = 190;
    static readonly Vector2 ToddlerFeet = (470, -1160);
    const float ToddlerScale = 0.8f;

    protected override void Build(Node page)
    {
        page.Backdrop();
        var box = page.Child("box").At(BoxAt);
        box.Image("machineBack").At(MachineAt).NoHit();
        box.Child("walls").At(Cabinet.Center).Sized(Cabinet.Size).Walls(thickness: 120, openTop: true);
        var area = box.Child("itemArea");
        foreach (var (y, count) in Racks)
            foreach (var spot in Row(count, (-(count - 1) * KernelStep / 2, y), ((count - 1) * KernelStep / 2, y)))
            {
                var kernel = area.Image("img_popcornpage_item1").Named("kernel").At(spot);
                kernel.Image("img_popcornpage_shadow1").Named("shadow");
                kernel.Body(BodyType.Dynamic, gravity: 0, angularDrag: 1).CircleCollider(60).Surface(0.6f, 0.1f);
                kernel.Get<CircleCollider>().Enabled = false;
            }
        box.Image("machineGlass").At(MachineAt).NoHit();

        // The toddler stands on the floor in front of the machine's corner, waiting with an empty bucket.
        var toddler = page.Person("toddlerCalm", ToddlerFeet).Named("toddler").Scaled(ToddlerScale).NoHit().SmilesOnWin();
        // The bucket is heaped with popcorn once the machine is full.
        var hand = People.HandOf(toddler, page, right: false) ?? ToddlerFeet + (-120, 250);
        page.Image("bucket").At(hand + (0, -60)).Scaled(0.75f).NoHit().SmilesOnWin("bucketFull");


        // A slide across the top rack shows that a finger may sweep as well as tap.
        var first = area[0];
        page.FirstMoveHint(first, to: area[Racks[0].count - 1]);
        box.CelebratesOnWin(0.3f);
    }
}
