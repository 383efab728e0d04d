namespace Plinkaroo.Levels.CuttingTickets;

[Template("CuttingTicketsPage")]
sealed class CuttingTicketsScene : LevelScene<CuttingTicketsPage>
{
    /// <summary>Holders: the 21st tear brings in the 23rd ticket.</summary>
    const int Holders = 23;

    static readonly string[] Colours = ["Pink", "Sky", "Lime", "Orange"];

    /// <summary>The ticket's halves, in its own units: the body on the left, the stub on the right.</summary>
    const float BodyX = -160;
    const float StubX = 390;
    const float StubHalfHeight = 380;

    /// <summary>The perforation, in the stub's units.</summary>
    const float PerforationX = -160;

    protected override void Build(Node page)
    {
        page.Backdrop();
        Page.garland = BuildGarland(page.Child("garland").At(0, 800));
        var tickets = page.Child("tickets").Stretch();
        Page.holders = [.. Enumerable.Range(0, Holders).Select(i => BuildHolder(tickets, i))];
        // A little left of the middle, so that the stub and its flight keep clear of the right edge.
        Page.lonePlace = ((-30, -120), 1f);
        Page.pairPlaces = [((-30, 240), 0.8f), ((-30, -410), 0.8f)];
        page.Image("counter").At(0, -1100).NoHit();
        // The toddler at the counter has an eye on the prize: a gasp at every stub, a cheer at the last.
        page.Person("toddlerCalm", (440, -1236)).Scaled(0.65f).NoHit().SmilesOnWin()
            .With(new BackToCalm { seconds = 0.7f })
            .With(new RejoicesAsItGrows { count = () => Page.count, joy = "toddlerWow" });
        // The first ticket says where to run the finger: down its perforation.
        var first = Page.holders[0]["rig/ticket"];
        // It stands beside the tear line, on the ticket's side, where the finger does not cover it.
        Page.hint = first.Image("arrow").Named("hintArrow").At(105, -10).Scaled(0.8f).NoHit();
        Page.hint.ScaleTo(0.9f, 0.4f).Ease(Ease.InOutSine).Yoyo(-1);
        page.FirstMoveHint(first.Child("hintFrom").At(180, 280), first.Child("hintTo").At(180, -280));
        // The rosette at the end of the strings promises the prize; the full garland brings it up onto the counter.
        page.Image("rosette").Named("prizeSign").At(575, 470).Scaled(0.42f).Turned(-8).NoHit();
        page.Cheer("verovJoy", (-170, -500), delay: 0.6f).Scaled(1.05f).CelebratesOnWin(delay: 0.9f);
        page.Cheer("rosette", (-50, -700), delay: 0.8f).Scaled(0.36f).Turned(12);
    }

    static Node BuildHolder(Node tickets, int number)
    {
        string colour = Colours[number % Colours.Length];
        var holder = tickets.Child($"holder{number + 1}").At(0, -1500).Hide();
        // The booth lifts each ticket up from below the counter and takes it back down there.
        holder.ReachesInFromEdge();
        var rig = holder.Child("rig");
        // The arm comes in from the lower left and curls its fingers behind the ticket's corner.
        rig.Image("arm").At(-725, -545).Turned(30).NoHit();
        var ticket = rig.Child("ticket").Sized(1100, 760);
        ticket.Image($"ticket{colour}").Named("body").At(BodyX, 0);
        ticket.Label($"ADMIT ONE", 84, Hue.Ink, bold: true).At(BodyX + 10, 250);
        Stub(ticket, "headDown", colour, number, fromTop: true);
        Stub(ticket, "headUp", colour, number, fromTop: false).Hide();
        ticket.Add<CuttingTicketController>();
        rig.Image("thumb").At(-370, -360).NoHit();
        return holder;
    }

    /// <summary>
    /// One way of tearing the stub: its pivot is the end that stays on longest, the perforation runs down its left
    /// edge, and the rip opens from the other end.
    /// </summary>
    static Node Stub(Node ticket, string name, string colour, int number, bool fromTop)
    {
        float end = fromTop ? -StubHalfHeight : StubHalfHeight;
        var head = ticket.Child(name).Sized(320, 2 * StubHalfHeight).Pivoted(0.5f, fromTop ? 0 : 1).At(StubX, end);
        head.Image($"stub{colour}");
        head.Label($"{number + 1:00}", 110, Hue.Ink, bold: true).At(0, 180);
        head.Image("perf").Named("fill").At(PerforationX, 0).Filled(fromTop ? Fill.FromBottom : Fill.FromTop, 1).NoHit();
        head.Image(fromTop ? "ripDown" : "ripUp").Named("mask").Pivoted(0.5f, fromTop ? 0 : 1).At(PerforationX, -end * 340 / StubHalfHeight)
            .Sized(60, fromTop ? 720 : 652).Filled(fromTop ? Fill.FromBottom : Fill.FromTop, 0).NoHit();
        return head;
    }

    /// <summary>Two strings over the booth, with a clip for every stub that wins: eleven on the upper, ten on the lower.</summary>
    Node BuildGarland(Node garland)
    {
        var stubs = new List<Node>();
        foreach (var (row, (count, y)) in new[] { (11, 80), (10, -60) }.Index())
        {
            garland.Image("string").Named($"string{row + 1}").At(0, y).NoHit();
            for (int i = 0; i < count; i++)
            {
                float t = (i + 0.5f + (row == 1 ? 0.5f : 0)) / 11.5f;
                float x = Maths.Lerp(-660, 660, t);
                // The string sags in the middle.
                float clip = y - 25 - 60 * (1 - (2 * t - 1) * (2 * t - 1));
                string sprite = $"mini{Colours[stubs.Count % Colours.Length]}";
                garland.Image(Art[sprite].EmptyPlace()).Named($"place{stubs.Count + 1}").At(x, clip).NoHit();
                stubs.Add(garland.Image(sprite).Named($"stub{stubs.Count + 1}").At(x, clip).NoHit().Hide());
            }
        }
        Page.garlandStubs = [.. stubs];
        return garland;
    }
}
