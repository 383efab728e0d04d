namespace Plinkaroo.Levels.BrushEyelashes;

sealed class BrushEyelashesWalkthrough : Walkthrough<BrushEyelashesPage>
{
    protected override void Play()
    {
        var wand = One<BrushEyelashesMascaraController>();
        // Up out of the bottle.
        Press(wand);
        MoveBy((0, 420), speed: 900);
        Until(() => wand._stateId == 1);
        Brush(page._leftEye);
        Until(() => page._rightEye is { } eye && page._curEye == eye);
        Brush(page._rightEye!);
        Release();
    }

    /// <summary>Puts the brush on the short lashes along the lid and sweeps it up, drawing them out, until all are long.</summary>
    void Brush(BrusheyelashesEyeController eye)
    {
        var brush = One<BrushEyelashesMascaraController>().BrushHead;
        while (eye.eyelashesList.FirstOrDefault(lash => !lash.IsOk) is { } lash)
        {
            // Coming down from above onto the tip, with the end of the brush nearer the eye's corner, so the wand stays on screen.
            var onto = ((Spot)lash.Tip).Offset((MathF.Sign(lash.Tip.Position.x) * -70, 0));
            MoveTo(onto.Offset((0, 400)), tip: brush, speed: 1400);
            MoveTo(onto, tip: brush, speed: 900);
            // A lash knocked on the way down springs back first, and then the brush holds it.
            Wait(0.55f);
            MoveBy((0, 1.8f * lash.FullLength), speed: 700);
        }
    }
}
