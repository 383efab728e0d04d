namespace Plinkaroo.Levels.PokeBlindBox;

[Template("PokeBlindBoxPage")]
sealed class PokeBlindBoxScene : LevelScene<PokeBlindBoxPage>
{
    /// <summary>The wall of boxes is drawn at this share of its own units, and its top row's middle lies this high in them.</summary>
    const float WallScale = 0.6f, TopRow = 1400, LeftColumn = -526.5f;
    /// <summary>Where the boy stands, his size, and his face above his soles in his own art.</summary>
    static readonly Vector2 Feet = (FeetX, -1236);
    public const float FeetX = -380;
    const float KidScale = 0.56f, FaceAbove = 750, MouthBelowFace = 59;
    /// <summary>The thought bubble's size: big enough for the toy he wants to read at a glance, small enough to sit between
    /// the wall and him.</summary>
    const float BubbleScale = 0.85f;
    /// <summary>Where the bubble stands before he asks; asking carries it up and right by two and one world units, clear of
    /// the wall above.</summary>
    static readonly Vector2 BubbleAt = (380, 640);
    /// <summary>His basket stands on the rug beside him, a little nearer than his feet, so that it stays in the room, full, when
    /// he hops out behind it; and the way out, a door at the room's front right that he passes behind.</summary>
    static readonly Vector2 BasketAt = (100, -1050), DoorAt = (560, -800);
    static readonly Vector2 DoorSize = (300, 960);
    /// <summary>Where he is seen in the garden through the back window at the end, a little further off than in the room.</summary>
    static readonly Vector2 OutsideAt = (-130, -662), OutsideSize = (600, 439);
    /// <summary>The grin's drawn size: the rules scale it to (0.5, 0.4) at rest and (0.8, 0.6) as he laughs.</summary>
    static readonly Vector2 GrinSize = (120, 90);
    /// <summary>Where each toy lies behind the wall (the middle of the boxes over it), and its size in the thought bubble.</summary>
    static readonly (string Name, Vector2 At, float InBubble)[] Prizes =
    [
        ("WaterGun", (0, TopRow - 1.5f * PokeBlindBoxPage.PitchY), 0.27f), ("TapeDrive", (0, TopRow - 3 * PokeBlindBoxPage.PitchY), 0.31f),
        ("Giraffe", (0, TopRow - 2 * PokeBlindBoxPage.PitchY), 0.25f), ("Earphone", (0, TopRow - 2.5f * PokeBlindBoxPage.PitchY), 0.27f),
    ];
    /// <summary>The light behind each toy, in the wall's place, that shows through the paper where it hides.</summary>
    static readonly Vector2[] GlowSizes = [(820, 760), (420, 640), (440, 1060), (780, 720)];
    const float PrizeContainerScale = 1.35f, BasketScale = 1.2f;
    const int BasketFrontOrder = 10, BubbleOrder = 40;
    static readonly string[] BoxLooks = ["box1", "box2", "box3", "box4"];

    protected override void Build(Node page)
    {
        page.Backdrop();
        // Out in the garden beyond the back window, once he has gone through the door: him with his basket of four toys.
        page.Image("kidOutside").Named("Outside").At(OutsideAt).Sized(OutsideSize.x, OutsideSize.y).NoHit().Hide();

        // The wall stands in a deep box lined with crinkle paper: an opened box shows that, or the toy, never the room behind.
        // The boxes' paper is thin enough that the toy's shape shows through it.
        var cubbyAt = new Vector2(0, (TopRow - 2 * PokeBlindBoxPage.PitchY) * WallScale);
        var cubbySize = new Vector2(1000 * WallScale * 1.44f, 1300 * WallScale * 1.5f);
        var cubby = page.Image("cubby").Named("Cubby").At(cubbyAt).Sized(cubbySize.x, cubbySize.y).NoHit();
        // Behind the last wall, once it has all burst open: the toy shop's own shelf.
        cubby.Image("cubbyWin").Named("ShopShelf").Sized(cubbySize.x, cubbySize.y).NoHit().Hide();
        var glows = cubby.Child("Glows");
        foreach (var ((name, at, _), size) in Prizes.Zip(GlowSizes))
            glows.Image("glow").Named(name).At(at * WallScale - cubbyAt).Sized(size.x, size.y).NoHit().Hide();
        // The container's scale sets how big the toys sit in his basket once they have shrunk into it; each toy undoes it, so it
        // lies behind the wall at the wall's own size.
        var prizes = page.Child("PrizeObjs").Scaled(PrizeContainerScale);
        foreach (var (name, at, _) in Prizes)
            prizes.Image("prize" + name).Named(name).At(at * WallScale / PrizeContainerScale).Scaled(WallScale / PrizeContainerScale).NoHit().Hide();

        var wall = page.Child("Blindbox").Scaled(WallScale);
        for (int i = 0; i < PokeBlindBoxPage.Rows * PokeBlindBoxPage.Columns; i++)
        {
            int r = i / PokeBlindBoxPage.Columns, c = i % PokeBlindBoxPage.Columns;
            wall.Image(BoxLooks[(r + c) % BoxLooks.Length]).Named($"Box{i:00}")
                .At(LeftColumn + c * PokeBlindBoxPage.PitchX, TopRow - r * PokeBlindBoxPage.PitchY)
                .With<PokeBlindBoxBoxController>();
        }
        wall.Hide();

        var child = page.Child("Child").At(Feet);
        child.Image("kid").Scaled(KidScale).At(0, (1130f / 2 - 36) * KidScale).NoHit();
        var face = new Vector2(0, FaceAbove * KidScale);
        child.Image("kidEyes").Named("Eyes").Scaled(KidScale).At(face).NoHit().IsAFace(350);
        var mouth = face - new Vector2(0, MouthBelowFace * KidScale);
        child.Image("mouthHappy").Named("HappyMouth").At(mouth).Sized(GrinSize.x, GrinSize.y).Scaled(0.5f, 0.4f).NoHit().Hide();
        child.Image("mouthCalm").Named("CalmMouth").Scaled(KidScale).At(mouth).NoHit();
        // The bubble floats in front of the toys in his basket, under a toy on its way to it.
        var bubble = child.Image("thought").Named("WantBubble").Sized(620 * BubbleScale, 538 * BubbleScale).At(BubbleAt).NoHit().Depth(BubbleOrder);
        foreach (var (name, _, size) in Prizes)
            bubble.Image("prize" + name).Named(name).At(new Vector2(20, 20) * BubbleScale).Scaled(size * BubbleScale).NoHit().Hide();

        var basket = page.Image("basket").Named("ChildBag").At(BasketAt).Scaled(BasketScale).NoHit();
        // Where each toy lands, in the order they come, sunk in behind the rim: the gun to the left, the tape player and the tall
        // giraffe to the right, the headphones in the middle.
        foreach (var (p, at) in new Vector2[] { (-95, 45), (60, 55), (105, 95), (-20, 70) }.Select((at, p) => (p, at)))
            basket.Child("Point" + p).Sized(0, 0).At(at);
        // The basket's front is drawn over the toys that have landed in it, so they sit inside.
        basket.Image("basketFront").NoHit().Depth(BasketFrontOrder);

        // The door out: shut while he wants his toys, open to the garden once he has them all. He hops out behind its frame.
        page.Image("exitShut").Named("DoorShut").At(DoorAt).Sized(DoorSize.x, DoorSize.y).NoHit();
        page.Image("exitOpen").Named("DoorOpen").At(DoorAt).Sized(DoorSize.x, DoorSize.y).NoHit().Hide();

        var cracks = page.Child("Cracks");
        foreach (var (side, look) in new[] { (0, "crackTop"), (1, "crackRight"), (2, "crackBottom"), (3, "crackLeft") })
            cracks.Image(look).Named("Cracks" + side).NoHit().Hide();

        var burst = page.Child("Boom");
        for (int s = 0; s < 12; s++)
            burst.Image("scrap" + (s % 3 + 1)).Named("Stone" + s).Turned(s * 47).NoHit();
        burst.Hide();

        page.Add<CheersAsHeHops>();
        page.Add<GlowsWhereItHides>();
        page.Add<DoorOpensForHim>();
        page.Add<RattlesWhenIdle>();
        page.FirstMoveHint((LeftColumn * WallScale + PokeBlindBoxPage.PitchX * WallScale, TopRow * WallScale));
    }
}

/// <summary>As soon as he has asked, and again whenever he is left a while without a poke, the boxes over the toy he wants
/// rattle, as if it were knocking inside.</summary>
sealed class RattlesWhenIdle : Controller<PokeBlindBoxPage>
{
    /// <summary>Seconds without a press before a rattle, and between two rattles.</summary>
    const float Idle = 3;
    /// <summary>How long a box rocks, and how far.</summary>
    const float Seconds = 0.4f, Degrees = 7;

    float idle;
    bool couldPoke;

    protected override void OnFrame()
    {
        bool asked = page.canMouseDown && !couldPoke;
        couldPoke = page.canMouseDown;
        idle += Time.Delta;
        if (Input.Down || !page.canMouseDown || page.IsWin)
            idle = 0;
        if (idle < Idle && !asked)
            return;
        idle = 0;
        var mask = page.MaskOf(page.loopNumber);
        for (int i = 0; i < page.boxs.Length; i++)
        {
            int r = i / PokeBlindBoxPage.Columns, c = i % PokeBlindBoxPage.Columns;
            if (mask[r, c] == 1 && page.map[r, c] == 0 && page.boxs[i].Active)
                page.boxs[i].Rock(Seconds, Degrees);
        }
    }
}

/// <summary>A warm light behind the toy he wants shows its place through the paper until it is free.</summary>
sealed class GlowsWhereItHides : Controller<PokeBlindBoxPage>
{
    protected override void OnFrame()
    {
        var glows = page.Node["Cubby/Glows"];
        for (int k = 0; k < PokeBlindBoxPage.PrizeNames.Length; k++)
        {
            var glow = glows[PokeBlindBoxPage.PrizeNames[k]];
            bool lit = page.loopNumber == k && page.nowPrize == page.prizeObj[PokeBlindBoxPage.PrizeNames[k]] && page.nowValue < page.prizeFinishValues[k];
            if (lit != glow.Active)
                glow.Show(lit);
        }
    }
}

/// <summary>At the win, every box of the last wall still shut bursts open in a quick wave from the top, and behind the wall
/// stands the toy shop's shelf; confetti flies round it as he hops out of the door.</summary>
sealed class CheersAsHeHops : Controller<PokeBlindBoxPage>
{
    /// <summary>Seconds between two rows of the wave, and from the win to the confetti.</summary>
    const float RowGap = 0.09f, CheerAfter = 0.3f;

    float sinceWin = -1;
    int rowsBurst;
    bool cheered;

    protected override void OnFrame()
    {
        if (!page.IsWin || page.newBox is not { } wall)
            return;
        if (sinceWin < 0)
            Open(wall);
        sinceWin += Time.Delta;
        while (rowsBurst < PokeBlindBoxPage.Rows && sinceWin >= rowsBurst * RowGap)
            BurstRow(rowsBurst++);
        if (!cheered && sinceWin >= CheerAfter)
        {
            cheered = true;
            page.Celebrate(page.Node["Cubby"], kind: Celebration.Party);
        }
    }

    void Open(Node wall)
    {
        sinceWin = 0;
        page.Node["Cubby/ShopShelf"].Show(true);
        // The torn edges went round the windows; with the whole wall open they go too.
        foreach (var piece in wall.Children.ToArray())
            if (piece.Name.Length == 3 && piece.Name.All(char.IsDigit))
                piece.Hide();
    }

    void BurstRow(int row)
    {
        for (int c = 0; c < PokeBlindBoxPage.Columns; c++)
        {
            int i = row * PokeBlindBoxPage.Columns + c;
            if (!page.boxs[i].Active)
                continue;
            page.Boom(i);
            page.boxs[i].Hide();
        }
    }
}

/// <summary>Once he has all four toys and says thank you, the door swings open onto the garden for him to hop out, and shuts
/// behind him once he and his basket have gone through; then he is seen out in the garden through the back window.</summary>
sealed class DoorOpensForHim : Controller<PokeBlindBoxPage>
{
    /// <summary>How far he has hopped, in page units, when the last of him is behind the door.</summary>
    public const float Through = 1060;

    bool open, shut;

    protected override void OnFrame()
    {
        if (!open && page.loopNumber >= PokeBlindBoxPage.PrizeNames.Length)
        {
            open = true;
            Swing(true);
        }
        if (open && !shut && page.child.Anchored.x >= PokeBlindBoxScene.FeetX + Through)
        {
            shut = true;
            Swing(false);
            // He comes into view out there with a happy hop.
            var outside = page.Node["Outside"];
            outside.Show(true);
            outside.Rejoice("kidOutside");
        }
    }

    void Swing(bool toOpen)
    {
        page.Node["DoorShut"].Show(!toOpen);
        page.Node["DoorOpen"].Show(toOpen);
    }
}
