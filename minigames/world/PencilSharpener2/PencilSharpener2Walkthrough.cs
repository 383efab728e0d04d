namespace Plinkaroo.Levels.PencilSharpener2;

sealed class PencilSharpener2Walkthrough : Walkthrough<PencilSharpenerPage2>
{
    /// <summary>How far towards the eraser from its middle the finger holds a pencil, so that the hole and the tip stay in view.</summary>
    const float Grip = 2;

    protected override void Play()
    {
        var beforeMouth = new Vector3(5.7f + Grip, page.sharpener.Position.y + 0.2f, 0);
        // The sharpener's back wall, which a pencil pushed all the way in touches with its tip.
        float backWall = page.sharpener.Position.x - 0.4f;
        foreach (var pencil in page._controller2s)
        {
            float half = pencil.Node.Get<BoxCollider>().Size.x / 2;
            Press(pencil.Node.Position + new Vector3(Grip, 0, 0));
            MoveTo(beforeMouth.WithY(0));
            MoveTo(beforeMouth);
            MoveTo(beforeMouth.WithX(backWall + half + Grip - 0.8f), speed: 900);
            Until(() => pencil.isOk, seconds: 5);
            MoveTo(beforeMouth, speed: 1200);
            Wait(0.3f);
            Release();
            Wait(0.4f);
        }
    }
}
