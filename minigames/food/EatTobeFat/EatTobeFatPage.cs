/*
 * Runs the eater and his meal, while each food's controller handles its own dragging. A controller
 * sets isDown and currentFood when a food is picked up, and calls Eat when it is dropped on the
 * mouth. Eat starts the swallowing tweens, whose end launches the chewing routine; on a separate
 * timer it reopens canEat and calls CheckWin, which picks the body and the win. Endless routines
 * started in OnStart move the eyes and tongue by polling isDown, currentFood and iseat.
 */
namespace Plinkaroo.Levels.EatTobeFat;

/// <summary>Drag the foods one at a time to his mouth. He grows fatter after the 4th, 7th and 10th; the 10th wins.</summary>
sealed class EatTobeFatPage : UILevel
{
    /// <summary>Foods to swallow to win.</summary>
    public const int FoodsToWin = 10;

    /// <summary>
    /// A food refuses a press while this is set, so the end of a drag must clear it or no other
    /// food can be picked up.
    /// </summary>
    public bool isDown;
    public Node? currentFood;
    public List<Node> mouth = [];
    public Node[] state = [];
    public Node people = null!, mouthTrans = null!, par = null!;
    /// <summary>Crumb pictures, tinted with the food's colour.</summary>
    public Sprite[] foodSprites = [];
    public int count;
    /// <summary>
    /// False for 0.9 s after a drop. Meanwhile a food can be dragged but not swallowed, and
    /// dragging it leaves the mouth's pose alone.
    /// </summary>
    public bool canEat = true;
    public bool iseat;

    protected override void OnCreate()
    {
        people = Node["people"];
        mouthTrans = people["mouth"];
        // Child order gives the pose its index. The name filter leaves out eatMouth, which
        // SetMouth would otherwise hide.
        mouth = [.. mouthTrans.Children.Where(child => child.Name.StartsWith("pose"))];
        par = Node["par"];
        state = [people["01"], people["02"], people["03"], people["04"]];
        SetMouth(0);
        var flow = Node["flow"];
        flow.LocalMoveTo((300, 300, 0), 0.5f).Relative().Ease(Ease.InOutSine);
        foreach (var child in flow.Children)
            child.FadeTo(0, 0.5f).Delay(0.2f).Ease(Ease.InOutSine);
    }

    protected override void OnStart()
    {
        StartRoutine(EyeRandom());
        StartRoutine(EyeFollowing());
        StartRoutine(MouthAnim());
        _PlaySFX("duzie");
    }

    public void SetMouth(int index)
    {
        foreach (var (i, pose) in mouth.Index())
            pose.Show(i == index);
    }

    public void SetState(int index)
    {
        foreach (var (i, body) in state.Index())
            body.Show(i == index);
    }

    /// <summary>A food let go on the mouth: it is swallowed and chewed.</summary>
    public void Eat(Node food, Color color, Vector3 target)
    {
        canEat = false;
        EatAnim(food, color, target);
        // Freed at once, so the next food can be picked up during the chewing. currentFood still
        // holds the swallowed one, which is why the eye routines test isDown too.
        isDown = false;
        // Counted from the drop, not from the chewing, which starts 0.15 s later when the food
        // arrives.
        Node.After(0.9f, () =>
        {
            canEat = true;
            food.Hide();
            food.Get<EatTobeFatFoodController>().plateCrumbs?.Show();
            CheckWin();
        });
    }

    void EatAnim(Node food, Color color, Vector3 target)
    {
        SetMouth(1);
        people.KillTweens();
        food.KillTweens();
        mouthTrans.KillTweens();
        mouthTrans.ScaleTo(1.3f, 0.15f);
        people.ScaleTo(1.1f, 0.15f);
        food.ScaleTo(0, 0.15f);
        food.MoveTo(target.WithZ(0), 0.15f).OnComplete(() =>
        {
            SetMouth(2);
            people.ScaleTo(1, 0.1f);
            mouthTrans.ScaleTo(1, 0.1f);
            StartRoutine(EatCoroutine(color));
        });
    }

    IEnumerator EatCoroutine(Color color)
    {
        iseat = true;
        var left = people["parPosL"];
        var right = people["parPosR"];
        var eatMouth = people["mouth/eatMouth"];
        // Three bites of two steps at 0.15 s take 0.9 s and throw 36 crumbs. Each bite ends at
        // -100, the height the scene gives him.
        for (int bite = 0; bite < 3; bite++)
            foreach (var (y, width) in new[] { (-120f, 1.1f), (-100f, 1f) })
            {
                people.AnchorYTo(y, 0.15f).Ease(Ease.InOutSine);
                BornFoodPar(left.Position, 3, color, true);
                BornFoodPar(right.Position, 3, color, false);
                eatMouth.ScaleXTo(width, 0.15f);
                yield return 0.15f;
            }
        iseat = false;
    }

    void BornFoodPar(Vector3 at, int count, Color color, bool isL)
    {
        for (int i = 0; i < count; i++)
        {
            var crumb = par.Clone(Node, at.WithZ(0));
            crumb.Rotation = Quaternion.Identity;
            crumb.Sprite = foodSprites[Rand.Int(0, foodSprites.Length)];
            crumb.Sized(crumb.Sprite!.Size).Tinted(color);
            var body = crumb.Get<Body>();
            body.Type = BodyType.Dynamic;
            crumb.Show();
            body.AddImpulse(isL ? Rand.Int(-20, -10) : Rand.Int(10, 20), Rand.Int(5, 20));
            crumb.ScaleTo(0, 0.5f).Ease(Ease.InOutSine).OnComplete(() => crumb.Destroy());
        }
    }

    void CheckWin()
    {
        // Counts from the value before the increment: on the fourth food, before is 3 and eaten is
        // 4.
        int before = count++;
        if (before >= FoodsToWin)
            return;
        int eaten = before + 1;
        // After the first two foods the pose 2 set by EatAnim stays instead.
        if (eaten >= 3)
            SetMouth(3);
        switch (eaten)
        {
            case 4:
                SetState(1);
                Squash(1.1f, 0.9090909f);
                break;
            case 7:
                SetState(2);
                Squash(1.2f, 0.8333333f);
                break;
            case FoodsToWin:
                people["mouth"].Hide();
                people["endmouth"].Show();
                SetState(3);
                SetMouth(1);
                Squash(1.2f, 0.8333333f);
                people["eyeL"].X = -140;
                people["eyeR"].X = 127;
                people["eyeL/eyeball"].Scale = (1.06f, 1.06f);
                people["eyeR/eyeball"].Scale = (1.06f, 1.06f);
                Win();
                _PlaySFX("dage");
                break;
        }
    }

    /// <summary>
    /// Callers pass a height of 1 / width, such as 1.2 and 0.8333333, so he bulges without gaining
    /// area.
    /// </summary>
    void Squash(float width, float height)
    {
        people.KillTweens();
        people.ScaleTo(width, height, 0.2f)
            .Then(people.ScaleTo(0.9090909f, 1, 0.2f).Delay(0.2f))
            .Then(people.ScaleTo(1, 0.2f).Delay(0.4f));
    }

    IEnumerator EyeRandom()
    {
        var balls = new[] { people["eyeL"][0], people["eyeR"][0] };
        while (true)
        {
            foreach (var ball in balls)
                ball.KillTweens();
            // Both eyes share one target, so they look the same way.
            var to = Rand.InUnitCircle * 20;
            float seconds = Rand.Float(0.1f, 0.5f), pause = Rand.Float(1, 2);
            if (currentFood is null || !isDown)
                foreach (var ball in balls)
                    ball.LocalMoveTo(to.WithZ(0), seconds);
            yield return seconds + pause;
        }
    }

    IEnumerator EyeFollowing()
    {
        var balls = new[] { people["eyeL"][0], people["eyeR"][0] };
        while (true)
        {
            if (currentFood is not null && isDown)
                foreach (var ball in balls)
                {
                    ball.KillTweens();
                    // Worked out per eye in its own space and cut to the same radius of 20 as the
                    // idle wandering: (300, -400) becomes (12, -16).
                    var local = ((Vector2)ball.Parent!.ToLocal(currentFood.Position)).ClampLength(20);
                    ball.LocalMoveTo(local.WithZ(0), 0.1f);
                }
            yield return null;
        }
    }

    IEnumerator MouthAnim()
    {
        var circling = people["mouth/eatMouth"][0];
        var centre = circling.LocalPosition;
        float angle = 0;
        while (true)
        {
            if (iseat)
            {
                // One turn per 0.2 s whatever the frame rate; a frame of 1/60 s adds 30 degrees.
                angle += Time.Delta * 2 * MathF.PI / 0.2f;
                circling.LocalPosition = (centre.x + 10 * MathF.Cos(angle), centre.y + 10 * MathF.Sin(angle), centre.z);
            }
            yield return null;
        }
    }
}
