namespace Plinkaroo.Levels.SpongeAbsorbsWaterSponge;

sealed class SpongeAbsorbsWaterSpongeWalkthrough : Walkthrough<SpongeAbsorbsWaterSpongePage>
{
    protected override void Play()
    {
        var sponge = page._spongeController;
        // First the fallen cup is stood back up, held a moment so that the hand is seen on it, so nothing more can spill.
        Hold(Root["spill/glass/cup"], 0.5f);
        // A moment's look at the standing mug and the arrow from the caddy, before the sponge is taken.
        Wait(0.8f);
        // Held by the near end of its scrub pad, as the hint shows, so that its face stays in view.
        Press(Root["spongeHolder/spongeController/look/internalModel/corner"]);
        while (sponge._waterPressDict.Keys.MinBy(puddle => Vector2.Distance(puddle.Node.Position, sponge.Node.Position)) is { } puddle)
        {
            MoveTo(puddle.Node.Position, tip: sponge, speed: 900);
            Until(() => !puddle.Enabled);
        }
        // The soaked sponge is laid back on its tray to drip, not left in the air.
        MoveTo(Root["spongeOnShow"], tip: sponge, speed: 900);
        Release();
    }
}
