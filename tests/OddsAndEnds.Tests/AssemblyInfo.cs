// The engine and the managers are process-wide, so tests take turns.
[assembly: CollectionBehavior(DisableTestParallelization = true)]
