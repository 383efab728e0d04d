/*
 * Drops a coloured ball into a pocket and, once it has shrunk away, raises the page's count before
 * CheckWin compares it with the number of balls.
 */
namespace Plinkaroo.Levels.PlayBilliards;

/// <summary>A coloured ball.</summary>
sealed class PlayBillizrdsBallController : PlayBilliardsBall
{
    protected override void OnFrame()
    {
        if (!page.IsWin)
            TryDrop(Pocketed);
    }

    protected override void OnCollisionEnter(Collision hit) => Click(loudestSpeed: 6, quietestVolume: 0.7f);

    void Pocketed()
    {
        Node.Get<Collider>().Enabled = false;
        page.count++;
        page.ShowPotted(Node.Name);
        page.CheckWin();
    }
}
