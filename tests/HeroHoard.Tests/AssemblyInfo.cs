using Xunit;

// The game keeps its record, bus and navigator in statics, so tests run one at a time.
[assembly: CollectionBehavior(DisableTestParallelization = true)]
