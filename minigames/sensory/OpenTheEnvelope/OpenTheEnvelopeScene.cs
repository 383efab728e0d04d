namespace Plinkaroo.Levels.OpenTheEnvelope;

[Template("OpenTheEnvelopePage")]
sealed class OpenTheEnvelopeScene : LevelScene<OpenTheEnvelopePage>
{
    static readonly Vector2 EnvelopeSize = (1000, 680);

    protected override void Build(Node page)
    {
        page.Backdrop();
        page.Child("envelpopeTargetPoint").At(0, -90).Turned(-4);
        var collection = page.Child("envelpopeCollection").At(0, -2600).Scaled(1.15f);

        // The bag slides in from below; the envelope waits inside it, behind it.
        var envelope = collection.HitArea("theEnvelpope", EnvelopeSize.x, EnvelopeSize.y).At(0, 330);
        float top = EnvelopeSize.y / 2;
        envelope.Image("flapOpen").Named("enter2").Pivoted(0.5f, 0).At(0, top - 20).NoHit().Hide();
        envelope.Image("envBack").NoHit();
        var picture = envelope.Image("picture").At(0, 4).NoHit();
        // Once it is out, the photo goes into its frame.
        picture.Image("photoFrame").NoHit().Cheers();
        envelope.Image("envFront").Named("front").NoHit().PolygonCollider((-500, 340), (0, -40), (500, 340), (500, -340), (-500, -340));
        envelope.Image("flapClosed").Named("enter1").Pivoted(0.5f, 1).At(0, top).NoHit().PolygonCollider((-500, 0), (500, 0), (0, -400));
        envelope.Image("seal").Named("stick").At(0, top - 370).NoHit().CircleCollider(100)
            .Add(new OpenTheEnvelopeStickController { basicDragDistance = 40, setDragDistance = 40 }).Enabled = false;

        collection.Image("bag").Named("paperBag").At(0, 420);
        collection.Image("tape").Named("paperBagStick").At(0, 40);

        // The pet in the photo waits on the mat for what came in the post, starts at each step and smiles once the
        // envelope is unsealed.
        var tape = collection["paperBagStick"];
        var seal = envelope["stick"].Get<OpenTheEnvelopeStickController>();
        var flap = envelope["enter1"];
        float StepsDone() =>
            (tape.LocalAngle != 0 ? 1 : 0) + (envelope.Has<HitArea>() ? 0 : 1) + (seal.isOk ? 1 : 0) + (flap.Active ? 0 : 1)
            + (picture.Parent == page ? 1 : 0);
        page.Image("verovCalm").Named("pet").Sized(853 * 0.7f, 800 * 0.7f).At(0, -850).NoHit().IsAFace()
            .With(new RejoicesAsItGrows { count = StepsDone, joy = "verovWow" })
            .With(new BackToCalm { seconds = 0.6f, glad = "verovJoy", gladNow = () => seal.isOk })
            .SmilesOnWin("verovJoy");

        // The tape's tab, with an arrow the way it tears.
        page.Image("arrow").Named("tearArrow").At(-250, -70).Turned(135).Tinted(Hue.Orange).NoHit();
        page.FirstMoveHint(page.Find("envelpopeCollection/paperBagStick")!, to: page.Child("tearTo").At(-240, -220));
    }
}
