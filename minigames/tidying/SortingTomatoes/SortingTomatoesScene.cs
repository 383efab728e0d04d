namespace Plinkaroo.Levels.SortingTomatoes;

/// <summary>
/// The packing shed at the tomato farm: a belt comes down the middle from the picking room, the wooden crate for fresh
/// tomatoes stands on its right and the tin bin for spoiled ones on its left, each over its own button.
/// </summary>
[Template("SortingTomatoesPage")]
sealed class SortingTomatoesScene : LevelScene<SortingTomatoesPage>
{
    /// <summary>Where the lowest tomato on the belt sits, in page units.</summary>
    const float BottomY = -335;

    /// <summary>The first place's local height on the belt, as the rules make it.</summary>
    const float FirstPlaceY = -1042;

    /// <summary>How far above and below the lowest place the belt's window reaches.</summary>
    const float ShowsAbove = 1190, ShowsBelow = 158;

    const float BasketX = 480, BasketY = -600;

    /// <summary>The crate's width; the full crate starts at it, so that the swap at the win keeps the crate's size.</summary>
    const float CrateSize = 460;

    /// <summary>How far the full crate sits above the empty one so that their boxes line up; its heap rises over the rim.</summary>
    const float FullCrateRise = 70;

    /// <summary>Where the tomatoes that pile up in a basket show over its rim, in the order they appear.</summary>
    static readonly Vector2[] HeapSpots = [(-120, 150), (110, 150), (0, 160), (-60, 200), (60, 205), (-150, 190), (150, 190), (0, 240)];

    static void Heap(Node basket, string kind)
    {
        basket.Child("pos").At(0, 90);
        var heap = basket.Child("heap").At(0, -10);
        foreach (var (i, at) in HeapSpots.Index())
            heap.Image($"{kind}{i % 3 + 1}").Sized(130, 130).At(at).Turned((i * 37) % 40 - 20).Hide();
    }

    protected override void Build(Node page)
    {
        page.Backdrop();
        var belt = page.Child("belt").At(0, 0);
        belt.Image("belt").At(0, 180).NoHit();
        float height = ShowsAbove + ShowsBelow;
        // The window's pivot is where the rules' places start counting, so the lowest place lands at BottomY.
        var mask = belt.Child("mask").Sized(430, height).Pivoted(0.5f, (-FirstPlaceY + ShowsBelow) / height)
            .At(0, BottomY - FirstPlaceY).Clipping();
        var grid = mask.Child("grid").Hide();
        grid.Image("tomato1").Named("tomato").NoHit().Trail(Color.White.WithAlpha(0.75f), 44, 0.14f);
        grid[0].Get<Trail>().Emitting = false;
        belt.Image("beltRollers").At(0, 180).NoHit();

        Heap(page.Image("bin").Named("spoliedBasket").At(-BasketX, BasketY).NoHit(), "rotten");
        Heap(page.Image("crate").Named("freshBasket").At(BasketX, BasketY).NoHit(), "tomato");

        var btns = page.Child("btns");
        btns.PushButton("CircleBtnL", (-BasketX, -1010), "glyphRotten", Hue.Brown);
        btns.PushButton("CircleBtnR", (BasketX, -1010), "glyphFresh", Hue.Green);
        var down = page.Child("down");
        down.ProgressBar("Progress", head: "tomato1").Follows(() => Page.Count / (float)Page.maxCount);

        page.Image("rays").Named("winPanel").Sized(1300, 1300).Tinted(Hue.Yellow.WithAlpha(0.5f)).NoHit().Hide();
        var full = page.Image("fullCrate").Named("fullBasket").Sized(690, 780).At(BasketX, BasketY + FullCrateRise).Scaled(CrateSize / 690f).NoHit().Hide();
        full.CelebratesOnWin(0.1f);

        Page.normalSprites = [.. Enumerable.Range(1, 3).Select(i => Art[$"tomato{i}"]), .. Enumerable.Range(1, 3).Select(i => Art[$"rotten{i}"])];
    }
}
