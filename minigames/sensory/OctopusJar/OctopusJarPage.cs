using System.Collections;

namespace Plinkaroo.Levels.OctopusJar;

/// <summary>
/// An octopus is stuck in a jar with its tentacles out. Pull the tentacles outwards: every one whose outer end points up
/// draws it further out of the jar, and when the pulls add up to the whole it pops out, the jar jolts and wobbles, and
/// the octopus bounces on the deck. Won a second after the pop.
/// </summary>
sealed class OctopusJarPage : UILevel
{
    /// <summary>The octopus's height in the jar, stuck and at the full pull.</summary>
    const float StuckY = 457, OutY = 630;

    public Camera Camera { get; private set; } = null!;
    Node _octopus = null!, _octopusHead = null!;
    public OctopusJarTentacleController[] _octopuss = [];
    Node _rtJar = null!;
    public bool _isGamePause;
    float _lastShakeTime;

    Node pullArrow = null!;

    protected override void OnCreate()
    {
        Camera = Camera.Main;
        _octopus = Node["jar/octopus"];
        _octopusHead = _octopus["model/head"];
        _octopuss = [.. _octopus.Descendants().Select(n => n.GetOrNull<OctopusJarTentacleController>()).OfType<OctopusJarTentacleController>()];
        _rtJar = Node["jar"];
        pullArrow = Node["pullArrow"];
    }

    /// <summary>A tentacle has been taken: the arrow that showed the way has done its job.</summary>
    public void TentacleTaken()
    {
        if (!pullArrow.Active)
            return;
        pullArrow.KillTweens();
        pullArrow.FadeTo(0, 0.2f).OnComplete(() => pullArrow.Hide());
    }

    protected override void OnStart() => StartRoutine(Begin());

    IEnumerator Begin()
    {
        pullArrow.AnchorTo(pullArrow.Anchored + Vector2.FromAngle(60, 40), 0.5f).Ease(Ease.InOutSine).Yoyo(-1);
        yield return null;
        NormalAnim();
    }

    /// <summary>Every tentacle wiggles idly, unless one is held.</summary>
    public void NormalAnim()
    {
        if (_octopuss.Any(t => t.OnDraging))
            return;
        foreach (var tentacle in _octopuss)
            tentacle.NormalAnim();
    }

    /// <summary>While a tentacle is held all of them shiver, at most every 0.1 s.</summary>
    public void ShakeAnim()
    {
        if (Time.Now - _lastShakeTime < 0.1f)
            return;
        _lastShakeTime = Time.Now;
        foreach (var tentacle in _octopuss)
            tentacle.Shiver();
    }

    public void SetHeadRadio(float radio)
    {
        _octopus.Anchored = (0, StuckY + (OutY - StuckY) * radio);
        _octopusHead.Scale = new Vector3(0.7f, 1 + 0.35f * radio, 1);
    }

    /// <summary>Turns the item +force, -force, +force… about its rest angle, and back to it in the last step.</summary>
    public Sequence RotateAnim(Node rtItem, float force, float druation, int count, Ease ease, float originSign)
    {
        var sequence = Tween.Sequence();
        float rest = rtItem.LocalAngle;
        for (int k = 1; k <= count; k++)
        {
            float to = k == count ? rest : rest + (k % 2 == 1 ? force : -force);
            sequence.Append(rtItem.LocalTurnTo(to, druation / count).Ease(ease));
        }
        sequence.Link(rtItem);
        return sequence;
    }

    /// <summary>The page-local length of a vertical world length.</summary>
    public float ConvertWorldToLocal(float worldDistance) =>
        (Node.ToLocal(new Vector3(0, worldDistance, 0)) - Node.ToLocal(Vector3.Zero)).Length;

    protected override void OnLateFrame()
    {
        if (_isGamePause)
            return;
        float radio = Maths.Clamp01(_octopuss.Sum(t => t.Radio));
        SetHeadRadio(radio);
        if (radio >= 1)
            Pop();
    }

    void Pop()
    {
        _isGamePause = true;
        _PlaySFX("bapingbo");
        Services.Plugin.Vibrate(20, 0.025f, 0.8f, 0.6f);

        _octopus.SetParent(Node, keepWorldPose: true);
        _octopus.Add<OctopusJarController>();
        var body = _octopus.Get<Body>();
        body.Type = BodyType.Dynamic;
        body.AddImpulse(0, 300);
        _octopus.Get<Canvas>().OverrideSorting = true;

        foreach (var tentacle in _octopuss)
            tentacle.StopMove();
        _octopusHead.KillTweens();
        _octopusHead.ScaleTo(1.2f, 0.1f).OnComplete(() =>
        {
            foreach (var tentacle in _octopuss)
            {
                var canvas = tentacle.Node.Get<Canvas>();
                canvas.OverrideSorting = false;
                canvas.ReceivesHits = false;
                tentacle.ScaleAnim2();
            }
            _octopusHead.ScaleTo(1, 0.1f);
        });
        _octopus.LocalTurnTo(0, 0.6f).Ease(Ease.InOutSine).OnFixedStep();

        _rtJar.Get<RotationConstraint>().Enabled = false;
        _rtJar.ScaleTo(0.8f, 1.25f, 0.1f).Then(_rtJar.ScaleTo(1, 0.2f).Ease(Ease.InOutSine));
        _rtJar.LocalTurnTo(0, 0.1f).OnComplete(() => RotateAnim(_rtJar, 15, 1.2f, 4, Ease.InOutSine, 1));
        _rtJar.ShakePosition(0.15f, (150, 150, 0), vibrato: 30, randomness: 90, snapping: false, fadeOut: true);

        var jarModel = _rtJar["jarModel"];
        jarModel.AnchorYTo(300, 0.1f).Ease(Ease.OutQuad)
            .Then(jarModel.AnchorYTo(0, 0.1f).Ease(Ease.InQuad))
            .Then(jarModel.AnchorYTo(150, 0.1f).Ease(Ease.OutQuad))
            .Then(jarModel.AnchorYTo(0, 0.1f).Ease(Ease.InQuad));

        _octopusHead[0].Hide();
        _octopusHead.Get<Image>().Enabled = true;
        Log.Info("win");
        Tween.After(1, Win).RealTime().Link(Node);
    }
}
