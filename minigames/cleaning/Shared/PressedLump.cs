namespace Plinkaroo.Levels;

/// <summary>A lump of dirt that flinches under pressure and at last bursts. Its children are the pieces, each with a body.</summary>
class PressedLump(Node lump)
{
    const float maxPress = 100;

    float curPress;
    Cooldown flinch;

    public Node Transform => lump;

    /// <summary>True when the lump has had enough.</summary>
    public bool AddPress(float press)
    {
        curPress += press;
        bool bursts = curPress >= maxPress;
        if (!bursts && !flinch.Ready(0.13f))
            return false;
        lump.KillTweens();
        lump.Scaled(1);
        if (!bursts)
            lump.ShakeScale(0.1f, 0.25f, vibrato: 25, fadeOut: false);
        return bursts;
    }

    /// <summary>Sends one of the pieces flying, away from the middle.</summary>
    public void Throw(Node piece)
    {
        var body = piece.Show().Get<Body>();
        body.Type = BodyType.Dynamic;
        body.AddImpulse((piece.Position - lump.Position).XY.Normalized * Rand.Float(15, 25));
    }
}
