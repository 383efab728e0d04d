namespace Plinkaroo.Levels.WipingBucket;

[Template("WipingBucketPage")]
sealed class WipingBucketScene : LevelScene<WipingBucketPage>
{
    protected override void Build(Node page)
    {
        page.Backdrop();
        // The bucket stands in a holder that squeezes as it turns, so the turn reads as a spin and not a swap.
        // It stands on a stand that draws it smaller, so that it is a big bucket beside the boy kneeling by it and not a tower.
        var stand = page.Child("BucketStand").At(0, 150).Sized(1240, 1520).Scaled(0.76f);
        var holder = stand.Child("BucketHolder").Sized(1240, 1520).With<TurnSqueeze>();
        var bucket = Page.bucketController = holder.Image("bucket").Named("Bucket").Masking(showPicture: true).Add<WipingBucketController>();
        // A whale on the front and a starfish on the back, each on a band of sea that slides round with the turn.
        bucket.area01Rt = Side("Area01", 0, "whale", ("mud", (-240, 40)), ("paint", (230, -10)), ("slime", (-130, -420)), ("soot", (180, -400)));
        bucket.area02Rt = Side("Area02", WipingBucketController.AreaSpacing + WipingBucketController.TurnedX, "starfish",
            ("grass", (-190, 20)), ("paws", (290, 30)), ("ink", (-90, -400)), ("jam", (220, -370)));
        // The shine at the end rings the print rather than the whole pail, so it stays on the screen.
        bucket.Node.Child("Print").At(0, -40).Sized(820, 800).NoHit().CelebratesOnWin(kind: Celebration.Shine);

        // Round arrows at the bucket's sides while it spins, so the new stains are plainly on its back.
        bucket.turnCue = page.Image("turnArrow").At(0, 0).Scaled(0.9f).NoHit().Faded(0);
        // Two cards at the bucket's foot show its two pictures: the one being wiped stands out, and each gets a tick when it is clean.
        var cards = page.Child("Sides").At(-400, -470).NoHit().With<SidesCleaned>();
        foreach (var (picture, x) in new[] { ("whale", -140f), ("starfish", 140f) })
        {
            var card = cards.Image("sideCard").Named(picture).At(x, 0).NoHit();
            card.Image(picture).At(0, 6).Scaled(0.22f).NoHit();
            card.Image("sideDone").Named("done").At(100, 70).NoHit().Hide();
            // The cheer's sparkles keep off the cards, as they do off faces.
            card.Child("keepClear").Sized(240, 180).IsAFace();
        }
        // An arrow over the cards from the front to the back says from the start that the bucket has a second picture.
        cards.Image("cardsTurn").At(0, 125).NoHit();
        var cloth = page.Image("cloth").At(320, -900).Turned(-10).Shadowed(10, -16).PutsAwayOnWin();
        // Put back grubby and foamy: it has done the work.
        cloth.SmilesOnWin("clothUsed");
        // The boy whose bucket it is kneels in the sand beside it, near us, so he is seen from the chest up: he gasps at each
        // clean patch and beams at the shine.
        page.Image("boyCalm").Named("boy").At(-340, -1010).Scaled(1.05f).NoHit().ReachesInFromEdge().IsAFace(260)
            .SmilesOnWin("boyJoy").With(new BackToCalm { seconds = 1.0f }).With<BoyLooks>();
        // At the shine he throws up both hands, one each side of his grin.
        foreach (var (x, turn) in new[] { (-630f, 14f), (-50f, -14f) })
        {
            var hand = page.Hand("handSpread", Skin.Brown, Hue.Teal).At(x, -980).Scaled(0.3f).Turned(turn).NoHit();
            if (x > -340)
                hand.Mirrored();
            hand.Cheers(0.1f);
        }
        var bubbles = page.Spawner("Bubbles", "bubble", Color.White.WithAlpha(0.7f));
        bubbles.template.Sized(70, 70).Body(gravity: -1, drag: 4);
        Page.cloth = cloth.Add(new WipingBucketWashController { particles = bubbles });
        page.FirstMoveHint(cloth, Page.stains[0]);
    }

    Node Side(string name, float x, string picture, params (string Sprite, Vector2 At)[] stains)
    {
        var area = Page.bucketController.Node.Child(name).At(x, 0);
        area.Image(picture).At(x == 0 ? 0 : -WipingBucketController.TurnedX, -190).NoHit();
        foreach (var (sprite, at) in stains)
            Page.stains.Add(area.RawImage(sprite).Named($"Stain{Page.stains.Count + 1:00}").At(at).Add(new WipingBuckeStainController { brushSize = (110, 110) }));
        return area;
    }
}

/// <summary>On the bucket's holder: a quick squeeze and spring back as the bucket turns round.</summary>
sealed class TurnSqueeze : Controller<WipingBucketPage>
{
    bool turned;

    protected override void OnFrame()
    {
        if (turned || !page.isStage2)
            return;
        turned = true;
        Node.ScaleTo(0.82f, 1, 0.15f).Then(Node.ScaleTo(1, 1, 0.2f));
    }
}

/// <summary>On the cards of the bucket's two pictures: the side still to come is pale, and each is ticked once wiped clean.</summary>
sealed class SidesCleaned : Controller<WipingBucketPage>
{
    int shown = -1;

    protected override void OnFrame()
    {
        // The front is ticked as soon as its last stain goes, before the bucket turns.
        bool frontClean = page.stains.TrueForAll(stain => stain.isComplate || stain.Node.Parent != page.bucketController.area01Rt);
        int now = page.IsWin ? 2 : frontClean ? 1 : 0;
        if (now == shown)
            return;
        for (int side = 0; side < 2; side++)
        {
            var card = Node[side];
            float alpha = side <= now ? 1 : 0.5f;
            card.Faded(alpha);
            card[0].Faded(alpha);
            if (side < now && !card["done"].Active)
                card["done"].PopIn(1.3f, 0.2f, 0.15f);
        }
        if (now < 2)
            Node[now].Pulse(1.12f, 0.2f, 0.2f);
        shown = now;
    }
}

/// <summary>On the boy: a glad gasp each time a stain comes off, then calm again until the end.</summary>
sealed class BoyLooks : Controller<WipingBucketPage>
{
    int clean;

    protected override void OnFrame()
    {
        if (page.IsWin)
            return;
        int now = page.stains.Count(stain => stain.isComplate);
        if (now > clean)
            Node.Rejoice("boyWow");
        clean = now;
    }
}
