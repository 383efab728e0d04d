/*
 * Lets the slider be dragged up and down between Bottom and Top, and sends it back to its starting
 * height when it is released before the win. Its trigger wins the page on meeting Background, and
 * gives a sound and a buzz at each tooth.
 */
namespace Plinkaroo.Levels.Zipper;

/// <summary>The slider.</summary>
sealed class ZipperController : Controller<ZipperPage>
{
    /// <summary>The ends of its travel, as world heights.</summary>
    public const float Top = 4.5f, Bottom = -5;

    float originalY, posDelta;
    bool isDown;

    protected override void OnCreate() => originalY = Node.Position.y;

    protected override void OnPress()
    {
        if (IsPausedOrWon)
            return;
        Node.KillTweens();
        (isDown, posDelta) = (true, Node.Position.y - Input.World.y);
    }

    protected override void OnPressDrag()
    {
        if (isDown && !IsPausedOrWon)
            Node.Position = Node.Position.WithY(Maths.Clamp(Input.World.y + posDelta, Bottom, Top));
    }

    protected override void OnPressRelease()
    {
        isDown = false;
        if (!page.IsWin)
            Node.MoveYTo(originalY, 0.4f);
    }

    protected override void OnTriggerEnter(Collider other)
    {
        // The slider's collider reaches 2.3 below its node and Background's top edge is at -7.1,
        // so they meet near -4.8, just before Bottom.
        if (other.Node.Name == "Background")
        {
            page.Win();
            Node.KillTweens();
            Node.MoveYTo(-9, 1);
            Node.InChildren<SpriteRenderer>().FadeTo(0, 0.6f);
        }
        else if (other.Node.Name.StartsWith("zipperPart"))
        {
            Services.Sounds.PlayEFF($"lalianda{Rand.Int(1, 4)}", 1, 1);
            Vibrate(17);
        }
    }
}
