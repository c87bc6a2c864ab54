// The engine has one current world per process, so test classes run one at a time.
[assembly: CollectionBehavior(DisableTestParallelization = true)]
