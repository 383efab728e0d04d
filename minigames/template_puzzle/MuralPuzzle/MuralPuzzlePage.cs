namespace Plinkaroo.Levels.MuralPuzzle;

/// <summary>Lift the fallen stones back into the wall painting. Won with the last.</summary>
sealed class MuralPuzzlePage : NormalPuzzlePageTemplate
{
    public override void Win()
    {
        if (!IsWin)
        {
            // The painting stays on its wall, so that the floor stays in view, and two visitors come up onto it to admire it.
            this.Present(Finished(), (0, 300), from: (0, 300));
            Node["starRoot"].StarAnim();
            foreach (var i in new[] { 0, 1 })
            {
                var visitor = Node[$"visitor{i}"];
                visitor.After(0.2f * i, () => visitor.PopIn(1.06f, 0.25f, 0.1f));
            }
        }
        base.Win();
    }

    protected override void LevelCheckWin() => WinIfAllOk(Node);
}

sealed class MuralPuzzlePieceController : NormalPuzzlePieceControllerTemplate
{
    public const float FallGravity = 3;

    /// <summary>World units a second at which a knock is loudest, and certain to be heard.</summary>
    const float LoudestSpeed = 15;

    protected override void OnCollisionEnter(Collision hit)
    {
        float volume = Maths.Clamp01(rb.Velocity.Length / LoudestSpeed);
        if (volume > Rand.Value)
            _CheckSFX("shitoupeng", 1, volume);
    }

    protected override void OnDown()
    {
        rb.KillTweens();
        rb.GravityScale = 0;
        rb.Stop();
        rb.Angle /= 360;
        rb.TurnTo(0, 0.1f).OnComplete(() => (rb.Angle, rb.FreezeRotation) = (0, true));
        _PlaySFX("shitouka");
        Vibrate();
    }

    protected override void OnUp(bool isEnterArea)
    {
        rb.KillTweens();
        (rb.GravityScale, rb.FreezeRotation) = (FallGravity, false);
        _PlaySFX("shitoudala");
    }

    protected override void OnOk()
    {
        rb.Type = BodyType.Static;
        Node.InChildrenAll<Collider>().ForEach(collider => collider.RemoveComponent());
        Vibrate();
    }
}
