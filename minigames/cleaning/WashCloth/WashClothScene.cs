namespace Plinkaroo.Levels.WashCloth;

[Template("WashClothPage")]
sealed class WashClothScene : LevelScene<WashClothPage>
{
    protected override void Build(Node page)
    {
        page.Backdrop();
        page.Image("tub").At(0, -520);
        // Where the shirt goes, on the board, and up and down there: what to do with it. Both go once the shirt is clean.
        page.Image(Art["shirt"].EmptyPlace()).Named("shirtPlace").At(0, -300).Scaled(0.85f).NoHit();
        page.Image("scrubArrow").At(0, -340).NoHit();
        // Hung by its shoulders from the pegs of the line; washed, it goes back there.
        var cloth = page.Image("shirt").At(0, 570);
        (string Sprite, Vector2 At)[] stains =
            [("mud", (-90, 130)), ("jam", (110, 40)), ("grass", (-80, -90)), ("mud", (100, -210)), ("jam", (-110, -250)), ("grass", (290, 170)), ("egg", (-290, 170))];
        foreach (var (sprite, at) in stains)
            cloth.Image(sprite).At(at).Turned(at.y).Scaled(at.x is > 200 or < -200 ? 0.7f : 1);
        cloth.With(new WashClothController { normalSpr = Art["shirt"], washSpr = Art["wetShirt"] }).PutsAwayOnWin(seconds: 0.6f);
        page.FirstMoveHint(cloth, to: page["tub"]);
        // The pegs stay on the line, over the shirt when it hangs there.
        page.Image("pegs").At(0, 570 + 330).NoHit();
        // The boy whose shirt it is, glad to have it back clean.
        page.Cheer("kidCap", (-450, -1230), delay: 0.4f).Scaled(0.55f);
        Page.bubblePre = page.Image("bubble").Named("Bubble").NoHit().Hide();
    }
}
