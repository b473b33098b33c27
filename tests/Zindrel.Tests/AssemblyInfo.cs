// The engine's state is process-wide, so only one test may run it at a time.
[assembly: CollectionBehavior(DisableTestParallelization = true)]
