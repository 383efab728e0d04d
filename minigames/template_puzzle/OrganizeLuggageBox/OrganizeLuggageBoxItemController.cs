/*
 * Gives each packed item a sound fitting its name, on pick-up and on release, and lets grouped
 * clothes count as soon as they are let go over a place.
 */
namespace Plinkaroo.Levels.OrganizeLuggageBox;

sealed class OrganizeLuggageBoxItemController() : PrefixGroupPiece("Block")
{
    protected override void OnDown()
    {
        Vibrate();
        PlayEFF();
    }

    protected override void OnUp(bool isEnterArea)
    {
        Vibrate();
        // Set before the piece has settled, so the page's win check can pass while it is still
        // moving.
        if (isEnterArea && Group is not null)
            isOk = true;
        PlayEFF();
    }

    protected override void OnOk() => Vibrate();

    void PlayEFF()
    {
        string? clip = Node.Name switch
        {
            "Item01" => "lingshidai",
            "Item02" => "jinshubeizi",
            "Item03" => "erjiyidong",
            "Item04" or "Item06" or "Item07" => Rand.Pick("bao1", "bao2"),
            "Item05" or "Block01" or "Block02" or "Block03" or "Block04" => Rand.Pick("yifu1", "yifu2"),
            "Item08" => "shuyeshasha",
            "Item09" => "yaoshi",
            _ => null,
        };
        // A name missing from the switch is silent.
        if (clip is not null)
            _PlaySFX(clip);
    }
}
