namespace Plinkaroo.Levels.CandyJar;

/// <summary>The lid rises along its own -z while the finger crosses it to the right, and drops away once it is unscrewed.</summary>
sealed class LidMono : Controller<CandyJarPage>
{
    public const string Layer = "3DIgnoreSelf";

    /// <summary>Of swiping, in all.</summary>
    const float UnscrewSeconds = 0.7f;

    float timer;
    bool isOk;
    Vector2 StartPos;

    protected override void OnFrame()
    {
        if (Input.Down)
            StartPos = Input.World;
        if (!Input.Held || IsGameLevelPaused || Physics3D.Pick(Input.Position, Layer)?.Node != Node)
            return;
        float diff = Input.World.x - StartPos.x;
        if (diff > 0)
            Unscrew(diff);
        StartPos = Input.World;
    }

    void Unscrew(float diff)
    {
        Node.Position -= Node.Forward * 0.01f;
        Node["Lid"].OwnMaterial<Material>().TextureOffset -= (diff / 10, 0);
        _CheckSFX("ninggaizi");
        timer += Time.Delta;
        if (timer > UnscrewSeconds && !isOk)
            DropAway();
    }

    void DropAway()
    {
        isOk = page.canDrag = true;
        Node.SetParent(page.Node);
        var body = Node.Get<Body3D>();
        (body.Locks, body.Kinematic) = (Locks3D.None, false);
        body.AngularVelocity = (0, 0, Rand.Float(-2, 2));
        Vibrate(10);
        _PlaySFX("paopao1");
        Node.Destroy(5);
    }
}
