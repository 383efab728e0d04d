namespace Plinkaroo.Levels.UIButton1;

/// <summary>Drag the big finger straight down onto the button and push it all the way in. Won when it clicks home.</summary>
sealed class UIButton1Page : UILevel
{
    /// <summary>Travel, in units, between two click sounds of the pushed button.</summary>
    const int ClickStep = 20;

    /// <summary>How much of the button's height stays out of the base when it is fully pressed.</summary>
    const float StaysOut = 100;

    public Node land = null!;
    public Node button = null!;
    public Node finger = null!;
    public Vector2 defaultBtnAnchorPos;
    public bool isAnimationEnd;
    public bool allowDrag;
    public bool isDown;
    public Vector2 offset;
    public int lastHeight;

    /// <summary>The inventor has seen the button start to go down.</summary>
    bool watched;

    protected override void OnCreate()
    {
        land = Node["land"];
        button = land["button"];
        finger = Node["finger"];
        defaultBtnAnchorPos = button.Anchored;
    }

    protected override void OnStart()
    {
        var at = finger.Position;
        finger.SetParent(land, keepWorldPose: true);
        finger.AnchoredTo(0.5f, 0);
        finger.Position = at;
        isAnimationEnd = true;
    }

    public override void OnBeginDrag(PointerEvent e)
    {
        if (!isAnimationEnd || IsGameLevelPaused)
            return;
        allowDrag = false;
        if (Input.HitsAt(e.Position).Any(hit => hit.Name == "finger"))
        {
            allowDrag = true;
            offset = finger.Anchored - e.Position;
        }
    }

    public override void OnDrag(PointerEvent e)
    {
        if (IsWin || !isAnimationEnd || IsGameLevelPaused || !allowDrag)
            return;
        var p = finger.Anchored;
        finger.Anchored = (p.x, e.Position.y + offset.y);
        if (Node.Find("arrow") is { Active: true } arrow && finger.Anchored.y < p.y)
            arrow.FadeTo(0, 0.2f).OnComplete(() => arrow.Hide());
        float gap = finger.Anchored.y - finger.Height / 2 - (defaultBtnAnchorPos.y + button.Height / 2);
        float end = StaysOut - button.Height;
        if (gap < 0 && gap > end)
        {
            // The inventor gasps the first time the button gives.
            if (!watched && Node.Find("kid") is { } kid)
            {
                watched = true;
                kid.Rejoice("kidWow");
            }
            isDown = true;
            button.Anchored = (defaultBtnAnchorPos.x, defaultBtnAnchorPos.y + gap);
            int step = (int)(gap / ClickStep);
            if (step != lastHeight)
            {
                Services.Sounds.CheckEff("chuanglianda", 1, 1);
                Services.Plugin.Vibrate(15, 0, 1, 0.5f);
                lastHeight = step;
            }
        }
        else if (gap < end)
        {
            isDown = true;
            finger.Anchored = p;
            _PlaySFX("anjianman");
            finger.MoveYTo(land["fingerPos"].Position.y, 0.1f);
            button.MoveYTo(land["buttonPos"].Position.y, 0.1f);
            Win();
            LightUp();
        }
        else if (isDown)
        {
            isDown = false;
            button.AnchorTo(defaultBtnAnchorPos, 0.1f);
        }
    }

    /// <summary>The bulb on the wall comes on once the button is home.</summary>
    void LightUp()
    {
        var lamp = Node["lamp"];
        Node["dim"].FadeTo(0, 0.3f);
        lamp["off"].Hide();
        lamp["on"].Show();
        lamp["rays"].Show().Scaled(0.3f).ScaleTo(1, 0.3f).Ease(Ease.OutBack);
        lamp["on"].Squash(1.15f, 0.1f, 0.2f);
    }
}
