namespace Plinkaroo.Levels;

/// <summary>For pieces that fall, and whose places touch: in the hand and in its place a piece neither pushes nor is pushed.</summary>
static class PieceWeight
{
    public static void Float(this Body piece)
    {
        piece.GravityScale = 0;
        piece.Stop();
        piece.Node["shape"].Active = false;
    }

    public static void Fall(this Body piece, float gravityScale)
    {
        piece.GravityScale = gravityScale;
        piece.Node["shape"].Active = true;
        piece.WakeUp();
    }
}
