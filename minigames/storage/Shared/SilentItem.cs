namespace Plinkaroo.Levels;

/// <summary>An item that is lifted, dropped and sent back without a sound or a vibration.</summary>
abstract class SilentItem : StorageItem
{
    protected override void OnDown()
    {
    }

    protected override void OnUp()
    {
    }

    protected override void OnBack()
    {
    }
}
