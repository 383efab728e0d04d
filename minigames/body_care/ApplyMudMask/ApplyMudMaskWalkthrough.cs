namespace Plinkaroo.Levels.ApplyMudMask;

sealed class ApplyMudMaskWalkthrough : Walkthrough<ApplyMudMaskPage>
{
    protected override void Play()
    {
        // Take the spatula, dip it into the bowl, and spread each load over his face.
        var knife = page._knifeController;
        Press(knife);
        while (!page.Mud.IsOk)
        {
            if (!knife.HasMud)
            {
                MoveTo(page._rtPlateMud, tip: knife.TouchCollider, speed: 1200);
                Until(() => knife.HasMud && !knife.IsLocket);
            }
            Clean(page.Mud, () => !knife.HasMud || page.Mud.IsOk, tip: knife._rtSwipPoint);
        }
        Release();
        // When it has dried, wipe it off with the washcloth.
        var cloth = page._rtCloth;
        Until(() => cloth.OnGround);
        Press(cloth);
        Clean(page.Mud2, tip: cloth._rtSwipPoint);
        Release();
    }
}
