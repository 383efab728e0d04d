namespace Plinkaroo.Levels.GiftBoxStorage;

sealed class GiftBoxStorageWalkthrough : Walkthrough<GiftBoxStoragePage>
{
    protected override void Play()
    {
        var checks = Root["itemCheckCollection"];
        var items = Root["itemCollection"];
        // The lower half of the car first, then its dome, the music box before its dancer; the dice last, one to four.
        foreach (var name in new[] { "bubbleCar_01", "bubbleCar_02", "music_01", "music_02", "cat_02", "flower_01", "hat_01", "book_01" })
        {
            var toy = items.Find(name) ?? Root.Descendants().First(n => n.Name == name);
            var piece = toy.Get<GiftBoxStoragePieceController>();
            if (name == "music_02")
                PutAway(toy, items["music_01/dancerPlace"]);
            else
                PutAway(toy, ((Spot)checks[name]).Offset((0, 40)));
            Until(() => piece.isOk);
            Wait(0.3f);
        }
        for (int i = 1; i <= 4; i++)
        {
            var die = items[$"dice_{i}"];
            PutAway(die, checks.Children.First(slot => slot.Name.Split('&')[0] == $"dice{i}"));
            Wait(0.3f);
        }
    }

    /// <summary>Takes the toy by its lower part, so that the hand leaves it in view, and lets go when it is over the spot.</summary>
    void PutAway(Node toy, Spot to)
    {
        float height = toy.Get<Image>().Sprite!.Size.y;
        Press(((Spot)toy).Offset((0, -height * 0.28f)));
        MoveTo(to, toy);
        Release();
    }
}
