namespace Plinkaroo.Levels.PopsicleForTwo;

[Template("PopsicleForTwoPage")]
sealed class PopsicleForTwoScene : LevelScene<PopsicleForTwoPage>
{
    /// <summary>The children's frame: its units are this share of a canvas unit, so the pop's figures spread the halves a hand apart.</summary>
    const float Frame = 0.4f;

    /// <summary>The pop's size on the canvas, against its art: a snack the children hold, smaller than they are.</summary>
    const float PopSize = 0.62f;

    /// <summary>The children's size on the canvas.</summary>
    const float KidSize = 0.8f;

    /// <summary>Where the sand is, on the canvas: the children stand on it.</summary>
    const float Sand = -1160;

    /// <summary>Where the boy's inner hand holds his stick, and the girl's mirrored, in the children's frame: the halves meet in the middle.</summary>
    static readonly Vector2 Hold = (190 * PopSize / Frame, -1511);

    protected override void Build(Node page)
    {
        page.Backdrop();
        page.With<UIItemPointerLocker>();
        var people = page.Child("people").Scaled(Frame);
        var girl = Child(people, "kidBunchesWow", KidSize / Frame, (-Hold.x, Hold.y), right: true);
        Child(people, "kidCapWow", KidSize / Frame * 626 / 666, Hold, right: false);
        // The pop is held up between them, each child's inner fist closed round a stick.
        Piece(people, "successLP", "popL", (-Hold.x, Hold.y), 0.5f, "fistLight").With<BittenOnWin>();
        Piece(people, "successRP", "popL", Hold, 0.5f, "fistBrown").Mirrored().With<BittenOnWin>();
        Piece(people, "failLp", "popBigL", (-Hold.x, Hold.y), 210f / 760, "fistLight").Parent!.Hide();
        Piece(people, "failRp", "popStubR", Hold, 0.5f, "fistBrown").Parent!.Hide();
        people.At(0, Sand - girl.Y * Frame);
        people.CelebratesOnWin();

        var bar = page.ReactionBar(y: 560);
        bar.Node.Scaled(1.15f).ClearsOnWin();
        page.Spawner("iceParCollection", "iceChip");
        // A tap anywhere snaps it; the hint taps the pop itself, where it will crack.
        page.FirstMoveHint(people["successRP"].Child("seam").At(-Hold.x, 900));
    }

    /// <summary>A child standing so that the hand towards the middle lies on <paramref name="hand"/>.</summary>
    static Node Child(Node people, string sprite, float scale, Vector2 hand, bool right)
    {
        var kid = people.Person(sprite, (0, 0)).Scaled(scale).NoHit().SmilesOnWin();
        kid.Anchored += hand - People.HandOf(kid, people, right)!.Value;
        return kid;
    }

    /// <summary>A part of the pop held low on its stick, where its object's pivot lies, in a child's fist; returns its picture.</summary>
    static Node Piece(Node people, string name, string sprite, Vector2 at, float stickX, string fist)
    {
        var piece = people.Child(name).At(at);
        var picture = piece.Image(sprite).Pivoted(stickX, 60f / 1100).Scaled(PopSize / Frame).NoHit();
        piece.Image(fist).At(0, 20).Scaled(KidSize / Frame).NoHit();
        return picture;
    }
}

/// <summary>Once the halves are raised, each child has had the first bite of theirs.</summary>
sealed class BittenOnWin : OnWinOnce
{
    /// <summary>Seconds after the win: once the halves are up in their hands.</summary>
    const float Delay = 0.45f;

    protected override void Act() => Node.After(Delay, () => Node.Get<Image>().Sprite = Node.Art["popLBite"]);
}
