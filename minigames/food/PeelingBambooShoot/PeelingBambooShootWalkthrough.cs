namespace Plinkaroo.Levels.PeelingBambooShoot;

sealed class PeelingBambooShootWalkthrough : Walkthrough<PeelingBambooShootPage>
{
    protected override void Play()
    {
        // From the outside in, grip each sheath high up and swing it outward about its base until it snaps.
        foreach (var sheath in page.ControllerArray.Reverse())
        {
            var node = sheath.Node;
            var dir = sheath.GetBasicsDir();
            var at = node.Position + (Vector3)(dir * (420 / Screen.UnitsPerWorldUnit));
            Press(at);
            Turn(node.Position, node.Name == "leave1" || dir.x < 0 ? 75 : -75);
            Release();
        }
    }
}
