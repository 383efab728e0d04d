namespace Plinkaroo.Levels.ClothesStickers;

sealed class ClothesStickersWalkthrough : Walkthrough<ClothesStickersPage>
{
    protected override void Play()
    {
        for (int shirts = 0; shirts < 3; shirts++)
        {
            Until(() => page.HaveTshirt);
            var shirt = page.CurrentTShirt!;
            // Take a look at the new T-shirt's marks before reaching for the board.
            Wait(0.4f);
            foreach (var mark in shirt["bcg"].Children.ToList())
            {
                var sticker = All<ClothesStickersController>().First(s => s.Node.Name == mark.Name);
                // Lift it by its lower edge, so the patch shows above the hand, pull it free, and lay it on its mark.
                Press(((Spot)sticker).Offset((0, -55)));
                MoveBy((40, 40), speed: 320);
                MoveTo(mark, speed: 900);
                Wait(0.1f);
                Release();
            }
            Until(() => !page.HaveTshirt);
        }
    }
}
