namespace Plinkaroo.Levels.WallPaint;

[Template("WallPaintPage")]
sealed class WallPaintScene : LevelScene<WallPaintPage>
{
    /// <summary>The wall's middle. Its pictures are 1300 x 1780, a pixel per unit, and run from just above the skirting to just
    /// below the buttons' band.</summary>
    static readonly Vector2 WallAt = (0, 60);

    /// <summary>The top of the floor boards, where the roller lands.</summary>
    const float FloorTop = -1010;

    static readonly (string Sprite, Vector2 At)[] Pieces =
    [
        ("piece1", (-360, 640)), ("piece2", (330, 520)), ("piece3", (-300, 80)), ("piece4", (370, -200)), ("piece5", (-60, -560)),
    ];

    protected override void Build(Node page)
    {
        page.Backdrop();
        var wall = page.Child("bound").At(WallAt).Sized(1300, 1780).NoHit();
        wall.Image("wallBare").NoHit();
        wall.RawImage("wallPaint").Named("paint").NoHit();
        wall.Image("wallPaint").Named("completeImage").NoHit().Hide();
        wall.Add<WallPaintWallController>();

        var pieces = page.Child("wallPieces");
        foreach (var (sprite, at) in Pieces)
            pieces.Image(sprite).At(at);

        // The open tin of the new colour waits on the floor, and grandma, whose stairwell it is, waits beside it.
        page.Image("tin").At(470, -1130).NoHit();
        page.Person("grandmaCalm", (-500, -1235)).Scaled(0.28f).NoHit().SmilesOnWin();

        var barriers = page.Child("barriers");
        barriers.Child("bottom").At(0, FloorTop - 100).Sized(2400, 200).Body(BodyType.Static).BoxCollider();

        var roller = page.Image("roller").Named("scroller").Shadowed(0, -25)
            .Body(gravity: 4, mass: 1, freezeRotation: false).BoxCollider(300, 560).Surface(friction: 0.6f, bounce: 0.1f)
            .With<WallPaintController>().With<UIItemPointerLocker>();
        var nap = roller.RawImage("rollerNap").Named("scrollerImg").At(0, 190).Sized(280, 120).NoHit();
        var skin = nap.Get<RawImage>();
        (skin.Wrap, skin.UvRect) = (Wrap.Repeat, new Rect(0, 0, 1, 0.5f));
        roller.Image("rollerEnds").At(0, 190).NoHit();
        roller.Child("range").At(0, 190);
        roller.Child("checkPoint").At(0, 120);
        roller.Hide();
        roller.PutsAwayOnWin(outOfFrame: true);

        var painting = page.Image("painting").Pivoted(0.5f, 0.93f).Scaled(0.85f).NoHit().Hide();
        painting.CelebratesOnWin(0.6f);

        Page._brushTemp = Art["rollerBrush"];
        page.FirstMoveHint(pieces[Pieces.Length - 1]);
    }
}
