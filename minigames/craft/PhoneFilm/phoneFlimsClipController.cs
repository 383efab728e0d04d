namespace Plinkaroo.Levels.PhoneFilm;

/// <summary>A shard of the cracked film. A tap knocks it up and away from the middle of the phone, and it falls off the screen.</summary>
sealed class phoneFlimsClipController : Controller<PhoneFilmPage>
{
    public Body rb = null!;
    public Node referencePoint = null!;

    protected override void OnCreate()
    {
        rb = Node.Get<Body>();
        referencePoint = page.Node["phone/centerpos"];
    }

    protected override void OnPress()
    {
        Services.Plugin.Vibrate(15, 0, 0.8f, 0.8f);
        Services.Sounds.PlayEFF("boliguanda" + Rand.Int(2, 4), 1, 1);
        var d = (Node.Position - referencePoint.Position).Normalized;
        rb.AddImpulse(d.x * Rand.Int(40, 50), Rand.Int(50, 60));
        rb.AddAngularImpulse(1);
        rb.GravityScale = 15;
        Node.LeavesTheScreen();
        page.CheckClips();
        Node.After(2, () => Node.Destroy());
    }
}
