namespace Plinkaroo.Levels.PopsicleForTwo;

[Template("PopsicleForTwoPage")]
sealed class PopsicleForTwoScene : LevelScene<PopsicleForTwoPage>
{
    /// <summary>The children's frame: its units are half a canvas unit, so the pop's figures keep their size.</summary>
    const float Frame = 0.5f;

    /// <summary>Where the boy's inner hand holds his stick, and the girl's mirrored, in the children's frame.</summary>
    static readonly Vector2 Hold = (380, -1511);

    protected override void Build(Node page)
    {
        page.Backdrop();
        page.With<UIItemPointerLocker>();
        var people = page.Child("people").Scaled(Frame);
        Piece(people, "successLP", "popL", (-Hold.x, Hold.y), 0.5f);
        Piece(people, "successRP", "popL", Hold, 0.5f).Mirrored();
        Piece(people, "failLp", "popBigL", (-Hold.x, Hold.y), 210f / 760).Parent!.Hide();
        Piece(people, "failRp", "popStubR", Hold, 0.5f).Parent!.Hide();
        // Each child's inner hand closes over a stick: they stand in front of the pop.
        Child(people, "kidBunchesWow", 1.25f, (-Hold.x, Hold.y), right: true);
        Child(people, "kidCapWow", 1.25f * 626 / 666, Hold, right: false);
        people.CelebratesOnWin();

        var bar = page.ReactionBar(y: 620);
        bar.Node.ClearsOnWin();
        page.Spawner("iceParCollection", "iceChip");
        page.FirstMoveHint(bar.greenArea);
    }

    /// <summary>A child standing so that the hand towards the middle lies on <paramref name="hand"/>.</summary>
    static void Child(Node people, string sprite, float scale, Vector2 hand, bool right)
    {
        var kid = people.Person(sprite, (0, 0)).Scaled(scale).NoHit().SmilesOnWin();
        kid.Anchored += hand - People.HandOf(kid, people, right)!.Value;
    }

    /// <summary>A part of the pop held at its stick, where its object's pivot lies; returns its picture.</summary>
    static Node Piece(Node people, string name, string sprite, Vector2 at, float stickX) =>
        people.Child(name).At(at).Image(sprite).Pivoted(stickX, 100f / 1100).Scaled(1 / Frame).NoHit();
}
