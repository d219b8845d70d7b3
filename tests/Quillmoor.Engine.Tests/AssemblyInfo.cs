// The engine keeps one world per process.
[assembly: CollectionBehavior(DisableTestParallelization = true)]
