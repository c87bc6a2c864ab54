// Each test owns its X server, data directory and game process and waits only on what its game
// reports, so the test classes run side by side, a few at a time (tests of one class in turn).
[assembly: CollectionBehavior(CollectionBehavior.CollectionPerClass, MaxParallelThreads = 4)]
