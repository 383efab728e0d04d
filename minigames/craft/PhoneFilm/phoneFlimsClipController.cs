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

    /// <summary>Whether it has been knocked loose and is falling.</summary>
    public bool isKnocked;

    protected override void OnPress()
    {
        Services.Plugin.Vibrate(15, 0, 0.8f, 0.8f);
        Services.Sounds.PlayEFF("boliguanda" + Rand.Int(2, 4), 1, 1);
        KnockOff();
        page.CheckClips();
    }

    /// <summary>Sends it up and away from the middle of the phone, to fall off the screen.</summary>
    public void KnockOff()
    {
        if (!isKnocked)
            Node.After(2, () => Node.Destroy());
        isKnocked = true;
        var d = (Node.Position - referencePoint.Position).Normalized;
        rb.AddImpulse(d.x * Rand.Int(40, 50), Rand.Int(50, 60));
        rb.AddAngularImpulse(1);
        rb.GravityScale = 15;
        Node.LeavesTheScreen();
    }

    /// <summary>Once the new film is coming, a shard still on or over the phone drops straight off, quickly.</summary>
    public void HurryOff()
    {
        if (!isKnocked)
            KnockOff();
        rb.Velocity = (rb.Velocity.x, MathF.Min(rb.Velocity.y, 0));
        rb.GravityScale = HurryGravity;
    }

    const float HurryGravity = 45;
}
