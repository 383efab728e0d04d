namespace Plinkaroo.Levels.Cockroach;

[Template("CockroachPage")]
sealed class CockroachScene : LevelScene<CockroachPage>
{
    /// <summary>Where grandpa's feet stand on the stool drawn in the backdrop, in canvas units.</summary>
    public static readonly Vector2 StoolTop = (-470, -970);

    protected override void Build(Node page)
    {
        page.Backdrop();
        (Page.rangeA, Page.rangeB) = ((-6.5f, 7.5f), (6.5f, -11.5f));
        foreach (var (i, spot) in Grid(3, 4, (5, 5.4f), (0, -1)).Index())
            Page.cockroaches.Add(Cockroach(page).At(spot + Vector2.FromAngle(i * 137, 0.4f)).Turned(i * 47 % 90 - 45).Add<CockroachController>());
        Page.allCockroaches.AddRange(Page.cockroaches);
        var canvas = page.ScreenCanvas("CanvasUI");
        Page.shine = canvas.Image("shine").At(0, -100).NoHit().Hide();
        // Grandpa, whose kitchen it is, waits on his step stool out of the bugs' way, and jumps down to cheer on the clean floor.
        var stool = canvas.Child("grandpaOnStool").At(StoolTop).Scaled(0.42f).Depth(30).With<JumpsDownOnWin>();
        Page.cheer = stool.Person("grandpaWow", (0, 0)).NoHit().SmilesOnWin().With<CalmsDownAsTheyGo>();
        Page.progress = canvas.ProgressBar("CommonProgress", head: "roach").Follows(() => 1 - Page.cockroaches.Count / (float)Page.allCockroaches.Count);
        Page.hint = canvas.Image("restingSwatter").Named("restingSwatter").At(450, -420).Scaled(0.8f).NoHit();
        var nearest = Page.cockroaches.MinBy(bug => Vector2.Distance(bug.Node.Position.XY, (3, -5)))!;
        canvas.FirstMoveHint(nearest.Node, again: 1.5f);
        var paizi = Page.paizi = page.Child("paizi").BoxCollider(4.6f, 5, at: (0, CockroachPage.HeadHeight)).AsTrigger().With<PaiziController>().Hide();
        paizi.WorldSprite("swatter", 20).Named("raised").Scaled(1.15f).Turned(-10);
        paizi.WorldSprite("swatter", 20).Named("paizi2").Hide();
        paizi.WorldSprite("smack", 21).Named("lit").At(0, CockroachPage.HeadHeight).Hide();
        // Once taken up, the swatter stays in the hand between blows.
        var held = page.Child("heldSwatter");
        held.WorldSprite("swatter", 19).Named("swatter").Hide();
        held.Add<SwatterInHand>();
    }

    static Node Cockroach(Node page)
    {
        var bug = page.Child("cockroach").Body(BodyType.Kinematic).CapsuleCollider(1.6f, 2.6f);
        bug.Get<Body>().Smooth = false;
        bug.WorldSprite("legs");
        bug.WorldSprite("roach");
        bug.Clip("move", 0.3f).Turn("legs", -12, 12, -12).Turn("roach", 3, -3, 3).Sprites("roach", "roach").Event(0.5f, "step");
        bug.Clip("dash_star", 0.15f).Scale("roach", (1, 1), (1.25f, 0.85f), (1, 1));
        bug.Clip("dash_loop", 0.2f).Turn("legs", -16, 16, -16).Sprites("roach", "roachInPanic").Event(0.5f, "step");
        bug.Clip("dead", 1.2f).Sprites("roach", "roachFlat").Turn("legs", 0, 5, 0, 0);
        return bug.Depth(2);
    }
}

/// <summary>The swatter in the player's hand: raised over the finger, or resting where it last came down, and laid aside at the end.</summary>
sealed class SwatterInHand : Controller<CockroachPage>
{
    /// <summary>Seconds after a press while the blow itself is drawn.</summary>
    const float BlowSeconds = 0.12f;

    float sinceDown = BlowSeconds;
    bool taken;

    protected override void OnFrame()
    {
        if (page.IsWin)
        {
            Node["swatter"].Hide();
            return;
        }
        if (Input.Down && !IsGameLevelPaused)
            (taken, sinceDown) = (true, 0);
        if (!taken)
            return;
        sinceDown += Time.Delta;
        Node.Position = new Vector3(Input.World.x, Input.World.y - CockroachPage.HeadHeight, -5);
        Node["swatter"].Show(sinceDown >= BlowSeconds);
    }
}

/// <summary>Grandpa hops off his stool onto the swept floor, at full size, once the last bug is down.</summary>
sealed class JumpsDownOnWin : OnWinOnce
{
    static readonly Vector2 Floor = (-180, -1220);

    protected override void Act()
    {
        Node.AnchorTo(Floor, 0.45f).Ease(Ease.OutBack);
        Node.ScaleTo(0.85f, 0.45f).Ease(Ease.OutBack);
    }
}

/// <summary>Grandpa stops flinching once half the bugs are down.</summary>
sealed class CalmsDownAsTheyGo : Controller<CockroachPage>
{
    bool calm;

    protected override void OnFrame()
    {
        if (calm || page.IsWin || page.cockroaches.Count * 2 > page.allCockroaches.Count)
            return;
        calm = true;
        Node.Get<Image>().Sprite = Node.Art["grandpaCalm"];
        Node.Squash(1.05f, 0.1f, 0.15f);
    }
}
