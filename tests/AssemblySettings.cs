// A process holds one running game at a time, so tests take turns.
[assembly: CollectionBehavior(DisableTestParallelization = true)]
