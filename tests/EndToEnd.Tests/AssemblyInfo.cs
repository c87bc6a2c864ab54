// Each test owns an X server and a game process; running them one at a time keeps timing honest.
[assembly: CollectionBehavior(DisableTestParallelization = true)]
