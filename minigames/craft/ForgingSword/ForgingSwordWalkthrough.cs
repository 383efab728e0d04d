namespace Plinkaroo.Levels.ForgingSword;

sealed class ForgingSwordWalkthrough : Walkthrough<ForgingSwordPage>
{
    /// <summary>How far in from the inner edge the blows land, in world units: well within a blow's reach.</summary>
    const float Reach = 0.6f;

    protected override void Play()
    {
        var (inner, outer) = (Root["InSide"], Root["OutSide"]);
        // Blow by blow along the blade from the hilt, each on the blade where it is still out of true, across it from the inner edge.
        for (int i = 0; i < inner.ChildCount; i++)
            while (!inner[i].Get<forgingSwordPointController>().isReturned)
            {
                var across = (outer[i].Position - inner[i].Position) / 2;
                Tap(inner[i].Position + across.ClampLength(Reach), pause: 0.1f);
            }
    }
}
