// The engine has one current world per process, and the game keeps static singletons, so test classes run one at a time.
[assembly: CollectionBehavior(DisableTestParallelization = true)]
