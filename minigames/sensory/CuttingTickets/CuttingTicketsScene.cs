namespace Plinkaroo.Levels.CuttingTickets;

[Template("CuttingTicketsPage")]
sealed class CuttingTicketsScene : LevelScene<CuttingTicketsPage>
{
    /// <summary>Holders: the 21st tear brings in the 23rd ticket.</summary>
    const int Holders = 23;

    static readonly string[] Colours = ["Pink", "Sky", "Lime", "Orange"];

    /// <summary>The ticket's halves, in its own units: the body on the left, the stub on the right.</summary>
    const float BodyX = -150;
    const float StubX = 240;
    const float StubHalfHeight = 380;

    /// <summary>The perforation, in the stub's units.</summary>
    const float PerforationX = -150;

    /// <summary>Where the stub's number and picture sit, in the stub's units: left of where a finger runs down it.</summary>
    const float StubFaceX = -50;

    /// <summary>The clip and rod that hold the ticket, under the body's end by the perforation.</summary>
    const float StandX = -30;

    /// <summary>One size for every ticket, alone or two side by side, so that a pair fits with room between.</summary>
    const float TicketSize = 0.68f;

    /// <summary>The seven pictures of a row: each ticket of a row shows its own, and so does its stub on the board.</summary>
    const int Pictures = 7;

    protected override void Build(Node page)
    {
        page.Backdrop();
        Page.garland = BuildGarland(page.Child("garland").At(0, 520));
        var tickets = page.Child("tickets").Stretch();
        Page.holders = [.. Enumerable.Range(0, Holders).Select(i => BuildHolder(tickets, i))];
        // One ticket stands in the middle; once the booth hands up two, they stand side by side at the same size, each on its own rod.
        Page.lonePlace = ((0, -320), TicketSize);
        Page.pairPlaces = [((-290, -320), TicketSize), ((340, -320), TicketSize)];
        // The booth's prize comes up on the counter, shining, once the board is full.
        page.Cheer("trophy", (0, -590), delay: 0.5f).CelebratesOnWin(delay: 0.6f);
        page.Image("counter").At(0, -1100).NoHit();
        // Every fifth stub brings the booth something new: a balloon tied at the counter's right end, one after another.
        var balloons = page.Child("balloons").Stretch();
        foreach (var (colour, x, turn) in new[] { ("Pink", 585, -3), ("Sky", 540, 4), ("Lime", 570, 0), ("Orange", 552, 2) })
            balloons.Image($"balloon{colour}").At(x, -905).Turned(turn).Sized(120, 288).Pivoted(0.5f, 0.04f).NoHit().Hide();
        balloons.With(new ShowsOneEach { count = () => Page.count, per = 5 });
        // The girl at the counter's left end, clear of where the torn stubs swing down, has an eye on the prize:
        // a clap at every stub, arms up at every fifth, and the rosette held to her chest at the end.
        var girl = page.Person("girlCalm", (-500, -1250)).Scaled(0.6f).NoHit().SmilesOnWin("girlHold")
            .With(new BackToCalm { seconds = 1f })
            .With(new RejoicesAsItGrows { count = () => Page.count % 5 == 0 ? Page.count : 0, joy = "girlJoy" })
            .With(new RejoicesAsItGrows { count = () => Page.count % 5 == 0 ? 0 : Page.count, joy = "girlClap" });
        girl.Child("face").At(0, 176).Sized(420, 420).IsAFace(230);
        // The first ticket says where to run the finger: down its perforation.
        var first = Page.holders[0]["rig/ticket"];
        // It stands on the ticket's side of the tear line; the finger runs down the stub, right of its number.
        Page.hint = first.Image("arrow").Named("hintArrow").At(22, -10).Scaled(0.6f).NoHit();
        Page.hint.ScaleTo(0.66f, 0.4f).Ease(Ease.InOutSine).Yoyo(-1);
        page.FirstMoveHint(first.Child("hintFrom").At(StubX + 105, 300), first.Child("hintTo").At(StubX + 105, -300));
        // The full board brings out the booth's banner of stars, and the rosette for the girl's hands.
        page.Cheer("banner", (0, -140), delay: 0.5f).Scaled(1.1f);
        page.Cheer("rosette", (-500, -1042), delay: 0.8f).Scaled(0.39f);
    }

    static Node BuildHolder(Node tickets, int number)
    {
        string colour = ColourOf(number);
        var holder = tickets.Child($"holder{number + 1}").At(0, -1500).Hide();
        // The booth lifts each ticket up from below the counter and takes it back down there.
        holder.ReachesInFromEdge();
        var rig = holder.Child("rig");
        var ticket = rig.Child("ticket").Sized(780, 760);
        var body = ticket.Image($"ticket{colour}").Named("body").At(BodyX, 0);
        body.Image(PictureOf(number)).At(-4, 0).Scaled(1.3f).NoHit();
        Stub(ticket, "headDown", colour, number, fromTop: true);
        Stub(ticket, "headUp", colour, number, fromTop: false).Hide();
        ticket.Add<CuttingTicketController>();
        // The ticket stands in a clip on a rod that rises from inside the booth, behind the counter.
        rig.Image("stand").At(StandX, -925).NoHit();
        return holder;
    }

    /// <summary>
    /// One way of tearing the stub: its pivot is the end that stays on longest, the perforation runs down its left
    /// edge, and the rip opens from the other end.
    /// </summary>
    static Node Stub(Node ticket, string name, string colour, int number, bool fromTop)
    {
        float end = fromTop ? -StubHalfHeight : StubHalfHeight;
        var head = ticket.Child(name).Sized(300, 2 * StubHalfHeight).Pivoted(0.5f, fromTop ? 0 : 1).At(StubX, end);
        head.Image($"stub{colour}");
        head.Label($"{number + 1}", 110, Hue.Ink, bold: true).At(StubFaceX, 200);
        head.Image(PictureOf(number)).At(StubFaceX, -170).Scaled(0.8f).NoHit();
        head.Image("perf").Named("fill").At(PerforationX, 0).Filled(fromTop ? Fill.FromBottom : Fill.FromTop, 1).NoHit();
        head.Image(fromTop ? "ripDown" : "ripUp").Named("mask").Pivoted(0.5f, fromTop ? 0 : 1).At(PerforationX, -end * 340 / StubHalfHeight)
            .Sized(60, fromTop ? 720 : 652).Filled(fromTop ? Fill.FromBottom : Fill.FromTop, 0).NoHit();
        return head;
    }

    /// <summary>Each string of seven has its own colour, and so do the tickets whose stubs go on it.</summary>
    static string ColourOf(int number) => Colours[number / 7 % Colours.Length];

    /// <summary>Each place along a row has its own picture, on the ticket, its stub and the board alike.</summary>
    static string PictureOf(int number) => $"pic{number % Pictures + 1}";

    /// <summary>Three strings across the booth's board, with a peg for every stub that wins: seven on each.</summary>
    Node BuildGarland(Node garland)
    {
        garland.Image("board").NoHit();
        // The board's lamps: a string's own lights come on once its seven stubs are up, and the top rail's at the end.
        var signLamps = garland.Child("signLamps").Stretch();
        foreach (var x in new[] { -450, -150, 150, 450 })
        {
            garland.Image("bulbOff").At(x, 432).Scaled(0.8f).NoHit();
            signLamps.Image("bulbOn").At(x, 432).Scaled(0.8f).NoHit().Hide();
        }
        signLamps.ToFront();
        signLamps.With(new LightsOnWin());
        var stubs = new List<Node>();
        var stringLamps = garland.Child("stringLamps").Stretch();
        foreach (var (row, y) in new[] { 300, 50, -200 }.Index())
        {
            garland.Image("string").Named($"string{row + 1}").At(0, y).Sized(1300, 200).NoHit();
            var rowLamps = stringLamps.Child($"lamps{row + 1}").Stretch().Hide();
            for (int i = 0; i <= 7; i++)
            {
                float t = (float)i / 7;
                float sag = 60 * (1 - (2 * t - 1) * (2 * t - 1));
                garland.Image("bulbOff").At(Maths.Lerp(-620, 620, t), y + 18 - sag).Scaled(0.55f).NoHit();
                rowLamps.Image("bulbOn").At(Maths.Lerp(-620, 620, t), y + 18 - sag).Scaled(0.55f).NoHit();
            }
            for (int i = 0; i < 7; i++)
            {
                float t = (i + 0.5f) / 7;
                float x = Maths.Lerp(-620, 620, t);
                // The string sags in the middle; each stub hangs from it by its peg.
                float clip = y + 30 - 60 * (1 - (2 * t - 1) * (2 * t - 1)) - 82;
                int number = stubs.Count + 1;
                string sprite = $"mini{ColourOf(number - 1)}";
                var place = garland.Image(Art[sprite].EmptyPlace()).Named($"place{number}").At(x, clip).Scaled(0.95f).NoHit();
                place.Label($"{number}", 62, Hue.Slate, bold: true).At(-6, 34);
                var stub = garland.Image(sprite).Named($"stub{number}").At(x, clip).Scaled(0.95f).NoHit().Hide();
                stub.Label($"{number}", 54, Hue.Ink, bold: true).At(-6, 34);
                stub.Image(PictureOf(number - 1)).At(-6, -50).Scaled(0.42f).NoHit();
                stubs.Add(stub);
            }
        }
        stringLamps.ToFront();
        stringLamps.With(new ShowsOneEach { count = () => Page.count, per = 7, pops = false });
        Page.garlandStubs = [.. stubs];
        return garland;
    }
}

/// <summary>Lights every lamp under it at the win.</summary>
sealed class LightsOnWin : Component
{
    bool lit;

    protected override void OnFrame()
    {
        if (lit || Node.InParentsOrNull<Level>() is not { IsWin: true })
            return;
        lit = true;
        for (int i = 0; i < Node.ChildCount; i++)
        {
            var lamp = Node[i];
            Node.After(0.04f * i, () => lamp.Show());
        }
    }
}
