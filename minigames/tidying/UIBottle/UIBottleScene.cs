namespace Plinkaroo.Levels.UIBottle;

[Template("UIBottlePage")]
sealed class UIBottleScene : LevelScene<UIBottlePage>
{
    /// <summary>The tops of the two shelves, and where the bottles stand along them.</summary>
    static readonly float[] ShelfTops = [250, -550];
    static readonly float[] Columns = [-430, 0, 430];

    /// <summary>The bottle's face, that the label turns across.</summary>
    const float FaceWidth = 220, FaceHeight = 300;

    /// <summary>Where each label starts, from the middle of its face: turned off to a side or round the back.</summary>
    static readonly float[] Starts = [140, -150, 230, -120, 190, 100];

    static readonly string[] Glass = ["green", "sky", "yellow", "green", "sky", "yellow"];

    protected override void Build(Node page)
    {
        page.Backdrop();
        foreach (var top in ShelfTops)
            page.Image("shelf").Pivoted(0.5f, 1).At(0, top).Depth(5).NoHit();

        int i = 0;
        foreach (var top in ShelfTops)
        {
            foreach (var x in Columns)
            {
                var stand = page.Child($"bottle{i + 1}").At(x, top + FaceHeight / 2).Sized(FaceWidth, FaceHeight);
                stand.Image($"neck_{Glass[i]}").Pivoted(0.5f, 0).At(0, FaceHeight / 2 - 4).NoHit();
                var bottle = stand.Image($"body_{Glass[i]}").Named("bottle").Clipping().With<BottleController>();
                bottle.Image($"label{i + 1}").Named("label").At(Starts[i], 0).NoHit();
                bottle.Image("gloss").NoHit();
                // The gold star the cat sticks on the shoulder of a bottle that faces the front.
                stand.Image("star").Named("label").At(0, FaceHeight / 2 + 40).NoHit();
                i++;
            }
        }

        // The cat sits in the corner and reaches up with its paw to stick on the stars.
        page.Image("cat").Pivoted(0.5f, 0).At(470, -1270).Depth(30).NoHit().SmilesOnWin("catJoy");
        page.Image("hand").Pivoted(0.5f, 0.9f).At(380, -980).Depth(40).NoHit();
        page.Child("shelves").Sized(1300, 1500).At(0, 0).CelebratesOnWin();
        page.FirstMoveHint([page["bottle1/bottle"]], by: (-220, 0));
    }
}
