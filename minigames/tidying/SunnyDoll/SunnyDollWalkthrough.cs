namespace Plinkaroo.Levels.SunnyDoll;

sealed class SunnyDollWalkthrough : Walkthrough<SunnyDollPage>
{
    protected override void Play()
    {
        // Fill the places from the left: slide doll 1 past the leftmost, then doll 2 past the second, and so on.
        var dolls = All<SunnyDollController>().ToList();
        var line = Root["dolls"];
        for (int place = 0; place < dolls.Count; place++)
        {
            var doll = dolls.First(d => d.Node.Name == (place + 1).ToString("D2"));
            if (doll.Index == place)
                continue;
            float x = page.spacing * place - (dolls.Count - 1) / 2f * page.spacing - 60;
            Carry(doll, new Vector2(x, line.Anchored.y));
            Wait(0.5f);
        }
    }
}
