/*
 * Asks for the answer to a sum before the save is cleared. ShowPanel draws the sum, a ChoiceMono
 * card dropped on the slot reports its number to CheckAnswer, and the right one starts Sweep,
 * while a wrong one closes the panel. Each way out goes through HidePanel, which stops everything
 * and resets the state; onClear is called only when Sweep runs to its end. The cards share
 * currentChoice and canMove, so one card moves at a time and none after an answer.
 */
using System.Collections;

namespace Plinkaroo.Menus;

/// <summary>Guards the save with a sum: the right card in the slot starts a three-second sweep, which can still be cancelled.</summary>
sealed class ClearPanel : Controller
{
    /// <summary>The number on each card.</summary>
    public static readonly int[] Sums = [8, 5, 9, 7];

    const float SweepSeconds = 3;

    /// <summary>
    /// Has to match the place that SettingsScene gives the broom, as HidePanel returns it here.
    /// </summary>
    static readonly Vector2 IconRest = (50, 80);

    Node calcWindow = null!, clearWindow = null!, fill = null!, iconRt = null!;
    Label num01 = null!, num02 = null!;
    List<ChoiceMono> choices = [];
    Action? onHide, onClear;
    /// <summary>
    /// Index into Sums from 0, or null while no question is open.
    /// </summary>
    int? answerIndex;
    Tween? sequence;
    /// <summary>
    /// False from the moment an answer is judged until HidePanel, which keeps cards from being
    /// picked up during the shake or the sweep.
    /// </summary>
    bool canMove = true;
    ChoiceMono? currentChoice;

    protected override void OnCreate()
    {
        calcWindow = Node["CalcWindow"];
        clearWindow = Node["ClearWindow"];
        fill = clearWindow["Main/Progress/Fill"];
        iconRt = fill["Icon"];
        num01 = calcWindow["Main/Problem/Num01"].Get<Label>();
        num02 = calcWindow["Main/Problem/Num02"].Get<Label>();
        choices = [.. calcWindow["Main/Choice"].Children.Select(card => card.GetOrAdd<ChoiceMono>())];
        calcWindow["Main/BtnCancle"].OnClick(HidePanel);
        clearWindow["Main/BtnCancle"].GetOrAdd<ButtonMono>().onUp += HidePanel;
    }

    public void ShowPanel(Action onHideCallBack, Action onClearCallBack)
    {
        answerIndex = Rand.Int(0, Sums.Length);
        int sum = Sums[answerIndex.Value];
        // Runs from 1 to sum - 1, so neither number is 0: for a sum of 9, a draw of 4 shows 5 + 4.
        int second = Rand.Int(1, sum);
        num01.Text = $"{sum - second}";
        num02.Text = $"{second}";
        Node.HitTarget = true;
        Node.FadeTo(0.5f, 0.15f);
        clearWindow.Hide();
        _PlaySFX("tanchu");
        calcWindow.At(0, 0).Show().Scaled(0.8f).ScaleTo(1.1f, 0.05f).Then(calcWindow.ScaleTo(1, 0.1f));
        (onHide, onClear) = (onHideCallBack, onClearCallBack);
    }

    public void HidePanel()
    {
        Node.HitTarget = false;
        Node.FadeTo(0, 0.15f);
        calcWindow.Hide().KillTweens();
        clearWindow.Hide();
        // This is what makes cancelling work: Sweep never gets as far as onClear.
        StopAllRoutines();
        sequence?.Kill();
        (canMove, answerIndex, currentChoice) = (true, null, null);
        choices.ForEach(choice => choice.Reset());
        iconRt.At(IconRest).Turned(0);
        fill.FillAmount = 0;
        // Called at each closing, also after a successful sweep, where it comes before onClear.
        onHide?.Invoke();
    }

    void CheckAnswer(int number)
    {
        // A second card can be dropped while the first still glides into the slot; only the first
        // to arrive is judged.
        if (!canMove)
            return;
        canMove = false;
        // Cards count from 1 and answerIndex from 0, so Choice03 is right when the index is 2.
        if (number == answerIndex + 1)
        {
            StartRoutine(Sweep());
            return;
        }
        calcWindow.ShakePosition(0.3f, strength: 20, vibrato: 30).Delay(0.2f).OnStart(() => _PlaySFX("cuowu"))
            .Then(calcWindow.ScaleTo(0.9f, 0.05f).Delay(0.2f)).OnComplete(HidePanel);
    }

    IEnumerator Sweep()
    {
        yield return 0.2f;
        calcWindow.Hide();
        clearWindow.Show();
        yield return 0.3f;
        sequence = Tween.Sequence()
            .Append(iconRt.TurnTo(10, 0.2f)).AppendCallback(() => _PlaySFX("shuamao04"))
            .Append(iconRt.TurnTo(0, 0.2f)).AppendCallback(() => _PlaySFX("shuamao03"))
            .Loops(-1).Link(Node);
        for (float t = 0; t <= SweepSeconds; t += Time.Delta)
        {
            fill.FillAmount = t / SweepSeconds;
            // Keeps the broom at the edge of the fill: halfway, at 1.5 seconds, it stands half the
            // bar's width to the right of its rest.
            iconRt.Anchored = IconRest + (fill.FillAmount * fill.Width, 0);
            yield return null;
        }
        sequence.Kill();
        yield return 0.3f;
        // Stops this routine too, but the step already running continues to its end, so onClear is
        // still called on the next line.
        HidePanel();
        onClear?.Invoke();
    }

    /// <summary>A button that acts wherever the finger is lifted, so that a hurried cancel cannot miss.</summary>
    sealed class ButtonMono : Controller
    {
        public event Action? onUp;

        public override void OnPointerDown(PointerEvent e) => _PlaySFX("anjian1");

        public override void OnPointerUp(PointerEvent e) => onUp?.Invoke();
    }

    /// <summary>A number card. The last character of its name is its place in <see cref="Sums"/>, from 1.</summary>
    sealed class ChoiceMono : Controller
    {
        /// <summary>World units.</summary>
        const float SnapDistance = 1.2f;

        Vector2 originalPosition, posDelta;

        ClearPanel clearPanel => Node.InParents<ClearPanel>();

        UIDepth uiDepth => Node.Get<UIDepth>();

        bool IsHeld => clearPanel.currentChoice == this && clearPanel.canMove;

        /// <summary>
        /// Remembers the place in the row before any drag; Reset and a missed drop return the card
        /// to it.
        /// </summary>
        protected override void OnCreate() => originalPosition = Node.Anchored;

        public void Reset() => Node.At(originalPosition).KillTweens();

        public override void OnPointerDown(PointerEvent e)
        {
            if (clearPanel.currentChoice is not null || !clearPanel.canMove)
                return;
            clearPanel.currentChoice = this;
            // One above the 1001 of the resting cards, so the held card is drawn over them.
            uiDepth.SetOrder(SortingLayer.GlobalUI, 1002);
            // The offset between card and finger, kept during the drag so that the card does not
            // jump to the fingertip.
            posDelta = Node.Position - e.World;
            _PlaySFX("binggannaqi");
        }

        public override void OnDrag(PointerEvent e)
        {
            if (IsHeld)
                Node.Position = e.World + posDelta;
        }

        public override void OnPointerUp(PointerEvent e)
        {
            if (!IsHeld)
                return;
            clearPanel.currentChoice = null;
            uiDepth.SetOrder(SortingLayer.GlobalUI, 1001);
            Node.KillTweens();
            var slot = clearPanel.calcWindow["Main/Problem/Answer"].Position;
            // The last character becomes a number, '3' - '0' = 3, so this scheme holds for nine
            // cards at most. The answer is judged only once the card has settled in the slot.
            if (Vector2.Distance(slot, Node.Position) < SnapDistance)
                Node.MoveTo(slot, 0.1f).OnComplete(() => clearPanel.CheckAnswer(Node.Name[^1] - '0'));
            else
                Node.AnchorTo(originalPosition, 0.1f);
            _PlaySFX("dianji");
        }
    }
}
