namespace Plinkaroo.Levels.CornHasking;

/// <summary>Bend the husk leaves off the corn, then pull the kernels off the cob one by one. Won when 55 kernels have been pulled and let go.</summary>
sealed class CornHaskingPage : UILevel
{
    /// <summary>The level is won once more kernels than this have been pulled and let go.</summary>
    public const int KernelsToLeave = 54;

    /// <summary>Kernels pulled out and released.</summary>
    public int cornCount;

    /// <summary>The heap of kernels in the bowl, rising with every one that drops in.</summary>
    public Node heap = null!;

    public Node bowl = null!;

    float heapBottom;
    float heapTop;

    protected override void OnStart()
    {
        heapTop = heap.Y;
        heapBottom = heapTop - heap.Height * 0.8f;
        heap.Y = heapBottom;
    }

    protected override void OnFrame()
    {
        // A dropped kernel that has fallen into the bowl, behind its front, is in the heap from then on.
        foreach (var kernel in Node["kernels"].Children)
        {
            if (kernel.Active && kernel.Get<CornHaskingCornController>().isOk && kernel.Position.y < bowl.Position.y)
                kernel.Hide();
        }
        if (IsWin || cornCount <= KernelsToLeave)
            return;
        // The bare cob stays on its bench and the full bowl on the grass beside grandpa.
        Win();
    }

    /// <summary>Once the husk is off, a hint shows that the kernels are pulled down into the bowl.</summary>
    public void LeafSnapped()
    {
        if (Node.Descendants().Select(n => n.GetOrNull<CornHaskingLeafController>()).OfType<CornHaskingLeafController>().Any(leaf => !leaf.isOk))
            return;
        if (cornCount == 0)
            Node.FirstMoveHint(Node["kernels"].Children.Last(), bowl);
    }

    public void KernelDropped()
    {
        cornCount++;
        heap.KillTweens();
        heap.AnchorYTo(Maths.Lerp(heapBottom, heapTop, Maths.Clamp01(cornCount / (KernelsToLeave + 1f))), 0.4f);
    }
}

/// <summary>A husk leaf, bent one way only about its base until it snaps off at 45 to 49 degrees.</summary>
sealed class CornHaskingLeafController : SnappingLeaf<CornHaskingPage>
{
    /// <summary>The leaf bends counter-clockwise; otherwise clockwise.</summary>
    public bool isToLeft;

    protected override (int From, int To) FallAngleRange => (35, 40);

    protected override (int From, int To) DropImpulse => (-2, -5);

    protected override int BendSide => isToLeft ? 1 : -1;

    protected override void OnSnapped() => page.LeafSnapped();
}
