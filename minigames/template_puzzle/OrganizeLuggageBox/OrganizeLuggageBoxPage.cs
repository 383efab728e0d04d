namespace Plinkaroo.Levels.OrganizeLuggageBox;

/// <summary>Pack everything into the suitcase; folded clothes fit any of their four places. Won when the lid has shut.</summary>
sealed class OrganizeLuggageBoxPage : NormalPuzzlePageTemplate
{
    const float ConfettiSeconds = 0.1f;

    Node capRt = null!;

    /// <summary>Clothes count before they settle, so one may ask for the win again while the lid comes down.</summary>
    bool isClosing;

    protected override void OnCreate()
    {
        base.OnCreate();
        capRt = Node["Cap"];
    }

    protected override void LevelCheckWin()
    {
        if (isClosing || !AllOk(Node))
            return;
        isClosing = true;
        List<Node> packed = [capRt, Node["case"]];
        foreach (var item in Node.InChildrenAll<OrganizeLuggageBoxItemController>())
        {
            packed.Add(item.Node);
            item.RemoveComponent();
        }
        capRt.FadeTo(1, 0.1f);
        capRt.ScaleTo(1, 0.5f).Ease(Ease.InQuad).OnComplete(() =>
        {
            _PlaySFX("guanxiangzi");
            StartRoutine(ParticleCoroutine());
            // the packed case stands ready in the middle, with its traveller cheering on the sand below
            Node["slots"].Hide();
            this.Present(packed, to: (0, 160), scale: 0.8f, from: Node["case"].LocalPosition.XY);
            Win();
        });
    }

    IEnumerator ParticleCoroutine()
    {
        Node[] models = [Node["Par01"], Node["Par02"], Node["Par03"]];
        for (float timer = 0; timer < ConfettiSeconds; timer += Time.Delta)
        {
            Throw(Rand.Pick(models), (Rand.Int(-200, 200) - 300, 600));
            Throw(Rand.Pick(models), (Rand.Int(-400, 400), -600));
            yield return null;
        }
    }

    void Throw(Node model, Vector2 from)
    {
        var particle = model.Clone(Node).At(from);
        particle.Active = true;
        particle.LocalMoveTo(from.Normalized * Rand.Int(200, 300), Rand.Float(0.6f, 1)).Relative().OnComplete(() => particle.Destroy());
        particle.ScaleTo(Rand.Float(1.8f, 2.5f), 0.6f);
        particle.FadeTo(0, 0.1f).Delay(0.5f);
    }
}
