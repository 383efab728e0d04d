namespace Plinkaroo.Levels.UICleaner;

[Template("UICleanerPage")]
sealed class UICleanerScene : LevelScene<UICleanerPage>
{
    static readonly (string Sprite, Vector2 At)[] Litter =
    [
        ("dust", (-440, -90)), ("paper", (-160, -70)), ("crumbs", (520, -90)), ("wrapper", (-500, -260)), ("dust", (130, -250)), ("leaf", (-180, -420)),
        ("paper", (470, -480)), ("crumbs", (-480, -640)), ("dust", (60, -700)), ("wrapper", (440, -860)), ("leaf", (-500, -1020)),
        ("crumbs", (-130, -1000)), ("dust", (230, -1080)),
    ];

    protected override void Build(Node page)
    {
        page.Backdrop();
        // A clean rug sparkles.
        Page.CelebratesWith(Celebration.Shine);
        Page.waste = page.Child("waste");
        foreach (var (sprite, at) in Litter)
            Thing(sprite, at).Image(sprite).Turned(at.x * 0.06f);
        Spider(Page.skel_Spider = Thing("skel_Spider", (-300, -800)));

        Page.LineR1 = page.Child("hose").Rope(Hue.Steel, 64, (0, 0), (0, 1)).Styled(line => line.WorldSpace = true).Get<Line>();
        Page.thingsNode = page.Child("thingsNode");
        Page.thingsNode.Image("bulge").Named("things").NoHit().Hide();
        Machine(Page.machine = page.Child("machine").At(-300, 560).Scaled(0.6f));
        // The machine has a face of its own: the rug's sparkles keep off it.
        Page.machine.IsAFace(300);

        var head = page.Child("head").Sized(Art["head"].Size).At(60, 300).Body(BodyType.Kinematic).BoxCollider(380, 190, at: (0, -110)).AsTrigger();
        Page.skel_effect = head.Child("skel_effect").Hide();
        Page.skel_effect.Image("draught").At(0, -230).NoHit();
        Page.skel_effect.Clip("suck", 0.3f).Linear().MoveY("draught", -40, 50).Fade("draught", 0, 1, 0.4f).Autoplay();
        head.Image("head");
        Page.end = head.Child("end").At(0, 140);
        Page.headCtrl = head.Add<Head_CleanerController>();
        head.PutsAwayOnWin(seconds: 0.5f);
        // Grandma watches from beside her rug, and is glad to have it back clean; the vacuum cleaner comes up to her knee.
        page.Person("grandmaCalm", (500, 110)).Scaled(0.55f).NoHit().SmilesOnWin();
        // And the cat comes for a nap on it.
        page.Cheer("cat", (0, -560), order: 30, delay: 0.3f).Scaled(0.9f);
    }

    Node Thing(string name, Vector2 at)
    {
        var thing = Page.waste.Child(name).At(at).CircleCollider(70);
        thing.Image("shadow").Sized(190, 70).At(6, -56);
        return thing;
    }

    static void Spider(Node spider)
    {
        spider.Image("legs").Named("left");
        spider.Image("legs").Named("right").Mirrored();
        spider.Image("spider");
        spider.Clip("walk", 0.3f).Turn("left", -7, 7, -7).Turn("right", -7, 7, -7).Autoplay();
    }

    void Machine(Node machine)
    {
        machine.Image("button").Pivoted(0.5f, 0).At(-50, 212).Child("touch").AnchoredTo(0.5f, 0).Sized(300, 300).At(0, 50);
        machine.Image("machine");
        Page.start = machine.Child("start").At(290, -10);
        // The hose leaves the socket downwards, so it sags to the floor before it turns to the head.
        Page.laststart = machine.Child("laststart").At(520, -260);
    }
}
