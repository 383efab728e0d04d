namespace Plinkaroo.Levels.PencilSharpener2;

sealed class PencilSharpener2Walkthrough : Walkthrough<PencilSharpenerPage2>
{
    protected override void Play()
    {
        var beforeMouth = new Vector3(5.7f, page.sharpener.Position.y + 0.2f, 0);
        foreach (var pencil in page._controller2s)
        {
            Press(pencil.Node.Position);
            MoveTo(beforeMouth.WithY(0));
            MoveTo(beforeMouth);
            MoveTo(beforeMouth.WithX(-1.5f), speed: 900);
            Until(() => pencil.isOk, seconds: 5);
            MoveTo(beforeMouth, speed: 1200);
            Wait(0.3f);
            Release();
            Wait(0.4f);
        }
    }
}
