// The engine is one world for each process. ./test gets its speed from running several processes instead.
[assembly: CollectionBehavior(DisableTestParallelization = true)]
