namespace Plinkaroo.Levels.ClothesStickers;

sealed class ClothesStickersWalkthrough : Walkthrough<ClothesStickersPage>
{
    protected override void Play()
    {
        for (int shirts = 0; shirts < 3; shirts++)
        {
            Until(() => page.HaveTshirt);
            var shirt = page.CurrentTShirt!;
            foreach (var mark in shirt["bcg"].Children.ToList())
            {
                var sticker = All<ClothesStickersController>().First(s => s.Node.Name == mark.Name);
                // Lift a corner, pull it free, and lay it on its mark.
                Press(sticker);
                MoveBy((40, 40), speed: 160);
                MoveTo(mark);
                Wait(0.1f);
                Release();
            }
            Until(() => !page.HaveTshirt);
        }
    }
}
