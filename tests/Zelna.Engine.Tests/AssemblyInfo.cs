// Engine and game state are reached through static facades: one test at a time.
[assembly: CollectionBehavior(DisableTestParallelization = true)]
