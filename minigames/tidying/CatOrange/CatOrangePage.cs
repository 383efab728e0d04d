namespace Plinkaroo.Levels.CatOrange;

/// <summary>
/// The cat is fast asleep, snoring. Pile every orange on her: dragged, an orange swings upright; let go, it drops and rolls.
/// Won the moment all of them rest still on the cat or on an orange under them, touching nothing else; then she wakes.
/// </summary>
sealed class CatOrangePage : UILevel
{
    public Skeleton catSG = null!;
    public Node zObj = null!;
    public Node zPoint = null!;
    public Image tipImg = null!;

    protected override void OnCreate()
    {
        base.OnCreate();
        catSG = Node["OrangeCat"].Get<Skeleton>();
        zObj = Node["Z"];
        zPoint = Node["ZPoint"];
        tipImg = Node["Tip"].Get<Image>();
        StartRoutine(nameof(ZCoroutine));
    }

    protected override void OnFrame() => CheckWin();

    /// <summary>The cat wakes once every orange rests on the pile.</summary>
    public void CheckWin()
    {
        if (IsWin)
            return;
        var oranges = Node.Children.Select(child => child.GetOrNull<CatOrangeController>()).OfType<CatOrangeController>().ToList();
        if (oranges.Any(orange => !orange.isOk))
            return;
        foreach (var orange in oranges)
        {
            orange.rb.Stop();
            orange.rb.FreezeX = orange.rb.FreezeY = orange.rb.FreezeRotation = true;
        }
        catSG.Play("zhuanhuan", loop: false);
        Services.Sounds.PlayEFF("maojiao2", 1, 1);
        StopRoutine(nameof(ZCoroutine));
        Win();
    }

    /// <summary>One snore: a breath, and letters drifting up from her nose.</summary>
    public void GenerateZ(int count, float interval)
    {
        Services.Sounds.PlayEFF("hulu", 1, 1);
        StartRoutine(GenerateZCoroutine(count, interval));
    }

    /// <summary>Shows the hint twice, briefly.</summary>
    public void ShakeTips()
    {
        Tween.Sequence()
            .Append(tipImg.Node.FadeTo(0.7f, 0.25f))
            .AppendInterval(0.2f)
            .Append(tipImg.Node.FadeTo(0, 0.25f))
            .Loops(2)
            .Link(Node);
    }

    IEnumerator ZCoroutine()
    {
        yield return 0.5f;
        GenerateZ(3, 0.18f);
        while (!IsWin)
        {
            yield return Rand.Float(2, 4);
            if (IsWin)
                yield break;
            GenerateZ(3, 0.18f);
            ShakeTips();
        }
    }

    IEnumerator GenerateZCoroutine(int count, float interval)
    {
        for (int i = 0; i < count; i++)
        {
            if (IsWin)
                yield break;
            var z = zObj.Clone(Node);
            z.Position = zPoint.Position;
            z.Scale = (0.1f, 0.1f, 1);
            z.Anchored += (Rand.Int(-10, 9), Rand.Int(-10, 9));
            z.Show();
            z.ScaleTo(0.5f, 0.8f);
            var drift = new Vector2(0.5f, Rand.Float(0.3f, 0.8f)).Normalized * Rand.Int(450, 549);
            z.AnchorTo(z.Anchored + drift, 1).OnComplete(() => z.ScaleTo(0, 0.1f).OnComplete(() => z.Destroy()));
            z.LocalTurnTo(Rand.Float(-5, 5), 0.8f).Relative();
            yield return interval;
        }
    }
}
