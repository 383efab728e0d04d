namespace Plinkaroo.Levels.Champagne;

[Template("ChampagnePage")]
sealed class ChampagneScene : LevelScene<ChampagnePage>
{
    /// <summary>The wine's height at the start, from the bottle's foot; it sinks as the pressure rises.</summary>
    const float WineHeight = 820;

    /// <summary>The bottle's foot and the top of its neck, in its own units.</summary>
    const float Foot = -600, NeckTop = 600;

    protected override void Build(Node page)
    {
        page.Backdrop();
        // Grandpa waits behind the party table for his glass; the table's cloth hides his legs.
        page.Person("grandpaCalm", GrandpaFeet).Scaled(0.8f).Named("grandpa").NoHit().SmilesOnWin();
        page.Image("table").At(0, -790).NoHit();
        page.Image("cake").At(-420, -360).Scaled(1.15f).NoHit();
        Flute(page, "fluteLeft", (330, -250));
        Flute(page, "fluteRight", (540, -250));
        page.Image("gift").At(-330, -1120).Scaled(1.15f).NoHit();
        page.Image("giftSmall").At(-70, -1150).NoHit();
        page.Image("partyHat").At(420, -1130).Turned(-12).NoHit();
        BuildBubbles(page.Child("bubblePool"));
        // The bottle stands where the world's origin is, so it rests there until it is first dragged. It is drawn a little under the
        // sheet's size, so that it stands on the table at about the height of the glasses beside it.
        BuildBottle(page.Image("bottle").Named("shanpan").At(0, 0).Scaled(0.7f));
        // Up and down arrows by the bottle say: shake it. They go with the first bubble.
        var hint = page.Child("shakeHint").At(400, 420);
        hint.Image("arrow").At(0, 150).Scaled(0.7f).NoHit();
        hint.Image("arrow").At(0, -150).Scaled(0.7f).Turned(180).NoHit();
        hint.ScaleTo(1.1f, 0.35f).Ease(Ease.InOutSine).Yoyo(-1);
        page.FirstMoveHint(page["shanpan"], to: page.Child("shakeTo").At(0, 300));
    }

    /// <summary>Where grandpa's feet are, behind the tablecloth.</summary>
    static readonly Vector2 GrandpaFeet = (-400, -900);

    /// <summary>Where the cork comes down after its flight: on the cloth between the bottle and the glasses.</summary>
    public static readonly Vector2 CorkLands = (190, -520);

    static void BuildBottle(Node bottle)
    {
        bottle.Body(BodyType.Kinematic, gravity: 0).Add<ChampagneController>();
        var inside = bottle.Image("bottleInside").Named("inside").Masking(showPicture: false).NoHit();
        var water = inside.Image("wine").Named("water").Sliced(60).Pivoted(0.5f, 0).At(0, Foot + 10).NoHit();
        water.Sized(760, WineHeight);
        water.Child("pos").AnchoredTo(0.5f, 0).At(0, 80);
        bottle.Image("bottleFront").NoHit();
        bottle.Image("label").At(0, -300).NoHit();
        var stopper = bottle.Child("stopperParent").At(0, NeckTop - 40);
        stopper.Image("cork").Named("stopper").Pivoted(0.5f, 0).At(0, 0).NoHit();
        bottle.Image("foil").At(0, NeckTop - 90).NoHit();
        bottle.Image("foamCrown").At(0, NeckTop + 40).NoHit().Hide();
        bottle.CelebratesOnWin(kind: Celebration.Party);
        // The belly the bubbles stay in, and the walls that hold them until the pop.
        bottle.Child("limitRt").At(0, -220).Sized(380, 700);
        bottle.Child("limits").At(0, -220).Sized(400, 740).Walls(120);
    }

    /// <summary>An empty glass on the table; the spray fills it.</summary>
    static void Flute(Node page, string name, Vector2 at)
    {
        var flute = page.Image("flute").Named(name).At(at).Scaled(1.75f).NoHit();
        flute.Image("fluteWine").Named("wine").Filled(Fill.FromBottom, 0).NoHit();
    }

    static void BuildBubbles(Node pool)
    {
        var bubble = pool.Image("bubble").Body(gravity: -1, freezeRotation: true).CircleCollider(34).Surface(friction: 0, bounce: 0.2f).NoHit();
        bubble.Add<ChamPanBubbbleController>();
        bubble.Hide();
    }
}
