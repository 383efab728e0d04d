namespace Plinkaroo.Tests;

/// <summary>
/// Tests that count what a frame allocates on their thread. They run alone: while other tests run beside them, a thread
/// that waits on a parallel loop may run someone else's work, and its allocations are counted too.
/// </summary>
[CollectionDefinition(nameof(AllocationCounts), DisableParallelization = true)]
public sealed class AllocationCounts;
