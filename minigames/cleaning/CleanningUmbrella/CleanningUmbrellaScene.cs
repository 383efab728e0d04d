namespace Plinkaroo.Levels.CleanningUmbrella;

[Template("CleanningUmbrellaPage")]
sealed class CleanningUmbrellaScene : LevelScene<CleanningUmbrellaPage>
{
    const int BitCount = 44;

    /// <summary>Where the open umbrella turns: up over grandma's shoulder, as she twirls it to shake the rain off.</summary>
    static readonly Vector2 Middle = (0, 40);

    /// <summary>Where grandma stands on the porch, a little right of the umbrella, so that her head is just in front of its rim.</summary>
    static readonly Vector2 GrandmaFeet = (270, -1150);

    /// <summary>How far down the stick, in its art, her fist closes round it, just above the crook.</summary>
    const float GripAlongShaft = 724;

    /// <summary>The open umbrella's size against its art: a little over half as wide as grandma is tall.</summary>
    const float OpenScale = 0.62f;

    /// <summary>Folded, it stands upside down in the umbrella stand, its crook up, a little over half grandma's height.</summary>
    const float FoldedScale = 0.4f;

    /// <summary>Where the umbrella stand stands on the porch floor.</summary>
    static readonly Vector2 StandFeet = (-170, -900);

    static readonly string[] Bits = ["waterDrop1", "mud", "waterDrop2", "leaf", "grit", "waterDrop1", "mud2", "waterDrop2", "grit2"];

    protected override void Build(Node page)
    {
        page.Backdrop().NoHit();
        // The shower is still falling over the garden, hiding the sun; it drifts away once the umbrella is clean.
        var cloud = page.Child("shower").At(380, 760);
        var rain = cloud.Image("rain").At(-20, -250).NoHit();
        cloud.Image("cloud").NoHit();
        cloud.Add(new ShowerPasses { rain = rain });
        // With the last drop shaken off the rain is over for good: a rainbow comes out in the sky over the garden.
        page.Image("rainbow").At(0, 440).NoHit().Cheers(0.35f);
        // The open umbrella's shadow on the planks, then the arrows that say "spin".
        var shadow = page.Image("floorShadow").At(GrandmaFeet.x - 120, GrandmaFeet.y + 10).Scaled(0.7f).NoHit();
        page.Image("swirl").At(Middle).Scaled(OpenScale).NoHit();
        // Folded, it goes into the stand, which waits empty beside grandma from the start.
        page.Image("closeUmbrella").At(StandFeet.x + 24, StandFeet.y + 440).Turned(176).Scaled(FoldedScale).NoHit().Hide();
        page.Image("stand").At(StandFeet.x, StandFeet.y + 265).NoHit();
        // The canopy is behind her head; its stick runs from the middle down behind her to the hand that twirls it.
        var held = page.Child("held").At(Middle).Scaled(OpenScale);
        var umbrella = Page._rtUmbrella = held.Image("umbrella").Tinted(Color.Hex("ecdcc0"));
        var stick = page.Image("shaft").Pivoted(0.5f, 1 - 56f / 1040).At(Middle).NoHit();
        // The finger's streak passes over the canopy but behind grandma, never across her face.
        page.Child("spinTrail").Trail(Color.White, 44, seconds: 0.35f).Add<SpinTrail>();
        var grandma = page.Person("grandmaCalm", GrandmaFeet).Scaled(0.85f).NoHit().SmilesOnWin();
        var hand = People.HandOf(grandma, page, right: false) ?? GrandmaFeet + (-160, 390);
        var along = hand - Middle;
        stick.Turned(Vector2.SignedAngle((0, -1), along)).Scaled(along.Length / GripAlongShaft);
        var fist = page.Image("fist").At(hand).NoHit();
        var frog = page.Image("frog").At(-470, -600).NoHit().SmilesOnWin("frogJoy");
        grandma.Add<GrandmaWatches>().frog = frog;
        shadow.Add(new ShadowOf { umbrella = umbrella });
        stick.Add(new ShadowOf { umbrella = umbrella });
        fist.Add(new ShadowOf { umbrella = umbrella });
        var dirtys = umbrella.Child("dirtys");
        for (int i = 0; i < BitCount; i++)
        {
            // Like a sunflower's seeds: evenly spread, and none in the very middle, from where it could not slide.
            var place = Vector2.FromAngle(i * 137.5f, 76 * MathF.Sqrt(i + 1.6f));
            Page._dirtyList.Add(dirtys.Image(Bits[i % Bits.Length]).At(place).Turned(i * 23 % 60 - 30).Scaled(0.8f + i % 3 * 0.2f).NoHit());
        }
        page.StarRoot((-200, -320), (-240, -680), (-80, -140), (110, -140));
        page.Add<UIItemPointerLocker>();
        // Round and round, not tap by tap: a hand sweeps along the upper arrow until the first press.
        page.FirstMoveHint(page.Child("sweepFrom").At(Middle + (-180, 430)), to: page.Child("sweepTo").At(Middle + (180, 430)));
    }
}

/// <summary>What goes with the open umbrella (its shadow, its stick, grandma's fist round it): there only until it is put away.</summary>
sealed class ShadowOf : Controller<CleanningUmbrellaPage>
{
    public Node umbrella = null!;

    protected override void OnLateFrame() => Node.Show(umbrella.Active && !page.IsWin);
}

/// <summary>At the win the rain stops and its cloud drifts off past the right edge, uncovering the sun.</summary>
sealed class ShowerPasses : Controller<CleanningUmbrellaPage>
{
    public Node rain = null!;

    bool gone;

    protected override void OnFrame()
    {
        if (gone || !page.IsWin)
            return;
        gone = true;
        rain.FadeTo(0, 0.3f);
        Node.LeavesTheScreen().AnchorTo(Node.Anchored + (900, 60), 1.4f).Ease(Ease.InOutSine);
    }
}

/// <summary>A white streak behind the finger while it spins the umbrella, so the swipe shows.</summary>
sealed class SpinTrail : Controller<CleanningUmbrellaPage>
{
    protected override void OnFrame()
    {
        var trail = Node.Get<Trail>();
        bool spinning = Input.Held && !page.IsWin;
        if (spinning && !trail.Emitting)
            trail.Clear();
        trail.Emitting = spinning;
        if (spinning)
            Node.Position = Input.World;
    }
}

/// <summary>Grandma bobs with delight each time another third of the muck has flown off; the frog grins once the first third is gone.</summary>
sealed class GrandmaWatches : Controller<CleanningUmbrellaPage>
{
    public Node? frog;

    int start, surprises;

    protected override void OnStart() => start = page._dirtyList.Count;

    protected override void OnFrame()
    {
        if (page.IsWin || surprises >= 2 || page._dirtyList.Count > start * (2 - surprises) / 3)
            return;
        surprises++;
        Node.Rejoice("grandmaCalm");
        if (surprises == 1)
            frog?.Rejoice("frogJoy");
    }
}
