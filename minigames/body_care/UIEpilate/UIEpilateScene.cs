namespace Plinkaroo.Levels.UIEpilate;

[Template("UIEpilatePage")]
sealed class UIEpilateScene : LevelScene<UIEpilatePage>
{
    protected override void Build(Node page)
    {
        page.With<UIItemPointerLocker>().Backdrop();
        // Grandpa sits on his bath stool, a little to the right, so that his granddaughter can stand beside him.
        var man = page.Child("man").At(230, -512).Scaled(0.72f);
        man.Image("bodyCalm").NoHit().With<BracesHimself>();
        // The head stretches from the chin, so a tug draws the scalp up and the neck stays put.
        var skin = Page._rtBg = man.Image("skin").Named("bg").Pivoted(0.5f, 0.077f).At(0, -50);
        Page.faces = skin.Child("faces").At(0, -90).Scaled(0.9f).IsAFace(460);
        Page.faces.Image("faceWorried");
        Page.faces.Image("faceOuch").Hide();
        Page.faces.Image("faceGlad").Hide();
        Page._rtAcne = skin.Image("acne").Pivoted(0.5f, 0.2f).At(0, 148);
        var pore = Page._rtAcne.Child("pore").At(0, 56);
        // He breaks into a sweat once the hair is taut, so the hard pull reads before he cries out.
        var sweating = skin.Child("sweating").At(0, 250);
        var beads = sweating.Image("sweat").NoHit().Hide();
        sweating.With(new SweatsWhenTaut { beads = beads });

        // A thick brown hair, the colour of his tufts, with its outline and shine, so that it still reads as a hair when pulled thin.
        var hair = skin.Child("hair").Follows(pore).Rope(Hue.Brown, 36, Curl()).Inked(18);
        // A dashed ring at the tip says where to take hold.
        var tip = hair.Styled(line => line.WidthCurve = Curve.Linear(1, 0.8f)).Child("hairPoint");
        tip.Image("grab").Scaled(1.5f).NoHit();
        var root = hair.Child("root");
        Page._hairHairController = hair.Add(new EpilateHairController { _staticPoint = root });
        // Out of the skin, the hair shows its white root bulb, so it plainly came out whole.
        hair.Add(new ShowsOnceOut { bulb = root.Image("bulb").NoHit().Hide() });
        // Bald and polished at last: the head gleams. The shine goes round the head itself, so it does not wait on the hair's fall.
        man.Child("head").Sized(980, 900).At(0, 390).NoHit().CelebratesOnWin(kind: Celebration.Shine);

        // She stands on the bath mat with her hand mirror ready, winces with him at each hard tug and cheers when it is out.
        var girl = page.Person("kidBunchesCalm", (-405, -1190)).Scaled(0.86f).NoHit().SmilesOnWin()
            .With(new BackToCalm { seconds = 1.2f }).With(new WincesWithHim { beads = beads });
        page.Image("mirror").Pivoted(0.5f, 0.21f).Scaled(0.85f).NoHit().With(new HeldMirror { girl = girl });

        // A player who has not touched the hair for a moment is shown the pull: take the tip and draw it straight up.
        // It waits, so that the opening shows the curl and its ring uncovered.
        page.FirstMoveHint(tip, page.Child("pullTo").At(230, 760), delay: 2);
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

/// <summary>Beads of sweat stand on his scalp while the hair is pulled taut, and dry up when it springs back or comes out.</summary>
sealed class SweatsWhenTaut : Controller<UIEpilatePage>
{
    /// <summary>How far past its rest span the hair is drawn before he sweats.</summary>
    const float Taut = 1.2f;

    public Node beads = null!;

    protected override void OnFrame()
    {
        bool taut = page._hairHairController is { UnclamplineStraightRatio: > Taut };
        if (taut != beads.Active)
            beads.Active = taut;
    }
}

/// <summary>Grandpa rests his hands on his knees, clenches them while it hurts, and gives a thumbs up once the hair is out.</summary>
sealed class BracesHimself : Controller<UIEpilatePage>
{
    protected override void OnFrame()
    {
        string pose = page._hairHairController is null ? "bodyGlad" : page.faces["faceOuch"].Active ? "bodyTense" : "bodyCalm";
        var image = Node.Get<Image>();
        if (image.Sprite?.Name != pose)
            image.Sprite = Node.Art[pose];
    }
}

/// <summary>
/// The hand mirror stays in the granddaughter's right hand whatever her pose: upright at her side, held out level when she gasps,
/// and raised to grandpa, showing his shining head, when she cheers.
/// </summary>
sealed class HeldMirror : Controller<UIEpilatePage>
{
    public Node girl = null!;
    bool shining;

    protected override void OnFrame()
    {
        if (People.HandOf(girl, Node.Parent!, right: true) is { } hand)
            Node.At(hand);
        string pose = girl.Get<Image>().Sprite?.Name ?? "";
        Node.LocalAngle = pose.EndsWith("Wow") ? -70 : pose.EndsWith("Joy") ? -14 : 0;
        if (page.IsWin && !shining)
        {
            shining = true;
            Node.Get<Image>().Sprite = Node.Art["mirrorShine"];
        }
    }
}

/// <summary>The granddaughter gasps when grandpa starts to sweat and each time his face turns to a wail, and beams the moment the hair is out.</summary>
sealed class WincesWithHim : Controller<UIEpilatePage>
{
    public Node beads = null!;
    bool ouch;
    bool sweating;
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
        bool sweats = beads.Active;
        if ((now && !ouch) || (sweats && !sweating))
            Node.Rejoice("kidBunchesWow");
        ouch = now;
        sweating = sweats;
    }
}
