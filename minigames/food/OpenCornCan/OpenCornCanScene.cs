namespace Plinkaroo.Levels.OpenCornCan;

[Template("OpenCornCanPage")]
sealed class OpenCornCanScene : LevelScene<OpenCornCanPage>
{
    /// <summary>Notch frames round the lid: the level cuts the first 23 of them.</summary>
    const int Segments = 26;
    /// <summary>The tin at its sheet's size leaves the opener room to swing round the rim inside the screen.</summary>
    const float CanScale = 1.0f;
    static readonly Vector2 CanSize = new Vector2(760, 1000) * CanScale;
    /// <summary>The lid's middle, from the can's.</summary>
    static readonly Vector2 LidAt = new Vector2(0, 170) * CanScale;
    /// <summary>The lid and its rim are seen from a little above: drawn round, squashed to the can's top.</summary>
    const float LidTilt = 0.55f;
    /// <summary>Heavy enough that the lid's pop lands it on the table beside the tin, not off the screen.</summary>
    const float LidMass = 16;
    /// <summary>Heavy enough that the opener only drops away from the open tin.</summary>
    const float OpenerMass = 4;

    /// <summary>From the opener's pivot to its picture's middle: the rim cue lies where the opener will sit.</summary>
    static readonly Vector2 OpenerToPivot = (0, 440 * (0.5f - 0.14f));

    protected override void Build(Node page)
    {
        page.Backdrop();
        // The tabletop holds up a dropped opener, and walls keep it on the screen.
        page.Child("table").At(0, -1240).Body(BodyType.Static).BoxCollider(1800, 120);
        page.Child("wallL").At(-830, 0).Body(BodyType.Static).BoxCollider(120, 2560);
        page.Child("wallR").At(830, 0).Body(BodyType.Static).BoxCollider(120, 2560);

        // Verov waits at the table for his corn, on the right, clear of where the lid will fly.
        var verov = page.Image("verovCalm").Named("verov").At(470, -880).Scaled(0.58f).NoHit().IsAFace(330);
        verov.SmilesOnWin("verovJoy");
        // He perks up each time the cut gets another stretch further round.
        verov.With(new RejoicesAsItGrows { count = () => Page.count / 6, joy = "verovWow" }).With(new BackToCalm { seconds = 0.7f });
        // His bowl waits empty in front of him and is full of corn once the can is open.
        page.Image("bowl").At(460, -1115).Scaled(1.1f).NoHit().SmilesOnWin("bowlFull");

        var canobj = page.Child("canobj").At(-10, -190).Sized(CanSize);
        canobj.Image("canClosed").Named("can01").Sized(CanSize).NoHit();
        var can = canobj.Child("can").Sized(CanSize).Hide();
        can.Image("canOpen").Sized(CanSize).NoHit();
        var cover = can.Image("lid").Named("cover").At(LidAt).Scaled(CanScale, CanScale * LidTilt).NoHit()
            .Body(BodyType.Kinematic, gravity: 3, mass: LidMass).BoxCollider(560, 560)
            .KeepsCheerOff(330);
        for (int i = 0; i < Segments; i++)
        {
            var notch = cover.Child("notch" + i).Turned(i * OpenCornCanPage.NotchTurn);
            notch.Child("pos");
            notch.Image("cut").Named("line").At(0, 258).NoHit().Hide();
        }
        var rimAt = LidAt + new Vector2(17, 285 * LidTilt) * CanScale;
        can.Child("pos01").At(rimAt);
        // A pale place on the front of the rim says where the opener clamps on, until it does.
        can.Image(Art["openerGrip"].EmptyPlace()).Named("rimCue").At(rimAt + OpenerToPivot).NoHit()
            .With(new HidesWhen { done = () => Page.tool.isad || Page.tool.isadAnim || Page.IsWin });
        // The crank leads the opener round the rim: first towards the left.
        can.Child("rubMark").At(LidAt + new Vector2(-230, 185 * LidTilt) * CanScale);
        can.Image("lidRim").Named("out").At(LidAt).Scaled(CanScale, CanScale * LidTilt).NoHit();
        can.CelebratesOnWin(delay: 0.3f);

        // The opener lies on the table from the start; it takes no presses until it hops in beside the can.
        var opener = page.Child("opener").Sized(260, 440).Pivoted(0.5f, 0.14f).At(-470, -1130).Turned(-70)
            .Body(BodyType.Kinematic, gravity: 3, mass: OpenerMass);
        opener.Image("openerRest").Named("tool01").NoHit();
        var gripped = opener.Image("openerGrip").Named("tool02").NoHit().Hide();
        gripped.Image("openerJaw").Named("down").NoHit().With(new UIDepth { order = 41 });
        opener.Child("collider").BoxCollider(200, 420);
        opener.Add<OpenCornCanController>();

        // The first tap takes up the opener from the table: the hint presses its grips, leaving the cutting head in view.
        page.FirstMoveHint(opener.Child("grips").At(0, 130));
    }
}

/// <summary>Hides a cue of the scene once what it asks for is done.</summary>
sealed class HidesWhen : Component
{
    public Func<bool> done = () => false;

    protected override void OnFrame()
    {
        if (Node.Active && done())
            Node.Hide();
    }
}
