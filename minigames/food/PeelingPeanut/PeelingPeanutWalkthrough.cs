namespace Plinkaroo.Levels.PeelingPeanut;

sealed class PeelingPeanutWalkthrough : Walkthrough<PeelingPeanutPage>
{
    protected override void Play()
    {
        // Crack every peanut on the blanket, then pick up the kernels, and crack the new ones as they come.
        while (page.curGetherPeanutCount < page.totalNeedGetherPeanutCount)
        {
            // Let the halves of an emptied shell fly off and new peanuts land first, as a player would watch them.
            Until(() => Settled() && NoneOverhead() && (NextKernel() is not null || NextPeanut() is not null));
            if (NextPeanut() is { } peanut)
                Tap(peanut);
            else if (NextKernel() is { } kernel)
                Tap(kernel);
        }
    }

    /// <summary>No shell half is on its way off the blanket, and no new peanut is still jumping in.</summary>
    bool Settled() =>
        !Root["peanuts1"].Children.Concat(Root["peanuts2"].Children).Where(peanut => peanut.ActiveInTree).Any(peanut =>
            (peanut.Get<PeelingPeanutController>().wasThrowed && peanut.Children.Any(half => half.Name is "out" or "inner"))
            || (page.sencePeanutSet.Contains(peanut) && !peanut["out"].Get<Canvas>().ReceivesHits));

    /// <summary>Each picked kernel has come back down out of its arc towards the bowl on the bar before the next is picked.</summary>
    bool NoneOverhead() => !Root.Children.Any(node => node.Name == "kernel" && node.Anchored.y > TopOfPlay);

    /// <summary>The top of the blanket, under the bar.</summary>
    const float TopOfPlay = 960;

    /// <summary>A kernel that takes a tap: one that has settled on the table or in its open shell.</summary>
    Node? NextKernel() =>
        Root["peanuts1"].Children.Concat(Root["peanuts2"].Children).Where(peanut => peanut.ActiveInTree)
            .SelectMany(peanut => peanut.Descendants())
            .Where(node => node.Name == "kernel" && node.Get<Canvas>().ReceivesHits && !node.IsTweening())
            .Where(node => node.Parent!.Name != "inner" || node.Parent.Get<CanvasGroup>().BlocksHits)
            .Select(node => node["seedRaycaster"])
            .FirstOrDefault();

    /// <summary>A closed peanut that has landed on the table.</summary>
    Node? NextPeanut() =>
        page.sencePeanutSet.Where(peanut => peanut.IsAlive() && peanut.ActiveInTree && !peanut.IsTweening())
            .Select(peanut => peanut["out"])
            .FirstOrDefault(shell => shell.HitTarget && shell.Get<Canvas>().ReceivesHits);
}
