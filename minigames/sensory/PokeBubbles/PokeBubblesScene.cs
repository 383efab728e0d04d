namespace Plinkaroo.Levels.PokeBubbles;

[Template("PokeBubblesPage")]
sealed class PokeBubblesScene : LevelScene<PokeBubblesPage>
{
    protected override void Build(Node page)
    {
        page.Backdrop();
        Seaweed(page, "kelp", (-610, -560), 1);
        Seaweed(page, "kelpLight", (-230, -720), 0.6f);
        Seaweed(page, "kelpLight", (620, -520), 1.1f);
        Seaweed(page, "kelp", (250, -690), 0.7f);
        // The little clownfish's mother waits in the open water, in tears, and beams once her little ones are free.
        var mum = page.Child("mumFish").At(250, 700).Sized(560, 380).Scaled(-1, 1);
        mum.Image("mumFish").Named("calm").NoHit();
        mum.Image("mumFishJoy").Named("joy").NoHit().Hide();
        mum.SmilesOnWin("joy").IsAFace(220);
        page.Image("reef").At(0, -1050).CelebratesOnWin(kind: Celebration.Bubbles);
        Anemone(page, 1, "anemonePink", (-440, -1120));
        Anemone(page, 2, "anemoneOrange", (0, -1200));
        Anemone(page, 3, "anemoneViolet", (440, -1120));
        // The walls stand in from the screen's sides, so that a bubble against them is whole.
        BuildWater(page.Child("boxCollider").At(0, 50).Sized(1220, 1900).Walls());
        Page.bubblePool = page.Spawner("bubbleCollection", BuildBubble);
        Page.droplets = page.Spawner("expParCollection", "droplet");
        BuildSchool(page.Child("fishCollection").AnchoredTo(0, 0.5f).Sized(SchoolLength, 1300).Pivoted(1, 0.5f).At(200, 150).Hide());
        // From the opening a hand holds the bubble forming on the middle anemone until it would burst.
        page.FirstMoveHint(page["seaAnemone2/head/bud"], holds: 1.5f);
    }

    static void Seaweed(Node page, string sprite, Vector2 at, float scale) =>
        page.Bent(sprite).At(at).Scaled(scale).BoneChain(Row(5, (0, -480), (0, 400))).With(new PokeBubblesSeadweedController { magnitude = 7 });

    static void Anemone(Node page, int number, string sprite, Vector2 at)
    {
        var anemone = page.Child($"seaAnemone{number}").At(at);
        anemone.Image(sprite).At(0, 190);
        // A bubble already forming at its mouth, until its first puff.
        anemone.Child("head").At(0, 340).Image("fishBubble").Named("bud").At(0, 110).Scaled(0.8f).NoHit();
    }

    /// <summary>A bubble rises faster as it grows; just under the surface it is pushed back down.</summary>
    static void BuildWater(Node tank)
    {
        tank.Child("water").BoxCollider(1440, 1900).Effector(new BuoyancyEffector { Density = 1.5f, Drag = 1.5f, Force = 7, FlowAngle = 90 });
        tank.Child("topWallForceArea").At(0, 890).BoxCollider(1440, 120).Effector(new AreaEffector { Force = 16, ForceAngle = -90 });
    }

    /// <summary>Each bubble carries a little fish out of the anemones; popping it sets the fish free.</summary>
    static void BuildBubble(Node bubble)
    {
        bubble.Named("bubbleTemp").Sized(350, 350).Body(gravity: 0.02f, freezeRotation: true).CircleCollider(160).Surface(friction: 0, bounce: 0.3f);
        bubble.OnLayer(PokeBubblesPage.BubbleLayer).Add(new PokeBubblesController { _model = bubble.Image("fishBubble").Sized(350, 350) });
    }

    /// <summary>A long shoal, so that it fills the water from side to side by the time the fish are home.</summary>
    const float SchoolLength = 3800;

    static void BuildSchool(Node school)
    {
        // Heights and sizes that repeat along the shoal, so the fish lie up and down the water and never in a row,
        // and pass under their mother rather than over her.
        float[] heights = [60, 340, -330, 210, -520, 380, -80, 260, -400, 120, -220, 300];
        float[] sizes = [1, 0.85f, 0.95f, 1.1f, 0.8f, 0.9f];
        int count = 26;
        for (int i = 0; i < count; i++)
        {
            float x = SchoolLength / 2 - 240 - i * (SchoolLength - 380) / count;
            school.Image(i % 3 == 1 ? "fishYellow" : "fishOrange").At(x, heights[i % heights.Length])
                .Scaled(0.8f * sizes[i % sizes.Length]).Turned(i % 2 == 0 ? 4 : -5);
        }
    }
}
