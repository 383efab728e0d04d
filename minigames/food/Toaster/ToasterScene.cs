namespace Plinkaroo.Levels.Toaster;

[Template("ToasterPage")]
sealed class ToasterScene : LevelScene<ToasterPage>
{
    /// <summary>The toaster's own origin on the page; its lever's track is given in these units.</summary>
    static readonly Vector2 MachineAt = (-80, -160);

    /// <summary>The counter's top, where the slices lie and the toast lands.</summary>
    const float CounterTop = -600;

    /// <summary>The plate on the counter, left of the toaster.</summary>
    static readonly Vector2 PlateAt = (-470, CounterTop + 40);

    /// <summary>In a slot: where a slice rests, and where it sits with the lever all the way down.</summary>
    static readonly Vector2 RestPoint = (0, 340), DownPoint = (0, 170);

    protected override void Build(Node page)
    {
        page.Backdrop();
        page.Child("barriors").Child("ground").At(0, CounterTop - 150).Sized(1440, 300).Body(BodyType.Static).BoxCollider();

        var machine = page.Child("machine").At(MachineAt);
        machine.Image("toasterTop").At(170, 290).NoHit();
        machine.Image("heatGlow").Named("heat").At(200, 300).Faded(0).NoHit();
        foreach (var (name, x) in new[] { ("in", 70f), ("mid", 330f) })
        {
            var slot = machine.Child(name).At(x, 0).Ordered(40);
            slot.Child("rest").At(RestPoint);
            slot.Child("down").At(DownPoint);
            var place = slot.Image("slice").Named("place").At(RestPoint).NoHit();
            place.Sprite = Art["slice"].EmptyPlace();
        }
        machine.Image("toasterBody").Named("body").At(240, -80).NoHit().Ordered(45);
        // While it heats, the lamp glows and heat shimmers over the slots.
        machine.Image("heatFront").Named("heatLamp").At(240, -80).Faded(0).NoHit().Ordered(46);
        machine.Image("heatWaves").Named("heatWaves").At(200, 520).Faded(0).NoHit().Ordered(46);
        machine.Child("steamPar").At(200, 330).Steam(Color.White.WithAlpha(0.8f)).Tuned(p => (p.Rate, p.Autoplay) = (0, false));

        var lever = new ToasterHandleController();
        var handle = machine.Image("lever").Named("handle").At(lever._originPos).Ordered(50);
        handle.Get<Canvas>().ReceivesHits = false;
        handle.Add(lever);
        machine.Child("leverDown").At(lever._targetPos);

        foreach (var (index, x) in new[] { -578f, -362f }.Index())
        {
            var bread = page.Image("slice").Named("bread" + (index + 1)).At(x, CounterTop + 230).Ordered(30);
            bread.Image("toastBrown").Named("overlay").Faded(0).NoHit();
            // Once the toast is served, a pat of butter melts on it.
            bread.Image("butter").Named("butter").At(0, 10).NoHit().Cheers(0.2f + 0.1f * index);
            bread.Body(BodyType.Dynamic, gravity: 7, angularDrag: 2, freezeRotation: true).BoxCollider(200, 280).Surface(friction: 1, bounce: 0);
            bread.Add<ToasterBreadController>();
        }

        // The plate beside the toaster: the bread waits on it, and the toast is served back onto it, leaning together.
        var plate = page.Image("plate").Named("plate").At(PlateAt).NoHit().Ordered(60);
        plate.Child("rim").Body(BodyType.Static).ChainCollider((-228, 34), (-200, 10), (200, 10), (228, 34)).Surface(friction: 1, bounce: 0);
        plate.Child("toast1").At(-62, 150).Turned(9);
        plate.Child("toast2").At(70, 146).Turned(-8);

        // The little one who waits for breakfast stands on the kitchen floor by the counter, between the plate and the toaster.
        page.Person("toddlerCalm", (-130, -1236)).Named("toddler").Scaled(0.78f).NoHit().SmilesOnWin();
        page.FirstMoveHint(page["bread1"], machine["in/rest"]);
    }
}
