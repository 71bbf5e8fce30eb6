// A process holds one game, so its tests take turns.
[assembly: CollectionBehavior(DisableTestParallelization = true)]
