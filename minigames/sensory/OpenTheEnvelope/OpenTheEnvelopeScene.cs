namespace Plinkaroo.Levels.OpenTheEnvelope;

[Template("OpenTheEnvelopePage")]
sealed class OpenTheEnvelopeScene : LevelScene<OpenTheEnvelopePage>
{
    static readonly Vector2 EnvelopeSize = (860, 580);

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
        envelope.Image("picture").At(0, 14).NoHit();
        envelope.Image("envFront").Named("front").NoHit().PolygonCollider((-430, 290), (0, -10), (430, 290), (430, -290), (-430, -290));
        envelope.Image("flapClosed").Named("enter1").Pivoted(0.5f, 1).At(0, top).NoHit().PolygonCollider((-430, 0), (430, 0), (0, -330));
        envelope.Image("seal").Named("stick").At(0, top - 310).NoHit().CircleCollider(100)
            .Add(new OpenTheEnvelopeStickController { basicDragDistance = 40, setDragDistance = 40 }).Enabled = false;

        collection.Image("bag").Named("paperBag").At(0, 390);
        collection.Image("tape").Named("paperBagStick").At(0, 40);

        // The pet in the photo sits on the mat from the start, waiting to see what came in the post.
        page.Image("verovWow").Named("pet").Sized(853 * 0.68f, 800 * 0.68f).At(-330, -820).NoHit().SmilesOnWin("verovJoy");

        // The tape's tab, with an arrow the way it tears.
        page.Image("arrow").Named("tearArrow").At(-330, -160).Turned(135).Tinted(Hue.Orange).NoHit();
        page.FirstMoveHint(page.Find("envelpopeCollection/paperBagStick")!, to: page.Child("tearTo").At(-240, -220));
    }
}
