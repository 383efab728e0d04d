/*
 * Guards the win, then plays the ending as a chain of routines. LevelCheckWin starts
 * DianLiuAnimation, which moves the spark from point to point and calls Reach at each; Reach sets
 * off the device whose trigger matches and hides the spark while it is inside. The television and
 * the bulb run beside the spark in routines of their own, and the fan turns in OnFrame once isFan
 * is set. When the path is done, BiaoQingAnimation rings the telephone and calls Win. The scene
 * has to set the triggers and name its nodes as they are looked up here.
 */
namespace Plinkaroo.Levels.ConnectPhoneLine;

/// <summary>Lay every cable in its place. A spark then wakes each thing along the line, and the level is won when the telephone is answered.</summary>
sealed class ConnectPhoneLinePage : NormalPuzzlePageTemplate
{
    /// <summary>The path points at which the spark enters the socket, fan, television, bulb and orange. It comes out at the next.</summary>
    public int chaZuoTrigger, fanTrigger, TVTrigger, dengTrigger, orangeTrigger;

    /// <summary>The fan's speeds are degrees a frame.</summary>
    public float rotaryMaxSpeed = 8, rotaryAcceleration = 2.5f, rotayCurrentSpeed;
    public float handMoveSpeed = 3, handMoveTime = 0.9f;

    /// <summary>The bulb's blinks, and the seconds between its changes.</summary>
    public int shanNum = 3;
    public float shanJianGe = 0.15f;

    /// <summary>World units: the spark's step each frame, and how near counts as at a point.</summary>
    public float dianMoveSpeed = 0.13f, changeTargetDis = 0.02f;

    /// <summary>Seconds of ringing.</summary>
    public float dianHuaWaitTime = 1.6f;

    bool playAnimation, isFan;
    Vector2[] pathPoint = [];
    int pathPointIndex;
    float liZiAng;
    Node dianLiu = null!, shanYe = null!, dengPao = null!;
    Node dianShiMask = null!, leftHand = null!, rightHand = null!, targetPointTV = null!, woShou = null!;
    Particles liZi01 = null!, liZi02 = null!;

    protected override void OnStart()
    {
        (dianLiu, shanYe, dengPao, dianShiMask) = (Node["DianLiu"], Node["Fan/ShanYe"], Node["DengPao"], Node["TV/Mask"]);
        var programme = dianShiMask["Background"];
        (leftHand, rightHand, targetPointTV, woShou) = (programme["Left"], programme["Right"], programme["TargetPoint"], programme["WoShou"]);
        (liZi01, liZi02) = (Node["DianLiu/LiZi01"].Get<Particles>(), Node["DianLiu/LiZi02"].Get<Particles>());
        liZiAng = liZi01.Spread;
        // The scene adds the points last to first, so reversing them makes index 0 the start of
        // the first cable, from which the triggers count.
        pathPoint = [.. Node["Path"].Children.Select(point => point.Position.XY).Reverse()];
        dianLiu.Position = pathPoint[0];
    }

    protected override void LevelCheckWin()
    {
        // Win comes only after the whole show, so playAnimation has to keep a second check from
        // starting it again.
        if (playAnimation || !AllOk(Node))
            return;
        playAnimation = true;
        // A cable lifted now would leave a gap while the spark runs along the line.
        foreach (var cable in Node.InChildrenAll<ConnectPhoneLineController>())
            cable.moveEnable = false;
        ShowSpark(true);
        StartRoutine(DianLiuAnimation());
    }

    protected override void OnFrame()
    {
        if (isFan && !IsGameLevelPaused)
            FanAnimation();
    }

    IEnumerator DianLiuAnimation()
    {
        for (pathPointIndex = 1; pathPointIndex < pathPoint.Length; pathPointIndex++)
        {
            var target = pathPoint[pathPointIndex];
            float heading = Vector2.AngleBetween((1, 0), target - pathPoint[pathPointIndex - 1]);
            // With the scene's Spread of 40, a heading of 0 turns the two emitters to 130 and
            // -170.
            liZi01.Node.LocalAngle = heading + 150 - liZiAng / 2;
            liZi02.Node.LocalAngle = heading - 150 - liZiAng / 2;
            // MoveTowards stops on the target instead of passing it, so the gap does fall below
            // 0.02 even with steps of 0.13.
            while (Vector2.Distance(dianLiu.Position, target) > changeTargetDis)
            {
                if (!IsGameLevelPaused)
                    StepSpark(target);
                yield return null;
            }
            Reach(pathPointIndex);
        }
        ShowSpark(false);
        yield return BiaoQingAnimation();
    }

    void StepSpark(Vector2 target)
    {
        dianLiu.Position = Vector2.MoveTowards(dianLiu.Position, target, dianMoveSpeed);
        _CheckSFX("dianhuo", pitch: 1, volume: 0.2f);
    }

    void Reach(int point)
    {
        // Once set, isFan stays set, so the fan goes on turning after the spark has left it.
        isFan |= point == fanTrigger;
        if (point == TVTrigger)
            StartRoutine(TVAnimation());
        if (point == dengTrigger)
            StartRoutine(DengPaoAnimation());
        if (point == orangeTrigger)
            OrangeAnimation();
        int[] entrances = [chaZuoTrigger, fanTrigger, TVTrigger, dengTrigger, orangeTrigger];
        // With the scene's triggers of 3, 9, 13, 20 and 28, the spark goes out at point 3 and
        // comes back at 4. The exit is tested first, so if two triggers were neighbours the spark
        // would stay in view at the second.
        if (entrances.Contains(point - 1))
            ShowSpark(true);
        else if (entrances.Contains(point))
            ShowSpark(false);
    }

    void ShowSpark(bool shown)
    {
        // Only the picture and the emitters go off; the node keeps moving through the device.
        dianLiu.Get<Image>().Enabled = shown;
        foreach (var emitter in new[] { liZi01, liZi02 })
        {
            if (shown)
                emitter.Play();
            else
                emitter.Stop();
        }
    }

    void FanAnimation()
    {
        // Each frame closes a share of the gap to full speed, so the fan levels off near 8. At 60
        // frames a second the first step is 8 x 2.5 / 60, about 0.33 degrees.
        rotayCurrentSpeed = Maths.Lerp(rotayCurrentSpeed, rotaryMaxSpeed, rotaryAcceleration * Time.Delta);
        // Silent until the fan passes four fifths of full speed, 6.4; from there the volume grows
        // towards 0.2.
        _CheckSFX("fengshan", pitch: 1, volume: MathF.Max(rotayCurrentSpeed / rotaryMaxSpeed - 0.8f, 0));
        shanYe.LocalAngle += rotayCurrentSpeed;
    }

    IEnumerator TVAnimation()
    {
        _PlaySFX("kaiji");
        DianShiLine();
        Node[] hands = [leftHand, rightHand];
        for (float end = Time.Now + handMoveTime; Time.Now < end;)
        {
            // The hands cover a share of the remaining way each frame, about 93% of it in 0.9
            // seconds, so the handshake takes their place before they quite meet.
            foreach (var hand in hands)
                hand.Position = Vector2.Lerp(hand.Position, targetPointTV.Position, Maths.Clamp01(Time.Delta * handMoveSpeed));
            yield return null;
        }
        (leftHand.Active, rightHand.Active, woShou.Active) = (false, false, true);
    }

    void DianShiLine()
    {
        Switch(Node["Line03"], on: true);
        dianShiMask.Active = true;
    }

    IEnumerator DengPaoAnimation()
    {
        _PlaySFX("boliguanda3");
        // Three blinks make six changes, on at the even ones and off at the odd. No wait follows
        // the last, so the bulb goes on for good 0.75 seconds after the first change.
        for (int change = 0; change < 2 * shanNum; change++)
        {
            Switch(dengPao, on: change % 2 == 0);
            if (change < 2 * shanNum - 1)
                yield return shanJianGe;
        }
        Switch(dengPao, on: true);
        _CheckSFX("boliguanda3");
    }

    void OrangeAnimation() => Node["Orange/ShanDian"].Active = true;

    IEnumerator BiaoQingAnimation()
    {
        Node["Telephone"].ShakeRotation(dianHuaWaitTime, new Vector3(0, 0, 8), 30, 0);
        var ringing = Node["Telephone/Ringing"].Show();
        ringing.Pulse(1.12f, 0.2f).Loops(-1);
        for (float end = Time.Now + dianHuaWaitTime; Time.Now < end;)
        {
            if (!IsGameLevelPaused)
                _CheckSFX("dianhuado");
            yield return null;
        }
        // The pulse loops without end, so it has to be stopped by hand.
        ringing.KillTweens();
        ringing.Hide();
        Node["Animal/BiaoQing/Sad"].Hide();
        Node["Animal/BiaoQing/Happy"].Active = true;
        _PlaySFX("hello");
        Win();
    }

    /// <summary>
    /// The device needs both an On and an Off child.
    /// </summary>
    static void Switch(Node device, bool on) => (device["On"].Active, device["Off"].Active) = (on, !on);
}
