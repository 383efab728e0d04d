namespace Plinkaroo.Levels.Bixing;

[Template("BixingPage")]
sealed class BixingScene : LevelScene<BixingPage>
{
    /// <summary>World units from the middle of the flower of hearts to the fingertips' marks.</summary>
    const float RingRadius = 3.75f;

    /// <summary>How far ahead of the crossed fingertips their heart sits, in world units: close enough that the fingers hold it.</summary>
    const float HeartAhead = 1.05f;

    static readonly Vector2 Middle = (0, -0.5f);

    /// <summary>The flower is shown this much bigger than drawn, so that it is the biggest thing on the table.</summary>
    const float FlowerSize = 1.45f;

    /// <summary>How much bigger than drawn the hearts are shown, so that each reads at a glance as a petal.</summary>
    const float HeartSize = 1.5f;

    /// <summary>The way each hand points, in degrees from up, and where its fingertips are when it has come in.</summary>
    static readonly (float Angle, Vector2 Tips)[] Hands =
        [(180, (2.4f, 7.4f)), (108, (4.2f, 2.6f)), (36, (4.2f, -7)), (-36, (-4.6f, -6.4f)), (-108, (-4.2f, 3))];

    protected override void Build(Node page)
    {
        page.Backdrop();
        page.WorldSprite("doily", 0).At(Middle);
        // The wilted flower in the middle is who the friends' hearts are for: each heart becomes one of its petals, and with
        // all five it stands up and smiles.
        var flower = page.WorldSprite("flower", 3).At(Middle).Scaled(FlowerSize).SmilesOnWin("flowerJoy").CelebratesOnWin(0.3f, kind: Celebration.Petals);
        flower.Add(new CheeredByEachHeart { page = Page });
        Page.bloom = page.WorldSprite("bloom", 8).At(Middle).Hide();
        Page.bloom.WorldSprite("beam", 8);
        var marks = page.Child("marks");
        foreach (var (i, (angle, rest)) in Hands.Index())
        {
            var seat = marks.Child($"seat{i + 1}").At(Middle - Vector2.Up.Rotated(angle) * RingRadius).Turned(angle);
            var ghost = seat.WorldSprite("emptyHeart", 1).At(0, HeartAhead).Scaled(HeartSize);
            ghost.Clip("beat", 1.1f).Scale("", (HeartSize, HeartSize), (HeartSize * 1.12f, HeartSize * 1.12f), (HeartSize, HeartSize)).Autoplay();
            var hand = page.Child($"hand{i + 1}").At(BixingPage.targetPos[i]).Turned(angle).Body(BodyType.Kinematic).ReachesInFromEdge();
            var tips = (rest - hand.Anchored).Rotated(-angle);
            var goal = hand.Anchored + seat.Anchored - rest;
            var box = Rect.Between(hand.Anchored, goal).Grown(1.2f);
            Page.hands.Add(hand.Add(new BixingHandController
            {
                finger1 = Finger(hand, seat, $"index{i + 1}", tips, -0.6f),
                finger2 = Finger(hand, seat, $"thumb{i + 1}", tips, 0.6f),
                leftUp = (box.xMin, box.yMax),
                rightDown = (box.xMax, box.yMin),
                heart = seat.WorldSprite("fullHeart", 7).At(0, HeartAhead).Scaled(HeartSize).Hide(),
            }));
            ghost.Add(new FilledBy { petal = Page.hands[i].heart });
            hand.BoxCollider(3.6f, 14, at: tips - new Vector2(0, 6.4f)).AsTrigger().WorldSprite($"hand{i + 1}", 5).At(tips);
            // The heart the fingers make sits just where its petal will be, so that in place the petal grows right out of it.
            hand.WorldSprite("fingerHeart", 6).At(tips + new Vector2(0, HeartAhead)).Scaled(HeartSize);
        }
        Hint(page, marks);
    }

    /// <summary>If nobody has touched the level for a while, a glove slides the top one's fingertips onto their marks, until a hand is in place.</summary>
    void Hint(Node page, Node marks)
    {
        var hands = Page.hands;
        page.ScreenCanvas("CanvasUI").FirstMoveHint(hands[0].Node["index1"], to: marks["seat1/index1"], again: 2.5f,
            until: () => hands.Exists(hand => hand.IsOk));
    }

    static BixingHandController.FingerMono Finger(Node hand, Node seat, string name, Vector2 tips, float side)
    {
        // Where the fingertips go is unmarked: the empty petal ahead of them is the goal, and their heart fills it just as they arrive.
        seat.Child(name).At(side, 0).CircleCollider(0.3f).AsTrigger();
        return hand.Child(name).At(tips + new Vector2(side, 0)).CircleCollider(0.3f).AsTrigger().Add<BixingHandController.FingerMono>();
    }
}

/// <summary>The flower lifts its head a little each time another friend's heart reaches it.</summary>
sealed class CheeredByEachHeart : Component
{
    public BixingPage page = null!;

    int hearts;

    protected override void OnFrame()
    {
        int now = page.hands.Count(hand => hand.IsOk);
        if (now > hearts && !page.IsWin)
        {
            Node.Get<SpriteRenderer>().Sprite = Node.Art["flowerHope"];
            Node.Pulse(1.08f, 0.12f, 0.18f, rest: Node.Scale.XY);
        }
        hearts = now;
    }
}

/// <summary>An empty petal's dashed rim goes while its heart is there, so that a filled petal reads as whole.</summary>
sealed class FilledBy : Component
{
    public Node petal = null!;

    protected override void OnFrame()
    {
        if (Node.Active == petal.Active)
            Node.Active = !petal.Active;
    }
}
