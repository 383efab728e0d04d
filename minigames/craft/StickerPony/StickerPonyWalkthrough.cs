namespace Plinkaroo.Levels.StickerPony;

sealed class StickerPonyWalkthrough : Walkthrough<StickerPonyPage>
{
    protected override void Play()
    {
        foreach (var sticker in All<StickerPonyController>().ToList())
        {
            var place = Root[$"stage/horse/{sticker.Node.Name}Place"];
            // Lift a corner, pull the sticker free, and lay it on its dashed place on the pony.
            Press(sticker);
            MoveBy((36, 40), speed: 150);
            MoveTo(place);
            Wait(0.1f);
            Release();
            Wait(0.1f);
        }
    }
}
