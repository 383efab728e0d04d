namespace Plinkaroo.Levels.Champagne;

[Template("ChampagnePage")]
sealed class ChampagneScene : LevelScene<ChampagnePage>
{
    /// <summary>The wine's height at the start, from below the bottle's floor (so that a slosh never bares a corner of it); it
    /// sinks as the pressure rises.</summary>
    const float WineHeight = 890;

    /// <summary>The bottle's foot, the floor inside it and the top of its neck, in its own units.</summary>
    const float Foot = -890, Floor = -870, NeckTop = 820;

    /// <summary>The belly inside the glass, in the bottle's units: wide enough for every place a bubble is born in, and up to
    /// where the shoulder narrows.</summary>
    static readonly Vector2 Belly = (560, 1010);

    /// <summary>The bubble's radius at its full size, before the rules grow it by up to 1.3: small enough that all the bubbles
    /// of a shake fill the belly loosely.</summary>
    const float BubbleRadius = 22;

    /// <summary>
    /// A bubble is heavy enough that the pop's push sends it rushing up the neck rather than off the world in one step, and the
    /// wine holds it back as it rises, as drag, so that it floats up rather than shoots.
    /// </summary>
    const float BubbleMass = 20, WineDrag = 10;

    protected override void Build(Node page)
    {
        page.Backdrop();
        // Grandpa waits behind the party table for his glass, and gasps each time the bottle is a quarter nearer to popping.
        page.Person("grandpaCalm", GrandpaFeet).Scaled(0.66f).Named("grandpa").NoHit().SmilesOnWin()
            .With(new BackToCalm { seconds = 0.7f })
            .With(new RejoicesAsItGrows { count = () => MathF.Floor(Page.shanpanCol.pressure / 250), joy = "grandpaWow" });
        page.Image("table").At(0, -830).NoHit();
        page.Image("cake").At(-470, -560).Scaled(0.95f).NoHit();
        Flute(page, "fluteLeft", (340, -290));
        Flute(page, "fluteRight", (550, -290));
        page.Image("gift").At(-330, -1085).Scaled(1.15f).NoHit();
        page.Image("giftSmall").At(-70, -1115).NoHit();
        page.Image("partyHat").At(420, -1095).Turned(-12).NoHit();
        BuildBubbles(page.Child("bubblePool"));
        // The bottle stands where the world's origin is, so it rests there until it is first dragged: its foot on the table, a
        // head taller than the glasses beside it.
        BuildBottle(page.Image("bottle").Named("shanpan").At(0, 0).Scaled(0.6f));
        // Up and down arrows by the bottle say: shake it. They go with the first bubble.
        var hint = page.Child("shakeHint").At(420, 440);
        hint.Image("arrow").At(0, 150).Scaled(0.7f).NoHit();
        hint.Image("arrow").At(0, -150).Scaled(0.7f).Turned(180).NoHit();
        hint.ScaleTo(1.1f, 0.35f).Ease(Ease.InOutSine).Yoyo(-1);
        page.FirstMoveHint(page["shanpan"], to: page.Child("shakeTo").At(0, 300));
    }

    /// <summary>Where grandpa's feet are, behind the tablecloth.</summary>
    static readonly Vector2 GrandpaFeet = (-430, -900);

    /// <summary>Where the cork comes down after its flight: on the cloth in front of the bottle, by the glasses.</summary>
    public static readonly Vector2 CorkLands = (230, -640);

    static void BuildBottle(Node bottle)
    {
        bottle.Body(BodyType.Kinematic, gravity: 0).Add<ChampagneController>();
        var inside = bottle.Image("bottleInside").Named("inside").Masking(showPicture: false).NoHit();
        var water = inside.Image("wine").Named("water").Sliced(60).Pivoted(0.5f, 0).At(0, Floor - 70).NoHit();
        water.Sized(700, WineHeight);
        water.Child("pos").AnchoredTo(0.5f, 0).At(0, 130);
        bottle.Image("bottleFront").NoHit();
        bottle.Image("label").At(0, -680).NoHit();
        var stopper = bottle.Child("stopperParent").At(0, NeckTop - 40);
        stopper.Image("cork").Named("stopper").Pivoted(0.5f, 0).At(0, 0).NoHit();
        bottle.Image("foil").At(0, NeckTop - 130).NoHit();
        bottle.Image("foamCrown").At(0, NeckTop + 60).NoHit().Hide();
        bottle.CelebratesOnWin(kind: Celebration.Party);
        // The belly the bubbles stay in, and the walls that hold them until the pop; the wine's drag goes with the walls.
        var belly = (0, Floor + Belly.y / 2);
        float reach = BubbleRadius * 1.3f;
        bottle.Child("limitRt").At(belly).Sized(Belly.x - 2 * reach, Belly.y - 2 * reach);
        var limits = bottle.Child("limits").At(belly).Sized(Belly).Walls(120);
        limits.Child("wineDrag").Sized(Belly).BoxCollider().Effector(new AreaEffector { Force = 0, Drag = WineDrag });
    }

    /// <summary>An empty glass on the table; the spray fills it.</summary>
    static void Flute(Node page, string name, Vector2 at)
    {
        var flute = page.Image("flute").Named(name).At(at).Scaled(1.75f).NoHit();
        flute.Image("fluteWine").Named("wine").Filled(Fill.FromBottom, 0).NoHit();
    }

    static void BuildBubbles(Node pool)
    {
        var bubble = pool.Image("bubble").Body(gravity: -1, mass: BubbleMass, freezeRotation: true).CircleCollider(BubbleRadius)
            .Surface(friction: 0, bounce: 0.2f).NoHit();
        bubble.Add<ChamPanBubbbleController>();
        bubble.Hide();
    }
}
