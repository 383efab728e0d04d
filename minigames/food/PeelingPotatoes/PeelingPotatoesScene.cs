namespace Plinkaroo.Levels.PeelingPotatoes;

[Template("PeelingPotatoesPage")]
sealed class PeelingPotatoesScene : LevelScene<PeelingPotatoesPage>
{
    /// <summary>The potato is drawn a little smaller than its picture, so that it sits well on its board.</summary>
    const float PotatoScale = 0.9f;

    static readonly Vector2 PotatoAt = (0, -230), PotatoSize = new Vector2(1120, 800) * PotatoScale;

    /// <summary>The wide bowl on the table below the board, to the left of the peeler, under most of the potato, where the peel falls.</summary>
    static readonly Vector2 BowlAt = (-150, -985), BowlSize = (840, 551);

    /// <summary>The spot on the potato, from its middle, where the bug hides.</summary>
    static readonly Vector2 SpotAt = new Vector2(230, 110) * PotatoScale;

    /// <summary>The peeler lies on the table below the board, its blade towards the potato.</summary>
    static readonly Vector2 PeelerRest = (470, -965);

    /// <summary>Where mum stands, behind the table, whose far edge is at y 300.</summary>
    static readonly Vector2 MumFeet = (-340, -330);

    protected override void Build(Node page)
    {
        page.Backdrop();
        // Mum waits across the table for her potato, and gasps at each step: each quarter of the skin off, the bug out, the bug gone.
        var mum = page.Person("mumCalm", MumFeet).Scaled(0.95f).NoHit().SmilesOnWin();
        page.Image("table").At(0, -490).NoHit();
        page.Image("board").At(PotatoAt.x + 14, PotatoAt.y - 24).Sized(1360, 984).NoHit();

        var potato = page.Child("potato").At(PotatoAt).Sized(PotatoSize);
        potato.Image("potatoFlesh").Sized(PotatoSize).NoHit();
        var skin01 = potato.RawImage("potatoSkin").Sized(PotatoSize).Named("skin01").NoHit().Add<PeelingPotatoObjController>();
        potato.Image("potatoRim").Sized(PotatoSize).NoHit();
        var spotSize = new Vector2(300, 260) * PotatoScale;
        var hole = potato.Child("hole").At(SpotAt).Sized(spotSize);
        hole.Image("spot").Sized(spotSize).NoHit();
        var skin02 = hole.RawImage("spotSkin").Sized(spotSize).Named("skin02").NoHit().Add<PeelingPotatoObjController>();
        hole.CircleCollider(110 * PotatoScale);
        var arrow = potato.Image("strokeArrow").At(-210, 0).NoHit();

        var insect = potato.Child("insect").At(SpotAt).Sized(240, 220).Scaled(0);
        insect.Image("bugRoot").Named("insectRoot").NoHit().CircleCollider(70).Hide();
        insect.Image("bug").NoHit();
        EyeWander.BuildEyes(insect, (0, 10), 90, 70);
        insect.CircleCollider(120).Body(BodyType.Kinematic, gravity: 3, mass: 0.25f);
        insect.Get<Collider>().Enabled = false;
        insect["insectRoot"].Get<Collider>().Enabled = false;


        var peeler = page.Child("peeler").At(PeelerRest).Sized(240, 640);
        var down = peeler.Image("peeler").Named("down").Shadowed(10, -10);
        var head = peeler.Child("head").At(0, 250);
        peeler.Body(BodyType.Kinematic, gravity: 8).CircleCollider(70, at: (0, 250)).AsTrigger();
        peeler.Add(new PeelingScraperController
        {
            rb = peeler.Get<Body>(),
            brushHead = head,
            potato = potato,
            hole = hole,
            insect = insect,
            shadow = down,
            skin01 = skin01,
            skin02 = skin02,
        });
        peeler.Scale = (0.9f, 0.9f, 1);
        // The bare potato gleams.
        potato.CelebratesOnWin(kind: Celebration.Shine);

        // The peel falls past the back of the bowl and in front of the heap, and behind its front.
        page.Image("bowlBack").At(BowlAt).Sized(BowlSize).NoHit();
        var heaps = page.Child("peelHeaps").At(BowlAt).Sized(BowlSize);
        for (int i = 1; i <= 4; i++)
            heaps.Image($"peelHeap{i}").Sized(BowlSize).NoHit().Hide();
        var pars = page.Child("parPool").Child("pars").Sized(180, 117);
        for (int i = 1; i <= 5; i++)
            pars.Image($"shaving{i}").NoHit().Hide();
        for (int i = 1; i <= 3; i++)
            pars.Image($"spotBit{i}").NoHit().Hide();
        pars.Body(BodyType.Kinematic, gravity: 4, mass: 4);
        pars.Hide();
        page.Image("bowlFront").At(BowlAt).Sized(BowlSize).NoHit();
        // The heap of peel in the bowl grows with the bare share of the potato.
        heaps.With(new ShowsOneEach
        {
            count = () => skin01.isok ? 4 : PeeledQuarters(skin01),
        });

        var scraper = peeler.Get<PeelingScraperController>();
        mum.With(new RejoicesAsItGrows
        {
            count = () => PeeledQuarters(skin01) + (scraper.isInsectOut ? 1 : 0) + (scraper.isInsectOk ? 1 : 0),
            joy = "mumWow",
        })
            .With(new BackToCalm { seconds = 0.8f });

        Page.parObj = pars;
        Page.skin01 = skin01;
        Page.skin02 = skin02;
        page.FirstMoveHint(peeler, to: potato.Child("hintTo").At(-210, 60));
        // The arrow tells which way the blade scrapes, and goes with the first shaving.
        arrow.Add<FadesOnFirstScrape>().skin = skin01;
    }

    /// <summary>How many quarters of the skin that is to go have gone, up to three.</summary>
    static int PeeledQuarters(PeelingPotatoObjController skin) =>
        (int)MathF.Min(3, 4 * skin.CurPrecent / MathF.Max(skin.okPrecent, 0.01f));
}

/// <summary>Fades once the skin has first been scraped.</summary>
sealed class FadesOnFirstScrape : Controller
{
    public PeelingPotatoObjController skin = null!;

    protected override void OnFrame()
    {
        if (skin.CurCleanPixelCount == 0)
            return;
        Node.FadeTo(0, 0.4f);
        Enabled = false;
    }
}
