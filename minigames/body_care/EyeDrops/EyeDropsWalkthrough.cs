namespace Plinkaroo.Levels.EyeDrops;

sealed class EyeDropsWalkthrough : Walkthrough<EyeDropsPage>
{
    protected override void Play()
    {
        // Wait on the bottle's path above the sore eye and squeeze as it comes over.
        var eye = Root["Head/EyeFalse"];
        float eyeX = eye.Parent!.X + eye.X * eye.Parent.Scale.x;
        MoveTo((eyeX, page.handRt.Anchored.y + 40));
        Until(() => MathF.Abs(page.handRt.X - eyeX) < 30);
        // Squeeze, and keep hold of the bottle while the drop falls.
        Press(Pointer);
        Wait(1.2f);
        Release();
    }
}
