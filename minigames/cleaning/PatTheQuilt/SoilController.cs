namespace Plinkaroo.Levels.PatTheQuilt;

/// <summary>A lump of soil: the first blow cracks it, the second bursts it.</summary>
sealed class SoilController : Controller<PatTheQuiltPage>
{
    int index;

    public void BeClicked()
    {
        _PlaySFX($"shitou{Rand.Int(1, 4)}");
        if (index == 0)
        {
            Node.ShowOnly(++index);
            Node.ShakeRotation(0.3f, (0, 0, 8), 20);
            return;
        }
        Node.Hide();
        page.CheckWin();
        page.BornSoilPar(Node.Position, Rand.Int(5, 7));
        ShakeScreen(page, 0.1f, (30, 34), 50);
    }
}

/// <summary>Dirt that may lie under other dirt: soil covers everything, and dust covers hair and feathers.</summary>
sealed class PatOtherColliderController : Component
{
    public bool CheckCoverage() => Physics.Overlap(Node.Get<Collider>())
        .Any(other => other.Node.Name.StartsWith("soil") || (other.Node.Name.StartsWith("dust") && !Node.Name.StartsWith("dust")));
}
