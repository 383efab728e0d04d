namespace Plinkaroo.Levels.UIRope;

/// <summary>
/// Two ropes hang over one pulley: pulling one down shortens the other as much. Pull on the left or the right half of
/// the screen until the two ends are level; letting go with them within <see cref="EvenWithin"/> of each other evens them
/// out, rings the bell and wins.
/// </summary>
sealed class UIRopePage : UILevel
{
    /// <summary>How far apart the ends may be when the finger lifts for the ropes to count as level.</summary>
    public const float EvenWithin = 80;

    /// <summary>Pull on one rope, in rope length, between two creaks.</summary>
    const float CreakEvery = 100;

    public Node left_rope = null!, right_rope = null!;
    public float minHeight = 1000;
    public float maxHeight = 3000;
    public bool allowDrag;
    public Vector2 lastPos;
    public float lastHeight;

    Node wheel = null!, bell = null!, arrow = null!;
    float startLeft, wonAt = -1;

    /// <summary>The wheel's radius, so that it turns as far as the ropes run; and how far the bell leans per unit of unevenness.</summary>
    const float WheelRadius = 250, LeanPerUnit = 0.02f;

    protected override void OnStart()
    {
        left_rope = Node["left_rope"];
        right_rope = Node["right_rope"];
        wheel = Node["wheel"];
        bell = Node["bell"];
        arrow = Node["pullArrow"];
        startLeft = left_rope.Height;
    }

    public override void OnBeginDrag(PointerEvent e)
    {
        if (IsGameLevelPaused)
            return;
        allowDrag = false;
        lastPos = e.Position;
        if (Input.HitsAt(e.Position).Any(hit => hit.Name.Contains("_rope")))
            allowDrag = true;
    }

    public override void OnDrag(PointerEvent e)
    {
        if (!allowDrag || IsGameLevelPaused)
            return;
        float d = lastPos.y - e.Position.y;
        float scale = this.GetSystem<IUISystem>().UIScale;
        if (scale <= 1)
            d *= 2 - scale;
        if (d > 0)
        {
            bool right = e.Position.x > Screen.Width / 2;
            var (pulled, other) = right ? (right_rope, left_rope) : (left_rope, right_rope);
            float newPulled = pulled.Height + d, newOther = other.Height - d;
            if (newPulled > maxHeight || newOther < minHeight || newOther > maxHeight || newPulled < minHeight)
                return;
            pulled.Height = newPulled;
            other.Height = newOther;
            pulled["end"].Squash(0.9f, 0.04f, 0.08f);
            if (MathF.Abs(lastHeight - newPulled) > CreakEvery)
            {
                lastHeight = newPulled;
                _PlayRandomSFX("diaoyuda1", "diaoyuda2", "diaoyuda5", "diaoyuda4");
                // A short, soft tick: the creak's buzz is less sharp than the default one.
                Services.Plugin.Vibrate(15, 0, 0.8f, 0.4f);
            }
        }
        lastPos = e.Position;
    }

    public override void OnEndDrag(PointerEvent e)
    {
        if (IsGameLevelPaused)
            return;
        if (MathF.Abs(right_rope.Height - left_rope.Height) > EvenWithin)
            return;
        float mean = (right_rope.Height + left_rope.Height) / 2;
        left_rope.SizeTo((left_rope.Width, mean), 0.1f);
        right_rope.SizeTo((right_rope.Width, mean), 0.1f);
        _PlaySFX("ding");
        Win();
    }

    /// <summary>The wheel turns as the ropes run over it, and the bell leans towards the shorter rope until they are level.</summary>
    protected override void OnLateFrame()
    {
        wheel.LocalAngle = left_rope.Height / WheelRadius * 180 / MathF.PI;
        float lean = (right_rope.Height - left_rope.Height) * LeanPerUnit;
        if (wonAt >= 0)
        {
            float t = Time.Now - wonAt;
            lean += 20 * MathF.Sin(t * 7) * MathF.Exp(-t * 0.9f);
        }
        bell.LocalAngle = lean;
        if (MathF.Abs(left_rope.Height - startLeft) > 20 && arrow.Active)
            arrow.Active = false;
    }

    public override void Win()
    {
        bool first = !IsWin;
        base.Win();
        if (!first)
            return;
        wonAt = Time.Now;
        bell.CelebratesOnWin(kind: Celebration.Notes);
    }
}
