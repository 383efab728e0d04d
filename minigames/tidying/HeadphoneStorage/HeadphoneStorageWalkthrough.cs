namespace Plinkaroo.Levels.HeadphoneStorage;

sealed class HeadphoneStorageWalkthrough : Walkthrough<HeadphoneStoragePage>
{
    protected override void Play()
    {
        // Each case in turn gets its own two earbuds, found by the colour of their tips.
        while (!page.IsWin)
        {
            if (page.currentBox is not { } box)
            {
                Wait(0.2f);
                continue;
            }
            var suffix = box.Name[^2..];
            var bud = All<HeadphoneStorageController>().FirstOrDefault(b => !b.isok && !b.isInAnim && b.Node.Name.EndsWith(suffix));
            if (bud == null)
            {
                Wait(0.2f);
                continue;
            }
            Carry(bud, box["checkPos"]);
            Wait(0.3f);
        }
    }
}
