// One world exists at a time.
[assembly: CollectionBehavior(DisableTestParallelization = true)]
