namespace Plinkaroo.Levels.SockOrganize;

sealed class SockOrganizeWalkthrough : Walkthrough<SockOrganizePage>
{
    protected override void Play()
    {
        // Hanger by hanger: find the partner of the sock on the first peg, pull it off its peg and drop it on the second sock.
        foreach (var clip in All<SockOrganizeClip>().ToList())
        {
            var first = clip.sock01[0];
            var second = clip.sock02[0];
            if (first.Name == second.Name)
                continue;
            var partner = All<SockOrganizeController>().First(s => s.Node.Name == first.Name && s.Node != first);
            Press(partner);
            MoveBy((0, -220));
            MoveTo(second["Sock"]);
            Release();
            Until(() => !partner.isAnim);
            Wait(0.3f);
        }
    }
}
