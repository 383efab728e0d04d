namespace Plinkaroo.Levels.UIEpilate;

[Template("UIEpilatePage")]
sealed class UIEpilateScene : LevelScene<UIEpilatePage>
{
    protected override void Build(Node page)
    {
        page.With<UIItemPointerLocker>().Backdrop();
        // He sits a little to the right, so that his granddaughter can stand beside him; his shoulders run on below the screen.
        var man = page.Child("man").At(170, -640).Scaled(0.72f).ReachesInFromEdge();
        var skin = Page._rtBg = man.Image("skin").Named("bg");
        Page.faces = skin.Child("faces").At(0, 10).IsAFace(460);
        Page.faces.Image("faceWorried");
        Page.faces.Image("faceOuch").Hide();
        Page.faces.Image("faceGlad").Hide();
        Page._rtAcne = skin.Image("acne").Pivoted(0.5f, 0.2f).At(0, 330);
        var pore = Page._rtAcne.Child("pore").At(0, 56);

        var hair = skin.Child("hair").Follows(pore).Line(Hue.Ink, 36, Curl());
        // A dashed ring at the tip says where to take hold.
        var tip = hair.Styled(line => line.WidthCurve = Curve.Linear(1, 0.8f)).Child("hairPoint");
        tip.Image("grab").Scaled(1.5f).NoHit();
        var root = hair.Child("root");
        Page._hairHairController = hair.Add(new EpilateHairController { _staticPoint = root });
        // Out of the skin, the hair shows its white root bulb, so it plainly came out whole.
        hair.Add(new ShowsOnceOut { bulb = root.Image("bulb").NoHit().Hide() });
        // Bald and polished at last: the head gleams. The shine goes round the head itself, so it does not wait on the hair's fall.
        man.Child("head").Sized(1160, 1150).At(0, 40).NoHit().CelebratesOnWin(kind: Celebration.Shine);
        // She winces with him at each hard tug and cheers when it is out.
        // She stands nearer to us than he sits, on the bath mat, so her head comes up level with his.
        var girl = page.Person("kidBunchesCalm", (-390, -1200)).Scaled(0.88f).NoHit().SmilesOnWin()
            .With(new BackToCalm { seconds = 0.7f }).With<WincesWithHim>();
        // When it is out she holds up a hand mirror, so grandpa sees his head shine for himself.
        var hand = People.HandOf(girl, page, right: true, pose: "Joy") ?? new Vector2(-200, -500);
        page.Cheer("mirror", hand + new Vector2(20, 150)).Scaled(1.3f).Turned(-14);
        // A player who has not touched the hair for a moment is shown the pull: take the tip and draw it straight up.
        // It waits, so that the opening shows the curl and its ring uncovered.
        page.FirstMoveHint(tip, page.Child("pullTo").At(60, 620), delay: 2);
    }

    /// <summary>Waves, then one long step to the tip. Straightened, the waves are no longer than the span, so they never pass the tip.</summary>
    static IEnumerable<Vector2> Curl() =>
        Enumerable.Range(0, 41).Select(i => new Vector2(42 * MathF.Sin(i * 0.24f), 9.5f * i)).Append((-70, 480));
}

/// <summary>The root bulb waits under the skin until the hair is out.</summary>
sealed class ShowsOnceOut : Controller<UIEpilatePage>
{
    public Node bulb = null!;
    bool shown;

    protected override void OnFrame()
    {
        if (shown || page._hairHairController is not null)
            return;
        shown = true;
        bulb.PopIn();
    }
}

/// <summary>The granddaughter gasps each time grandpa's face turns to a wail, and beams the moment the hair is out.</summary>
sealed class WincesWithHim : Controller<UIEpilatePage>
{
    bool ouch;
    bool glad;

    protected override void OnFrame()
    {
        if (page.IsWin || glad)
            return;
        if (page._hairHairController is null)
        {
            glad = true;
            Node.Rejoice("kidBunchesJoy");
            return;
        }
        bool now = page.faces["faceOuch"].Active;
        if (now && !ouch)
            Node.Rejoice("kidBunchesWow");
        ouch = now;
    }
}
