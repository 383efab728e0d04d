namespace Plinkaroo.Levels.UIScrew;

/// <summary>
/// A sitting room: the cat's wooden stool has come loose at one end, its seat tipped up off the front right leg and rattling,
/// and the cat sits under it looking up, cheering up as the seat comes down. The drill stands on the spot with its screw's
/// point in the pilot hole; as the screw goes in the seat is pulled back down onto the leg, and once it is home the cat hops
/// up and curls up on it.
/// </summary>
[Template("UIScrewPage")]
sealed class UIScrewScene : LevelScene<UIScrewPage>
{
    /// <summary>The middle of the seat's top face, where the screw goes in, with the seat lying flat; the spot along it, over
    /// the front right leg; and the screwed left end, over the other front leg, about which the loose seat tips.</summary>
    const float DeckTop = -250, SpotX = 300, HingeX = -380;

    /// <summary>How high the loose seat stands off its leg at the spot at the start.</summary>
    const float Lift = 80;

    /// <summary>The screw's length from the head's top to its point, and from the drill frame's middle to the chuck's end.</summary>
    const float ScrewLength = 252, ChuckBelow = 220;

    /// <summary>The seat's middle from the hinge: right of it, and below its top face's middle.</summary>
    static readonly Vector2 SeatFromHinge = (340, -52);

    /// <summary>The drill's holder is placed so that the home height of the rules leaves the chuck on the seat.</summary>
    static readonly float HolderY = DeckTop + ChuckBelow - UIScrewPage.HomeY;

    /// <summary>At the start the screw's point is just at the top face of the tipped-up seat.</summary>
    static readonly float StartY = UIScrewPage.HomeY + ScrewLength + Lift;

    /// <summary>Where the drill is pressed, in its frame: the rubber grip where it meets the housing.</summary>
    static readonly Vector2 GripAt = (110, 150);

    protected override void Build(Node page)
    {
        page.Backdrop();

        // The seat's back half: the countersink and the screw head that the rules show once the screw is home.
        var seat = page.Image("plank").Pivoted(0.16f, 0.76f).At(HingeX, DeckTop).NoHit();
        seat.Image("screwHead").Named("screwHead").At(SpotX - HingeX - SeatFromHinge.x, -SeatFromHinge.y).NoHit().Hide();

        var holder = page.Child("holder").At(SpotX, HolderY);
        var drill = holder.Child("skel_screw").Sized(760, 1000).At(0, StartY);
        drill.Image("screw1").Named("screw").NoHit();
        drill.Image("chuck1").Named("chuck").NoHit();
        drill.Image("drill").NoHit();
        drill.Clip("animation", 0.12f).Linear().Sprites("screw", "screw1", "screw2", "screw3").Sprites("chuck", "chuck1", "chuck2");
        drill.Body(BodyType.Dynamic, gravity: 0, freezeRotation: true);
        drill.Child("grip").At(GripAt).Sized(520, 480).BoxCollider().AsTrigger();
        drill.Child("tip").At(0, 10 - ChuckBelow - ScrewLength).BoxCollider(40, 20);
        // Once the screw is home the drill lifts straight up and away, leaving the head flush in the seat.
        drill.PutsAwayOnWin(rest: (0, UIScrewPage.HomeY + 1950));

        // The legs and the seat's near half lie over the screw, so that it goes into the wood as it sinks.
        page.Image("stool").At(-20, -705).NoHit();
        var front = page.Image("plankFront").Pivoted(0.16f, 0.76f).At(HingeX, DeckTop).NoHit();
        var rattle = front.Image("wobble").At(560, 40).NoHit();
        var nap = front.Image("catNap").At(-150, 167).NoHit().Hide();
        front.CelebratesOnWin(0.45f);

        // The wood of the leg that the screw's point reaches when it is home.
        page.Body(BodyType.Static).BoxCollider(160, 60, at: (SpotX, DeckTop - ScrewLength - 30));

        float Sunk() => Math.Clamp((StartY - drill.Anchored.y) / (ScrewLength + Lift), 0, 1);
        seat.Add(new LooseSeat { front = front, rattle = rattle, sunk = Sunk, tilt = MathF.Asin(Lift / (SpotX - HingeX)) * 180 / MathF.PI });

        var cat = page.Image("catSad").Named("cat").At(-200, -890).NoHit().With(new WatchesTheSeat { sunk = Sunk });
        cat.Add(new HopsUpOnWin { bed = nap });

        page.ProgressBar("screwedIn", head: "screwBadge").Follows(() => Page.IsWin ? 1 : Sunk());

        var grip = drill["grip"];
        page.FirstMoveHint(grip, to: page.Child("swipeTo").At(SpotX + GripAt.x + 240, HolderY + StartY + GripAt.y));
    }
}

/// <summary>
/// Tips the seat, and its near half, up off the loose leg: rattling while the screw has not bitten, then pulled down as the
/// screw goes in, flat on the leg by the time it is home, and flat for good from the win on.
/// </summary>
sealed class LooseSeat : Controller<UIScrewPage>
{
    public Node front = null!, rattle = null!;
    public Func<float> sunk = () => 0;

    /// <summary>The seat's tilt at the start, in degrees.</summary>
    public float tilt;

    /// <summary>The share of the screw's travel that goes through the seat before the thread pulls it down.</summary>
    const float Bite = 0.25f;

    protected override void OnFrame()
    {
        float done = page.IsWin ? 1 : sunk();
        float angle = tilt * (1 - Math.Clamp((done - Bite) / (1 - Bite), 0, 1));
        if (done == 0)
            angle += MathF.Sin(Time.Now * 9) * 0.8f;
        Node.LocalAngle = angle;
        front.LocalAngle = angle;
        rattle.Show(done < Bite && !page.IsWin);
    }
}

/// <summary>
/// The cat under the stool: worried while the seat rattles, cheered once it comes down, and perking up with a little bounce
/// each time the screw has gone another quarter of its way in.
/// </summary>
sealed class WatchesTheSeat : Controller<UIScrewPage>
{
    public Func<float> sunk = () => 0;

    /// <summary>How long each bounce of surprise lasts, in seconds.</summary>
    const float Perk = 0.6f;

    int seen;
    float perkedAt = -Perk;
    Vector2 rest;

    protected override void OnCreate() => rest = Node.Scale.XY;

    protected override void OnFrame()
    {
        if (page.IsWin)
            return;
        float done = sunk();
        int step = (int)MathF.Min(3, MathF.Floor(done * 4));
        if (step > seen)
        {
            seen = step;
            perkedAt = Time.Now;
            Node.SquashAndStretch(1.06f, 0.1f, rest);
        }
        string face = Time.Now - perkedAt < Perk ? "catWow" : done < 0.3f ? "catSad" : "catCalm";
        if (Node.Sprite?.Name != face)
            Node.Sprite = Art[face];
    }
}

/// <summary>At the win the cat springs up onto the mended seat and curls up there.</summary>
sealed class HopsUpOnWin : Controller<UIScrewPage>
{
    public Node bed = null!;
    bool gone;

    protected override void OnFrame()
    {
        if (gone || !page.IsWin)
            return;
        gone = true;
        Node.KillTweens();
        Node.JumpTo(bed.Position, 3, 1, 0.4f).Linear().OnComplete(() =>
        {
            Node.Hide();
            bed.PopIn(1.12f, 0.15f, 0.1f);
        });
    }
}
