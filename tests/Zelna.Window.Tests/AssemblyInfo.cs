// The program under test writes to its own folders, but the input tests share static engine state.
[assembly: CollectionBehavior(DisableTestParallelization = true)]
