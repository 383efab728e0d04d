namespace Plinkaroo.Levels.PopsicleForTwo;

[Template("PopsicleForTwoPage")]
sealed class PopsicleForTwoScene : LevelScene<PopsicleForTwoPage>
{
    /// <summary>
    /// The children's frame: its units are this share of a canvas unit, so that the pop's figures move each half a hand's width out
    /// and the chips leave from the seam between the halves.
    /// </summary>
    const float Frame = 0.26f;

    /// <summary>Where the towel is, on the canvas: the children stand on it.</summary>
    const float Feet = -1130;

    /// <summary>How far each child stands from the middle, on the canvas: the pop rises between their heads, clear of their faces.</summary>
    const float KidX = 360;

    /// <summary>Where each half's stick lies, and how high the children's inner fists close round it above their feet, on the canvas.</summary>
    static readonly Vector2 Stick = (65, 600);

    /// <summary>How far below the fist each half of the pop turns and springs from, on the canvas: the chips fly from above there.</summary>
    const float Grip = 340;

    /// <summary>
    /// How far under the frame's origin the children's feet are, on the canvas: the rules drop the small piece of a bad break to a
    /// fixed point of the frame, and from this height its stick comes down on the towel in front of them.
    /// </summary>
    const float FeetBelow = 178;

    /// <summary>Where the bar runs, on the canvas, along the stand's sign.</summary>
    const float BarY = 40;

    /// <summary>The pop's drawn size: a lolly a child holds in one fist, well smaller than the child's head.</summary>
    const float PopSize = 0.72f;

    /// <summary>The sprites' art units above the middle of their boxes' bottom where a child's feet stand and a stick is held.</summary>
    const float KidSoles = 36, StickHeld = 100;

    protected override void Build(Node page)
    {
        page.Backdrop();
        // The stand's sign stands in the sand behind the children, and the bar runs along its plank.
        page.Image("meterBoard").At(0, BarY - 250).NoHit();
        page.With<UIItemPointerLocker>();
        var people = page.Child("people").Scaled(Frame);
        // The pop comes first, so that its sticks run behind the children's fists.
        Piece(people, "successLP", "popL", -1, 0.5f);
        var right = Piece(people, "successRP", "popR", 1, 0.5f);
        Piece(people, "failLp", "popBigL", -1, 90f / 310).Hide();
        Piece(people, "failRp", "popStubR", 1, 0.5f).Hide();
        Child(people, "girl", -1);
        Child(people, "boy", 1);
        people.At(0, Feet + FeetBelow);
        people.CelebratesOnWin();

        var bar = page.ReactionBar(y: BarY);
        bar.Node.Scaled(1.05f).ClearsOnWin();
        // The zone carries a little pop snapped in two, so that the green reads as the place to break it.
        bar.greenArea.Image("zoneMark").At(0, 0).Scaled(0.72f).NoHit();
        // An unhurried marker, so that a child sees it coming into the green.
        bar.pointerSpeed = 1300;
        page.Spawner("iceParCollection", "iceChip");
        // A tap anywhere snaps it; the hint taps the foot of the seam, where it will crack, while the marker is over the green.
        var seam = right.Child("seam").At(-Stick.x / Frame, (Grip + 110 * PopSize) / Frame);
        page.FirstMoveHint(seam, again: 0, when: () => Page._reactionBar is { } b && !Page._isGamePause && b.isSuccess());
    }

    /// <summary>A child on the towel, looking eager, glum at a bad break and glad at the win; <paramref name="side"/> is -1 on the left.</summary>
    Node Child(Node people, string name, int side)
    {
        var kid = people.Child(name).At(side * KidX / Frame, -FeetBelow / Frame).Scaled(1 / Frame);
        foreach (var mood in new[] { "Calm", "Sad", "Joy" })
            kid.Image(name + mood).Pivoted(0.5f, KidSoles / 1120).NoHit();
        kid.ShowOnly(name + "Calm");
        kid.Child("face").At(0, 770).IsAFace(200);
        return kid.SmilesOnWin(name + "Joy").With(new GlumAtABadBreak { page = Page, calm = name + "Calm", glum = name + "Sad" });
    }

    /// <summary>A part of the pop, its stick in a child's fist; its object lies <see cref="Grip"/> below the fist.</summary>
    static Node Piece(Node people, string name, string sprite, int side, float stickX)
    {
        var piece = people.Child(name).At(side * Stick.x / Frame, (Stick.y - Grip - FeetBelow) / Frame);
        piece.Image(sprite).Pivoted(stickX, StickHeld / 500).At(0, Grip / Frame).Scaled(PopSize / Frame).NoHit();
        return piece;
    }
}

/// <summary>A child looks glum while a bad break plays out, and eager again once a whole pop is back in their hands.</summary>
sealed class GlumAtABadBreak : Component
{
    public PopsicleForTwoPage page = null!;
    public string calm = "", glum = "";

    bool broken;

    protected override void OnFrame()
    {
        if (page.IsWin || page._rtFailRp is not { } piece || piece.Active == broken)
            return;
        broken = piece.Active;
        Node.ShowOnly(broken ? glum : calm);
    }
}
