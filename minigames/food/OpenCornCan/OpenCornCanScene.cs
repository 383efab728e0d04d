namespace Plinkaroo.Levels.OpenCornCan;

[Template("OpenCornCanPage")]
sealed class OpenCornCanScene : LevelScene<OpenCornCanPage>
{
    /// <summary>Notch frames round the lid: the level cuts the first 23 of them.</summary>
    const int Segments = 26;
    /// <summary>The lid's middle, from the can's.</summary>
    static readonly Vector2 LidAt = (0, 170);
    /// <summary>The lid and its rim are seen from a little above: drawn round, squashed to the can's top.</summary>
    const float LidTilt = 0.55f;

    protected override void Build(Node page)
    {
        page.Backdrop();
        // The tabletop holds up a dropped opener, and walls keep it on the screen.
        page.Child("table").At(0, -1240).Body(BodyType.Static).BoxCollider(1800, 120);
        page.Child("wallL").At(-830, 0).Body(BodyType.Static).BoxCollider(120, 2560);
        page.Child("wallR").At(830, 0).Body(BodyType.Static).BoxCollider(120, 2560);

        // Verov waits at the table for his corn.
        var verov = page.Image("verovCalm").Named("verov").At(-420, -850).Scaled(0.72f).NoHit().IsAFace(330);
        verov.SmilesOnWin("verovJoy");
        // His bowl waits empty in front of him and is full of corn once the can is open.
        page.Image("bowl").At(-400, -1110).Scaled(1.25f).NoHit().SmilesOnWin("bowlFull");

        var canobj = page.Child("canobj").At(0, -200).Sized(760, 1000);
        canobj.Image("canClosed").Named("can01").NoHit();
        var can = canobj.Child("can").Sized(760, 1000).Hide();
        can.Image("canOpen").NoHit();
        var cover = can.Image("lid").Named("cover").At(LidAt).Scaled(1, LidTilt).NoHit().Body(BodyType.Kinematic, gravity: 3);
        for (int i = 0; i < Segments; i++)
        {
            var notch = cover.Child("notch" + i).Turned(i * OpenCornCanPage.NotchTurn);
            notch.Child("pos");
            notch.Image("cut").Named("line").At(0, 290).NoHit().Hide();
        }
        can.Child("pos01").At(LidAt + new Vector2(17, 285 * LidTilt));
        can.Child("rubMark").At(LidAt + new Vector2(300, 285 * LidTilt));
        can.Image("lidRim").Named("out").At(LidAt).Scaled(1, LidTilt).NoHit();
        can.CelebratesOnWin(delay: 0.3f);

        // The opener lies on the table from the start; it takes no presses until it hops in beside the can.
        var opener = page.Child("opener").Sized(260, 440).Pivoted(0.5f, 0.14f).At(600, -1140).Turned(80)
            .Body(BodyType.Kinematic, gravity: 3);
        opener.Image("openerRest").Named("tool01").NoHit();
        var gripped = opener.Image("openerGrip").Named("tool02").NoHit().Hide();
        gripped.Image("openerJaw").Named("down").NoHit().With(new UIDepth { order = 41 });
        opener.Child("collider").BoxCollider(200, 420);
        opener.Add<OpenCornCanController>();

        page.FirstMoveHint(canobj["can01"]);
    }
}
