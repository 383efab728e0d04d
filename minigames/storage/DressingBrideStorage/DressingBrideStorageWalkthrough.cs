namespace Plinkaroo.Levels.DressingBrideStorage;

/// <summary>Dresses her as a bride is dressed: gown, sleeves, sash, shoes, jewels, veil, wreath and last the posy.</summary>
sealed class DressingBrideStorageWalkthrough : StorageWalkthrough<DressingBrideStoragePage>
{
    static readonly int[] Dressing = [2, 11, 12, 8, 21, 5, 1, 7, 10, 4, 3];

    protected override void Play()
    {
        foreach (int number in Dressing)
        {
            var item = page.cols.First(item => item.Node.Name == $"Item{number:00}");
            Place(item, item.Destination!);
        }
    }
}
